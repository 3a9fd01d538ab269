using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

// The end of a fight: the win and lose sequences (camera, banner, result screen by mode), the PvP
// result's reachability check, and the player's one revive.
public partial class GameManager
{
    private const float SaveMeDelay = 1.5f;
    private const float SaveMeHpInChallenge = 0.5f;
    private const float SaveMeHpInTower = 1f;
    private const float SaveMeHpElsewhere = 0.3f;

    /// <summary>Seconds the PvP result waits for the reachability check before it counts as offline.</summary>
    public float timeOutCheckConnection = Utils.ConnectionTimeoutSeconds;

    // The opponent fell (OnWin): the win sequence, or in the tower the next floor.
    partial void StartWinSequence() => StartRoutineAndForget(IEShowWin());

    /// <summary>The player fell for good, declined the revive, or quit a tower fight: the lose sequence.</summary>
    public void OnLose() => StartRoutineAndForget(IEShowLose());

    private IEnumerator IEShowWin()
    {
        yield return new WaitForSeconds(0.1f);
        cameraController.isDualTarget = false;
        cameraController.isZoomIn = true;
        cameraController.isCheckLimit = false;
        cameraController.isShowTarget2 = true;
        yield return new WaitForSeconds(1.5f);
        if (VariableSystem.gameMode == GameMode.PowerChallenge)
        {
            yield return IEFloorChain();
            yield break;
        }

        cameraController.isShowTarget2 = false;
        cameraController.isZoomIn = true;
        cameraController.isShowTarget1 = true;
        yield return new WaitForSeconds(1f);
        formTextNotify?._Init(IFightBanner.Win);
        yield return new WaitForSeconds(1.5f);
        formTextNotify?.OnClose();
        yield return new WaitForSeconds(0.8f);

        switch (VariableSystem.gameMode)
        {
            case GameMode.Challenge:
                formResultChallenge?._Init(true);
                break;
            case GameMode.Pvp:
                bool answered = false;
                CheckConnection(() => answered = true);
                yield return new WaitUntil(() => answered);
                // Offline, a won PvP fight counts as lost, so no winnings are granted without the service.
                formResultPvp?._Init(isConnected);
                if (!isConnected) SetActive(popupDisconnect, true);
                break;
            default:
                formWin?.Open();
                break;
        }
    }

    private IEnumerator IEShowLose()
    {
        yield return new WaitForSeconds(0.1f);
        cameraController.isCheckLimit = false;
        cameraController.isShowTarget1 = true;
        cameraController.isZoomIn = true;
        yield return new WaitForSeconds(1.5f);
        cameraController.isShowTarget1 = false;
        cameraController.isZoomIn = true;
        cameraController.isShowTarget2 = true;
        yield return new WaitForSeconds(1f);
        formTextNotify?._Init(IFightBanner.Lose);
        yield return new WaitForSeconds(1.5f);
        formTextNotify?.OnClose();
        yield return new WaitForSeconds(0.8f);

        switch (VariableSystem.gameMode)
        {
            case GameMode.Pvp:
                formResultPvp?._Init(false);
                break;
            case GameMode.Challenge:
                if (formResultChallenge is { isOpened: false }) formResultChallenge._Init(false);
                break;
            case GameMode.PowerChallenge:
                OpenUnlessOpen(formResultPCMode);
                break;
            default:
                OpenUnlessOpen(formLose);
                break;
        }
    }

    private static void OpenUnlessOpen(IFightScreen screen)
    {
        if (screen is { isOpened: false }) screen.Open();
    }

    /// <summary>
    /// Checks in the background whether the network reaches the probe's address (a public page over
    /// HTTPS, or the one the SKIRMORA_PROBE_URL setting names); sets <see cref="isConnected"/> and calls
    /// <paramref name="done"/> on the main thread once the answer is in (false at the latest after
    /// <see cref="timeOutCheckConnection"/> seconds). The frame loop never waits for it.
    /// </summary>
    public void CheckConnection(System.Action done)
    {
        Utils.IsConnection(connected =>
        {
            isConnected = connected;
            done?.Invoke();
        }, timeOutCheckConnection);
    }

    /// <summary>The player's first fall: the revive offer opens 1.5 s later.</summary>
    public void OpenSaveMe()
    {
        isSaveMe = true;
        StartRoutineAndForget(IEOpenSaveMe());
    }

    private IEnumerator IEOpenSaveMe()
    {
        yield return new WaitForSeconds(SaveMeDelay);
        // A scene without the offer cannot revive: the offer counts as declined.
        if (formSaveMe is null) OnLose();
        else formSaveMe.Open();
    }

    /// <summary>The revive was granted (video or product): the offer's countdown stops and the are-you-ready panel shows.</summary>
    public void OnOpenAreyouReady()
    {
        if (formSaveMe is null) return;
        formSaveMe.StopCount();
        SetActive(formSaveMe.objPnAreyouready, true);
        formSaveMe.Close();
    }

    /// <summary>The revive: the fight runs again with part of the player's HP back, the fighter standing on the ground.</summary>
    public void OnSaveMe()
    {
        if (formSaveMe is not null)
        {
            formSaveMe.StopCount();
            formSaveMe.Close();
        }
        isStartMatch = true;
        isEndMatch = false;
        charController.Hp = charController.MaxHp * SaveMeHpShare(VariableSystem.gameMode);
        charController.IsDie = false;
        // The death animation has no way out of its own: the revived fighter stands up in its idle pose.
        if (charController.anim)
        {
            charController.anim.SetBool("isDie", false);
            charController.anim.Play("Idle");
        }
        Rigidbody2D body = charController.rigidbody2D;
        if (body)
        {
            body.gravityScale = 0f;
            body.constraints = RigidbodyConstraints2D.FreezeAll;
        }
        Vector3 at = objTarget1.transform.position;
        if (at.y < Arena.SpawnY) objTarget1.transform.position = new Vector3(at.x, Arena.SpawnY, 0f);
    }

    /// <summary>The share of the maximum HP a revive gives back: all of it in the tower, half in the daily challenge, 30 % elsewhere.</summary>
    public static float SaveMeHpShare(GameMode mode) => mode switch
    {
        GameMode.Challenge => SaveMeHpInChallenge,
        GameMode.PowerChallenge => SaveMeHpInTower,
        _ => SaveMeHpElsewhere,
    };
}

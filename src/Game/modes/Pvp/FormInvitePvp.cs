using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Modes;

/// <summary>
/// The invitation to a PvP match in the highest league the player has played in: 30 seconds to
/// accept, after which it closes itself. Accepting closes the screens over the lobby and goes
/// straight to a made-up opponent and the hero choice.
/// </summary>
public class FormInvitePvp : FormBase, IInvitePvp
{
    public const float InviteSeconds = 30f;

    public int IdLeague;
    public bool isStarting;
    public float time;
    public Text txtTime, txtLeague;
    /// <summary>The menu screens that may lie over the lobby; they close when the invitation is taken.</summary>
    public IScreen[] arrFormbaseChecker = Array.Empty<IScreen>();

    private static MenuManager Menu => MenuManager.Instance;

    public void Init(int _idLeague)
    {
        time = InviteSeconds;
        if (txtTime) txtTime.text = "30";
        IdLeague = _idLeague;
        if (txtLeague) txtLeague.text = FormPvP.Text(((State.LuagueType)Math.Clamp(_idLeague, 0, 6)).ToString());
        Open();
    }

    public override void Open()
    {
        base.Open();
        if (Menu?.outline is { } outline && outline.enabled) outline.enabled = false;
        StartShow();
        (Menu?.formPvp as FormPvP)?.SetFirst();
    }

    public override void Close() => base.Close();

    public void StartShow()
    {
        isStarting = true;
        StartRoutine(IECountdown());
    }

    private IEnumerator IECountdown()
    {
        var second = new WaitForSeconds(1f);
        bool first = true;
        while (true)
        {
            if ((first && !isStarting) || time <= 0f)
            {
                Close();
                yield break;
            }
            first = false;
            time -= 1f;
            if (txtTime) txtTime.text = ((int)time).ToString();
            yield return second;
        }
    }

    public void _OnClickAccept()
    {
        PlaySoundClick();
        CheckerFormOpened();
        (Menu?.formPvp as FormPvP)?.SetInitLeagueAuto(IdLeague);
        isStarting = false;
        StopAllRoutines();
        Close();
    }

    public void CheckerFormOpened()
    {
        foreach (IScreen screen in arrFormbaseChecker.Length > 0 ? arrFormbaseChecker : ScreensOverTheLobby())
            if (screen is { isOpened: true }) screen.Close();
    }

    /// <summary>The menu's screens that may be open when the invitation comes, read when it is taken (some are built after this popup).</summary>
    private static IScreen[] ScreensOverTheLobby()
    {
        MenuManager m = Menu;
        if (!m) return Array.Empty<IScreen>();
        return new IScreen[]
        {
            m.formSelectMode, m.formStory, m.formSelectHeroStory, m.formVerus, m.formSelectMap, m.formHero, m.formShop,
            m.formShopPvp, m.formLeaderboard, m.formPopupChangeInforUser, m.formSetting, m.formPack, m.formSelectPack,
            m.formLuckyWheel, m.formFreeCoin, m.formWatchAds, m.formTowerMode,
        };
    }
}

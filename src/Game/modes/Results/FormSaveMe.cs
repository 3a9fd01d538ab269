using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The revive offer at the player's first fall: ten seconds to revive for a video (story, versus,
/// training) or for a purchase (daily challenge, tower), or to give up once two of them have
/// passed. When the time runs out or the player gives up, the fight is lost; a revive goes through
/// the fight's are-you-ready panel. A video started here freezes the countdown; one that ends
/// without its reward lets it run on, so the offer never hangs. The countdown also waits while the
/// store answers a revive purchase.
/// </summary>
public class FormSaveMe : FormBase, IReviveOffer
{
    public const int CountdownSeconds = 10;
    /// <summary>Giving up is taken from this count on (two seconds after the offer opened).</summary>
    public const int GiveUpFrom = 7;

    public int countSave;
    public bool pauseRun;
    public Text txtCountSave;
    public AudioSource audioSource;
    public Text txtTitle;
    public GameObject objBtnWatchAds, objBtnBuyIAP, objBtnIapPCMode;
    public GameObject objPnAreyouready { get; set; }

    private Routine countdown;
    private static readonly WaitForSeconds OneSecond = new(1f);

    private static GameManager Fight => GameManager.Instance;

    // The store's dialog stands over the fight while a revive is being bought: the seconds wait for
    // its answer, so a revive paid for at the last second is never lost to the countdown.
    private static bool PurchaseRunning => Fight is { objLoadingIAP: { activeSelf: true } };

    public override void Open()
    {
        base.Open();
        GameMode mode = VariableSystem.gameMode;
        Key title = mode switch
        {
            GameMode.PowerChallenge => Key.TitleSaveMePCMode,
            GameMode.Challenge => Key.ReviveYourHero,
            _ => Key.TitleSaveMe,
        };
        LocalizationManager texts = LocalizationManager.instance;
        if (txtTitle && texts) txtTitle.text = texts.GetLocalizedValue(title.ToString());
        Utils.SetActiveObject(objBtnWatchAds, mode is not (GameMode.Challenge or GameMode.PowerChallenge));
        Utils.SetActiveObject(objBtnBuyIAP, mode == GameMode.Challenge);
        Utils.SetActiveObject(objBtnIapPCMode, mode == GameMode.PowerChallenge);
        if (txtCountSave) txtCountSave.text = CountdownSeconds.ToString(LocalizedText.ci);
        StopCount();
        pauseRun = false;
        countdown = StartRoutine(IESaveMe());
    }

    public override void Close() => base.Close();

    public IEnumerator IESaveMe()
    {
        countSave = CountdownSeconds;
        while (true)
        {
            if (countSave <= 0)
            {
                countdown = null;
                Fight?.OnLose();
                Close();
                yield break;
            }
            if (pauseRun || PurchaseRunning)
            {
                yield return null;
                continue;
            }
            countSave -= 1;
            if (VariableSystem.IsSound && audioSource) audioSource.Play();
            if (txtCountSave) txtCountSave.text = countSave.ToString(LocalizedText.ci);
            yield return OneSecond;
        }
    }

    /// <summary>Gives up the fight; taken only once the count reads 7 or less.</summary>
    public void CloseButton()
    {
        if (countSave > GiveUpFrom || !isOpened) return;
        StopCount();
        Fight?.OnLose();
        Close();
    }

    public void _OnClickWatchVideo()
    {
        SoundControlInGame.Instance?.PlaySoundUI(1);
        IronSourceManager ads = IronSourceManager.Instance;
        if (ads && ads.isVideoAvail)
        {
            CheckVideoCanPlay();
            // A video closed before its end gives nothing: the countdown runs on from where it stood.
            ads.AddRewardedClosedListenner(OnVideoClosedWithoutReward);
        }
        QX_Interface.current?.ShowRewardAds(OnCallbackSaveMe, "rewardads_saveme", VariableSystem.LevelMax);
    }

    /// <summary>Freezes the countdown while a video plays.</summary>
    public void CheckVideoCanPlay() => pauseRun = true;

    /// <summary>The video's reward: the revive, through the are-you-ready panel.</summary>
    public void OnCallbackSaveMe()
    {
        ForgetVideoListener();
        if (!this || !isOpened) return;
        Fight?.OnOpenAreyouReady();
    }

    private void OnVideoClosedWithoutReward()
    {
        ForgetVideoListener();
        if (this && isOpened) pauseRun = false;
    }

    private void ForgetVideoListener()
    {
        IronSourceManager ads = IronSourceManager.Instance;
        if (ads && ads.RewardedClosedListenner == OnVideoClosedWithoutReward) ads.RewardedClosedListenner = null;
    }

    /// <summary>The grant of a revive product: its purchase points, then the revive.</summary>
    public void OnCallbackIAPSuccess(IAP_Product product)
    {
        int points = VariableSystem.ReturnPoint(product);
        VariableSystem.PointBuyIAP += points;
        GameManager fight = Fight;
        fight?.effectGetPoint?._Init(points);
        if (this && isOpened) fight?.OnOpenAreyouReady();
    }

    public void _OnClickBuyRevive(IAP_Product product) => QX_Interface.current?.PurchaseItem(product);

    public void StopCount()
    {
        if (countdown is not null) StopRoutine(countdown);
        countdown = null;
    }
}

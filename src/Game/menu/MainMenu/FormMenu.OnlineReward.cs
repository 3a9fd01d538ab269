using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// The online-time reward box: waiting while the day's current step counts its playing time, ready
// (glowing, with a notice) when the step's time is reached, gone once the fifth reward is taken.
public partial class FormMenu
{
    public const string BoxTweenId = "On";
    public const int CoinsPerStep = 1000;
    /// <summary>Rewards a day; the box is gone once the last is taken.</summary>
    public const int OnlineRewardSteps = 5;
    /// <summary>Gift days with a base of their own; later days take the last one's.</summary>
    public const int OnlineGiftDays = 7;

    /// <summary>Base coins of the reward by gift day: entry d - 1 for day d, days 1 to 7.</summary>
    public List<int> lstCoinAddOnline = new();
    /// <summary>The countdown the timer writes.</summary>
    public Text txtTimer;
    /// <summary>The box; carries the tween animation "On".</summary>
    public Image imgBoxOnlineReward;
    /// <summary>The box's pictures: 0 waiting, 1 ready.</summary>
    public Sprite[] arrSprBoxOnline = new Sprite[2];
    public GameObject objNotifyOnline;
    /// <summary>The whole reward box.</summary>
    public GameObject objBoxOnline;
    public GameObject objLightOnline;

    // Without the timer the box follows the stored step and ready mark.
    private static int OnlineRewardStep =>
        OnlineRewardTimerLink.Current?.indexOnlineReward ?? SecurePrefs.GetInt(KeyData.keyOnlineRewardIndex, 0);

    private static bool OnlineRewardReady =>
        OnlineRewardTimerLink.Current?.isDoneRunTime ?? SecurePrefs.GetInt(KeyData.keyOnlineRewardDone, 0) != 0;

    /// <summary>Turns the box ready (true) or waiting.</summary>
    public void OnDoneOnlineReward(bool _isDone)
    {
        TweenAnimation animation = imgBoxOnlineReward ? imgBoxOnlineReward.GetComponent<TweenAnimation>() : null;
        if (_isDone) animation?.Restart(BoxTweenId);
        else animation?.Rewind(BoxTweenId);
        if (imgBoxOnlineReward) imgBoxOnlineReward.sprite = arrSprBoxOnline[_isDone ? 1 : 0];
        Utils.SetActiveObject(objLightOnline, _isDone);
        Utils.SetActiveObject(objNotifyOnline, _isDone);
        if (!_isDone) ReadyGlow();
    }

    // The glow and the notice appear in a running menu when a step's time is reached; their shapes
    // are built while the box waits instead of in that frame.
    private void ReadyGlow()
    {
        foreach (GameObject part in new[] { objLightOnline, objNotifyOnline })
            if (part)
                foreach (Graphic shape in part.GetComponentsInChildren<Graphic>(true)) shape.Prepare();
    }

    /// <summary>Pays the ready reward: the gift day's base coins plus 1,000 per step already taken today.</summary>
    public void _OnClickGetGiftOnline()
    {
        if (SecurePrefs.GetInt(KeyData.keyOnlineRewardDone, 0) != 1) return;
        SecurePrefs.SetInt(KeyData.keyOnlineRewardDone, 0);
        int step = OnlineRewardStep;
        int day = Math.Clamp(SecurePrefs.GetInt(KeyData.keyDayGiftOnline, 1), 1, OnlineGiftDays);
        int reward = (day - 1 < lstCoinAddOnline.Count ? lstCoinAddOnline[day - 1] : 0) + step * CoinsPerStep;
        VariableSystem.AddCoins(reward);
        VariableSystem.LogResource("source", "onlinereward", reward);
        if (OnlineRewardTimerLink.Current is { } timer) timer.isDoneRunTime = false;
        SecurePrefs.SetInt(KeyData.keyOnlineRewardIndex, step + 1);
        MenuManager.Instance?.formPopupGetCoin?._Init(reward, 0);
        OnDoneOnlineReward(false);
        if (step + 1 >= OnlineRewardSteps) Utils.SetActiveObject(objBoxOnline, false);
        else OnlineRewardTimerLink.Current?.Init();
        SoundController.Instance?.PlaySound(1);
    }
}

using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// One soul kind of the free-souls tab: a soul of its kind for a rewarded video, then its own
/// cool-down of some hours, kept on the trusted clock across restarts.
/// </summary>
public class ItemSoulFreeShop : Behaviour
{
    public const string VideoPlacement = "watchadsfreesoul";

    /// <summary>The soul kind, 0 for Soul1 to 9 for Soul10.</summary>
    public int ID;
    /// <summary>The cool-down in hours.</summary>
    public int timeWait;
    public string keyData = KeyData.keyTimerSoul_;
    /// <summary>Seconds left of the cool-down; 0: ready.</summary>
    public float countdownTimer;
    public GameObject objFrameBlack;
    public Text txtTimer;
    public int hour = -1, minute = -1, second = -1;
    public Text txtTitleSoul;

    private bool started;

    private string Key => keyData + ID;

    protected override void OnEnable()
    {
        if (started) return;
        started = true;
        _Init();
    }

    public void _Init()
    {
        if (txtTitleSoul) txtTitleSoul.text = LocalizationManager.TextOf(Core.Key.Soul) + " " + (ID + 1);
    }

    public void InitTime()
    {
        countdownTimer = CoolDownEnd.SecondsLeft(Key);
        hour = minute = second = -1;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) InitTime();
    }

    public void AddTime(float _time)
    {
        countdownTimer = _time * 3600f;
        hour = minute = second = -1;
        CoolDownEnd.Start(Key, countdownTimer);
    }

    protected override void Update()
    {
        if (countdownTimer > 0f) OnCountDownTime();
        else OnCompletedTimer();
    }

    public void OnCountDownTime()
    {
        Utils.SetActiveObject(objFrameBlack, true);
        if (txtTimer) Utils.SetActiveObject(txtTimer.gameObject, true);
        countdownTimer -= Time.deltaTime;
        float left = Math.Max(0f, countdownTimer);
        // The hours run on past a day: a cool-down of five days shows 119:59:59.
        int h = (int)(left / 3600f), m = (int)(left / 60f) % 60, s = (int)left % 60;
        if (h == hour && m == minute && s == second) return;
        (hour, minute, second) = (h, m, s);
        ClockText.Show(txtTimer, hour, minute, second);
    }

    public void OnCompletedTimer()
    {
        if (objFrameBlack && objFrameBlack.activeSelf) SecurePrefs.SetString(Key, "");
        Utils.SetActiveObject(objFrameBlack, false);
        if (txtTimer) Utils.SetActiveObject(txtTimer.gameObject, false);
    }

    public void _OnClickWatchAds()
    {
        SoundController.Instance?.PlaySoundClick();
        if (objFrameBlack && objFrameBlack.activeSelf) return;
        QX_Interface.current?.ShowRewardAds(OnCallbackWatchAds, VideoPlacement, VariableSystem.LevelMax);
    }

    public void OnCallbackWatchAds()
    {
        AddTime(timeWait);
        AddGifts();
        if ((MenuManager.Instance?.formSoulManager as FormSoulManager)?.formFreeSoul is FormFreeSoul tab) tab.SetCountItems();
        SoundController.Instance?.PlaySound(4);
    }

    public void AddGifts()
    {
        if (ID is >= 0 and <= 9) VariableSystem.AddSouls((SoulsID)ID, 1);
        MenuManager.Instance?.formPopupGetSoul?._Init(1, ID);
    }
}

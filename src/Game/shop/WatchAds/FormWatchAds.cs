using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The video board: each rewarded video watched here pays 200 to 699 coins, up to 20 a day, after
/// which a countdown shows the time left to the next day. Every video also counts towards a
/// lifetime total out of 100 with milestone gifts, each claimable once per installation.
/// </summary>
public class FormWatchAds : FormBase
{
    public const int VideosADay = 20, BoardMaximum = 100;
    public const int LeastCoins = 200, CoinsBelow = 700;
    public const string VideoPlacement = "rewardads_formwatchads";
    private const float DaySeconds = 86400f;

    public ItemGiftWatchAds[] arrGift = Array.Empty<ItemGiftWatchAds>();
    /// <summary>The lifetime counts of the milestones, in order.</summary>
    public List<int> lstCountMaxGift = new() { 10, 20, 50, 100 };
    public Text txtProcessAll;
    public Image imgProcess;
    public GameObject objTime;
    public Text txtTime;
    public Text txtCoin;
    public bool isCountdown;
    /// <summary>Seconds left until the next day.</summary>
    public float countdowntimer;
    public int hour = -1, minute = -1, second = -1;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        _Init();
        InitTime();
        GetCoin(txtCoin);
        base.Open();
    }

    public void _Init()
    {
        int today = Math.Clamp(VariableSystem.CountWatchAds, 0, VideosADay);
        int total = Math.Clamp(VariableSystem.CountWatchAdsAll, 0, BoardMaximum);
        if (txtProcessAll) txtProcessAll.text = total + "/" + BoardMaximum;
        // The bar is the count over the board's maximum; the stepped fill it had stopped at four
        // fifths with the hundredth video.
        if (imgProcess) imgProcess.fillAmount = (float)total / BoardMaximum;
        for (int i = 0; i < lstCountMaxGift.Count && i < arrGift.Length; i++)
        {
            ItemGiftWatchAds gift = arrGift[i];
            gift._Init();
            if (total < lstCountMaxGift[i]) gift.Lock();
            else if (SecurePrefs.GetInt(KeyData.giftedShowad_ + i, 0) != 0) gift.Opened();
            else gift.Open();
        }
        isCountdown = today >= VideosADay;
        if (isCountdown) InitTime();
    }

    /// <summary>While today's videos are used up: the seconds to the trusted clock's next midnight.</summary>
    public void InitTime()
    {
        if (!isCountdown) return;
        DateTime now = VariableSystem.GetNow;
        countdowntimer = DaySeconds - (3600 * now.Hour + 60 * now.Minute + now.Second);
        hour = minute = second = -1;
    }

    protected override void Update()
    {
        if (isCountdown)
        {
            countdowntimer -= Time.deltaTime;
            Utils.SetActiveObject(objTime, true);
            // Past midnight the limit stays until the menu's next day reset; the clock rests at zero.
            float left = Math.Max(0f, countdowntimer);
            int h = (int)(left / 3600f) % 24, m = (int)(left / 60f) % 60, s = (int)left % 60;
            if (h != hour || m != minute || s != second)
            {
                (hour, minute, second) = (h, m, s);
                ClockText.Show(txtTime, hour, minute, second);
            }
        }
        else Utils.SetActiveObject(objTime, false);
#if DEBUG
        // A development aid: a new day on the board.
        if (Input.GetKeyDown(KeyCode.R)) ResetDay();
#endif
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) InitTime();
    }

    public void _OnClickWatchAds()
    {
        if (objTime && objTime.activeSelf) return;
        QX_Interface.current?.ShowRewardAds(OnCallbackWatchAds, VideoPlacement, VariableSystem.levelCurrent);
    }

    public void OnCallbackWatchAds()
    {
        int amount = GameRandom.Range(LeastCoins, CoinsBelow);
        SoundController.Instance?.PlaySound(5);
        VariableSystem.LogResource("source", "formwatchads", amount);
        VariableSystem.AddCoins(amount);
        SetTextCoin();
        Menu?.formPopupGetCoin?._Init(amount, 0);
        VariableSystem.CountWatchAds += 1;
        VariableSystem.CountWatchAdsAll += 1;
        _Init();
    }

    public void SetTextCoin() => GetCoin(txtCoin);

    public void ResetDay()
    {
        VariableSystem.CountWatchAds = 0;
        countdowntimer = 0f;
        isCountdown = false;
    }

    public override void Close()
    {
        PlaySoundClick();
        Menu?.formMenu?.SetEnableOutline(true, 0f, false);
        base.Close();
    }
}

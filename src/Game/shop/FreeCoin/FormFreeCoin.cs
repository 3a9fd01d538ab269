/*
 * Pays coins for a rewarded video and locks the video button until a cool-down ends. Open loads
 * the settings, the stored join flag and the seconds left; Update counts those seconds down in
 * memory and draws them. A click asks for the video, and its callback pays the coins and calls
 * AddTime, which sets the counter and stores the end of the cool-down. The cover over the button
 * is display and lock in one: while it is active, clicks are ignored. Joining the group is paid
 * once, guarded by a stored flag.
 */
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Free coins: a fixed number of coins for each rewarded video, then a cool-down (from the remote
/// configuration) that runs on the trusted clock across restarts; a once-only reward for joining
/// the community group; and a shortcut to the prize wheel.
/// </summary>
public class FormFreeCoin : FormBase
{
    public const int CommunityCoins = 2000;
    public const string VideoPlacement = "rewardads_freecoin";

    /// <summary>
    /// Coins per video; the builder sets it from the catalogue, and Open writes it on the card.
    /// </summary>
    public int coinGet;
    public Text txtCoinWatchVideo;
    public Text txtCoins;
    /// <summary>
    /// Length of the cool-down in seconds, refreshed by Open.
    /// </summary>
    public int timeWatchVideoFreeCoin;
    /// <summary>Seconds left of the cool-down; 0: a video may be watched.</summary>
    public float countdowntime_Video;
    public GameObject img_BlackTime;
    public Text txt_TimeCoin;
    /// <summary>
    /// True while the countdown runs, so that Update can tell the frame in which it ends.
    /// </summary>
    public bool isWaitingForCanWatchAds;
    /// <summary>
    /// The time last written on the label; -1 matches no real time and forces a rewrite.
    /// </summary>
    public int minute, second;
    public bool isJoinGroup;
    public GameObject objJoinGroup;
    public Text txtJoin;
    public Image btnJoin;
    /// <summary>The join button's tint: 0 once joined, 1 before.</summary>
    public Color[] spr_SttBtn = { new(0.55f, 0.55f, 0.62f), Color.white };
    public GameObject obj_CoinJoinGr;

    /// <summary>
    /// The balance last handled; int.MinValue stands for none yet.
    /// </summary>
    private int coinsShown = int.MinValue;

    private static MenuManager Menu => MenuManager.Instance;

    /// <summary>
    /// Setting this changes the card's look but saves nothing; _JoinCommunity stores the flag
    /// itself.
    /// </summary>
    public bool IsJoinGroup
    {
        get => isJoinGroup;
        set
        {
            isJoinGroup = value;
            if (value)
            {
                if (txtJoin)
                {
                    // The caption follows the language from now on as "Joined".
                    if (txtJoin.GetComponent<LocalizedText>() is { } caption) caption.key = Key.Joined;
                    txtJoin.text = LocalizationManager.TextOf(Key.Joined);
                }
                if (btnJoin) btnJoin.color = spr_SttBtn[0];
                Utils.SetActiveObject(obj_CoinJoinGr, false);
            }
            else if (btnJoin) btnJoin.color = spr_SttBtn[1];
        }
    }

    public override void Open()
    {
        QX_Interface remote = QX_Interface.current;
        // Without the remote configuration the cool-down is 600 seconds, ten minutes.
        timeWatchVideoFreeCoin = remote ? remote.timeWatchAdsFreeCoin : 600;
        IsJoinGroup = SecurePrefs.GetInt(KeyData.joingr, 0) == 1;
        if (txtCoinWatchVideo) txtCoinWatchVideo.text = Utils.formatStringWithDot(coinGet);
        InitTimer();
        Utils.SetActiveObject(objJoinGroup, remote && remote.isOpenJoinGroup);
        base.Open();
        GetCoin(txtCoins);
        // Noted so that the next Update sees no change and leaves the label to GetCoin.
        coinsShown = VariableSystem.Coins;
    }

    public void InitTimer()
    {
        countdowntime_Video = CoolDownEnd.SecondsLeft(KeyData.WatchedvideoCoin_FreeShop);
        minute = second = -1;
    }

    protected override void Update()
    {
        // Comes before the countdown, which returns early; placed after it, the balance would not
        // refresh during a cool-down.
        if (coinsShown != VariableSystem.Coins)
        {
            coinsShown = VariableSystem.Coins;
            if (txtCoins) txtCoins.text = coinsShown.ToString(CultureInfo.InvariantCulture);
        }
        if (countdowntime_Video > 0f)
        {
            Utils.SetActiveObject(img_BlackTime, true);
            if (txt_TimeCoin) Utils.SetActiveObject(txt_TimeCoin.gameObject, true);
            isWaitingForCanWatchAds = true;
            countdowntime_Video -= Time.deltaTime;
            float left = Math.Max(0f, countdowntime_Video);
            // Fractions are dropped: 125.4 seconds gives 2 and 5, and the last part-second reads
            // as zero while the button is still covered.
            int m = (int)(left / 60f) % 60, s = (int)left % 60;
            // The text is rewritten once a second instead of every frame.
            if (m == minute && s == second) return;
            (minute, second) = (m, s);
            // Always a leading 0 and a colon: the hours are not shown.
            ClockText.Show(txt_TimeCoin, 0, minute, second, hourDigits: 1);
            return;
        }
        // Clears the stored end as the cool-down finishes. The lines below reset both conditions,
        // so the write is not repeated every frame.
        if (isWaitingForCanWatchAds || img_BlackTime && img_BlackTime.activeSelf) SecurePrefs.SetString(KeyData.WatchedvideoCoin_FreeShop, "");
        Utils.SetActiveObject(img_BlackTime, false);
        if (txt_TimeCoin) Utils.SetActiveObject(txt_TimeCoin.gameObject, false);
        isWaitingForCanWatchAds = false;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) InitTimer();
    }

    /// <summary>
    /// Nothing is paid here; the coins come in OnCallbackWatchAds. Without a QX_Interface the click
    /// does nothing.
    /// </summary>
    public void _OnClickWatchVideo()
    {
        if (img_BlackTime && img_BlackTime.activeInHierarchy) return;
        Debug.Log("img_BlackTime.activeInHierarchy=" + (img_BlackTime && img_BlackTime.activeInHierarchy));
        QX_Interface.current?.ShowRewardAds(OnCallbackWatchAds, VideoPlacement, VariableSystem.LevelMax);
    }

    public void OnCallbackWatchAds()
    {
        VariableSystem.AddCoins(coinGet);
        VariableSystem.LogResource("source", "watchadsfreecoin", coinGet);
        SoundController.Instance?.PlaySound(5);
        Menu?.formPopupGetCoin?._Init(coinGet, 0);
        AddTime();
        GetCoin(txtCoins);
        coinsShown = VariableSystem.Coins;
    }

    /// <summary>
    /// Sets the counter in memory and the stored end together: the first drives the display, the
    /// second is what InitTimer reads back. Open must have run, since it sets the length.
    /// </summary>
    public void AddTime()
    {
        countdowntime_Video = timeWatchVideoFreeCoin;
        minute = second = -1;
        CoolDownEnd.Start(KeyData.WatchedvideoCoin_FreeShop, timeWatchVideoFreeCoin);
    }

    /// <summary>
    /// The group opens on every click, but the coins are paid only while isJoinGroup is false.
    /// Storing the flag keeps a restart from paying again.
    /// </summary>
    public void _JoinCommunity()
    {
        QX_Interface.current?.JoinGroup();
        if (isJoinGroup) return;
        VariableSystem.LogResource("source", "joinCommunity", CommunityCoins);
        Menu?.formPopupGetCoin?._Init(CommunityCoins, 0);
        VariableSystem.AddCoins(CommunityCoins);
        SecurePrefs.SetInt(KeyData.joingr, 1);
        IsJoinGroup = true;
    }

    public void _OnClickLuckyWheel()
    {
        // If the wheel does not open, this screen stays. On success Close is bypassed, so its work
        // on the hero screen and the menu is skipped.
        if (!MenuScreens.Open(Menu?.formLuckyWheel, "prize wheel")) return;
        // Gone at once, without its closing animation: the wheel takes its place.
        isOpened = false;
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Brings back what lies beneath: an open hero screen gets its new balance and its hero list,
    /// otherwise the menu gets its outline.
    /// </summary>
    public override void Close()
    {
        MenuManager menu = Menu;
        if (MenuScreens.IsOpen(menu?.formHero))
        {
            menu.formHero.SetTextCoin();
            Utils.SetActiveObject(menu.formHero.objLstHero, true);
        }
        else menu?.formMenu?.SetEnableOutline(true, 0f, false);
        base.Close();
    }
}

using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The rounds of the prize wheel: a free spin that comes back <see cref="_TimeToReset"/> seconds
/// after it was used, a video spin that comes back <see cref="_TimeToNextRound"/> minutes after,
/// a spin for <see cref="PayPrice"/> coins that is always there, and a VIP spin for VIP players,
/// once per free-spin cycle. Both waits are stored as the moment the spin comes back, read
/// against the trusted clock, so they hold across restarts and clock changes.
/// <para>
/// While a round runs (<see cref="spinning"/>) no other round starts and the screen stays open;
/// the wheel clears the flag when it starts granting its prize and calls
/// <see cref="OnReadyForNextRound"/> when the round is over.
/// </para>
/// </summary>
public class MiniGame_Controller : Behaviour
{
    /// <summary>What a paid spin costs, in coins.</summary>
    public const int PayPrice = 1000;
    /// <summary>How long the paid cost flies over the button.</summary>
    public const float FlyTextSeconds = 2.3f;
    /// <summary>The fly animation of <see cref="txtFly"/>.</summary>
    public const string FlyAnimation = "txtfly";

    public MiniGame _Game;
    public bool _StartGameOnEnable;
    /// <summary>Seconds from <see cref="StartGame"/> to the first end of round; negative: none.</summary>
    public float _TimeBeforeStartRound;
    /// <summary>The free spin's wait, in seconds.</summary>
    public int _TimeToReset;
    /// <summary>The video spin's wait, in minutes (the remote setting, read when the screen opens).</summary>
    public int _TimeToNextRound;

    public bool mIsPlaying;
    public bool spinning;
    public bool isSpinFree, isSpinVideo, isSpinPay, isSpinVip;
    public bool flagActiveFree = true, flagActiveVideo = true;
    /// <summary>Seconds left of the free and of the video wait.</summary>
    public float countdownTimeFree, countdowntime;
    public int hour1, minutes1, seconds1;
    public int minutes, seconds;

    /// <summary>The free spin's button; its first child shows only while the free spin is there.</summary>
    public Button btnFree;
    public Button btnVSpin, btnPay, btnFreeByVip;
    public Text txtInBtSpin;
    public Text txtCountTimeFree, CountTimeText;
    public Text txtCoinPay, txtFly;

    private static readonly Color CaptionOn = Color.FromBytes(255, 255, 255, 255);
    private static readonly Color CaptionOff = Color.FromBytes(255, 255, 255, 143);
    private static readonly WaitForSeconds FlyWait = new(FlyTextSeconds);

    // The countdowns write their labels only when the shown second changes, as characters the labels keep.
    private int shownFree = -1, shownVideo = -1;

    protected override void OnEnable()
    {
        _TimeToNextRound = QX_Interface.current?.timeSpinWait ?? 30;
        string price = "-" + PayPrice;
        if (txtCoinPay) txtCoinPay.text = price;
        if (txtFly) txtFly.text = price;
        if (_StartGameOnEnable) InitMinigame();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) InitMinigame();
    }

    public void InitMinigame()
    {
        if (spinning) return;
        StartGame();
        if (string.IsNullOrEmpty(SecurePrefs.GetString(KeyData.nextspin)))
            SecurePrefs.SetString(KeyData.nextspin, SpinClock.Write(SpinClock.Now.AddDays(-2)));
        InitTimer();
    }

    public void StartGame()
    {
        mIsPlaying = true;
        if (_Game) _Game.SetupGame();
        if (_TimeBeforeStartRound > 0f) Invoke(nameof(OnReadyForNextRound), _TimeBeforeStartRound);
        else if (_TimeBeforeStartRound == 0f) OnReadyForNextRound();
    }

    public virtual void StopGame() => mIsPlaying = false;

    public virtual void ResetGame()
    {
        StopGame();
        StartGame();
    }

    public void ValidateRound()
    {
        if (mIsPlaying) AllowRound();
        else _Game?.CancelRound();
    }

    public void DenyRound() => _Game?.CancelRound();

    /// <summary>Re-reads both stored waits and sets the buttons and countdowns from them.</summary>
    public void InitTimer()
    {
        string free = SecurePrefs.GetString(KeyData.nextspinFreeTIme);
        if (string.IsNullOrEmpty(free)) FreeThere();
        else if (SpinClock.TryRead(free, out DateTime freeBack))
        {
            double wait = SpinClock.SecondsUntil(freeBack);
            if (SpinClock.Now.ToUniversalTime() < freeBack)
            {
                flagActiveFree = false;
                countdownTimeFree = (float)Math.Abs(wait);
                Show(txtCountTimeFree, true);
                SetFree(false);
            }
            else
            {
                countdownTimeFree = 0f;
                SecurePrefs.SetInt(KeyData.luckywheelbyVip, 0);
                FreeThere();
                SecurePrefs.SetString(KeyData.nextspinFreeTIme, "");
            }
        }

        string video = SecurePrefs.GetString(KeyData.nextspin);
        if (string.IsNullOrEmpty(video)) VideoThere();
        else if (SpinClock.TryRead(video, out DateTime videoBack))
        {
            if (SpinClock.Now.ToUniversalTime() < videoBack)
            {
                flagActiveVideo = false;
                countdowntime = (float)Math.Abs(SpinClock.SecondsUntil(videoBack));
                Show(CountTimeText, true);
                Interactable(btnVSpin, false);
            }
            else
            {
                countdowntime = 0f;
                SecurePrefs.SetString(KeyData.nextspin, "");
                VideoThere();
            }
        }
        ShowVipButton();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (countdowntime > 0f)
        {
            countdowntime -= dt;
            int left = (int)Math.Max(0f, countdowntime);
            minutes = left / 60 % 60;
            seconds = left % 60;
            if (left != shownVideo && CountTimeText)
            {
                shownVideo = left;
                ClockText.ShowMinutesAndSeconds(CountTimeText, minutes, seconds);
            }
        }
        else if (!flagActiveVideo)
        {
            flagActiveVideo = true;
            InitTimer();
        }

        if (countdownTimeFree > 0f)
        {
            countdownTimeFree -= dt;
            int left = (int)Math.Max(0f, countdownTimeFree);
            hour1 = left / 3600 % 24;
            minutes1 = left / 60 % 60;
            seconds1 = left % 60;
            if (left != shownFree && txtCountTimeFree)
            {
                shownFree = left;
                ClockText.Show(txtCountTimeFree, hour1, minutes1, seconds1);
            }
        }
        else if (!flagActiveFree)
        {
            flagActiveFree = true;
            InitTimer();
        }
    }

    /// <summary>The free spin.</summary>
    public void AllowRound()
    {
        if (spinning) return;
        isSpinFree = true;
        BeginRound();
    }

    /// <summary>The video spin: the rewarded video's callback, run once the video was watched to its reward.</summary>
    public void AllowVideoRound()
    {
        if (spinning) return;
        isSpinVideo = true;
        BeginRound();
    }

    /// <summary>The paid spin; without enough coins the no-coin popup opens and nothing is taken.</summary>
    public void AllowPayRound()
    {
        if (spinning) return;
        if (VariableSystem.Coins < PayPrice)
        {
            Shortages.Coins();
            return;
        }
        SoundController.Instance?.PlaySoundClick();
        VariableSystem.SpendCoins(PayPrice);
        VariableSystem.LogResource("sink", "luckywheel", PayPrice);
        (MenuManager.Instance?.formLuckyWheel as FormLuckyWheel)?.UpdateTxtCoin();
        if (txtFly)
        {
            txtFly.gameObject.SetActive(true);
            txtFly.GetComponent<TweenAnimation>()?.Restart(FlyAnimation);
            StartRoutine(IEDisableFlyText());
        }
        isSpinPay = true;
        BeginRound();
    }

    /// <summary>
    /// The VIP spin: a round of its own, once until the free spin comes back; its button hides and
    /// the mark is stored. The paid button is off while it runs, like for every round, and comes
    /// back at the end of it.
    /// </summary>
    public void AllowRoundVip()
    {
        if (spinning) return;
        if (btnFreeByVip) btnFreeByVip.gameObject.SetActive(false);
        SecurePrefs.SetInt(KeyData.luckywheelbyVip, 1);
        isSpinVip = true;
        BeginRound();
    }

    /// <summary>The end of a round (and once after the game starts): the used spin begins its wait, the paid spin is there again.</summary>
    public void OnReadyForNextRound()
    {
        if (!mIsPlaying) return;
        if (_Game && !_Game.CanPlayAnotherRound())
        {
            StopGame();
            return;
        }
        if (isSpinFree)
        {
            SetTimeFree();
            Show(txtCountTimeFree, true);
            SetFree(false);
            isSpinFree = false;
            InitTimer();
        }
        if (isSpinVideo)
        {
            SetTimeVideo();
            Show(CountTimeText, true);
            Interactable(btnVSpin, false);
            isSpinVideo = false;
            InitTimer();
        }
        if (isSpinPay)
        {
            isSpinPay = false;
            InitTimer();
        }
        if (isSpinVip)
        {
            isSpinVip = false;
            InitTimer();
        }
        Interactable(btnPay, true);
    }

    public void SetTimeFree()
    {
        countdownTimeFree = _TimeToReset;
        SecurePrefs.SetString(KeyData.nextspinFreeTIme, SpinClock.Write(SpinClock.Now.AddSeconds(_TimeToReset)));
    }

    public void SetTimeVideo()
    {
        countdowntime = _TimeToNextRound * 60;
        SecurePrefs.SetString(KeyData.nextspin, SpinClock.Write(SpinClock.Now.AddSeconds(_TimeToNextRound * 60)));
    }

    public void ChangeColorText(bool isActive)
    {
        if (txtInBtSpin) txtInBtSpin.color = isActive ? CaptionOn : CaptionOff;
    }

    /// <summary>Nothing to check: the VIP button's state is set with the timers.</summary>
    public void CheckVip() { }

    private void BeginRound()
    {
        _Game?.StartRound();
        spinning = true;
        SetFree(false, keepChild: true);
        Interactable(btnVSpin, false);
        Interactable(btnPay, false);
        Interactable(btnFreeByVip, false);
    }

    private void FreeThere()
    {
        Show(txtCountTimeFree, false);
        flagActiveFree = true;
        SetFree(true);
    }

    private void VideoThere()
    {
        Show(CountTimeText, false);
        flagActiveVideo = true;
        Interactable(btnVSpin, true);
    }

    // The VIP spin shows for a VIP player until it is used; the free spin's return brings it back.
    private void ShowVipButton()
    {
        if (!btnFreeByVip) return;
        bool shown = VariableSystem.IsVipPvp == 1 && SecurePrefs.GetInt(KeyData.luckywheelbyVip) == 0;
        btnFreeByVip.gameObject.SetActive(shown);
        if (shown) btnFreeByVip.interactable = !spinning;
    }

    private void SetFree(bool on, bool keepChild = false)
    {
        Interactable(btnFree, on);
        if (btnFree && !keepChild && btnFree.transform.childCount > 0) btnFree.transform.GetChild(0).gameObject.SetActive(on);
        ChangeColorText(on);
    }

    private static void Interactable(Button button, bool on)
    {
        if (button) button.interactable = on;
    }

    private static void Show(Text label, bool on)
    {
        if (label) label.gameObject.SetActive(on);
    }

    private IEnumerator IEDisableFlyText()
    {
        yield return FlyWait;
        if (txtFly) txtFly.gameObject.SetActive(false);
    }
}

/*
 * Tests the online-time reward box on the main menu, from waiting to ready to paid. The box
 * depends on the timer held by OnlineRewardTimerLink and on stored keys for the gift day, the
 * reward step and the ready flag. Opening the form refreshes the box, and pressing it when ready
 * pays, clears the flag, raises the step and restarts the timer unless the day's rewards are used
 * up. Most tests use a hand-set timer; one uses the menu's real one.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.MainMenu;

/// <summary>The online-time reward box: waiting, ready, paid when pressed, gone after the day's fifth reward.</summary>
public class OnlineRewardBox : MenuTestBase
{
    public OnlineRewardBox()
    {
        TutorialDone();
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
    }

    /// <summary>
    /// Holds what the test sets and only counts Init, so the menu's restarts can be checked without
    /// waiting for real time.
    /// </summary>
    private sealed class Timer : IOnlineRewardTimer
    {
        public int indexOnlineReward { get; set; }
        public bool isDoneRunTime { get; set; }
        public int inits;

        public void Init() => inits++;
    }

    /// <summary>The menu with its timer standing in at step <paramref name="step"/>, its reward ready or not.</summary>
    private (MenuManager menu, Timer timer) MenuAtStep(int step, bool ready, int giftDay = 1)
    {
        var timer = new Timer { indexOnlineReward = step, isDoneRunTime = ready };
        // Set before the menu opens, so that the menu initialises this timer; the count of one
        // below confirms it.
        OnlineRewardTimerLink.Current = timer;
        MenuManager menu = OpenMenu();
        // The start-up cover takes every click for its first second.
        Run(1.2f);
        SecurePrefs.SetInt(KeyData.keyDayGiftOnline, giftDay);
        SecurePrefs.SetInt(KeyData.keyOnlineRewardIndex, step);
        SecurePrefs.SetInt(KeyData.keyOnlineRewardDone, ready ? 1 : 0);
        // The keys were written after the menu started, so the form is opened again to show them.
        menu.formMenu.Open();
        Assert.Equal(1, timer.inits);
        // Zeroed so that each test counts only the restarts its own press causes.
        timer.inits = 0;
        return (menu, timer);
    }

    [Fact]
    public void AReadyBoxShinesAndAWaitingOneDoesNot()
    {
        (MenuManager menu, _) = MenuAtStep(0, ready: true);
        FormMenu form = menu.formMenu;
        // Sprite 1 is the ready box and sprite 0 the waiting one.
        Assert.Same(form.arrSprBoxOnline[1], form.imgBoxOnlineReward.sprite);
        Assert.True(form.objLightOnline.activeSelf && form.objNotifyOnline.activeSelf);

        form.OnDoneOnlineReward(false);
        Assert.Same(form.arrSprBoxOnline[0], form.imgBoxOnlineReward.sprite);
        Assert.False(form.objLightOnline.activeSelf || form.objNotifyOnline.activeSelf);
    }

    [Fact]
    public void PressingTheBoxBeforeItsTimeDoesNothing()
    {
        (MenuManager menu, Timer timer) = MenuAtStep(1, ready: false);
        int coins = VariableSystem.Coins;
        Widgets.Click("FormMenu/BoxOnline/Box");
        Assert.Equal(coins, VariableSystem.Coins);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyOnlineRewardIndex, 0));
        Assert.False(menu.formPopupGetCoin.isOpened);
        Assert.Equal(0, timer.inits);
    }

    /// <summary>
    /// The base is 500 on day 1, 1000 on day 3 and 3000 from day 7. Step 2 on day 3 pays 1000 + 2 x
    /// 1000 = 3000, and step 1 on day 9 pays 3000 + 1000 = 4000.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 500)]
    [InlineData(2, 3, 1000 + 2000)]
    // The gift day grows without limit; from day 7 on the base is day 7's.
    [InlineData(1, 9, 3000 + 1000)]
    public void AReadyRewardPaysTheGiftDaysBasePlusAThousandPerStep(int step, int giftDay, int reward)
    {
        (MenuManager menu, Timer timer) = MenuAtStep(step, ready: true, giftDay);
        int coins = VariableSystem.Coins;

        Widgets.Click("FormMenu/BoxOnline/Box");

        Assert.Equal(coins + reward, VariableSystem.Coins);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.keyOnlineRewardDone, -1));
        Assert.Equal(step + 1, SecurePrefs.GetInt(KeyData.keyOnlineRewardIndex, 0));
        Assert.False(timer.isDoneRunTime);
        var popup = Assert.IsType<PopupGetCoin>(menu.formPopupGetCoin);
        Assert.True(popup.isOpened);
        Assert.Equal("+" + Utils.formatStringWithDot(reward), popup.txtCoin.text);
        Assert.Same(menu.formMenu.arrSprBoxOnline[0], menu.formMenu.imgBoxOnlineReward.sprite);
        // One restart begins the wait for the next reward.
        Assert.Equal(1, timer.inits);
        Assert.True(menu.formMenu.objBoxOnline.activeSelf);
    }

    [Fact]
    public void TheFifthRewardTakesTheBoxAwayForTheRestOfTheDay()
    {
        (MenuManager menu, Timer timer) = MenuAtStep(4, ready: true);
        int coins = VariableSystem.Coins;

        Widgets.Click("FormMenu/BoxOnline/Box");

        // Step 4 is the fifth reward: day 1's base of 500 plus 4 x 1000 makes 4500.
        Assert.Equal(coins + 500 + 4000, VariableSystem.Coins);
        Assert.False(menu.formMenu.objBoxOnline.activeSelf);
        // No reward is left to wait for, so the timer is not restarted.
        Assert.Equal(0, timer.inits);
        timer.indexOnlineReward = 5;
        menu.formMenu.Open();
        Assert.False(menu.formMenu.objBoxOnline.activeSelf);
    }

    [Fact]
    public void TheBoxFollowsTheStoredStepAsTheMenusTimerLoadsIt()
    {
        MenuManager menu = OpenMenu();
        Assert.IsType<TimerOnlineReward>(OnlineRewardTimerLink.Current);
        // With the real timer the order matters: store the key, let Init load it, then open the
        // form to redraw the box.
        SecurePrefs.SetInt(KeyData.keyOnlineRewardDone, 1);
        OnlineRewardTimerLink.Current.Init();
        menu.formMenu.Open();
        Assert.True(menu.formMenu.objNotifyOnline.activeSelf);

        SecurePrefs.SetInt(KeyData.keyOnlineRewardIndex, 5);
        OnlineRewardTimerLink.Current.Init();
        menu.formMenu.Open();
        Assert.False(menu.formMenu.objBoxOnline.activeSelf);
    }

    [Fact]
    public void TheBalancesFollowEveryChange()
    {
        MenuManager menu = OpenMenu();
        VariableSystem.AddCoins(1234567);
        VariableSystem.CoinPvp = 2450;
        // The texts are read after one frame, which gives the form time to pick up the new
        // balances.
        host.Frame(Step);
        Assert.Equal(Skirmora.Game.Core.Util.Utils.formatStringWithDot(VariableSystem.Coins), menu.formMenu.txtCoin.text);
        // Dots separate the thousands, so 2450 reads 2.450.
        Assert.Equal("2.450", menu.formMenu.txtCoinPvp.text);
    }
}

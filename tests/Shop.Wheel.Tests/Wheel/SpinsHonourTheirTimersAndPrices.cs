/*
 * Plays the prize wheel's screen with button presses and a set clock, then checks its buttons,
 * countdown texts, coins and stored moments. Each test calls OpenWheel first, since controller and
 * wheel are read through the form it sets. Spin presses a button and returns only once the round
 * is over, so tests that look at the moment of the press or at the turning wheel click directly
 * instead. Restart saves and rereads the stores and opens the wheel again, so what survives it
 * came from storage.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Wheel;

/// <summary>
/// The four spins of the prize wheel: the free one comes back a day after it was used, the video
/// one after the remote wait, both read from the stored moment against the trusted clock (so
/// across restarts); the paid one costs 1000 coins or opens the no-coin popup; the VIP one is a
/// round of its own once per free-spin cycle. No round starts, and the screen does not close,
/// while the wheel turns.
/// </summary>
public class SpinsHonourTheirTimersAndPrices : WheelTestBase
{
    [Fact]
    public void AFirstStartFindsTheFreeAndTheVideoSpinThere()
    {
        OpenWheel();

        Assert.True(controller.btnFree.interactable);
        Assert.True(controller.btnVSpin.interactable);
        Assert.True(controller.btnPay.interactable);
        Assert.False(controller.txtCountTimeFree.gameObject.activeSelf);
        Assert.False(controller.CountTimeText.gameObject.activeSelf);
        // Child 0 of the free button follows the spin's availability: active here, inactive once
        // the spin is used.
        Assert.True(controller.btnFree.transform.GetChild(0).gameObject.activeSelf);
        // The video spin's moment was set two days back and found past at once.
        Assert.Equal("", Stored(KeyData.nextspin));
        Assert.Equal("-1000", controller.txtCoinPay.text);
    }

    [Fact]
    public void TheFreeSpinCountsDownADayAndTheStoredMomentHoldsAcrossARestart()
    {
        OpenWheel();
        Rig(0);
        Spin(controller.btnFree);

        Assert.False(controller.btnFree.interactable);
        Assert.False(controller.btnFree.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(controller.btnVSpin.interactable);
        // Spin has already run the whole round, so the day is a few seconds short. The cut-off
        // prefix accepts 23:59:50 to 23:59:59, which holds because Spin allows a round at most 8
        // seconds.
        Assert.StartsWith("23:59:5", controller.txtCountTimeFree.text);
        Assert.NotEqual("", Stored(KeyData.nextspinFreeTIme));

        // One hour of the day gone leaves 23 hours, less the moments the reopened screen has run,
        // hence 22:59:5x. A wait restarted on opening would show 23:59 again.
        SetClock(Midday.AddHours(1));
        Restart();
        Run(0.1f);
        Assert.False(controller.btnFree.interactable);
        Assert.StartsWith("22:59:5", controller.txtCountTimeFree.text);

        // One second past the full day is enough for the reopened screen to give the spin back and
        // hide its countdown.
        SetClock(Midday.AddDays(1).AddSeconds(1));
        Restart();
        Assert.True(controller.btnFree.interactable);
        Assert.False(controller.txtCountTimeFree.gameObject.activeSelf);
        Assert.Equal("", Stored(KeyData.nextspinFreeTIme));
    }

    [Fact]
    public void TheFreeSpinComesBackWhenItsCountdownRunsOutOnScreen()
    {
        OpenWheel();
        // Shortens the wait to three seconds. It is set before the spin because using the spin is
        // what starts the wait.
        controller._TimeToReset = 3;
        Spin(controller.btnFree);
        Assert.False(controller.btnFree.interactable);

        // The countdown reaching zero hands over to the stored moment, which the trusted clock must reach.
        Run(3.5f);
        Assert.False(controller.btnFree.interactable);
        // Running frames for 3.5 seconds did not bring the spin back, so the clock is moved by
        // hand, four seconds against a wait of three. The run after it gives the screen time to
        // read the moment again.
        TrustedClock.Advance(TimeSpan.FromSeconds(4));
        Run(3.2f);
        Assert.True(controller.btnFree.interactable);
        Assert.True(controller.btnFree.transform.GetChild(0).gameObject.activeSelf);
    }

    /// <summary>
    /// Both waits have lost a few seconds by the check: 30 minutes reads 29:5x, and 65 minutes,
    /// really 1:04:5x, reads 04:5x because the text carries no hours.
    /// </summary>
    [Theory]
    [InlineData(30, "29:5")]
    [InlineData(65, "04:5")]
    public void TheVideoSpinWaitsTheRemoteMinutesAndShowsMinutesAndSeconds(int minutes, string shown)
    {
        Facade.timeSpinWait = minutes;
        OpenWheel();
        Rig(0);
        Assert.False(controller.spinning);
        // The rewarded video's callback, as the advertisement manager runs it once the video was watched.
        controller.AllowVideoRound();
        // Spin cannot be used here, since the round starts from a callback and not from a press.
        // The pay button is off while the wheel turns, so its return marks the end.
        Assert.True(Drive.Until(() => controller.btnPay.interactable, 8f));
        Run(0.1f);

        Assert.False(controller.btnVSpin.interactable);
        Assert.True(controller.CountTimeText.gameObject.activeSelf);
        Assert.StartsWith(shown, controller.CountTimeText.text);
        Assert.True(controller.btnFree.interactable);
        Assert.True(SpinClock.TryRead(Stored(KeyData.nextspin), out DateTime back));
        // The wait is counted from about the opening moment at midday; ten seconds of slack cover
        // the start-up and the round.
        Assert.Equal(Midday.AddMinutes(minutes), back, TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void AMovedDeviceClockChangesNeitherWait()
    {
        OpenWheel();
        Spin(controller.btnFree);
        string stored = Stored(KeyData.nextspinFreeTIme);

        // Only the trusted clock counts: reopening the screen reads the same moment.
        Drive.Click(Widgets.Find("FormLuckyWheel/Panel/BtnClose").transform);
        Run(1f);
        // Reopens within the same session, without the saving and rereading that Restart does, so
        // this covers the other way back to the screen.
        Widgets.Click("BtnLuckyWheel");
        Assert.False(controller.btnFree.interactable);
        Assert.Equal(stored, Stored(KeyData.nextspinFreeTIme));
    }

    [Fact]
    public void AStoredMomentThatDoesNotReadLeavesThatSpinAsItWas()
    {
        // Written before the wheel opens, so the screen's first read meets it. The text must be
        // neither overwritten nor taken for a running wait.
        SecurePrefs.SetString(KeyData.nextspinFreeTIme, "tomorrow, maybe");
        OpenWheel();

        Assert.Equal("tomorrow, maybe", Stored(KeyData.nextspinFreeTIme));
        Assert.True(controller.btnFree.interactable);
        Assert.False(controller.txtCountTimeFree.gameObject.activeSelf);
    }

    [Fact]
    public void APaidSpinWithExactlyTheCostLeavesNothingAndLogsOneSink()
    {
        // Exactly the price, the lowest amount that must still be accepted; the next test takes
        // 999, one coin below it.
        VariableSystem.Coins = 1000;
        OpenWheel();
        Rig(5);
        // Clicked directly, because the coins, the log entry and the flying text are checked at
        // the press, before any prize can change the balance.
        Drive.Click(controller.btnPay);

        Assert.Equal(0, VariableSystem.Coins);
        Assert.Equal("0", form.txtCoin.text);
        Assert.Equal(new[] { "sink luckywheel coin 1000" }, flows);
        Assert.True(controller.txtFly.gameObject.activeSelf);
        Assert.Equal("-1000", controller.txtFly.text);
        // Brackets the flying text's life: still there after 2.2 seconds, gone after 2.5.
        Run(2.2f);
        Assert.True(controller.txtFly.gameObject.activeSelf);
        Run(0.3f);
        Assert.False(controller.txtFly.gameObject.activeSelf);
        Assert.True(Drive.Until(() => controller.btnPay.interactable, 8f));
        // A paid spin leaves the free spin's wait alone.
        Assert.Equal("", Stored(KeyData.nextspinFreeTIme));
    }

    [Fact]
    public void APaidSpinWithoutTheCoinsOpensTheNoCoinPopupAndTakesNothing()
    {
        VariableSystem.Coins = 999;
        OpenWheel();
        Drive.Click(controller.btnPay);

        Assert.True(menu.formPopupNoCoin.isOpened);
        Assert.Equal(999, VariableSystem.Coins);
        Assert.False(controller.spinning);
        Assert.True(controller.btnPay.interactable);
        // A refused payment must not be logged as spent either.
        Assert.Empty(flows);
    }

    [Fact]
    public void WhileTheWheelTurnsNoOtherRoundStartsAndTheScreenStaysOpen()
    {
        // Enough for five paid spins, so a refusal below can only come from the turning wheel and
        // not from a lack of coins.
        VariableSystem.Coins = 5000;
        OpenWheel();
        Drive.Click(controller.btnFree);
        Run(0.5f);
        float angle = wheel._Wheel.rotation;

        Assert.False(controller.btnPay.interactable);
        Assert.False(controller.btnVSpin.interactable);
        // Calls the round starters directly, past the buttons that are already off, so the refusal
        // has to come from the methods themselves.
        controller.AllowVideoRound();
        controller.AllowPayRound();
        Drive.Click(Widgets.Find("FormLuckyWheel/Panel/BtnClose").transform);
        Assert.True(form.isOpened);
        Assert.False(controller.isSpinVideo || controller.isSpinPay);
        Assert.Equal(5000, VariableSystem.Coins);
        Run(0.2f);
        // The wheel is still moving, which proves that the refusals above happened during the
        // round and did not stop it.
        Assert.NotEqual(angle, wheel._Wheel.rotation);
    }

    [Fact]
    public void ClosingAfterTheSpinShowsTheMenusHeroesOrRefreshesTheRoster()
    {
        OpenWheel();
        Spin(controller.btnFree);
        menu.formPopupGetCoin.Close();
        // The menu's heroes stay hidden as long as the wheel's screen is open; closing it brings
        // them back.
        Assert.DoesNotContain(menu.formMenu.objChar1Menu, hero => hero.activeSelf);
        Drive.Click(Widgets.Find("FormLuckyWheel/Panel/BtnClose").transform);
        Run(1f);
        Assert.False(form.isOpened);
        Assert.Contains(menu.formMenu.objChar1Menu, hero => hero.activeSelf);

        var roster = (FormHero)menu.formHero;
        roster.Open();
        // Hidden by hand, so that only the closing of the wheel can explain the list being shown
        // again.
        roster.objLstHero.SetActive(false);
        menu.formMenu._OnClickLuckyWheel();
        // The coins change while the wheel lies over the roster, so the roster's text is right
        // only if closing the wheel refreshes it.
        VariableSystem.AddCoins(250);
        form.Close();
        Assert.True(roster.objLstHero.activeSelf);
        Assert.Equal(Utils.formatStringWithDot(VariableSystem.Coins), roster.txtCoin.text);
    }

    [Fact]
    public void AVipPlayersSpinIsARoundOfItsOwnOncePerFreeSpin()
    {
        // Set before the wheel opens, because the VIP button's visibility is checked straight
        // after opening.
        VariableSystem.IsVipPvp = 1;
        OpenWheel();
        Assert.True(controller.btnFreeByVip.gameObject.activeSelf);

        Rig(0);
        Spin(controller.btnFreeByVip);
        Assert.False(controller.btnFreeByVip.gameObject.activeSelf);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.luckywheelbyVip));
        // The paid spin is back after the VIP round, and the free spin was not used.
        Assert.True(controller.btnPay.interactable);
        Assert.True(controller.btnFree.interactable);

        menu.formPopupGetCoin.Close();
        Spin(controller.btnFree);
        // Using the free spin does not bring the VIP one back; only the end of the free wait does,
        // as the restart a day later shows.
        Assert.False(controller.btnFreeByVip.gameObject.activeSelf);
        SetClock(Midday.AddDays(1).AddMinutes(1));
        Restart();
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.luckywheelbyVip));
        Assert.True(controller.btnFreeByVip.gameObject.activeSelf);
    }

    [Fact]
    public void APlayerWithoutVipSeesNoVipSpin()
    {
        OpenWheel();
        Assert.False(controller.btnFreeByVip.gameObject.activeSelf);
    }

    [Fact]
    public void WithoutAVideoTheVideoSpinStaysThereAndNothingTurns()
    {
        OpenWheel();
        // The press alone starts no round. That is left to the video's callback, which does not
        // come here, so no wait may begin.
        Drive.Click(controller.btnVSpin);
        Run(1f);

        Assert.False(controller.spinning);
        Assert.True(controller.btnVSpin.interactable);
        Assert.Equal("", Stored(KeyData.nextspin));
    }
}

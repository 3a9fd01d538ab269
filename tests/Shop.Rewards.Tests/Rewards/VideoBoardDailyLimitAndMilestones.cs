/*
 * Checks the video board's two counters: the day's count, which stops the board at 20 and returns
 * to zero the next day, and the lifetime count, which fills the bar and readies the gifts. Tests
 * set a counter just below its limit before opening the board, then add one video. Payment is read
 * from the coin balance and from the logged flows.
 */
using Skirmora.Engine;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>The video board: 200 to 699 coins a video, 20 a day, then a countdown to midnight; lifetime milestones claimed once.</summary>
public class VideoBoardDailyLimitAndMilestones : RewardsTestBase
{
    private FormWatchAds Board => (FormWatchAds)menu.formWatchAds;

    [Fact]
    public void TheTwentiethVideoPaysThenTheCountdownStopsTheBoardUntilTheNextDay()
    {
        Started();
        VariableSystem.CountWatchAds = 19;
        menu.formMenu._OnClickWatchAds();
        int coins = VariableSystem.Coins;
        Run(0.5f);

        Widgets.ClickText("Watch now");
        Assert.True(WatchToTheEnd());
        int paid = VariableSystem.Coins - coins;
        Assert.InRange(paid, 200, 699);
        Assert.Equal(new[] { $"formwatchads {paid}" }, flows);
        // The day's count goes from 19 to 20 while the lifetime count, untouched by the setup,
        // goes from 0 to 1.
        Assert.Equal((20, 1), (VariableSystem.CountWatchAds, VariableSystem.CountWatchAdsAll));
        Run(0.1f);
        Assert.True(Board.objTime.activeSelf);

        // Calls the handler directly, so the limit must hold in the handler as well as on the
        // screen.
        Board._OnClickWatchAds();
        Assert.False(Drive.Until(() => ads.IsShowing, 1.5f));
        Assert.Equal(20, VariableSystem.CountWatchAds);

        LaterDays(1);
        TodaysGiftTaken();
        Restart().formMenu._OnClickWatchAds();
        Run(0.1f);
        Assert.False(Board.objTime.activeSelf);
        Assert.Equal(0, VariableSystem.CountWatchAds);
    }

    [Fact]
    public void TheCountdownIsTheTimeToTheTrustedClocksMidnight()
    {
        // The day ends at local midnight, so the time is built as local and handed to the clock as
        // UTC.
        SetClock(new DateTime(2025, 3, 10, 18, 30, 0, DateTimeKind.Local).ToUniversalTime());
        Started();
        VariableSystem.CountWatchAds = 20;
        menu.formMenu._OnClickWatchAds();
        Run(1f);
        // From 18:30 to midnight is 5:30:00, less the roughly 3 s run so far. Leaving out the last
        // digit allows up to ten seconds.
        Assert.StartsWith("05:29:5", Board.txtTime.text);
    }

    /// <summary>
    /// At 150 the bar and the board's label stop at 100, while the gift's label goes on to 150/10.
    /// </summary>
    [Theory]
    [InlineData(9, 0.09f, "9/100", "9/10")]
    [InlineData(51, 0.51f, "51/100", "51/10")]
    [InlineData(150, 1f, "100/100", "150/10")]
    public void TheBarIsTheCountOverOneHundredAndTheGiftsShowTheRealCount(int total, float fill, string board, string first)
    {
        Started();
        VariableSystem.CountWatchAdsAll = total;
        menu.formMenu._OnClickWatchAds();
        Assert.Equal(fill, Board.imgProcess.fillAmount, 4);
        Assert.Equal(board, Board.txtProcessAll.text);
        Assert.Equal(first, Board.arrGift[0].txtProcess.text);
    }

    [Fact]
    public void TheTenthVideoReadiesTheFirstGiftWhichPaysOnceEvenAfterARestart()
    {
        Started();
        VariableSystem.CountWatchAdsAll = 9;
        menu.formMenu._OnClickWatchAds();
        ItemGiftWatchAds first = Board.arrGift[0];
        Assert.False(first.btnClick.gameObject.activeSelf);
        // Stands for a finished video without showing one: the count goes from 9 to 10, the first
        // gift's goal.
        Board.OnCallbackWatchAds();
        Assert.True(first.btnClick.gameObject.activeSelf);
        Assert.False(Board.arrGift[1].btnClick.gameObject.activeSelf);
        // Read after the video's own coins were paid, so the difference below is the gift alone.
        int coins = VariableSystem.Coins;
        Run(2.5f);

        Drive.Click(first.btnClick);
        Assert.Equal(coins + first.coinAdd, VariableSystem.Coins);
        Assert.Contains($"formwatchads {first.coinAdd}", flows);

        Restart().formMenu._OnClickWatchAds();
        Assert.True(Board.arrGift[0].objGifted.activeSelf);
        Assert.False(Board.arrGift[0].btnClick.gameObject.activeSelf);
    }
}

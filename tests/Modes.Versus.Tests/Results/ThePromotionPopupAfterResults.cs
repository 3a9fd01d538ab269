using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Online;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Results;

/// <summary>
/// The promotion popup after a result: offered from the third result of a player who has opened
/// the game twice, once a run, never over the rate popup or without a promoted game; its download
/// pays the promised coins once and opens nothing but https.
/// </summary>
public class ThePromotionPopupAfterResults : ResultsTestBase
{
    private QX_PushMoreGames games;

    private void Promoting(int resultsBefore, int opens = 2, string package = "com.maker.alpha")
    {
        Fight("mode=training,hero=3,opponent=12");
        // The fight's start counted this opening of the game; the test sets the counts it needs.
        VariableSystem.isShowPush = false;
        VariableSystem.CountMatchShowPush = resultsBefore;
        VariableSystem.CountOpenGame = opens;
        games = QX_PushMoreGames.current;
        games.packagePush = package;
        games.linkPush = "https://store.example.com/app?id=" + package;
        games.nameGame = "Alpha";
    }

    // The store page is written to the log instead of opening a browser.
    public ThePromotionPopupAfterResults() => Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", "1");

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", null);
        VariableSystem.isShowPush = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(2, 2, "com.maker.alpha", true)]
    [InlineData(1, 2, "com.maker.alpha", false)]
    [InlineData(2, 1, "com.maker.alpha", false)]
    [InlineData(2, 2, "", false)]
    public void TheThirdResultOfASecondOpeningOffersThePromotedGame(int before, int opens, string package, bool offered)
    {
        Promoting(before, opens, package);
        Won();
        Assert.Equal(offered, fight.formPush.isOpened);
        Assert.Equal(offered ? 0 : before + 1, VariableSystem.CountMatchShowPush);
    }

    [Fact]
    public void ItWaitsWhileTheRatePopupIsOpen()
    {
        Promoting(2);
        fight.formRate = new OpenRatePopup();
        Won();
        Assert.False(fight.formPush.isOpened);
        Assert.False(VariableSystem.isShowPush);
    }

    [Fact]
    public void ItIsOfferedOnceARunAndTheLoseScreenCountsToo()
    {
        Promoting(2);
        fight.isEndMatch = true;
        Lose.Open();
        Seconds(0.6f);
        Assert.True(fight.formPush.isOpened);
        fight.formPush.Close();
        Seconds(1f);
        VariableSystem.CountMatchShowPush = 5;
        Lose.OnCheckPush();
        Assert.False(fight.formPush.isOpened);
    }

    [Fact]
    public void DownloadingPaysOnceMarksTheGameAndShowsTheGift()
    {
        Promoting(2);
        Won();
        var popup = (FormPush)fight.formPush;
        Assert.Equal("Alpha", popup.txtPush.text);
        Assert.Equal("+5000", popup.txtCoin.text);
        int coins = VariableSystem.Coins;

        Widgets(popup, "BtnDownload");
        Assert.Equal(coins + 5000, VariableSystem.Coins);
        Assert.True(games.CheckDownloadedGame());
        Assert.True(fight.popupGetGift.isOpened);
        Assert.Contains(log, l => l.StartsWith("Would open https://store.example.com/app", StringComparison.Ordinal));

        // A second press (the popup was still closing) pays nothing more.
        popup.OnClickDownload();
        Assert.Equal(coins + 5000, VariableSystem.Coins);
    }

    private sealed class OpenRatePopup : IFightScreen
    {
        public bool isOpened => true;
        public void Open() { }
        public void Close() { }
    }

    private static void Widgets(FormPush popup, string button) =>
        Drive.Click(popup.GetComponentsInChildren<Button>(true).First(b => b.name == button).transform);
}

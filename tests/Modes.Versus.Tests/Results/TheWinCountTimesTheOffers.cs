/*
 * Drives the win screen at chosen win counts and checks which extra offer each count brings.
 * WinNumber stores the state that precedes the wanted win, prepares a versus fight with a fixed
 * reward and a recording rate prompt, and lets the inherited Won raise the count and open the
 * screen. Any schedule or rated flag has to be stored before Won, since the screen decides its
 * offers while it handles the win.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Modes;
using Skirmora.Game.State;

namespace Skirmora.Modes.Tests.Results;

/// <summary>
/// The wins counted by the win screen time the gift offer (wins 1 and 2, then every second or
/// third) and the rate prompt (every fourth win until answered); the gift pays 0.7 to 1.2 times
/// the win's coins on the gift popup.
/// </summary>
public class TheWinCountTimesTheOffers : ResultsTestBase
{
    private readonly RatePopup rate = new();

    private FormWin WinNumber(int n, bool rated = false)
    {
        // The win itself adds one, so storing n - 1 makes this the n-th: for n = 4 the count goes
        // from 3 to 4.
        VariableSystem.CountMatchWin = n - 1;
        if (rated) SecurePrefs.SetInt(FormWin.KeyRated, 1);
        Fight("mode=versus,hero=3,opponent=12");
        // A round reward turns the gift's range of 0.7 to 1.2 into 700 to 1200 coins.
        VariableSystem.coinRewardVerus = 1000;
        fight.formRate = rate;
        return Won();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheFirstTwoWinsOfferTheGiftAndTheSecondSetsTheNextOne(int n, bool offered)
    {
        if (n == 3)
        {
            // With the next gift set for win 5, win 3 falls between two offers and must show none.
            VariableSystem.IsRdShowX2 = true;
            VariableSystem.IndexShowx2 = 5;
        }
        FormWin win = WinNumber(n);
        Assert.Equal(offered, win.popupGiftRandom.activeSelf);
        Assert.Equal(n, VariableSystem.CountMatchWin);
        // Win 2 plans the next gift two or three wins ahead, at 4 or 5.
        if (n == 2) Assert.InRange(VariableSystem.IndexShowx2, 4, 5);
    }

    [Fact]
    public void TheGiftComesBackOnTheWinItWasSetFor()
    {
        VariableSystem.IsRdShowX2 = true;
        VariableSystem.IndexShowx2 = 5;
        FormWin win = WinNumber(5);
        Assert.True(win.popupGiftRandom.activeSelf);
        // The same step from win 5 gives 7 or 8.
        Assert.InRange(VariableSystem.IndexShowx2, 7, 8);
    }

    /// <summary>
    /// Win 8 appears twice with only the rated flag changed, so that flag alone accounts for the
    /// prompt staying shut.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(8, false, true)]
    [InlineData(6, false, false)]
    [InlineData(8, true, false)]
    public void TheRatePromptOpensEveryFourthWinUntilAnswered(int n, bool rated, bool opens)
    {
        WinNumber(n, rated);
        Assert.Equal(opens, rate.isOpened);
    }

    [Fact]
    public void TheVideoGiftPaysAroundTheWinsCoinsOnTheGiftPopup()
    {
        FormWin win = WinNumber(1);
        int before = VariableSystem.Coins;
        Press(win.popupGiftRandom.transform.Find("BtnOpenGift").gameObject);
        WatchToTheEnd();

        int gift = VariableSystem.Coins - before;
        // The factor is drawn at random, so the test bounds the payment here and below only
        // requires the popup to name the same amount.
        Assert.InRange(gift, 700, 1200);
        Assert.False(win.popupGiftRandom.activeSelf);
        Assert.True(fight.popupGetGift.isOpened);
        Assert.Equal(gift, fight.popupGetGift.coinAdd);
    }

    /// <summary>
    /// Records whether the win screen opened the prompt, without showing anything.
    /// </summary>
    private sealed class RatePopup : IFightScreen
    {
        public bool isOpened { get; private set; }
        public void Open() => isOpened = true;
        public void Close() => isOpened = false;
    }
}

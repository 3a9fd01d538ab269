/*
 * Checks what the win screen pays, which level it opens and which buttons it leaves for the
 * player. Most tests store the highest level reached, start a fight by its mode string, note the
 * coins, and then call the inherited Won, which brings up the screen. The coins must be read
 * between Fight and Won, because the win is already paid when Won returns. Doubling is then tried
 * through the video and purchase buttons, and SagaOf picks story levels from the catalogue so that
 * the saga tests don't depend on fixed numbers.
 */
using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.State;

namespace Skirmora.Modes.Tests.Results;

/// <summary>
/// What a win pays and opens: the story's coins fall with each replay of a level, the next level
/// opens only from the highest one (a new episode at a saga's end, the end of the story at the
/// last level), a training win pays nothing, and the doubles add up the way the offers say.
/// </summary>
public class TheWinScreenPaysAndOpensTheStory : ResultsTestBase
{
    /// <summary>
    /// The first win pays in full, the second half and later ones a tenth, with fractions dropped:
    /// 5 / 2 gives 2, a tenth of 5 gives 0, and a tenth of 101 gives 10.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(5, 1, 2)]
    [InlineData(5, 2, 0)]
    [InlineData(101, 0, 101)]
    [InlineData(101, 1, 50)]
    [InlineData(101, 7, 10)]
    public void AStoryLevelPaysLessEachTimeItIsWonAgain(int coinAdd, int winsBefore, int paid) =>
        Assert.Equal(paid, ResultRules.StoryCoins(coinAdd, winsBefore));

    [Fact]
    public void TheThirdWinOfALevelPaysATenthOnceEvenWhenTheScreenOpensAgain()
    {
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 9);
        // Two earlier wins of level 4 are stored, so this one is the third and falls to the tenth.
        SecurePrefs.SetInt(FormWin.KeyCountMatchInLevel + 4, 2);
        Fight("mode=story,level=4");
        int coins = VariableSystem.Coins, tenth = (int)(VariableSystem.levelStoryCurrent.coinAdd * 0.1f);
        FormWin win = Won();
        // Opening the screen a second time must neither pay nor count again: the level's wins stop
        // at 3 and the overall count at 1.
        win.Open();
        Seconds(1f);

        Assert.Equal(coins + tenth, VariableSystem.Coins);
        Assert.Equal(3, SecurePrefs.GetInt(FormWin.KeyCountMatchInLevel + 4, 0));
        Assert.Equal(1, VariableSystem.CountMatchWin);
    }

    [Fact]
    public void ReplayingAnOlderLevelKeepsTheHighestAndNextPlaysTheFollowingOne()
    {
        // Level 4 lies well below the highest level, 9, so the win must leave that record alone.
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 9);
        Fight("mode=story,level=4");
        FormWin win = Won();
        Assert.Equal(9, VariableSystem.LevelMax);
        Assert.True(win.objbtnNext.activeSelf);
        Assert.False(win.objbtnNewEpisode.activeSelf);

        win._OnClickNext();
        // Next follows the level just fought, 4 to 5, and not the highest one, which would lead to
        // 10.
        Assert.Equal(5, VariableSystem.levelCurrent);
        Assert.Equal(5, VariableSystem.levelStoryCurrent.idLevel);
    }

    [Fact]
    public void WinningTheHighestLevelOpensTheNextOnceAndNextDoesNotSkipOne()
    {
        SagaOf(out int first, out _);
        // The highest level is set to the one being fought, the only case in which a win moves the
        // record.
        SecurePrefs.SetInt(KeyData.levelStoryMax_, first);
        Fight($"mode=story,level={first}");
        FormWin win = Won();
        Assert.Equal(first + 1, VariableSystem.LevelMax);
        Assert.True(win.objbtnNext.activeSelf);
        Assert.True(SecurePrefs.GetString(KeyData.Level_Unlock_ + (first + 1), "") == "true");

        // The win has already raised LevelMax, so Next must land on first + 1; adding one to the
        // new record would skip to first + 2.
        win._OnClickNext();
        Assert.Equal(first + 1, VariableSystem.levelCurrent);
    }

    [Fact]
    public void WinningTheLastLevelOfASagaOpensANewEpisodeInsteadOfNext()
    {
        SagaOf(out _, out int last);
        // The last level of a saga is also made the highest reached, so the win both raises the
        // record and crosses into the next episode.
        SecurePrefs.SetInt(KeyData.levelStoryMax_, last);
        Fight($"mode=story,level={last}");
        FormWin win = Won();
        Assert.Equal(last + 1, VariableSystem.LevelMax);
        Assert.True(VariableSystem.isOpenNewEpisode);
        Assert.True(win.objbtnNewEpisode.activeSelf);
        Assert.False(win.objbtnNext.activeSelf);

        win._OnClickNewEpisode();
        Assert.True(VariableSystem._isOpenNewEpisodeOnClickbtn);
    }

    [Fact]
    public void WinningTheVeryLastLevelKeepsItAndMarksTheEndOfTheStory()
    {
        // No level follows this one, so the record stays at top, the end of the story is stored
        // under its own key, and neither way onward is shown.
        const int top = VariableSystem.StoryLevelCount;
        SecurePrefs.SetInt(KeyData.levelStoryMax_, top);
        Fight($"mode=story,level={top}");
        FormWin win = Won();
        Assert.Equal(top, VariableSystem.LevelMax);
        Assert.Equal(top, SecurePrefs.GetInt(KeyData.keyPassLevelLimited, 0));
        Assert.False(win.objbtnNext.activeSelf);
        Assert.False(win.objbtnNewEpisode.activeSelf);
    }

    [Fact]
    public void ATrainingWinPaysNothingAndOffersTheUpgrade()
    {
        Fight("mode=training,hero=3,opponent=12");
        int coins = VariableSystem.Coins;
        FormWin win = Won();
        Assert.Equal(coins, VariableSystem.Coins);
        Assert.True(win.objTxtVersus.activeSelf);
        Assert.False(win.objTxtLevel.activeSelf);
        Assert.True(win.objbtnUpgrade.activeSelf);
        Assert.False(win.objbtnRematch.activeSelf);

        // Twice nothing is still nothing: watching the video to its end must leave both the
        // balance and the shown amount unchanged.
        Press(win.objX2Watch);
        WatchToTheEnd();
        Assert.Equal(coins, VariableSystem.Coins);
        Assert.Equal("0", win.txtCoin.text);
    }

    [Fact]
    public void AVersusWinPaysTheLobbysRewardAndOffersRematchAndTheLobby()
    {
        Fight("mode=versus,hero=3,opponent=12");
        // The lobby normally writes this reward; here the test sets it before the win is paid.
        VariableSystem.coinRewardVerus = 700;
        int coins = VariableSystem.Coins;
        FormWin win = Won();
        Assert.Equal(coins + 700, VariableSystem.Coins);
        Assert.True(win.objbtnRematch.activeSelf && win.objbtnVerusMenu.activeSelf);
        Assert.False(win.objbtnUpgrade.activeSelf);

        win._OnClickVerusMenu();
        Assert.True(VariableSystem.isOpenVerusMode);
        // The flag is static and outlives this test object, so it is put back by hand.
        VariableSystem.isOpenVerusMode = false;
    }

    [Fact]
    public void WithDoubleCoinsOwnedEveryWinIsPaidTwiceAtOnce()
    {
        // Ownership has to be set before the win, because the doubling happens in the payment
        // itself; all the offers to double are then replaced by the done mark.
        VariableSystem.IsDoubleCoin = true;
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 9);
        Fight("mode=story,level=4");
        int coins = VariableSystem.Coins, reward = VariableSystem.levelStoryCurrent.coinAdd;
        FormWin win = Won();
        Assert.Equal(coins + 2 * reward, VariableSystem.Coins);
        Assert.False(win.objX2Watch.activeSelf);
        Assert.False(win.objX2IAP.activeSelf);
        Assert.True(win.objX2Done.activeSelf);
        Assert.Equal((2 * reward).ToString(), win.txtCoin.text);
    }

    /// <summary>
    /// Each step adds the reward once more: a reward of 100 pays 100 for the win, 100 for the video
    /// and 100 for the purchase, 300 in all.
    /// </summary>
    [Fact]
    public void DoublingByVideoThenBuyingDoubleCoinsPaysTheWinThreeTimes()
    {
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 9);
        Fight("mode=story,level=4");
        int coins = VariableSystem.Coins, reward = VariableSystem.levelStoryCurrent.coinAdd;
        FormWin win = Won();

        Press(win.objX2Watch);
        WatchToTheEnd();
        Assert.Equal(coins + 2 * reward, VariableSystem.Coins);
        Assert.False(win.objX2Watch.activeSelf);

        // The purchase offer is still open after the video, and buying also pays for the win on
        // screen, not just for later ones.
        Press(win.objX2IAP);
        ConfirmPurchase();
        Assert.Equal(coins + 3 * reward, VariableSystem.Coins);
        Assert.True(VariableSystem.IsDoubleCoin);
        Assert.False(win.objX2IAP.activeSelf);
        Assert.True(fight.popupPackDoubleCoin.activeSelf);
    }

    [Fact]
    public void AVideoClosedEarlyDoublesNothing()
    {
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 9);
        Fight("mode=story,level=4");
        int coins = VariableSystem.Coins;
        FormWin win = Won();
        // What the win paid is measured here, so the check after the closed video holds whatever
        // the level's reward is.
        int paid = VariableSystem.Coins - coins;
        Press(win.objX2Watch);
        Seconds(0.1f);
        // Closing the video before its end earns no reward, and the button stays so the player can
        // try again.
        ads.Close();
        Seconds(0.1f);
        Assert.Equal(coins + paid, VariableSystem.Coins);
        Assert.True(win.objX2Watch.activeSelf);
    }

    // The first saga of the catalogue that holds more than one level.
    private static void SagaOf(out int first, out int last)
    {
        foreach (var saga in Game.State.GameCatalogue.Current.Sagas)
        {
            // A saga of one level is skipped: its first level would also be its last, and the win
            // would open a new episode where the tests expect Next.
            if (saga.sagaInfors.levelMax <= saga.sagaInfors.levelMin) continue;
            first = saga.sagaInfors.levelMin;
            last = saga.sagaInfors.levelMax;
            return;
        }
        // Failing loudly keeps a catalogue without a fitting saga from handing the tests
        // meaningless levels.
        throw new InvalidOperationException("No saga holds two levels.");
    }
}

/*
 * Checks the tower result screen in a real fight scene. Each test starts a tower fight, sets the
 * shared run state in VariableSystem, DataTowerMode and the fight, and only then opens the screen,
 * whose labels and buttons are read after a short wait. One test covers the buttons left by the
 * day's joins, the other the figures after a won floor.
 */
using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Tower;

/// <summary>
/// The tower result pays nothing: it shows the floor reached, the record, the coins the run really
/// paid and a row per soul kind gathered, and offers another run while the day's joins remain.
/// </summary>
public class TheTowerResultShowsTheRun : ResultsTestBase
{
    private FormResultPowerChallenge Result => (FormResultPowerChallenge)fight.formResultPCMode;

    /// <summary>
    /// Two joins used still leave one, three leave none. With the retry button present, home sits
    /// at -140 to make room; alone it moves to 0.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void PlayMoreShowsWhileJoinsRemainOtherwiseHomeStandsAloneInTheMiddle(int joins, bool playMore)
    {
        Fight("mode=tower,floor=3");
        VariableSystem.IndexJoinPowerMode = joins;
        Result.Open();
        Seconds(0.6f);

        Assert.Equal(playMore, Result.rectbtnRetry.gameObject.activeSelf);
        Assert.Equal(playMore ? -140f : 0f, Result.rectbtnHome.anchoredPosition.x);
        if (playMore)
        {
            Assert.Equal("Try More", Result.txtPlayMore.text);
            Press(Result.rectbtnRetry.gameObject);
            Assert.True(VariableSystem.isOpenPowerChallengeMode);
        }
    }

    [Fact]
    public void TheRecordsTheCoinsReallyPaidAndTheSoulsGatheredShow()
    {
        Fight("mode=tower,floor=14");
        Assert.True(Drive.Until(() => fight.isStartMatch, 10f));
        DataTowerMode tower = DataTowerMode.instance;
        // Higher than the floor reached, so the two stage labels cannot be mixed up unnoticed.
        VariableSystem.IndexFloorSaved = 21;
        int coins = VariableSystem.Coins, paidBefore = fight.coinsPaidInRun;
        tower.coinInFloors = 1500;
        // An estimate the run never paid must not show.
        tower.coinGiftsAll = 999999;
        tower.lstGiftsInTower = new() { new GiftsInTower { soulsID = SoulsID.Soul2, giftSouls = 3 }, new GiftsInTower { soulsID = SoulsID.Soul7, giftSouls = 1 } };
        fight.isEndMatch = true;
        fight.OnWin();
        // The loading panel showing and hiding again marks the change of floor: from 14 the run
        // stands on 15, and the 1500 coins have been paid by then.
        Assert.True(Drive.Until(() => fight.objLoadingPCMode.activeSelf, 10f));
        Assert.True(Drive.Until(() => !fight.objLoadingPCMode.activeSelf, 10f));
        int paid = VariableSystem.Coins - coins;
        Assert.Equal(1500, paid);

        Result.Open();
        Seconds(0.6f);

        Assert.Equal("Stage 15", Result.txtThisRecord.text);
        Assert.Equal("Stage 21", Result.txtYourTopRecord.text);
        // The label covers the whole run: what was paid before this win plus what the win added.
        Assert.Equal(Game.Core.Util.Utils.formatStringWithDot(paidBefore + paid), Result.txtCoinEarn.text);
        // Rows are indexed by soul kind, so kinds that were not gathered stay hidden.
        Assert.Equal(new[] { "Soul2", "Soul7" }, Result.arrItemsResult.Where(r => r.gameObject.activeSelf).Select(r => r.soulsId.ToString()));
        Assert.Equal("X3", Result.arrItemsResult[(int)SoulsID.Soul2].txtCount.text);
        Assert.Equal("X1", Result.arrItemsResult[(int)SoulsID.Soul7].txtCount.text);
    }
}

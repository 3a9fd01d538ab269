/*
 * Wins tower floors in a running fight and follows the change to the next floor without loading a
 * new scene. WinFloor fixes the drop and calls OnWin directly when only the payout and timing
 * matter, while the longer runs fell the boss with a real blow. SecondsToNextFloor then steps the
 * game until the loading cover has come and gone. A new floor is set up at that point but not yet
 * fighting, so tests that go on wait for isStartMatch as well.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// A won tower floor pays its coins and soul, advances and stores the floor counters and sets the
/// next floor up in the same scene: 0.1 + 1.5 + 2 + 2 s without a soul, 0.1 + 1.5 + 0.5 + 3.2 + 2 s
/// with one. The player's fighter, its revive and the advertisement count carry over.
/// </summary>
public class TowerFloorsChainInPlace : FlowTestBase
{
    /// <summary>
    /// Overwrites the running floor's drop before OnWin, so the payout is known. The end flag is
    /// set by hand because no blow ended this fight.
    /// </summary>
    private GameManager WinFloor(GameManager gm, SoulsID soul, int coins)
    {
        DataTowerMode.instance.soulInFloor = soul;
        DataTowerMode.instance.coinInFloors = coins;
        gm.isEndMatch = true;
        gm.OnWin();
        return gm;
    }

    /// <summary>Game seconds from the fall to the next floor's set-up (its loading cover goes).</summary>
    private float SecondsToNextFloor(GameManager gm)
    {
        // Both waits are needed: the cover is still hidden when the floor is won, so waiting only
        // for it to be hidden would return at once. Each wait is given 10 s.
        float fell = Time.time;
        RunUntil(() => gm.objLoadingPCMode.activeSelf, 10f);
        RunUntil(() => !gm.objLoadingPCMode.activeSelf, 10f);
        return Time.time - fell;
    }

    [Theory]
    [InlineData(SoulsID.NOTHING, 5.6f)]
    [InlineData(SoulsID.Soul2, 7.3f)]
    public void TheNextFloorIsSetUpAfterTheDropsAndTheLoadingCover(SoulsID soul, float seconds)
    {
        GameManager gm = Running("mode=tower,floor=4");
        // Totals are read before the win because the test checks what is added to them. NOTHING is
        // not a soul to count, so its total is never asked for.
        int coins = VariableSystem.Coins, souls = soul == SoulsID.NOTHING ? 0 : VariableSystem.GetCountSouls(soul);
        WinFloor(gm, soul, 777);

        // Compared to one decimal, since the clock moves in whole steps and the waits end on a
        // frame.
        Assert.Equal(seconds, SecondsToNextFloor(gm), 1);
        Assert.Equal(coins + 777, VariableSystem.Coins);
        if (soul != SoulsID.NOTHING) Assert.Equal(souls + 1, VariableSystem.GetCountSouls(soul));
        Assert.Equal(5, VariableSystem.IndexFloorPowerChallenge);
        Assert.Equal(5, DataTowerMode.instance.floorCurrent);
        Assert.False(gm.isStartMatch);
        Assert.Equal(0f, gm.timeDuration);
        // The player carries over but its opponent may not, so its enemy reference must point to
        // the controller of the new floor.
        Assert.Same(gm.enemyController, gm.charController.enemy);
        Assert.True(gm.cameraController.isDualTarget);
    }

    /// <summary>
    /// Winning floor 4 leads to floor 5. A record of 3 rises to 5; a record of 5 is only equalled
    /// but is still sent; a record of 9 stays and nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(9, false)]
    public void TheRecordRisesAndIsSentOnlyWhenTheNewFloorReachesIt(int record, bool sent)
    {
        GameManager gm = Running("mode=tower,floor=4");
        VariableSystem.IndexFloorSaved = record;
        WinFloor(gm, SoulsID.NOTHING, 0);
        SecondsToNextFloor(gm);

        Assert.Equal(sent ? 5 : record, VariableSystem.IndexFloorSaved);
        Assert.Equal(sent, services.Contains("record sent"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnInterstitialComesEveryFewFloorsUnlessAdsWereRemovedAndTheCountStillResets(bool removed, int ads)
    {
        // With a cadence of 2, the second win reaches the count, so two floors bring one
        // advertisement and a counter back at 0. With advertisements removed, only the counter
        // changes.
        adCadence = 2;
        VariableSystem.IsRemoveAds = removed;
        GameManager gm = Running("mode=tower,floor=4");
        for (int floor = 0; floor < 2; floor++)
        {
            WinFloor(gm, SoulsID.NOTHING, 0);
            SecondsToNextFloor(gm);
            // The next floor has to be fighting before it can be won in turn.
            RunUntil(() => gm.isStartMatch);
        }

        Assert.Equal(ads, services.Count(s => s.StartsWith("ad win_stage")));
        Assert.Equal(0, gm.countShowAdsPowerMode);
    }

    [Fact]
    public void ARunAcrossThreeFloorsKeepsTheFighterAndFightsEachNewBoss()
    {
        GameManager gm = Running("mode=tower,floor=1", opponentActs: true);
        CharController player = gm.charController;
        // Both flags are raised before the first win so that a reset between floors would show.
        gm.isSaveMe = true;
        player.isBerseker = true;
        var bosses = new List<EnemyID>();

        for (int floor = 1; floor <= 3; floor++)
        {
            bosses.Add(DataTowerMode.instance.enemyID);
            // HP is put back to 60 % on each floor, so either a refill or a loss during the change
            // would break the equality below.
            player.Hp = player.MaxHp * 0.6f;
            float hp = player.Hp;
            // Read anew on each pass, because a new floor may bring a different controller.
            EnemyController boss = gm.enemyController;
            // The boss falls to a blow the way the opponent's own damage lets it.
            boss.TakeDamage(boss.Hp + 1f, null, false, 0f, 0, 0.2f, gm.objTarget2.transform.position, false, 0f, false, false);
            Assert.True(gm.isEndMatch);
            SecondsToNextFloor(gm);
            RunUntil(() => gm.isStartMatch);

            Assert.Same(player, gm.charController);
            Assert.Equal(hp, player.Hp);
            Assert.True(player.isBerseker && gm.isSaveMe);
            Assert.False(gm.enemyController.IsDie);
            Assert.True(gm.enemyController.Hp > 0f);
            Assert.True(gm.objTarget2.activeSelf);
            Assert.Equal(floor + 1, VariableSystem.IndexFloorPowerChallenge);
        }
        // One banner for the starting floor and one for each of the three floors reached after it.
        Assert.Equal(new[] { "banner 3", "banner 3", "banner 3", "banner 3" }, screens.Names.Where(n => n.StartsWith("banner 3")));

        // The fourth floor's boss decides and acts again: it is not left in its defeat.
        Run(3f);
        Assert.NotEqual(AIState.DieState, gm.enemyController.aiState);
    }

    [Fact]
    public void ABossRigThatFellFightsAgainWhenTheNextFloorsBossWearsIt()
    {
        GameManager gm = Running("mode=tower,floor=2", opponentActs: true);
        DataTowerMode tower = DataTowerMode.instance;
        // Every floor's boss is this floor's one, on the same rig.
        tower.floorsData = new List<FloorsData> { new() { enemyId = tower.enemyID } };
        EnemyController boss = gm.enemyController;
        boss.TakeDamage(boss.Hp + 1f, null, false, 0f, 0, 0.2f, gm.objTarget2.transform.position, false, 0f, false, false);
        SecondsToNextFloor(gm);
        RunUntil(() => gm.isStartMatch);

        // The same enemy id gives the same rig, hence the same controller. Everything its defeat
        // left behind, such as the death flag, the freeze and the disabled collider, must be
        // undone for the new floor.
        Assert.Same(boss, gm.enemyController);
        Assert.False(boss.IsDie || boss.isFeeze);
        Assert.True(boss.boxCollider2D.enabled);
        Run(3f);
        Assert.NotEqual(AIState.DieState, boss.aiState);
        Assert.False(boss.anim.IsInState("Die"));
    }
}

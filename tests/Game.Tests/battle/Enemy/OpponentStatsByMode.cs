/*
 * Checks the stat formulas on their own, with small round inputs whose results can be worked out
 * by hand. Each mode has a static method on OpponentStats that turns its data into one value
 * holding id, style, maximum KI, damage and HP, and whole values are compared, so a change to any
 * part fails. StartKi and KiPerChargeFrame then derive the fight's KI figures from the maximum. A
 * null style or damage means that the rig keeps its own.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The opponent's stats in each game mode, and the values every mode derives from them.</summary>
public class OpponentStatsByMode
{
    // ki 100, maxKi 400, damage 20, maxHp 1000; per level +50 HP, +3 damage, +2 KI; level limit 50.
    internal static CharacterData Hero(int level, float maxKi = 400f) =>
        new(7, RankID.A, "Test hero", 1000f, 100f, maxKi, 20f, new(), new(), new(), new(), true, TypeUnlock.Coin,
            0, 0, factorIncHealth: 50, factorIncDame: 3, factorIncKI: 2, level, levelMax: 50, 1f, 1f, 1f, 1f, 0);

    /// <summary>
    /// KI is 100 * 2 = 200, and the opponent starts with half of that. The spaces around the damage
    /// text are deliberate: they must not stop it from being read as 12.5.
    /// </summary>
    [Fact]
    public void StoryTakesTheLevelsHpTwiceItsKiAndItsDamageText()
    {
        var level = new LevelData(true, 12, EnemyID.BatmanJusticeArmor, 800f, 100f, "1-0.5-1", " 12.5 ", "20-20-20-20-20", "45-45-10", 100);

        Assert.Equal(new OpponentStats((int)EnemyID.BatmanJusticeArmor, null, 200f, 12.5f, 800f), OpponentStats.ForStory(level));
        Assert.Equal(100f, OpponentStats.StartKi(200f));
    }

    /// <summary>
    /// The message has to carry both the level number and the offending text, so that a bad entry
    /// can be found in the level data.
    /// </summary>
    [Fact]
    public void AStoryDamageThatIsNotANumberIsAClearError()
    {
        var level = new LevelData(true, 31, EnemyID.BatmanJusticeArmor, 800f, 100f, "1-0.5-1", "5-7-10", "20-20-20-20-20", "45-45-10", 100);

        var error = Assert.Throws<InvalidOperationException>(() => OpponentStats.ForStory(level));
        Assert.Contains("Story level 31", error.Message);
        Assert.Contains("5-7-10", error.Message);
    }

    /// <summary>
    /// First row, hero at level 10: KI (100 + 10 * 2) * 1.5 = 180, damage (20 + 10 * 3) * 1.5 * 2 =
    /// 150, HP 150 * 50 = 7500. The second row's difficulty of 0.5 halves damage and HP but leaves
    /// KI at 120.
    /// </summary>
    [Theory]
    //          f     difficulty  maxKI  damage  HP
    [InlineData(1.5f, 2f,         180f,  150f,   7500f)]
    [InlineData(1f,   0.5f,       120f,  25f,    1250f)]
    public void VersusScalesThePlayersOwnHeroAndHasFiftyTimesItsDamageInHp(float f, float difficulty, float maxKI, float damage, float hp) =>
        Assert.Equal(new OpponentStats(33, null, maxKI, damage, hp), OpponentStats.ForVersus(33, Hero(10), f, difficulty));

    [Fact]
    public void TrainingIsAPunchingBagThatKeepsItsDamage()
    {
        OpponentStats stats = OpponentStats.ForTraining(5);

        Assert.Equal(new OpponentStats(5, null, 500f, null, 5_000_000f), stats);
        Assert.Equal(250f, OpponentStats.StartKi(500f));
        Assert.Equal(1.604f, OpponentStats.KiPerChargeFrame(500f, 250f), 5);
    }

    /// <summary>
    /// At bot level 80 KI is 100 + 50 * 2 = 200, while damage is 20 + 80 * 3 = 260 and HP (1000 +
    /// 80 * 50) * 2 = 10000. The hero is built at level 0, so all growth seen here comes from the
    /// match's bot level.
    /// </summary>
    [Theory]
    //          bot level  hero maxKi  maxKI  damage  HP
    [InlineData(10f,       400f,       120f,  50f,    3000f)]
    [InlineData(80f,       400f,       200f,  260f,   10000f)] // above the level limit: KI stops at 50, damage and HP do not
    [InlineData(80f,       150f,       150f,  260f,   10000f)] // KI held at the hero's maximum
    [InlineData(0f,        400f,       100f,  20f,    2000f)]
    [InlineData(-5f,       400f,       100f,  20f,    2000f)]  // a level below 0 counts as 0
    [InlineData(-500f,     400f,       100f,  20f,    2000f)]
    public void PvpBotGrowsWithItsLevel(float levelBot, float heroMaxKi, float maxKI, float damage, float hp)
    {
        var match = new LeagueMatch { IdBot = 7, LevelBot = levelBot };

        Assert.Equal(new OpponentStats(7, AIStyle.Style1, maxKI, damage, hp), OpponentStats.ForPvp(match, Hero(0, heroMaxKi)));
    }

    [Fact]
    public void PvpBotKiIsNeverBelowOne()
    {
        CharacterData hero = Hero(0);
        // A negative base with no level growth to lift it, so the lower bound alone decides the
        // result.
        hero.ki = -30f;

        Assert.Equal(1f, OpponentStats.ForPvp(new LeagueMatch { IdBot = 7 }, hero).MaxKI);
    }

    /// <summary>
    /// At level 10 damage is 50 * 1.5 = 75 and HP 1500 * 3 = 4500. The id 61 is passed in
    /// separately and differs from the hero's 7, which shows whose id is used.
    /// </summary>
    [Theory]
    //          hero level  maxKI  damage  HP
    [InlineData(10,         120f,  75f,    4500f)]
    [InlineData(80,         200f,  390f,   15000f)] // above the level limit: KI stops at 50, damage and HP do not
    public void ChallengeBotFightsWithThePlayersStrongestHeroStrengthened(int level, float maxKI, float damage, float hp) =>
        Assert.Equal(new OpponentStats(61, AIStyle.Style1, maxKI, damage, hp), OpponentStats.ForChallenge(61, Hero(level)));

    [Fact]
    public void TowerBossTakesTheFloorsStats()
    {
        // The tower's data is a component, so this test needs an engine host in place before it
        // creates the object; the other formulas work on plain data.
        _ = new GameHost(new HeadlessRenderer(64, 64));
        var tower = new GameObject("Tower").AddComponent<DataTowerMode>();
        tower.kiCurrent = 300f;
        tower.atkCurrent = 40;
        // Too large for a float to hold exactly: neighbouring floats are 8192 apart at this size.
        // The expected value is rounded in the same way, so the comparison still holds.
        tower.hpCurrent = 123_456_789_012L;

        Assert.Equal(new OpponentStats(0, AIStyle.Style1, 300f, 40f, 123_456_789_012f), OpponentStats.ForTower(tower));
    }

    /// <summary>
    /// For a pool of 200 with 100 KI: (200 - 250) / 500 + 1 = 0.9, plus (100 + 10) / 5 * 0.002 =
    /// 0.044, gives 0.944. A pool below 250 therefore charges with a base under 1.
    /// </summary>
    [Theory]
    [InlineData(500f, 250f, 1.604f)]
    [InlineData(200f, 100f, 0.944f)]
    [InlineData(250f, 125f, 1.054f)]
    public void ChargeSpeedGrowsWithTheKiPool(float maxKI, float ki, float perFrame) =>
        Assert.Equal(perFrame, OpponentStats.KiPerChargeFrame(maxKI, ki), 5);

    /// <summary>
    /// Several heroes can share a pose. An id with no pose of its own, such as 0 or 83, gets
    /// RigDefault rather than an error.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(73, 0)]
    [InlineData(2, 1)]
    [InlineData(82, 1)]
    [InlineData(62, 2)]
    [InlineData(76, 3)]
    [InlineData(0, ChargePoses.RigDefault)]
    [InlineData(83, ChargePoses.RigDefault)]
    public void SomeHeroesChargeInTheirOwnPose(int heroId, int pose) => Assert.Equal(pose, ChargePoses.For(heroId));
}

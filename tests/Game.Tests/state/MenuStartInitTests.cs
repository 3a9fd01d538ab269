/*
 * Checks what VariableSystem.Init does at each menu start: which static fields it resets, which it
 * leaves alone, and how it turns a stored mark into one extra level. It also checks which opponent
 * RetunrtIDEnemy returns for each game mode. The tests set statics or stored entries, call the
 * method and read the same statics back. Those statics outlive a single call, so calling Init
 * twice stands for two menu starts in one process.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>What each menu start resets and keeps, the once-per-process count and the one extra level after an update.</summary>
public class MenuStartInit : StateTestBase
{
    [Fact]
    public void ASecondMenuStartInOneProcessCountsNoSecondOpening()
    {
        VariableSystem.Init();
        // A value other than the starting one shows whether the second Init resets this count; it
        // must still be 4.
        VariableSystem.CountMatchShowPush = 4;

        VariableSystem.Init();

        Assert.Equal(1, VariableSystem.CountOpenGame);
        Assert.Equal(4, VariableSystem.CountMatchShowPush);
    }

    [Fact]
    public void TheContextIsResetButTheMapAndVersusFactorAreKept()
    {
        SecurePrefs.SetInt("levelStoryMax_", 17);
        VariableSystem.gameMode = GameMode.PowerChallenge;
        VariableSystem.levelCurrent = 3;
        VariableSystem.idEnemyVerus = 12;
        VariableSystem.diffMode = DifficultMode.Hell;
        VariableSystem.IsSelectedMap = true;
        VariableSystem.idMapSelected = 4;
        VariableSystem.factorIncVerus = 1.5f;
        VariableSystem.dictLvRank[RankID.S] = 40f;
        VariableSystem.isOpenVerusMode = true;

        VariableSystem.Init();

        Assert.Equal(GameMode.Story, VariableSystem.gameMode);
        // The current level is taken from the highest level reached, 17, and not from the 3 set
        // above.
        Assert.Equal(17, VariableSystem.levelCurrent);
        Assert.Equal(0, VariableSystem.idEnemyVerus);
        Assert.Equal(DifficultMode.Easy, VariableSystem.diffMode);
        Assert.False(VariableSystem.IsSelectedMap);
        Assert.Empty(VariableSystem.dictLvRank);
        Assert.Equal(4, VariableSystem.idMapSelected);
        Assert.Equal(1.5f, VariableSystem.factorIncVerus);
        Assert.Equal(VariableSystem.StoryLevelCount, VariableSystem.levelStoryLimit);
        // Return flags are the menu's to clear, not Init's.
        Assert.True(VariableSystem.isOpenVerusMode);
        // The flag is static and Init leaves it set, so the test clears it to keep it from
        // reaching later tests.
        VariableSystem.isOpenVerusMode = false;
    }

    /// <summary>
    /// A mark opens a level only when it is above 0 and below the present last level, 335. So 200
    /// raises 10 to 11 and is deleted, while 335, 0 and -5 change nothing and stay stored.
    /// </summary>
    [Theory]
    [InlineData(335, 10, false)]
    [InlineData(0, 10, false)]
    [InlineData(-5, 10, false)]
    [InlineData(200, 11, true)]
    public void AMarkFromTheLastLevelOfAnEarlierVersionOpensOneMoreLevel(int passedAtLimit, int levelMaxAfter, bool keyDeleted)
    {
        SecurePrefs.SetInt("levelStoryMax_", 10);
        SecurePrefs.SetInt("keyPassLevelLimited", passedAtLimit);

        VariableSystem.Init();

        Assert.Equal(levelMaxAfter, VariableSystem.LevelMax);
        Assert.Equal(!keyDeleted, SecurePrefs.HasKey("keyPassLevelLimited"));

        // With the mark deleted, a second start must not open another level.
        VariableSystem.Init();
        Assert.Equal(levelMaxAfter, VariableSystem.LevelMax);
    }

    [Fact]
    public void ALongerStoryInALaterVersionOpensExactlyOneLevel()
    {
        SecurePrefs.SetInt("levelStoryMax_", 335);
        SecurePrefs.SetInt("keyPassLevelLimited", 335);
        VariableSystem.Init();
        Assert.Equal(335, VariableSystem.LevelMax);

        // The same check in a version of 400 levels.
        VariableSystem.levelStoryLimit = 400;
        // The check is called directly because Init would set levelStoryLimit back to
        // StoryLevelCount and undo the 400. The mark 335 is now below the limit, so 335 becomes
        // 336.
        VariableSystem.CheckLevelNewUpdate();
        Assert.Equal(336, VariableSystem.LevelMax);
        Assert.False(SecurePrefs.HasKey("keyPassLevelLimited"));
        VariableSystem.CheckLevelNewUpdate();
        Assert.Equal(336, VariableSystem.LevelMax);
    }

    [Theory]
    [InlineData(GameMode.Story, 33)]
    [InlineData(GameMode.Versus, 12)]
    [InlineData(GameMode.Trainning, 12)]
    [InlineData(GameMode.Pvp, 61)]
    [InlineData(GameMode.Tournament, 0)]
    [InlineData(GameMode.PowerChallenge, 0)]
    public void TheOpponentFollowsTheMode(GameMode mode, int expected)
    {
        // The three sources hold different ids, 33, 12 and 61, so the result shows which one the
        // mode reads. Modes that use none of them give 0.
        VariableSystem.levelStoryCurrent = new LevelData { enemy = EnemyID.DoctorOctopusSuperior };
        VariableSystem.idEnemyVerus = 12;
        VariableSystem.leagueMatch.IdBot = 61;
        VariableSystem.gameMode = mode;

        Assert.Equal(expected, VariableSystem.RetunrtIDEnemy());
    }

    [Fact]
    public void AStoryFightWithoutItsLevelIsAClearError()
    {
        VariableSystem.gameMode = GameMode.Story;
        // A story fight takes its enemy from the level record, so with none set the call must
        // throw and name the missing field, not return hero 0.
        var e = Assert.Throws<InvalidOperationException>(() => VariableSystem.RetunrtIDEnemy());
        Assert.Contains("levelStoryCurrent", e.Message);
    }
}

/// <summary>In the daily challenge the opponent is the hero at today's bot position, not the position itself.</summary>
public class DailyChallengeOpponent : StateTestBase
{
    [Fact]
    public void TheOpponentIsTheHeroAtTodaysBotPosition()
    {
        StartHost();
        DailyChallengeData daily = MakeDailyChallenge();
        // Position 2 in a list that starts at hero 40 is hero 42. Returning the position itself
        // would give hero 2, a valid but different opponent.
        daily.IdBot = 2;
        VariableSystem.gameMode = GameMode.Challenge;

        // The test catalogue's candidates are the versus opponents 40 ... 49.
        Assert.Equal((int)EnemyID.VenomCarnage, VariableSystem.RetunrtIDEnemy());
        Assert.Equal(EnemyID.VenomCarnage, daily.IdHeroBot);
    }
}

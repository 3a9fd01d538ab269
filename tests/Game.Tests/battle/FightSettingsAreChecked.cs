/*
 * Feeds settings strings to the development start and checks the match state they produce or the
 * error they raise. Refusals come at different stages: FightLaunchOptions.Parse rejects bad keys
 * and values, FightLaunch.Prepare rejects entries the game does not have, and
 * GameSetup.PrepareStart rejects fight settings for another scene. A start straight into the fight
 * calls PrepareStart and then LoadScene, and a missing hero shows up only during that load.
 * Accepted settings end up in the static members of VariableSystem, which the last test reads.
 */
using Skirmora.Game.Battle;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The development start's fight settings: what they set, and a clear refusal of a bad one.</summary>
public class FightSettingsAreChecked : FightTestBase
{
    [Theory]
    [InlineData("mode=arcade", "mode 'arcade' is unknown")]
    [InlineData("hero=-1", "hero needs a whole number of at least 0")]
    [InlineData("level=0", "level needs a whole number of at least 1")]
    [InlineData("difficulty=Insane", "Difficulty 'Insane' is unknown")]
    [InlineData("paid=maybe", "paid needs true or false")]
    [InlineData("factor=NaN", "factor needs a number")]
    [InlineData("colour=red", "setting 'colour' is unknown")]
    [InlineData("hero", "needs the form key=value")]
    public void ABadSettingIsRefusedByName(string settings, string message)
    {
        // Parse alone raises these errors, with no scene loaded and no fight prepared.
        var e = Assert.Throws<ArgumentException>(() => FightLaunchOptions.Parse(settings));
        Assert.Contains(message, e.Message);
    }

    [Theory]
    [InlineData("hero=84", "Hero 84 does not exist")]
    [InlineData("mode=story,level=336", "Story level 336 does not exist")]
    [InlineData("mode=versus,opponent=90", "Opponent 90 does not exist")]
    public void ARosterOrStoryEntryThatDoesNotExistIsRefused(string settings, string message)
    {
        // These settings are well formed, so the refusal depends on what exists: 84 is a whole
        // number of at least 0, yet no hero has it.
        var e = Assert.Throws<ArgumentException>(() => FightLaunch.Prepare(settings));
        Assert.Contains(message, e.Message);
    }

    // A start straight into the fight prepares it while the fight scene is built: the tower and the
    // daily challenge need their state objects awake at once, and a missing hero still stops the start.
    [Theory]
    [InlineData("mode=tower,floor=3,hero=5", GameMode.PowerChallenge)]
    [InlineData("mode=challenge,hero=2", GameMode.Challenge)]
    [InlineData("mode=versus,hero=9,opponent=4", GameMode.Versus)]
    public void AStartStraightIntoTheFightPreparesItWithTheScene(string settings, GameMode mode)
    {
        // Has to come before LoadScene, since the settings are used while the scene is built.
        GameSetup.PrepareStart(GameplayScene.Name, settings);
        SceneManager.LoadScene(GameplayScene.Name);
        // Gives the scene up to 30 frames to bring up the player's fighter and stops as soon as it
        // is there.
        host.RunUntil(() => GameManager.Instance && GameManager.Instance.charController, 30, Step);

        Assert.Equal(mode, VariableSystem.gameMode);
        Assert.True(GameManager.Instance.charController && GameManager.Instance.enemyController);
        Assert.True(CharacterInfor.instance && DataTowerMode.instance && DailyChallengeData.instance);
    }

    [Fact]
    public void AStartStraightIntoTheFightRefusesAHeroThatDoesNotExist()
    {
        GameSetup.PrepareStart(GameplayScene.Name, "hero=84");
        // PrepareStart accepted the same string just before; the hero is looked up only as the
        // scene loads.
        var e = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene(GameplayScene.Name));
        Assert.Contains("Hero 84 does not exist", e.Message);
    }

    [Fact]
    public void FightSettingsNeedTheFightScene()
    {
        var e = Assert.Throws<ArgumentException>(() => GameSetup.PrepareStart("DrawingCheck", "mode=pvp"));
        Assert.Contains("--fight needs --scene Gameplay", e.Message);
    }

    [Fact]
    public void TheSettingsWriteTheMatchContextAsTheModeScreensWould()
    {
        // Spaces round the entries and the letter case of these values must not matter: "hell"
        // gives DifficultMode.Hell.
        FightLaunch.Prepare(" mode=Versus , hero=7, opponent=12, difficulty=hell, factor=1.5, map=2 ");

        Assert.Equal(GameMode.Versus, VariableSystem.gameMode);
        Assert.Equal(7, VariableSystem.IDSelected);
        Assert.Equal(12, VariableSystem.idEnemyVerus);
        Assert.Equal(DifficultMode.Hell, VariableSystem.diffMode);
        Assert.Equal(1.5f, VariableSystem.factorIncVerus);
        Assert.True(VariableSystem.IsSelectedMap);
        Assert.Equal(2, VariableSystem.idMapSelected);

        FightLaunch.Prepare("mode=pvp,opponent=30,bot=Kestrel,country=4,botlevel=12");
        LeagueMatch match = VariableSystem.leagueMatch;
        Assert.Equal((30, "Kestrel", 4, 12f), (match.IdBot, match.NameBot, match.IdNationalBot, match.LevelBot));
        // The second settings name no map, so Prepare has to clear the choice that the first ones
        // left.
        Assert.False(VariableSystem.IsSelectedMap);
    }
}

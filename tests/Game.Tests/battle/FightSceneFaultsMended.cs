using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>Faults of the set-up that the fight no longer has, and the scene's two names.</summary>
public class FightSceneFaultsMended : FightTestBase
{
    [Fact]
    public void TheDailyChallengeOpponentIsTheHeroAtTheBotsPositionNotThePositionItself()
    {
        FightLaunch.Prepare("mode=challenge");
        DailyChallengeData daily = DailyChallengeData.instance;
        // A day's list in which position and hero differ (the shipped list happens to be in hero order).
        daily.lstRdBot = new[] { EnemyID.JokerOriginal, EnemyID.HulkRagnarok, EnemyID.Robin };
        const int position = 1;
        daily.IdBot = position;

        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        GameManager gm = GameManager.Instance;

        EnemyStory shown = gm.dataIngame.EnemiesStory[gm.OpponentRow()];
        Assert.Equal(daily.lstRdBot[position], shown.enemyId);
        Assert.NotEqual(position, gm.OpponentRow());
        Assert.Same(gm.EnemyRig(shown.indexHero), gm.objTarget2);
    }

    [Fact]
    public void APlayerViewsLateSetUpKeepsTheSupportItemsAppliedDuringTheIntro()
    {
        GameManager gm = StartFightWithPlayerView("mode=tower,floor=1,hero=4");
        CharController player = gm.charController;
        float damage = player.Damage, maxHp = player.MaxHp;

        Run(2.1f);
        // What the tower's items do when the intro applies them: +10 % damage, +20 % HP, a held flag.
        player.Damage += player.Damage * 0.1f;
        player.MaxHp += maxHp * 0.2f;
        player.Hp += maxHp * 0.2f;
        player.isBerseker = true;
        Run(2.5f);

        Assert.Equal(damage * 1.1f, player.Damage, 3);
        Assert.Equal(maxHp * 1.2f, player.MaxHp, 3);
        Assert.Equal(player.MaxHp, player.Hp, 3);
        Assert.True(player.isBerseker);
        // The late set-up still binds the fight: the opponent is known to the fighter now.
        Assert.Same(gm.enemyController, player.enemy);
    }

    /// <summary>The fight with the chosen rig carrying the late-set-up variant instead of its usual one.</summary>
    private GameManager StartFightWithPlayerView(string settings)
    {
        FightLaunch.Prepare(settings);
        SceneManager.LoadScene(GameplayScene.Name);
        GameManager gm = GameManager.Instance;
        GameObject rig = gm.HeroRig(gm.dataIngame.heroesData[VariableSystem.IDSelected].indexHero);
        CharController usual = rig.GetComponent<CharController>();
        var view = rig.AddComponent<PlayerView>();
        view.character = usual.character;
        view.anim = usual.anim;
        EngineObject.DestroyImmediate(usual);
        host.Frame(Step);
        Assert.Same(view, gm.charController);
        return gm;
    }

    [Theory]
    [InlineData(GameplayScene.Name)]
    [InlineData(GameplayScene.Alias)]
    public void BothNamesLoadTheFightScene(string name)
    {
        FightLaunch.Prepare("mode=story,level=1");
        SceneManager.LoadScene(name);
        host.Frame(Step);
        Assert.NotNull(GameManager.Instance);
        Assert.Equal(GameplayScene.Name, SceneManager.activeScene.name);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheTrainingOpponentStandsIdleUnlessTheDevelopmentPreferenceLetsItFight(int? testHero, bool idle)
    {
        if (testHero is int value) PlayerPrefs.SetInt(KeyData.TestHero, value);
        GameManager gm = StartFight("mode=training,opponent=3");
        Assert.Equal(idle, gm.isTesting);
    }
}

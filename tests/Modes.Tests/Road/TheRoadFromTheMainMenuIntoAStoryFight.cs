using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Road;

/// <summary>
/// With the mouse alone a player goes from the main menu through Play, the mode menu, Story, a
/// saga, a level, the hero selection and the versus intro into the fight, and the fight is that
/// level, with that hero, against the opponent the intro showed.
/// </summary>
public class TheRoadFromTheMainMenuIntoAStoryFight : MenuTestBase
{
    private const int ChosenLevel = 23, ChosenHero = 3;

    public TheRoadFromTheMainMenuIntoAStoryFight()
    {
        TutorialDone();
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 30);
        // Today's challenge offer answered: it would lie over the main menu.
        SecurePrefs.SetInt(KeyData.keyIsPlayedChallenge, 1);
        // Today has begun already: its reset would offer the challenge again.
        SecurePrefs.SetInt(KeyData.keyResetDay, DayStamp.Of(Midday.ToLocalTime()));
        SecurePrefs.SetString(KeyData.Char_Unlock_ + ChosenHero, "True");
    }

    [Fact]
    public void TheFightIsTheChosenLevelWithTheChosenHeroAgainstTheOpponentTheIntroShowed()
    {
        MenuManager menu = OpenMenu();
        Run(1.2f);

        ModeRoad.Play();
        Assert.True(menu.formSelectMode.isOpened);
        ModeRoad.Story();
        Assert.True(menu.formStory.isOpened);
        Assert.Equal(GameMode.Story, VariableSystem.gameMode);
        ModeRoad.Saga(1);
        Assert.Equal(1, menu.formStory.idSagaSelect);
        ModeRoad.Level(ChosenLevel);
        Assert.True(menu.formSelectHeroStory.isOpened);
        ModeRoad.Hero(ChosenHero);
        Assert.Equal(ChosenHero, VariableSystem.IDSelected);
        ModeRoad.Fight();

        FormVS intro = menu.formVS;
        Assert.True(intro.isOpened);
        int introHero = ShownRig(intro.lstHero), introOpponent = ShownRig(intro.lstBot);
        string introSkin = intro.lstBot.GetChild(introOpponent).GetComponent<SkeletonGraphic>().initialSkinName;

        Assert.True(ModeRoad.UntilTheFight());
        GameManager fight = GameManager.Instance;
        Assert.Equal(GameMode.Story, VariableSystem.gameMode);
        Assert.Equal(ChosenLevel, VariableSystem.levelCurrent);
        Assert.Equal(ChosenLevel, VariableSystem.levelStoryCurrent.idLevel);
        Assert.Equal(ChosenLevel, fight.enemyController.levelData.idLevel);
        Assert.Equal(ChosenHero, fight.charController.Id);
        Assert.Same(fight.HeroRig(introHero), fight.objTarget1);
        Assert.Same(fight.EnemyRig(introOpponent), fight.objTarget2);
        Assert.Equal(introSkin, fight.objTarget2.GetComponent<SkeletonAnimation>().initialSkinName);
    }

    private static int ShownRig(Transform side)
    {
        int shown = -1;
        for (int i = 0; i < side.childCount; i++)
            if (side.GetChild(i).gameObject.activeSelf) shown = i;
        Assert.NotEqual(-1, shown);
        return shown;
    }
}

/*
 * Checks that the versus intro keeps its timing and announces the same opponent that the fight
 * then sets up. OpenOnTheRoad reaches the intro by clicks, while the other tests write the mode's
 * state through Prepare and open the intro directly. Shown reads the visible rig and skin from one
 * side of the intro, and these are compared with the fight's objTarget2 once the fight has loaded.
 * StartMenu has to run before Prepare, which fills in data for the menu and fight to read.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Versus;

/// <summary>
/// The versus intro shows the player's hero and the opponent the fight will set up, sounds the
/// face-off 0.1 s after it opens (silent with sound off) and starts the loading screen 1.5 s later,
/// which loads the fight 0.6 s after that. The intro and the fight read one table for the opponent,
/// and the daily bot list the intro shows from and the bot index agree in length.
/// </summary>
public class TheVersusIntroShowsTheFightersAndLoadsTheFight : ModesTestBase
{
    public TheVersusIntroShowsTheFightersAndLoadsTheFight() => Own(3);

    private FormVS OpenOnTheRoad()
    {
        StartMenu(5);
        ModeRoad.Play();
        ModeRoad.Story();
        ModeRoad.Level(5);
        ModeRoad.Hero(3);
        Widgets.Click("FormSelectHeroStory/BtnPlay");
        return menu.formVS;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFaceOffSoundsAfterATenthAndTheFightLoadsAboutTwoSecondsLater(bool sound)
    {
        // The setting is held both in VariableSystem and in the saved preferences; both are
        // written before the menu starts, so they agree.
        VariableSystem.IsSound = sound;
        SecurePrefs.SetInt(KeyData.isSound, sound ? 1 : 0);
        FormVS intro = OpenOnTheRoad();
        Assert.True(intro.isOpened);
        // Nothing may sound yet: the face-off comes a tenth of a second after opening.
        Assert.False(intro.audioSource.isPlaying);

        Run(0.1f);
        Assert.Equal(sound, intro.audioSource.isPlaying);
        // This reaches 1.54 s, just short of the loading screen at 0.1 + 1.5 = 1.6 s; the next
        // 0.08 s passes it at 1.62 s.
        Run(1.44f);
        Assert.False(menu.formLoading.isOpened);
        Run(0.08f);
        Assert.True(menu.formLoading.isOpened);
        Assert.Null(GameManager.Instance);
        // The fight is due about 0.6 s after the loading screen opens, so 1.5 s leaves room
        // without hiding a long delay.
        Assert.True(ModeRoad.UntilTheFight(1.5f));
    }

    /// <summary>
    /// One row for each mode that finds its opponent in a different place; the number is a level
    /// for Story, an index into the day's list for Challenge, and an opponent id for the others.
    /// </summary>
    public static TheoryData<GameMode, int> Opponents() => new()
    {
        { GameMode.Story, 23 },
        { GameMode.Versus, 45 },
        { GameMode.Trainning, 14 },
        { GameMode.Pvp, 60 },
        { GameMode.Challenge, 41 },
    };

    [Theory]
    [MemberData(nameof(Opponents))]
    public void TheIntroShowsTheOpponentTheFightSetsUp(GameMode mode, int opponent)
    {
        StartMenu(30);
        VariableSystem.IDSelected = 3;
        Prepare(mode, opponent);

        // The opponent's rig and skin are noted while the intro is up, before the wait for the
        // fight.
        menu.formVS.Open();
        (int rig, string skin) shown = Shown(menu.formVS.lstBot);
        Assert.Equal(HeroRig(3), Shown(menu.formVS.lstHero).rig);

        Assert.True(ModeRoad.UntilTheFight());
        GameManager fight = GameManager.Instance;
        // The index read from the intro must pick the very object the fight uses as its opponent,
        // so an equal-looking rig in another slot would fail.
        Assert.Same(fight.EnemyRig(shown.rig), fight.objTarget2);
        Assert.Equal(shown.skin, fight.objTarget2.GetComponent<SkeletonAnimation>().initialSkinName);
    }

    [Fact]
    public void TheDailyBotComesFromTheListItsIndexIsDrawnFrom()
    {
        StartMenu(30);
        DailyChallengeData daily = DailyChallengeData.instance;
        // A shorter list than the 42 the intro used to copy, and its last bot.
        daily.lstRdBot = daily.lstRdBot.Take(10).Reverse().ToArray();
        // This is a position in lstRdBot, not an enemy id: 9 is the last of the ten entries and,
        // after the reversal, holds what was the first.
        daily.IdBot = 9;
        Prepare(GameMode.Challenge, 9);

        menu.formVS.Open();
        (int rig, string skin) shown = Shown(menu.formVS.lstBot);

        // The expected bot is looked up by hand, from list position to enemy id to indexHero,
        // independently of the intro.
        EnemyStory bot = menu.formVS.data.EnemiesStory.First(e => e.enemyId == daily.lstRdBot[9]);
        Assert.Equal(bot.indexHero, shown.rig);
        Assert.True(ModeRoad.UntilTheFight());
        Assert.Same(GameManager.Instance.EnemyRig(shown.rig), GameManager.Instance.objTarget2);
    }

    [Fact]
    public void AStoryLevelNamingNoOpponentShowsOnlyThePlayersHero()
    {
        StartMenu(5);
        VariableSystem.gameMode = GameMode.Story;
        // A level built by hand, because the case needs an opponent of NOTHING.
        VariableSystem.levelStoryCurrent = new LevelData { idLevel = 5, enemy = EnemyID.NOTHING };

        menu.formVS.Open();

        Assert.Equal(HeroRig(VariableSystem.IDSelected), Shown(menu.formVS.lstHero).rig);
        // The children are checked directly, since Shown throws when no rig is active.
        Assert.DoesNotContain(menu.formVS.lstBot.Children, rig => rig.gameObject.activeSelf);
        Assert.Equal("", menu.formVS.txtNameBot.text);
    }

    /// <summary>
    /// Writes the opponent where the given mode keeps it; a mode without a case gets only gameMode
    /// set.
    /// </summary>
    private static void Prepare(GameMode mode, int opponent)
    {
        VariableSystem.gameMode = mode;
        switch (mode)
        {
            case GameMode.Story:
                VariableSystem.levelCurrent = opponent;
                // Levels count from 1 and the array from 0, so level 23 is read from index 22.
                VariableSystem.levelStoryCurrent = DataCache.arrLevelData[opponent - 1];
                break;
            case GameMode.Versus:
            case GameMode.Trainning:
                VariableSystem.idEnemyVerus = opponent;
                VariableSystem.factorIncVerus = 1f;
                VariableSystem.diffMode = DifficultMode.Normal;
                break;
            case GameMode.Pvp:
                VariableSystem.leagueMatch.IdBot = opponent;
                VariableSystem.leagueMatch.NameBot = "Kestrel";
                VariableSystem.leagueMatch.LevelBot = 10f;
                break;
            case GameMode.Challenge:
                DailyChallengeData.instance.IdBot = opponent;
                break;
        }
    }

    /// <summary>
    /// A hero missing from the table gives -1, which no child index can equal, so the comparison
    /// fails instead of matching by chance.
    /// </summary>
    private static int HeroRig(int hero) => HeroPreviewTable.TryGet(hero, out int rig, out _) ? rig : -1;

    /// <summary>
    /// The rig's number is its position among the side's children, so their order matters; the
    /// first active child is returned, and a side with none fails the test.
    /// </summary>
    private static (int rig, string skin) Shown(Transform side)
    {
        for (int i = 0; i < side.childCount; i++)
            if (side.GetChild(i).gameObject.activeSelf) return (i, side.GetChild(i).GetComponent<SkeletonGraphic>().initialSkinName);
        throw new Xunit.Sdk.XunitException("No rig is shown on " + side.name + ".");
    }
}

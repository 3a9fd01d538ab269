/*
 * Pauses a running fight with the real button and checks the ways on from there: resume, the music
 * switch, the controls help and quitting. Fighting loads a fight and waits until it can be paused,
 * then Paused opens the popup and confirms that time stands still. Advertisements go to a recorder
 * installed in the constructor, so the quitting tests can tell whether one was asked for.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Small;

/// <summary>The pause popup over a running fight, clicked through the real loop: it stops the fight, gives it back, and leaves it.</summary>
public class PauseStopsAndLeavesTheFight : MenuTestBase
{
    private readonly List<string> ads = new();

    public PauseStopsAndLeavesTheFight()
    {
        TutorialDone();
        FightServicesLink.ShowInterAds = (where, level) => ads.Add($"{where} {level}");
    }

    public override void Dispose()
    {
        // The hook is static, so the recorder must not outlive its test.
        FightServicesLink.ShowInterAds = null;
        base.Dispose();
    }

    private GameManager Fighting(string settings)
    {
        FightLaunch.Prepare(settings);
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        GameManager gm = GameManager.Instance;
        // Both conditions are needed: the match must have started, and the pause picture must take
        // the pointer, or the click on it would go nowhere.
        Assert.True(Drive.Until(() => gm.isStartMatch && gm.imgPause.raycastTarget, 10f), "The fight never started.");
        return gm;
    }

    private static FormPause Paused(GameManager gm)
    {
        Widgets.Click("PauseButton");
        var pause = Assert.IsType<FormPause>(gm.formPause);
        Assert.True(pause.isOpened);
        Assert.True(gm.isPaused);
        Assert.Equal(0f, Time.timeScale);
        return pause;
    }

    [Fact]
    public void PauseStopsTimeAndResumeGivesItBack()
    {
        GameManager gm = Fighting("mode=story,level=1");
        Paused(gm);
        float before = gm.timePlaying;
        Run(0.5f);
        // Exact equality is right here, since nothing may be added to the clock during half a
        // second of frames at time scale 0.
        Assert.Equal(before, gm.timePlaying);
        Assert.Equal(0f, gm.charController.anim.speed);

        Widgets.Click("FormPause/Panel /Content/BtnResume");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(gm.isPaused);
        Assert.Equal(1f, gm.charController.anim.speed);
        Run(0.5f);
        Assert.True(gm.timePlaying > before);
    }

    [Fact]
    public void TheMusicSwitchStopsAndRestartsTheFightMusic()
    {
        GameManager gm = Fighting("mode=story,level=1");
        FormPause pause = Paused(gm);
        Assert.True(gm.audioMusic.isPlaying);

        // Index 1 is the mark shown while music is on and index 0 the one for off. Pressing the
        // visible mark flips the setting and swaps them.
        Drive.Click(pause.imgOnOffMusic[1].transform);
        Assert.False(VariableSystem.IsMusic);
        Assert.False(gm.audioMusic.isPlaying);
        Assert.True(pause.imgOnOffMusic[0].activeSelf);
        Drive.Click(pause.imgOnOffMusic[0].transform);
        Assert.True(gm.audioMusic.isPlaying);
    }

    [Fact]
    public void TheControlsHelpOpensOverThePauseWithTheHerosAttackIcons()
    {
        GameManager gm = Fighting("mode=story,level=1,hero=20");
        // The buttons tell the help whenever they take a hero's pictures.
        Sprite spam = CharacterInfor.instance.imageHeroAndSkills[20].sprSpam;
        // Guards the comparison further down: if both pictures were null, Assert.Same would pass
        // without proving anything.
        Assert.NotNull(spam);
        gm.btnSkillCanvas.SetSkinBtn(20);
        Paused(gm);
        Widgets.Click("FormPause/Panel /Content/BtnControl");
        var help = Assert.IsType<FormControl>(gm.formcontrol);
        Assert.True(help.isOpened);
        // The spam row wears the button's picture; rows whose buttons have none are painted for the hero.
        Assert.Same(spam, help.arrImgSkill[1].sprite);
        Assert.All(help.arrImgSkill, icon => Assert.NotNull(icon.sprite));
        // Rules out one common picture being painted on all the rows.
        Assert.NotSame(help.arrImgSkill[0].sprite, help.arrImgSkill[3].sprite);
    }

    [Fact]
    public void QuittingAStoryFightShowsAnAdAndLoadsTheMenuOneSecondLater()
    {
        GameManager gm = Fighting("mode=story,level=1");
        Paused(gm);
        Widgets.Click("FormPause/Panel /Content/BtnHome");

        // One entry is expected, made of the placement and the highest level, and it must be there
        // straight after the click.
        Assert.Equal(new[] { $"{FormPause.QuitPlacement} {VariableSystem.LevelMax}" }, ads);
        Assert.Equal(1f, Time.timeScale);
        Run(0.8f);
        // At 0.8 seconds the fight must still be there; the menu has to follow within the next
        // two.
        Assert.NotNull(GameManager.Instance);
        Assert.True(Drive.Until(() => MenuManager.Instance is not null, 2f));
    }

    [Fact]
    public void WithoutAdsQuittingShowsNone()
    {
        // Set before the fight starts; the same quit that recorded an advertisement above must now
        // leave the list empty.
        VariableSystem.IsRemoveAds = true;
        GameManager gm = Fighting("mode=versus,opponent=3");
        Paused(gm);
        Widgets.Click("FormPause/Panel /Content/BtnHome");
        Assert.Empty(ads);
    }

    [Fact]
    public void QuittingATowerFloorLosesIt()
    {
        GameManager gm = Fighting("mode=tower,floor=2");
        Paused(gm);
        Widgets.Click("FormPause/Panel /Content/BtnHome");

        // On a tower floor the home button ends the match and freezes the enemy instead of heading
        // for the menu. Time is released so that the defeat can play out.
        Assert.True(gm.isEndMatch);
        Assert.True(gm.enemyController.isFeeze);
        Assert.False(gm.isPaused);
        Assert.Empty(ads);
        Run(0.5f);
        // Half a second later the fight scene is still loaded.
        Assert.NotNull(GameManager.Instance);
    }
}

using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.DevTools;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.Online;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Core;

/// <summary>Registers the game's scenes with the engine and names the one the program starts in.</summary>
public static class GameSetup
{
    public static string StartScene => MenuScene.Name;

    public static void RegisterScenes()
    {
        UiTheme.Install();
        SceneManager.Register(DrawingCheckScene.Name, new DrawingCheckScene());
        SceneManager.Register(MotionCheckScene.Name, new MotionCheckScene());
        SceneManager.Register(SkillGalleryScene.Name, new SkillGalleryScene());
        SceneManager.Register(DestroyAllCheckScene.Name, new DestroyAllCheckScene());
        SceneManager.Register(Power1CheckScene.Name, new Power1CheckScene());
        SceneManager.Register(ResultsCheckScene.Name, new ResultsCheckScene());
        SceneManager.Register(SkillFamiliesScene.Name, new SkillFamiliesScene());
        SceneManager.Register(UltimateCheckScene.Name, new UltimateCheckScene());
        SceneManager.Register(RigGalleryScene.Name, new RigGalleryScene());
        SceneManager.Register(WidgetSampleScene.Name, new WidgetSampleScene());
        SceneManager.Register(HeroGalleryScene.Name, new HeroGalleryScene());
        SceneManager.Register(ArenaGalleryScene.Name, new ArenaGalleryScene());
        SceneManager.Register(ScreensCheckScene.Name, new ScreensCheckScene());
        SceneManager.Register(MenuShowScene.Name, new MenuShowScene());
        SceneManager.Register(RespawnDemoScene.Name, new RespawnDemoScene());
        SceneManager.Register(FightShowScene.Name, new FightShowScene());
        SceneManager.Register(PvpResultShowScene.Name, new PvpResultShowScene());
        GameplayScene.Register();
        MenuScene.Register();
    }

    /// <summary>
    /// Starts reading the catalogue, and the player's profile with the texts of its language, on
    /// threads of their own while the program opens its window and the first scene's other data.
    /// </summary>
    public static void ReadAhead()
    {
        GameCatalogue.ReadAhead();
        TextsReadAhead.Start();
    }

    /// <summary>Starts the online services for the run (offline, sending nothing, when no service is set).</summary>
    public static void StartOnlineServices() => OnlineServices.Start();

    /// <summary>
    /// Before the first scene loads: a start in the fight scene (or with fight settings) prepares the
    /// fight the settings ask for, as the menus would; other scenes need nothing.
    /// </summary>
    public static void PrepareStart(string scene, string fightSettings)
    {
        bool isFight = scene is GameplayScene.Name or GameplayScene.Alias;
        if (fightSettings is not null && !isFight)
            throw new ArgumentException($"--fight needs --scene {GameplayScene.Name}.");
        if (!isFight) return;
        // What the fight reads that needs no table is read on workers beside the catalogue (the
        // skill templates and what every rig shares); the texts and the stored profile have had
        // their own worker since the start.
        SkillTemplateCatalogue.ReadAhead();
        FighterRigBuilder.ReadWhatEveryRigSharesAhead();
        LocalizationManager.Ensure();
        // A bad setting is refused here; one naming a hero or level that does not exist, once the catalogue is read.
        FightLaunch.PrepareWithFightScene(FightLaunchOptions.Parse(fightSettings));
    }
}

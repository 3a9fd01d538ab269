using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// What every screen builder of the menu scene is handed: the manager whose field it fills, the
/// three layers of the interface (screens over the main menu, popups over any screen, and the
/// overlays over everything: loading screen, start-up cover, busy overlay), and the catalogue.
/// <see cref="Build"/> makes the scene around the screens: camera and backdrop, the localisation,
/// the sound player, the timestamp store, the objects kept across scenes, the canvas and the
/// manager with the run's catalogue (<see cref="GameCatalogue.Current"/>).
/// </summary>
public sealed class MenuSceneParts
{
    /// <summary>The map painted behind the main menu.</summary>
    public const int BackdropMap = 0;
    /// <summary>World height of the floor line the showcase heroes stand on.</summary>
    public const float GroundY = -1.9f;

    public MenuManager manager;
    public Camera camera;
    public Transform screens, popups, overlays;
    /// <summary>The run's catalogue, read once for both scenes.</summary>
    public GameCatalogue catalogue;
    /// <summary>The first name entry, for the tower lobby that opens it.</summary>
    public PopupCreateName popupCreateName;

    public static MenuSceneParts Build()
    {
        LocalizationManager.Ensure();
        GameCatalogue catalogue = GameCatalogue.Current;
        FightLaunch.KeptAcrossScenes(catalogue);
        Camera camera = BuildCamera(catalogue);
        SoundPlayerSetup.MenuPlayer();
        new GameObject("SetTime").AddComponent<SetTime>();

        var parts = new MenuSceneParts { catalogue = catalogue, camera = camera };
        MenuSceneLinks.Install(catalogue.BreakThrough);

        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        var fit = canvasObject.AddComponent<FixResolutionCanvas>();
        fit.MainCam = camera;
        fit.WitdhOrHeightFactor43 = 0f;
        fit.WitdhOrHeightFactor32 = 0.3f;
        fit.WitdhOrHeightFactor1610 = 0.4f;
        fit.WitdhOrHeightFactor169 = 0.5f;
        fit.WitdhOrHeightFactor189 = 1f;
        fit.WitdhOrHeightFactor199 = 1f;
        Transform root = canvasObject.transform;
        parts.screens = Layer(root, "Screens");
        parts.popups = Layer(root, "Popups");
        parts.overlays = Layer(root, "Overlays");

        var managerObject = new GameObject("MenuManager");
        parts.manager = managerObject.AddComponent<MenuManager>();
        parts.manager.lstChar = catalogue.Heroes;
        parts.manager.lstLevel = catalogue.Levels;
        return parts;
    }

    private static Transform Layer(Transform canvas, string name)
    {
        RectTransform layer = RectTransform.Create(name, canvas);
        layer.Stretch();
        return layer;
    }

    private static Camera BuildCamera(GameCatalogue catalogue)
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 5f;
        camera.backgroundColor = Color.Hex("#0B0E17");
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);

        ArenaMap[] maps = catalogue.Maps;
        var backdrop = new GameObject("Backdrop").AddComponent<ArenaBackground>();
        backdrop.map = maps[Math.Clamp(BackdropMap, 0, maps.Length - 1)];
        backdrop.size = new Vector2(28f, 12f);
        backdrop.groundY = GroundY;
        backdrop.sortingOrder = -100;
        return camera;
    }
}

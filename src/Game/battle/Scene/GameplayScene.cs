using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight scene, loaded as "Gameplay" and also as "GamePlay". It holds the match manager with
/// the fight's tables, taken from the run's catalogue (<see cref="GameCatalogue.Current"/>), the two sides' rig lists (a rig is made there when the set-up first picks it), the maps, the ground, the camera,
/// the HUD, the hit and skill effects, the hero skills' templates and the object pool that hands them out (the templates and the screens of the fight's end are built after its first frame, see <see cref="LateParts"/>). What fight it shows is the match context the mode screens left in
/// <see cref="VariableSystem"/>; the manager reads it when the scene begins.
/// </summary>
public sealed class GameplayScene : ISceneBuilder
{
    public const string Name = "Gameplay";
    public const string Alias = "GamePlay";
    // A few milliseconds each.
    private const int CastCacheParts = 8;
    public static void Register()
    {
        SceneManager.Register(Name, new GameplayScene());
        SceneManager.RegisterAlias(Alias, Name);
    }

    public void Build()
    {
        // The fight's texts (HUD, notices, countdowns) follow the stored language even when the game starts here.
        LocalizationManager.Ensure();
        // What reads no table comes first: a start straight into a fight is still reading the catalogue on its worker here.
        CameraController camera = BuildCamera();
        Transform ground = BuildGround();
        var managerObject = new GameObject("GameManager");
        var tables = managerObject.AddComponent<DataIngame>();
        var manager = managerObject.AddComponent<GameManager>();
        manager.lateParts = managerObject.AddComponent<LateParts>();
        manager.cameraController = camera;
        manager.transColliderGround = ground;
        FightHudBuilder.Build(manager);
        FightButtonsBuilder.Build(manager);

        FightLaunch.PrepareStartedFight();
        GameCatalogue catalogue = GameCatalogue.Current;
        tables.LoadCatalogue(catalogue);
        FighterRigBuilder.ReadShownRigsAhead(tables);
        manager.dataIngame = tables;
        manager.lstCharData = catalogue.Heroes;
        manager.lstLevelData = catalogue.Levels;
        manager.arrFactorVerus = catalogue.Versus.arrFactorVerus;
        manager.arrBg = BuildMaps(catalogue.Maps);
        manager.audioMusic = managerObject.AddComponent<AudioSource>();
        manager.audioMusic.playOnAwake = false;
        manager.audioMusic.loop = true;
        // The fight's sound player fills the fight's sound requests and music table when it wakes.
        SoundPlayerSetup.FightPlayer();

        manager.bgBlack = Backdrop("BgBlack", new Color(0f, 0f, 0f, 0.7f), -50);
        manager.bgrSkill = Backdrop("BgSkill", Color.Hex("#120A24"), -90);
        manager.playerContainer = new GameObject("PlayerContainer");
        manager.enemyContainer = new GameObject("EnemyContainer");
        manager.ListHero = new GameObject("ListHero").transform;
        manager.ListEnemy = new GameObject("ListEnemy").transform;

        new GameObject("StateManager").AddComponent<StateManager>();
        manager.lstEffHit = FightEffectTemplates.HitEffects();
        manager.lstEffSkill = FightEffectTemplates.SkillEffects();
        var pool = new GameObject("ObjectPool").AddComponent<ObjectPool>();
        pool.startupPools = FightEffectTemplates.Pools(manager.lstEffHit, manager.lstEffSkill);
        // The hit and skill effects' copies, made on the intro's first frames rather than at the load.
        manager.lateParts.Add(() => pool.MakeNow(manager.lstEffHit.Concat(manager.lstEffSkill)));
        manager.lateParts.Add(() => pool.AddStartupPools(SkillTemplateBuilder.Build(manager, SkillTemplateCatalogue.Shared())));
        // The two heroes' copies, made during the intro rather than at their first casts in the match.
        manager.lateParts.Add(() => pool.MakeAhead(SkillPoolSizes.Shared().ForFight(
            VariableSystem.IDSelected, SlotOwner.EnemyHeroId(), SlotOwner.Power1EnemyHeroId())));
        // And stand-ins for the copies of casts those counts may not have seen.
        manager.lateParts.Add(() =>
        {
            Dictionary<string, int> most = ActiveSkillPower2.MostOutInACast(manager.arrPrefabSkillPower2Mavel);
            ActiveSKillKame_Goku.AddMostOutInACast(most, manager.arrPrefabSkill1Mavel, manager.arrPrefabSkillPower2Mavel);
            GreatSkillThanos69.AddMostOutInACast(most, manager.arrPrefabSkillPower1Mavel, manager.arrPrefabSkillPower2Mavel, manager.arrPrefabSkillPower2);
            pool.MakeStandInsAhead(SkillPoolSizes.Shared().ForFightByBothRows(
                VariableSystem.IDSelected, new[] { SlotOwner.EnemyHeroId(), SlotOwner.Power1EnemyHeroId() }, most));
        });
        // The fighters' strike boxes, switched off until a swing: their shapes and contact callbacks
        // are made now rather than at the first swing of the match; so is the room of every effect's particles.
        manager.lateParts.Add(() =>
        {
            if (manager.objTarget1) Physics2D.Prepare(manager.objTarget1);
            if (manager.objTarget2) Physics2D.Prepare(manager.objTarget2);
            ParticleSystem.MakeRoomInScene();
            FightLogLines.MakeAhead();
            // Tables built at their first use, which would otherwise be a first shot or a first line's move in the match.
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(SpamShotTable).TypeHandle);
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(LineRendererTweens).TypeHandle);
        });
        // The runtime's cast cache grown to its full size now, a share a frame, not at a cast in the match.
        for (int part = 0; part < CastCacheParts; part++)
        {
            int share = part;
            manager.lateParts.Add(() => CastCacheWarmUp.Part(share, CastCacheParts));
        }
        FightScenePieces.Build(manager, pool);
        FightScreensBuilder.Build(manager);
        // The HUD's parts shown only once the match runs (the combo counts, the cooldown wheels and
        // their countdowns, the low-energy notice): their shapes, layouts and fonts at their size on
        // the screen are made during the intro, once the HUD has its scale, not in the frame each
        // first shows; a few a frame, as a label's fonts take a millisecond or two, after the screens.
        Graphic[] hud = manager.canvasGroup ? manager.canvasGroup.GetComponentsInChildren<Graphic>(true) : Array.Empty<Graphic>();
        for (int first = 0; first < hud.Length; first += HudPartsAFrame)
        {
            int from = first;
            manager.lateParts.Add(() =>
            {
                for (int i = from; i < Math.Min(from + HudPartsAFrame, hud.Length); i++)
                    if (hud[i]) hud[i].Prepare();
            });
        }
        manager.lateParts.Add(() => (manager.formTextNotify as Menu.FormTextNotify)?.PrepareEndBanners());
    }

    private const int HudPartsAFrame = 6;

    private static CameraController BuildCamera()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.backgroundColor = Color.Hex("#0B0E17");
        camera.fieldOfView = CameraController.WideFieldOfView;
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        var controller = cameraObject.AddComponent<CameraController>();
        controller.isDualTarget = true;
        // The wide view (60 degrees) is 20.5 units across at 16:9; its edges stay inside the arena.
        controller.maxXLeft = -6.5f;
        controller.maxXRight = 6.5f;
        controller.maxYTop = 3f;
        // The framed point is the fighters' feet; the view looks at their chests.
        controller.offset = new Vector3(0f, 1.6f, 0f);
        controller.transCenterPoint = new GameObject("CenterPoint").transform;
        return controller;
    }

    private static GameObject[] BuildMaps(ArenaMap[] maps)
    {
        var objects = new GameObject[maps.Length];
        for (int i = 0; i < maps.Length; i++)
        {
            var background = new GameObject("Map " + maps[i].name).AddComponent<ArenaBackground>();
            background.map = maps[i];
            background.size = new Vector2(60f, 28f);
            background.groundY = Arena.SpawnY;
            background.sortingOrder = -100;
            objects[i] = background.gameObject;
            objects[i].SetActive(false);
        }
        return objects;
    }

    private static Transform BuildGround()
    {
        var ground = new GameObject("Ground") { tag = FightTags.Ground };
        var box = ground.AddComponent<BoxCollider2D>();
        box.size = new Vector2(Arena.HalfWidth * 2f + 4f, 2f);
        ground.transform.position = new Vector3(0f, Arena.SpawnY - 1f, 0f);
        return ground.transform;
    }

    private static GameObject Backdrop(string name, Color color, int order)
    {
        var shape = new GameObject(name).AddComponent<ShapeRenderer>();
        shape.size = new Vector2(80f, 40f);
        shape.fillColor = color;
        shape.sortingOrder = order;
        shape.gameObject.SetActive(false);
        return shape.gameObject;
    }
}

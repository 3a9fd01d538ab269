using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// Builds the destroy-all cut-in on the fight's screen canvas, closed: a dark band across the
/// middle of the HUD with burning edges, the warden figure that sweeps in from the left along it,
/// the strike's sound, and the strike template the fight keeps in <see cref="GameManager.objHakai"/>.
/// The band takes no touches, so the fight under it plays on. It installs the fight's way of
/// opening it.
/// </summary>
public static class SkillDestroyAllBuilder
{
    /// <summary>The figure's data file, beside the fighter rigs whose body and animations it uses.</summary>
    public const string FigureFile = "DestroyAll.figure.json";
    private const float BandHeight = 300f;
    private const float FigureWidth = 300f, FigureHeight = 380f;
    private const float FigureFeet = -190f;

    private static SkeletonData figureData;

    public static SkillDestroyAll Build(Transform screens, GameManager manager)
    {
        RectTransform root = RectTransform.Create("SkillDestroyAll", screens);
        root.Set(Vector2.zero, Vector2.one, new Vector2(0.5f, 0.5f), Vector2.zero, Vector2.zero);
        root.gameObject.SetActive(false);
        var cutIn = root.gameObject.AddComponent<SkillDestroyAll>();
        cutIn.gameManager = manager;

        Band(root);
        cutIn.begin = Point(root, "Begin", new Vector2(-860f, FigureFeet));
        cutIn.target = Point(root, "Target", new Vector2(-120f, FigureFeet));
        cutIn.figureRoot = FigureRoot(root);
        cutIn.skeletonGraphic = Figure(cutIn.figureRoot);
        cutIn.animationName = new[] { "dash", "atk_finish_combo2" };
        cutIn.timeMove = 0.45f;
        cutIn.timeRunSke = 0.55f;

        cutIn.bungtay = root.gameObject.AddComponent<AudioSource>();
        cutIn.bungtay.playOnAwake = false;
        cutIn.bungtay.clip = SynthesisedClips.Of(SoundBank.FighterSound(2));
        cutIn.audioMusic = manager.audioMusic;

        manager.objHakai = StrikeTemplate();
        SkillDestroyAllLink.Open = OpenInFight;
        return cutIn;
    }

    // Reads the running fight's screen at each opening, so no finished fight's screen is held.
    private static void OpenInFight()
    {
        GameManager gm = GameManager.Instance;
        if (gm && gm.skillDestroy) gm.skillDestroy.Open();
    }

    /// <summary>The warden, loaded once for the run from the rig folder.</summary>
    public static SkeletonData FigureData() =>
        figureData ??= SkeletonDataLoader.LoadRig(Path.Combine(SkeletonLibrary.Folder, FigureFile));

    private static void Band(RectTransform root)
    {
        Image band = Layer(root, "Band", new Vector2(0f, 0f), BandHeight);
        band.SetGradient(Color.Hex("#120608E6"), Color.Hex("#2A0C14E6"));
        Image glow = Layer(root, "Glow", new Vector2(0f, 0f), BandHeight * 0.6f);
        glow.SetGradient(Color.Hex("#FF5A1A00"), Color.Hex("#FF5A1A30"));
        Layer(root, "EdgeTop", new Vector2(0f, BandHeight / 2f), 6f).color = Color.Hex("#FF9A3A");
        Layer(root, "EdgeBottom", new Vector2(0f, -BandHeight / 2f), 6f).color = Color.Hex("#FF9A3A");
        // Streaks that run the way the figure comes in.
        float[] heights = { 96f, 40f, -24f, -88f, 120f, -118f };
        float[] widths = { 520f, 760f, 420f, 640f, 300f, 360f };
        for (int i = 0; i < heights.Length; i++)
        {
            Image streak = Layer(root, "Streak" + i, new Vector2(180f - i * 70f, heights[i]), 4f, widths[i]);
            streak.SetGradient(Color.Hex("#FFD08A00"), Color.Hex("#FFD08A70"));
        }
    }

    private static Image Layer(RectTransform root, string name, Vector2 at, float height, float width = 0f)
    {
        RectTransform rt = RectTransform.Create(name, root);
        // No width: the full width of the screen.
        if (width <= 0f) rt.Set(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(0f, height));
        else rt.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(width, height));
        var image = rt.gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        return image;
    }

    private static RectTransform Point(RectTransform root, string name, Vector2 at)
    {
        RectTransform rt = RectTransform.Create(name, root);
        rt.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0f), at, Vector2.zero);
        return rt;
    }

    /// <summary>The figure and the ember glow behind it, moved as one; its pivot is the figure's feet.</summary>
    private static RectTransform FigureRoot(RectTransform root)
    {
        RectTransform rt = RectTransform.Create("FigureRoot", root);
        rt.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0f), new Vector2(-860f, FigureFeet), new Vector2(FigureWidth, FigureHeight));
        RectTransform halo = RectTransform.Create("Glow", rt);
        halo.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(FigureWidth * 1.5f, FigureHeight * 1.05f));
        var glow = halo.gameObject.AddComponent<Image>();
        glow.shape = ImageShape.Ellipse;
        glow.color = Color.Hex("#FF6A2A55");
        glow.softness = 120f;
        glow.raycastTarget = false;
        return rt;
    }

    private static SkeletonGraphic Figure(RectTransform parent)
    {
        RectTransform rt = RectTransform.Create("Figure", parent);
        rt.Set(Vector2.zero, Vector2.one, new Vector2(0.5f, 0f), Vector2.zero, Vector2.zero);
        var figure = rt.gameObject.AddComponent<SkeletonGraphic>();
        figure.raycastTarget = false;
        figure.initialSkinName = "0";
        figure.AnimationName = "dash";
        figure.figureHeight = 3.1f;
        // The fight's clock, not the menus' unscaled one: a knock-down's slow motion slows the strike too.
        figure.useUnscaledTime = false;
        figure.outlineColor = Color.Hex("#FFB04AD0");
        return figure;
    }

    /// <summary>The strike: a burst on the opponent that stays where it lands and is gone a second later.</summary>
    private static GameObject StrikeTemplate()
    {
        GameObject template = GameObject.CreateTemplate("DestroyAllStrike");
        var area = template.AddComponent<CircleCollider2D>();
        area.isTrigger = true;
        area.radius = 1.8f;
        area.offset = new Vector2(0f, 1.2f);
        var strike = template.AddComponent<SkillsMovement>();
        strike.isMoveNormal = false;
        strike.isMoveUp = false;
        strike.isRotation = false;
        strike.isCheckChangeScale = false;
        GameObject look = SkillLookBuilder.Build(template, StrikeLook, "the destroy-all strike");
        look.transform.localPosition = new Vector3(0f, 1.2f, 0f);
        template.AddComponent<SelfRecycle>().life = 1f;
        return template;
    }

    private static readonly SkillLookData StrikeLook = new()
    {
        shape = "ring",
        size = new[] { 3.2f, 3.2f },
        core = "#FFF4E0",
        glow = "#FF5A1A",
        // A ring is drawn by its rim.
        rim = "#FFB060",
        glowScale = 1.8f,
        sparks = new SkillSparksData { rate = 0f, burst = 70, color = "#FFE0A0", fade = "#FF3A1A", size = 0.3f, life = 0.6f, speed = 7f, look = "streak", radius = 0.6f },
    };
}

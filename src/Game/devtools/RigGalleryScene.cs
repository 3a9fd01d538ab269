using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene showing every fighter rig in a grid, each in a skin and a pose of its own,
/// labelled with its rig name and skin. The poses hold still for the first two seconds (for
/// screenshots), then every figure plays its animation in a loop.
/// </summary>
public sealed class RigGalleryScene : ISceneBuilder
{
    public const string Name = "RigGallery";

    /// <summary>Set to a rig's number (the one its label shows), the gallery shows that rig alone, large, in all its skins.</summary>
    public const string CloseUpVariable = "SKIRMORA_RIG_CLOSEUP";

    private const int Columns = 9;
    private const int Rows = 3;
    private const float CellHeight = 3.1f;
    private const float CellWidth = CellHeight * Rows * 16f / 9f / Columns;

    // The pose each cell shows: an animation and the moment of it that is held.
    private static readonly (string Animation, float Moment)[] Poses =
    {
        ("idle_fly_L", 0.3f), ("atk_punch_1", 0.14f), ("atk_finish_combo2", 0.3f), ("bock", 0.2f), ("atk_kick_2", 0.22f),
        ("idle_fly_L", 0.6f), ("atk_finish_combo", 0.26f), ("skill_0_L", 0.12f), ("victory_1", 0.3f),
        ("skill_1", 0.3f), ("atk_kick_1", 0.2f), ("gong_ki", 0.05f), ("atk_special", 0.36f), ("charge_skill_2", 0.2f),
        ("hit", 0.06f), ("skill_2", 0.2f), ("atk_punch_2", 0.16f), ("atk_finish_combo1", 0.26f),
        ("move_forward", 0.1f), ("skill_3", 0.6f), ("idle", 0.2f), ("idle_fly_L2", 0.5f),
        ("dash", 0.1f), ("transform", 1.0f), ("skill_2_2", 0.3f), ("atk_finish_combo2", 0.3f),
    };

    public void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = Rows * CellHeight / 2f;
        camera.backgroundColor = Color.Hex("#141826");
        cameraObject.transform.position = new Vector3(0f, 0f);

        var backdrop = new GameObject("Backdrop").AddComponent<ShapeRenderer>();
        backdrop.size = new Vector2(Columns * CellWidth + 2f, Rows * CellHeight + 1f);
        backdrop.fillColor = Color.Hex("#1A2034");
        backdrop.gradientTop = Color.Hex("#3B2B52");
        backdrop.sortingOrder = -100;

        string closeUp = Environment.GetEnvironmentVariable(CloseUpVariable);
        if (!string.IsNullOrWhiteSpace(closeUp) && BuildCloseUp(closeUp, camera))
        {
            cameraObject.AddComponent<HoldThenPlay>();
            return;
        }
        IReadOnlyList<SkeletonData> rigs = SkeletonLibrary.All;
        for (int i = 0; i < rigs.Count; i++)
        {
            int column = i % Columns, row = i / Columns;
            float x = (column - (Columns - 1) / 2f) * CellWidth;
            float y = ((Rows - 1) / 2f - row) * CellHeight - CellHeight * 0.5f + 0.4f;
            (string animation, float moment) = Poses[i % Poses.Length];
            SkeletonData rig = rigs[i];
            string skin = rig.SkinNames[(i + i / 3) % rig.SkinCount];
            AddCell(rig, skin, animation, moment, new Vector2(x, y), i, 0.9f / MathF.Sqrt(rig.scale));
        }
        cameraObject.AddComponent<HoldThenPlay>();
    }

    // One rig large: every skin in the top row, then the same skin in a run of poses below.
    private static bool BuildCloseUp(string rigNumber, Camera camera)
    {
        SkeletonData rig = RigNumbered(rigNumber);
        if (rig is null) return false;
        camera.orthographicSize = 3.6f;
        int skins = Math.Min(rig.SkinCount, 10);
        float spacing = skins > 1 ? MathF.Min(1.6f, 11.2f / (skins - 1)) : 0f;
        for (int s = 0; s < skins; s++)
            AddCell(rig, rig.SkinNames[s], "idle", 0.2f, new Vector2((s - (skins - 1) / 2f) * spacing, 0.45f), s, 1f);
        for (int p = 0; p < 8; p++)
        {
            (string animation, float moment) = Poses[(p * 3 + 1) % Poses.Length];
            AddCell(rig, rig.SkinNames[p % skins], animation, moment, new Vector2((p - 3.5f) * 1.6f, -3.25f), 20 + p, 1f);
        }
        return true;
    }

    private static SkeletonData RigNumbered(string text)
    {
        IReadOnlyList<SkeletonData> rigs = SkeletonLibrary.All;
        if (int.TryParse(text.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int number))
            foreach (SkeletonData rig in rigs)
                if (rig.order == number) return rig;
        string numbers = rigs.Count == 0 ? "none" : $"{rigs[0].order} to {rigs[^1].order}";
        Debug.LogWarning($"{CloseUpVariable} takes the number a rig's label shows ({numbers}), not '{text}'; the whole gallery is shown.");
        return null;
    }

    private static void AddCell(SkeletonData rig, string skin, string animation, float moment, Vector2 feet, int index, float size = 0.92f)
    {
        var shadow = new GameObject(rig.name + " shadow").AddComponent<ShapeRenderer>();
        shadow.shape = ShapeKind.Circle;
        shadow.size = new Vector2(1.3f, 1.3f);
        shadow.fillColor = new Color(0f, 0f, 0f, 0.35f);
        shadow.transform.position = feet;
        shadow.transform.localScale = new Vector3(1f, 0.16f, 1f);
        shadow.sortingOrder = -10;

        var figureObject = new GameObject(rig.name + (index > 0 ? " " + index : ""));
        figureObject.transform.position = feet;
        figureObject.transform.localScale = new Vector3(size, size, 1f);
        var figure = figureObject.AddComponent<SkeletonAnimation>();
        figure.skeletonData = rig;
        figure.initialSkinName = skin;
        figure.AnimationName = animation;
        figure.sortingOrder = index;
        figure.Initialize(true);
        TrackEntry entry = figure.state.GetCurrent(0);
        if (entry is not null) entry.TrackTime = moment;
        figure.timeScale = 0f;
        figure.Figure.Pose();

        var label = new GameObject(rig.name + " label").AddComponent<TextRenderer>();
        // Rig names are code names only: the gallery shows numbers.
        label.text = $"Rig {rig.order} · skin {skin}";
        label.fontSize = 0.19f;
        label.color = Color.Hex("#C9D3F2");
        label.transform.position = new Vector3(feet.x, feet.y - 0.24f);
    }

    /// <summary>Lets every figure play after the still poses have been shown for two seconds.</summary>
    private sealed class HoldThenPlay : Behaviour
    {
        private float held;
        private bool playing;

        protected override void Update()
        {
            if (playing) return;
            held += Time.deltaTime;
            if (held < 2f) return;
            playing = true;
            foreach (SkeletonAnimation figure in FindObjectsOfType<SkeletonAnimation>()) figure.timeScale = 1f;
        }
    }
}

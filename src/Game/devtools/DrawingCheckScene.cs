/*
 * Builds a complete scene in one call to Build, placing everything by fixed coordinates. Shapes
 * come from AddShape, the emblem's texture is computed by MakeEmblem, and SlowSpin then turns the
 * emblem each frame, the only movement set up here. The camera and backdrop are made in Build
 * itself, not through DevSceneParts, so changes there don't reach this scene.
 */
using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A plain scene that shows the drawing works: a gradient backdrop, filled and outlined shapes,
/// a generated sprite and a line of text in each of the game's five languages.
/// </summary>
public sealed class DrawingCheckScene : ISceneBuilder
{
    public const string Name = "DrawingCheck";

    private static readonly string[] Lines =
    {
        "English: Choose your hero and fight!",
        "Tiếng Việt: Chọn anh hùng của bạn và chiến đấu!",
        "日本語：ヒーローを選んで戦おう！",
        "Português: Escolha o seu herói e lute!",
        "Español: ¡Elige a tu héroe y lucha!",
    };

    public void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 5f;
        camera.backgroundColor = Color.Hex("#10131C");

        var backdrop = new GameObject("Backdrop").AddComponent<ShapeRenderer>();
        backdrop.size = new Vector2(20f, 10f);
        backdrop.fillColor = Color.Hex("#1B2440");
        backdrop.gradientTop = Color.Hex("#3A1F4F");
        // The shapes and text below set no order of their own; this negative one keeps the
        // backdrop behind them.
        backdrop.sortingOrder = -10;

        var title = new GameObject("Title").AddComponent<TextRenderer>();
        title.text = "SKIRMORA";
        title.fontSize = 1.1f;
        title.style = TextStyle.Bold;
        title.color = Color.Hex("#FFD75E");
        title.transform.position = new Vector3(0f, 3.9f);

        AddShape("Circle", ShapeKind.Circle, new Vector2(-6.5f, 1.6f), new Vector2(1.8f, 1.8f), "#E8553A", "#FFB23F");
        var panel = AddShape("Panel", ShapeKind.RoundedRectangle, new Vector2(-3.8f, 1.6f), new Vector2(2.4f, 1.6f), "#2F8F83", "#58D1B9");
        panel.cornerRadius = 0.35f;
        panel.outlineWidth = 0.08f;
        panel.outlineColor = Color.white;
        var star = AddShape("Star", ShapeKind.Polygon, new Vector2(6.5f, 1.6f), Vector2.one, "#5A7BFF", "#A9BCFF");
        for (int i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, starting straight up, alternate between radius 1
            // (tips) and 0.45 (notches). For example, i = 0 gives (0, 1) and i = 1, at 126
            // degrees, gives about (-0.26, 0.36). The number of corners must stay even, or two
            // tips would meet where the outline closes.
            float a = MathF.PI / 2f + i * MathF.PI / 5f, r = i % 2 == 0 ? 1f : 0.45f;
            star.points.Add(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
        star.outlineWidth = 0.05f;
        star.outlineColor = Color.Hex("#0D1030");

        var emblem = new GameObject("Emblem").AddComponent<SpriteRenderer>();
        emblem.sprite = Sprite.Create(MakeEmblem(), 64f);
        emblem.transform.position = new Vector3(3.6f, 1.6f);
        emblem.transform.localEulerAngles = new Vector3(0, 0, 12f);

        for (int i = 0; i < Lines.Length; i++)
        {
            var line = new GameObject("Language " + i).AddComponent<TextRenderer>();
            line.text = Lines[i];
            line.fontSize = 0.45f;
            // Rows run downwards in array order, 0.78 apart: the first is at -0.4 and the fifth at
            // -3.52.
            line.transform.position = new Vector3(0f, -0.4f - i * 0.78f);
        }
        // The spinner sits on the camera's object but turns the emblem, and its target is set only
        // after it is attached.
        cameraObject.AddComponent<SlowSpin>().target = emblem.transform;
    }

    private static ShapeRenderer AddShape(string name, ShapeKind kind, Vector2 at, Vector2 size, string bottom, string top)
    {
        var s = new GameObject(name).AddComponent<ShapeRenderer>();
        s.shape = kind;
        s.size = size;
        s.fillColor = Color.Hex(bottom);
        s.gradientTop = Color.Hex(top);
        s.transform.position = at;
        return s;
    }

    // A round shield with a lightning stripe, painted pixel by pixel.
    private static Texture MakeEmblem()
    {
        var t = new Texture(128, 128) { Name = "emblem" };
        t.Paint((x, y) =>
        {
            // 63.5 is the middle of pixels 0 to 127, so d is about 0.99 at the middle of a side
            // and 1.4 in a corner, which the next test leaves clear.
            float dx = (x - 63.5f) / 64f, dy = (y - 63.5f) / 64f, d = MathF.Sqrt(dx * dx + dy * dy);
            if (d > 1f) return Color.clear;
            // Must follow the clear test: only the ring from 0.88 to 1 becomes the rim.
            if (d > 0.88f) return Color.Hex("#F2F2F2");
            // A slanted band 0.28 wide whose centre jumps sideways by 0.24 where dy changes sign,
            // which makes the zigzag. At dy = 0.5 it covers dx from about -0.195 to 0.085.
            bool bolt = MathF.Abs(dx + dy * 0.35f - (dy > 0 ? 0.12f : -0.12f)) < 0.14f;
            return bolt ? Color.Hex("#FFE066") : Color.Lerp(Color.Hex("#C0392B"), Color.Hex("#6C1A12"), d);
        });
        return t;
    }

    /// <summary>Turns the emblem slowly so a running window visibly updates.</summary>
    private sealed class SlowSpin : Behaviour
    {
        public Transform target;

        protected override void Update()
        {
            // Scaling by the frame's time keeps the turning speed the same at any frame rate.
            if (target) target.Rotate(20f * Time.deltaTime);
        }
    }
}

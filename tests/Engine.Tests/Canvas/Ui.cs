using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>Small builders for interface tests: a host, canvases and boxes placed by screen pixels.</summary>
internal static class Ui
{
    public static HeadlessRenderer Screen { get; private set; }

    /// <summary>A fresh host on a 1280x720 headless screen, run one frame so the systems exist.</summary>
    public static GameHost Host(int width = 1280, int height = 720)
    {
        Screen = new HeadlessRenderer(width, height);
        return new GameHost(Screen);
    }

    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>A rectangle whose top-left corner is at screen pixel (x, y) on an unscaled 1280x720 canvas.</summary>
    public static RectTransform Box(Transform parent, string name, float x, float y, float w, float h)
    {
        RectTransform rt = RectTransform.Create(name, parent);
        var topLeft = new Vector2(0f, 1f);
        rt.Set(topLeft, topLeft, new Vector2(0.5f, 0.5f), new Vector2(x + w / 2f, -(y + h / 2f)), new Vector2(w, h));
        return rt;
    }

    public static Image Panel(Transform parent, string name, float x, float y, float w, float h)
    {
        Image image = Box(parent, name, x, y, w, h).gameObject.AddComponent<Image>();
        return image;
    }

    public static Button Button(Transform parent, string name, float x, float y, float w, float h, List<string> log = null)
    {
        Image image = Panel(parent, name, x, y, w, h);
        Button b = image.gameObject.AddComponent<Button>();
        b.targetGraphic = image;
        if (log is not null) b.onClick.AddListener(() => log.Add(name));
        return b;
    }

    /// <summary>Clicks a screen point and runs the two frames the press and the release take.</summary>
    public static void Click(GameHost host, float x, float y)
    {
        Input.simulated.Click(new Vector2(x, y));
        host.RunFrames(2);
    }

    /// <summary>Presses at one point, moves to another in steps (one per frame) and lets go.</summary>
    public static void Drag(GameHost host, Vector2 from, Vector2 to, int steps = 5, bool release = true)
    {
        SimulatedInput sim = Input.simulated;
        sim.MoveMouse(from);
        sim.PressMouse();
        host.RunFrames(1);
        for (int i = 1; i <= steps; i++)
        {
            sim.MoveMouse(Vector2.Lerp(from, to, i / (float)steps));
            host.RunFrames(1);
        }
        if (release)
        {
            sim.ReleaseMouse();
            host.RunFrames(1);
        }
    }
}

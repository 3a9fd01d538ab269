using Skirmora.Engine;

namespace Skirmora.TestSupport;

/// <summary>
/// Drives the running engine loop (<see cref="GameHost.Current"/>) a fixed step at a time, with
/// the keys and clicks a player would give, so screens and fights are tested through the real loop.
/// </summary>
public static class Drive
{
    /// <summary>One fixed step of the loop, as the fight tests use it.</summary>
    public const float Step = 0.02f;

    /// <summary>Runs about <paramref name="seconds"/> of game time.</summary>
    public static void Seconds(float seconds, float step = Step) =>
        GameHost.Current.RunFrames((int)MathF.Round(seconds / step), step);

    /// <summary>Runs frame by frame until <paramref name="done"/> holds or <paramref name="seconds"/> have passed; whether it held.</summary>
    public static bool Until(Func<bool> done, float seconds, float step = Step)
    {
        int frames = (int)MathF.Round(seconds / step);
        for (int i = 0; i < frames; i++)
        {
            if (done()) return true;
            GameHost.Current.Frame(step);
        }
        return done();
    }

    /// <summary>
    /// Runs frames a few milliseconds of real time apart until <paramref name="done"/> holds or
    /// <paramref name="seconds"/> of real time have passed; whether it held. For waits on what
    /// answers on another thread (a local service), which game time alone cannot wait for.
    /// </summary>
    public static bool UntilInRealTime(Func<bool> done, float seconds, float step = Step)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds) return false;
            Thread.Sleep(2);
            GameHost.Current.Frame(step);
        }
        return true;
    }

    /// <summary>Presses and lets go of a key over two frames.</summary>
    public static void TapKey(KeyCode key, float step = Step)
    {
        Input.simulated.PressKey(key);
        GameHost.Current.Frame(step);
        Input.simulated.ReleaseKey(key);
        GameHost.Current.Frame(step);
    }

    /// <summary>Holds a key for about <paramref name="seconds"/>, lets it go and runs the frame that sees it up.</summary>
    public static void HoldKey(KeyCode key, float seconds, float step = Step)
    {
        Input.simulated.PressKey(key);
        Seconds(seconds, step);
        Input.simulated.ReleaseKey(key);
        GameHost.Current.Frame(step);
    }

    /// <summary>The screen point (pixels, top-left origin) at the centre of a widget.</summary>
    public static Vector2 CentreOf(Component widget) => RectTransform.Of(widget.gameObject).ScreenBounds().center;

    /// <summary>Clicks the centre of a widget and runs the two frames the press and the release take.</summary>
    public static void Click(Component widget, float step = Step) => Click(CentreOf(widget), step);

    /// <summary>Clicks a screen point and runs the two frames the press and the release take.</summary>
    public static void Click(Vector2 screenPoint, float step = Step)
    {
        Input.simulated.Click(screenPoint);
        GameHost.Current.RunFrames(2, step);
    }
}

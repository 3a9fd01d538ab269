namespace Skirmora.Engine;

/// <summary>
/// Frame and game time. Game time advances by the frame time times <see cref="timeScale"/> (0 pauses
/// it); unscaled time follows the frame clock alone. Inside a fixed step, <see cref="deltaTime"/> is
/// the fixed step.
/// </summary>
public static class Time
{
    private static float timeScale_ = 1f;

    public static float deltaTime => inFixedTimeStep ? fixedDeltaTime : frameDelta;
    public static float unscaledDeltaTime { get; internal set; }
    public static float time { get; internal set; }
    public static float unscaledTime { get; internal set; }
    public static float fixedTime { get; internal set; }
    public static float realtimeSinceStartup => (float)GameHost.Clock.Elapsed.TotalSeconds;
    public static float timeSinceLevelLoad => time - levelLoadTime;
    public static int frameCount { get; internal set; }
    public static bool inFixedTimeStep { get; internal set; }

    /// <summary>The fixed step of physics and fixed updates, in game seconds.</summary>
    public static float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>
    /// True once <paramref name="elapsed"/> has reached <paramref name="due"/>, forgiving float rounding
    /// of summed frame times: the test a wait of seconds makes, for a routine that times a wait itself.
    /// </summary>
    public static bool Reached(float elapsed, float due) => elapsed >= due - 1e-4f;

    /// <summary>The most game time one frame may advance (long stalls do not run a burst of fixed steps).</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    public static float timeScale
    {
        get => timeScale_;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "The time scale cannot be negative.");
            timeScale_ = value;
        }
    }

    internal static float frameDelta;
    internal static float levelLoadTime;

    internal static void Reset()
    {
        timeScale_ = 1f;
        frameDelta = 0;
        unscaledDeltaTime = 0;
        time = 0;
        unscaledTime = 0;
        fixedTime = 0;
        frameCount = 0;
        levelLoadTime = 0;
        inFixedTimeStep = false;
        fixedDeltaTime = 0.02f;
    }
}

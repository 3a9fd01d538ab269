using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight's slow motion: a knock-down or a power-2 release sets the time scale low for some
/// seconds of real time, then the scale climbs back by 5 a real second. The first version let the
/// last step overshoot, leaving the scale a little above 1 for the rest of the fight; it now stops
/// at exactly 1. A pause (time scale 0) is not slow motion and is left alone.
/// </summary>
public static class SlowMotion
{
    /// <summary>Time-scale gained per real second on the way back.</summary>
    public const float ReturnRate = 5f;

    /// <summary>
    /// One frame of the return: with <paramref name="remaining"/> real seconds of slow motion left it
    /// counts them down; once they are out, a scale below 1 climbs toward 1 without passing it.
    /// </summary>
    public static void Step(ref float remaining, float unscaledDeltaTime)
    {
        if (remaining > 0f)
        {
            remaining -= unscaledDeltaTime;
            return;
        }
        if (Time.timeScale < 1f) Time.timeScale = Mathf.Min(1f, Time.timeScale + ReturnRate * unscaledDeltaTime);
    }
}

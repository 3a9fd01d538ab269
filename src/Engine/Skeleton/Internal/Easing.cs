/*
 * Maps the fraction of time between two keys to the fraction of the change made, and turns ease
 * names into enum values. Each curve gives 0 at 0 and 1 at 1, so keyed values are met exactly; t
 * is not clamped here.
 */
namespace Skirmora.Engine;

/// <summary>The curves behind <see cref="KeyframeEase"/>: t from 0 to 1 in, progress out.</summary>
internal static class Easing
{
    public static float Apply(KeyframeEase ease, float t)
    {
        switch (ease)
        {
            case KeyframeEase.Linear: return t;
            // Holds the previous value until the key is reached.
            case KeyframeEase.Stepped: return t >= 1f ? 1f : 0f;
            case KeyframeEase.In: return t * t * t;
            case KeyframeEase.Out: { float u = 1f - t; return 1f - u * u; }
            case KeyframeEase.Snap: { float u = 1f - t; return 1f - u * u * u * u; }
            case KeyframeEase.Back:
            {
                // Sets the overshoot: progress peaks near 1.1 around t 0.58, so a move from 0 to
                // 10 touches 11 before settling.
                const float s = 1.70158f;
                float u = t - 1f;
                return 1f + u * u * ((s + 1f) * u + s);
            }
            default: return 0.5f - 0.5f * MathF.Cos(t * MathF.PI);
        }
    }

    /// <summary>
    /// Matching is case-sensitive; unknown or null text returns false with Smooth.
    /// </summary>
    public static bool TryParse(string text, out KeyframeEase ease)
    {
        switch (text)
        {
            case "smooth": ease = KeyframeEase.Smooth; return true;
            case "linear": ease = KeyframeEase.Linear; return true;
            case "stepped": ease = KeyframeEase.Stepped; return true;
            case "in": ease = KeyframeEase.In; return true;
            case "out": ease = KeyframeEase.Out; return true;
            case "snap": ease = KeyframeEase.Snap; return true;
            case "back": ease = KeyframeEase.Back; return true;
            default: ease = KeyframeEase.Smooth; return false;
        }
    }
}

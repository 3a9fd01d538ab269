/*
 * Turns an ease word from the data into a KeyframeEase with TryParse, and bends linear progress t
 * by that ease with Apply.
 */
namespace Skirmora.Engine;

/// <summary>The curve behind each <see cref="KeyframeEase"/> (the tweens' ease curves), and the names the data uses.</summary>
internal static class KeyframeCurve
{
    /// <summary>
    /// Stepped holds 0 until t reaches 1, so 0.99 still gives 0. Smooth has no arm of its own and
    /// takes the last one.
    /// </summary>
    public static float Apply(KeyframeEase ease, float t) => ease switch
    {
        KeyframeEase.Linear => t,
        KeyframeEase.Stepped => t >= 1f ? 1f : 0f,
        KeyframeEase.In => Easing.Evaluate(Ease.InCubic, t),
        KeyframeEase.Out => Easing.Evaluate(Ease.OutQuad, t),
        KeyframeEase.Snap => Easing.Evaluate(Ease.OutQuart, t),
        KeyframeEase.Back => Easing.Evaluate(Ease.OutBack, t),
        _ => Easing.Evaluate(Ease.InOutSine, t),
    };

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
            // An unknown word still sets Smooth, and only the result reports the failure. Case
            // counts: "Linear" is unknown.
            default: ease = KeyframeEase.Smooth; return false;
        }
    }
}

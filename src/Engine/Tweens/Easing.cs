/*
 * Turns a tween's linear progress into curved progress through one stateless switch over the ease
 * kind. In curves start slowly, Out curves are their mirror image, and InOut curves squeeze an In
 * shape into the first half and an Out shape into the second, meeting at 0.5. The bounce family
 * shares one helper, which is written as the Out shape and flipped for the others.
 */
namespace Skirmora.Engine;

/// <summary>The ease curves: progress 0 to 1 in, eased progress out (back and elastic pass beyond 0 and 1).</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float HalfPi = MathF.PI / 2f;

    public static float Evaluate(Ease ease, float t)
    {
        // Progress outside 0 to 1 is pinned, and the ends are returned exactly because some
        // formulas miss them: InExpo at 0 would give 2^-10, about 0.001, so a tween would not
        // finish on its end value.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: { if (t < 0.5f) return 4f * t * t * t; float u = 1f - t; return 1f - 4f * u * u * u; }
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: { float u = 1f - t; return 1f - u * u * u * u; }
            case Ease.InOutQuart: { if (t < 0.5f) return 8f * t * t * t * t; float u = 1f - t; return 1f - 8f * u * u * u * u; }
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return 0.5f * (1f - MathF.Cos(MathF.PI * t));
            case Ease.InExpo: return MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo: return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, 10f - 20f * t);
            case Ease.InBack: return t * t * ((Overshoot + 1f) * t - Overshoot);
            case Ease.OutBack: { float u = t - 1f; return 1f + u * u * ((Overshoot + 1f) * u + Overshoot); }
            case Ease.InOutBack:
            {
                // The overshoot is enlarged because each half is drawn at half height. At t =
                // 0.25, a is 0.5 and the result is about -0.1.
                const float s = Overshoot * 1.525f;
                if (t < 0.5f) { float a = 2f * t; return 0.5f * a * a * ((s + 1f) * a - s); }
                float b = 2f * t - 2f;
                return 0.5f * (b * b * ((s + 1f) * b + s) + 2f);
            }
            case Ease.InElastic: return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * (2f * MathF.PI / 3f));
            case Ease.OutElastic: return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case Ease.InOutElastic:
            {
                // At t = 0.5 the sine is -1, so the second branch gives -0.5 + 1 = 0.5, where the
                // halves join.
                float w = 2f * MathF.PI / 4.5f, s = MathF.Sin((20f * t - 11.125f) * w);
                return t < 0.5f ? -0.5f * MathF.Pow(2f, 20f * t - 10f) * s : 0.5f * MathF.Pow(2f, 10f - 20f * t) * s + 1f;
            }
            case Ease.InBounce: return 1f - Bounce(1f - t);
            case Ease.OutBounce: return Bounce(t);
            case Ease.InOutBounce: return t < 0.5f ? 0.5f * (1f - Bounce(1f - 2f * t)) : 0.5f * (1f + Bounce(2f * t - 1f));
            // A value outside the enum runs linear instead of throwing.
            default: return t;
        }
    }

    // Four falling arcs of shrinking height, landing at 1.
    private static float Bounce(float t)
    {
        // k is d squared, so the first arc reaches exactly 1 at t = 1/d. Each later arc shifts t
        // to its own lowest point and adds that height, so neighbouring arcs meet at 1; changing
        // one constant alone breaks the joins.
        const float k = 7.5625f, d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return k * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return k * t * t + 0.9375f; }
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }
}

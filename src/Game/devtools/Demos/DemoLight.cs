using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A light of the demo scenes: soft additive glows whose brightness follows <see cref="intensity"/>
/// (0 dark, <see cref="FullIntensity"/> and above at the glows' full colour).
/// </summary>
public sealed class DemoLight : Behaviour
{
    public const float FullIntensity = 2f;

    private readonly List<(ShapeRenderer glow, Color fill, Color? top)> glows = new();
    private float intensity_ = FullIntensity;

    /// <summary>Adds a glow at its full colour; it is dimmed with the others from now on.</summary>
    public void AddGlow(ShapeRenderer glow)
    {
        glows.Add((glow, glow.fillColor, glow.gradientTop));
        Apply(glows.Count - 1);
    }

    public float intensity
    {
        get => intensity_;
        set
        {
            intensity_ = value;
            for (int i = 0; i < glows.Count; i++) Apply(i);
        }
    }

    private void Apply(int i)
    {
        (ShapeRenderer glow, Color fill, Color? top) = glows[i];
        float share = Mathf.Clamp01(intensity_ / FullIntensity);
        glow.fillColor = fill.WithAlpha(fill.a * share);
        if (top.HasValue) glow.gradientTop = top.Value.WithAlpha(top.Value.a * share);
    }
}

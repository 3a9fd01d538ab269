using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>How a painted shape is coloured: one colour, or a linear or radial blend of two, in the
/// painter's 100 x 100 design space.</summary>
public readonly struct Fill
{
    private readonly Color from, to;
    private readonly Vector2 start, end;
    private readonly bool radial;

    private Fill(Color from, Color to, Vector2 start, Vector2 end, bool radial)
    {
        this.from = from; this.to = to; this.start = start; this.end = end; this.radial = radial;
    }

    public static implicit operator Fill(Color c) => new(c, c, Vector2.zero, Vector2.zero, false);

    /// <summary>Blends from <paramref name="from"/> at <paramref name="start"/> to <paramref name="to"/> at <paramref name="end"/>.</summary>
    public static Fill Linear(Color from, Color to, Vector2 start, Vector2 end) => new(from, to, start, end, false);

    /// <summary>Blends from <paramref name="inner"/> at <paramref name="centre"/> to <paramref name="outer"/> at <paramref name="radius"/>.</summary>
    public static Fill Radial(Color inner, Color outer, Vector2 centre, float radius) =>
        new(inner, outer, centre, centre + new Vector2(radius, 0), true);

    /// <summary>The colour at a point of the design space.</summary>
    public Color At(float x, float y)
    {
        if (from == to) return from;
        Vector2 axis = end - start;
        float t = radial
            ? Vector2.Distance(new Vector2(x, y), start) / MathF.Max(1e-4f, axis.magnitude)
            : Vector2.Dot(new Vector2(x, y) - start, axis) / MathF.Max(1e-6f, axis.sqrMagnitude);
        return Color.Lerp(from, to, t);
    }
}

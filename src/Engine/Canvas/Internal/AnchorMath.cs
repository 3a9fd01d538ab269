namespace Skirmora.Engine;

internal static class AnchorMath
{
    /// <summary>How far across (x: 0 left, 1 right) and down (y: 0 top, 1 bottom) the anchor sits.</summary>
    public static Vector2 Fraction(TextAnchor anchor)
    {
        int i = (int)anchor;
        return new Vector2((i % 3) * 0.5f, (i / 3) * 0.5f);
    }
}

namespace Skirmora.Engine;

/// <summary>A line's outline drawn as eight copies of the line, offset by the outline's width in the compass directions.</summary>
internal static class TextOutlineCopies
{
    /// <summary>In the text's own axes (y down), in the order they are drawn.</summary>
    public static readonly (float x, float y)[] Directions =
    {
        (1, 0), (-1, 0), (0, -1), (0, 1), (0.7071f, -0.7071f), (-0.7071f, -0.7071f), (0.7071f, 0.7071f), (-0.7071f, 0.7071f),
    };

    public static void Draw(IRenderer renderer, ReadOnlySpan<char> text, float size, TextStyle style, Affine2D transform, in TextOutline outline)
    {
        Color copy = outline.color.WithAlpha(outline.color.a * outline.opacity);
        foreach (var (dx, dy) in Directions)
        {
            Vector2 offset = Offset(dx, dy, outline.width, outline.slant);
            renderer.DrawText(text, size, style, transform.Multiply(new Affine2D(1f, 0f, 0f, 1f, offset.x, offset.y)), copy);
        }
    }

    /// <summary>A copy's offset in the text's slanted axes for a direction in its upright ones.</summary>
    private static Vector2 Offset(float dx, float dy, float width, float slant) => new((dx + slant * dy) * width, dy * width);
}

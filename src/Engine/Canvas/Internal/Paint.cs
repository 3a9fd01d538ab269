namespace Skirmora.Engine;

/// <summary>
/// How a shape is coloured at each point: a vertical gradient over <see cref="area"/> (y up) and,
/// when a texture is set, texture coordinates mapping <see cref="area"/> onto <see cref="source"/>
/// (pixels from the texture's top-left corner).
/// </summary>
internal readonly struct Paint
{
    public readonly Rect area;
    public readonly Color bottom;
    public readonly Color top;
    public readonly Texture texture;
    public readonly Rect source;

    public Paint(Rect area, Color bottom, Color top, Texture texture = null, Rect source = default)
    {
        this.area = area;
        this.bottom = bottom;
        this.top = top;
        this.texture = texture;
        this.source = source;
    }

    public static Paint Solid(Rect area, Color color) => new(area, color, color);

    public Vertex2D At(Vector2 p, float alpha = 1f)
    {
        float ty = area.height <= 0f ? 0f : Mathf.Clamp01((p.y - area.yMin) / area.height);
        Color c = bottom == top ? bottom : Color.Lerp(bottom, top, ty);
        if (alpha != 1f) c.a *= alpha;
        if (texture is null) return new Vertex2D(p, c);
        float tx = area.width <= 0f ? 0f : (p.x - area.xMin) / area.width;
        var uv = new Vector2(source.xMin + tx * source.width, source.yMax - ty * source.height);
        return new Vertex2D(p, c, uv);
    }
}

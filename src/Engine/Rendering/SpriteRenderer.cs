namespace Skirmora.Engine;

/// <summary>Draws a sprite at its object's transform, tinted and optionally mirrored about its pivot.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite sprite;
    public Color color = Color.white;
    public bool flipX;
    public bool flipY;

    /// <summary>The world rectangle the sprite covers (ignoring rotation).</summary>
    public Rect bounds
    {
        get
        {
            if (sprite is null) return new Rect(transform.position.x, transform.position.y, 0, 0);
            Affine2D m = transform.localToWorld.Multiply(UnitToLocal());
            Vector2 p0 = m.Apply(new Vector2(0, 0)), p1 = m.Apply(new Vector2(1, 1));
            return new Rect(MathF.Min(p0.x, p1.x), MathF.Min(p0.y, p1.y), MathF.Abs(p1.x - p0.x), MathF.Abs(p1.y - p0.y));
        }
    }

    protected internal override void Draw(IRenderer renderer)
    {
        if (sprite is null || color.a <= 0f) return;
        renderer.DrawTexture(sprite.texture, sprite.rect, transform.localToWorld.Multiply(UnitToLocal()), color);
    }

    // The unit square (0,0 top left of the image, 1,1 bottom right) in the object's own units.
    private Affine2D UnitToLocal()
    {
        Vector2 size = sprite.size, pivot = sprite.pivot;
        float a = size.x, tx = -pivot.x * size.x;
        float d = -size.y, ty = (1f - pivot.y) * size.y;
        if (flipX) { a = -a; tx = -tx; }
        if (flipY) { d = -d; ty = -ty; }
        return new Affine2D(a, 0, 0, d, tx, ty);
    }
}

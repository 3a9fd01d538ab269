namespace Skirmora.Engine;

/// <summary>A rectangle of a texture with a pivot, drawn at <see cref="pixelsPerUnit"/> texture pixels per world unit.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        this.texture = texture ?? throw new ArgumentNullException(nameof(texture));
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : 100f;
    }

    public Texture texture { get; }

    /// <summary>The part of the texture, in pixels from its top-left corner.</summary>
    public Rect rect { get; }

    /// <summary>The point the sprite is placed by, from (0,0) bottom left to (1,1) top right.</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }
    public string name { get; set; } = "sprite";

    /// <summary>The size in world units.</summary>
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary>A sprite of the whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture texture, float pixelsPerUnit = 100f) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit) { name = texture.Name };
}

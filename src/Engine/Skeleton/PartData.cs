namespace Skirmora.Engine;

/// <summary>
/// One drawn piece of a rig: a shape fixed to a bone, in a palette colour, at a place in the draw
/// order. Its outline and fill are kept as convex pieces in the bone's space, so drawing only moves
/// points. A part with <see cref="extra"/> is drawn only when the skin switches that extra on; a part
/// with <see cref="unless"/> is drawn only when the skin does not (hair under a helmet).
/// </summary>
public sealed class PartData
{
    internal PartData(string name, int boneIndex, float order, string colorKey, PartShading shading,
        Vector2[][] fill, Vector2[][] outline, Vector2[][] line)
    {
        this.name = name;
        this.boneIndex = boneIndex;
        this.order = order;
        this.colorKey = colorKey;
        this.shading = shading;
        this.fill = fill;
        this.outline = outline;
        this.line = line;
    }

    public readonly string name;
    public readonly int boneIndex;
    public readonly float order;
    public readonly string colorKey;
    public readonly PartShading shading;

    /// <summary>The extra the skin must switch on for the part to show; null when always shown.</summary>
    public string extra;

    /// <summary>The extra that hides the part when the skin switches it on; null when none does.</summary>
    public string unless;

    /// <summary>Lightens (above 0) or darkens (below 0) the palette colour: limbs on the far side sit a shade darker.</summary>
    public float tone;

    /// <summary>Palette key of the outline colour.</summary>
    public string outlineKey = "outline";

    /// <summary>Convex pieces of the filled shape, in bone space.</summary>
    internal Vector2[][] fill;

    /// <summary>Convex pieces of the outer outline (the fill grown by the outline width); empty for none.
    /// Drawn for all parts before any fill, they make the figure's one thick silhouette line.</summary>
    internal Vector2[][] outline;

    /// <summary>Convex pieces of the thinner inner line drawn just under the part's own fill, so parts
    /// stay apart where they overlap; empty for none.</summary>
    internal Vector2[][] line;

    public bool HasOutline => outline.Length > 0;

    public override string ToString() => name;
}

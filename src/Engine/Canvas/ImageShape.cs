namespace Skirmora.Engine;

/// <summary>The outline an image fills (a sprite is shown inside it, stretched over the rectangle).</summary>
public enum ImageShape
{
    Rectangle,
    RoundedRectangle,
    Ellipse,

    /// <summary>The image's <see cref="Image.polygon"/>, points from 0,0 (bottom left) to 1,1 (top right).</summary>
    Polygon,
}

namespace Skirmora.Engine;

/// <summary>The outline a <see cref="ShapeRenderer"/> fills.</summary>
public enum ShapeKind
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Polygon,
}

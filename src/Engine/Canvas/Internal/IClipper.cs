namespace Skirmora.Engine;

/// <summary>A component that limits drawing and pointer events of its object's children to its rectangle.</summary>
internal interface IClipper
{
    bool clipsChildren { get; }

    /// <summary>The clip rectangle in screen pixels.</summary>
    Rect ClipRect();

    bool ClipContains(Vector2 screenPoint);
}

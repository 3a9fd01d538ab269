namespace Skirmora.Engine;

/// <summary>
/// Clips its object's children to the rectangle of the graphic on the same object, and may hide
/// that graphic itself (<see cref="showMaskGraphic"/> off). Clipping is by the rectangle's screen
/// bounds; rounded or turned masks clip to the upright box around them.
/// </summary>
public sealed class Mask : Behaviour, IClipper
{
    public bool showMaskGraphic = true;

    bool IClipper.clipsChildren => isActiveAndEnabled;

    Rect IClipper.ClipRect() => RectTransform.Of(gameObject).ScreenBounds();

    bool IClipper.ClipContains(Vector2 screenPoint) => RectTransform.Of(gameObject).ContainsScreenPoint(screenPoint);
}

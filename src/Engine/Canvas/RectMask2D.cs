namespace Skirmora.Engine;

/// <summary>
/// Clips its object's children to its rectangle: nothing of them is drawn, and no pointer event
/// reaches them, outside it. The clip is the rectangle's screen bounds (a turned rectangle clips to
/// the upright box around it).
/// </summary>
public sealed class RectMask2D : Behaviour, IClipper
{
    bool IClipper.clipsChildren => isActiveAndEnabled;

    Rect IClipper.ClipRect() => RectTransform.Of(gameObject).ScreenBounds();

    bool IClipper.ClipContains(Vector2 screenPoint) => RectTransform.Of(gameObject).ContainsScreenPoint(screenPoint);
}

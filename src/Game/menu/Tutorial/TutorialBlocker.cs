using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>
/// The versus guide's blocker: it takes the touches everywhere but on the control the current step
/// points at, so only that control answers. A control in a scrolling list opens the whole list
/// (any fighter may be picked, the pointer only suggests one); with nothing pointed at it takes none.
/// </summary>
public class TutorialBlocker : Image
{
    /// <summary>The pointed control, or none.</summary>
    public RectTransform hole;

    public override bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (!hole || !hole.gameObject.activeInHierarchy) return false;
        RectTransform open = hole.GetComponentInParent<ScrollRect>() is { viewport: { } list } ? list : hole;
        return !open.ContainsScreenPoint(screenPoint) && base.IsRaycastLocationValid(screenPoint);
    }
}

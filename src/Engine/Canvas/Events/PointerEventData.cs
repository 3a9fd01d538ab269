namespace Skirmora.Engine;

/// <summary>
/// One pointer (the mouse, id -1, or a finger, its id) as the event system tracks it. Positions are
/// screen pixels (top-left origin, y down).
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    internal readonly List<GameObject> hoveredList = new();

    public PointerEventData(int pointerId) => this.pointerId = pointerId;

    public int pointerId { get; }
    public Vector2 position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>Wheel notches this frame (y above 0: away from the player).</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>Presses in quick succession on the same object (2 for a double click).</summary>
    public int clickCount { get; internal set; }

    /// <summary>Unscaled time of the last press.</summary>
    public float clickTime { get; internal set; }

    /// <summary>The topmost raycast target under the pointer this frame, or null.</summary>
    public GameObject pointerCurrentRaycast { get; internal set; }

    /// <summary>The object the pointer is over (the one enter and exit were sent for).</summary>
    public GameObject pointerEnter { get; internal set; }

    /// <summary>The object that took the press (gets up and click), or null.</summary>
    public GameObject pointerPress { get; internal set; }

    /// <summary>The raycast target the press landed on, whether or not it handles presses.</summary>
    public GameObject rawPointerPress { get; internal set; }

    /// <summary>The object being dragged, or the one that would be if the pointer moved far enough.</summary>
    public GameObject pointerDrag { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>A release now would still count as a click on <see cref="pointerPress"/>.</summary>
    public bool eligibleForClick { get; internal set; }

    /// <summary>Cleared by a handler of <see cref="IInitializePotentialDragHandler"/> to start dragging at once.</summary>
    public bool useDragThreshold { get; set; } = true;

    /// <summary>The objects the pointer is over, from the hit object up through its parents.</summary>
    public IReadOnlyList<GameObject> hovered => hoveredList;

    public bool IsPointerMoving() => delta.sqrMagnitude > 0f;

    public override string ToString() => $"pointer {pointerId} at {position} over '{pointerEnter?.name}', press '{pointerPress?.name}'";
}

namespace Skirmora.Engine;

/// <summary>
/// The on-screen analogue direction control: a round pad the player presses and drags, its knob
/// (<see cref="handle"/>) following the finger. It is also driven by the arrow keys and W, A, S, D
/// and by the first gamepad's left stick and pad, whenever no finger holds it. It gives the two axes
/// (-1 to 1, y up), the direction and its angle (0 up, 90 right, -90 left, ±180 down), and reports
/// the moment it is let go through <see cref="onRelease"/> and the <see cref="released"/> flag, which
/// stays set until the reader clears it. While its object is inactive, or a canvas group above it
/// stops pointer input, it gives nothing at all.
/// </summary>
public sealed class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, IInitializePotentialDragHandler
{
    private Vector2 pointerInput;
    private int pointerId = int.MinValue;
    private Vector2 current;
    private int refreshedFrame = -1;

    /// <summary>The knob, a child of the pad, moved by the input.</summary>
    public RectTransform handle;

    /// <summary>How far the knob travels, as a share of the pad's radius.</summary>
    public float handleRange = 0.6f;

    /// <summary>Input below this share of full tilt counts as none.</summary>
    public float deadZone = 0.12f;

    public bool keyboardInput = true;
    public bool gamepadInput = true;

    /// <summary>Set when the control is let go; the reader clears it once it has acted on it.</summary>
    public bool released;

    /// <summary>Raised the moment the control is let go.</summary>
    public WidgetEvent onRelease = new();

    public float Horizontal { get { Refresh(); return current.x; } }
    public float Vertical { get { Refresh(); return current.y; } }
    public Vector2 Direction { get { Refresh(); return current; } }

    /// <summary>Degrees from straight up, clockwise positive: 0 up, 90 right, -90 left, ±180 down (0 at rest).</summary>
    public float Angle
    {
        get
        {
            Refresh();
            return current == Vector2.zero ? 0f : MathF.Atan2(current.x, current.y) * Mathf.Rad2Deg;
        }
    }

    /// <summary>A finger (or the mouse) holds the pad.</summary>
    public bool isPointerHeld => pointerId != int.MinValue;

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (isPointerHeld && eventData.pointerId != pointerId) return;
        pointerId = eventData.pointerId;
        pointerInput = FromScreen(eventData.position);
        refreshedFrame = -1;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.pointerId != pointerId) return;
        pointerInput = FromScreen(eventData.position);
        refreshedFrame = -1;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId != pointerId) return;
        pointerId = int.MinValue;
        pointerInput = Vector2.zero;
        refreshedFrame = -1;
    }

    protected internal override void Update() => Refresh();

    protected internal override void OnDisable()
    {
        pointerId = int.MinValue;
        pointerInput = Vector2.zero;
        bool wasMoving = current != Vector2.zero;
        current = Vector2.zero;
        MoveHandle();
        if (wasMoving)
        {
            released = true;
            onRelease.Invoke();
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        onRelease = onRelease.Copy();
        pointerId = int.MinValue;
        current = pointerInput = Vector2.zero;
        refreshedFrame = -1;
    }

    private void Refresh()
    {
        if (refreshedFrame == Time.frameCount) return;
        refreshedFrame = Time.frameCount;
        Vector2 input = Vector2.zero;
        if (isActiveAndEnabled && CanvasGroup.AllowsRaycasts(gameObject))
        {
            if (isPointerHeld) input = pointerInput;
            else
            {
                if (keyboardInput) input = FromKeys();
                if (gamepadInput && input == Vector2.zero) input = FromGamepad();
            }
        }
        else if (isPointerHeld)
        {
            pointerId = int.MinValue;
            pointerInput = Vector2.zero;
        }
        if (input.magnitude < deadZone) input = Vector2.zero;
        if (input.magnitude > 1f) input = input.normalized;
        bool wasMoving = current != Vector2.zero;
        current = input;
        MoveHandle();
        if (wasMoving && input == Vector2.zero)
        {
            released = true;
            onRelease.Invoke();
        }
    }

    private Vector2 FromScreen(Vector2 screen)
    {
        RectTransform pad = RectTransform.Of(gameObject);
        Rect r = pad.rect;
        Vector2 local = (Vector2)transform.InverseTransformPoint(screen) - r.center;
        float radius = MathF.Max(1f, MathF.Min(r.width, r.height) * 0.5f);
        Vector2 v = local / radius;
        return v.magnitude > 1f ? v.normalized : v;
    }

    private static Vector2 FromKeys()
    {
        float x = 0f, y = 0f;
        if (Input.GetKey(KeyCode.RightArrow) || Input.GetKey(KeyCode.D)) x += 1f;
        if (Input.GetKey(KeyCode.LeftArrow) || Input.GetKey(KeyCode.A)) x -= 1f;
        if (Input.GetKey(KeyCode.UpArrow) || Input.GetKey(KeyCode.W)) y += 1f;
        if (Input.GetKey(KeyCode.DownArrow) || Input.GetKey(KeyCode.S)) y -= 1f;
        return new Vector2(x, y).normalized;
    }

    private static Vector2 FromGamepad()
    {
        if (!Input.gamepadConnected) return Vector2.zero;
        Vector2 stick = Input.gamepadLeftStick;
        if (stick.sqrMagnitude > 0f) return stick;
        float x = (Input.GetButton(GamepadButton.DPadRight) ? 1f : 0f) - (Input.GetButton(GamepadButton.DPadLeft) ? 1f : 0f);
        float y = (Input.GetButton(GamepadButton.DPadUp) ? 1f : 0f) - (Input.GetButton(GamepadButton.DPadDown) ? 1f : 0f);
        return new Vector2(x, y).normalized;
    }

    private void MoveHandle()
    {
        if (!handle) return;
        Rect r = RectTransform.Of(gameObject).rect;
        float radius = MathF.Min(r.width, r.height) * 0.5f;
        Vector2 at = current * radius * handleRange;
        if (handle.anchoredPosition != at) handle.anchoredPosition = at;
    }
}

namespace Skirmora.Engine;

/// <summary>
/// A scroll view: the player drags <see cref="content"/> inside <see cref="viewport"/> (the view's own
/// rectangle when not set), or turns the mouse wheel over it. Past the content's ends an elastic view
/// resists and springs back; released with speed, the content glides and slows down (inertia).
/// Clipping comes from a <see cref="RectMask2D"/> or <see cref="Mask"/> on the viewport. The content
/// is normally a child of the viewport; positions are its anchored position. Motion follows real time.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private bool dragging;
    private bool hasPrevious;

    public RectTransform content;
    public RectTransform viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public ScrollMovementType movementType = ScrollMovementType.Elastic;

    /// <summary>Roughly the seconds an elastic view takes to spring back.</summary>
    public float elasticity = 0.1f;

    public bool inertia = true;

    /// <summary>The share of its speed the content keeps after one second of gliding.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Interface units the content moves per wheel notch.</summary>
    public float scrollSensitivity = 40f;

    /// <summary>Raised with <see cref="normalizedPosition"/> whenever the content moves.</summary>
    public WidgetEvent<Vector2> onValueChanged = new();

    /// <summary>Content speed in interface units per second.</summary>
    public Vector2 velocity { get; set; }

    public bool isDragging => dragging;

    private RectTransform view => viewport ? viewport : RectTransform.Of(gameObject);

    /// <summary>Scroll position from 0 to 1 on each axis (x: 0 left end; y: 0 bottom end, 1 top).</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.x);
            SetNormalized(1, value.y);
        }
    }

    public float horizontalNormalizedPosition { get => Normalized(0); set => SetNormalized(0, value); }
    public float verticalNormalizedPosition { get => Normalized(1); set => SetNormalized(1, value); }

    public void StopMovement() => velocity = Vector2.zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !content) return;
        // From where the press began, so the content stays under the finger through the drag threshold.
        pointerStart = ViewPoint(eventData.pressPosition);
        contentStart = content.anchoredPosition;
        dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !isActiveAndEnabled || !content) return;
        Vector2 delta = ViewPoint(eventData.position) - pointerStart;
        Vector2 position = contentStart + delta;
        Vector2 offset = Offset(position - content.anchoredPosition);
        position += offset;
        if (movementType == ScrollMovementType.Elastic)
        {
            Vector2 viewSize = view.rect.size;
            if (offset.x != 0f) position.x -= RubberDelta(offset.x, viewSize.x);
            if (offset.y != 0f) position.y -= RubberDelta(offset.y, viewSize.y);
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => dragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !content) return;
        Vector2 notches = eventData.scrollDelta;
        // A view that only scrolls sideways takes the ordinary wheel as sideways.
        if (horizontal && !vertical && MathF.Abs(notches.x) < MathF.Abs(notches.y)) notches = new Vector2(-notches.y, 0f);
        // Turning the wheel away from the player shows what is above: the content moves down.
        Vector2 position = content.anchoredPosition + new Vector2(-notches.x, -notches.y) * scrollSensitivity;
        if (movementType == ScrollMovementType.Clamped) position += Offset(position - content.anchoredPosition);
        velocity = Vector2.zero;
        SetContentPosition(position);
        eventData.Use();
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.zero;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        onValueChanged = onValueChanged.Copy();
        dragging = hasPrevious = false;
    }

    protected internal override void LateUpdate()
    {
        if (!content) return;
        float dt = Time.unscaledDeltaTime;
        Vector2 offset = Offset(Vector2.zero);
        if (!dragging && (offset != Vector2.zero || velocity != Vector2.zero) && dt > 0f)
        {
            Vector2 position = content.anchoredPosition, v = velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = axis == 0 ? offset.x : offset.y;
                float speed = axis == 0 ? v.x : v.y;
                float pos = axis == 0 ? position.x : position.y;
                if (movementType == ScrollMovementType.Elastic && off != 0f)
                {
                    pos = SmoothDamp(pos, pos + off, ref speed, elasticity, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                }
                else if (inertia)
                {
                    speed *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    pos += speed * dt;
                }
                else speed = 0f;
                if (axis == 0) { position.x = pos; v.x = speed; } else { position.y = pos; v.y = speed; }
            }
            velocity = v;
            if (movementType == ScrollMovementType.Clamped) position += Offset(position - content.anchoredPosition);
            SetContentPosition(position);
        }
        Vector2 now = content.anchoredPosition;
        if (dragging && inertia && dt > 0f && hasPrevious)
            velocity = Vector2.Lerp(velocity, (now - previousPosition) / dt, dt * 10f);
        if (!hasPrevious || now != previousPosition)
        {
            bool moved = hasPrevious;
            previousPosition = now;
            hasPrevious = true;
            if (moved) onValueChanged.Invoke(normalizedPosition);
        }
    }

    // ---- geometry ------------------------------------------------------------------------

    private Vector2 ViewPoint(Vector2 screen) => view.transform.InverseTransformPoint(screen);

    private void SetContentPosition(Vector2 position)
    {
        Vector2 current = content.anchoredPosition;
        if (!horizontal) position.x = current.x;
        if (!vertical) position.y = current.y;
        if (position != current) content.anchoredPosition = position;
    }

    /// <summary>The content's rectangle in the viewport's units, stretched to the view's size when smaller (by its pivot).</summary>
    private Rect ContentBounds()
    {
        RectTransform v = view;
        Rect cr = content.rect;
        Affine2D toView = v.transform.localToWorld.Inverse().Multiply(content.transform.localToWorld);
        Vector2 a = toView.Apply(new Vector2(cr.xMin, cr.yMin)), b = toView.Apply(new Vector2(cr.xMax, cr.yMax));
        float x0 = MathF.Min(a.x, b.x), x1 = MathF.Max(a.x, b.x), y0 = MathF.Min(a.y, b.y), y1 = MathF.Max(a.y, b.y);
        Rect vr = v.rect;
        Vector2 pivot = content.pivot;
        if (x1 - x0 < vr.width) { float extra = vr.width - (x1 - x0); x0 -= extra * pivot.x; x1 += extra * (1f - pivot.x); }
        if (y1 - y0 < vr.height) { float extra = vr.height - (y1 - y0); y0 -= extra * pivot.y; y1 += extra * (1f - pivot.y); }
        return Rect.FromMinMax(x0, y0, x1, y1);
    }

    /// <summary>How far the content (moved by <paramref name="delta"/>) must move back to fill the view.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (movementType == ScrollMovementType.Unrestricted || !content) return Vector2.zero;
        Rect c = ContentBounds(), v = view.rect;
        var offset = Vector2.zero;
        if (horizontal)
        {
            float min = c.xMin + delta.x, max = c.xMax + delta.x;
            if (min > v.xMin + 0.001f) offset.x = v.xMin - min;
            else if (max < v.xMax - 0.001f) offset.x = v.xMax - max;
        }
        if (vertical)
        {
            float min = c.yMin + delta.y, max = c.yMax + delta.y;
            if (max < v.yMax - 0.001f) offset.y = v.yMax - max;
            else if (min > v.yMin + 0.001f) offset.y = v.yMin - min;
        }
        return offset;
    }

    private float Normalized(int axis)
    {
        if (!content) return 0f;
        Rect c = ContentBounds(), v = view.rect;
        float cMin = axis == 0 ? c.xMin : c.yMin, cSize = axis == 0 ? c.width : c.height;
        float vMin = axis == 0 ? v.xMin : v.yMin, vSize = axis == 0 ? v.width : v.height;
        if (cSize - vSize <= 0.001f) return (vMin > cMin + 0.001f) ? 1f : 0f;
        return (vMin - cMin) / (cSize - vSize);
    }

    private void SetNormalized(int axis, float value)
    {
        if (!content) return;
        Rect c = ContentBounds(), v = view.rect;
        float cMin = axis == 0 ? c.xMin : c.yMin, cSize = axis == 0 ? c.width : c.height;
        float vMin = axis == 0 ? v.xMin : v.yMin, vSize = axis == 0 ? v.width : v.height;
        float wantedMin = vMin - value * (cSize - vSize);
        float move = wantedMin - cMin;
        if (MathF.Abs(move) < 0.001f) return;
        Vector2 p = content.anchoredPosition;
        if (axis == 0) p.x += move; else p.y += move;
        content.anchoredPosition = p;
        velocity = Vector2.zero;
    }

    /// <summary>How far content pulled <paramref name="overStretch"/> past its end actually moves: less and less the further it goes.</summary>
    private static float RubberDelta(float overStretch, float viewSize)
    {
        if (viewSize <= 0f) return overStretch;
        return (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);
    }

    // A critically damped spring toward the target that arrives in about smoothTime.
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime, x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        float result = target + (change + temp) * decay;
        if ((target - current > 0f) == (result > target)) { result = target; speed = 0f; }
        return result;
    }
}

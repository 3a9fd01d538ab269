/*
 * Turns pointer positions into a number and the number back into anchors. A press or drag goes
 * through SetFromPointer to normalizedValue, then value, and ends in Set, where every change to
 * the stored number is made. Set limits the input, stores it, has ShowValue move the fill and
 * handle, and raises onValueChanged last, so listeners see the finished state.
 */
namespace Skirmora.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> shown by a fill rectangle that
/// grows across its parent and a handle riding at its end; pressing or dragging on the slider sets it.
/// </summary>
public class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private float value_;

    public RectTransform fillRect;
    public RectTransform handleRect;
    /// <summary>
    /// Changing the direction or range fields redraws nothing by itself; the look follows when Set
    /// next stores a different value or the slider is enabled.
    /// </summary>
    public SliderDirection direction = SliderDirection.LeftToRight;
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    public WidgetEvent<float> onValueChanged = new();

    public float value
    {
        get => value_;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float normalizedValue
    {
        // An empty range has no share to compute, so it reads as 0.
        get => Mathf.Approximately(minValue, maxValue) ? 0f : Mathf.InverseLerp(minValue, maxValue, value_);
        set => this.value = Mathf.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        // The base call selects the control and raises onPointerDown first, so those listeners
        // still see the old value.
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Forced, because an unchanged value would otherwise return early and leave the anchors
        // undrawn.
        Set(value_, notify: false, force: true);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        onValueChanged = onValueChanged.Copy();
    }

    private bool Vertical => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void SetFromPointer(Vector2 screen)
    {
        // Anchors are shares of the parent's rectangle, so the pointer is measured there too: the
        // fill's parent first, then the handle's, then the slider's own.
        RectTransform area = (fillRect ? fillRect.parentRect : null) ?? (handleRect ? handleRect.parentRect : null) ?? RectTransform.Of(gameObject);
        Vector2 local = area.transform.InverseTransformPoint(screen);
        Rect r = area.rect;
        float t = Vertical ? Mathf.InverseLerp(r.yMin, r.yMax, local.y) : Mathf.InverseLerp(r.xMin, r.xMax, local.x);
        normalizedValue = Reversed ? 1f - t : t;
    }

    private void Set(float input, bool notify, bool force = false)
    {
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        // NaN would pass through a clamp, so it becomes the lower limit.
        float v = Mathf.Clamp(float.IsNaN(input) ? lo : input, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        if (v == value_ && !force) return;
        value_ = v;
        ShowValue();
        if (notify && !force) onValueChanged.Invoke(v);
    }

    private void ShowValue()
    {
        float t = normalizedValue;
        // With range 0 to 10, value 3 and RightToLeft, t turns from 0.3 to 0.7: the fill spans 0.7
        // to 1 and the handle sits at 0.7.
        if (Reversed) t = 1f - t;
        if (fillRect)
        {
            Vector2 min = Vector2.zero, max = Vector2.one;
            if (Vertical) { if (Reversed) min.y = t; else max.y = t; }
            else { if (Reversed) min.x = t; else max.x = t; }
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect)
        {
            Vector2 at = Vertical ? new Vector2(0f, t) : new Vector2(t, 0f);
            Vector2 min = Vertical ? new Vector2(0f, at.y) : new Vector2(at.x, 0f);
            Vector2 max = Vertical ? new Vector2(1f, at.y) : new Vector2(at.x, 1f);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }
}

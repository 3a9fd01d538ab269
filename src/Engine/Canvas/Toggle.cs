namespace Skirmora.Engine;

/// <summary>
/// A control that flips between on and off when clicked, showing <see cref="graphic"/> (the check
/// mark or knob) only while on. In a <see cref="ToggleGroup"/> at most one toggle is on; a group
/// that does not allow switching off keeps the one that is on when it is clicked again.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn_;
    private ToggleGroup group_;

    public Graphic graphic;

    /// <summary>Seconds the check mark takes to fade in or out.</summary>
    public float toggleFade = 0.1f;

    public WidgetEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => isOn_;
        set => Set(value, notify: true);
    }

    public ToggleGroup group
    {
        get => group_;
        set
        {
            if (group_ == value) return;
            if (group_) group_.Unregister(this);
            group_ = value;
            if (group_ && isActiveAndEnabled) group_.Register(this);
            if (group_ && isOn_ && isActiveAndEnabled) group_.NotifyOn(this);
        }
    }

    /// <summary>Changes the state without raising <see cref="onValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        isOn = !isOn_;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (group_) group_.Register(this);
        if (group_ && isOn_) group_.NotifyOn(this);
        ShowGraphic(instant: true);
    }

    protected internal override void Start() => ShowGraphic(instant: true);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (group_) group_.Unregister(this);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        onValueChanged = onValueChanged.Copy();
    }

    private void Set(bool value, bool notify)
    {
        if (isOn_ == value) return;
        // The last toggle on in a group that must keep one stays on.
        if (!value && group_ && group_.isActiveAndEnabled && !group_.allowSwitchOff && !group_.AnyOtherOn(this)) return;
        isOn_ = value;
        if (value && group_ && group_.isActiveAndEnabled) group_.NotifyOn(this);
        ShowGraphic(instant: false);
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowGraphic(bool instant)
    {
        if (graphic) graphic.CrossFadeAlpha(isOn_ ? 1f : 0f, instant ? 0f : toggleFade);
    }
}

namespace Skirmora.Engine;

/// <summary>
/// The base of every control (button, toggle, input field, drop-down, slider). It follows the
/// pointer (over, pressed) and the selection, shows its state by tinting <see cref="targetGraphic"/>
/// with <see cref="colors"/> and, when <see cref="pressedScale"/> is below 1, by squashing itself
/// while pressed, and raises pointer down, up, enter and exit events while it is interactable.
/// A control is interactable when <see cref="interactable"/> is set and no canvas group above it
/// turns interaction off; a non-interactable control still catches the pointer (it is not see-through).
/// Its look follows real time, so it keeps working while the game is paused.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private const float ScaleSpeed = 28f;

    private bool interactable_ = true;
    private SelectionState shownState = (SelectionState)(-1);
    private float appliedScale = 1f;

    public Graphic targetGraphic;
    public ColorBlock colors = ColorBlock.defaultColorBlock;

    /// <summary>The scale the control shrinks to while held down (1: it does not move).</summary>
    public float pressedScale = 1f;

    /// <summary>Tints every graphic of the control's branch, not only <see cref="targetGraphic"/> (a button made of layers greys out whole).</summary>
    public bool tintAllGraphics;

    public WidgetEvent<PointerEventData> onPointerDown = new();
    public WidgetEvent<PointerEventData> onPointerUp = new();
    public WidgetEvent<PointerEventData> onPointerEnter = new();
    public WidgetEvent<PointerEventData> onPointerExit = new();

    protected bool isPointerInside { get; private set; }
    protected bool isPointerDown { get; private set; }
    protected bool hasSelection { get; private set; }

    public bool interactable
    {
        get => interactable_;
        set
        {
            if (interactable_ == value) return;
            interactable_ = value;
            if (!value && EventSystem.current?.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
            Refresh(instant: false);
        }
    }

    /// <summary>Whether the control answers the player now (its own switch and its canvas groups).</summary>
    public bool IsInteractable() => interactable_ && gameObject is not null && CanvasGroup.AllowsInteraction(gameObject);

    public SelectionState currentSelectionState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (isPointerDown && isPointerInside) return SelectionState.Pressed;
            if (isPointerDown) return SelectionState.Highlighted;
            if (hasSelection) return SelectionState.Selected;
            return isPointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>Makes this the selected control.</summary>
    public virtual void Select()
    {
        if (IsInteractable()) EventSystem.current?.SetSelectedGameObject(gameObject);
    }

    protected internal override void Awake()
    {
        if (targetGraphic is null) targetGraphic = GetComponent<Graphic>();
    }

    protected internal override void OnEnable()
    {
        shownState = (SelectionState)(-1);
        Refresh(instant: true);
    }

    protected internal override void OnDisable()
    {
        isPointerInside = isPointerDown = hasSelection = false;
        SetScale(1f);
        shownState = (SelectionState)(-1);
        ApplyTint(SelectionState.Normal, 0f);
    }

    protected internal override void Update() => Refresh(instant: false);

    protected internal override void OnCloned(CloneMap map)
    {
        onPointerDown = onPointerDown.Copy();
        onPointerUp = onPointerUp.Copy();
        onPointerEnter = onPointerEnter.Copy();
        onPointerExit = onPointerExit.Copy();
        appliedScale = 1f;
        shownState = (SelectionState)(-1);
        isPointerInside = isPointerDown = hasSelection = false;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        Select();
        isPointerDown = true;
        Refresh(instant: false);
        onPointerDown.Invoke(eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        bool was = isPointerDown;
        isPointerDown = false;
        Refresh(instant: false);
        if (was && IsInteractable()) onPointerUp.Invoke(eventData);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        Refresh(instant: false);
        if (IsInteractable()) onPointerEnter.Invoke(eventData);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        Refresh(instant: false);
        if (IsInteractable()) onPointerExit.Invoke(eventData);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        Refresh(instant: false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        Refresh(instant: false);
    }

    private Color Tint(SelectionState state)
    {
        Color c = state switch
        {
            SelectionState.Highlighted => colors.highlightedColor,
            SelectionState.Pressed => colors.pressedColor,
            SelectionState.Selected => colors.selectedColor,
            SelectionState.Disabled => colors.disabledColor,
            _ => colors.normalColor,
        };
        return c * colors.colorMultiplier;
    }

    private void ApplyTint(SelectionState state, float fade)
    {
        Color tint = Tint(state);
        if (tintAllGraphics)
            foreach (Graphic g in GetComponentsInChildren<Graphic>(includeInactive: true)) g.CrossFadeColor(tint, fade);
        else if (targetGraphic) targetGraphic.CrossFadeColor(tint, fade);
    }

    private void Refresh(bool instant)
    {
        if (gameObject is null || !isActiveAndEnabled) return;
        SelectionState state = currentSelectionState;
        if (state != shownState)
        {
            shownState = state;
            ApplyTint(state, instant ? 0f : colors.fadeDuration);
        }
        float target = state == SelectionState.Pressed ? pressedScale : 1f;
        if (appliedScale != target)
        {
            float step = 1f - MathF.Exp(-ScaleSpeed * Time.unscaledDeltaTime);
            float next = instant ? target : Mathf.Lerp(appliedScale, target, step);
            if (MathF.Abs(next - target) < 0.002f) next = target;
            SetScale(next);
        }
    }

    // The squash multiplies whatever scale the object has, so a tween of its scale still shows.
    private void SetScale(float factor)
    {
        if (gameObject is null || factor == appliedScale) return;
        Vector3 s = transform.localScale;
        float k = factor / appliedScale;
        transform.localScale = new Vector3(s.x * k, s.y * k, s.z);
        appliedScale = factor;
    }
}

namespace Skirmora.Engine;

/// <summary>
/// The root of an interface drawn over the world (a screen-space overlay). A root canvas covers the
/// whole screen: its rectangle is the screen divided by the scale its <see cref="CanvasScaler"/>
/// chooses, with y up in interface units. Canvases draw in ascending <see cref="sortingOrder"/>
/// (then in the order they were enabled), and pointer events go to the topmost first. A canvas
/// inside another one is part of it unless it sets <see cref="overrideSorting"/>, in which case it
/// draws and takes pointer events by its own sorting order.
/// </summary>
public sealed class Canvas : Behaviour
{
    internal int registration;
    private RectTransform rectTransform_;
    private int sortingOrder_;
    private bool overrideSorting_;

    // Both decide the canvases' drawing order, which is sorted again only after a change.
    public int sortingOrder { get => sortingOrder_; set => LayoutChanges.Set(ref sortingOrder_, value); }

    /// <summary>For a canvas inside another: draw by its own sorting order instead of its place in the parent.</summary>
    public bool overrideSorting { get => overrideSorting_; set => LayoutChanges.Set(ref overrideSorting_, value); }

    /// <summary>Screen pixels per interface unit of the root canvas, set by its scaler each frame.</summary>
    public float scaleFactor { get; internal set; } = 1f;

    public RectTransform rectTransform => rectTransform_ ? rectTransform_ : rectTransform_ = RectTransform.Of(gameObject);

    /// <summary>True when no enabled canvas lies above this one.</summary>
    public bool isRootCanvas => FindParentCanvas() is null;

    /// <summary>The outermost canvas holding this one (itself when it is a root).</summary>
    public Canvas rootCanvas
    {
        get
        {
            Canvas c = this;
            for (Canvas p = FindParentCanvas(); p is not null; p = p.FindParentCanvas()) c = p;
            return c;
        }
    }

    /// <summary>Draws and takes pointer events on its own layer.</summary>
    internal bool isLayer => isRootCanvas || overrideSorting;

    internal Canvas FindParentCanvas()
    {
        for (Transform t = transform.parent; t is not null; t = t.parent)
        {
            Canvas c = t.gameObject.GetComponent<Canvas>();
            if (c is not null && c.enabled) return c;
        }
        return null;
    }

    internal override bool ShapesLayout => true;

    protected internal override void OnEnable() => CanvasSystem.Active?.Register(this);

    protected internal override void OnDisable()
    {
        CanvasSystem.Existing?.Unregister(this);
        if (rectTransform_) rectTransform_.drivenByCanvas = false;
    }
}

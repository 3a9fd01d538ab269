namespace Skirmora.Engine;

/// <summary>
/// Places an interface object inside its parent's rectangle. The anchors are points of the parent's
/// rectangle (0,0 its bottom left, 1,1 its top right); <see cref="sizeDelta"/> is how much larger
/// this rectangle is than the span between the anchors; <see cref="anchoredPosition"/> is where the
/// <see cref="pivot"/> sits from the anchors' reference point. Interface units have y up; the canvas
/// turns them into screen pixels, so <c>transform.position</c> of an interface object is its pivot
/// in screen pixels (top-left origin, y down).
/// The object's transform carries the result: its local position is the pivot in the parent's
/// units (from the parent's pivot). Moving the transform directly (a tween, say) moves the
/// anchored position by the same amount at the next layout.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin_ = new(0.5f, 0.5f);
    private Vector2 anchorMax_ = new(0.5f, 0.5f);
    private Vector2 pivot_ = new(0.5f, 0.5f);
    private Vector2 anchoredPosition_;
    private Vector2 sizeDelta_ = new(100f, 100f);
    private Vector2 lastWritten;
    private bool written;

    /// <summary>Set for a root canvas, whose placement on the screen the canvas itself keeps.</summary>
    internal bool drivenByCanvas;

    public Vector2 anchorMin { get => anchorMin_; set { Changed(anchorMin_ != value); anchorMin_ = value; Apply(); } }
    public Vector2 anchorMax { get => anchorMax_; set { Changed(anchorMax_ != value); anchorMax_ = value; Apply(); } }
    public Vector2 pivot { get => pivot_; set { Changed(pivot_ != value); pivot_ = value; Apply(); } }
    public Vector2 sizeDelta { get => sizeDelta_; set { Changed(sizeDelta_ != value); sizeDelta_ = value; Apply(); } }

    public Vector2 anchoredPosition
    {
        get { SyncFromTransform(); return anchoredPosition_; }
        set { SyncFromTransform(); Moved(anchoredPosition_ != value); anchoredPosition_ = value; Apply(); }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta_ * pivot_;
        set
        {
            Vector2 change = value - offsetMin;
            SyncFromTransform();
            Changed(change != Vector2.zero);
            sizeDelta_ -= change;
            anchoredPosition_ += change * (Vector2.one - pivot_);
            Apply();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta_ * (Vector2.one - pivot_);
        set
        {
            Vector2 change = value - offsetMax;
            SyncFromTransform();
            Changed(change != Vector2.zero);
            sizeDelta_ += change;
            anchoredPosition_ += change * pivot_;
            Apply();
        }
    }

    /// <summary>The rectangle in this object's own units, with the pivot at the origin.</summary>
    public Rect rect
    {
        get
        {
            Vector2 size = CurrentSize();
            return new Rect(-pivot_.x * size.x, -pivot_.y * size.y, size.x, size.y);
        }
    }

    /// <summary>The parent's interface rectangle, if the parent has one.</summary>
    public RectTransform parentRect => transform.parent is { } parent ? Find(parent.gameObject) : null;

    /// <summary>The object's interface rectangle, or null: GetComponent without its generic look-up, for the layout's every-frame walks.</summary>
    internal static RectTransform Find(GameObject go)
    {
        List<Component> components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is RectTransform r && !r.isDestroyed) return r;
        return null;
    }

    /// <summary>An interface rectangle stands for its object's transform wherever a parent is asked for.</summary>
    public static implicit operator Transform(RectTransform rt) => rt?.transform;

    /// <summary>Makes an interface object under <paramref name="parent"/> (a root one when null).</summary>
    public static RectTransform Create(string name, Transform parent = null)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<RectTransform>();
    }

    /// <summary>The object's interface rectangle, added if it has none yet.</summary>
    public static RectTransform Of(GameObject go)
    {
        if (go is null) throw new ArgumentNullException(nameof(go));
        return Find(go) ?? go.AddComponent<RectTransform>();
    }

    /// <summary>Sets every placement value at once (one layout instead of five).</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        SyncFromTransform();
        if (anchorMin_ != anchorMin || anchorMax_ != anchorMax || pivot_ != pivot || sizeDelta_ != sizeDelta) Changed(true);
        else Moved(anchoredPosition_ != anchoredPosition);
        anchorMin_ = anchorMin;
        anchorMax_ = anchorMax;
        pivot_ = pivot;
        anchoredPosition_ = anchoredPosition;
        sizeDelta_ = sizeDelta;
        Apply();
    }

    /// <summary>Stretches over the whole parent, inset by the given margins.</summary>
    public void Stretch(float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        var size = new Vector2(-(left + right), -(top + bottom));
        Set(Vector2.zero, Vector2.one, pivot_, new Vector2(left - (left + right) * pivot_.x, bottom - (top + bottom) * pivot_.y), size);
    }

    /// <summary>Makes the rectangle <paramref name="size"/> long on one axis, whatever its anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        Vector2 parentSize = ParentRect().size;
        int i = (int)axis;
        Vector2 d = sizeDelta_;
        if (i == 0) d.x = size - parentSize.x * (anchorMax_.x - anchorMin_.x);
        else d.y = size - parentSize.y * (anchorMax_.y - anchorMin_.y);
        sizeDelta = d;
    }

    /// <summary>
    /// The four corners in screen pixels, in the order bottom left, top left, top right, bottom right
    /// (as the rectangle reads in its own y-up units).
    /// </summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners is null || corners.Length < 4) throw new ArgumentException("Corners need an array of four.", nameof(corners));
        Rect r = rect;
        Affine2D m = transform.localToWorld;
        corners[0] = m.Apply(new Vector2(r.xMin, r.yMin));
        corners[1] = m.Apply(new Vector2(r.xMin, r.yMax));
        corners[2] = m.Apply(new Vector2(r.xMax, r.yMax));
        corners[3] = m.Apply(new Vector2(r.xMax, r.yMin));
    }

    /// <summary>The corners in this object's own units, in the order of <see cref="GetWorldCorners"/>.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners is null || corners.Length < 4) throw new ArgumentException("Corners need an array of four.", nameof(corners));
        Rect r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin);
        corners[1] = new Vector3(r.xMin, r.yMax);
        corners[2] = new Vector3(r.xMax, r.yMax);
        corners[3] = new Vector3(r.xMax, r.yMin);
    }

    /// <summary>The smallest screen rectangle (pixels) holding this rectangle.</summary>
    public Rect ScreenBounds()
    {
        Rect r = rect;
        Affine2D m = transform.localToWorld;
        Vector2 a = m.Apply(new Vector2(r.xMin, r.yMin)), b = m.Apply(new Vector2(r.xMin, r.yMax));
        Vector2 c = m.Apply(new Vector2(r.xMax, r.yMax)), d = m.Apply(new Vector2(r.xMax, r.yMin));
        float x0 = MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), x1 = MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x));
        float y0 = MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)), y1 = MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y));
        return Rect.FromMinMax(x0, y0, x1, y1);
    }

    /// <summary>Whether a screen point (pixels) lies inside the rectangle, rotation and scale included.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => rect.Contains(transform.InverseTransformPoint(screenPoint));

    // ---- layout ---------------------------------------------------------------------------

    /// <summary>A new size, anchors or pivot move this rectangle's children and may move its group's other children.</summary>
    private static void Changed(bool changed)
    {
        if (changed) LayoutChanges.Mark();
    }

    // A new place alone moves nothing else: the children sit by this rectangle's size and pivot, not
    // by where it is (it places itself at once). Only a layout group above has a say in where it goes.
    private void Moved(bool moved)
    {
        if (moved && LayoutChanges.InGroup(gameObject)) LayoutChanges.Mark();
    }

    // The size is worked out from the parents' up to the canvas, and asked for by every drawing, hit
    // test and layout of every frame: it is kept until the next change that can resize anything
    // (every such change moves the layout's count, and nothing else changes a size).
    private Vector2 size;
    private int sizeAt;
    private bool sizeKnown;

    private Vector2 CurrentSize()
    {
        if (sizeKnown && sizeAt == LayoutChanges.version) return size;
        Vector2 parentSize = ParentRect().size;
        size = new Vector2(parentSize.x * (anchorMax_.x - anchorMin_.x) + sizeDelta_.x, parentSize.y * (anchorMax_.y - anchorMin_.y) + sizeDelta_.y);
        sizeAt = LayoutChanges.version;
        sizeKnown = true;
        return size;
    }

    private Rect ParentRect()
    {
        RectTransform p = gameObject is null ? null : parentRect;
        return p is null ? default : p.rect;
    }

    /// <summary>Takes a move of the transform made from outside as a move of the anchored position.</summary>
    private void SyncFromTransform()
    {
        if (!written || drivenByCanvas || gameObject is null) return;
        Vector3 now = transform.localPosition;
        if (now.x != lastWritten.x || now.y != lastWritten.y)
        {
            anchoredPosition_ += new Vector2(now.x - lastWritten.x, now.y - lastWritten.y);
            lastWritten = new Vector2(now.x, now.y);
        }
    }

    /// <summary>Writes the pivot's place in the parent into the transform.</summary>
    internal void Apply()
    {
        if (gameObject is null || drivenByCanvas) return;
        SyncFromTransform();
        Rect pr = ParentRect();
        float refX = pr.xMin + pr.width * (anchorMin_.x + (anchorMax_.x - anchorMin_.x) * pivot_.x);
        float refY = pr.yMin + pr.height * (anchorMin_.y + (anchorMax_.y - anchorMin_.y) * pivot_.y);
        var at = new Vector2(refX + anchoredPosition_.x, refY + anchoredPosition_.y);
        Vector3 local = transform.localPosition;
        if (!written || local.x != at.x || local.y != at.y) transform.localPosition = new Vector3(at.x, at.y, local.z);
        lastWritten = at;
        written = true;
    }
}

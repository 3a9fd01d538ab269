namespace Skirmora.Engine;

/// <summary>
/// A drawn shape or sprite filling its rectangle. Without a sprite it is a generated shape
/// (rectangle, rounded rectangle, ellipse or polygon) painted with a vertical gradient from
/// <see cref="bottomColor"/> to <see cref="topColor"/>, optionally stroked with an outline inside its
/// edge and softened at the edge (a large <see cref="softness"/> makes a shadow or glow). With a
/// sprite the sprite is drawn inside the same shape. <see cref="color"/> tints the whole image.
/// A filled image shows only <see cref="fillAmount"/> of itself, cut horizontally, vertically or
/// like a clock hand (see <see cref="FillMethod"/> for the origins).
/// </summary>
public class Image : Graphic
{
    private readonly List<Vector2> contour = new(64);
    private Sprite sprite_, overrideSprite_;
    private ImageShape shape_;
    private float cornerRadius_ = 12f;
    private Color topColor_ = Color.white, bottomColor_ = Color.white;
    private Color outlineColor_ = Color.black;
    private float outlineWidth_;
    private float softness_;
    private bool antiAlias_ = true;
    private List<Vector2> polygon_ = new();
    private ImageType type_;
    private FillMethod fillMethod_ = FillMethod.Radial360;
    private int fillOrigin_;
    private float fillAmount_ = 1f;
    private bool fillClockwise_ = true;
    private bool preserveAspect_;

    public Sprite sprite { get => sprite_; set { Resized(sprite_ != value); sprite_ = value; SetVerticesDirty(); } }

    /// <summary>Shown instead of <see cref="sprite"/> while set (skins swap icons this way).</summary>
    public Sprite overrideSprite { get => overrideSprite_ ?? sprite_; set { Resized(overrideSprite_ != value); overrideSprite_ = value; SetVerticesDirty(); } }

    private void Resized(bool changed)
    {
        if (changed) LayoutChanges.GraphicResized(this);
    }

    public ImageShape shape { get => shape_; set { shape_ = value; SetVerticesDirty(); } }
    public float cornerRadius { get => cornerRadius_; set { cornerRadius_ = MathF.Max(0f, value); SetVerticesDirty(); } }
    public Color topColor { get => topColor_; set { topColor_ = value; SetVerticesDirty(); } }
    public Color bottomColor { get => bottomColor_; set { bottomColor_ = value; SetVerticesDirty(); } }
    public Color outlineColor { get => outlineColor_; set { outlineColor_ = value; SetVerticesDirty(); } }

    /// <summary>Width of the outline drawn inside the edge (0: none).</summary>
    public float outlineWidth { get => outlineWidth_; set { outlineWidth_ = MathF.Max(0f, value); SetVerticesDirty(); } }

    /// <summary>Width over which the edge fades out, in interface units (0: a crisp edge).</summary>
    public float softness { get => softness_; set { softness_ = MathF.Max(0f, value); SetVerticesDirty(); } }

    /// <summary>Smooths the edge over one screen pixel.</summary>
    public bool antiAlias { get => antiAlias_; set { antiAlias_ = value; SetVerticesDirty(); } }

    /// <summary>The outline of <see cref="ImageShape.Polygon"/>; call <see cref="Graphic.SetVerticesDirty"/> after changing it.</summary>
    public List<Vector2> polygon { get => polygon_; set { polygon_ = value ?? new List<Vector2>(); SetVerticesDirty(); } }

    public ImageType type { get => type_; set { type_ = value; SetVerticesDirty(); } }
    public FillMethod fillMethod { get => fillMethod_; set { fillMethod_ = value; SetVerticesDirty(); } }
    public int fillOrigin { get => fillOrigin_; set { fillOrigin_ = value; SetVerticesDirty(); } }

    /// <summary>Kept within 0 to 1.</summary>
    public float fillAmount
    {
        get => fillAmount_;
        set
        {
            float v = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
            if (v == fillAmount_) return;
            fillAmount_ = v;
            SetVerticesDirty();
        }
    }

    public bool fillClockwise { get => fillClockwise_; set { fillClockwise_ = value; SetVerticesDirty(); } }

    /// <summary>Keeps the sprite's proportions inside the rectangle (centred).</summary>
    public bool preserveAspect { get => preserveAspect_; set { preserveAspect_ = value; SetVerticesDirty(); } }

    /// <summary>Sets both gradient colours at once.</summary>
    public void SetGradient(Color bottom, Color top)
    {
        bottomColor_ = bottom;
        topColor_ = top;
        SetVerticesDirty();
    }

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        Sprite s = overrideSprite;
        if (s is null) return;
        rectTransform.sizeDelta = new Vector2(s.rect.width, s.rect.height);
    }

    public override Vector2? preferredSize => overrideSprite is { } s ? new Vector2(s.rect.width, s.rect.height) : null;

    public override bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        Vector2 p = transform.InverseTransformPoint(screenPoint);
        Rect r = rectTransform.rect;
        if (!r.Contains(p)) return false;
        if (shape_ != ImageShape.Ellipse || r.width <= 0f || r.height <= 0f) return true;
        float dx = (p.x - r.center.x) / (r.width * 0.5f), dy = (p.y - r.center.y) / (r.height * 0.5f);
        return dx * dx + dy * dy <= 1f;
    }

    private protected override Texture meshTexture => overrideSprite?.texture;

    // A soft edge reaches out from the shape, furthest at its sharpest corners.
    internal override Rect DrawnArea()
    {
        Rect r = rectTransform.rect;
        float reach = softness_ * 4f;
        return reach <= 0f ? r : Rect.FromMinMax(r.xMin - reach, r.yMin - reach, r.xMax + reach, r.yMax + reach);
    }

    /// <summary>
    /// Builds the shape now, hidden or not; a filled image's kept shape is given room for the most
    /// triangles any fill amount cuts it into (a bar or a cooldown wheel that moves in a running match
    /// makes nothing then). A straight cut leaves at most four corners of each triangle, two
    /// triangles: twice the whole shape. A wheel's cut is tried at every 16th of a turn, with half
    /// as much again for the amounts between.
    /// </summary>
    public override void Prepare()
    {
        if (type_ == ImageType.Filled)
        {
            float shown = fillAmount_;
            int most = 0;
            if (fillMethod_ is FillMethod.Horizontal or FillMethod.Vertical)
            {
                fillAmount_ = 1f;
                most = 2 * TryShape();
            }
            else
            {
                for (int i = 1; i < FillSteps; i++)
                {
                    fillAmount_ = i / (float)FillSteps;
                    most = Math.Max(most, TryShape());
                }
                most += most / 2;
            }
            fillAmount_ = shown;
            MakeRoomForShape(most);
        }
        base.Prepare();
    }

    private const int FillSteps = 16;

    private protected override void PopulateMesh(UiMesh into, Rect rect, float pixel)
    {
        if (rect.width <= 0f || rect.height <= 0f) return;
        Sprite s = overrideSprite;
        if (s is not null && preserveAspect_) rect = FitAspect(rect, s.rect.width / MathF.Max(1f, s.rect.height));
        switch (shape_)
        {
            case ImageShape.RoundedRectangle: UiMesh.RoundedContour(contour, rect, cornerRadius_, pixel); break;
            case ImageShape.Ellipse: UiMesh.EllipseContour(contour, rect, pixel); break;
            case ImageShape.Polygon: UiMesh.PolygonContour(contour, rect, polygon_); break;
            default: UiMesh.RectContour(contour, rect); break;
        }
        Color tint = color;
        var paint = s is null
            ? new Paint(rect, bottomColor_ * tint, topColor_ * tint)
            : new Paint(rect, tint, tint, s.texture, s.rect);
        Color stroke = outlineColor_;
        stroke.a *= tint.a;
        float soft = MathF.Max(softness_, antiAlias_ ? pixel : 0f);
        into.Shape(contour, shape_ != ImageShape.Polygon, paint, stroke, outlineWidth_, soft);
        if (type_ == ImageType.Filled) CutToFill(into, rect);
    }

    private void CutToFill(UiMesh into, Rect r)
    {
        float amount = fillAmount_;
        if (amount >= 1f) return;
        if (amount <= 0f) { into.Clear(); return; }
        // The soft edge reaches a little outside the rectangle; the cut lines are placed on the rectangle itself.
        switch (fillMethod_)
        {
            case FillMethod.Horizontal:
                if (fillOrigin_ == 1) into.KeepHalfPlane(new Vector2(r.xMax - r.width * amount, 0f), Vector2.right);
                else into.KeepHalfPlane(new Vector2(r.xMin + r.width * amount, 0f), Vector2.left);
                break;
            case FillMethod.Vertical:
                if (fillOrigin_ == 1) into.KeepHalfPlane(new Vector2(0f, r.yMax - r.height * amount), Vector2.up);
                else into.KeepHalfPlane(new Vector2(0f, r.yMin + r.height * amount), Vector2.down);
                break;
            case FillMethod.Radial90:
            {
                int o = ((fillOrigin_ % 4) + 4) % 4;
                Vector2 centre = o switch { 0 => new(r.xMin, r.yMin), 1 => new(r.xMin, r.yMax), 2 => new(r.xMax, r.yMax), _ => new(r.xMax, r.yMin) };
                float low = o switch { 0 => 0f, 1 => 270f, 2 => 180f, _ => 90f };
                KeepSweep(into, centre, low, 90f, amount, r.size);
                break;
            }
            case FillMethod.Radial180:
            {
                int o = ((fillOrigin_ % 4) + 4) % 4;
                Vector2 centre = o switch { 0 => new(r.center.x, r.yMin), 1 => new(r.xMin, r.center.y), 2 => new(r.center.x, r.yMax), _ => new(r.xMax, r.center.y) };
                float low = o switch { 0 => 0f, 1 => -90f, 2 => 180f, _ => 90f };
                KeepSweep(into, centre, low, 180f, amount, new Vector2(o % 2 == 0 ? r.width * 0.5f : r.width, o % 2 == 0 ? r.height : r.height * 0.5f));
                break;
            }
            default:
            {
                int o = ((fillOrigin_ % 4) + 4) % 4;
                float startAngle = o switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
                KeepSweep(into, r.center, startAngle - 360f, 360f, amount, r.size);
                break;
            }
        }
    }

    // The wedge covers the span from low to low + range; clockwise fills it from its high end down.
    private void KeepSweep(UiMesh into, Vector2 centre, float low, float range, float amount, Vector2 stretch)
    {
        float sweep = range * amount;
        if (fillClockwise_) into.KeepSector(centre, low + range - sweep, low + range, stretch);
        else into.KeepSector(centre, low, low + sweep, stretch);
    }

    private static Rect FitAspect(Rect r, float aspect)
    {
        if (aspect <= 0f) return r;
        float w = r.width, h = r.height;
        if (w / h > aspect) w = h * aspect; else h = w / aspect;
        return new Rect(r.center.x - w / 2f, r.center.y - h / 2f, w, h);
    }
}

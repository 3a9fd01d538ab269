using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// Something drawn on a canvas inside its object's rectangle. The canvas draws graphics in
/// hierarchy order (parents before children, siblings in order), so later ones cover earlier ones
/// and take pointer events first. <see cref="color"/> tints the whole graphic; controls add their
/// own fades on top (<see cref="CrossFadeColor"/>, <see cref="CrossFadeAlpha"/>) without touching it.
/// A graphic is a pointer target while <see cref="raycastTarget"/> is set.
/// </summary>
public abstract class Graphic : Behaviour
{
    private static readonly List<Vertex2D> worldBuffer = new(1024);
    private static readonly Func<Color, Color, float, Color> LerpColor = Color.Lerp;
    private static readonly Func<float, float, float, float> LerpFloat = Mathf.Lerp;

    private Color color_ = Color.white;
    private RectTransform rectTransform_;
    private Rect builtRect;
    private float builtPixel;
    private bool meshDirty = true;
    // Counts changes of the look, for a picture kept of the branch this graphic is in.
    private int looks;
    private UiMesh mesh;
    private Fade<Color> tintFade = new(Color.white);
    private Fade<float> alphaFade = new(1f);

    public bool raycastTarget = true;

    public Color color
    {
        get => color_;
        set
        {
            if (color_ == value) return;
            color_ = value;
            SetVerticesDirty();
        }
    }

    public RectTransform rectTransform => rectTransform_ ? rectTransform_ : rectTransform_ = RectTransform.Of(gameObject);

    /// <summary>The nearest enabled canvas above this graphic, or null when it is not on one.</summary>
    public Canvas canvas => GetComponentInParent<Canvas>();

    /// <summary>Asks for the shape to be built again before it is next drawn.</summary>
    public void SetVerticesDirty()
    {
        meshDirty = true;
        looks++;
    }

    /// <summary>Fades the control tint to <paramref name="target"/> over <paramref name="duration"/> seconds of real time.</summary>
    public void CrossFadeColor(Color target, float duration) => tintFade.Start(target, duration, LerpColor);

    /// <summary>Fades an extra alpha factor to <paramref name="alpha"/> over <paramref name="duration"/> seconds of real time.</summary>
    public void CrossFadeAlpha(float alpha, float duration) => alphaFade.Start(Mathf.Clamp01(alpha), duration, LerpFloat);

    /// <summary>The control tint now (white when no control has tinted it).</summary>
    public Color currentTint => tintFade.Value(LerpColor);

    /// <summary>The extra alpha factor now.</summary>
    public float currentFadeAlpha => alphaFade.Value(LerpFloat);

    /// <summary>Whether a screen point hits this graphic (inside its rectangle unless a shape says otherwise).</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => rectTransform.ContainsScreenPoint(screenPoint);

    /// <summary>The size a layout group gives this graphic when it sizes its children (null: keep its own size).</summary>
    public virtual Vector2? preferredSize => null;

    internal override bool ShapesLayout => LayoutChanges.SizesLayout(gameObject);

    protected internal override void OnEnable() => SetVerticesDirty();

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        mesh?.Release();
        mesh = null;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        mesh = null;
        meshDirty = true;
    }

    // ---- drawing -------------------------------------------------------------------------

    /// <summary>Builds the shape in the object's own units; <paramref name="pixel"/> is one screen pixel in those units.</summary>
    private protected virtual void PopulateMesh(UiMesh into, Rect rect, float pixel) { }

    private protected virtual Texture meshTexture => null;

    /// <summary>
    /// Builds what drawing needs (the shape, a label's layout) now, hidden or not: a panel that a
    /// running screen shows later (a banner, a glow) is made ready while the screen loads instead of
    /// in the frame it first appears.
    /// </summary>
    public virtual void Prepare() => Built(transform.localToWorld);

    /// <summary>
    /// Builds the shape as it stands now at its size on the screen without keeping it, and says how
    /// many vertices it takes: a shape that changes while shown (a wheel filling) is tried ahead at
    /// its largest. The shape is built again when next drawn.
    /// </summary>
    private protected int TryShape()
    {
        Affine2D m = transform.localToWorld;
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(m.a * m.d - m.b * m.c));
        if (pixelsPerUnit < 1e-6f) return 0;
        mesh ??= new UiMesh();
        mesh.Clear();
        PopulateMesh(mesh, rectTransform.rect, 1f / pixelsPerUnit);
        meshDirty = true;
        return mesh.BuiltCount;
    }

    /// <summary>Gives the kept shape room for <paramref name="vertices"/> (see <see cref="UiMesh.MakeRoomFor"/>).</summary>
    private protected void MakeRoomForShape(int vertices) => (mesh ??= new UiMesh()).MakeRoomFor(vertices);

    /// <summary>The shape in the object's own units, built again when it or its size on the screen changed.</summary>
    private UiMesh Built(in Affine2D m)
    {
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(m.a * m.d - m.b * m.c));
        if (pixelsPerUnit < 1e-6f) return null;
        float pixel = 1f / pixelsPerUnit;
        Rect r = rectTransform.rect;
        mesh ??= new UiMesh();
        if (meshDirty || r != builtRect || MathF.Abs(pixel - builtPixel) > builtPixel * 0.02f)
        {
            mesh.Clear();
            PopulateMesh(mesh, r, pixel);
            mesh.Keep();
            builtRect = r;
            builtPixel = pixel;
            meshDirty = false;
        }
        return mesh;
    }

    /// <summary>
    /// Adds to <paramref name="print"/> everything that decides how the graphic is drawn with
    /// <paramref name="alpha"/> from its groups: a change of any of it draws a kept picture again.
    /// </summary>
    internal virtual void AddLook(ref LookPrint print, float alpha)
    {
        print.AddIdentity(this);
        print.Add(looks);
        print.Add(alpha);
        print.Add(transform.localToWorld);
        print.Add(rectTransform.rect);
        print.Add(currentTint);
        print.Add(currentFadeAlpha);
        if (meshTexture is { } texture)
        {
            print.AddIdentity(texture);
            print.Add(texture.Version);
        }
    }

    /// <summary>The part of the graphic's own units its drawing can reach: its rectangle, and more where it overhangs it.</summary>
    internal virtual Rect DrawnArea() => rectTransform.rect;

    /// <summary>Draws the graphic with the alpha of its canvas groups.</summary>
    internal virtual void Render(IRenderer renderer, float alpha)
    {
        Affine2D m = transform.localToWorld;
        if (Built(m) is not { } shape) return;
        ReadOnlySpan<Vertex2D> local = shape.Span;
        if (local.Length == 0) return;
        Color tint = currentTint;
        float a = alpha * currentFadeAlpha;
        if (a <= 0.001f) return;
        worldBuffer.Clear();
        foreach (Vertex2D v in local)
        {
            Color c = v.color * tint;
            c.a *= a;
            worldBuffer.Add(new Vertex2D(m.Apply(v.position), c, v.uv));
        }
        renderer.FillTriangles(meshTexture, CollectionsMarshal.AsSpan(worldBuffer));
    }

    /// <summary>A value that moves from one setting to another over some real time.</summary>
    private struct Fade<T>
    {
        private T from, to;
        private float start, duration;

        public Fade(T value)
        {
            from = to = value;
            start = duration = 0f;
        }

        public readonly T Value(Func<T, T, float, T> lerp)
        {
            if (duration <= 0f) return to;
            float t = (Time.unscaledTime - start) / duration;
            return t >= 1f ? to : lerp(from, to, t);
        }

        public void Start(T target, float seconds, Func<T, T, float, T> lerp)
        {
            from = Value(lerp);
            to = target;
            start = Time.unscaledTime;
            duration = MathF.Max(0f, seconds);
        }
    }
}

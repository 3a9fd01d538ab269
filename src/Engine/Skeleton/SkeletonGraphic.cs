namespace Skirmora.Engine;

/// <summary>
/// The interface variant of a skeletal fighter: draws a figure inside its rectangle on a canvas
/// (hero previews in the menus), feet at the bottom centre, <see cref="figureHeight"/> skeleton
/// units filling the rectangle's height. It animates on unscaled time by default so previews
/// move while the game is paused.
/// </summary>
public class SkeletonGraphic : Graphic
{
    private SkeletonFigure figure = new();

    /// <summary>How many skeleton units the rectangle's height shows.</summary>
    public float figureHeight = 2.3f;
    public bool useUnscaledTime = true;

    /// <summary>A glowing line around the figure, <see cref="outlineWidth"/> interface units wide (0: none).</summary>
    public Color outlineColor = Color.white;
    public float outlineWidth;

    public SkeletonData skeletonData { get => figure.skeletonData; set => figure.skeletonData = value; }
    public string initialSkinName { get => figure.initialSkinName; set => figure.initialSkinName = value; }
    public string AnimationName { get => figure.AnimationName; set => figure.AnimationName = value; }
    public bool loop { get => figure.loop; set => figure.loop = value; }
    public float timeScale { get => figure.timeScale; set => figure.timeScale = value; }

    public SkeletonFigure Figure => figure;
    public Skeleton skeleton => figure.skeleton;
    public AnimationState AnimationState => figure.state;
    public bool valid => figure.valid;

    /// <summary>Builds the figure again (after changing the rig, skin or starting animation).</summary>
    public void Initialize(bool overwrite) => figure.Initialize(overwrite);

    protected internal override void Awake() => figure.Initialize(false);

    protected internal override void Update()
    {
        figure.Initialize(false);
        figure.Update(useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);
    }

    // A figure moves from frame to frame: a picture kept of a branch holding one is drawn again each frame.
    internal override void AddLook(ref LookPrint print, float alpha)
    {
        base.AddLook(ref print, alpha);
        print.Add(Time.frameCount);
    }

    // Arms and weapons reach past the rectangle.
    internal override Rect DrawnArea()
    {
        Rect r = rectTransform.rect;
        return Rect.FromMinMax(r.xMin - r.height, r.yMin - r.height, r.xMax + r.height, r.yMax + r.height);
    }

    internal override void Render(IRenderer renderer, float alpha)
    {
        if (!figure.valid || alpha <= 0.01f || figureHeight <= 0f) return;
        Rect r = rectTransform.rect;
        float k = r.height / figureHeight;
        var place = new Affine2D(k, 0, 0, k, r.x + r.width * 0.5f, r.y);
        Affine2D drawn = transform.localToWorld.Multiply(place);
        if (outlineWidth > 0f)
        {
            // The width is measured in this rectangle's units, whatever the canvas's scale.
            Affine2D world = transform.localToWorld;
            float unit = MathF.Sqrt(MathF.Abs(world.a * world.d - world.b * world.c));
            SkeletonPainter.PaintOutline(renderer, figure.skeleton, drawn, outlineColor.WithAlpha(outlineColor.a * alpha), outlineWidth * unit);
        }
        figure.Paint(renderer, drawn);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        figure = figure.Copy();
    }
}

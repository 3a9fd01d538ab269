namespace Skirmora.Engine;

/// <summary>
/// A rig drawn in the world, sorted with the other renderers. It builds its figure when it wakes
/// (from <see cref="skeletonData"/>, <see cref="initialSkinName"/> and <see cref="AnimationName"/>),
/// advances it every frame by the game's scaled time (the unscaled time when
/// <see cref="useUnscaledTime"/>), and draws it at its object's transform: the skeleton's origin (the
/// feet) at the object's position. Switching the component off hides the figure and stops its clock.
/// A copy made by Instantiate gets its own figure in the same skin, pose and animations.
/// </summary>
public class SkeletonAnimation : Renderer
{
    private SkeletonFigure figure = new();

    public SkeletonData skeletonData { get => figure.skeletonData; set => figure.skeletonData = value; }
    /// <summary>The library's rig the figure reads when it is first built without <see cref="skeletonData"/>.</summary>
    public string rigName { get => figure.rigName; set => figure.rigName = value; }
    public string initialSkinName { get => figure.initialSkinName; set => figure.initialSkinName = value; }

    /// <summary>The animation the figure starts with when it is built (see <see cref="Initialize"/>).</summary>
    public string AnimationName { get => figure.AnimationName; set => figure.AnimationName = value; }

    public bool loop { get => figure.loop; set => figure.loop = value; }
    public float timeScale { get => figure.timeScale; set => figure.timeScale = value; }
    public bool useUnscaledTime;

    public Color fillColor { get => figure.fillColor; set => figure.fillColor = value; }
    public float fillPhase { get => figure.fillPhase; set => figure.fillPhase = value; }

    public SkeletonFigure Figure => figure;
    public Skeleton skeleton => figure.skeleton;
    public AnimationState AnimationState => figure.state;
    public AnimationState state => figure.state;
    public bool valid => figure.valid;

    /// <summary>Builds the figure (anew with <paramref name="overwrite"/>); see <see cref="SkeletonFigure.Initialize"/>.</summary>
    public void Initialize(bool overwrite) => figure.Initialize(overwrite);

    /// <summary>Fades the figure to a flat colour and back.</summary>
    public void FlashFill(Color color, float seconds) => figure.FlashFill(color, seconds);

    /// <summary>Faces the figure left (true) or right (false).</summary>
    public void Face(bool left)
    {
        if (valid) skeleton.FlipX = left;
    }

    /// <summary>Draws the figure into any renderer through any transform (an interface preview uses its rectangle's).</summary>
    public void DrawInto(IRenderer renderer, in Affine2D drawTransform) => figure.Paint(renderer, drawTransform);

    protected internal override void Awake() => figure.Initialize(false);

    protected internal override void Update()
    {
        figure.Initialize(false);
        figure.Update(useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);
    }

    protected internal override void Draw(IRenderer renderer) => figure.Paint(renderer, transform.localToWorld);

    protected internal override void OnCloned(CloneMap map) => figure = figure.Copy();
}

namespace Skirmora.Engine;

/// <summary>
/// One animated figure, whatever draws it: the rig's data, a skin to start in and an animation to
/// start with, the <see cref="Skeleton"/> and <see cref="AnimationState"/> built from them, the fill
/// flash and the time scale. The scene component <see cref="SkeletonAnimation"/> wraps one; an
/// interface component wraps one the same way and calls <see cref="Update"/> and <see cref="Paint"/>
/// with the transform of its screen rectangle.
/// </summary>
public sealed class SkeletonFigure
{
    private float flashTime;
    private float flashDuration;

    public SkeletonData skeletonData;

    /// <summary>
    /// A rig of <see cref="SkeletonLibrary"/> read when the figure is first built without
    /// <see cref="skeletonData"/>: a template that names its rig reads nothing until a copy of it shows.
    /// </summary>
    public string rigName;

    /// <summary>The skin the figure is built in ("0", "1", ...).</summary>
    public string initialSkinName = "0";

    /// <summary>The animation started on track 0 when the figure is built; none when empty.</summary>
    public string AnimationName;

    /// <summary>Whether the starting animation loops.</summary>
    public bool loop = true;

    /// <summary>Multiplies the speed of everything the figure plays (0 pauses it).</summary>
    public float timeScale = 1f;

    /// <summary>The flat colour of the fill phase.</summary>
    public Color fillColor = Color.white;

    /// <summary>0 shows the figure's own colours, 1 the flat fill colour, between them a mix.</summary>
    public float fillPhase;

    public Skeleton skeleton { get; private set; }
    public AnimationState state { get; private set; }

    /// <summary>True once built over rig data.</summary>
    public bool valid => skeleton is not null;

    /// <summary>
    /// Builds the skeleton and the animation state from the settings. Without
    /// <paramref name="overwrite"/> an already built figure is kept; with it everything is built
    /// anew (the skin and starting animation from their settings, the tint back to white, the
    /// facing back to right, all tracks cleared).
    /// </summary>
    public void Initialize(bool overwrite)
    {
        if (valid && !overwrite) return;
        if (skeletonData is null && !string.IsNullOrEmpty(rigName)) skeletonData = SkeletonLibrary.Get(rigName);
        if (valid && skeleton.data == skeletonData)
        {
            // Built again over the same rig: the skeleton and state are made as new in place, so a
            // figure rebuilt each time it is handed out (a summoned dragon, a pooled figure) makes no garbage.
            skeleton.Reset();
            state.Reset();
        }
        else
        {
            skeleton = null;
            state = null;
            if (skeletonData is null) return;
            skeleton = new Skeleton(skeletonData);
            state = new AnimationState(skeletonData);
        }
        if (!string.IsNullOrEmpty(initialSkinName) && !skeleton.SetSkin(initialSkinName))
            Debug.LogError($"Rig '{skeletonData.name}' has no skin '{initialSkinName}'; it shows skin '{skeleton.Skin?.name}'.");
        if (!string.IsNullOrEmpty(AnimationName)) state.SetAnimation(0, AnimationName, loop);
        Pose();
    }

    /// <summary>Advances the animations (callbacks fire here) and the fill flash, then poses the skeleton.</summary>
    public void Update(float delta)
    {
        if (!valid) return;
        float d = MathF.Max(0f, delta) * timeScale;
        skeleton.time += d;
        state.Update(d);
        if (flashDuration > 0f)
        {
            flashTime += MathF.Max(0f, delta);
            float p = flashTime / flashDuration;
            if (p >= 1f) { fillPhase = 0f; flashDuration = 0f; }
            else fillPhase = 0.5f - 0.5f * MathF.Cos(p * MathF.PI * 2f);
        }
        if (valid) Pose();
    }

    /// <summary>Poses the skeleton from the current animation times without advancing them.</summary>
    public void Pose()
    {
        if (!valid) return;
        state.Apply(skeleton);
        skeleton.ApplySway();
        skeleton.UpdateWorldTransform();
    }

    /// <summary>Fades the whole figure to <paramref name="color"/> and back over <paramref name="seconds"/>.</summary>
    public void FlashFill(Color color, float seconds)
    {
        fillColor = color;
        flashTime = 0f;
        flashDuration = MathF.Max(1e-3f, seconds);
        fillPhase = 0f;
    }

    public bool IsFlashing => flashDuration > 0f;

    /// <summary>Draws the figure with <paramref name="transform"/> from its skeleton space to the renderer's drawing space.</summary>
    public void Paint(IRenderer renderer, in Affine2D transform)
    {
        if (valid) SkeletonPainter.Paint(renderer, skeleton, transform, fillColor, fillPhase);
    }

    /// <summary>A new figure with the same settings, look and current animations (each track's first animation at its time).</summary>
    public SkeletonFigure Copy()
    {
        var copy = new SkeletonFigure
        {
            skeletonData = skeletonData,
            rigName = rigName,
            initialSkinName = initialSkinName,
            AnimationName = AnimationName,
            loop = loop,
            timeScale = timeScale,
            fillColor = fillColor,
            fillPhase = fillPhase,
        };
        if (!valid) return copy;
        copy.skeletonData = skeletonData;
        copy.Initialize(true);
        if (skeleton.Skin is not null) copy.skeleton.SetSkin(skeleton.Skin.name);
        copy.skeleton.color = skeleton.color;
        copy.skeleton.FlipX = skeleton.FlipX;
        copy.skeleton.ScaleX = skeleton.ScaleX;
        copy.skeleton.ScaleY = skeleton.ScaleY;
        copy.skeleton.time = skeleton.time;
        copy.state.ClearTracks();
        for (int i = 0; i < state.TrackCount; i++)
        {
            TrackEntry e = state.GetCurrent(i);
            if (e is null) continue;
            TrackEntry c = copy.state.SetAnimation(i, e.Animation, e.Loop);
            c.TrackTime = e.TrackTime;
            c.TimeScale = e.TimeScale;
        }
        copy.Pose();
        return copy;
    }
}

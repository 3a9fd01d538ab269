namespace Skirmora.Engine;

/// <summary>
/// A change of something over time: a value tween (<see cref="Tweener{T}"/>) or a
/// <see cref="Engine.Sequence"/> of them. Made by the operations here, on transforms
/// (<see cref="TransformTweens"/>), on renderers (<see cref="RendererTweens"/>) and lines, and set
/// up with the chained settings of <see cref="TweenOptions"/> right after it is made:
/// <code>transform.TweenMove(to, 0.5f).SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(Arrive);</code>
/// <para>Life of a tween: made this frame, it first advances on the next frame, by the game's frame
/// time (or the frame clock's with <c>SetUnscaledTime</c>). It waits its delay, then takes its
/// start value (so a tween starts from wherever its target is by then) and calls OnStart; every
/// frame it sets the value and calls OnUpdate; at the end of each loop OnStepComplete, at the end of
/// the last OnComplete; then it is killed (OnKill) unless auto-kill is off. A tween whose target is
/// destroyed is killed on its next frame without completing; one made for a missing target is dead
/// from the start. Nothing here throws for a missing target.</para>
/// </summary>
public abstract class Tween
{
    internal float delay_;
    internal int loops_ = 1;
    internal LoopType loopType_;
    internal Ease ease_;
    internal bool unscaled_;
    internal bool autoKill_ = true;
    internal Action onStart_, onUpdate_, onStepComplete_, onComplete_, onKill_;
    internal Sequence parent;
    internal int createdFrame;
    /// <summary>Nobody keeps a reference to it: the tween system takes it back once it has ended.</summary>
    internal bool forgotten;
    /// <summary>In the tween system's list: from its start until the frame after it ended.</summary>
    internal bool listed;

    private protected const Ease DefaultEase = Ease.OutQuad;

    private float elapsed_;
    private bool started_;
    private bool complete_;
    private bool killed_;
    private bool paused_;
    private int loopsDone_;

    private protected Tween(Ease defaultEase) => ease_ = defaultEase;

    /// <summary>Back to the settings and state of a tween just made, for a forgotten tween handed out again.</summary>
    private protected void ResetSettings()
    {
        delay_ = 0f;
        loops_ = 1;
        loopType_ = default;
        ease_ = DefaultEase;
        unscaled_ = false;
        autoKill_ = true;
        onStart_ = onUpdate_ = onStepComplete_ = onComplete_ = onKill_ = null;
        parent = null;
        target = null;
        id = null;
        elapsed_ = 0f;
        started_ = complete_ = killed_ = paused_ = false;
        loopsDone_ = 0;
    }

    /// <summary>Anything the tween is known by for <see cref="Kill(object, bool)"/>: the transform, renderer or object it changes.</summary>
    public object target { get; internal set; }

    public object id { get; internal set; }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public abstract float duration { get; }

    public float delay => delay_;
    public Ease ease => ease_;

    /// <summary>Loops in all (-1 for endless).</summary>
    public int loops => loops_;

    public LoopType loopType => loopType_;
    public bool isUnscaledTime => unscaled_;

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public float fullDuration => loops_ < 0 ? float.PositiveInfinity : delay_ + duration * loops_;

    /// <summary>Seconds played, the delay included.</summary>
    public float elapsed => elapsed_;

    public int completedLoops => loopsDone_;
    public bool isActive => !killed_;
    public bool isComplete => complete_;
    public bool isPlaying => !killed_ && !paused_ && !complete_;
    public bool hasStarted => started_;

    internal bool TargetMissing => target is EngineObject o && o.isDestroyed;

    // ---- control -------------------------------------------------------------------------

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end and calls OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (killed_) return;
        if (parent is not null) { Debug.LogWarning("A tween inside a sequence ends with its sequence; kill the sequence."); return; }
        if (complete) Complete();
        if (killed_) return;
        killed_ = true;
        OnKilled();
        Call(onKill_);
    }

    /// <summary>
    /// Jumps to the end and calls OnComplete (then is killed unless auto-kill is off). An endless tween
    /// stops at the end of the loop it is playing.
    /// </summary>
    public void Complete()
    {
        if (killed_ || complete_) return;
        EnsureStarted();
        if (killed_) return;
        if (loops_ >= 0) { Goto(fullDuration); return; }
        float d = duration;
        int loop = d > 0f ? (int)MathF.Floor(MathF.Max(0f, elapsed_ - delay_) / d) : 0;
        bool backward = loopType_ == LoopType.Yoyo && (loop & 1) == 1;
        ApplyAt(loop, backward ? 0f : 1f);
        complete_ = true;
        Call(onComplete_);
        if (autoKill_ && parent is null) Kill();
    }

    public void Pause() => paused_ = true;
    public void Play() => paused_ = false;

    /// <summary>Back to the start values, stopped; a later <see cref="Play"/> or <see cref="Restart"/> plays it again.</summary>
    public void Rewind()
    {
        if (killed_) return;
        ResetToStart();
        paused_ = true;
    }

    /// <summary>Plays again from the start values and the delay (a completed tween needs auto-kill off to be restarted).</summary>
    public void Restart()
    {
        if (killed_) return;
        ResetToStart();
        paused_ = false;
    }

    /// <summary>A wait for a timed routine: <c>yield return tween.WaitForCompletion();</c></summary>
    public WaitUntil WaitForCompletion() => new(() => killed_ || complete_);

    // ---- making and finding tweens ------------------------------------------------------

    /// <summary>Tweens any float from its getter's value to <paramref name="endValue"/>; give it a target with SetTarget.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float seconds) =>
        Start(new Tweener<float>(getter, setter, endValue, seconds, ValueMaths.Float));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float seconds) =>
        Start(new Tweener<Vector2>(getter, setter, endValue, seconds, ValueMaths.Vector2));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float seconds) =>
        Start(new Tweener<Vector3>(getter, setter, endValue, seconds, ValueMaths.Vector3));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float seconds) =>
        Start(new Tweener<Color>(getter, setter, endValue, seconds, ValueMaths.Color));

    /// <summary>
    /// Tweens a value belonging to <paramref name="target"/> (an image's fill, a group's alpha): the tween is
    /// known by that target, ends when it is destroyed and is dead from the start when it is missing.
    /// </summary>
    public static Tweener<float> To(EngineObject target, Func<float> getter, Action<float> setter, float endValue, float seconds) =>
        TweenFactory.For(target, getter, setter, endValue, seconds, ValueMaths.Float);

    public static Tweener<Vector2> To(EngineObject target, Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float seconds) =>
        TweenFactory.For(target, getter, setter, endValue, seconds, ValueMaths.Vector2);

    public static Tweener<Vector3> To(EngineObject target, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float seconds) =>
        TweenFactory.For(target, getter, setter, endValue, seconds, ValueMaths.Vector3);

    public static Tweener<Color> To(EngineObject target, Func<Color> getter, Action<Color> setter, Color endValue, float seconds) =>
        TweenFactory.For(target, getter, setter, endValue, seconds, ValueMaths.Color);

    /// <summary>An empty sequence to fill with Append, Join, Insert, intervals and callbacks.</summary>
    public static Sequence Sequence() => Start(new Sequence());

    /// <summary>Kills every tween made for <paramref name="target"/> (not those inside sequences); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => GameHost.Existing<TweenSystem>()?.Kill(target, complete) ?? 0;

    public static int KillAll(bool complete = false) => GameHost.Existing<TweenSystem>()?.Kill(null, complete) ?? 0;

    /// <summary>
    /// An ended vector tween for a holder to keep and play again (the transform tweens that take one to
    /// reuse): made ahead, with the holder, its first use makes no tween either.
    /// </summary>
    public static Tweener<Vector3> EndedVector() => Dead(BlankVector());

    /// <summary>A vector tween aimed at nothing, for a holder or the tween system's spares to play later.</summary>
    internal static Tweener<Vector3> BlankVector() => new(null, NoVector, SetNoVector, default, 0f, ValueMaths.Vector3);

    private static readonly Func<object, Vector3> NoVector = static _ => default;
    private static readonly Action<object, Vector3> SetNoVector = static (_, _) => { };

    public static bool IsTweening(object target) => GameHost.Existing<TweenSystem>()?.IsTweening(target) ?? false;

    /// <summary>Live tweens outside sequences.</summary>
    public static int ActiveCount => GameHost.Existing<TweenSystem>()?.Count ?? 0;

    internal static T Start<T>(T tween) where T : Tween
    {
        GameHost.System<TweenSystem>().Add(tween);
        return tween;
    }

    /// <summary>A tween for a target that is already gone: dead from the start, it never calls back.</summary>
    internal static T Dead<T>(T tween) where T : Tween
    {
        tween.killed_ = true;
        return tween;
    }

    // ---- playing -------------------------------------------------------------------------

    internal void Advance(float dt)
    {
        if (!isPlaying) return;
        Goto(elapsed_ + dt);
    }

    /// <summary>Sets the tween to <paramref name="time"/> seconds from its start (delay included) and calls back.</summary>
    internal void Goto(float time)
    {
        if (killed_) return;
        float before = elapsed_;
        elapsed_ = MathF.Max(0f, time);
        if (!started_)
        {
            if (!Time.Reached(elapsed_, delay_)) return;
            EnsureStarted();
            if (killed_) return;
        }

        float d = duration, t = MathF.Max(0f, elapsed_ - delay_);
        bool endless = loops_ < 0, done;
        int loop;
        float u;
        if (d <= 0f)
        {
            loop = endless ? 0 : Math.Max(0, loops_ - 1);
            u = 1f;
            done = true;
        }
        else
        {
            done = !endless && Time.Reached(t, d * loops_);
            if (done) { loop = loops_ - 1; u = 1f; }
            else
            {
                loop = (int)MathF.Floor(t / d);
                if (Time.Reached(t, (loop + 1) * d)) loop++;
                u = Mathf.Clamp01((t - loop * d) / d);
            }
        }

        bool backward = loopType_ == LoopType.Yoyo && (loop & 1) == 1;
        ApplyAt(loop, Easing.Evaluate(ease_, backward ? 1f - u : u));
        if (killed_) return;
        Call(onUpdate_);
        if (killed_) return;

        int loopsDone = done ? Math.Max(loops_, 1) : loop;
        if (elapsed_ > before)
            for (int k = loopsDone_; k < loopsDone && !killed_; k++) Call(onStepComplete_);
        loopsDone_ = loopsDone;
        if (killed_) return;

        if (!done) { complete_ = false; return; }
        if (complete_) return;
        complete_ = true;
        Call(onComplete_);
        if (autoKill_ && parent is null) Kill();
    }

    private void EnsureStarted()
    {
        if (started_) return;
        started_ = true;
        TakeStartValues();
        Call(onStart_);
    }

    /// <summary>Puts back the start values (when taken) and the clock to zero.</summary>
    internal void ResetToStart()
    {
        if (started_) ApplyStartValues();
        elapsed_ = 0f;
        loopsDone_ = 0;
        complete_ = false;
    }

    /// <summary>Reads the values the tween starts from.</summary>
    private protected abstract void TakeStartValues();

    /// <summary>Sets the state of loop <paramref name="loop"/> at eased progress <paramref name="progress"/> (direction already applied).</summary>
    private protected abstract void ApplyAt(int loop, float progress);

    private protected abstract void ApplyStartValues();

    private protected virtual void OnKilled() { }

    internal static void Call(Action callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogException(e); }
    }
}

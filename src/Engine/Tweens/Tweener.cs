namespace Skirmora.Engine;

/// <summary>
/// A tween of one value read through a getter and written through a setter: a position, a scale,
/// a colour, a fill amount, anything the game can read and write. The start is read when the tween
/// starts (after its delay); with <c>SetRelative</c> the end value is taken as a change from it.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private Func<T> getter;
    private Action<T> setter;
    // Or a getter and setter that take the thing they change: the engine's own tweens pass the
    // transform this way, so their delegates are made once and no closure is made per tween.
    // Not read-only: a tween nobody keeps is handed out again for the next such tween (see Reuse).
    private object state;
    private Func<object, T> stateGetter;
    private Action<object, T> stateSetter;
    private ValueMath<T> math;
    private float seconds;
    private T requestedEnd;
    private T start, change;
    internal bool relative;
    internal Func<T, T, T> resolveEnd;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float seconds, ValueMath<T> math) : this(endValue, seconds, math)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
    }

    internal Tweener(object state, Func<object, T> getter, Action<object, T> setter, T endValue, float seconds, ValueMath<T> math) : this(endValue, seconds, math)
    {
        this.state = state;
        stateGetter = getter ?? throw new ArgumentNullException(nameof(getter));
        stateSetter = setter ?? throw new ArgumentNullException(nameof(setter));
    }

    private Tweener(T endValue, float seconds, ValueMath<T> math) : base(DefaultEase)
    {
        RequireSeconds(seconds);
        this.seconds = seconds;
        this.math = math;
        requestedEnd = endValue;
    }

    private static void RequireSeconds(float seconds)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), "A tween lasts 0 seconds or more.");
    }

    /// <summary>Makes an ended tween that nobody keeps into a new one, as the constructor with a state would.</summary>
    internal void Reuse(object state, Func<object, T> getter, Action<object, T> setter, T endValue, float seconds, ValueMath<T> math)
    {
        RequireSeconds(seconds);
        ResetSettings();
        this.getter = null;
        this.setter = null;
        this.state = state;
        stateGetter = getter ?? throw new ArgumentNullException(nameof(getter));
        stateSetter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.seconds = seconds;
        this.math = math;
        requestedEnd = endValue;
        start = default;
        change = default;
        relative = false;
        resolveEnd = null;
    }

    /// <summary>
    /// Lets go of everything an ended tween nobody keeps was aimed at, as it waits to be handed out
    /// again: its target, callbacks and state would otherwise keep a scene left since alive. A path
    /// tween keeps its follower (and the follower its lists), aimed at nothing.
    /// </summary>
    internal void LetGo()
    {
        ResetSettings();
        getter = null;
        setter = null;
        resolveEnd = null;
        if (state is PathFollower follower) follower.LetGo();
        else state = null;
    }

    /// <summary>What the getter and setter are handed (a path tween's follower), or null.</summary>
    internal object State => state;

    private T Read() => stateGetter is null ? getter() : stateGetter(state);

    private void Write(T value)
    {
        if (stateSetter is null) setter(value);
        else stateSetter(state, value);
    }

    public override float duration => seconds;

    /// <summary>The value read at the start (default until the tween has started).</summary>
    public T startValue => start;

    /// <summary>The value the first loop ends on (the requested end until the tween has started).</summary>
    public T endValue => hasStarted ? math.Add(start, change) : requestedEnd;

    private protected override void TakeStartValues()
    {
        start = Read();
        T end = relative ? math.Add(start, requestedEnd) : resolveEnd is null ? requestedEnd : resolveEnd(start, requestedEnd);
        change = math.Subtract(end, start);
    }

    private protected override void ApplyAt(int loop, float progress)
    {
        if (TargetMissing) return;
        float k = loopType_ == LoopType.Incremental ? loop + progress : progress;
        Write(math.AddScaled(start, change, k));
    }

    private protected override void ApplyStartValues()
    {
        if (!TargetMissing) Write(start);
    }
}

namespace Skirmora.Engine;

/// <summary>
/// The chained settings of a tween, to be set right after it is made (and before it joins a
/// sequence). Each returns the tween itself, keeping its kind; each callback setting replaces the
/// callback set before.
/// </summary>
public static class TweenOptions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease_ = ease;
        return tween;
    }

    /// <summary>Seconds to wait before starting (once, not before every loop).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), "A delay is 0 seconds or more.");
        tween.delay_ = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times in all; -1 loops for ever (0 counts as 1).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.loops_ = loops < 0 ? -1 : Math.Max(1, loops);
        tween.loopType_ = loopType;
        return tween;
    }

    /// <summary>Plays on the frame clock, ignoring the time scale (so it runs through a pause).</summary>
    public static T SetUnscaledTime<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.unscaled_ = unscaled;
        return tween;
    }

    public static T SetId<T>(this T tween, object id) where T : Tween
    {
        tween.id = id;
        return tween;
    }

    /// <summary>What the tween is for: it ends when that object is destroyed and is found by <see cref="Tween.Kill(object, bool)"/>.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween.target = target;
        return tween;
    }

    /// <summary>With auto-kill off a finished tween stays, to be rewound or restarted (kill it when done with it).</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.autoKill_ = autoKill;
        return tween;
    }

    /// <summary>Takes the end value as a change from the start value.</summary>
    public static Tweener<TValue> SetRelative<TValue>(this Tweener<TValue> tween, bool relative = true)
    {
        tween.relative = relative;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.onStart_ = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.onUpdate_ = callback;
        return tween;
    }

    /// <summary>Called at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.onStepComplete_ = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.onComplete_ = callback;
        return tween;
    }

    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.onKill_ = callback;
        return tween;
    }
}

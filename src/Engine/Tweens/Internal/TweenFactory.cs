namespace Skirmora.Engine;

/// <summary>Makes the value tweens of the engine's components: for a missing target a dead one, else a live one aimed at it.</summary>
internal static class TweenFactory
{
    internal static Tweener<T> For<T>(EngineObject target, Func<T> getter, Action<T> setter, T endValue, float seconds, ValueMath<T> math)
    {
        var tween = new Tweener<T>(getter, setter, endValue, seconds, math) { target = target };
        return target ? Tween.Start(tween) : Tween.Dead(tween);
    }

    /// <summary>The same with a getter and setter that are handed the target (made once, so the tween makes no closure).</summary>
    internal static Tweener<T> For<T, TTarget>(TTarget target, Func<object, T> getter, Action<object, T> setter, T endValue, float seconds, ValueMath<T> math)
        where TTarget : EngineObject
    {
        var tween = new Tweener<T>(target, getter, setter, endValue, seconds, math) { target = target };
        return target ? Tween.Start(tween) : Tween.Dead(tween);
    }

    /// <summary>
    /// A vector tween as <see cref="For{T, TTarget}"/>, played by <paramref name="again"/> (the one its
    /// holder got last time) when that has ended and left the system's list. One still playing, or
    /// ended in this frame, plays on as a tween nobody keeps, which the system takes back at its end,
    /// and an ended one of those plays the new tween instead (a new tween when there is none): the
    /// holder must drop the tween it hands in.
    /// </summary>
    internal static Tweener<Vector3> Again<TTarget>(Tweener<Vector3> again, TTarget target, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 endValue, float seconds)
        where TTarget : EngineObject
    {
        Tweener<Vector3> tween = again is { forgotten: false } ? again : null;
        if (tween is not null && (tween.listed || tween.isActive))
        {
            tween.forgotten = true;
            tween = GameHost.System<TweenSystem>().SpareVector();
        }
        if (tween is null) return For(target, getter, setter, endValue, seconds, ValueMaths.Vector3);
        tween.Reuse(target, getter, setter, endValue, seconds, ValueMaths.Vector3);
        tween.target = target;
        tween.forgotten = false;
        return target ? Tween.Start(tween) : Tween.Dead(tween);
    }

    /// <summary>
    /// A float tween that nobody will keep, from the system's ended ones when it has one: the system
    /// takes it back when it ends. None is made for a missing target.
    /// </summary>
    internal static Tweener<float> Forgotten<TTarget>(TTarget target, Func<object, float> getter, Action<object, float> setter, float endValue, float seconds)
        where TTarget : EngineObject =>
        target ? Forgotten(GameHost.System<TweenSystem>().SpareFloat(), target, getter, setter, endValue, seconds, ValueMaths.Float) : null;

    /// <summary>The same for a vector (a move or a scale).</summary>
    internal static Tweener<Vector3> Forgotten<TTarget>(TTarget target, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 endValue, float seconds)
        where TTarget : EngineObject =>
        target ? Forgotten(GameHost.System<TweenSystem>().SpareVector(), target, getter, setter, endValue, seconds, ValueMaths.Vector3) : null;

    private static Tweener<T> Forgotten<T>(Tweener<T> spare, EngineObject target, Func<object, T> getter, Action<object, T> setter, T endValue, float seconds, ValueMath<T> math) =>
        Forgotten(spare, target, target, getter, setter, endValue, seconds, math);

    /// <summary>
    /// A float tween nobody will keep whose getter and setter are handed <paramref name="state"/>
    /// rather than the target (a path's follower), from <paramref name="spare"/> when there is one.
    /// </summary>
    internal static Tweener<float> Forgotten(Tweener<float> spare, EngineObject target, object state, Func<object, float> getter, Action<object, float> setter, float endValue, float seconds) =>
        target ? Forgotten(spare, target, state, getter, setter, endValue, seconds, ValueMaths.Float) : null;

    private static Tweener<T> Forgotten<T>(Tweener<T> spare, EngineObject target, object state, Func<object, T> getter, Action<object, T> setter, T endValue, float seconds, ValueMath<T> math)
    {
        Tweener<T> tween = spare;
        if (tween is null) tween = new Tweener<T>(state, getter, setter, endValue, seconds, math);
        else tween.Reuse(state, getter, setter, endValue, seconds, math);
        tween.target = target;
        tween.forgotten = true;
        return Tween.Start(tween);
    }
}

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
    /// The same played by <paramref name="again"/>, a tween its holder keeps for the next time, when
    /// it has ended and left the system's list (else a new tween, as <see cref="For{T, TTarget}"/>).
    /// </summary>
    internal static Tweener<T> Again<T, TTarget>(Tweener<T> again, TTarget target, Func<object, T> getter, Action<object, T> setter, T endValue, float seconds, ValueMath<T> math)
        where TTarget : EngineObject
    {
        if (again is null || again.listed || again.forgotten || again.isActive) return For(target, getter, setter, endValue, seconds, math);
        again.Reuse(target, getter, setter, endValue, seconds, math);
        again.target = target;
        return target ? Tween.Start(again) : Tween.Dead(again);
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

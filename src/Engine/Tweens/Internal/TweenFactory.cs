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
    /// A float tween that nobody will keep, from the system's ended ones when it has one: the system
    /// takes it back when it ends. None is made for a missing target.
    /// </summary>
    internal static Tweener<float> Forgotten<TTarget>(TTarget target, Func<object, float> getter, Action<object, float> setter, float endValue, float seconds)
        where TTarget : EngineObject
    {
        if (!target) return null;
        Tweener<float> tween = GameHost.System<TweenSystem>().SpareFloat();
        if (tween is null) tween = new Tweener<float>(target, getter, setter, endValue, seconds, ValueMaths.Float);
        else tween.Reuse(target, getter, setter, endValue, seconds, ValueMaths.Float);
        tween.target = target;
        tween.forgotten = true;
        return Tween.Start(tween);
    }
}

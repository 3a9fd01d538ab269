namespace Skirmora.Engine;

/// <summary>Makes the value tweens of the engine's components: for a missing target a dead one, else a live one aimed at it.</summary>
internal static class TweenFactory
{
    internal static Tweener<T> For<T>(EngineObject target, Func<T> getter, Action<T> setter, T endValue, float seconds, ValueMath<T> math)
    {
        var tween = new Tweener<T>(getter, setter, endValue, seconds, math) { target = target };
        return target ? Tween.Start(tween) : Tween.Dead(tween);
    }
}

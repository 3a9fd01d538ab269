using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>
/// This part: things done after a delay, each a timed routine on a host component that ends with
/// its host. Those that take no host run on the fight's match manager (<see cref="FightRoutineHost"/>)
/// and exist only in the fight.
/// </summary>
public static partial class Utils
{
    private const float FadeStep = 0.02f;
    private static readonly WaitForSeconds FadeWait = new(0.01f);

    /// <summary>
    /// Hands <paramref name="_obj"/> back to the pool after <paramref name="_time"/> seconds (at least
    /// the next frame), unless it is back there already: a summoned ally's dive ends before the hand-back
    /// its hit asked for, and a copy destroyed in its pool would be made again at the next cast.
    /// </summary>
    public static void DelayRecycleObj(GameObject _obj, float _time) =>
        FightRoutineHost.Require(nameof(DelayRecycleObj)).CallAfter(_time, RecycleNow, _obj);

    // Effects and shots are recycled after nearly every hit: a delayed call makes no garbage, a routine would.
    private static readonly Action<object> RecycleNow = static obj => ObjectPool.RecycleUnlessBack((GameObject)obj);
    private static readonly Action<object> ShowNow = static obj => SetActiveObject((GameObject)obj, true);
    private static readonly Action<object> HideNow = static obj => SetActiveObject((GameObject)obj, false);

    /// <summary>Raises the group's alpha toward <paramref name="_value"/> by 0.02 every 0.01 s; never lowers it.</summary>
    public static void DoFadeCanvasGroup(IFadeGroup _canvas, float _value)
    {
        if (_canvas is null) throw new ArgumentNullException(nameof(_canvas));
        FightRoutineHost.Require(nameof(DoFadeCanvasGroup)).StartRoutine(IEDoFadeCanvas(_canvas, _value));
    }

    /// <summary>Starts on <paramref name="_mono"/> a routine that sets <paramref name="_obj"/> active or inactive after <paramref name="_time"/> seconds.</summary>
    public static void DelayActiveObj(Behaviour _mono, GameObject _obj, bool _isActive, float _time)
    {
        if (!_mono) throw new ArgumentNullException(nameof(_mono));
        // A notice hidden after each refused press: a delayed call makes no garbage, a routine would.
        _mono.CallAfter(_time, _isActive ? ShowNow : HideNow, _obj);
    }

    public static IEnumerator DelayRecycle(GameObject obj, float delay)
    {
        yield return new WaitForSeconds(delay);
        ObjectPool.Recycle(obj);
    }

    public static IEnumerator IEDoFadeCanvas(IFadeGroup canvas, float target)
    {
        float start = canvas.alpha;
        float written = start;
        // Counted in steps from the start so that float rounding never adds a step (0 to 1 is 50 steps).
        for (int step = 1; written < target; step++)
        {
            written = start + step * FadeStep;
            canvas.alpha = written;
            yield return FadeWait;
        }
    }

    /// <summary>A routine for the caller to start: after <paramref name="t"/> seconds, a copy of <paramref name="obj"/> at <paramref name="point"/>, destroyed <paramref name="time"/> seconds later.</summary>
    public static IEnumerator InsObject(float t, GameObject obj, Vector3 point, float time)
    {
        yield return new WaitForSeconds(t);
        GameObject copy = EngineObject.Instantiate(obj, point);
        copy.transform.localEulerAngles = Vector3.zero;
        EngineObject.Destroy(copy, time);
    }
}

using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// An effect that goes back to the object pool <see cref="time"/> seconds (game time) after it is
/// handed out; an object the pool does not know is destroyed instead. The timer starts every time
/// the object is shown: the first version started it once per object, so a pooled copy handed out a
/// second time stayed on screen for good.
/// </summary>
public class DestroyEff : Behaviour
{
    /// <summary>Seconds before the object goes back to the pool (set on the template).</summary>
    public float time = 1f;

    protected override void OnEnable() => StartRoutineAndForget(ReturnAfterTime());

    private IEnumerator ReturnAfterTime()
    {
        yield return new WaitForSeconds(time);
        ObjectPool.Recycle(gameObject);
    }
}

using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// Hands its pooled object back after <see cref="life"/> seconds of game time (counted from each
/// time it is shown), so a short effect needs no routine host of its own.
/// </summary>
public class SelfRecycle : Behaviour
{
    public float life = 1f;
    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void Update()
    {
        age += Time.deltaTime;
        if (age > life) ObjectPool.Recycle(gameObject);
    }
}

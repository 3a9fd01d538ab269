namespace Skirmora.Engine;

/// <summary>
/// Steps the particle systems that have something to do (emitting, or particles still alive) once
/// per frame, after the behaviours' late updates, in the order they began. A fight holds dozens of
/// pooled effects that sit idle nearly all the time, and walking each of them among the late
/// updates every frame cost more than the few that play. A system joins when it plays or emits and
/// leaves once it is idle.
/// </summary>
internal sealed class ParticleStepping : EngineSystem
{
    private readonly List<ParticleSystem> live = new(32);

    internal void Add(ParticleSystem p)
    {
        if (p.stepping) return;
        p.stepping = true;
        live.Add(p);
    }

    protected internal override void OnLateUpdate()
    {
        float dt = Time.deltaTime;
        int kept = 0;
        // Systems that join during the pass are stepped from the next frame.
        int n = live.Count;
        for (int i = 0; i < n; i++)
        {
            ParticleSystem p = live[i];
            // As a late update would be: once the behaviour has started, while it is enabled in an active object.
            if (p.started && p.isActiveAndEnabled)
            {
                try { p.Step(dt); }
                catch (Exception e) { Debug.LogException(e, p); }
            }
            if (p.isDestroyed || p.IsIdle) p.stepping = false;
            else live[kept++] = p;
        }
        for (int i = n; i < live.Count; i++) live[kept++] = live[i];
        live.RemoveRange(kept, live.Count - kept);
    }
}

namespace Skirmora.Engine;

/// <summary>
/// Steps every enabled animator once per frame, after the behaviours' updates and routines (so
/// parameters set in an update are seen the same frame) and in the order the animators were
/// enabled. An animator enabled during the step first runs on the next frame.
/// </summary>
internal sealed class AnimatorSystem : EngineSystem
{
    private readonly List<Animator> animators = new(64);
    private bool anyRemoved;

    internal void Add(Animator a)
    {
        if (a.registered) return;
        a.registered = true;
        animators.Add(a);
    }

    internal void Remove(Animator a)
    {
        if (!a.registered) return;
        a.registered = false;
        anyRemoved = true;
    }

    protected internal override void OnUpdate()
    {
        int n = animators.Count;
        for (int i = 0; i < n; i++)
        {
            Animator a = animators[i];
            if (!a.registered || !a.isActiveAndEnabled) continue;
            try { a.Step(); }
            catch (Exception e) { Debug.LogException(e, a); }
        }
        if (anyRemoved)
        {
            animators.RemoveAll(static a => !a.registered);
            anyRemoved = false;
        }
    }
}

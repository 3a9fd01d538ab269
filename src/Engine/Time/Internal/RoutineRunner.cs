using System.Collections;

namespace Skirmora.Engine;

/// <summary>Advances every running routine once per frame, after the frame's updates.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> running = new(128);
    private static bool anyStopped;

    internal static void Reset()
    {
        running.Clear();
        anyStopped = false;
    }

    internal static Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        running.Add(r);
        Step(r);
        return r;
    }

    internal static void StopAll(Behaviour owner)
    {
        foreach (Routine r in running)
            if (r.IsRunning && r.Owner == (object)owner) { r.Stop(); anyStopped = true; }
    }

    internal static void StopAllOn(GameObject go)
    {
        foreach (Routine r in running)
            if (r.IsRunning && ReferenceEquals(r.Owner.gameObject, go)) { r.Stop(); anyStopped = true; }
    }

    /// <summary>Resumes the routines whose wait is over (kind: 0 per frame, 1 fixed step, 2 end of frame).</summary>
    internal static void Tick(int kind)
    {
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            Routine r = running[i];
            if (!r.IsRunning) { anyStopped = true; continue; }
            Behaviour owner = r.Owner;
            if (owner.isDestroyed || !owner.gameObject.activeInHierarchy_) { r.Stop(); anyStopped = true; continue; }
            if (Ready(r, kind)) Step(r);
        }
        if (anyStopped)
        {
            running.RemoveAll(static r => !r.IsRunning);
            anyStopped = false;
        }
    }

    private static bool Ready(Routine r, int kind)
    {
        object w = r.wait;
        switch (w)
        {
            case WaitForEndOfFrame: return kind == 2;
            case WaitForFixedUpdate: return kind == 1;
        }
        if (kind != 0 || r.yieldFrame == Time.frameCount) return false;
        return w switch
        {
            null => true,
            WaitForSeconds s => Time.Reached(Time.time - r.waitStart, s.Seconds),
            WaitForSecondsRealtime s => Time.Reached(Time.unscaledTime - r.waitStart, s.Seconds),
            WaitUntil u => u.Condition(),
            WaitWhile u => !u.Condition(),
            Routine other => !other.IsRunning,
            Task t => t.IsCompleted,
            SceneLoadOperation op => op.isDone,
            _ => true,
        };
    }

    private static void Step(Routine r)
    {
        while (r.IsRunning)
        {
            IEnumerator top = r.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Debug.LogException(e, r.Owner);
                r.Stop();
                anyStopped = true;
                return;
            }
            if (!r.IsRunning) return;
            if (!more)
            {
                r.stack.Pop();
                if (r.stack.Count == 0) { r.Stop(); anyStopped = true; return; }
                continue;
            }
            object y = top.Current;
            if (y is IEnumerator nested) { r.stack.Push(nested); continue; }
            r.wait = y;
            r.yieldFrame = Time.frameCount;
            r.waitStart = y is WaitForSecondsRealtime ? Time.unscaledTime : Time.time;
            if (y is WaitForSeconds { Seconds: <= 0f } && !World.InFrame) r.yieldFrame = -1;
            return;
        }
    }
}

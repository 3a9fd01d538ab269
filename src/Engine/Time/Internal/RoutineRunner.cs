using System.Collections;

namespace Skirmora.Engine;

/// <summary>Advances every running routine once per frame, after the frame's updates.</summary>
internal static class RoutineRunner
{
    // Made ahead to more than a fight keeps going at once (hits, shots, dashes and the computer's
    // waits each hold one for a moment), so that neither the holders nor the lists grow mid-fight.
    private const int HoldersAhead = 128;
    private static readonly List<Routine> running = new(HoldersAhead * 2);
    private static readonly Stack<Routine> spareHolders = MakeHolders();
    /// <summary>What a delayed call waits on: its own seconds.</summary>
    private static readonly object DelayedCallWait = new();
    private static bool anyStopped;

    internal static void Reset()
    {
        running.Clear();
        spareHolders.Clear();
        for (int i = 0; i < HoldersAhead; i++) spareHolders.Push(new Routine());
        anyStopped = false;
    }

    private static Stack<Routine> MakeHolders()
    {
        var holders = new Stack<Routine>(HoldersAhead * 2);
        for (int i = 0; i < HoldersAhead; i++) holders.Push(new Routine());
        return holders;
    }

    /// <summary>Frame steps: the first now, then one a frame where a routine waiting a frame would resume.</summary>
    internal static void StartFrameSteps(Behaviour owner, Func<object, bool> step, object state)
    {
        Routine r = spareHolders.Count > 0 ? spareHolders.Pop() : new Routine();
        r.BeginFrameSteps(owner, step, state);
        running.Add(r);
        Step(r);
    }

    /// <summary>A delayed call, waiting from now exactly as a routine's first step would wait its seconds.</summary>
    internal static void StartDelayedCall(Behaviour owner, float seconds, Action<object> call, object state)
    {
        Routine r = spareHolders.Count > 0 ? spareHolders.Pop() : new Routine();
        r.BeginDelayedCall(owner, seconds, call, state);
        running.Add(r);
        Wait(r, DelayedCallWait, seconds);
    }

    /// <summary>A routine nobody holds, in one of the runner's spare holders when it has one.</summary>
    internal static void StartForgotten(Behaviour owner, IEnumerator body)
    {
        Routine r = spareHolders.Count > 0 ? spareHolders.Pop() : new Routine();
        r.BeginForgotten(owner, body);
        if (body is StepBody kept) kept.runBy = r;
        running.Add(r);
        Step(r);
    }

    internal static Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (body is StepBody kept) kept.runBy = r;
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
            // In place, keeping the order; the runner's own holders go back to be used again.
            int kept = 0;
            for (int i = 0; i < running.Count; i++)
            {
                Routine r = running[i];
                if (r.IsRunning)
                {
                    running[kept++] = r;
                    continue;
                }
                if (r.stoppedBody is { } body)
                {
                    r.stoppedBody = null;
                    body.GiveBackAfter(r);
                }
                if (r.IsRunnersOwn)
                {
                    r.Release();
                    spareHolders.Push(r);
                }
            }
            running.RemoveRange(kept, running.Count - kept);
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
            _ when w == DelayedCallWait => Time.Reached(Time.time - r.waitStart, r.delaySeconds),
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
        if (r.frameStep is not null)
        {
            bool more;
            try { more = r.frameStep(r.delayedState); }
            catch (Exception e)
            {
                Debug.LogException(e, r.Owner);
                more = false;
            }
            if (!r.IsRunning) return;
            if (more) { Wait(r, null, float.NaN); return; }
            r.Stop();
            anyStopped = true;
            return;
        }
        if (r.IsDelayedCall)
        {
            try { r.delayedCall(r.delayedState); }
            catch (Exception e) { Debug.LogException(e, r.Owner); }
            r.Stop();
            anyStopped = true;
            return;
        }
        while (r.IsRunning)
        {
            IEnumerator top = r.top;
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
                if (r.outer is not { Count: > 0 }) { r.Stop(); anyStopped = true; return; }
                r.top = r.outer.Pop();
                continue;
            }
            object y = top.Current;
            if (y is IEnumerator nested)
            {
                (r.outer ??= new Stack<IEnumerator>(2)).Push(top);
                r.top = nested;
                continue;
            }
            Wait(r, y, y is WaitForSeconds s ? s.Seconds : float.NaN);
            return;
        }
    }

    private static void Wait(Routine r, object y, float seconds)
    {
        r.wait = y;
        r.yieldFrame = Time.frameCount;
        r.waitStart = y is WaitForSecondsRealtime ? Time.unscaledTime : Time.time;
        // A wait of no time asked for outside a frame is over at the next frame.
        if (seconds <= 0f && !World.InFrame) r.yieldFrame = -1;
    }
}

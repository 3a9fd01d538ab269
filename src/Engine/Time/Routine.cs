using System.Collections;

namespace Skirmora.Engine;

/// <summary>
/// A timed routine running on a behaviour. Its body yields what to wait for: null (one frame),
/// <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>, <see cref="WaitUntil"/>,
/// <see cref="WaitWhile"/>, <see cref="WaitForEndOfFrame"/>, <see cref="WaitForFixedUpdate"/>, another
/// routine, a nested enumerator, a task, or a scene load.
/// </summary>
public sealed class Routine
{
    // The enumerator running now, and the ones it was nested in (made only when a routine nests one).
    internal IEnumerator top;
    internal Stack<IEnumerator> outer;
    internal object wait;
    internal float waitStart;
    internal int yieldFrame;

    // A delayed call (see Behaviour.CallAfter) has no body: it waits its seconds, then calls. These and
    // the frame steps belong to the runner, which uses them again.
    internal Action<object> delayedCall;
    internal object delayedState;
    internal float delaySeconds;
    // A step called once a frame (see Behaviour.CallEachFrame) until it answers false.
    internal Func<object, bool> frameStep;

    // Started with StartRoutineAndForget: nobody holds it, so the runner takes it back when it ends.
    internal bool forgotten;

    // A kept body the routine was stopped in the middle of, handed back to its shelf by the runner
    // once it has let this routine go.
    internal StepBody stoppedBody;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        top = body;
    }

    internal void BeginForgotten(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        IsRunning = true;
        top = body;
        forgotten = true;
    }

    /// <summary>A routine of the runner's own for a delayed call; it is never handed out, so it is used again.</summary>
    internal Routine() => IsRunning = false;

    internal void BeginDelayedCall(Behaviour owner, float seconds, Action<object> call, object state)
    {
        Owner = owner;
        IsRunning = true;
        delayedCall = call;
        delayedState = state;
        delaySeconds = seconds;
    }

    internal void BeginFrameSteps(Behaviour owner, Func<object, bool> step, object state)
    {
        Owner = owner;
        IsRunning = true;
        frameStep = step;
        delayedState = state;
    }

    /// <summary>
    /// Lets go of all the routine ran for, its owner above all, before the runner shelves it: a spare
    /// holder that still named its last owner kept that owner's whole scene alive after the scene was
    /// gone (a menu's thousands of objects through the fight that followed it).
    /// </summary>
    internal void Release()
    {
        Owner = null;
        delayedCall = null;
        frameStep = null;
        forgotten = false;
    }

    internal bool IsDelayedCall => delayedCall is not null || frameStep is not null;

    /// <summary>The runner's own: a delayed call, frame steps, or a routine nobody holds.</summary>
    internal bool IsRunnersOwn => forgotten || IsDelayedCall;

    public Behaviour Owner { get; private set; }
    public bool IsRunning { get; private set; } = true;

    /// <summary>Raised once when the routine finishes or is stopped.</summary>
    public event Action Finished;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (top is StepBody body && body.runBy == this) stoppedBody = body;
        top = null;
        outer?.Clear();
        wait = null;
        delayedState = null;
        Finished?.Invoke();
    }
}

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
    internal readonly Stack<IEnumerator> stack = new(2);
    internal object wait;
    internal float waitStart;
    internal int yieldFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Behaviour Owner { get; }
    public bool IsRunning { get; private set; } = true;

    /// <summary>Raised once when the routine finishes or is stopped.</summary>
    public event Action Finished;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        stack.Clear();
        wait = null;
        Finished?.Invoke();
    }
}

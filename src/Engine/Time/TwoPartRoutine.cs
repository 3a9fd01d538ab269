namespace Skirmora.Engine;

/// <summary>
/// A kept routine body of two parts with a wait between, for routines of the form "do this, wait,
/// do that": the first part runs at the start and answers what to wait for (null ends the run
/// there), the second runs when the wait is over. The parts are static functions of the owner, so a
/// start makes nothing once a body is on the shelf.
/// </summary>
public sealed class TwoPartRoutine<T> : StepBody<T> where T : class
{
    private Func<T, object> first;
    private Action<T> second;

    /// <summary>Readies the body for <paramref name="of"/>; <paramref name="before"/> answers the wait, <paramref name="after"/> follows it.</summary>
    public StepBody<T> For(T of, Func<T, object> before, Action<T> after)
    {
        (first, second) = (before, after);
        return For(of);
    }

    protected override bool Step(T of, int step)
    {
        if (step == 0) return first(of) is { } wait ? Yield(1, wait) : End();
        // Ended first, so that a routine the second part starts can take this body again.
        Action<T> then = second;
        End();
        then(of);
        return false;
    }

    protected override void Ended()
    {
        first = null;
        second = null;
    }
}

using System.Collections;

namespace Skirmora.Engine;

/// <summary>
/// A routine body written as numbered steps, kept and started again: a routine started on every cast
/// or every shot makes nothing, where a compiler-made iterator is a new object for each start.
/// <para>
/// The order: a start readies the body (<see cref="Begin"/>, which the owner calls as it hands the
/// body to <see cref="Behaviour.StartRoutineAndForget"/>); each resume of the routine runs
/// <see cref="Step"/> with the step number it stopped at (0 the first time); a step answers with
/// <see cref="Yield"/> (what to wait for and the step to resume at, as a <c>yield return</c> would)
/// or with <see cref="End"/>, which calls <see cref="Ended"/> and gives a body taken from a
/// <see cref="StepBodyShelf{T}"/> back to it for the next start. A routine stopped from outside (its
/// behaviour switched off or destroyed, a use cut short by a hit) never reaches its end: its body goes
/// back to its shelf once the runner has let the stopped routine go, between frames' steps, and
/// never while the routine could still hold it. (Such bodies were once simply not used again, and
/// every cut-short use made its shelf make another.)
/// A body run for an owner derives from <see cref="StepBody{T}"/>, which hands the owner to each step.
/// </para>
/// </summary>
public abstract class StepBody : IEnumerator
{
    private object current;
    private int next = -1;
    internal IStepBodyShelf shelf;
    // The routine running the body now (set as it starts, cleared as the body ends).
    internal Routine runBy;

    public object Current => current;

    public bool MoveNext() => next >= 0 && Step(next);

    /// <summary>Runs step <paramref name="step"/>; answers <see cref="Yield"/> or <see cref="End"/>.</summary>
    protected abstract bool Step(int step);

    /// <summary>Readies the body to run from its first step; the owner sets its own fields first.</summary>
    protected StepBody Begin()
    {
        next = 0;
        current = null;
        return this;
    }

    /// <summary>Waits for <paramref name="wait"/> (null: one frame), then resumes at <paramref name="nextStep"/>.</summary>
    protected bool Yield(int nextStep, object wait)
    {
        next = nextStep;
        current = wait;
        return true;
    }

    /// <summary>Ends the run: the body lets go of what it held and goes back to its shelf, if it has one.</summary>
    protected bool End()
    {
        runBy = null;
        next = -1;
        current = null;
        Ended();
        LetGo();
        IStepBodyShelf home = shelf;
        shelf = null;
        home?.Put(this);
        return false;
    }

    /// <summary>
    /// The routine <paramref name="stopped"/> was stopped before the body's end and the runner has let
    /// it go: a body taken from a shelf, still that routine's, goes back to it as an ended one would.
    /// </summary>
    internal void GiveBackAfter(Routine stopped)
    {
        if (runBy != stopped || shelf is null) return;
        End();
    }

    /// <summary>Lets go of the objects of the run that ended (so a kept body holds nothing of it).</summary>
    protected virtual void Ended() { }

    /// <summary>Lets go of the run's owner (see <see cref="StepBody{T}"/>).</summary>
    internal virtual void LetGo() { }

    /// <summary>Runs the body again from its first step.</summary>
    public void Reset() => Begin();
}

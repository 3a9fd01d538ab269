namespace Skirmora.Engine;

/// <summary>
/// A <see cref="StepBody"/> run for an owner (the behaviour or the skill whose routine it is): the
/// owner is handed to each step and let go when the run ends, so a kept body holds nothing of it.
/// </summary>
public abstract class StepBody<T> : StepBody where T : class
{
    private T owner;

    /// <summary>Readies the body to run for <paramref name="of"/> from its first step (the run's own fields are set first).</summary>
    public StepBody<T> For(T of)
    {
        owner = of;
        Begin();
        return this;
    }

    protected sealed override bool Step(int step) => Step(owner, step);

    /// <summary>Runs step <paramref name="step"/> for <paramref name="of"/>; answers <see cref="StepBody.Yield"/> or <see cref="StepBody.End"/>.</summary>
    protected abstract bool Step(T of, int step);

    internal override void LetGo() => owner = null;
}

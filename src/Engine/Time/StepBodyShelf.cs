namespace Skirmora.Engine;

/// <summary>
/// The bodies of one kind that ended, for the next start: a routine that may run several times at
/// once (three robots of one summons) takes a body here, and the body comes back when it ends.
/// </summary>
public sealed class StepBodyShelf<T> : IStepBodyShelf where T : StepBody, new()
{
    // A few bodies are made with the shelf, which is made with its owner's kind as a fight loads: a
    // routine's first runs in a match (three robots, or five allies at once) then make nothing.
    private const int MadeAhead = 6;
    private readonly Stack<T> spare;

    public StepBodyShelf() : this(MadeAhead) { }

    /// <summary>A shelf with <paramref name="madeAhead"/> bodies made with it, for a routine that runs many times at once.</summary>
    public StepBodyShelf(int madeAhead)
    {
        spare = new Stack<T>(madeAhead * 2);
        for (int i = 0; i < madeAhead; i++) spare.Push(new T());
    }

    /// <summary>A body that ended, else a new one; it comes back here when its run ends.</summary>
    public T Take()
    {
        T body = spare.Count > 0 ? spare.Pop() : new T();
        body.shelf = this;
        return body;
    }

    void IStepBodyShelf.Put(StepBody body) => spare.Push((T)body);
}

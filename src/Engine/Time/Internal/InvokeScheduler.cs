namespace Skirmora.Engine;

/// <summary>Delayed and repeated calls of a behaviour's operation by name, in game time.</summary>
internal static class InvokeScheduler
{
    private sealed class Entry
    {
        public Behaviour target;
        public string method;
        public float due;
        public float repeat;
        public bool cancelled;
    }

    // Room and entries made ahead for more calls than a fight has waiting at once, so that a call
    // asked for in the middle of a match makes nothing: an ended entry goes back to the spares.
    private const int EntriesAhead = 16;
    private static readonly List<Entry> entries = new(EntriesAhead);
    private static readonly List<Entry> batch = new(EntriesAhead);
    private static readonly Stack<Entry> spares = MakeSpares();

    private static Stack<Entry> MakeSpares()
    {
        var made = new Stack<Entry>(EntriesAhead * 2);
        for (int i = 0; i < EntriesAhead; i++) made.Push(new Entry());
        return made;
    }

    internal static void Reset()
    {
        entries.Clear();
        batch.Clear();
    }

    internal static void Add(Behaviour target, string method, float delay, float repeat)
    {
        if (!MessageDispatcher.Has(target, method))
        {
            Debug.LogWarning($"'{target.GetType().Name}' has no operation '{method}' to call later.");
            return;
        }
        Entry e = spares.Count > 0 ? spares.Pop() : new Entry();
        (e.target, e.method, e.due, e.repeat, e.cancelled) = (target, method, Time.time + MathF.Max(0f, delay), repeat, false);
        entries.Add(e);
    }

    internal static void Cancel(Behaviour target, string method)
    {
        foreach (Entry e in entries)
            if (ReferenceEquals(e.target, target) && (method is null || e.method == method)) e.cancelled = true;
        // Not back to the spares: a cancel from a call the tick is making leaves entries in its batch.
        entries.RemoveAll(static e => e.cancelled);
    }

    internal static bool IsPending(Behaviour target, string method)
    {
        foreach (Entry e in entries)
            if (!e.cancelled && ReferenceEquals(e.target, target) && (method is null || e.method == method)) return true;
        return false;
    }

    internal static void Tick()
    {
        if (entries.Count == 0) return;
        batch.Clear();
        foreach (Entry e in entries)
            if (!e.cancelled && Time.Reached(Time.time, e.due)) batch.Add(e);
        foreach (Entry e in batch)
        {
            if (e.cancelled) continue;
            if (e.target.isDestroyed) { e.cancelled = true; continue; }
            if (e.repeat > 0f) e.due += e.repeat;
            else e.cancelled = true;
            MessageDispatcher.Call(e.target, e.method, null);
        }
        // Emptied at once: once no call is due any more this list is not looked at again, and what it
        // held (a behaviour of a scene since left, and all it reaches) would stay alive with it.
        batch.Clear();
        RemoveEnded();
    }

    // After the tick's calls: the ended entries leave the list, in order, and go back to the spares without what they held.
    private static void RemoveEnded()
    {
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            Entry e = entries[i];
            if (!e.cancelled && !e.target.isDestroyed)
            {
                entries[kept++] = e;
                continue;
            }
            (e.target, e.method) = (null, null);
            spares.Push(e);
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }
}

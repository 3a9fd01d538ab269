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

    private static readonly List<Entry> entries = new();
    private static readonly List<Entry> batch = new();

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
        entries.Add(new Entry { target = target, method = method, due = Time.time + MathF.Max(0f, delay), repeat = repeat });
    }

    internal static void Cancel(Behaviour target, string method)
    {
        foreach (Entry e in entries)
            if (ReferenceEquals(e.target, target) && (method is null || e.method == method)) e.cancelled = true;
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
        entries.RemoveAll(static e => e.cancelled || e.target.isDestroyed);
    }
}

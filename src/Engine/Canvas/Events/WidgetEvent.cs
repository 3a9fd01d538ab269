namespace Skirmora.Engine;

/// <summary>
/// A list of callbacks a widget calls (a button's click, say). A callback that throws is logged
/// and the others still run; callbacks may add or remove callbacks while the event runs (the
/// change counts from the next run). A copied widget gets its own list with the same callbacks.
/// </summary>
public sealed class WidgetEvent
{
    private readonly List<Action> listeners = new();
    private Action[] snapshot = Array.Empty<Action>();
    private bool changed;

    public int listenerCount => listeners.Count;

    public void AddListener(Action callback)
    {
        if (callback is null) throw new ArgumentNullException(nameof(callback));
        listeners.Add(callback);
        changed = true;
    }

    public void RemoveListener(Action callback)
    {
        if (listeners.Remove(callback)) changed = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke()
    {
        if (changed) { snapshot = listeners.ToArray(); changed = false; }
        foreach (Action a in snapshot)
        {
            try { a(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>A new event with the same callbacks.</summary>
    public WidgetEvent Copy()
    {
        var copy = new WidgetEvent();
        foreach (Action a in listeners) copy.AddListener(a);
        return copy;
    }
}

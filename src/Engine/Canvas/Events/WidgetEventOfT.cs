/*
 * Keeps callbacks in a list but calls them from an array copied out of it, so adding or removing
 * one during a run cannot disturb the loop.
 */
namespace Skirmora.Engine;

/// <summary>A list of callbacks taking the widget's new value (a toggle's state, a field's text); see <see cref="WidgetEvent"/>.</summary>
public sealed class WidgetEvent<T>
{
    private readonly List<Action<T>> listeners = new();
    private Action<T>[] snapshot = Array.Empty<Action<T>>();
    private bool changed;

    public int listenerCount => listeners.Count;

    public void AddListener(Action<T> callback)
    {
        if (callback is null) throw new ArgumentNullException(nameof(callback));
        listeners.Add(callback);
        changed = true;
    }

    public void RemoveListener(Action<T> callback)
    {
        if (listeners.Remove(callback)) changed = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke(T value)
    {
        // The array is rebuilt only after a change, so repeated runs reuse it. A nested run
        // started by a callback may replace the field, but the outer loop keeps the array it began
        // with.
        if (changed) { snapshot = listeners.ToArray(); changed = false; }
        foreach (Action<T> a in snapshot)
        {
            try { a(value); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    public WidgetEvent<T> Copy()
    {
        var copy = new WidgetEvent<T>();
        foreach (Action<T> a in listeners) copy.AddListener(a);
        return copy;
    }
}

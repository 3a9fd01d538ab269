namespace Skirmora.Game.State;

/// <summary>
/// The listeners of a countdown's done event. A countdown is a value that is copied in and out
/// of its list; the event is an object, so every copy raises the same listeners.
/// </summary>
public sealed class CountDownEvent
{
    private Action listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}

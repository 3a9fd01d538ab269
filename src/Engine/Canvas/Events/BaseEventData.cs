namespace Skirmora.Engine;

/// <summary>What every interface event carries: whether a handler has used it up.</summary>
public class BaseEventData
{
    public bool used { get; private set; }

    /// <summary>Marks the event as handled (a scroll view stops a wheel turn from reaching its parents, say).</summary>
    public void Use() => used = true;

    internal void Reset() => used = false;

    /// <summary>The selected object when the event was sent.</summary>
    public GameObject selectedObject => EventSystem.current?.currentSelectedGameObject;
}

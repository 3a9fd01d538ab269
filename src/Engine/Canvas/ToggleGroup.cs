namespace Skirmora.Engine;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> toggles = new();

    public bool allowSwitchOff;

    public IReadOnlyList<Toggle> registered => toggles;

    public bool AnyTogglesOn()
    {
        foreach (Toggle t in toggles) if (t && t.isOn) return true;
        return false;
    }

    /// <summary>The toggles that are on (at most one after any change through the group).</summary>
    public IEnumerable<Toggle> ActiveToggles()
    {
        foreach (Toggle t in toggles) if (t && t.isOn) yield return t;
    }

    /// <summary>Turns every toggle off, even when switching off is not allowed.</summary>
    public void SetAllTogglesOff()
    {
        bool keep = allowSwitchOff;
        allowSwitchOff = true;
        try { foreach (Toggle t in toggles.ToArray()) t.isOn = false; }
        finally { allowSwitchOff = keep; }
    }

    protected internal override void Start() => EnsureOneOn();

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal bool AnyOtherOn(Toggle except)
    {
        foreach (Toggle t in toggles) if (t && t != except && t.isOn) return true;
        return false;
    }

    internal void NotifyOn(Toggle on)
    {
        foreach (Toggle t in toggles.ToArray())
            if (t && t != on && t.isOn)
            {
                bool keep = allowSwitchOff;
                allowSwitchOff = true;
                try { t.isOn = false; }
                finally { allowSwitchOff = keep; }
            }
    }

    private void EnsureOneOn()
    {
        if (allowSwitchOff || AnyTogglesOn() || toggles.Count == 0) return;
        toggles[0].isOn = true;
    }
}

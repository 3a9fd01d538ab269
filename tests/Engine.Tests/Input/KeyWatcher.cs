using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Devices;

/// <summary>Records what the game saw of one key (or, when set, one mouse button), frame by frame.</summary>
internal sealed class KeyWatcher : Behaviour
{
    public KeyCode key;
    public int mouseButton = -1;
    public readonly List<string> seen = new();

    protected internal override void Update()
    {
        string s = mouseButton >= 0
            ? (Input.GetMouseButtonDown(mouseButton) ? "down " : "") + (Input.GetMouseButton(mouseButton) ? "held" : "") + (Input.GetMouseButtonUp(mouseButton) ? "up" : "")
            : (Input.GetKeyDown(key) ? "down " : "") + (Input.GetKey(key) ? "held" : "") + (Input.GetKeyUp(key) ? "up" : "");
        seen.Add(s.Trim());
    }
}

using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Devices;

/// <summary>Records what the game saw of one key, frame by frame.</summary>
internal sealed class KeyWatcher : Behaviour
{
    public KeyCode key;
    public readonly List<string> seen = new();

    protected internal override void Update()
    {
        string s = (Input.GetKeyDown(key) ? "down " : "") + (Input.GetKey(key) ? "held" : "") + (Input.GetKeyUp(key) ? "up" : "");
        seen.Add(s.Trim());
    }
}

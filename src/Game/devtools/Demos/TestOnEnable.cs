using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>Logs, with a rule before it to stand out, when its object is switched on and off.</summary>
public sealed class TestOnEnable : Behaviour
{
    protected override void OnEnable() => Debug.Log("--------------------------OnEnable");
    protected override void OnDisable() => Debug.Log("--------------------------OnDiable");
}

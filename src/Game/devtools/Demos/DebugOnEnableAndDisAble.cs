using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>Logs when its object is switched on and off.</summary>
public sealed class DebugOnEnableAndDisAble : Behaviour
{
    protected override void OnEnable() => Debug.Log("ON ENABLE");
    protected override void OnDisable() => Debug.Log("ON DISABLE");
}

using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>Keeps the scene object it sits on across scene loads.</summary>
public sealed class QX_KeepObjects : Behaviour
{
    protected override void Awake() => DontDestroyOnLoad(gameObject);
}

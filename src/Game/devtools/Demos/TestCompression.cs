using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>An empty component: a placeholder that a scene can carry and that does nothing.</summary>
public sealed class TestCompression : Behaviour
{
}

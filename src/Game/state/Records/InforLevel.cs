using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>An empty scene component declared for the designers; nothing reads it.</summary>
public class InforLevel : Behaviour
{
}

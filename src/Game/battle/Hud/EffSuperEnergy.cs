using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>Marks an object as a super-energy effect; it has no behaviour of its own.</summary>
public class EffSuperEnergy : Behaviour
{
}

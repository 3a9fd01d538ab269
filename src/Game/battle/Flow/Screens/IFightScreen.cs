using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// What the fight asks of one of its screens (the result screens, the pause screen): the screen
/// base's open state and its two operations. The screens of the game modes and the menu shell
/// implement it; the match manager holds them in its screen fields and never creates one.
/// </summary>
public interface IFightScreen : IScreen
{
}

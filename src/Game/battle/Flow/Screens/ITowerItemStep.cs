namespace Skirmora.Game.Battle;

/// <summary>
/// The tower's item step at the end of each floor's intro: it offers support items, opens the
/// in-fight soul offer, or resumes the fight itself; the countdown reads whether it is open.
/// </summary>
public interface ITowerItemStep : IFightScreen
{
    void _Init();
}

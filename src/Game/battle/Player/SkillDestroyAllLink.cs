namespace Skirmora.Game.Battle;

/// <summary>
/// The destroy-all cut-in of the hero skills, which a paid skill or teleport may set off: it plays
/// its sweep and ends in a hit on the opponent. The cut-in installs its opening when it is built;
/// until then the chance is still drawn and nothing opens.
/// </summary>
public static class SkillDestroyAllLink
{
    public static Action Open;
}

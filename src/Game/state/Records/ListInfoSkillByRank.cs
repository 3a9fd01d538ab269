namespace Skirmora.Game.State;

/// <summary>An empty record declared for the designers; nothing reads it.</summary>
public class ListInfoSkillByRank
{
}

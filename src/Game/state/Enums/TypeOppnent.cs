namespace Skirmora.Game.State;

/// <summary>The strength class of a PvP bot.</summary>
public enum TypeOppnent
{
    Weak = 0,
    Normal = 1,
    Strong = 2,
}

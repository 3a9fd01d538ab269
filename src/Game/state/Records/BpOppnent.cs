namespace Skirmora.Game.State;

/// <summary>The battle-power factor range of one kind of PvP bot.</summary>
public struct BpOppnent
{
    public TypeOppnent type;
    public float minValue;
    public float maxValue;
}

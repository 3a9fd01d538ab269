namespace Skirmora.Game.Modes;

/// <summary>A saga's levels, 1-based, both ends included.</summary>
public struct SagaInfor
{
    public int levelMin;
    public int levelMax;

    public readonly bool Holds(int level) => level >= levelMin && level <= levelMax;
}

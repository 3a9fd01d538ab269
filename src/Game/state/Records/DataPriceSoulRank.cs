namespace Skirmora.Game.State;

/// <summary>The souls a break-through of a hero of one rank costs.</summary>
public class DataPriceSoulRank
{
    public RankID rankID;
    /// <summary>The soul kind a break-through of that rank costs.</summary>
    public SoulsID soulsID;
    /// <summary>Souls per break-through.</summary>
    public int value;
    /// <summary>Highest break-through step of the rank.</summary>
    public int limitBreakThrough;
}

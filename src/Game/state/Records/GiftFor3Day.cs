namespace Skirmora.Game.State;

/// <summary>One gift of the three-day ladder.</summary>
public class GiftFor3Day
{
    /// <summary>Coins.</summary>
    public int coint;
    /// <summary>PvP coins.</summary>
    public int Crystal;
    /// <summary>Hero granted; 0 = none.</summary>
    public int NoHero;
}

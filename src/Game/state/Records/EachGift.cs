namespace Skirmora.Game.State;

/// <summary>What one day of the daily-gift calendar gives.</summary>
public class EachGift
{
    public int NoGift;
    public TypeGift typeGift;
    /// <summary>Amount.</summary>
    public int countGift;
}

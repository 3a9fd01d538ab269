namespace Skirmora.Game.State;

/// <summary>One day of the daily-gift calendar.</summary>
public class GiftByDay
{
    public EachGift eachGift = new();
}

namespace Skirmora.Game.State;

/// <summary>Rewards of a won PvP match.</summary>
public struct GiftMatch
{
    public int giftPvpCoins;
    public int giftCoins;
    /// <summary>League points.</summary>
    public int PvpPoint;
}

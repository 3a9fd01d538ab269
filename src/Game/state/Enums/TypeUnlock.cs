namespace Skirmora.Game.State;

/// <summary>How a locked hero is obtained, and so what its <c>coinUnlock</c> counts.</summary>
public enum TypeUnlock : byte
{
    /// <summary>Price in coins.</summary>
    Coin = 0,
    /// <summary>Price in PvP coins.</summary>
    CoinPvp = 1,
    /// <summary>Given by the three-day gift ladder.</summary>
    Gift3Day = 2,
    VipMember = 3,
    /// <summary>Number of souls to spend.</summary>
    Souls = 4,
    /// <summary>A store product.</summary>
    IAP = 5,
}

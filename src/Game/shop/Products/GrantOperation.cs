namespace Skirmora.Game.Shop;

/// <summary>
/// The grant operations of the screens that sell products, by what they grant. A screen registers
/// its operation under one of these (<see cref="ProductGrants.Register"/>); the dispatch finds it by
/// product and scene. Where one operation exists in both scenes (a revive, a soul pack, a paid daily
/// challenge), each scene's screen registers under the same name.
/// </summary>
public enum GrantOperation
{
    /// <summary>Coin packs 1 to 10 (the coin and crystal shop of either scene).</summary>
    ShopCoins,
    /// <summary>Crystal packs 1 to 6 (the coin and crystal shop of either scene).</summary>
    ShopCrystals,
    /// <summary>A pack offer, double coins and remove-ads in the menu (the pack view).</summary>
    PackView,
    /// <summary>A hero of the flash sale (while its popup shows).</summary>
    FlashSaleHero,
    /// <summary>A hero bought on the hero roster.</summary>
    RosterHero,
    /// <summary>PvP VIP membership (the VIP pack, menu only).</summary>
    VipPack,
    /// <summary>A paid daily-challenge entry (the offer in the menu, the result in the fight).</summary>
    DailyChallengeEntry,
    /// <summary>Revives of the daily challenge and the tower (the revive offer, fight only).</summary>
    Revive,
    /// <summary>Soul packs 1 to 8 (the daily deals in the menu, the in-battle soul offer in the fight).</summary>
    SoulPack,
    /// <summary>Paid tower runs (the tower lobby, menu only).</summary>
    TowerJoin,
    /// <summary>Double coins bought on the win screen (fight only).</summary>
    WinDoubleCoin,
}

namespace Skirmora.Game.State;

/// <summary>One hero of the PvP hero shop: its catalogue index, its price in PvP coins and whether only PvP VIP members may buy it.</summary>
public class HeroShopPvpEntry
{
    public int ID;
    public int price;
    public bool isOnlyBuyWithVip;
}

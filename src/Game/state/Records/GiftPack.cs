namespace Skirmora.Game.State;

/// <summary>The contents of a shop pack.</summary>
public class GiftPack
{
    public PACK Type;
    public GiftHero[] Gifts = Array.Empty<GiftHero>();
    public int Coin;
    public bool isHaveRemoveAds;
    public bool isDoubleCoin;
    /// <summary>The seasonal bonus.</summary>
    public bool isHaveEasterEgg;
}

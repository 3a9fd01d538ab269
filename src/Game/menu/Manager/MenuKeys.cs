namespace Skirmora.Game.Menu;

/// <summary>
/// Entries of the enciphered store that the menu writes and the screens of the day's offers read:
/// the three-day ladder's claimed gifts and button press, the flash sale's factors, bought offers
/// and level tier, and the packs bought today. The prefixes are followed by a number in decimal.
/// </summary>
public static class MenuKeys
{
    /// <summary>"giftedThreeDay_" 0 to 7: a gift of the three-day ladder was claimed.</summary>
    public const string GiftedThreeDay = "giftedThreeDay_";
    public const int ThreeDayGifts = 8;
    /// <summary>The three-day button has been pressed: its notice then shows only for claimable gifts.</summary>
    public const string CheckClick3d = "checkClick3d";
    /// <summary>"HesoFlashSale" 0 to 9: the day's flash-sale factors (floats).</summary>
    public const string HesoFlashSale = "HesoFlashSale";
    public const int FlashSaleFactors = 10;
    /// <summary>"BuyFlashSale" 0 to 2: a flash-sale offer was bought today.</summary>
    public const string BuyFlashSale = "BuyFlashSale";
    public const int FlashSaleOffers = 3;
    /// <summary>The story level that picks the flash sale's tier.</summary>
    public const string LevelCurrentForFlashSale = "LevelCurrentForFlashSale";
    /// <summary>"PurchaseOkPack_" 0 to 2: a pack of the day was bought.</summary>
    public const string PurchaseOkPack = "PurchaseOkPack_";
    public const int DayPacks = 3;
}

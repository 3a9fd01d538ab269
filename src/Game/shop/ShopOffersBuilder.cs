using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>The menu's offers from the catalogue: the packs and the VIP PvP pack, the flash sale, and the soul shop tab of the souls screen.</summary>
public static class ShopOffersBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        PackScreensBuilder.Install(parts);
        FormIapShellOnlineBuilder.Install(parts);
        FormShopSoulBuilder.Install(parts, parts.catalogue.ShopOffers);
    }
}

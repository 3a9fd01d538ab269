using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// The menu's pack offers: the pack list over the main menu, the pack popup and its contents popup
/// over it, and the VIP PvP pack; the pack popup and the VIP pack take their products' grants.
/// </summary>
public static class PackScreensBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        ShopOffers offers = parts.catalogue.ShopOffers;
        MenuManager manager = parts.manager;
        FormSelectPack list = FormSelectPackBuilder.Build(parts.screens, offers);
        UIPack pack = UIPackBuilder.Build(parts.popups, offers);
        PopupGiftPack contents = PopupGiftPackBuilder.Build(parts.popups, pack);
        FormPackVipPvp vip = FormPackVipPvpBuilder.Build(parts.popups);
        manager.formSelectPack = list;
        manager.formPack = pack;
        manager.formGiftPack = contents;
        manager.formPackVip = vip;
        ProductGrants.Register(GrantOperation.PackView, pack, _ => pack.BuySuccessful());
        ProductGrants.Register(GrantOperation.VipPack, vip, _ => vip.CallbackSuccessBuyVip());
    }
}

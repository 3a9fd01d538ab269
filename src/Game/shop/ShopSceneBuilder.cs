using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The shops' part of each scene: the price catalogue and the grant dispatch (made once per run,
/// opened by whichever scene comes first), the gain popups of the scene, and in the menu the
/// shortage popups. Gains lie over every screen and popup; shortages are popups among the others.
/// </summary>
public static class ShopSceneBuilder
{
    /// <summary>The menu scene's part.</summary>
    public static void Install(MenuSceneParts parts)
    {
        OpenPurchases(parts.catalogue);
        MenuManager manager = parts.manager;
        // Among the popups, made first: it lies over any screen that opens it, under the popups opened over it.
        manager.formShop = FormShopBuilder.Build(parts.popups, parts.catalogue.CoinShop);
        manager.formPopupNoCoin = PopupNoCoinBuilder.Coins(parts.popups);
        manager.popupNotEnoughSoul = PopupNoCoinBuilder.Souls(parts.popups);
        manager.objPopupNoCoinPvp = PopupNoCrystalBuilder.Build(parts.popups).gameObject;
        manager.formGiftHero = PopupGiftHeroBuilder.Build(parts.overlays);
        manager.formPopupGetCoin = PopupGetCoinBuilder.Build(parts.overlays, "PopupGetCoin", forSouls: false);
        manager.formPopupGetSoul = PopupGetCoinBuilder.Build(parts.overlays, "PopupGetSoul", forSouls: true);
        manager.popupGetCrystal = PopupGetCrystalBuilder.Build(parts.overlays);
        manager.popupGetAll = PopupGetAllBuilder.Build(parts.overlays);
        manager.effectGetPoint = EffectGetPointBuilder.Build(parts.overlays);
    }

    /// <summary>The fight scene's part, on the fight's screens canvas (<paramref name="screens"/>).</summary>
    public static void Build(GameManager manager, Transform screens)
    {
        OpenPurchases(GameCatalogue.Current);
        // Under the shop it opens when the money is short, and the gain popups.
        manager.formShopSpecial = FormShopSpecialBuilder.Build(screens, GameCatalogue.Current.ShopOffers.soulOffer);
        // Under the gain popups, which show what it sold.
        manager.formShop = FormShopBuilder.Build(screens, GameCatalogue.Current.CoinShop);
        manager.formPopupGetCoin = PopupGetCoinBuilder.Build(screens, "PopupGetCoin", forSouls: false);
        manager.popupGetGift = PopupGetCoinBuilder.Build(screens, "PopupGetGift", forSouls: false);
        manager.popupGetSouls = PopupGetCoinBuilder.Build(screens, "PopupGetSouls", forSouls: true);
        manager.popupGetCrystal = PopupGetCrystalBuilder.Build(screens);
        manager.effectGetPoint = EffectGetPointBuilder.Build(screens);
        manager.popupPackDoubleCoin = DoubleCoinNotice(screens);
        manager.objLoadingIAP = MenuOverlaysBuilder.Busy(screens);
    }

    private static void OpenPurchases(GameCatalogue catalogue)
    {
        QX_IAP.Ensure(catalogue);
        PurchaseDispatch.Install();
    }

    // "Double coins pack, forever": shown for a moment after the product is bought on the win screen.
    private static GameObject DoubleCoinNotice(Transform parent)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "PopupPackDoubleCoin", new Vector2(560f, 120f), new Vector2(0f, -150f), new Vector2(0.5f, 1f));
        UiParts.Shadow(root, 30f, 20f, new Vector2(0f, -8f));
        Image back = UiParts.Layer(root, "Back");
        UiParts.Rounded(back, 30f);
        back.SetGradient(t.confirm.bottom, t.confirm.top);
        back.outlineColor = Color.white.WithAlpha(0.8f);
        back.outlineWidth = 3f;
        UiParts.Gloss(back.transform, 30f);
        RectTransform coin = UiIcons.Coin(root, 84f);
        coin.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(62f, 0f), coin.sizeDelta);
        RectTransform x2 = UiParts.Place(root, "Times2", new Vector2(60f, 40f), new Vector2(92f, -26f), new Vector2(0f, 0.5f));
        UiLabels.Label(x2, "x2", 30f, color: t.textHighlight);
        RectTransform name = UiParts.Place(root, "Name", new Vector2(400f, 50f), new Vector2(40f, 18f));
        LocalizedText.Attach(UiLabels.FitOneLine(UiLabels.Label(name, "", 32f), 0f, 0f, 0f, 0f), Key.DoubleCoinPack, small: true);
        RectTransform forever = UiParts.Place(root, "Forever", new Vector2(400f, 36f), new Vector2(40f, -26f));
        LocalizedText.Attach(UiLabels.FitOneLine(UiLabels.Label(forever, "", 24f, color: t.textHighlight), 0f, 0f, 0f, 0f), Key.Forever, small: true);
        root.gameObject.AddComponent<TimedNotice>();
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}

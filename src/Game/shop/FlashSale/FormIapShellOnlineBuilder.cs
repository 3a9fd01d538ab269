/*
 * Assembles the flash sale's object tree in code and hands its pieces to the form through fields.
 * Install runs Build, publishes the form on the manager and registers it for flash-sale hero
 * grants. Build copies the table's values, makes the popup window, then loops over the offers:
 * Offer makes a card inside the window, and Banner makes a banner under the root beside it. That
 * split lets a banner show while the window is hidden. Labels that depend on the sale's state get
 * no text here.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the flash sale (the manager's <c>formFlashSale</c>): three offer cards, each with the
/// hero standing on its card, the crossed-out full price, the counts sold and left, the time left
/// and the buy button with the sale price (or "Owned", or "Sold out"); and the three banners that
/// slide in at the screen's top right over the menu. The screen takes the flash-sale hero grants
/// while its window shows.
/// </summary>
public static class FormIapShellOnlineBuilder
{
    /// <summary>
    /// In units of the panel: three cards of 372 with gaps of 20 take 1156 of the panel's 1220.
    /// </summary>
    private static readonly Vector2 CardSize = new(372f, 540f);

    public static void Install(MenuSceneParts parts)
    {
        FormIapShellOnline form = Build(parts.screens, parts.catalogue.ShopOffers.flashSale);
        parts.manager.formFlashSale = form;
        // The last argument tests the popup window rather than the form's object, because the root
        // also carries the banners and stays active when the window is hidden. A destroyed or
        // unset popup counts as not showing.
        ProductGrants.Register(GrantOperation.FlashSaleHero, form, _ => form.BuyHero(), () => form.popup && form.popup.activeInHierarchy);
    }

    public static FormIapShellOnline Build(Transform screens, FlashSaleTable table)
    {
        RectTransform root = RectTransform.Create("FormIapShellOnline", screens);
        root.Stretch();
        FormIapShellOnline form = root.gameObject.AddComponent<FormIapShellOnline>();
        form.isDelayClose = false;
        // The values are copied into the form's own arrays, so the form does not share the
        // catalogue's. Each copy stops at the shorter length: a longer table is cut off, and after
        // a shorter one the remaining slots keep what the form had.
        Array.Copy(table.idHeroSale, form.idHeroSale, Math.Min(table.idHeroSale.Length, form.idHeroSale.Length));
        Array.Copy(table.hesoDemMin, form.hesoDemMin, Math.Min(table.hesoDemMin.Length, form.hesoDemMin.Length));
        Array.Copy(table.hesoDemMax, form.hesoDemMax, Math.Min(table.hesoDemMax.Length, form.hesoDemMax.Length));

        RectTransform window = RectTransform.Create("Popup", root);
        window.Stretch();
        UiPanels.Dimmer(window);
        PanelParts panel = UiPanels.Panel(window, new Vector2(1220f, 650f), " ", closeButton: true);
        LocalizedText.Attach(panel.title, Key.FlashSale, small: true);
        panel.root.name = "Panel";
        panel.close.name = "BtnClose";
        panel.close.onClick.AddListener(() =>
        {
            form.PlaySoundClick();
            form.Close();
        });
        form.popup = window.gameObject;

        // A marker for where banners come to rest, with the same size and the same last argument
        // as the banners in Banner, so the two positions can be compared directly.
        form.pos = UiParts.Place(root, "BannerPlace", new Vector2(430f, 80f), new Vector2(-236f, -150f), Vector2.one);
        for (int k = 0; k < FormIapShellOnline.Offers; k++)
        {
            // The click handler runs long after the loop, and a for loop has one shared k. Without
            // this copy all the buttons would pass the final value of k to BuyHero.
            int id = k;
            // Centres the row on the middle card: k = 0, 1, 2 gives x = -392, 0, 392.
            HeroFlashSale offer = Offer(panel.content, new Vector2((k - 1) * 392f, -8f), () => form.BuyHero(id));
            (offer.NotifiObject, offer.txtNotifi) = Banner(root, k);
            form.heroFlashSales[k] = offer;
        }
        // Hides the window alone; the root stays active for the banners.
        window.gameObject.SetActive(false);
        return form;
    }

    /// <summary>
    /// Makes one card and returns its parts as a HeroFlashSale. The hero, the counts and the
    /// products are not set here, and the two banner fields are filled by Build straight
    /// afterwards.
    /// </summary>
    private static HeroFlashSale Offer(Transform content, Vector2 at, System.Action buy)
    {
        UiTheme t = UiTheme.current;
        var offer = new HeroFlashSale();
        Image card = UiPanels.Card(content, CardSize, at);
        card.name = "Offer";
        Transform c = card.transform;
        offer.nameHeroTxt = ScreenFrame.Shrink(ScreenFrame.Label(c, "Name", new Vector2(340f, 40f), new Vector2(0f, 238f), 26f, color: t.textHighlight), 14);

        RectTransform stage = UiParts.Place(c, "AllHeroSpin", new Vector2(300f, 270f), new Vector2(0f, 76f));
        Image glow = UiParts.Layer(stage, "Glow");
        glow.shape = ImageShape.Ellipse;
        glow.softness = 60f;
        glow.color = t.ribbonTop.WithAlpha(0.18f);
        glow.raycastTarget = false;
        RectTransform rigs = RectTransform.Create("Rigs", stage);
        rigs.Stretch();
        int rigCount = Enum.GetValues<Characters>().Length;
        // One hidden figure per Characters value, stacked on the same stage in the order of their
        // numbers, so showing a hero means switching one figure on and the previous one off. A new
        // character gets its figure here without further work.
        for (int r = 0; r < rigCount; r++)
        {
            SkeletonGraphic figure = HeroFigure.CreateUnread(rigs, "Rig " + r, r, 2.8f, faceLeft: false);
            figure.rectTransform.Stretch();
            figure.gameObject.SetActive(false);
        }
        offer.AllHeroSpin = rigs;

        offer.iapOld = ScreenFrame.Label(c, "PriceOld", new Vector2(200f, 34f), new Vector2(0f, -84f), 26f, color: t.textMuted);
        // A child of the old price's label, so it moves and hides together with it.
        Image strike = UiParts.Place(offer.iapOld.transform, "Strike", new Vector2(96f, 2f), new Vector2(0f, 1f)).gameObject.AddComponent<Image>();
        strike.color = t.badgeBottom.WithAlpha(0.85f);
        strike.raycastTarget = false;
        offer.bought = ScreenFrame.Shrink(ScreenFrame.Label(c, "Sold", new Vector2(340f, 28f), new Vector2(0f, -120f), 19f), 12);
        offer.rest = ScreenFrame.Shrink(ScreenFrame.Label(c, "Left", new Vector2(340f, 30f), new Vector2(0f, -150f), 22f, color: t.textHighlight), 12);
        offer.timeLeft = ScreenFrame.Label(c, "TimeLeft", new Vector2(340f, 28f), new Vector2(0f, -180f), 19f, color: t.textMuted);

        // Shared by the buy, owned and sold-out buttons, which lie exactly on top of each other;
        // one of them at a time should be active.
        Vector2 buttonAt = new(0f, -226f), buttonSize = new(250f, 66f);
        Button buyButton = UiButtons.Button(c, "", ButtonKind.Primary, buttonSize, buttonAt);
        buyButton.name = "BtnBuy";
        buyButton.onClick.AddListener(buy);
        // The button's own caption, created empty, serves as the sale price. Passing true finds it
        // even if it is inactive.
        offer.iapNew = buyButton.GetComponentInChildren<Text>(true);
        offer.btnBuy = buyButton.gameObject;
        offer.btnHasHero = ScreenFrame.Button(c, "BtnOwned", Key.Owned, ButtonKind.Confirm, buttonSize, buttonAt, null).gameObject;
        offer.btnOver = ScreenFrame.Button(c, "BtnSoldOut", Key.SoldOut, ButtonKind.Secondary, buttonSize, buttonAt, null).gameObject;
        // The owned and sold-out buttons have no handler and serve as plain state signs, so they
        // are made unclickable.
        offer.btnHasHero.GetComponent<Button>().interactable = false;
        offer.btnOver.GetComponent<Button>().interactable = false;
        return offer;
    }

    /// <summary>
    /// Makes banner k hidden and returns the object to slide together with the text to fill in.
    /// </summary>
    private static (GameObject, Text) Banner(Transform root, int k)
    {
        UiTheme t = UiTheme.current;
        RectTransform banner = UiParts.Place(root, "Banner" + k, new Vector2(430f, 80f), Vector2.zero, Vector2.one);
        UiParts.Shadow(banner, 20f, 16f, new Vector2(0f, -6f));
        Image back = UiParts.Layer(banner, "Back");
        UiParts.Rounded(back, 20f);
        back.SetGradient(t.badgeBottom, t.badgeTop);
        back.outlineColor = Color.white.WithAlpha(0.8f);
        back.outlineWidth = 2f;
        // The backdrop must not catch clicks meant for the menu beneath it.
        back.raycastTarget = false;
        Text text = ScreenFrame.Label(banner, "Text", new Vector2(400f, 64f), Vector2.zero, 20f);
        // A long message first wraps within 400 by 64, then shrinks from size 20 down to 12 at the
        // least.
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 12;
        text.resizeTextMaxSize = 20;
        banner.gameObject.SetActive(false);
        return (banner.gameObject, text);
    }
}

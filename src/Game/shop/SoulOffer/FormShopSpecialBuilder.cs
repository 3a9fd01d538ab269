/*
 * Assembles the soul offer's popup once and hands it everything it later works with: the table's
 * prices and packs, the soul icons, the title texts and the three entries. Build creates the
 * popup, has Entry make each card, and then connects the buy buttons. Coin and PvP-coin entries
 * handle their own sale, while the pack entry goes through the form to the store and is paid out
 * by the grant registered here. Counts and prices stay unset until the form's _Init works out an
 * offer.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the in-battle soul offer: a panel of three cards, the souls for coins, the store soul
/// pack in the middle under a "x2.5" badge, and the souls for PvP coins, each with its soul,
/// count and buy button. The bought-all text sits over the title ribbon, hidden until used.
/// </summary>
public static class FormShopSpecialBuilder
{
    private static readonly Vector2 CardSize = new(250f, 330f);

    public static FormShopSpecial Build(Transform screens, SoulOfferTable table)
    {
        UiTheme t = UiTheme.current;
        var form = ScreenFrame.Popup<FormShopSpecial>(screens, "FormShopSpecial", new Vector2(900f, 540f), Key.TitleShopSpecial, out PanelParts panel);
        form.arrDataPrice = table.prices;
        form.soulsPackData = table.packs;
        form.arrSprItem = SoulIcons.All();
        // The pack's button only starts the store purchase; the souls arrive when this grant runs.
        // The callback ignores its argument, because PurchaseSuccess pays out the soulsID and
        // soulsPackAdd held by the form.
        ProductGrants.Register(GrantOperation.SoulPack, form, _ => form.PurchaseSuccess());

        form.objTxtTitle = panel.title.gameObject;
        // Takes the title's parent, font size, colour and rectangle, so that CheckBoughtAllPack
        // can swap the two texts in place.
        Text boughtAll = UiLabels.Label(panel.title.transform.parent, "", panel.title.fontSize, color: panel.title.color);
        boughtAll.name = "BoughtAll";
        boughtAll.rectTransform.Set(panel.title.rectTransform.anchorMin, panel.title.rectTransform.anchorMax, panel.title.rectTransform.pivot,
            panel.title.rectTransform.anchoredPosition, panel.title.rectTransform.sizeDelta);
        LocalizedText.Attach(ScreenFrame.Shrink(boughtAll), Key.TitleBoughtAllSpecial, small: true);
        boughtAll.gameObject.SetActive(false);
        form.objTxtBoughtAll = boughtAll.gameObject;

        // Positions in the array matter: the form finds the pack through PackEntry, which is 1, so
        // the pack must stay in that slot. Cards 250 wide at -290, 0 and 290 leave gaps of 40 and
        // span 830 of the popup's 900.
        form.arrItemShopSpecial[0] = Entry(panel.content, "Coin", -290f, TypeUnlock.Coin, UiIcons.Coin, ButtonKind.Primary, t);
        form.arrItemShopSpecial[FormShopSpecial.PackEntry] = Entry(panel.content, "Pack", 0f, TypeUnlock.IAP, null, ButtonKind.Confirm, t);
        form.arrItemShopSpecial[2] = Entry(panel.content, "CoinPvp", 290f, TypeUnlock.CoinPvp, UiIcons.Crystal, ButtonKind.Secondary, t);
        foreach (ItemShopSpecial entry in form.arrItemShopSpecial)
        {
            Button buy = entry.GetComponentsInChildren<Button>(true)[0];
            // The form knows which pack is on offer, so it takes this click. The entry's own
            // _OnClickBuy charges for Coin and CoinPvp only and would add the souls of an IAP
            // entry without payment.
            if (entry._typeAdd == TypeUnlock.IAP) buy.onClick.AddListener(form._OnClickBuyPack);
            else buy.onClick.AddListener(entry._OnClickBuy);
        }
        Badge(form.arrItemShopSpecial[FormShopSpecial.PackEntry].transform, t);
        return form;
    }

    /// <summary>
    /// A null currency marks the store entry, whose price text comes from LocalizePrice; the others
    /// get a currency icon and a plain number in txtPrice.
    /// </summary>
    private static ItemShopSpecial Entry(RectTransform content, string name, float x, TypeUnlock kind, Func<Transform, float, RectTransform> currency, ButtonKind buttonKind, UiTheme t)
    {
        Image card = UiPanels.Card(content, CardSize, new Vector2(x, -8f));
        card.name = name;
        if (kind == TypeUnlock.IAP)
        {
            card.outlineColor = t.textHighlight;
            card.outlineWidth = 3f;
        }
        var entry = card.gameObject.AddComponent<ItemShopSpecial>();
        entry._typeAdd = kind;
        Transform c = card.transform;
        entry.txtTitleSouls = ScreenFrame.Shrink(ScreenFrame.Label(c, "Title", new Vector2(220f, 34f), new Vector2(0f, 132f), t.headingSize, color: t.text));
        PopupLook.Burst(c, 170f, new Vector2(0f, 52f));
        entry.imgSoul = PopupLook.Picture(c, "Soul", null, 112f, new Vector2(0f, 52f));
        entry.txtCount = PopupLook.Amount(c, 40f, new Vector2(0f, -44f), new Vector2(200f, 50f));

        Button buy = UiButtons.Button(c, "", buttonKind, new Vector2(210f, 76f), new Vector2(0f, -118f));
        buy.name = "BtnBuy";
        Text price = buy.GetComponentInChildren<Text>(true);
        if (currency is null)
        {
            // Leaves txtPrice unset, so SetPriceIAP reaches this label through localizePrice
            // alone.
            entry.localizePrice = price.gameObject.AddComponent<LocalizePrice>();
            ScreenFrame.Shrink(price);
        }
        else
        {
            entry.txtPrice = price;
            // Moves the number right to make room for the icon on the left.
            RectTransform.Of(price.gameObject).anchoredPosition = new Vector2(20f, 0f);
            ScreenFrame.Shrink(price);
            currency(buy.transform, 38f).anchoredPosition = new Vector2(-70f, 2f);
        }
        return entry;
    }

    // The pack holds two and a half times its souls: a round golden badge says so.
    private static void Badge(Transform card, UiTheme t)
    {
        RectTransform badge = UiParts.Place(card, "Badge", new Vector2(74f, 74f), new Vector2(-10f, -10f), new Vector2(1f, 1f));
        // With a centred pivot the offset of -10 is measured to the middle of the disc, so a badge
        // 74 wide reaches 27 past the card's top and right edges.
        badge.pivot = new Vector2(0.5f, 0.5f);
        Image disc = badge.gameObject.AddComponent<Image>();
        disc.shape = ImageShape.Ellipse;
        disc.SetGradient(t.ribbonBottom, t.ribbonTop);
        disc.outlineColor = Color.white.WithAlpha(0.85f);
        disc.outlineWidth = 3f;
        disc.raycastTarget = false;
        // Fixed text: it has to be changed together with FormShopSpecial.PackFactor, which sets
        // the real amount.
        Text factor = UiLabels.Label(badge, "x2.5", 24f, color: Color.white);
        factor.raycastTarget = false;
    }
}

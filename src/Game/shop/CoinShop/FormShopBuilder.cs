/*
 * Assembles the shop's object tree once and hands its parts to a FormShop, which does the work
 * from then on. Build makes the closed root, gives the shop its amounts and colours, then adds the
 * header, the tabs, the panels and the cards. The helpers return the texts and objects that
 * FormShop later fills or switches, and Build stores them in arrays indexed by pack or tab, so
 * creation order and array order must agree. Amount labels start empty: FormShop._Init writes them
 * when the shop opens. Selecting the coin tab comes last, as it reads those arrays.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the coin and crystal shop: the title, the balances and three tabs over the panel of the
/// chosen tab. Each pack is a card with its currency, its amount, a "x2" tag while its first
/// purchase still pays double, and its price; each deal card shows 2.5 times the pack over the
/// plain amount struck through. The same shop is built in both scenes.
/// </summary>
public static class FormShopBuilder
{
    /// <summary>
    /// Shared by the cards and the grid cells. Five columns take 5 * 206 + 4 * 16 = 1094 units
    /// across, and two rows take 2 * 236 + 16 = 488 down.
    /// </summary>
    private static readonly Vector2 CardSize = new(206f, 236f);
    private const float Gap = 16f;

    /// <summary>The shop under <paramref name="layer"/>, closed, its grants registered for the scene.</summary>
    public static FormShop Build(Transform layer, CoinShopCatalogue amounts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormShop", layer);
        root.Stretch();
        // Inactive before anything is added, so the half-built shop is not shown; Build returns it
        // in this state.
        root.gameObject.SetActive(false);
        UiPanels.Backdrop(root);
        var shop = root.gameObject.AddComponent<FormShop>();
        // Both handlers check the pack against the lengths of arrCoins and arrCrystal, which are
        // empty until set below; a grant handled before that would pay nothing.
        ProductGrants.Register(GrantOperation.ShopCoins, shop, shop.PurchaseSuccessful);
        ProductGrants.Register(GrantOperation.ShopCrystals, shop, shop.EarnCrystal);
        // The shop holds the catalogue's own arrays, not copies: a change made through either is
        // seen by both, and changes what a purchase pays.
        shop.arrCoins = amounts.arrCoins;
        shop.arrCrystal = amounts.arrCrystal;
        // The deal tab shows the packs' own amounts, so what it shows is what a deal pays.
        shop.arrDeal = amounts.arrCoins.Concat(amounts.arrCrystal).ToArray();
        // Needed before _OnSelectTabs runs at the end of Build: it reads entries 0 and 1, and the
        // fields start as empty arrays.
        shop.ColorBtn = new[] { Color.Hex("#FFB42E"), Color.Hex("#454C9C") };
        shop.ColorText = new[] { t.tabOnText, t.tabIdleText };

        Button back = UiButtons.Close(root, 60f);
        back.name = "BtnClose";
        Place(back, new Vector2(0f, 1f), new Vector2(52f, -46f));
        back.onClick.AddListener(shop.Close);
        Text title = Ribbon(root, t);
        LocalizedText.Attach(title, Key.Shop);
        shop.txtCoins = Balance(root, CurrencyKind.Coin, new Vector2(-300f, -46f));
        shop.txtCoinPvp = Balance(root, CurrencyKind.Crystal, new Vector2(-110f, -46f));

        Tabs(root, shop, t);
        // Ten coin packs make two rows of five, and six crystal packs two rows of three. The deals
        // panel holds a card for each of the 16 packs, of which FormShop activates at most six.
        RectTransform coins = Panel(root, "Coins", 5);
        RectTransform crystals = Panel(root, "Crystals", 3);
        RectTransform deals = Panel(root, "Deals", 3);
        // Follows TabCoins, TabCrystals and TabDeals. _OnSelectTabs uses one id for the panel, the
        // tab image and the title, so a different order here would open the wrong panel.
        shop.Coin_Crystal_Deal = new[] { coins.gameObject, crystals.gameObject, deals.gameObject };

        int coinPacks = amounts.arrCoins.Length, crystalPacks = amounts.arrCrystal.Length;
        shop.arrTxtCoins = new Text[coinPacks];
        shop.X2first = new GameObject[coinPacks];
        // For coins the pack index is also the product number: the card of pack 3 buys product 3,
        // and PurchaseSuccessful reads arrCoins[3].
        for (int i = 0; i < coinPacks; i++)
            (shop.arrTxtCoins[i], shop.X2first[i]) = PackCard(coins, shop, CurrencyKind.Coin, i, (IAP_Product)i, t);
        shop.arrTxtCrystal = new Text[crystalPacks];
        shop.X2firstCrystal = new GameObject[crystalPacks];
        // Crystal products start at FirstCrystalProduct, so pack 2 buys FirstCrystalProduct + 2;
        // EarnCrystal subtracts the same constant to get back to pack 2.
        for (int i = 0; i < crystalPacks; i++)
            (shop.arrTxtCrystal[i], shop.X2firstCrystal[i]) = PackCard(crystals, shop, CurrencyKind.Crystal, i, (IAP_Product)(FormShop.FirstCrystalProduct + i), t);

        // These two run in step with arrDeal, coin packs first, since _Init writes entry i of each
        // from arrDeal[i]. The two card arrays below are split by currency and indexed by pack
        // instead.
        shop.arrTxtDeal = new Text[coinPacks + crystalPacks];
        shop.arrTxtDealfake = new Text[coinPacks + crystalPacks];
        shop.packDealCoin = new GameObject[coinPacks];
        shop.packDealCrystal = new GameObject[crystalPacks];
        // A card is made for each pack, not just for today's draw, so a new day's deals need only
        // other cards switched on. With ten coin packs, i = 12 is crystal pack 2: its texts go to
        // entry 12, its card to packDealCrystal[2].
        for (int i = 0; i < coinPacks + crystalPacks; i++)
        {
            bool coin = i < coinPacks;
            int pack = coin ? i : i - coinPacks;
            var product = (IAP_Product)(coin ? pack : FormShop.FirstCrystalProduct + pack);
            GameObject card = DealCard(deals, shop, coin ? CurrencyKind.Coin : CurrencyKind.Crystal, pack, product, t, out shop.arrTxtDeal[i], out shop.arrTxtDealfake[i]);
            if (coin) shop.packDealCoin[pack] = card;
            else shop.packDealCrystal[pack] = card;
        }
        // Until this call the three panels are all active; it leaves only the coins. It must
        // follow the filling of the panel, image, title and colour arrays.
        shop._OnSelectTabs(FormShop.TabCoins);
        return shop;
    }

    private static void Place(Component c, Vector2 anchor, Vector2 position) => Place(RectTransform.Of(c.gameObject), anchor, position);

    /// <summary>
    /// Both anchors are one point and the pivot is the centre, so the position is the centre's
    /// offset from that point. Without a size the element keeps its present one.
    /// </summary>
    private static void Place(RectTransform rt, Vector2 anchor, Vector2 position, Vector2? size = null) =>
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), position, size ?? rt.sizeDelta);

    private static Text Ribbon(RectTransform root, UiTheme t)
    {
        RectTransform ribbon = RectTransform.Create("Title", root);
        Place(ribbon, new Vector2(0.5f, 1f), new Vector2(0f, -46f), new Vector2(320f, 62f));
        Image band = ribbon.gameObject.AddComponent<Image>();
        UiParts.Rounded(band, 14f);
        band.SetGradient(t.ribbonBottom, t.ribbonTop);
        band.outlineColor = t.ribbonRim;
        band.outlineWidth = 2.5f;
        band.raycastTarget = false;
        UiParts.Gloss(band.transform, 14f, 3f, 0.5f);
        Text title = UiLabels.FitOneLine(UiLabels.Label(ribbon, "", t.titleSize * 0.9f), 18f, 18f, 0f, 4f);
        title.outlineColor = t.ribbonBottom.Shade(-0.6f);
        return title;
    }

    /// <summary>
    /// The chip's text is returned for FormShop to write, but its parent, the chip, is what gets
    /// moved. Measured from the right edge, the coin chip spans -395 to -205 and the crystal chip
    /// -190 to -30, leaving 15 between them.
    /// </summary>
    private static Text Balance(RectTransform root, CurrencyKind kind, Vector2 position)
    {
        Text amount = UiMeters.CurrencyChip(root, kind, "0", new Vector2(kind == CurrencyKind.Coin ? 190f : 160f, 44f), withPlus: false);
        Place(RectTransform.Of(amount.transform.parent.gameObject), new Vector2(1f, 1f), position);
        return amount;
    }

    /// <summary>The three tabs: an image and a title each, and the new-deal dot on the deals tab.</summary>
    private static void Tabs(RectTransform root, FormShop shop, UiTheme t)
    {
        // The position in this list is the tab id passed to _OnSelectTabs, so it must keep the
        // order of the Tab constants and of the panels.
        Key[] titles = { Key.Coins, Key.Crystals, Key.HotDeals };
        shop.arrImgTab = new Image[titles.Length];
        shop.TextTitleCoin_Crystal_Deal = new Text[titles.Length];
        for (int i = 0; i < titles.Length; i++)
        {
            RectTransform tab = RectTransform.Create("Tab " + i, root);
            // Centres fall at -250, 0 and 250; with a width of 236 that leaves 14 between tabs.
            Place(tab, new Vector2(0.5f, 1f), new Vector2((i - 1) * 250f, -124f), new Vector2(236f, 56f));
            Image face = tab.gameObject.AddComponent<Image>();
            UiParts.Rounded(face, 20f);
            // A light face, so the tab's colour shows as it is.
            face.SetGradient(Color.Hex("#D8D8E4"), Color.white);
            face.outlineColor = Color.white.WithAlpha(0.5f);
            face.outlineWidth = 2f;
            shop.arrImgTab[i] = face;
            Text label = UiLabels.FitOneLine(UiLabels.Label(tab, "", 24f), 12f, 12f, 0f, 2f);
            label.outlineWidth = 0f;
            LocalizedText.Attach(label, titles[i]);
            shop.TextTitleCoin_Crystal_Deal[i] = label;
            Button press = tab.gameObject.AddComponent<Button>();
            press.targetGraphic = face;
            press.pressedScale = 0.95f;
            // A copy per pass, because the lambdas would otherwise share the loop variable. Its
            // final value is 3, and _OnSelectTabs(3) hides the panels and opens none.
            int id = i;
            press.onClick.AddListener(() => shop._OnSelectTabs(id));
        }
        // Made after the loop, since it hangs on the deals tab's image. _Init shows or hides it by
        // isHaveNewDeal.
        RectTransform dot = UiParts.Place(shop.arrImgTab[FormShop.TabDeals].transform, "Note", new Vector2(22f, 22f), new Vector2(-6f, -6f), Vector2.one);
        Image red = dot.gameObject.AddComponent<Image>();
        red.shape = ImageShape.Ellipse;
        red.SetGradient(t.badgeBottom, t.badgeTop);
        red.outlineColor = t.badgeRim;
        red.outlineWidth = 2f;
        red.raycastTarget = false;
        shop.note = dot.gameObject;
    }

    private static RectTransform Panel(RectTransform root, string name, int columns)
    {
        RectTransform panel = RectTransform.Create(name, root);
        // Stretched over the root, less 40 across and 200 down, then lowered by 84: the top inset
        // is 100 + 84 = 184 and the bottom one 100 - 84 = 16. The tabs end 152 below the top, so
        // the panel clears them by 32.
        panel.Set(Vector2.zero, Vector2.one, new Vector2(0.5f, 0.5f), new Vector2(0f, -84f), new Vector2(-40f, -200f));
        var grid = panel.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardSize;
        grid.spacing = new Vector2(Gap, Gap);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.childAlignment = TextAnchor.MiddleCenter;
        return panel;
    }

    /// <summary>A card's face, with the currency's icon at the top.</summary>
    private static RectTransform Card(RectTransform panel, string name, CurrencyKind kind, UiTheme t, bool deal, int icons = 1)
    {
        RectTransform card = RectTransform.Create(name, panel);
        card.sizeDelta = CardSize;
        Image face = card.gameObject.AddComponent<Image>();
        UiParts.Rounded(face, 20f);
        face.SetGradient(t.panelBottom, deal ? Color.Hex("#7A3FC4") : t.panelTop);
        face.outlineColor = deal ? t.ribbonTop : t.panelRim;
        face.outlineWidth = 3f;
        face.raycastTarget = true;
        Image glow = UiParts.Place(card, "Glow", new Vector2(150f, 110f), new Vector2(0f, -66f), new Vector2(0.5f, 1f)).gameObject.AddComponent<Image>();
        glow.shape = ImageShape.Ellipse;
        glow.softness = 40f;
        glow.color = (kind == CurrencyKind.Coin ? t.coinTop : t.crystalTop).WithAlpha(0.35f);
        glow.raycastTarget = false;
        // Bigger packs show a bigger pile.
        for (int i = 0; i < icons; i++)
        {
            // Centres the row with 30 between icons: two sit at -15 and 15, three at -30, 0 and
            // 30. Only in a pile of three is the middle one raised, from -66 to -58.
            float x = (i - (icons - 1) * 0.5f) * 30f, y = -66f + (i == (icons - 1) / 2 && icons == 3 ? 8f : 0f);
            RectTransform icon = kind == CurrencyKind.Coin ? UiIcons.Coin(card, 70f) : UiIcons.Crystal(card, 70f);
            icon.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(x, y), icon.sizeDelta);
        }
        return card;
    }

    private static Button Price(RectTransform card, IAP_Product product, Action onClick)
    {
        Button buy = PriceButton.Create(card, product, ButtonKind.Confirm, new Vector2(170f, 54f), onClick);
        Place(buy, new Vector2(0.5f, 0f), new Vector2(0f, 38f));
        return buy;
    }

    private static (Text amount, GameObject firstMark) PackCard(RectTransform panel, FormShop shop, CurrencyKind kind, int pack, IAP_Product product, UiTheme t)
    {
        int packs = kind == CurrencyKind.Coin ? CoinShopCatalogue.CoinPacks : CoinShopCatalogue.CrystalPacks;
        // Whole-number division gives one to three icons. Of ten coin packs, 0 to 3 show one, 4 to
        // 6 two and 7 to 9 three; of six crystal packs, each pair adds one. Multiplying first
        // matters: pack / packs alone would be 0.
        RectTransform card = Card(panel, kind + " Pack " + pack, kind, t, deal: false, icons: 1 + pack * 3 / packs);
        Text amount = UiLabels.FitOneLine(UiLabels.Label(card, "", 30f, color: t.textHighlight), 10f, 10f, 0f, 0f);
        amount.name = "Amount";
        amount.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 106f), new Vector2(-16f, 38f));
        int id = (int)product;
        Price(card, product, () => shop._IapItems(id));

        // The mark: a "x2" tag at the corner and the bonus line above the price, shown together.
        RectTransform mark = RectTransform.Create("X2First", card);
        // An empty holder as large as the card, so its parts can anchor to the card's edges while
        // ShowFirstPurchaseMarks switches them as one object.
        mark.Stretch();
        RectTransform tag = UiParts.Place(mark, "Tag", new Vector2(96f, 34f), new Vector2(44f, -12f), new Vector2(0f, 1f));
        Image tagFace = tag.gameObject.AddComponent<Image>();
        UiParts.Rounded(tagFace, 12f);
        tagFace.SetGradient(t.badgeBottom, t.badgeTop);
        tagFace.outlineColor = t.badgeRim;
        tagFace.outlineWidth = 2f;
        tagFace.raycastTarget = false;
        Text x2 = UiLabels.FitOneLine(UiLabels.Label(tag, "x2", 22f), 8f, 8f, 0f, 2f);
        x2.outlineWidth = 1.5f;
        Text first = UiLabels.Label(mark, "", 14f, color: t.textHighlight);
        LocalizedText.Attach(first, Key.For1stTopup, small: true);
        first.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 76f), new Vector2(-14f, 20f));
        first.resizeTextForBestFit = true;
        first.resizeTextMinSize = 9;
        first.resizeTextMaxSize = 14;
        return (amount, mark.gameObject);
    }

    private static GameObject DealCard(RectTransform panel, FormShop shop, CurrencyKind kind, int pack, IAP_Product product, UiTheme t, out Text dealAmount, out Text plainAmount)
    {
        RectTransform card = Card(panel, kind + " Deal " + pack, kind, t, deal: true);
        dealAmount = UiLabels.FitOneLine(UiLabels.Label(card, "", 32f, color: t.textHighlight), 10f, 10f, 0f, 0f);
        dealAmount.name = "Deal";
        dealAmount.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 106f), new Vector2(-16f, 40f));
        plainAmount = UiLabels.Label(card, "", 20f, color: t.textMuted);
        plainAmount.name = "Plain";
        plainAmount.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 78f), new Vector2(120f, 24f));
        // A child of the plain amount, so it moves with it; its width stays 96 however many digits
        // are shown.
        Image strike = UiParts.Place(plainAmount.transform, "Strike", new Vector2(96f, 2f)).gameObject.AddComponent<Image>();
        strike.color = t.badgeTop.WithAlpha(0.85f);
        strike.raycastTarget = false;
        RectTransform tag = UiParts.Place(card, "Extra", new Vector2(110f, 32f), new Vector2(0f, -2f), new Vector2(0.5f, 1f));
        Image tagFace = tag.gameObject.AddComponent<Image>();
        UiParts.Rounded(tagFace, 12f);
        tagFace.SetGradient(t.ribbonBottom, t.ribbonTop);
        tagFace.raycastTarget = false;
        LocalizedText.Attach(UiLabels.FitOneLine(UiLabels.Label(tag, "", 18f), 8f, 8f, 0f, 2f), Key.Extra);
        int id = (int)product;
        // _IapItemsDeal sets the deal flag before asking for the product. The pack card buys the
        // same product, so calling _IapItems here would have the grant treat it as a normal pack.
        Price(card, product, () => shop._IapItemsDeal(id));
        // Hidden until ShowCoinDeals or ShowCrystalDeals finds the pack among today's deals and
        // not yet bought.
        card.gameObject.SetActive(false);
        return card.gameObject;
    }
}

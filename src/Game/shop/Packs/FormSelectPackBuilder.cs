/*
 * Build makes the cards once and hands them to FormSelectPack, which later hides, shows and paints
 * them. One loop over UIPack.ListedPacks gives each pack a card through Card, Picture and Price,
 * while two lists collect the blank hero pictures and the heroes meant for them. Clicks go back to
 * the form, which looks the popups up in MenuManager at that moment, so this screen can be built
 * before they exist.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the pack list (the manager's <c>formSelectPack</c>): a grid of pack cards, each with the
/// pack's name, a picture of what it holds and its store price, then the VIP PvP pack's card; the
/// grid closes up over bought packs, and a "coming soon" line shows when none is left.
/// </summary>
public static class FormSelectPackBuilder
{
    /// <summary>
    /// Six columns with 12 px gaps take 6 × 178 + 5 × 12 = 1128 px of the popup's 1200, and two
    /// rows take 2 × 250 + 16 = 516 px of its 640.
    /// </summary>
    private static readonly Vector2 Cell = new(178f, 250f);

    public static FormSelectPack Build(Transform screens, ShopOffers offers)
    {
        UiTheme t = UiTheme.current;
        FormSelectPack form = ScreenFrame.Popup<FormSelectPack>(screens, "FormSelectPack", new Vector2(1200f, 640f), Key.HotDeals, out PanelParts panel);
        RectTransform grid = RectTransform.Create("Grid", panel.content);
        grid.Stretch(0f, 0f, 10f, 0f);
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = Cell;
        layout.spacing = new Vector2(12f, 16f);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = 6;
        layout.childAlignment = TextAnchor.MiddleCenter;

        var pictures = new List<Image>();
        var heroes = new List<int>();
        // Slot i must hold the card of ListedPacks[i], because the form's _Init uses that index to
        // read the bought mark and hide the card.
        form.arrPacks = new GameObject[UIPack.ListedPacks.Length];
        for (int i = 0; i < UIPack.ListedPacks.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own pack; a
            // captured i would have moved past the last pack by the time of a click.
            PACK pack = UIPack.ListedPacks[i];
            GiftPack row = Array.Find(offers.packs, p => p.Type == pack);
            Button card = Card(grid, "Pack" + pack, PackLooks.NameOf(pack), () => form._OnClickPack((int)pack));
            Picture(card.transform, row, pictures, heroes);
            if (UIPack.ProductOf(pack) is IAP_Product product) Price(card.transform, product);
            form.arrPacks[i] = card.gameObject;
        }
        // Added last to follow the packs, and kept out of arrPacks, so the form's test for the
        // coming-soon line does not count it.
        Button vip = Card(grid, "PackVipPvp", Key.VipPvp, form._OnClickVip);
        PopupLook.Burst(vip.transform, 140f, new Vector2(0f, 6f));
        UiIcons.Crystal(vip.transform, 84f).anchoredPosition = new Vector2(0f, 6f);
        Price(vip.transform, IAP_Product.ybn_vippvp);
        form.objItemPvpVip = vip.gameObject;
        // Picture adds to both lists together, so equal positions belong together; packs without
        // heroes add nothing, so a position here is not a pack index.
        form.entryPictures = pictures.ToArray();
        form.entryHeroes = heroes.ToArray();

        Text soon = ScreenFrame.Localised(panel.content, "ComingSoon", Key.ComingSoon, new Vector2(700f, 60f), new Vector2(0f, 150f), t.titleSize, color: t.textMuted);
        form.objTxtCommingSoon = soon.gameObject;
        soon.gameObject.SetActive(false);
        return form;
    }

    private static Button Card(Transform grid, string name, Key title, System.Action onClick)
    {
        UiTheme t = UiTheme.current;
        Button card = UiButtons.Button(grid, "", ButtonKind.Secondary, Cell);
        card.name = name;
        // The button's own caption makes way for the card's title, picture and price.
        card.GetComponentInChildren<Text>(true).gameObject.SetActive(false);
        Text label = ScreenFrame.Localised(card.transform, "Title", title, new Vector2(Cell.x - 16f, 52f), new Vector2(0f, 88f), 20f, color: t.textHighlight);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 12;
        label.resizeTextMaxSize = 20;
        card.onClick.AddListener(onClick);
        return card;
    }

    /// <summary>
    /// The first hero stands for the pack. Without heroes, a pack that removes advertisements gets
    /// a cross, and the rest, a pack with no catalogue row included, get a coin.
    /// </summary>
    private static void Picture(Transform card, GiftPack row, List<Image> pictures, List<int> heroes)
    {
        Vector2 at = new(0f, 6f);
        PopupLook.Burst(card, 140f, at);
        if (row?.Gifts is { Length: > 0 } gifts)
        {
            pictures.Add(PopupLook.Picture(card, "Hero", null, 110f, at));
            heroes.Add((int)gifts[0].idHero);
            // Counts the heroes not pictured: a pack of three shows the first and "+2".
            if (gifts.Length > 1) ScreenFrame.Label(card, "More", new Vector2(60f, 30f), at + new Vector2(52f, -46f), 22f, color: UiTheme.current.textHighlight).text = "+" + (gifts.Length - 1);
        }
        else if (row?.isHaveRemoveAds == true) UiIcons.Cross(card, 80f, UiTheme.current.badgeBottom).anchoredPosition = at;
        else UiIcons.Coin(card, 84f).anchoredPosition = at;
    }

    private static void Price(Transform card, IAP_Product product)
    {
        UiTheme t = UiTheme.current;
        RectTransform chip = UiParts.Place(card, "Price", new Vector2(Cell.x - 30f, 40f), new Vector2(0f, -94f));
        Image back = chip.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 14f);
        back.SetGradient(t.confirm.bottom, t.confirm.top);
        // The chip ignores the pointer, so a tap on the price reaches the card's button.
        back.raycastTarget = false;
        Text price = UiLabels.Label(chip, "", 22f);
        price.gameObject.AddComponent<LocalizePrice>().idProduct = product;
    }
}

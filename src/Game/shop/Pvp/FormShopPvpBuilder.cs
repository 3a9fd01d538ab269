/*
 * Creates the PvP hero shop under the menu's screens and hands it to the menu manager. Install
 * builds the closed screen, wires the tabs to SelectTab and makes one card for each entry of the
 * catalogue's table; owned heroes get a card too, and FormShopPvp._Init hides those at opening.
 * Card copies the entry's data to an ItemHeroShopPvp, which writes the price and handles the
 * purchase. The VIP notice sits under the popups instead of the shop, and the item switches it on
 * through the form.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.Modes;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the PvP hero shop: the hero cards of the shop's table in a scrolling grid, each with the
/// hero's portrait, name, rank, price in PvP coins and a VIP tag where only members may buy it;
/// two tabs over them, the balance at the top right, the VIP-only notice and the coming-soon note.
/// </summary>
public static class FormShopPvpBuilder
{
    private static readonly Vector2 CardSize = new(210f, 262f);

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormShopPvp", parts.screens);
        root.Stretch();
        // Must come before the cards are added: PortraitOnShow reads its hero number in OnEnable
        // and keeps the first sprite it sets. In an active screen that would run before the number
        // is assigned.
        root.gameObject.SetActive(false);
        UiPanels.Backdrop(root);
        var form = root.gameObject.AddComponent<FormShopPvp>();
        parts.manager.formShopPvp = form;

        ModeScreenLook.BackButton(root, form.Close);
        ModeScreenLook.Title(root, Key.ShopPvp, 340f);
        form.txtCoinPvp = PvpLook.CoinPvp(root);

        ToggleGroup tabs = UiButtons.Tabs(root, new[] { "", "" }, new Vector2(420f, 56f));
        Place(tabs, new Vector2(0.5f, 1f), new Vector2(0f, -118f));
        // The order gives the tab numbers: 0 lists the heroes, and SelectTab answers any other
        // with the coming-soon note.
        Key[] tabKeys = { Key.Hero, Key.PvpShopItems };
        // The screen is built closed, so its tabs are not in the group's list yet: they are read from the strip.
        Toggle[] toggles = tabs.GetComponentsInChildren<Toggle>(true);
        for (int i = 0; i < toggles.Length && i < tabKeys.Length; i++)
        {
            // Each handler needs its own copy. Sharing i, both would pass its final value, 2, and
            // the hero tab would bring up the coming-soon note.
            int tab = i;
            LocalizedText.Attach(toggles[i].GetComponentInChildren<Text>(true), tabKeys[i]);
            // Switching off also raises the event, so without the test leaving the second tab
            // would show its note again.
            toggles[i].onValueChanged.AddListener(on => { if (on) form.SelectTab(tab); });
        }
        if (toggles.Length > 0) toggles[0].isOn = true;

        ScrollRect list = UiLists.ScrollList(root, new Vector2(1180f, 540f));
        list.name = "Heroes";
        // The centre lies 292 above the screen's bottom and the list is 540 high, so it spans from
        // 22 to 562.
        Place(list, new Vector2(0.5f, 0f), new Vector2(0f, 292f));
        RectTransform content = list.content;
        // Removed at once rather than at the end of the frame, so that two layout groups never
        // arrange the same content.
        EngineObject.DestroyImmediate(content.gameObject.GetComponent<VerticalLayoutGroup>());
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardSize;
        grid.spacing = new Vector2(16f, 16f);
        grid.padding = RectOffset.All(16f);
        grid.constraint = GridConstraint.FixedColumnCount;
        // Five cards of 210, four gaps of 16 and 16 of padding on each side make 1146, which fits
        // the list's 1180.
        grid.constraintCount = 5;
        grid.childAlignment = TextAnchor.UpperCenter;
        // Grid is the whole scroll list, not its content, so switching it switches the cards in it
        // together.
        form.Grid = list.gameObject;
        HeroShopPvpEntry[] entries = parts.catalogue.PvpHeroShop;
        form.itemHeroShops = new ItemHeroShopPvp[entries.Length];
        for (int i = 0; i < entries.Length; i++) form.itemHeroShops[i] = Card(content, form, entries[i], parts.catalogue);

        form.imgComminSoon = Note(root, Key.ComingSoon, new Vector2(0f, -40f));
        form.objNotVip = NotVip(parts.popups, form);
    }

    private static ItemHeroShopPvp Card(RectTransform content, FormShopPvp form, HeroShopPvpEntry data, GameCatalogue catalogue)
    {
        UiTheme t = UiTheme.current;
        RectTransform rt = RectTransform.Create("Hero " + data.ID, content);
        rt.sizeDelta = CardSize;
        var item = rt.gameObject.AddComponent<ItemHeroShopPvp>();
        (item.ID, item.price, item.isOnlyBuyWithVip, item.shop) = (data.ID, data.price, data.isOnlyBuyWithVip, form);
        Image face = UiParts.Layer(rt, "Face");
        UiParts.Rounded(face, 18f);
        face.SetGradient(t.rowBottom, t.rowTop);
        face.outlineColor = data.isOnlyBuyWithVip ? Color.Hex("#FFD34D") : t.panelInsetRim;
        face.outlineWidth = data.isOnlyBuyWithVip ? 4f : 2f;
        face.raycastTarget = true;
        Image portrait = UiParts.Place(rt, "Portrait", new Vector2(130f, 130f), new Vector2(0f, -82f), new Vector2(0.5f, 1f)).gameObject.AddComponent<Image>();
        portrait.preserveAspect = true;
        portrait.raycastTarget = false;
        portrait.gameObject.AddComponent<PortraitOnShow>().hero = data.ID;
        // The ID is an index into the hero list; an entry outside it stops the build with an
        // exception.
        CharacterData hero = catalogue.Heroes.listCharacterData[data.ID];
        RankBadge badge = RankBadge.Create(rt, 40f);
        Place(badge, new Vector2(1f, 1f), new Vector2(-28f, -28f));
        badge.Show(hero.rank);
        Text name = UiLabels.Label(rt, hero.name ?? "", 20f, color: Color.white);
        UiLabels.FitOneLine(name, 8f, 8f, 0f, 0f);
        Place(name, new Vector2(0.5f, 0f), new Vector2(0f, 92f), new Vector2(CardSize.x - 16f, 30f));
        if (data.isOnlyBuyWithVip)
        {
            Image tag = UiParts.Place(rt, "VipOnly", new Vector2(96f, 30f), new Vector2(54f, -24f), new Vector2(0f, 1f)).gameObject.AddComponent<Image>();
            UiParts.Rounded(tag, 15f);
            tag.SetGradient(Color.Hex("#E08A00"), Color.Hex("#FFD34D"));
            tag.raycastTarget = false;
            Text vip = UiLabels.Label(tag.transform, "", 15f, color: Color.white);
            vip.outlineColor = Color.Hex("#7A3A00");
            UiLabels.FitOneLine(vip, 6f, 6f, 0f, 0f);
            LocalizedText.Attach(vip, Key.VipPvpOnly);
        }
        Button buy = UiButtons.Button(rt, "", ButtonKind.Confirm, new Vector2(CardSize.x - 30f, 54f));
        buy.name = "BtnBuy";
        Place(buy, new Vector2(0.5f, 0f), new Vector2(0f, 40f));
        // The button's own label becomes the price; it stays empty until ItemHeroShopPvp._Init
        // writes the number.
        Text price = buy.GetComponentInChildren<Text>(true);
        price.alignment = TextAnchor.MiddleCenter;
        RectTransform gem = UiIcons.Crystal(buy.transform, 36f);
        gem.anchoredPosition = new Vector2(-52f, 2f);
        price.rectTransform.Stretch(50f, 12f, 2f, 4f);
        item.txtPrice = price;
        buy.onClick.AddListener(item._OnClickBuyHero);
        return item;
    }

    private static GameObject Note(RectTransform root, Key key, Vector2 position)
    {
        UiTheme t = UiTheme.current;
        Image back = UiParts.Place(root, "ComingSoon", new Vector2(420f, 90f), position).gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 20f);
        back.color = t.panelInset.WithAlpha(0.96f);
        back.outlineColor = t.panelRim;
        back.outlineWidth = 3f;
        Text label = UiLabels.Label(back.transform, "", 30f, color: t.textHighlight);
        label.rectTransform.Stretch();
        LocalizedText.Attach(label, key);
        // SelectTab turns the note on and hides it again after ComingSoonSeconds.
        back.gameObject.SetActive(false);
        return back.gameObject;
    }

    /// <summary>The notice for a VIP-only hero: it says so and offers the membership.</summary>
    private static GameObject NotVip(Transform popups, FormShopPvp form)
    {
        UiTheme t = UiTheme.current;
        RectTransform layer = RectTransform.Create("ObjNotVip", popups);
        layer.Stretch();
        UiPanels.Dimmer(layer);
        PanelParts panel = UiPanels.Panel(layer, new Vector2(560f, 320f), "", closeButton: true);
        LocalizedText.Attach(panel.title, Key.VipPvpOnly);
        panel.close.onClick.AddListener(() => layer.gameObject.SetActive(false));
        Text body = UiLabels.Label(panel.content, "", 24f, color: t.text);
        // The bottom 100 stay free for the button, which is 66 high, centred at 42 and so reaches
        // up to 75.
        body.rectTransform.Stretch(10f, 10f, 10f, 100f);
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        LocalizedText.Attach(body, Key.TitleVipOnly, small: true);
        Button become = UiButtons.Button(panel.content, "", ButtonKind.Secondary, new Vector2(300f, 66f));
        become.name = "BtnBecomeVip";
        Place(become, new Vector2(0.5f, 0f), new Vector2(0f, 42f));
        LocalizedText.Attach(become.GetComponentInChildren<Text>(true), Key.BecomeVipPvp);
        become.onClick.AddListener(() =>
        {
            form.PlaySoundClick();
            // The pack screen is looked up at the click, so it may be assigned after this builder
            // has run.
            MenuScreens.Open(MenuManager.Instance?.formPackVip, "VIP PvP pack");
        });
        layer.gameObject.SetActive(false);
        return layer.gameObject;
    }

    private static void Place(Component c, Vector2 anchor, Vector2 position, Vector2? size = null)
    {
        RectTransform rt = RectTransform.Of(c.gameObject);
        // One anchor for both corners keeps the size fixed, and position runs from that point to
        // the part's centre. Without a size the part keeps the one it already has.
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), position, size ?? rt.sizeDelta);
    }
}

/*
 * Assembles the whole pack popup in code and returns its UIPack component, still inactive. Build
 * makes the root and the panel, then calls View once per entry of UIPack.ListedPacks; View hands
 * that pack's items, heroes, countdown and length to a UIPackView. Each view stretches over the
 * same panel content and starts inactive, so two active at once would overlap. UIPackView.Init
 * must run before a countdown is used, since it sets the key and length that View only prepares.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the pack popup (the manager's <c>formPack</c>): a veil, a panel titled "Limited offer"
/// with a close button, and one view per listed pack with its name, its items from the catalogue,
/// its offer countdown and a buy button showing the store price.
/// </summary>
public static class UIPackBuilder
{
    private static readonly Vector2 PanelSize = new(960f, 580f);

    public static UIPack Build(Transform parent, ShopOffers offers)
    {
        RectTransform root = RectTransform.Create("UIPack", parent);
        root.Stretch();
        root.gameObject.SetActive(false);
        UiPanels.Dimmer(root);
        UIPack pack = root.gameObject.AddComponent<UIPack>();
        pack.GiftPacks = offers.packs;
        PanelParts panel = UiPanels.Panel(root, PanelSize, " ", closeButton: true);
        LocalizedText.Attach(panel.title, Key.LimitedOffer, small: true);
        panel.close.name = "BtnClose";
        panel.close.onClick.AddListener(pack._CloseClick);
        pack.popup = panel.root.gameObject.AddComponent<ShowHideAnimation>();

        // Slot i holds the view of ListedPacks[i], so the two arrays share their order.
        pack.uiPacks = new UIPackView[UIPack.ListedPacks.Length];
        for (int i = 0; i < UIPack.ListedPacks.Length; i++)
            pack.uiPacks[i] = View(panel.content, pack, UIPack.ListedPacks[i], offers);
        return pack;
    }

    private static UIPackView View(Transform content, UIPack pack, PACK type, ShopOffers offers)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("UIPack" + type, content);
        root.Stretch();
        UIPackView view = root.gameObject.AddComponent<UIPackView>();
        view.type = type;

        Text title = ScreenFrame.Localised(root, "Title", PackLooks.NameOf(type), new Vector2(760f, 56f), new Vector2(0f, 206f), 40f, color: t.textHighlight);
        ScreenFrame.Shrink(title);
        ScreenFrame.Localised(root, "YouWillGet", Key.TitleYouCanFormPack, new Vector2(600f, 32f), new Vector2(0f, 160f), t.bodySize, color: t.textMuted);

        // The first entry of this type wins; with no match Array.Find gives the default value,
        // which goes on to Cards as it is.
        GiftPack row = Array.Find(offers.packs, p => p.Type == type);
        var heroes = new List<(Image picture, Text name, int hero)>();
        view.items.setImagePacks = PackLooks.Cards(root, row, 40f, heroes);
        // The three arrays come from one list, so index i means the same item in each.
        // UIPackView.PaintHeroes relies on that: with heroIds[1] = 3, heroNames[1] gets the name
        // of hero 3.
        view.heroImages = heroes.Select(h => h.picture).ToArray();
        view.heroIds = heroes.Select(h => h.hero).ToArray();
        view.heroNames = heroes.Select(h => h.name).ToArray();
        if (type == PACK.Pack2)
            ScreenFrame.Localised(root, "Seasonal", Key.TitleNoelPack, new Vector2(700f, 30f), new Vector2(0f, -76f), t.bodySize, color: t.textHighlight);

        // Without a countdown for this type, view.countdown stays unset and UIPackView.Init skips
        // the timer.
        if (offers.CountdownOf(type) is { } timing)
        {
            Text left = ScreenFrame.Label(root, "Countdown", new Vector2(520f, 34f), new Vector2(0f, -116f), 24f);
            view.countdown = root.gameObject.AddComponent<CountDownTimes>();
            var countdown = new CountDown { type = timing.type, txtCountDownTime = left };
            countdown.DoneCountDown.AddListener(view._DoneCountdownPack);
            // Added first, so it is countdown 0, the index that Init and _DoneCountdownPack pass.
            view.countdown.countDowns.Add(countdown);
            view.timeInitCountdown = timing.length;
        }

        Button buy = UiButtons.Button(root, "", ButtonKind.Primary, new Vector2(280f, 78f), new Vector2(0f, -184f));
        buy.name = "BtnBuy";
        buy.onClick.AddListener(pack._BuyClick);
        // A type without a product gets no LocalizePrice, and the label keeps its empty text.
        if (UIPack.ProductOf(type) is IAP_Product product)
        {
            // The true includes inactive objects, which matters because Build has already switched
            // the popup's root off.
            LocalizePrice price = buy.GetComponentInChildren<Text>(true).gameObject.AddComponent<LocalizePrice>();
            price.idProduct = product;
        }
        root.gameObject.SetActive(false);
        return view;
    }
}

/*
 * Assembles the main menu as a tree of interface objects under the menu's screen layer and hands
 * the parts to one FormMenu, which later drives them. Install is the entry point: it creates the
 * hidden root, registers the form with the manager, then runs the part builders in drawing order.
 * Each part builder places its elements with the small layout helpers, stores in the form the
 * objects it must reach later, and connects clicks to the form's methods. Visibility set here is
 * only a starting state; FormMenu and its showcase routine decide what is shown once the menu
 * opens.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the main menu over the painted arena: the game's name and the balances along the top,
/// the day's offers down the left side, the daily challenge, packs and the online-time reward box
/// on the right, the hero, shop and souls buttons and the big Play button along the bottom, and
/// the two showcase heroes facing each other in the middle.
/// </summary>
public static class FormMenuBuilder
{
    /// <summary>Base coins of the online-time reward for gift days 1 to 7.</summary>
    public static readonly int[] OnlineRewardCoins = { 500, 800, 1000, 1500, 2000, 2500, 3000 };

    /// <summary>The showcase's two slots, each with its two alternative heroes (hero ids).</summary>
    private static readonly int[] Slot1Heroes = { 0, 73 }, Slot2Heroes = { 67, 36 };

    /// <summary>
    /// Height that Showcase adds to 170 for the stage's centre: 196 + 170 = 366 above the bottom
    /// edge. The stage is 380 tall, so its lower edge lies at 176.
    /// </summary>
    private const float ShowcaseFeet = 196f;
    /// <summary>
    /// Diameter of the side buttons. Rows stand 118 apart (140, 258, 376 down), which leaves 34
    /// between two buttons for the caption; enlarging the button means spreading the rows as well.
    /// </summary>
    private const float SideButton = 84f;
    // The side buttons stand 110 apart: a caption narrower than that leaves a gap between the words of neighbours.
    private const float SideCaptionWidth = 100f;

    /// <summary>
    /// Needs the manager, the screen layer, the camera and the hero catalogue to exist in the parts
    /// already, because the form is registered and the showcase figures are built during this call.
    /// </summary>
    public static void Install(MenuSceneParts parts)
    {
        RectTransform root = RectTransform.Create("FormMenu", parts.screens);
        root.Stretch();
        // Switched off before the form is added, so the half-built menu is not shown while the
        // fields below are still being filled.
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormMenu>();
        parts.manager.formMenu = form;
        // A copy, so changes to the form's list leave the shared table alone. The payout reads
        // entry day - 1 and pays no base coins for a day the list does not reach.
        form.lstCoinAddOnline = new List<int>(OnlineRewardCoins);

        // Siblings draw in creation order: the bands go first to lie behind everything, the heroes
        // next, and the buttons last so that no figure covers them.
        Shade(root, top: true);
        Shade(root, top: false);
        Showcase(root, form, parts);
        TopBar(root, form);
        LeftColumn(root, form);
        RightColumn(root, form);
        BottomBar(root, form);
    }

    // ---- layout helpers ------------------------------------------------------------------------

    private static RectTransform At(RectTransform rt, Vector2 anchor, Vector2 position, Vector2? size = null)
    {
        // Both anchors are the same point and the pivot is the centre, so the position is the
        // element's centre measured from that point: (-70, -140) from the top right corner is 70
        // left and 140 down. Without a size the element keeps the one it has.
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), position, size ?? rt.sizeDelta);
        return rt;
    }

    private static RectTransform At(Component c, Vector2 anchor, Vector2 position, Vector2? size = null) =>
        At(RectTransform.Of(c.gameObject), anchor, position, size);

    /// <summary>A darker band along the top or the bottom, so the buttons read over the arena.</summary>
    private static void Shade(RectTransform root, bool top)
    {
        Image band = UiParts.Layer(root, top ? "TopShade" : "BottomShade");
        // The anchors span the full width and the width offset is 0, so the band follows any
        // screen width. The pivot sits on the screen edge, so the 150 or 190 of height extends
        // inwards.
        band.rectTransform.Set(new Vector2(0f, top ? 1f : 0f), new Vector2(1f, top ? 1f : 0f), new Vector2(0.5f, top ? 1f : 0f), Vector2.zero, new Vector2(0f, top ? 150f : 190f));
        // The clear end is the same colour at alpha 0, so the band fades without shifting in hue.
        // The two ends are passed in opposite order for the two bands, which mirrors them.
        Color dark = new(0.03f, 0.02f, 0.1f, 0.78f), clear = dark.WithAlpha(0f);
        if (top) band.SetGradient(clear, dark);
        else band.SetGradient(dark, clear);
    }

    private static Image Icon(Transform parent, Sprite sprite, float size)
    {
        Image icon = UiParts.Place(parent, "Icon", new Vector2(size, size)).gameObject.AddComponent<Image>();
        icon.sprite = sprite;
        icon.preserveAspect = true;
        // Icons ignore the pointer, so a click on the picture reaches the button beneath it.
        icon.raycastTarget = false;
        return icon;
    }

    private static Text Caption(Transform parent, Key key, float width, float y, float size = 17f)
    {
        // The box fixes the width and the label is fitted to one line inside it, since the text's
        // length changes with the language. The label starts empty and takes its text from the
        // key.
        RectTransform box = UiParts.Place(parent, "Caption", new Vector2(width, 28f), new Vector2(0f, y));
        Text caption = UiLabels.FitOneLine(UiLabels.Label(box, "", size), 0f, 0f, 0f, 0f);
        LocalizedText.Attach(caption, key, small: true);
        return caption;
    }

    /// <summary>A round icon button with its caption under it; returns the button.</summary>
    private static Button RoundButton(Transform parent, string name, Sprite icon, ButtonKind kind, Key caption, Vector2 anchor, Vector2 position, System.Action onClick)
    {
        // The button passes its face and a size to the callback, and the icon is scaled from that
        // size, so it follows a change of SideButton.
        Button b = UiButtons.Round(parent, kind, SideButton, (face, s) => Icon(face, icon, s * 1.35f).rectTransform);
        b.name = name;
        At(b, anchor, position);
        // Centred 10 below the button's lower edge: 84 / 2 + 10 = 52 under its centre. As the
        // button's child it moves and hides with it.
        Caption(b.transform, caption, SideCaptionWidth, -SideButton * 0.5f - 10f);
        b.onClick.AddListener(onClick);
        return b;
    }

    private static GameObject Notice(Transform button, string name, bool shown)
    {
        Text mark = UiMeters.Badge(button, "!", 30f);
        // The badge call returns its text, which sits two levels below the badge's root. The root
        // is what must be named and switched, so this climb has to match the badge's nesting.
        GameObject badge = mark.transform.parent.parent.gameObject;
        badge.name = name;
        badge.SetActive(shown);
        return badge;
    }

    // ---- parts of the menu ---------------------------------------------------------------------

    private static void TopBar(RectTransform root, FormMenu form)
    {
        UiTheme t = UiTheme.current;
        Text title = UiLabels.Label(root, LoadingLook.GameTitle, 46f, TextAnchor.MiddleLeft, color: t.textHighlight);
        title.name = "Title";
        title.fontStyle = FontStyle.BoldAndItalic;
        title.outlineWidth = 4f;
        title.outlineColor = t.ribbonBottom.Shade(-0.65f);
        At(title.rectTransform, new Vector2(0f, 1f), new Vector2(200f, -44f), new Vector2(360f, 64f));

        // The call returns the amount's label, which the form rewrites when the balance changes.
        // The chip is the label's parent, so placing it and finding its plus button both go
        // through that parent.
        form.txtCoin = UiMeters.CurrencyChip(root, CurrencyKind.Coin, "0", new Vector2(230f, 46f), withPlus: true);
        At(form.txtCoin.transform.parent.GetComponent<RectTransform>(), new Vector2(1f, 1f), new Vector2(-470f, -40f));
        // Relies on withPlus above: the button searched for here is the plus that option adds.
        Button coinPlus = form.txtCoin.transform.parent.GetComponentInChildren<Button>(true);
        // The manager is looked up at the click, not captured now; with none present the click
        // does nothing.
        coinPlus.onClick.AddListener(() => MenuManager.Instance?._OpenShop());

        form.txtCoinPvp = UiMeters.CurrencyChip(root, CurrencyKind.Crystal, "0", new Vector2(200f, 46f), withPlus: true);
        At(form.txtCoinPvp.transform.parent.GetComponent<RectTransform>(), new Vector2(1f, 1f), new Vector2(-225f, -40f));
        Button crystalPlus = form.txtCoinPvp.transform.parent.GetComponentInChildren<Button>(true);
        crystalPlus.onClick.AddListener(() => MenuManager.Instance?._OpenShop());

        Button setting = UiButtons.Round(root, ButtonKind.Neutral, 62f, (face, s) => Icon(face, MenuIcons.Gear, s * 1.3f).rectTransform);
        setting.name = "BtnSetting";
        At(setting, new Vector2(1f, 1f), new Vector2(-58f, -40f));
        setting.onClick.AddListener(form._OnClickSetting);
    }

    private static void LeftColumn(RectTransform root, FormMenu form)
    {
        // Two columns, 70 and 180 from the left edge, with three rows each, measured from the top
        // left corner.
        var anchor = new Vector2(0f, 1f);
        Button daily = RoundButton(root, "BtnDailyGift", MenuIcons.Gift, ButtonKind.Danger, Key.Dailygift, anchor, new Vector2(70f, -140f), form._OnClickDailyGift);
        form.objNotifyDaily = Notice(daily.transform, "NotifyDaily", shown: true);
        Button threeDays = RoundButton(root, "BtnThreeDay", MenuIcons.ThreeDays, ButtonKind.Primary, Key.ThreeDayEvent, anchor, new Vector2(70f, -258f), form._OnClickForm3Day);
        // Starts hidden; each opening of the menu asks the three-day ladder to update it.
        form.objNotify3Day = Notice(threeDays.transform, "Notify3Day", shown: false);
        RoundButton(root, "BtnLuckyWheel", MenuIcons.Wheel, ButtonKind.Secondary, Key.LuckyWheel, anchor, new Vector2(70f, -376f), form._OnClickLuckyWheel);
        RoundButton(root, "BtnFreeCoin", MenuIcons.Video, ButtonKind.Confirm, Key.FreeCoin, anchor, new Vector2(180f, -140f), form._OnClickFreeCoin);
        RoundButton(root, "BtnWatchAds", MenuIcons.Video, ButtonKind.Secondary, Key.WatchAds, anchor, new Vector2(180f, -258f), form._OnClickWatchAds);
        RoundButton(root, "BtnFlashSale", MenuIcons.FlashSale, ButtonKind.Danger, Key.FlashSale, anchor, new Vector2(180f, -376f), form.OpenFlashSale);
    }

    private static void RightColumn(RectTransform root, FormMenu form)
    {
        var anchor = new Vector2(1f, 1f);
        RoundButton(root, "BtnPack", MenuIcons.Packs, ButtonKind.Primary, Key.HotDeals, anchor, new Vector2(-70f, -140f), form._OnClickPack);
        Button challenge = RoundButton(root, "BtnDailyChallenge", MenuIcons.Boss, ButtonKind.Danger, Key.DailyRaidBoss, anchor, new Vector2(-70f, -258f), form._OnClickOpenDailyChallenge);
        form.objBtnDailyChallenge = challenge.gameObject;
        // Hidden until the menu opens and checks the state of today's challenge.
        challenge.gameObject.SetActive(false);

        Button more = RoundButton(root, "BtnMoreGames", MenuIcons.Video, ButtonKind.Neutral, Key.ComingSoon, anchor, new Vector2(-180f, -140f), form._OnClickMoregames);
        form.objMoregames = more.gameObject;
        form.imgIconMoregames = more.GetComponentInChildren<Image>(true);
        // A second listener on the same button: this method only plays the click sound, while the
        // similarly named one above opens the link. FormMenu hides the button when it starts.
        more.onClick.AddListener(form.OnClickMoreGames);

        OnlineBox(root, form, anchor, new Vector2(-76f, -392f));
    }

    /// <summary>The online-time reward box: a chest that glows and bounces once its reward is ready, the countdown under it.</summary>
    private static void OnlineBox(RectTransform root, FormMenu form, Vector2 anchor, Vector2 position)
    {
        // Everything of the reward hangs under this one object, so the form removes light, chest,
        // caption and countdown together after the fifth reward.
        RectTransform box = At(RectTransform.Create("BoxOnline", root), anchor, position, new Vector2(120f, 140f));
        form.objBoxOnline = box.gameObject;

        Image light = UiParts.Place(box, "Light", new Vector2(150f, 150f), new Vector2(0f, 12f)).gameObject.AddComponent<Image>();
        light.shape = ImageShape.Ellipse;
        light.softness = 60f;
        light.color = new Color(1f, 0.86f, 0.35f, 0.75f);
        light.raycastTarget = false;
        form.objLightOnline = light.gameObject;

        Image chest = UiParts.Place(box, "Box", new Vector2(104f, 104f), new Vector2(0f, 12f)).gameObject.AddComponent<Image>();
        chest.preserveAspect = true;
        // Unlike the icons, the chest must catch the pointer, because it is itself the button's
        // graphic.
        chest.raycastTarget = true;
        // The order is fixed by the form, which takes entry 0 while waiting and entry 1 when
        // ready.
        form.arrSprBoxOnline = new[] { MenuIcons.BoxWaiting, MenuIcons.BoxReady };
        chest.sprite = form.arrSprBoxOnline[0];
        form.imgBoxOnlineReward = chest;
        var bounce = chest.gameObject.AddComponent<TweenAnimation>();
        // Registered under the name the form uses to restart it when the reward is ready and
        // rewind it while waiting. It swells to 1.12 in 0.45 s and back, endlessly (-1 loops).
        bounce.Add(FormMenu.BoxTweenId, a => a.transform.TweenScale(1.12f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
        var press = chest.gameObject.AddComponent<Button>();
        press.targetGraphic = chest;
        press.pressedScale = 0.92f;
        // The button stays clickable while the box waits; the handler returns without paying
        // unless the stored ready mark is 1.
        press.onClick.AddListener(form._OnClickGetGiftOnline);
        // Attached to the chest, not the box, so the mark bounces along with it.
        form.objNotifyOnline = Notice(chest.transform, "NotifyOnline", shown: false);

        Text caption = Caption(box, Key.OnlineReward, 150f, -50f, 16f);
        caption.name = "Caption";
        form.txtTimer = UiLabels.Label(box, "", 19f, color: UiTheme.current.textHighlight);
        At(form.txtTimer.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, -74f), new Vector2(140f, 28f));
        form.txtTimer.name = "Timer";
    }

    private static void BottomBar(RectTransform root, FormMenu form)
    {
        // Three buttons 196 wide with centres 210 apart, leaving 14 between them. Play is anchored
        // to the right corner instead, so the gap between the groups takes up any extra screen
        // width.
        var anchor = new Vector2(0f, 0f);
        WideButton(root, "BtnHero", MenuIcons.Hero, ButtonKind.Secondary, Key.Hero, anchor, new Vector2(120f, 62f), form._OnClickHero);
        WideButton(root, "BtnShop", MenuIcons.Shop, ButtonKind.Confirm, Key.Shop, anchor, new Vector2(330f, 62f), form._OnClickShop);
        WideButton(root, "BtnSoul", MenuIcons.Soul, ButtonKind.Neutral, Key.SoulBag, anchor, new Vector2(540f, 62f), form.OnShowSoulManager);

        Button play = UiButtons.Button(root, "", ButtonKind.Primary, new Vector2(330f, 112f));
        play.name = "BtnPlay";
        At(play, new Vector2(1f, 0f), new Vector2(-200f, 78f));
        Text label = play.GetComponentInChildren<Text>(true);
        label.fontSize = 50f;
        // The automatic sizing has its own upper limit, so it is raised together with the font
        // size; otherwise it could hold the label below 50.
        label.resizeTextMaxSize = 50;
        LocalizedText.Attach(label, Key.Play);
        play.onClick.AddListener(form._OnClickPlay);
    }

    private static void WideButton(Transform parent, string name, Sprite icon, ButtonKind kind, Key key, Vector2 anchor, Vector2 position, System.Action onClick)
    {
        Button b = UiButtons.Button(parent, "", kind, new Vector2(196f, 84f));
        b.name = name;
        At(b, anchor, position);
        Text label = b.GetComponentInChildren<Text>(true);
        label.rectTransform.Stretch(74f, 12f, 0f, 6f);
        label.alignment = TextAnchor.MiddleLeft;
        LocalizedText.Attach(label, key);
        // Placed under the label's parent so that icon and label share one frame: 76 wide around
        // 42, the icon covers 4 to 80 from the left, beside the label's left inset.
        Image image = Icon(label.transform.parent, icon, 76f);
        At(image.rectTransform, new Vector2(0f, 0.5f), new Vector2(42f, 6f));
        b.onClick.AddListener(onClick);
    }

    /// <summary>The two showcase slots on a lit stage, each with its two alternative heroes (shown by the menu's start-up).</summary>
    private static void Showcase(RectTransform root, FormMenu form, MenuSceneParts parts)
    {
        RectTransform stage = At(RectTransform.Create("Showcase", root), new Vector2(0.5f, 0f), new Vector2(-40f, ShowcaseFeet + 170f), new Vector2(640f, 380f));
        Image floorGlow = UiParts.Place(stage, "StageGlow", new Vector2(560f, 70f), new Vector2(0f, -178f)).gameObject.AddComponent<Image>();
        floorGlow.shape = ImageShape.Ellipse;
        floorGlow.softness = 30f;
        floorGlow.color = new Color(0.55f, 0.75f, 1f, 0.35f);
        floorGlow.raycastTarget = false;

        // Filled by both Slot calls, so the outline receives all the figures of both slots, hidden
        // ones included. The array is taken only after the second call.
        var figures = new List<SkeletonGraphic>();
        // Slot 1 stands left and unflipped, slot 2 right and flipped, so the pair face each other.
        form.objChar1Menu = Slot(stage, "Slot1", Slot1Heroes, -150f, faceLeft: false, parts, figures);
        form.objChar2Menu = Slot(stage, "Slot2", Slot2Heroes, 150f, faceLeft: true, parts, figures);
        var outline = parts.camera.gameObject.AddComponent<ShowcaseOutline>();
        outline.figures = figures.ToArray();
        parts.manager.outline = outline;
    }

    private static GameObject[] Slot(RectTransform stage, string name, int[] heroes, float x, bool faceLeft, MenuSceneParts parts, List<SkeletonGraphic> figures)
    {
        // Keeps the order of the hero ids, because the form's random draw of 0 or 1 is used as an
        // index into this array.
        var slot = new GameObject[heroes.Length];
        for (int i = 0; i < heroes.Length; i++)
        {
            SkeletonGraphic figure = Figure(stage, $"{name} Hero {i}", heroes[i], parts);
            // Figures 260 wide at -150 and 150 leave 40 between the two slots. The alternatives of
            // one slot share the same place, so only one of them should be shown at a time.
            At(figure.rectTransform, new Vector2(0.5f, 0f), new Vector2(x, 190f), new Vector2(260f, 360f));
            // The skeleton is touched only when the figure reports itself valid; an invalid one
            // still takes its entry, so the indices stay aligned.
            if (figure.valid) figure.skeleton.FlipX = faceLeft;
            figure.gameObject.SetActive(false);
            figures.Add(figure);
            slot[i] = figure.gameObject;
        }
        return slot;
    }

    /// <summary>A hero's fighter rig in its own skin, breathing in its idle pose.</summary>
    private static SkeletonGraphic Figure(Transform parent, string name, int heroId, MenuSceneParts parts)
    {
        RectTransform rt = RectTransform.Create(name, parent);
        var figure = rt.gameObject.AddComponent<SkeletonGraphic>();
        figure.raycastTarget = false;
        // The hero id is used directly as an index, so the ids in the slot tables must lie within
        // the catalogue's list.
        HeroData shown = parts.catalogue.HeroesData[heroId];
        var rig = (Characters)shown.indexHero;
        // The enum member's name is the key of the rig, so renaming a Characters member changes
        // which skeleton is looked up.
        figure.skeletonData = SkeletonLibrary.Get(rig.ToString());
        // Skins are named by number: the hero's own skin id as text, or "0" for a hero without
        // one.
        figure.initialSkinName = (shown.isHaveSkin ? shown.idSkin : 0).ToString();
        // With no skeleton data, or a rig without an "idle" animation, no animation is requested.
        figure.AnimationName = figure.skeletonData is { } data && data.HasAnimation("idle") ? "idle" : null;
        figure.figureHeight = 2.9f;
        figure.outlineColor = new Color(1f, 0.93f, 0.6f, 0.85f);
        // Comes after the data, skin and animation are set, and before returning, since Slot reads
        // the figure's validity and skeleton straight away.
        figure.Initialize(true);
        return figure;
    }
}

/*
 * Assembles the three-day ladder popup and wires its parts to Form3Day. Install copies the gift
 * tables and thresholds out of the rewards catalogue, lays out the labels and the bar, has Gift
 * build a card for each ladder position and hands the form to the manager. Gift fills the fields
 * of one ItemGiftThreeDay, with Claim making its button and Amount its coin and crystal rows, and
 * leaves the card locked. Amounts, heroes and the real state arrive when Form3Day.Open runs, which
 * finds the cards again by their order under AllGift.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the three-day gift ladder (the manager's <c>form3Day</c>): the points gathered and the
/// time left of the cycle at the top, eight gift cards in a row, each standing over its threshold
/// on the progress bar below them.
/// </summary>
public static class Form3DayBuilder
{
    private static readonly Vector2 Card = new(124f, 300f);
    /// <summary>
    /// The bar is 1040 wide, so eight gifts stand 130 apart and a card 124 wide leaves a gap of 6.
    /// Moving an end or widening the card has to keep that step above the card's width.
    /// </summary>
    private const float BarLeft = -560f, BarRight = 480f, BarY = -196f;

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RewardsCatalogue values = parts.catalogue.Rewards;
        Form3Day form = ScreenFrame.Popup<Form3Day>(parts.screens, "Form3Day", new Vector2(1180f, 640f), Key.ThreeDayEvent, out PanelParts panel);
        // Form3Day.PutHeroes writes heroes and substitutes into its tables, so the form works on
        // copies and the catalogue keeps its own values.
        form.template1 = Array.ConvertAll(values.template1, Form3Day.Copy);
        form.template2 = Array.ConvertAll(values.template2, Form3Day.Copy);
        form.ConVertWhenUnLockHero = Array.ConvertAll(values.ConVertWhenUnLockHero, Form3Day.Copy);
        form.pointToEarn = (int[])values.pointToEarn.Clone();
        // The dot belongs to the main menu, so formMenu has to be on the manager before this runs,
        // or Note stays null.
        form.Note = parts.manager.formMenu ? parts.manager.formMenu.objNotify3Day : null;
        RectTransform content = panel.content;

        ScreenFrame.Shrink(ScreenFrame.Localised(content, "Event", Key.AccumulatedRechargeEvents, new Vector2(520f, 34f), new Vector2(-290f, 250f), t.headingSize, TextAnchor.MiddleLeft, color: t.textHighlight));
        ScreenFrame.Shrink(ScreenFrame.Localised(content, "Collected", Key.YouHaveAccumulated, new Vector2(250f, 30f), new Vector2(-425f, 214f), t.bodySize, TextAnchor.MiddleLeft, color: t.textMuted));
        form.txtPointBuyIAP = ScreenFrame.Label(content, "Points", new Vector2(200f, 34f), new Vector2(-190f, 214f), t.headingSize, TextAnchor.MiddleLeft, color: t.text);
        ScreenFrame.Shrink(ScreenFrame.Localised(content, "EndsIn", Key.EndsIn, new Vector2(200f, 30f), new Vector2(300f, 230f), t.bodySize, TextAnchor.MiddleRight, color: t.textMuted));
        form.txtTime = ScreenFrame.Label(content, "Time", new Vector2(160f, 34f), new Vector2(490f, 230f), t.headingSize, TextAnchor.MiddleLeft, color: t.textHighlight);

        form.imgProcess = UiMeters.ProgressBar(content, MeterKind.Experience, new Vector2(BarRight - BarLeft, 22f), null, new Vector2((BarLeft + BarRight) / 2f, BarY));
        // Form3Day._Init picks the cards by child index, so this parent holds nothing but cards,
        // created in ladder order. Thresholds and pins go under the content instead.
        RectTransform all = RectTransform.Create("AllGift", content);
        all.Stretch();
        form.AllGift = all.gameObject;
        float step = (BarRight - BarLeft) / Form3Day.Gifts;
        // The + 1 puts a card at the end of its eighth of the bar: position 0 at -430, position 7
        // at 480, the bar's right end. Form3Day.Fill agrees, as it gives (i + 1) / 8 when
        // threshold i is just reached.
        for (int i = 0; i < Form3Day.Gifts; i++) Gift(all, content, i, BarLeft + step * (i + 1));
        parts.manager.form3Day = form;
    }

    private static void Gift(RectTransform all, RectTransform content, int position, float x)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(all, "Gift" + position, Card, new Vector2(x, 34f));
        // The hero look follows the ladder position, not the table entry, so it stays when an
        // owned hero gives way to a substitute.
        bool hero = Array.IndexOf(Form3Day.HeroPositions, position) >= 0;
        Image back = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 18f);
        back.SetGradient(t.panelBottom.Shade(-0.3f), hero ? t.ribbonBottom.Shade(-0.4f) : t.panelTop.Shade(-0.2f));
        back.outlineColor = hero ? t.ribbonTop.WithAlpha(0.7f) : t.panelInsetRim;
        back.outlineWidth = 2f;
        var item = root.gameObject.AddComponent<ItemGiftThreeDay>();
        item.arrSprStt = RewardArt.GiftBoxes();

        Image box = UiParts.Place(root, "Box", new Vector2(96f, 96f), new Vector2(0f, 88f)).gameObject.AddComponent<Image>();
        box.preserveAspect = true;
        box.sprite = item.arrSprStt[0];
        // ItemGiftThreeDay.ShowBox looks for this component on the box itself and restarts or
        // rewinds the tween by the same id, so both must stay together.
        var bounce = box.gameObject.AddComponent<TweenAnimation>();
        bounce.Add(ItemGiftThreeDay.BoxTweenId, a => a.transform.TweenScale(1.1f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
        item.imgGift = box;
        item.btnClick = Claim(root, item._GetGift);

        item.TypeGift[ItemGiftThreeDay.CoinMarker] = Amount(root, "Coin", new Vector2(0f, 10f), r => UiIcons.Coin(r, 30f), out item.txtCoinAdd, t.textHighlight);
        item.TypeGift[ItemGiftThreeDay.CrystalMarker] = Amount(root, "Crystal", new Vector2(0f, -28f), r => UiIcons.Crystal(r, 30f), out item.txtCrystal, t.crystalTop);
        // The hero takes the room of the two amount rows: it spans y 15 to -95, the rows 27 to
        // -45. An entry with both a hero and an amount would show them overlapping.
        RectTransform heroPart = UiParts.Place(root, "Hero", new Vector2(110f, 110f), new Vector2(0f, -40f));
        Image frame = heroPart.gameObject.AddComponent<Image>();
        UiParts.Rounded(frame, 14f);
        frame.color = t.panelInset;
        frame.outlineColor = t.textHighlight;
        frame.outlineWidth = 2f;
        item.AvataHero = UiParts.Place(heroPart, "Avatar", new Vector2(98f, 98f)).gameObject.AddComponent<Image>();
        item.AvataHero.preserveAspect = true;
        item.Rank = RankBadge.Create(heroPart, 40f);
        RectTransform.Of(item.Rank.gameObject).anchoredPosition = new Vector2(40f, -40f);
        item.TypeGift[ItemGiftThreeDay.HeroMarker] = heroPart.gameObject;

        Image gifted = UiParts.Layer(root, "Gifted");
        UiParts.Rounded(gifted, 18f);
        gifted.color = t.dimmer.WithAlpha(0.5f);
        UiIcons.Check(gifted.transform, 64f, t.checkMark).anchoredPosition = new Vector2(0f, 70f);
        ScreenFrame.Localised(gifted.transform, "Claimed", Key.Claimed, new Vector2(116f, 30f), new Vector2(0f, 20f), t.bodySize, color: t.checkMark);
        item.objGifted = gifted.gameObject;
        Text notify = UiMeters.Badge(box.transform, "!", 28f);
        // Badge returns its text, and the object to switch on and off sits two levels above it. As
        // a child of the box, the badge bounces with it and vanishes when Opened hides the box.
        item.objNotify = notify.transform.parent.parent.gameObject;

        RectTransform threshold = UiParts.Place(content, "Threshold" + position, new Vector2(124f, 30f), new Vector2(x, BarY - 34f));
        item.MaxPoint = UiLabels.FitOneLine(UiLabels.Label(threshold, "", t.bodySize, color: t.textHighlight), 0f, 0f, 0f, 0f);
        RectTransform pin = UiParts.Place(content, "Pin" + position, new Vector2(18f, 18f), new Vector2(x, BarY));
        Image dot = pin.gameObject.AddComponent<Image>();
        dot.shape = ImageShape.Ellipse;
        dot.color = t.textHighlight;
        dot.outlineColor = t.textOutline;
        dot.outlineWidth = 2f;
        // All three markers must be assigned by now. Lock comes last because it uses the box, its
        // sprites, the badge, the claimed layer and the button set above.
        foreach (GameObject marker in item.TypeGift) marker.SetActive(false);
        item.Lock();
    }

    // The whole box is the claim button while the gift is ready.
    private static Button Claim(RectTransform root, Action claim)
    {
        // The area is a sibling of the box, so it keeps its size while the box bounces. Its clear
        // image is there to receive the taps.
        RectTransform area = UiParts.Place(root, "BtnClick", new Vector2(120f, 120f), new Vector2(0f, 88f));
        Image hit = area.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        hit.raycastTarget = true;
        var button = area.gameObject.AddComponent<Button>();
        button.targetGraphic = hit;
        button.onClick.AddListener(claim);
        return button;
    }

    /// <summary>
    /// Builds one amount row: the icon callback draws into the row and returns its picture to be
    /// moved left. The row itself is returned, so switching the marker hides icon and number
    /// together.
    /// </summary>
    private static GameObject Amount(RectTransform root, string name, Vector2 at, Func<RectTransform, RectTransform> icon, out Text label, Color colour)
    {
        RectTransform part = UiParts.Place(root, name, new Vector2(120f, 34f), at);
        RectTransform picture = icon(part);
        picture.anchoredPosition = new Vector2(-40f, 0f);
        RectTransform text = UiParts.Place(part, "Amount", new Vector2(84f, 30f), new Vector2(16f, 0f));
        label = UiLabels.FitOneLine(UiLabels.Label(text, "", UiTheme.current.bodySize, TextAnchor.MiddleLeft, color: colour), 0f, 0f, 0f, 0f);
        return part.gameObject;
    }
}

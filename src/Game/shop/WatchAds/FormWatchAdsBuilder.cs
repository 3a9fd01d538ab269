/*
 * Builds the video board and fills the fields FormWatchAds works with. Install makes the coin
 * chip, the day's card with its countdown cover, the lifetime bar and, from the catalogue's
 * milestones, a pin on the bar and a gift for each. Pin and Gift are its helpers; Gift returns an
 * ItemGiftWatchAds whose ready and claimed parts start hidden. The form's _Init then sets each
 * gift to locked, ready or claimed when the board opens, and its Update shows or hides the
 * countdown cover.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the video board (the manager's <c>formWatchAds</c>): the coin balance, the day's video
/// card with its watch button (covered by the countdown to tomorrow once the day's videos are
/// used up), and below it the lifetime bar out of 100 with the milestone gifts standing over it.
/// </summary>
public static class FormWatchAdsBuilder
{
    private const float BarLeft = -440f, BarRight = 440f, BarY = -222f;

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        FormWatchAds form = ScreenFrame.Popup<FormWatchAds>(parts.screens, "FormWatchAds", new Vector2(1040f, 620f), Key.WatchAds, out PanelParts panel);
        form.txtCoin = UiMeters.CurrencyChip(panel.root, CurrencyKind.Coin, "0", new Vector2(200f, 44f), withPlus: false);
        // CurrencyChip hands back the amount's text, so the chip to be moved is that text's
        // parent.
        RectTransform chip = RectTransform.Of(form.txtCoin.transform.parent.gameObject);
        // Pins the chip to the panel's top left corner, 140 in and 34 down, and passes its own
        // size back so that it doesn't change.
        chip.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(140f, -34f), chip.sizeDelta);
        RectTransform content = panel.content;

        RectTransform day = RewardLook.Card(content, "Today", new Vector2(940f, 200f), new Vector2(0f, 150f), special: true);
        RewardLook.Picture(day, "Video", MenuIcons.Video, 130f, new Vector2(-370f, 0f));
        ScreenFrame.Shrink(ScreenFrame.Localised(day, "Title1", Key.Tittle1FormWatchAds, new Vector2(440f, 40f), new Vector2(-60f, 50f), t.headingSize, TextAnchor.MiddleLeft, color: t.text));
        ScreenFrame.Shrink(ScreenFrame.Localised(day, "Title2", Key.Title2FormWatchAds, new Vector2(440f, 32f), new Vector2(-60f, 10f), t.bodySize, TextAnchor.MiddleLeft, color: t.textMuted));
        RewardLook.Picture(day, "Coin", RewardArt.Coin, 44f, new Vector2(-255f, -44f));
        // CoinsBelow is the exclusive end of the random range, so the label subtracts one and
        // reads 200 - 699.
        ScreenFrame.Label(day, "Range", new Vector2(300f, 40f), new Vector2(-80f, -44f), t.headingSize, TextAnchor.MiddleLeft, color: t.textHighlight).text =
            FormWatchAds.LeastCoins + " - " + (FormWatchAds.CoinsBelow - 1);
        ScreenFrame.Button(day, "BtnWatchAds", Key.TitleBtnFormAds, ButtonKind.Confirm, new Vector2(230f, 72f), new Vector2(330f, 0f), form._OnClickWatchAds);

        // Created after the watch button so that it lies over it. FormWatchAds.Update switches
        // this object by isCountdown, and _OnClickWatchAds also refuses while it is active.
        RectTransform time = RectTransform.Create("ObjTime", day);
        time.Stretch();
        // The inset of 560 leaves 380 of the card's 940, the right part with the watch button, so
        // the titles and the coin range stay readable.
        Image cover = UiParts.Layer(time, "Cover", 560f, 0f, 0f, 0f);
        UiParts.Rounded(cover, 18f);
        cover.color = t.dimmer.WithAlpha(0.96f);
        // Makes the cover take the taps that would otherwise reach the watch button.
        cover.raycastTarget = true;
        Text tomorrow = ScreenFrame.Localised(cover.transform, "Title4", Key.Title4FormWatchAds, new Vector2(360f, 56f), new Vector2(0f, 34f), t.bodySize, color: t.textMuted);
        tomorrow.horizontalOverflow = HorizontalWrapMode.Wrap;
        form.txtTime = ScreenFrame.Label(cover.transform, "Time", new Vector2(300f, 50f), new Vector2(0f, -28f), t.titleSize, color: t.textHighlight);
        form.objTime = time.gameObject;
        time.gameObject.SetActive(false);

        ScreenFrame.Shrink(ScreenFrame.Localised(content, "Title3", Key.Title3FormWatchAds, new Vector2(700f, 36f), new Vector2(-120f, 18f), t.headingSize, TextAnchor.MiddleLeft, color: t.textHighlight));
        form.txtProcessAll = ScreenFrame.Label(content, "ProcessAll", new Vector2(160f, 36f), new Vector2(380f, 18f), t.headingSize, TextAnchor.MiddleRight, color: t.text);
        form.imgProcess = UiMeters.ProgressBar(content, MeterKind.Energy, new Vector2(BarRight - BarLeft, 24f), null, new Vector2((BarLeft + BarRight) / 2f, BarY));

        WatchAdsMilestone[] milestones = parts.catalogue.Rewards.watchAdsMilestones;
        // Replaces the form's default counts. FormWatchAds._Init pairs this list with arrGift by
        // index, so both come from the same array in the same order.
        form.lstCountMaxGift = new List<int>(Array.ConvertAll(milestones, m => m.maxAds));
        form.arrGift = new ItemGiftWatchAds[milestones.Length];
        for (int i = 0; i < milestones.Length; i++)
        {
            // The cast keeps the division from dropping to 0 below 100 videos, and Min holds a
            // larger milestone at the bar's end. A milestone of 10 gives 0.1 and a pin at -352,
            // one of 50 a pin at 0. With four milestones the gifts stand at -330, -110, 110 and
            // 330, so a gift is not exactly above its pin.
            float share = Math.Min(1f, (float)milestones[i].maxAds / FormWatchAds.BoardMaximum);
            Pin(content, BarLeft + (BarRight - BarLeft) * share);
            // The gifts stand evenly in a row: the first milestones lie too close on the bar.
            form.arrGift[i] = Gift(content, i, milestones[i], (i - (milestones.Length - 1) / 2f) * 220f);
        }
        parts.manager.formWatchAds = form;
    }

    private static void Pin(RectTransform content, float x)
    {
        UiTheme t = UiTheme.current;
        Image dot = UiParts.Place(content, "Pin", new Vector2(18f, 18f), new Vector2(x, BarY)).gameObject.AddComponent<Image>();
        dot.shape = ImageShape.Ellipse;
        dot.color = t.textHighlight;
        dot.outlineColor = t.textOutline;
        dot.outlineWidth = 2f;
    }

    private static ItemGiftWatchAds Gift(RectTransform content, int position, WatchAdsMilestone milestone, float x)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(content, "Gift" + position, new Vector2(130f, 170f), new Vector2(x, -92f));
        var gift = root.gameObject.AddComponent<ItemGiftWatchAds>();
        // The position is also the index in the saved claim key that FormWatchAds._Init reads, so
        // reordering the catalogue's milestones would move claimed marks to other gifts.
        gift.Id = position;
        gift.coinAdd = milestone.coinAdd;
        gift.maxAds = milestone.maxAds;
        gift.arrSprStt = RewardArt.GiftBoxes();

        // The glow is made before the box so that it lies behind it, and it stays off until the
        // gift's state is set.
        Image light = UiParts.Place(root, "Light", new Vector2(150f, 150f), new Vector2(0f, 30f)).gameObject.AddComponent<Image>();
        light.shape = ImageShape.Ellipse;
        light.softness = 50f;
        light.color = t.textHighlight.WithAlpha(0.45f);
        light.raycastTarget = false;
        gift.dotweenLight = light.gameObject.AddComponent<TweenAnimation>();
        gift.dotweenLight.Add(ItemGiftWatchAds.TweenId, a => a.transform.TweenScale(1.15f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
        light.gameObject.SetActive(false);

        Image box = RewardLook.Picture(root, "Box", gift.arrSprStt[0], 86f, new Vector2(0f, 30f));
        var bounce = box.gameObject.AddComponent<TweenAnimation>();
        bounce.Add(ItemGiftWatchAds.TweenId, a => a.transform.TweenScale(1.1f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
        gift.imgGift = box;
        Text notify = UiMeters.Badge(box.transform, "!", 26f);
        // The badge's own object is two levels above the text that Badge returns; a change to that
        // nesting would switch the wrong object.
        gift.objNotify = notify.transform.parent.parent.gameObject;
        gift.objNotify.SetActive(false);

        RectTransform reward = UiParts.Place(root, "Reward", new Vector2(130f, 30f), new Vector2(0f, -32f));
        UiIcons.Coin(reward, 26f).anchoredPosition = new Vector2(-40f, 0f);
        // The left inset of 38 starts the amount at -27 in the 130 wide row, just where the 26
        // wide coin centred on -40 ends.
        gift.txtCoinAdd = UiLabels.FitOneLine(UiLabels.Label(reward, "", t.bodySize, TextAnchor.MiddleLeft, color: t.textHighlight), 38f, 0f, 0f, 0f);
        RectTransform progress = UiParts.Place(root, "Process", new Vector2(130f, 28f), new Vector2(0f, -64f));
        gift.txtProcess = UiLabels.FitOneLine(UiLabels.Label(progress, "", t.smallSize, color: t.textMuted), 0f, 0f, 0f, 0f);

        Image gifted = UiParts.Place(root, "Gifted", new Vector2(110f, 110f), new Vector2(0f, 30f)).gameObject.AddComponent<Image>();
        gifted.shape = ImageShape.Ellipse;
        gifted.color = t.dimmer.WithAlpha(0.6f);
        UiIcons.Check(gifted.transform, 60f, t.checkMark);
        gift.objGifted = gifted.gameObject;
        // Lock is not called here, unlike on the three-day cards, so the glow, badge, check and
        // claim area are switched off one by one.
        gifted.gameObject.SetActive(false);

        // The tap area is larger than the box, 120 against 86, and is not its child, so the bounce
        // doesn't change it.
        RectTransform area = UiParts.Place(root, "BtnClick", new Vector2(120f, 120f), new Vector2(0f, 30f));
        Image hit = area.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        hit.raycastTarget = true;
        var button = area.gameObject.AddComponent<Button>();
        button.targetGraphic = hit;
        button.onClick.AddListener(gift._GetGift);
        gift.btnClick = button;
        area.gameObject.SetActive(false);
        return gift;
    }
}

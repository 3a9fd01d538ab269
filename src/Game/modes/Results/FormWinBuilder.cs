/*
 * Assembles the victory screen out of ResultLook's shared pieces and hands back a FormWin that is
 * still closed. ResultScreensBuilder calls Build and keeps the result in the match manager; Build
 * in turn calls Offers, NewRecord and Gift for the larger groups. Pieces the form must switch or
 * fill later are stored in its fields, and the clicks go straight to its handlers. Several pieces
 * are stacked on the same spot as alternatives, so the form has to leave just one of each stack
 * active.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the win screen: the victory panel with the level or mode caption, the title line, the
/// coins and damage-per-second cards, the offers row (double by video, doubled mark, double coins
/// for good) and the ways out, with the video gift on its own card beside the panel.
/// </summary>
public static class FormWinBuilder
{
    /// <summary>
    /// Gift also reads the width to place its card, so widening the panel moves the gift outwards
    /// with it.
    /// </summary>
    private static readonly Vector2 PanelSize = new(780f, 560f);
    private static readonly Vector2 WayOut = new(220f, 70f);

    /// <summary>
    /// The screen's root is already inactive when Screen returns, so OnEnable code such as
    /// ModeCaption's waits until the form is shown.
    /// </summary>
    public static FormWin Build(Transform parent, GameCatalogue catalogue)
    {
        FormWin form = ResultLook.Screen<FormWin>(parent, "FormWin", PanelSize, Key.BannerWin, out RectTransform content);
        form.sagaChoose = catalogue.Sagas;
        (form.objTxtLevel, form.txtLevel) = ResultLook.LevelCaption(content, new Vector2(0f, -26f));
        // Lies on the same spot as the level chip, and neither is hidden here: the form picks one.
        // ModeCaption reads the game mode each time it is enabled, so the text suits the fight
        // just ended.
        form.objTxtVersus = ResultLook.ModeCaption(content, new Vector2(0f, -26f));
        form.txtTitlePass = ResultLook.TitleLine(content, new Vector2(0f, -96f), new Vector2(700f, 84f));

        (_, form.txtCoin) = ResultLook.Stat(content, "Coins", Key.RewardCoin, new Vector2(-176f, -200f), new Vector2(330f, 110f), withCoin: true);
        (RectTransform score, form.txtScore) = ResultLook.Stat(content, "Score", Key.DamagePerSecond, new Vector2(176f, -200f), new Vector2(330f, 110f), withCoin: false);
        form.objNewRecord = NewRecord(score);

        Offers(form, content);
        // Upgrade and the versus menu share the middle slot at x 0. Slots are 240 apart and
        // buttons 220 wide, which leaves gaps of 20.
        form.objbtnUpgrade = ResultLook.Button(content, Key.Upgrade, ButtonKind.Secondary, WayOut, new Vector2(0f, -420f), form._OnClickUpgrade).gameObject;
        form.objbtnVerusMenu = ResultLook.Button(content, Key.VersusMenu, ButtonKind.Secondary, WayOut, new Vector2(0f, -420f), form._OnClickVerusMenu).gameObject;
        ResultLook.Button(content, Key.Home, ButtonKind.Neutral, WayOut, new Vector2(-240f, -420f), form._OnClickHome);
        // Rematch, Next and New Episode share the right slot at x 240.
        form.objbtnRematch = ResultLook.Button(content, Key.Rematch, ButtonKind.Primary, WayOut, new Vector2(240f, -420f), form._OnClickRematch).gameObject;
        form.objbtnNext = ResultLook.Button(content, Key.Next, ButtonKind.Confirm, WayOut, new Vector2(240f, -420f), form._OnClickNext).gameObject;
        form.objbtnNewEpisode = ResultLook.Button(content, Key.NewEpisode, ButtonKind.Confirm, WayOut, new Vector2(240f, -420f), form._OnClickNewEpisode).gameObject;
        // Leaves Home and Upgrade as the starting row. A form that shows the versus menu button
        // must also hide Upgrade, which lies beneath it.
        foreach (GameObject hidden in new[] { form.objbtnVerusMenu, form.objbtnRematch, form.objbtnNext, form.objbtnNewEpisode, form.objNewRecord })
            hidden.SetActive(false);

        form.popupGiftRandom = Gift(form);
        // The purchase reaches the form through this callback, separately from the click handler
        // on the buy button.
        ProductGrants.Register(GrantOperation.WinDoubleCoin, form, form.CallbackIAPDoubleCoin);
        return form;
    }

    // The three offers share one row; the doubled mark takes the video offer's place.
    private static void Offers(FormWin form, RectTransform content)
    {
        UiTheme t = UiTheme.current;
        Button watch = ResultLook.Button(content, Key.WatchVideo, ButtonKind.Confirm, new Vector2(300f, 72f), new Vector2(-170f, -314f), form._OnClickWatchAdsX2);
        // The gift card's button uses the same WatchVideo key, so both are renamed to tell them
        // apart.
        watch.name = "BtnX2Watch";
        Times2(watch.transform, new Vector2(-112f, 0f));
        // Passing true includes inactive objects, needed because the screen is closed while it is
        // built. The first Text found must be the button's own caption, not the "x2" just added.
        Text watchLabel = watch.GetComponentInChildren<Text>(true);
        // The left padding of 70 clears the coin, whose right edge is 61 from the button's left
        // edge (150 - 112 + 23).
        UiLabels.FitOneLine(watchLabel, 70f, 12f, 2f, 4f);
        form.objX2Watch = watch.gameObject;

        // Repeats the video button's size, position and top anchor so that swapping the two shifts
        // nothing; change them together.
        RectTransform done = UiParts.Place(content, "X2Done", new Vector2(300f, 72f), new Vector2(-170f, -314f), new Vector2(0.5f, 1f));
        Image plate = UiParts.Layer(done, "Plate");
        UiParts.Rounded(plate, 20f);
        plate.color = t.panelInset;
        plate.outlineColor = t.confirm.top;
        plate.outlineWidth = 2.5f;
        RectTransform check = UiIcons.Check(done, 40f, t.confirm.top);
        check.anchoredPosition = new Vector2(-100f, 0f);
        Times2(done, new Vector2(10f, 0f));
        done.gameObject.SetActive(false);
        form.objX2Done = done.gameObject;

        Button buy = ResultLook.PriceButton(content, Key.DoubleCoinPack, IAP_Product.ybn_doublecoin, new Vector2(170f, -314f), form._OnClickBuyIAPDoubleCoin);
        buy.name = "BtnX2IAP";
        form.objX2IAP = buy.gameObject;
    }

    // "x2" in gold on a coin.
    private static void Times2(Transform parent, Vector2 at)
    {
        RectTransform coin = UiIcons.Coin(parent, 46f);
        coin.anchoredPosition = at;
        // The given point is the coin's centre, and the text hangs off its lower right: a coin at
        // (-112, 0) puts the text box at (-82, -14).
        RectTransform box = UiParts.Place(parent, "Times2", new Vector2(60f, 36f), at + new Vector2(30f, -14f));
        Text x2 = UiLabels.Label(box, "x2", 26f, color: UiTheme.current.textHighlight);
        x2.outlineWidth = 3f;
    }

    private static GameObject NewRecord(RectTransform score)
    {
        UiTheme t = UiTheme.current;
        // Measured from the centre of the 330 by 110 score card, so the badge straddles its top
        // right corner at (165, 55).
        RectTransform badge = UiParts.Place(score, "NewRecord", new Vector2(150f, 38f), new Vector2(150f, 58f));
        badge.transform.localRotation = 6f;
        Image face = UiParts.Layer(badge, "Face");
        UiParts.Rounded(face, 20f);
        face.SetGradient(t.danger.bottom, t.danger.top);
        face.outlineColor = Color.white.WithAlpha(0.85f);
        face.outlineWidth = 2f;
        UiLabels.FitOneLine(ModeScreenLook.Caption(badge, Key.NewRecord, 20f), 8f, 8f, 0f, 0f);
        var pulse = badge.gameObject.AddComponent<TweenAnimation>();
        // Grows for half a second and shrinks for another, without end, starting when the badge is
        // enabled.
        pulse.Add("Pulse", a => a.transform.TweenScale(1.12f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
        return badge.gameObject;
    }

    // The video gift: a card beside the panel with a gift box, shown by the win count.
    private static GameObject Gift(FormWin form)
    {
        UiTheme t = UiTheme.current;
        // Parented to the form, not the panel's content. Half the panel is 390, so the centre is
        // at x 514 and the 200-wide card starts 24 beyond the panel's edge.
        RectTransform card = UiParts.Place(form.transform, "PopupGiftRandom", new Vector2(200f, 270f), new Vector2(PanelSize.x * 0.5f + 124f, 40f));
        UiParts.Shadow(card, 22f, 18f, new Vector2(0f, -6f));
        Image face = UiParts.Layer(card, "Face");
        UiParts.Rounded(face, 22f);
        face.SetGradient(t.panelBottom, t.panelTop);
        face.outlineColor = t.ribbonTop;
        face.outlineWidth = 3f;
        // Makes the face catch presses on the card, so they don't fall through to what lies behind
        // it.
        face.raycastTarget = true;
        PopupLook.Burst(card, 170f, new Vector2(0f, 42f));
        Image box = PopupLook.Picture(card, "Gift", MenuIcons.Gift, 110f, new Vector2(0f, 42f));
        var bob = box.gameObject.AddComponent<TweenAnimation>();
        bob.Add("Bob", a => a.transform.TweenLocalRotate(new Vector3(0f, 0f, 8f), 0.35f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
        UiLabels.FitOneLine(ModeScreenLook.Caption(UiParts.Place(card, "Caption", new Vector2(180f, 30f), new Vector2(0f, -44f)), Key.Reward, 22f, color: t.textHighlight), 0f, 0f, 0f, 0f);
        // Uses PopupLook directly because ResultLook.Button would re-anchor the button to the top
        // edge, while -96 is meant from the card's centre.
        Button open = PopupLook.Button(card, Key.WatchVideo, ButtonKind.Confirm, new Vector2(176f, 60f), new Vector2(0f, -96f), form._OnClickOpenRewardRd);
        open.name = "BtnOpenGift";
        card.gameObject.SetActive(false);
        return card.gameObject;
    }
}

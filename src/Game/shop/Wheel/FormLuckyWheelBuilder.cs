using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the prize wheel screen (the manager's <c>formLuckyWheel</c>): the coin balance, the wheel
/// on the left (rim with lights, the slices, their separators and pegs, a hub and the pointer over
/// the top) and the four spin buttons on the right, each countdown under its button.
/// </summary>
public static class FormLuckyWheelBuilder
{
    public const float WheelSize = 440f;
    /// <summary>Radius of the pegs and of the slices' contents.</summary>
    public const float KnotRadius = 214f, ContentRadius = 152f;
    public const int KnotCount = 20;

    private static readonly Vector2 WheelCentre = new(-230f, -6f);
    private const float ButtonsX = 300f;
    private static readonly Vector2 ButtonSize = new(320f, 86f);

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        FormLuckyWheel form = ScreenFrame.Popup<FormLuckyWheel>(parts.screens, "FormLuckyWheel", new Vector2(1100f, 650f), Key.LuckyWheel, out PanelParts panel);
        form.txtCoin = UiMeters.CurrencyChip(panel.root, CurrencyKind.Coin, "0", new Vector2(220f, 46f), withPlus: false);
        RectTransform chip = RectTransform.Of(form.txtCoin.transform.parent.gameObject);
        chip.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(150f, -36f), chip.sizeDelta);

        PrizeWheel wheel = WheelArt.Build(panel.content, WheelCentre, WheelSize, form.heroPortraits);
        // After the wheel: an object is enabled before the ones after it, and the controller sets
        // the wheel up when it is enabled, so the wheel's slices must be active by then.
        GameObject holder = new("Wheel Game");
        holder.transform.SetParent(panel.content, worldPositionStays: false);
        MiniGame_Controller controller = holder.AddComponent<MiniGame_Controller>();
        controller._Game = wheel;
        controller._StartGameOnEnable = true;
        controller._TimeBeforeStartRound = 0f;
        controller._TimeToReset = WheelSlices.FreeSpinSeconds;
        wheel._Controller = controller;
        wheel._TimeCollectReward = 0.4f;
        wheel._TimeNewRound = 0.2f;
        wheel.arrGiftAdd = (int[])WheelSlices.Coins.Clone();
        wheel._PlayKnotSound.AddListener(tick =>
        {
            AudioSource voice = SoundController.Instance ? SoundController.Instance.audioSound : null;
            if (tick.clip is not null && voice) voice.PlayOneShot(tick.clip, tick.volume);
        });
        form.miniGame_Controller = controller;
        form.wheel = wheel;

        RectTransform column = UiParts.Place(panel.content, "Spins", new Vector2(ButtonSize.x + 40f, 560f), new Vector2(ButtonsX, 0f));
        controller.btnFree = SpinButton(column, "BtnFree", Key.FreeSpin, ButtonKind.Primary, 190f, controller.AllowRound, out controller.txtInBtSpin);
        Glow(controller.btnFree);
        controller.txtCountTimeFree = Countdown(column, "TxtCountTimeFree", 132f);
        controller.btnVSpin = SpinButton(column, "BtnVideoSpin", Key.WatchVideo, ButtonKind.Secondary, 60f, form._OnClickWatchAds, out Text video);
        Icon(video, MenuIcons.Video);
        controller.CountTimeText = Countdown(column, "CountTimeText", 2f);
        controller.btnPay = SpinButton(column, "BtnPay", Key.Spin, ButtonKind.Confirm, -70f, controller.AllowPayRound, out Text pay);
        controller.txtCoinPay = Price(pay);
        controller.txtFly = FlyText(column, new Vector2(96f, -30f));
        controller.btnFreeByVip = SpinButton(column, "BtnFreeByVip", Key.VipSpin, ButtonKind.Danger, -190f, controller.AllowRoundVip, out _);
        controller.btnFreeByVip.gameObject.SetActive(false);

        parts.manager.formLuckyWheel = form;
    }

    // A spin button whose caption is the label the controller dims while the spin is away.
    private static Button SpinButton(Transform column, string name, Key caption, ButtonKind kind, float y, System.Action onClick, out Text label)
    {
        Button b = ScreenFrame.Button(column, name, caption, kind, ButtonSize, new Vector2(0f, y), onClick);
        label = b.GetComponentInChildren<Text>(true);
        return b;
    }

    // Behind the free-spin button while the free spin is there: the controller shows and hides it as the button's first child.
    private static void Glow(Button button)
    {
        UiTheme t = UiTheme.current;
        RectTransform glow = UiParts.Place(button.transform, "Ready Glow", ButtonSize + new Vector2(36f, 36f));
        Image halo = glow.gameObject.AddComponent<Image>();
        UiParts.Rounded(halo, 40f);
        halo.color = t.textHighlight.WithAlpha(0.55f);
        halo.softness = 18f;
        halo.raycastTarget = false;
        glow.transform.SetAsFirstSibling();
        var pulse = glow.gameObject.AddComponent<TweenAnimation>();
        pulse.Add("Pulse", a => a.transform.TweenScale(1.06f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
    }

    private static Text Countdown(Transform column, string name, float y)
    {
        Text label = ScreenFrame.Label(column, name, new Vector2(ButtonSize.x, 34f), new Vector2(0f, y), UiTheme.current.headingSize, color: UiTheme.current.textHighlight);
        label.outlineWidth = 2f;
        label.outlineColor = UiTheme.current.textOutline;
        label.gameObject.SetActive(false);
        return label;
    }

    // The caption moves left to make room for a picture at the button's left edge.
    private static void Icon(Text caption, Sprite sprite)
    {
        RectTransform face = caption.rectTransform.parentRect;
        RectTransform icon = UiParts.Place(face, "Icon", new Vector2(52f, 52f), new Vector2(34f, 2f), new Vector2(0f, 0.5f));
        Image image = icon.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        caption.rectTransform.Stretch(64f, 12f, 2f, 4f);
    }

    // The paid spin's price on the right of its button, the caption on the left.
    private static Text Price(Text caption)
    {
        UiTheme t = UiTheme.current;
        RectTransform face = caption.rectTransform.parentRect;
        caption.rectTransform.Stretch(14f, 150f, 2f, 4f);
        RectTransform tag = UiParts.Place(face, "Price", new Vector2(140f, 54f), new Vector2(-78f, 2f), new Vector2(1f, 0.5f));
        Image back = tag.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 27f);
        back.color = t.chipBack;
        back.raycastTarget = false;
        RectTransform coin = UiIcons.Coin(tag, 40f);
        coin.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(26f, 0f), coin.sizeDelta);
        Text price = UiLabels.Label(tag, "", 24f, TextAnchor.MiddleRight, color: t.textHighlight);
        price.rectTransform.Stretch(46f, 12f, 0f, 0f);
        price.outlineWidth = 1.5f;
        return price;
    }

    // The cost that flies up over the paid button for a moment after paying.
    private static Text FlyText(Transform column, Vector2 position)
    {
        UiTheme t = UiTheme.current;
        Text fly = ScreenFrame.Label(column, "TxtFly", new Vector2(160f, 44f), position, 34f, color: t.danger.top);
        fly.outlineWidth = 3f;
        fly.outlineColor = t.textOutline;
        var rise = fly.gameObject.AddComponent<TweenAnimation>();
        RectTransform rt = fly.rectTransform;
        rise.Add(MiniGame_Controller.FlyAnimation, a =>
        {
            rt.anchoredPosition = position;
            return rt.TweenAnchorPosY(position.y + 80f, 1.6f).SetEase(Ease.OutCubic);
        });
        fly.gameObject.SetActive(false);
        return fly;
    }
}

using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the daily challenge's result on the fight's screens: a panel whose ribbon says whether
/// the boss fell; on a win the coins and crystals gained (each over the new balance), on a loss
/// the replay offer with its rewards and price; Home in both.
/// </summary>
public static class FormResultChallengeDailyBuilder
{
    public static FormResultChallengeDaily Build(Transform screens)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormResultChallengeDaily", screens);
        root.Stretch();
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormResultChallengeDaily>();
        form.imgFrameBlack = UiPanels.Dimmer(root);
        ProductGrants.Register(GrantOperation.DailyChallengeEntry, form, form.OnCallbackSuccessBuyIAP);

        PanelParts panel = UiPanels.Panel(root, new Vector2(660f, 460f), "");
        RectTransform content = panel.content;
        Text title = panel.title;
        title.text = "";

        form.objWin = Group(content, "Win");
        Headline(form.objWin, panel.title.transform.parent, Key.ChallengeWon);
        (form.objFrameCoin, form.txtCoinAdd, form.txtCoin) = GainFrame(form.objWin.transform, CurrencyKind.Coin, -150f);
        (form.objFrameCoinPvp, form.txtCoinPvpAdd, form.txtPvpCoin) = GainFrame(form.objWin.transform, CurrencyKind.Crystal, 150f);

        form.objLose = Group(content, "Lose");
        Headline(form.objLose, panel.title.transform.parent, Key.ChallengeLost);
        RectTransform offer = RectTransform.Create("ReplayOffer", content);
        offer.Stretch();
        form.objImgPopup = offer.gameObject;
        Text line = Caption(offer, Key.ChallengeReplayOffer, 22f, color: t.textMuted);
        line.rectTransform.Set(new Vector2(0f, 1f), Vector2.one, new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(-30f, 34f));
        form.txtAddCoinLose = Chip(offer, CurrencyKind.Coin, new Vector2(-120f, -84f));
        form.txtAddCoinPvpLose = Chip(offer, CurrencyKind.Crystal, new Vector2(120f, -84f));
        Text x2 = UiLabels.Label(offer, PopupDaillyChallengeBuilder.DoubleMark, 30f, color: t.textHighlight);
        x2.outlineColor = Color.Hex("#7A1500");
        x2.outlineWidth = 3f;
        At(x2.rectTransform, new Vector2(1f, 1f), new Vector2(-34f, -84f), new Vector2(60f, 40f));
        Text bonus = Caption(offer, Key.ChallengePaidInfo, 22f);
        bonus.rectTransform.Set(new Vector2(0f, 1f), Vector2.one, new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(-40f, 70f));
        bonus.horizontalOverflow = HorizontalWrapMode.Wrap;
        bonus.resizeTextForBestFit = true;
        bonus.resizeTextMinSize = 14;
        bonus.resizeTextMaxSize = 24;
        Image boss = UiParts.Place(offer, "Boss", new Vector2(96f, 96f), new Vector2(0f, -262f), new Vector2(0.5f, 1f)).gameObject.AddComponent<Image>();
        boss.sprite = Menu.MenuIcons.Boss;
        boss.preserveAspect = true;
        boss.raycastTarget = false;
        Button replay = PriceButton.Create(offer, IAP_Product.ybn_dailychallenge, ButtonKind.Primary, new Vector2(250f, 72f), form._OnClickBuy);
        At(replay, new Vector2(0.5f, 0f), new Vector2(140f, 40f));

        Button home = UiButtons.Button(content, "", ButtonKind.Secondary, new Vector2(220f, 72f));
        home.name = "BtnHome";
        LocalizedText.Attach(home.GetComponentInChildren<Text>(true), Key.Home);
        home.onClick.AddListener(form._OnClickClose);
        // Beside the replay's price on a loss, alone in the middle on a win.
        var place = home.gameObject.AddComponent<HomePlace>();
        place.lose = form.objLose;
        return form;
    }

    private static GameObject Group(RectTransform content, string name)
    {
        RectTransform group = RectTransform.Create(name, content);
        group.Stretch();
        return group.gameObject;
    }

    /// <summary>The ribbon's text for one outcome: a label over the panel's title that shows with its group.</summary>
    private static void Headline(GameObject group, Transform ribbonBand, Key key)
    {
        UiTheme t = UiTheme.current;
        RectTransform holder = RectTransform.Create("Title", ribbonBand);
        holder.Stretch();
        Text text = UiLabels.FitOneLine(UiLabels.Label(holder, "", t.titleSize * 0.8f), 16f, 16f, 0f, 4f);
        text.outlineColor = t.ribbonBottom.Shade(-0.6f);
        LocalizedText.Attach(text, key);
        holder.gameObject.SetActive(false);
        group.AddComponent<Follower>().other = holder.gameObject;
    }

    /// <summary>A gain: the currency's icon, the amount gained large and the balance under it.</summary>
    private static (GameObject frame, Text gained, Text balance) GainFrame(Transform parent, CurrencyKind kind, float x)
    {
        UiTheme t = UiTheme.current;
        Image card = UiPanels.Card(parent, new Vector2(250f, 200f), new Vector2(x, 40f));
        card.name = kind + " Frame";
        RectTransform icon = kind == CurrencyKind.Coin ? UiIcons.Coin(card.transform, 84f) : UiIcons.Crystal(card.transform, 84f);
        icon.anchoredPosition = new Vector2(0f, 46f);
        Text gained = UiLabels.Label(card.transform, "", 40f, color: t.textHighlight);
        gained.name = "Gained";
        At(gained.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, -22f), new Vector2(220f, 50f));
        Text balance = UiMeters.CurrencyChip(card.transform, kind, "", new Vector2(190f, 40f), withPlus: false);
        At(RectTransform.Of(balance.transform.parent.gameObject), new Vector2(0.5f, 0f), new Vector2(0f, 30f));
        return (card.gameObject, gained, balance);
    }

    private static Text Chip(RectTransform parent, CurrencyKind kind, Vector2 at)
    {
        Text amount = UiMeters.CurrencyChip(parent, kind, "", new Vector2(200f, 50f), withPlus: false);
        At(RectTransform.Of(amount.transform.parent.gameObject), new Vector2(0.5f, 1f), at);
        return amount;
    }

    /// <summary>Shows another object exactly while its own object is shown.</summary>
    private sealed class Follower : Behaviour
    {
        public GameObject other;

        protected override void OnEnable() { if (other) other.SetActive(true); }

        protected override void OnDisable() { if (other) other.SetActive(false); }
    }

    /// <summary>Puts Home beside the replay's price on a loss and in the middle on a win.</summary>
    private sealed class HomePlace : Behaviour
    {
        public GameObject lose;

        // The result chooses its outcome before it opens, so the place is known when Home shows.
        protected override void OnEnable() =>
            At(RectTransform.Of(gameObject), new Vector2(0.5f, 0f), new Vector2(lose && lose.activeSelf ? -140f : 0f, 40f));
    }
}

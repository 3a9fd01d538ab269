using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the daily-challenge offer: a popup with the boss's emblem, the rewards of beating it
/// (coins and crystals, each with a "x2" mark in the paid variant), a line on the fight's bonus and
/// the free variant's Play Free or the paid variant's price button.
/// </summary>
public static class PopupDaillyChallengeBuilder
{
    /// <summary>The double-reward mark; a sign, the same in every language.</summary>
    public const string DoubleMark = "x2";

    public static void Install(MenuSceneParts parts)
    {
        RectTransform root = RectTransform.Create("PopupDaillyChallenge", parts.popups);
        root.Stretch();
        root.gameObject.SetActive(false);
        var popup = root.gameObject.AddComponent<PopupDaillyChallenge>();
        parts.manager.popupDailyChallenge = popup;
        popup.imgFrameBlack = UiPanels.Dimmer(root);
        ProductGrants.Register(GrantOperation.DailyChallengeEntry, popup, popup.OnSuccessIAP);

        PanelParts panel = UiPanels.Panel(root, new Vector2(660f, 470f), "", closeButton: true);
        LocalizedText.Attach(panel.title, Key.DailyRaidBoss);
        panel.close.onClick.AddListener(popup._OnClickClose);
        RectTransform content = panel.content;

        Image emblem = UiParts.Place(content, "Boss", new Vector2(190f, 190f), new Vector2(120f, -120f), new Vector2(0f, 1f)).gameObject.AddComponent<Image>();
        emblem.sprite = MenuIcons.Boss;
        emblem.preserveAspect = true;
        emblem.raycastTarget = false;

        Text win = Caption(content, Key.WinThisBoss, 22f, TextAnchor.MiddleLeft);
        win.rectTransform.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(262f, -34f), new Vector2(340f, 34f));
        win.resizeTextForBestFit = true;
        win.resizeTextMinSize = 12;
        win.resizeTextMaxSize = 22;
        (popup.txtCoin, popup.labelX2_1) = RewardRow(content, CurrencyKind.Coin, -90f);
        (popup.txtCoinPvp, popup.labelX2_2) = RewardRow(content, CurrencyKind.Crystal, -160f);

        popup.objForFree = Variant(content, "ForFree", Key.ChallengeFreeInfo, ButtonKind.Confirm, Key.PlayFree, popup._OnClickAccept, null);
        popup.objForPay = Variant(content, "ForPay", Key.ChallengePaidInfo, ButtonKind.Primary, null, popup._OnClickBuy, IAP_Product.ybn_dailychallenge);
    }

    /// <summary>One reward: its currency's chip with the amount, and the double mark beside it.</summary>
    private static (Text amount, GameObject mark) RewardRow(RectTransform content, CurrencyKind kind, float y)
    {
        UiTheme t = UiTheme.current;
        Text amount = UiMeters.CurrencyChip(content, kind, "", new Vector2(220f, 50f), withPlus: false);
        At(RectTransform.Of(amount.transform.parent.gameObject), new Vector2(0f, 1f), new Vector2(370f, y));
        Text mark = UiLabels.Label(content, DoubleMark, 30f, color: t.textHighlight);
        mark.name = "X2";
        mark.outlineColor = Color.Hex("#7A1500");
        mark.outlineWidth = 3f;
        At(mark.rectTransform, new Vector2(0f, 1f), new Vector2(526f, y), new Vector2(70f, 44f));
        return (amount, mark.gameObject);
    }

    /// <summary>A variant of the offer: its line and its button (a text, or the price of <paramref name="product"/>).</summary>
    private static GameObject Variant(RectTransform content, string name, Key info, ButtonKind kind, Key? label, Action onClick, IAP_Product? product)
    {
        UiTheme t = UiTheme.current;
        RectTransform group = RectTransform.Create(name, content);
        group.Stretch();
        Text line = Caption(group, info, 20f, color: t.textMuted);
        line.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 104f), new Vector2(-20f, 52f));
        line.horizontalOverflow = HorizontalWrapMode.Wrap;
        line.resizeTextForBestFit = true;
        line.resizeTextMinSize = 13;
        line.resizeTextMaxSize = 20;
        Vector2 size = new(280f, 76f);
        Button button = product is IAP_Product p
            ? PriceButton.Create(group, p, kind, size, onClick)
            : UiButtons.Button(group, "", kind, size);
        if (label is Key key)
        {
            button.name = "Btn" + name;
            LocalizedText.Attach(button.GetComponentInChildren<Text>(true), key);
            button.onClick.AddListener(onClick);
        }
        At(button, new Vector2(0.5f, 0f), new Vector2(0f, 44f));
        return group.gameObject;
    }
}

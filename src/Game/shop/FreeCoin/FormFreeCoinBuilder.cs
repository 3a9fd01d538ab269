/*
 * Creates the free-coin popup and wires its three cards to a FormFreeCoin. Install creates the
 * form first, because the buttons take its methods as handlers, then fills its fields card by card
 * and publishes it on the manager last. The form later switches these same objects on and off: the
 * cover during a cool-down, the community card by remote setting and the join badge once the group
 * is joined.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the free-coin screen (the manager's <c>formFreeCoin</c>): the coin balance, and three
/// cards side by side: coins for a video (covered by its countdown while it cools down), the
/// community group's once-only coins, and the way to the prize wheel.
/// </summary>
public static class FormFreeCoinBuilder
{
    /// <summary>
    /// Three cards of 250 with two gaps of 24 take 798 of the row's 820.
    /// </summary>
    private static readonly Vector2 CardSize = new(250f, 330f);

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        FormFreeCoin form = ScreenFrame.Popup<FormFreeCoin>(parts.screens, "FormFreeCoin", new Vector2(880f, 520f), Key.FreeCoin, out PanelParts panel);
        form.coinGet = parts.catalogue.Rewards.coinGet;
        form.txtCoins = UiMeters.CurrencyChip(panel.root, CurrencyKind.Coin, "0", new Vector2(200f, 44f), withPlus: false);
        // CurrencyChip returns the text, so the chip to be moved is its parent.
        RectTransform chip = RectTransform.Of(form.txtCoins.transform.parent.gameObject);
        // Pinned to the panel's top left corner by its centre: at x = 140, a chip 200 wide spans
        // 40 to 240 from the left edge.
        chip.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(140f, -34f), chip.sizeDelta);
        RectTransform content = panel.content;
        // The cards stand centred in a row, closing up when the community card is hidden.
        RectTransform row = UiParts.Place(content, "Row", new Vector2(820f, 340f), new Vector2(0f, -10f));
        // The group positions the cards, which is why they are created at zero. With the community
        // card hidden, the other two take 524 and stay centred.
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.spacing = 24f;

        RectTransform video = RewardLook.Card(row, "Video", CardSize, Vector2.zero, special: true);
        RewardLook.Picture(video, "Coin", RewardArt.Coin, 110f, new Vector2(0f, 80f));
        // Left without a text here; the form writes coinGet into it on opening.
        form.txtCoinWatchVideo = ScreenFrame.Label(video, "Amount", new Vector2(220f, 44f), new Vector2(0f, 0f), t.titleSize, color: t.textHighlight);
        ScreenFrame.Shrink(ScreenFrame.Localised(video, "Caption", Key.coins, new Vector2(220f, 28f), new Vector2(0f, -36f), t.bodySize, color: t.textMuted));
        Button watch = ScreenFrame.Button(video, "BtnWatchVideo", Key.WatchVideo, ButtonKind.Confirm, new Vector2(210f, 64f), new Vector2(0f, -110f), form._OnClickWatchVideo);
        // The cover lies on the button itself, and FormFreeCoin refuses clicks while it is active,
        // so this object must remain the one that the form switches.
        form.img_BlackTime = RewardLook.Cover(watch.transform, "BlackTime", out form.txt_TimeCoin);

        RectTransform group = RewardLook.Card(row, "JoinGroup", CardSize, Vector2.zero);
        // The whole card, so that hiding it also frees its place in the row.
        form.objJoinGroup = group.gameObject;
        Text caption = ScreenFrame.Localised(group, "Caption", Key.JoinCommunity, new Vector2(220f, 70f), new Vector2(0f, 96f), t.headingSize, color: t.text);
        caption.horizontalOverflow = HorizontalWrapMode.Wrap;
        RewardLook.Picture(group, "Coin", RewardArt.Coin, 70f, new Vector2(-50f, 10f));
        // Uses the constant that _JoinCommunity pays, so the amount shown and the amount paid
        // cannot drift apart.
        ScreenFrame.Label(group, "Reward", new Vector2(120f, 44f), new Vector2(40f, 10f), t.titleSize, TextAnchor.MiddleLeft, color: t.textHighlight).text = "+" + Core.Util.Utils.formatStringWithDot(FormFreeCoin.CommunityCoins);
        Button join = ScreenFrame.Button(group, "BtnJoin", Key.Join, ButtonKind.Secondary, new Vector2(210f, 64f), new Vector2(0f, -110f), form._JoinCommunity);
        form.btnJoin = join.targetGraphic as Image;
        // Fetched before the badge puts a second Text under the same button, so the search can
        // only find the caption.
        form.txtJoin = join.GetComponentInChildren<Text>(true);
        Text badge = UiMeters.Badge(join.transform, "+" + FormFreeCoin.CommunityCoins, 26f);
        // Two levels above the number, so that the badge disappears as a whole; this depends on
        // the nesting that UiMeters.Badge builds.
        form.obj_CoinJoinGr = badge.transform.parent.parent.gameObject;

        RectTransform wheel = RewardLook.Card(row, "LuckyWheel", CardSize, Vector2.zero);
        ScreenFrame.Shrink(ScreenFrame.Localised(wheel, "Caption", Key.LuckyWheel, new Vector2(220f, 40f), new Vector2(0f, 124f), t.headingSize, color: t.text));
        RewardLook.Picture(wheel, "Wheel", MenuIcons.Wheel, 150f, new Vector2(0f, 20f));
        ScreenFrame.Button(wheel, "BtnLuckyWheel", Key.Spin, ButtonKind.Primary, new Vector2(210f, 64f), new Vector2(0f, -110f), form._OnClickLuckyWheel);
        parts.manager.formFreeCoin = form;
    }
}

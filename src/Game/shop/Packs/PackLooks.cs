/*
 * Cards turns a catalogue row into item cards: it picks a builder for each thing the row grants,
 * then spaces the finished cards evenly. CoinCard, HeroCard and FlagCard each start from the plain
 * panel made by Card and add their own icon and text. Hero portraits and names are left blank here
 * and handed back through the caller's list, so the caller has to see that they are filled. NameOf
 * stands apart and gives a general offer title to packs outside the list.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// What the pack screens share: each pack's name, and the item cards of a pack's contents (coins,
/// a hero at its level, double coins, no advertisements), which the contents popup copies.
/// </summary>
internal static class PackLooks
{
    public static readonly Vector2 CardSize = new(156f, 184f);

    /// <summary>The text key of a listed pack's name.</summary>
    public static Key NameOf(PACK pack) => pack switch
    {
        PACK.Pack1 => Key.StartPack,
        PACK.Pack2 => Key.SupportPack,
        PACK.Pack3 => Key.FavoritePack,
        PACK.Pack4 => Key.RedAndBluePack,
        PACK.Pack5 => Key.SpecialPack,
        PACK.Pack6 => Key.PoolPack,
        PACK.Pack7 => Key.GreatVillainPack,
        PACK.Pack8 => Key.UnstoppablePack,
        PACK.Pack9 => Key.DoubleCoinPack,
        PACK.Pack10 => Key.RemoveAds,
        PACK.Thanos => Key.SupervillainPack,
        _ => Key.LimitedOffer,
    };

    /// <summary>The cards of a pack's contents, in a centred row at <paramref name="y"/>; hero cards are listed in <paramref name="heroPictures"/> to be painted when first shown.</summary>
    public static Image[] Cards(Transform parent, GiftPack row, float y, List<(Image picture, Text name, int hero)> heroPictures)
    {
        var cards = new List<Image>();
        // A pack missing from the catalogue gives an empty array, not null, so callers can loop
        // over the result without a check.
        if (row is null) return cards.ToArray();
        if (row.Coin > 0) cards.Add(CoinCard(parent, row.Coin));
        foreach (GiftHero gift in row.Gifts ?? Array.Empty<GiftHero>()) cards.Add(HeroCard(parent, gift, heroPictures));
        if (row.isDoubleCoin) cards.Add(FlagCard(parent, "DoubleCoin", Key.DoubleCoinPack, UiIcons.Coin, "x2"));
        // The lambda fixes the cross's colour, because FlagCard calls its icon with only a parent
        // and a size.
        if (row.isHaveRemoveAds) cards.Add(FlagCard(parent, "RemoveAds", Key.RemoveAds, (p, s) => UiIcons.Cross(p, s, UiTheme.current.badgeBottom), "AD"));
        // Centres the row on x = 0. With a step of 156 + 16 = 172, three cards start at -172 and
        // stand at -172, 0 and 172; two stand at -86 and 86; a single card stays at 0.
        float step = CardSize.x + 16f, left = -(cards.Count - 1) * step / 2f;
        for (int i = 0; i < cards.Count; i++) cards[i].rectTransform.anchoredPosition = new Vector2(left + i * step, y);
        return cards.ToArray();
    }

    /// <summary>
    /// Returns the Image so that Cards can place it by its rectTransform once the number of cards
    /// is known.
    /// </summary>
    private static Image Card(Transform parent, string name)
    {
        UiTheme t = UiTheme.current;
        Image card = UiPanels.Card(parent, CardSize);
        card.name = name;
        card.SetGradient(t.panelInset.WithAlpha(0.85f), t.panelTop.Shade(-0.25f).WithAlpha(0.9f));
        card.outlineColor = t.ribbonRim.WithAlpha(0.55f);
        return card;
    }

    private static Image CoinCard(Transform parent, int coins)
    {
        Image card = Card(parent, "Coins");
        PopupLook.Burst(card.transform, 130f, new Vector2(0f, 24f));
        UiIcons.Coin(card.transform, 74f).anchoredPosition = new Vector2(0f, 24f);
        // Shows the row's Coin, the same amount UIPack pays when the purchase comes back.
        Amount(card.transform, "+" + Utils.formatStringWithDot(coins));
        return card;
    }

    /// <summary>
    /// The picture has no sprite and the name no text yet; the entry added to heroPictures ties
    /// both to the hero's number so they can be filled later.
    /// </summary>
    private static Image HeroCard(Transform parent, GiftHero gift, List<(Image, Text, int)> heroPictures)
    {
        int hero = (int)gift.idHero;
        Image card = Card(parent, "Hero" + hero);
        Image picture = PopupLook.Picture(card.transform, "Avatar", null, 104f, new Vector2(0f, 30f));
        Text label = ScreenFrame.Shrink(ScreenFrame.Label(card.transform, "Name", new Vector2(148f, 26f), new Vector2(0f, -40f), 17f));
        heroPictures.Add((picture, label, hero));
        Text level = ScreenFrame.Label(card.transform, "Level", new Vector2(148f, 26f), new Vector2(0f, -68f), 19f, color: UiTheme.current.textHighlight);
        // LevelCaption writes the text whenever the label is enabled, so the level is stored on it
        // instead of being put in the text here. The grant raises a hero to this level but leaves
        // a higher one alone.
        level.gameObject.AddComponent<LevelCaption>().level = gift.levelHeroGift;
        return card;
    }

    /// <summary>
    /// Serves grants that are simply on or off: the mark ("x2" or "AD") overlaps the icon's lower
    /// right, and the caption below names the benefit.
    /// </summary>
    private static Image FlagCard(Transform parent, string name, Key caption, Func<Transform, float, RectTransform> icon, string mark)
    {
        Image card = Card(parent, name);
        PopupLook.Burst(card.transform, 130f, new Vector2(0f, 24f));
        icon(card.transform, 74f).anchoredPosition = new Vector2(0f, 24f);
        Text badge = ScreenFrame.Label(card.transform, "Mark", new Vector2(70f, 36f), new Vector2(38f, -4f), 28f, color: UiTheme.current.textHighlight);
        badge.text = mark;
        Text label = ScreenFrame.Localised(card.transform, "Caption", caption, new Vector2(148f, 48f), new Vector2(0f, -58f), 18f);
        ScreenFrame.Shrink(label);
        return card;
    }

    private static void Amount(Transform card, string text)
    {
        Text amount = ScreenFrame.Label(card, "Amount", new Vector2(148f, 40f), new Vector2(0f, -58f), 24f, color: UiTheme.current.textHighlight);
        // Shrink hands back the label it was given, so the text can be set in the same statement.
        ScreenFrame.Shrink(amount).text = text;
    }
}

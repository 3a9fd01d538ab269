/*
 * Puts the mode menu together in code and stores its FormSelectMode in the menu manager. Install
 * creates the form first, because the cards are wired to its handlers, then adds the cards and
 * finally the notice. StoryCard and Card both start from CardFrame, which supplies the body and
 * the click, and then lay their own emblem and texts on top. Screen, Title, At, Caption and the
 * other unqualified helpers come from the static import of ModeScreenLook. Which fight is prepared
 * is decided in the form's handlers, not here.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the mode menu: the story's big card with a hero standing on it at the left, the versus,
/// training, PvP and power-challenge cards in a grid at the right, and below them the two modes
/// still to come, greyed, with the coming-soon notice over the middle.
/// </summary>
public static class FormSelectModeBuilder
{
    /// <summary>The hero standing on the story card.</summary>
    private const int StoryCardHero = 0;

    public static void Install(MenuSceneParts parts)
    {
        RectTransform root = Screen(parts.screens, "FormSelectMode");
        var form = root.gameObject.AddComponent<FormSelectMode>();
        parts.manager.formSelectMode = form;

        // Goes to _OnClickClose rather than Close, because that handler also brings back the main
        // menu's showcase heroes.
        BackButton(root, form._OnClickClose);
        Title(root, Key.SelectMode);
        (form.txtCoin, form.txtCoinPvp) = Balances(root);

        StoryCard(root, form, parts.catalogue);
        Card(root, "BtnVersus", Key.VersusMode, Key.ModeInfoVersus, ModeIcons.Versus, Color.Hex("#FF8A5B"), Color.Hex("#B3243C"), new Vector2(15f, 125f), form._OnClickVerusMode);
        Card(root, "BtnTraining", Key.TrainingMode, Key.ModeInfoTraining, ModeIcons.Training, Color.Hex("#7CE08A"), Color.Hex("#17804A"), new Vector2(405f, 125f), form._OnClickTrainingMode);
        Card(root, "BtnPvp", Key.Pvp, Key.ModeInfoPvp, ModeIcons.Pvp, Color.Hex("#C59BFF"), Color.Hex("#5B2BB5"), new Vector2(15f, -63f), form._OnClickPvp);
        Card(root, "BtnPowerChallenge", Key.PowerChallenge, Key.ModeInfoPowerChallenge, ModeIcons.PowerChallenge, Color.Hex("#FF9FD8"), Color.Hex("#9A2B8C"), new Vector2(405f, -63f), form._OnClickPowerChallenge);
        // The two grey cards are live buttons: their handlers only show the notice for 1.5
        // seconds. Opening such a mode takes a new handler in the form as well as new colours and
        // an info key here.
        Card(root, "BtnTournament", Key.TournamentMode, Key.ComingSoon, ModeIcons.Tournament, Color.Hex("#9AA3C8"), Color.Hex("#454B78"), new Vector2(15f, -215f), form._OnClickTournamentMode, small: true);
        Card(root, "BtnMiniGame", Key.MiniGames, Key.ComingSoon, ModeIcons.MiniGames, Color.Hex("#9AA3C8"), Color.Hex("#454B78"), new Vector2(405f, -215f), form._OnClickMiniMode, small: true);

        // Created last so that, as the latest sibling, it is drawn over the cards.
        form.imgCommingSoon = ComingSoonNotice(root);
    }

    /// <summary>
    /// The positions in Install depend on these sizes: columns at x 15 and 405 leave 20 between
    /// cards, and rows at y 125 and -63 leave 18. The grid runs from y 210 down to -270, exactly
    /// the span of the 480-high story card centred at -30.
    /// </summary>
    private static readonly Vector2 CardSize = new(370f, 170f), SmallCardSize = new(370f, 110f);

    /// <summary>A mode's card: its colour, its emblem at the left, its name and a line about it.</summary>
    private static Button Card(RectTransform root, string name, Key title, Key info, Sprite icon, Color top, Color bottom, Vector2 position, Action onClick, bool small = false)
    {
        Vector2 size = small ? SmallCardSize : CardSize;
        Button card = CardFrame(root, name, top, bottom, position, size, onClick);
        float iconSize = small ? 84f : 124f;
        Image emblem = Emblem(card.transform, icon, iconSize);
        // Anchored to the card's left edge: a 124 emblem is centred at 80 and covers 18 to 142.
        At(emblem.rectTransform, new Vector2(0f, 0.5f), new Vector2(iconSize * 0.5f + 18f, 2f));

        // Starts the words 16 past the emblem: 158 on a large card, 118 on a small one.
        float left = iconSize + 34f;
        RectTransform words = RectTransform.Create("Words", card.transform);
        words.Stretch(left, 18f, 16f, 20f);
        Text heading = UiLabels.FitOneLine(UiLabels.Label(words, "", small ? 26f : 32f, TextAnchor.LowerLeft), 0f, 0f, 0f, 0f);
        heading.name = "Name";
        // The name keeps the upper half of the words box and the info line the lower 44 percent.
        // As these are fractions, the same split serves both card sizes.
        heading.rectTransform.anchorMin = new Vector2(0f, 0.5f);
        // The label is created empty; its text comes from the key attached here.
        LocalizedText.Attach(heading, title);
        Text line = Caption(words, info, small ? 17f : 19f, TextAnchor.UpperLeft, Color.white.WithAlpha(0.88f));
        line.name = "Info";
        line.rectTransform.anchorMax = new Vector2(1f, 0.44f);
        line.outlineWidth = 1f;
        return card;
    }

    /// <summary>The story's card, taller than the others, with a hero standing on a glowing floor.</summary>
    private static void StoryCard(RectTransform root, FormSelectMode form, GameCatalogue catalogue)
    {
        Button card = CardFrame(root, "BtnStory", Color.Hex("#FFD84A"), Color.Hex("#E0541C"), new Vector2(-380f, -30f), new Vector2(380f, 480f), form._OnClickStoryMode);
        Image floor = UiParts.Place(card.transform, "Floor", new Vector2(300f, 60f), new Vector2(0f, -110f)).gameObject.AddComponent<Image>();
        floor.shape = ImageShape.Ellipse;
        floor.softness = 26f;
        floor.color = new Color(1f, 0.95f, 0.7f, 0.55f);
        floor.raycastTarget = false;

        // Read by position without a check, so the catalogue must hold at least one hero.
        HeroData shown = catalogue.HeroesData[StoryCardHero];
        // A hero without a skin is drawn with skin 0, and idSkin counts only when isHaveSkin is
        // set.
        SkeletonGraphic hero = HeroFigure.Create(card.transform, "Hero", shown.indexHero, shown.isHaveSkin ? shown.idSkin : 0, 2.6f, faceLeft: false);
        // The 246 is counted from the card's bottom edge, but the floor's -110 from its centre,
        // which is 130 above the bottom. A new card height would therefore part the hero from the
        // floor.
        At(hero.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 246f), new Vector2(260f, 300f));

        Image emblem = Emblem(card.transform, ModeIcons.Story, 120f);
        At(emblem.rectTransform, new Vector2(1f, 1f), new Vector2(-70f, -72f));

        // The y of 56 is half the band's height, which seats it flush on the card's bottom edge;
        // change both together.
        Image band = UiParts.Place(card.transform, "Band", new Vector2(380f, 112f), new Vector2(0f, 56f), new Vector2(0.5f, 0f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(band, 24f);
        // The first colour is the bottom one: the band is dark under the text and fades to almost
        // clear towards the hero.
        band.SetGradient(new Color(0.25f, 0.05f, 0.02f, 0.75f), new Color(0.25f, 0.05f, 0.02f, 0.1f));
        band.raycastTarget = false;
        Text heading = UiLabels.Label(band.transform, "", 40f);
        heading.name = "Name";
        // Of the band's 112 units the paddings leave 56 at the top for the name, and further down
        // 36 for the info line.
        UiLabels.FitOneLine(heading, 18f, 18f, 8f, 48f);
        LocalizedText.Attach(heading, Key.StoryMode);
        Text line = Caption(band.transform, Key.ModeInfoStory, 20f, TextAnchor.MiddleCenter, Color.white.WithAlpha(0.92f));
        line.name = "Info";
        UiLabels.FitOneLine(line, 18f, 18f, 62f, 14f);
        line.outlineWidth = 1f;
    }

    /// <summary>The body every card shares: shadow, a rounded gradient face with a light rim, a sheen and a press squash.</summary>
    private static Button CardFrame(RectTransform root, string name, Color top, Color bottom, Vector2 position, Vector2 size, Action onClick)
    {
        RectTransform rt = At(RectTransform.Create(name, root), new Vector2(0.5f, 0.5f), position, size);
        UiParts.Shadow(rt, 24f, 22f, new Vector2(0f, -8f));
        Image face = UiParts.Layer(rt, "Face");
        UiParts.Rounded(face, 24f);
        // SetGradient takes the bottom colour first, the reverse of this method's parameter order.
        face.SetGradient(bottom, top);
        face.outlineColor = top.Shade(0.5f);
        face.outlineWidth = 3f;
        // The face takes the presses for the card; the streak, emblem and band opt out so that a
        // press on them still reaches it.
        face.raycastTarget = true;
        // Scaled from the card's size: a 370 by 170 card gets a streak 85 wide and 374 long.
        Image streak = UiParts.Place(face.transform, "Streak", new Vector2(size.y * 0.5f, size.y * 2.2f), new Vector2(size.x * 0.18f, 0f)).gameObject.AddComponent<Image>();
        streak.transform.localRotation = -24f;
        streak.softness = 30f;
        streak.color = Color.white.WithAlpha(0.12f);
        streak.raycastTarget = false;
        UiParts.Gloss(face.transform, 24f, 4f, 0.45f);
        Button b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = face;
        b.pressedScale = UiTheme.current.buttonPressedScale;
        b.colors = UiButtons.Tints(UiTheme.current);
        // No click sound is added here, because the form's handlers play it themselves.
        b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>
    /// Leaves the emblem at the parent's centre, so callers move it with At afterwards. An icon
    /// that isn't square keeps its proportions inside the square box.
    /// </summary>
    private static Image Emblem(Transform parent, Sprite icon, float size)
    {
        Image emblem = UiParts.Place(parent, "Emblem", new Vector2(size, size)).gameObject.AddComponent<Image>();
        emblem.sprite = icon;
        emblem.preserveAspect = true;
        emblem.raycastTarget = false;
        return emblem;
    }

    private static GameObject ComingSoonNotice(RectTransform root)
    {
        Image notice = At(RectTransform.Create("ComingSoon", root), new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(420f, 84f)).gameObject.AddComponent<Image>();
        // A radius of 42 is half the height of 84, which rounds the ends fully.
        UiParts.Rounded(notice, 42f);
        notice.color = new Color(0.03f, 0.02f, 0.12f, 0.9f);
        notice.outlineColor = UiTheme.current.textHighlight;
        notice.outlineWidth = 3f;
        // Lets presses through, so the cards under the notice still work while it shows.
        notice.raycastTarget = false;
        Text label = Caption(notice.transform, Key.ComingSoon, 32f, TextAnchor.MiddleCenter, UiTheme.current.textHighlight);
        UiLabels.FitOneLine(label, 20f, 20f, 4f, 8f);
        // Starts hidden; the form's OpenComingSoon turns it on and its routine turns it off again.
        notice.gameObject.SetActive(false);
        return notice.gameObject;
    }
}

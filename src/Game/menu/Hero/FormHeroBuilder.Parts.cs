/*
 * Fills the right-hand column, the stack of action buttons and the carousel strip of the hero
 * roster. Details, Actions and Carousel each build their controls under the screen's root and
 * store in the given FormHero the ones it changes later, so they need a form that already exists,
 * and Install calls them in that order. Price and name texts start empty and the action buttons
 * start hidden; the form decides what is shown. Clicks lead back to the form's own methods, while
 * Entry, Arrow and ActionButton hold the layout that repeats.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// The right-hand column (the shown hero and its action) and the carousel along the bottom.
public static partial class FormHeroBuilder
{
    private static void Details(RectTransform root, FormHero form, UiTheme t)
    {
        RectTransform column = Place(root, "Details", new Vector2(580f, 420f), new Vector2(RightX, 90f));
        form.txtNameHero = Label(column, "Name", new Vector2(560f, 64f), new Vector2(0f, 170f), 46f, color: t.text);
        form.txtNameHero.fontStyle = FontStyle.BoldAndItalic;
        form.txtNameHero.outlineWidth = 3.5f;

        // Rank and level sit on twin cards 250 wide whose centres are 280 apart, which leaves a
        // gap of 30 between them. Widening a card means moving both.
        Image rank = UiPanels.Card(column, new Vector2(250f, 46f), new Vector2(-140f, 112f));
        rank.color = t.chipBack;
        form.txtRank = Label(rank.transform, "Rank", new Vector2(236f, 40f), Vector2.zero, t.headingSize, color: t.textHighlight);
        Image level = UiPanels.Card(column, new Vector2(250f, 46f), new Vector2(140f, 112f));
        level.color = t.chipBack;
        form.txtLevel = Label(level.transform, "Level", new Vector2(236f, 40f), Vector2.zero, t.headingSize);

        // The four attack icons (spam, power 1, power 2, melee), as the skill-level-up popup shows them.
        Image[] icons = new Image[4];
        // The x offsets come out as -150, -50, 50 and 150; frames 84 wide at a pitch of 100 leave
        // 16 between neighbours. The index order matters, because the four slots are handed to the
        // form by position after the loop.
        for (int i = 0; i < 4; i++)
        {
            Image frame = Place(column, "Skill " + i, new Vector2(84f, 84f), new Vector2(-150f + i * 100f, 36f)).gameObject.AddComponent<Image>();
            UiParts.Rounded(frame, 18f);
            frame.SetGradient(t.panelBottom, t.panelTop);
            frame.outlineColor = t.panelRim;
            frame.outlineWidth = 2.5f;
            frame.raycastTarget = false;
            // The picture is a child of the frame and smaller than it (72 against 84), so the
            // frame's rim stays visible. No sprite is set here.
            icons[i] = Place(frame.transform, "Icon", new Vector2(72f, 72f), Vector2.zero).gameObject.AddComponent<Image>();
            icons[i].preserveAspect = true;
            icons[i].raycastTarget = false;
        }
        (form.imgSkill1, form.imgPower1, form.imgPower2, form.imgMeleSkill) = (icons[0], icons[1], icons[2], icons[3]);
        form.skillArt = HeroPictures.Of(GameCatalogue.Current);

        // Beside the attack icons: the hero's details (battle power, stats and what each skill does).
        Button details = UiButtons.Round(column, ButtonKind.Secondary, 64f, (face, size) =>
        {
            // The letter's box is taller than the face because the font is larger than it: a size
            // of 40 gives a box of 40 by 56 for a font size of 50.
            Text letter = UiLabels.Label(Place(face, "Info", new Vector2(size, size * 1.4f), Vector2.zero), "i", size * 1.25f, color: Color.white);
            letter.fontStyle = FontStyle.Bold;
            letter.outlineWidth = 3f;
            letter.outlineColor = t.secondary.bottom.Shade(-0.5f);
            return letter.rectTransform;
        }, new Vector2(252f, 36f));
        details.name = "BtnDetails";
        // A click before any hero has been shown only plays the click sound, as the handler
        // returns while dataCharCurrent is null.
        details.onClick.AddListener(form._OnClickDetails);
    }

    /// <summary>
    /// Builds four buttons on the same spot with the same size, so the form must have no more than
    /// one of them active at a time. The coin and soul unlock buttons share one click handler,
    /// which therefore has to work out the kind of unlock from the shown hero and not from the
    /// button pressed.
    /// </summary>
    private static void Actions(RectTransform root, FormHero form, UiTheme t)
    {
        var at = new Vector2(RightX, -70f);
        var size = new Vector2(340f, 96f);

        Button buy = ActionButton(root, "BtnUnlock", ButtonKind.Primary, Key.Unlock, at, size, out RectTransform buyPrice);
        form.objBtnBuy = buy.gameObject;
        RectTransform coin = UiIcons.Coin(buyPrice, 34f);
        coin.anchoredPosition = new Vector2(-60f, 0f);
        // The coin is kept as an object of its own, apart from the price text, so it can be hidden
        // when the text on the button is not a coin price.
        form.objCoinForCheckTypeUnlock = coin.gameObject;
        form.txtCoinUnlock = Label(buyPrice, "Price", new Vector2(220f, 36f), new Vector2(40f, 0f), t.headingSize, color: t.textHighlight);
        buy.onClick.AddListener(form._OnClickUnlock);

        form.btnUnlockBySoul = ActionButton(root, "BtnUnlockBySoul", ButtonKind.Secondary, Key.Unlock, at, size, out RectTransform soulPrice);
        form.imgSoulUnlock = Soul(soulPrice, 34f, new Vector2(-44f, 0f));
        form.txtSoulsUnlock = Label(soulPrice, "Price", new Vector2(140f, 36f), new Vector2(40f, 0f), t.headingSize);
        form.btnUnlockBySoul.onClick.AddListener(form._OnClickUnlock);

        Button upgrade = ActionButton(root, "BtnUpgrade", ButtonKind.Confirm, Key.Upgrade, at, size, out RectTransform upgradePrice);
        form.objBtnUpgrade = upgrade.gameObject;
        // The form recolours this image to show whether an upgrade is possible. The cast throws if
        // the button's target graphic is some other kind of graphic.
        form.imgBtnUp = (Image)upgrade.targetGraphic;
        RectTransform arrow = UiIcons.ArrowDown(upgradePrice, 30f, t.textHighlight);
        arrow.anchoredPosition = new Vector2(-100f, 0f);
        // The icon is drawn pointing down; half a turn makes it the upward arrow of an upgrade.
        arrow.transform.localRotation = 180f;
        form.objArrowUpgrade = arrow.gameObject;
        RectTransform upCoin = UiIcons.Coin(upgradePrice, 34f);
        upCoin.anchoredPosition = new Vector2(-60f, 0f);
        form.objCoinUpgrade = upCoin.gameObject;
        form.txtCoinUpgrade = Label(upgradePrice, "Price", new Vector2(220f, 36f), new Vector2(40f, 0f), t.headingSize, color: t.textHighlight);
        upgrade.onClick.AddListener(form._OnClickUpgrade);

        form.btnBreakThrough = ActionButton(root, "BtnBreakThrough", ButtonKind.Danger, Key.BreakThrough, at, size, out RectTransform breakPrice);
        form.imgSoulBreak = Soul(breakPrice, 34f, new Vector2(-44f, 0f));
        form.txtCountSoulBreak = Label(breakPrice, "Price", new Vector2(140f, 36f), new Vector2(40f, 0f), t.headingSize);
        form.btnBreakThrough.onClick.AddListener(form._OnClickBreakThrough);
    }

    /// <summary>A big button: its caption on top and a price line (icon and amount) under it.</summary>
    private static Button ActionButton(RectTransform root, string name, ButtonKind kind, Key caption, Vector2 at, Vector2 size, out RectTransform price)
    {
        // The button is created with an empty caption so that its Text exists to be found and
        // restyled below; the localized caption is attached afterwards.
        Button b = UiButtons.Button(root, "", kind, size);
        b.name = name;
        RectTransform.Of(b.gameObject).Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, size);
        // The search includes inactive objects, because the screen's root is switched off while it
        // is being built.
        Text label = b.GetComponentInChildren<Text>(true);
        // The caption keeps to the upper half: for a height of 96 its lower inset is 48, which
        // frees the rest for the price line.
        label.rectTransform.Stretch(16f, 16f, 6f, size.y * 0.5f);
        label.fontSize = 28f;
        label.resizeTextMaxSize = 28;
        LocalizedText.Attach(label, caption);
        // The price line becomes a sibling of the caption, so both are laid out inside the same
        // rectangle. It is anchored to the bottom centre, 10 units up; a button of 340 by 96 gives
        // it 300 by about 40.
        price = RectTransform.Create("PriceLine", label.transform.parent);
        price.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(size.x - 40f, size.y * 0.42f));
        // Hidden from the start, since the buttons overlap and none fits before a hero is shown.
        b.gameObject.SetActive(false);
        return b;
    }

    /// <summary>
    /// Builds the strip from back to front: backdrop, masked view, centre marker, then the moving
    /// content, so entries are drawn over the marker. The arrows hang on the strip and not in the
    /// view, which keeps them from being clipped or scrolled.
    /// </summary>
    private static void Carousel(RectTransform root, FormHero form, MenuSceneParts parts, UiTheme t)
    {
        RectTransform strip = RectTransform.Create("Carousel", root);
        strip.Set(Vector2.zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.zero, new Vector2(0f, CarouselHeight));
        Image back = strip.gameObject.AddComponent<Image>();
        back.SetGradient(new Color(0.02f, 0.02f, 0.1f, 0.92f), new Color(0.05f, 0.06f, 0.22f, 0.7f));
        back.raycastTarget = true;

        RectTransform viewport = RectTransform.Create("View", strip);
        // The side insets of 86 make room for the arrows: each is 64 wide and centred 44 from its
        // edge, so it covers 12 to 76.
        viewport.Stretch(86f, 86f, 0f, 0f);
        // Invisible, but it gives the pointer something to hit across the whole view, gaps
        // included; the frames and avatars of the entries turn their own raycasts off.
        viewport.gameObject.AddComponent<Image>().color = Color.clear;
        viewport.gameObject.AddComponent<RectMask2D>();
        var scroll = viewport.gameObject.AddComponent<HeroCarouselScroll>();
        scroll.roster = form;
        scroll.horizontal = true;
        scroll.vertical = false;
        // The content may travel past its ends. Clamped movement would keep the first and last
        // heroes from reaching the marker in the middle.
        scroll.movementType = ScrollMovementType.Unrestricted;
        form.scrollRect = scroll;

        // The centre marker: a lit frame in the middle of the view that the carousel comes to rest on.
        Image marker = Place(viewport, "CentreMarker", new Vector2(112f, 170f), new Vector2(0f, 0f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(marker, 20f);
        marker.SetGradient(t.textHighlight.WithAlpha(0.05f), t.textHighlight.WithAlpha(0.3f));
        marker.outlineColor = t.textHighlight;
        marker.outlineWidth = 3f;
        marker.raycastTarget = false;

        RectTransform content = RectTransform.Create("Content", viewport);
        // Anchored and pivoted at the top left, so entry positions count from that corner. The
        // width of 1000 is only a starting value and does not depend on the number of heroes.
        content.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), Vector2.zero, new Vector2(1000f, CarouselHeight));
        scroll.content = content;
        form.contentPanel = content;

        List<CharacterData> heroes = parts.catalogue.Heroes.listCharacterData;
        // Entries are created in catalogue order, not in rank order; the rank order lives in the
        // form's NewListAva.
        for (int i = 0; i < heroes.Count; i++) Entry(content, heroes[i], t);

        Button left = Arrow(strip, "BtnLeft", -90f, new Vector2(44f, 0f), new Vector2(0f, 0.5f));
        left.onClick.AddListener(() => form.Step(-1));
        Button right = Arrow(strip, "BtnRight", 90f, new Vector2(-44f, 0f), new Vector2(1f, 0.5f));
        right.onClick.AddListener(() => form.Step(1));
    }

    /// <summary>
    /// Turns a downward icon to face sideways: -90 degrees points it left and 90 points it right.
    /// The anchor ties the button to one end of the strip, so it keeps its distance from the edge
    /// at any screen width.
    /// </summary>
    private static Button Arrow(RectTransform strip, string name, float rotation, Vector2 position, Vector2 anchor)
    {
        Button b = UiButtons.Round(strip, ButtonKind.Secondary, 64f, (face, s) =>
        {
            RectTransform a = UiIcons.ArrowDown(face, s * 1.1f, Color.white);
            a.transform.localRotation = rotation;
            return a;
        });
        b.name = name;
        RectTransform.Of(b.gameObject).Set(anchor, anchor, new Vector2(0.5f, 0.5f), position, new Vector2(64f, 64f));
        return b;
    }

    /// <summary>One entry: 0 the avatar frame (its child 0 the avatar), 1 the lock, 2 the highlight, 3 the rank badge, 4 the stars (its child 0 holds the five).</summary>
    private static void Entry(RectTransform content, CharacterData hero, UiTheme t)
    {
        RectTransform entry = RectTransform.Create("Hero " + hero.id, content);
        // The pivot is the centre, so an entry's position is that of its middle, measured from the
        // content's top left corner. All entries start at zero, on top of each other, until they
        // are laid out.
        entry.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(92f, 150f));
        var item = entry.gameObject.AddComponent<ItemHeroShop>();
        item.ID = hero.id;
        item.rect = entry;

        Image frame = Place(entry, "Frame", new Vector2(88f, 88f), new Vector2(0f, 4f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(frame, 16f);
        frame.SetGradient(t.panelBottom, t.panelTop);
        frame.outlineColor = t.panelRim;
        frame.outlineWidth = 2.5f;
        frame.raycastTarget = false;
        Image avatar = Place(frame.transform, "Avatar", new Vector2(80f, 80f), Vector2.zero).gameObject.AddComponent<Image>();
        avatar.shape = ImageShape.RoundedRectangle;
        avatar.cornerRadius = 13f;
        avatar.preserveAspect = true;
        avatar.raycastTarget = false;

        // Created after the frame and equal to it in size and place, so its dark shade covers the
        // avatar. Shade and padlock share this one object and are switched together.
        RectTransform lockRoot = Place(entry, "Lock", new Vector2(88f, 88f), new Vector2(0f, 4f));
        Image shade = lockRoot.gameObject.AddComponent<Image>();
        UiParts.Rounded(shade, 16f);
        shade.color = new Color(0.02f, 0.02f, 0.08f, 0.55f);
        shade.raycastTarget = false;
        RectTransform padlock = UiIcons.Lock(lockRoot, 36f, Color.white);
        // An icon of 36 centred 26 from the middle reaches 44, exactly the edge of the 88-wide
        // plate, in its lower right corner.
        padlock.anchoredPosition = new Vector2(26f, -26f);
        item.imgLock = lockRoot.gameObject;

        Image selected = Place(entry, "Selected", new Vector2(100f, 100f), new Vector2(0f, 4f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(selected, 20f);
        // With a clear fill only the outline shows; at 100 against 88 it rings the frame with 6
        // units to spare on each side.
        selected.color = Color.clear;
        selected.outlineColor = t.textHighlight;
        selected.outlineWidth = 4f;
        selected.raycastTarget = false;
        selected.gameObject.SetActive(false);
        item.objSelected = selected.gameObject;

        Image badge = Place(entry, "Rank", new Vector2(70f, 26f), new Vector2(0f, -56f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(badge, 13f);
        Color tier = RankLooks.ColorOf(hero.rank);
        // A fully transparent result counts as no colour for that rank; the first tier's colour
        // then stands in, so the badge still has a visible base for its shades.
        if (tier.a <= 0f) tier = RankLooks.TierColors[0];
        badge.SetGradient(tier.Shade(-0.45f), tier.Shade(0.15f));
        badge.outlineColor = tier.Shade(-0.6f);
        badge.outlineWidth = 2f;
        badge.raycastTarget = false;
        UiLabels.FitOneLine(UiLabels.Label(badge.transform, RankLooks.DisplayName(hero.rank), 18f), 4f, 4f, 0f, 2f);
        item.imgRank = badge;

        RectTransform stars = Place(entry, "Stars", new Vector2(92f, 18f), new Vector2(0f, 58f));
        RectTransform row = Place(stars, "Row", new Vector2(92f, 18f), Vector2.zero);
        // Offsets run -34, -17, 0, 17, 34, equal to the star size, so the stars sit edge to edge.
        // The array belongs to the item and must already hold at least five slots.
        for (int s = 0; s < 5; s++) item.arrImgStars[s] = Star(row, "Star " + s, 17f, new Vector2((s - 2) * 17f, 0f));
    }
}

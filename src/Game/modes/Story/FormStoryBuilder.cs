/*
 * Puts together the objects of the story map and wires them to a FormStory, which decides what is
 * shown. Install runs once per menu scene and passes one array of SagaChoose objects along:
 * SagaRow gives each its card and Strips gives each its scrolling strip, and the form needs both
 * before it opens. Level buttons come later, when the form calls stripMaker and FillStrip fills
 * one strip. Cards and buttons are built locked, and the arrows, highlight and strips hidden,
 * until the form's own methods show what the player has reached.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the story map: the saga row along the top (each saga a card with its final opponent's
/// portrait, its number and its title), below it one strip of level buttons per saga winding
/// along a dotted path, the strip's arrows, and the new-saga popup over everything.
/// </summary>
public static partial class FormStoryBuilder
{
    /// <summary>
    /// The step is 16 more than the card's width, which is the gap between cards.
    /// </summary>
    private const float SagaCardWidth = 180f, SagaCardHeight = 132f, SagaStep = 196f;
    /// <summary>
    /// Steps of 138 leave 42 units across between buttons of 96; LevelMargin is the distance from a
    /// strip's end to the centre of its outermost button.
    /// </summary>
    private const float LevelStep = 138f, LevelSize = 96f, LevelMargin = 90f, Wave = 78f;

    public static void Install(MenuSceneParts parts)
    {
        RectTransform root = Screen(parts.screens, "FormStory");
        var form = root.gameObject.AddComponent<FormStory>();
        parts.manager.formStory = form;
        form.arrSttBtn = StoryArt.LevelButtons;
        // ShowSagaEntry multiplies this step to slide the row, so it must equal the one the cards
        // are laid out with.
        form.sagaEntryStep = SagaStep;

        BackButton(root, form._OnClickClose);
        Title(root, Key.StoryMode);
        (form.txtCoin, form.txtCoinPvp) = Balances(root);

        // ToArray fixes the set of objects: the form, the row and the strips must all work on the
        // same instances, since the later calls write into them.
        SagaChoose[] sagas = parts.catalogue.Sagas.Select(s => s.ForMap()).ToArray();
        form.sagaChoose = sagas;
        form.rectGridSaga = SagaRow(root, form, sagas);
        form.arrItemLevel = Strips(root, form, sagas);
        form.objEffSelected = Highlight(root);
        form.objArrowPre = Arrow(root, form, -1);
        form.objArrowNext = Arrow(root, form, 1);
        // Comes last so that the popup's cover lies over everything built before it.
        NewEpisodePopup(root, form);
    }

    // ---- the saga row --------------------------------------------------------------------------

    private static RectTransform SagaRow(RectTransform root, FormStory form, SagaChoose[] sagas)
    {
        RectTransform view = At(RectTransform.Create("Sagas", root), new Vector2(0.5f, 1f), new Vector2(0f, -186f), new Vector2(1200f, SagaCardHeight + 36f));
        view.gameObject.AddComponent<RectMask2D>();
        // An invisible surface, so that a drag starting between two cards still reaches the row.
        Image catcher = view.gameObject.AddComponent<Image>();
        catcher.color = Color.clear;
        RectTransform content = RectTransform.Create("Grid", view);
        // Anchored and pivoted at the left edge, so x = 0 shows the first saga and a negative x
        // shows later ones, as ShowSagaEntry expects. Six sagas need 6 * 196 + 16 = 1192 and fit
        // the 1200 wide view; seven need 1388, and the row can then slide by up to 188.
        content.Set(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.zero, new Vector2(sagas.Length * SagaStep + 16f, 0f));
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.vertical = false;
        for (int i = 0; i < sagas.Length; i++) sagas[i].itemChaperSaga = SagaCard(content, form, sagas[i], i);
        return content;
    }

    private static ItemChapterSaga SagaCard(RectTransform content, FormStory form, SagaChoose saga, int index)
    {
        UiTheme t = UiTheme.current;
        RectTransform rt = RectTransform.Create("Saga " + (index + 1), content);
        // Places the card by its centre: the first at 106, covering 16 to 196, and the second at
        // 302, covering 212 to 392.
        rt.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(8f + SagaStep * index + SagaStep * 0.5f, 4f), new Vector2(SagaCardWidth, SagaCardHeight));
        var entry = rt.gameObject.AddComponent<ItemChapterSaga>();

        // Reaches 10 units beyond the card on each side and is made before the face, so only a
        // glowing rim shows.
        Image glow = UiParts.Layer(rt, "Selected", -10f, -10f, -10f, -10f);
        UiParts.Rounded(glow, 28f);
        glow.softness = 14f;
        glow.color = t.textHighlight.WithAlpha(0.85f);
        // A child of the glow, so it appears and disappears with the selection.
        Image pointer = UiParts.Place(glow.transform, "Pointer", new Vector2(34f, 18f), new Vector2(0f, -8f), new Vector2(0.5f, 0f)).gameObject.AddComponent<Image>();
        pointer.shape = ImageShape.Polygon;
        pointer.polygon = new List<Vector2> { new(0f, 1f), new(1f, 1f), new(0.5f, 0f) };
        pointer.color = t.textHighlight;
        pointer.raycastTarget = false;
        entry.objSelected = glow.gameObject;

        Image face = UiParts.Layer(rt, "Face");
        UiParts.Rounded(face, 20f);
        face.SetGradient(t.panelBottom, t.panelTop);
        face.outlineColor = t.panelRim;
        face.outlineWidth = 2.5f;
        face.raycastTarget = true;
        UiParts.Gloss(face.transform, 20f, 3f, 0.4f);

        // The map puts the saga's picture on when it wakes, once the hero portraits are painted.
        Image portrait = UiParts.Place(rt, "Picture", new Vector2(76f, 76f), new Vector2(0f, 18f)).gameObject.AddComponent<Image>();
        portrait.preserveAspect = true;
        portrait.raycastTarget = false;
        entry.imgSaga = portrait;

        Text number = UiMeters.Badge(rt, (index + 1).ToString(), 34f);
        // Badge returns its number label, and the badge itself is two parents up; a change to how
        // Badge nests its parts must be matched here.
        RectTransform badge = RectTransform.Of(number.transform.parent.parent.gameObject);
        badge.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(20f, -18f), badge.sizeDelta);

        Text title = UiLabels.Label(rt, "", 19f, TextAnchor.MiddleCenter);
        // With 88 and 6 units kept free, the title has 38 of the card's 132 units of height.
        title.rectTransform.Stretch(8f, 8f, SagaCardHeight - 44f, 6f);
        title.resizeTextForBestFit = true;
        title.resizeTextMinSize = 11;
        title.resizeTextMaxSize = 19;
        // A saga whose NameSaga matches no Key keeps an empty title.
        if (Enum.TryParse(saga.NameSaga, out Key key)) LocalizedText.Attach(title, key, small: true);

        Image veil = UiParts.Layer(rt, "Lock");
        UiParts.Rounded(veil, 20f);
        veil.color = new Color(0.02f, 0.02f, 0.08f, 0.72f);
        UiIcons.Lock(veil.transform, 46f, t.neutral.top);
        entry.objLock = veil.gameObject;

        Button press = rt.gameObject.AddComponent<Button>();
        press.targetGraphic = face;
        press.pressedScale = t.buttonPressedScale;
        int id = index;
        press.onClick.AddListener(() => form._OnClickSelectSaga(id));
        // This state matters beyond the build: _Init stops at the saga that holds the highest
        // level and does not touch the entries after it, so those stay locked because of this
        // call.
        entry.Locked();
        return entry;
    }

    // ---- the level strips ----------------------------------------------------------------------

    /// <summary>
    /// One strip per saga, empty: a strip's buttons are made the first time the map shows it
    /// (<see cref="FormStory.stripMaker"/>), since a player sees one saga at a time and making all
    /// 335 buttons took most of the map's build.
    /// </summary>
    private static ItemLevelStory[] Strips(RectTransform root, FormStory form, SagaChoose[] sagas)
    {
        RectTransform area = At(RectTransform.Create("Strips", root), new Vector2(0.5f, 0f), new Vector2(0f, 226f), new Vector2(1120f, 400f));
        foreach (SagaChoose saga in sagas)
        {
            RectTransform strip = RectTransform.Create(saga.type.ToString(), area);
            strip.Stretch();
            strip.gameObject.AddComponent<RectMask2D>();
            Image catcher = strip.gameObject.AddComponent<Image>();
            catcher.color = Color.clear;
            // Both ends count: levels 11 to 20 make 10 buttons.
            int count = saga.sagaInfors.levelMax - saga.sagaInfors.levelMin + 1;
            // Has to stay the strip's first child, because FillStrip and the form's StripContent
            // fetch it with GetChild(0).
            RectTransform content = RectTransform.Create("Content", strip);
            // Never narrower than the 1120 wide view. Seven levels would need 180 + 6 * 138 = 1008
            // and get 1120, so nothing scrolls; eight need 1146, and the strip scrolls and gets
            // its arrows.
            content.Set(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.zero,
                new Vector2(Math.Max(1120f, LevelMargin * 2f + (count - 1) * LevelStep), 0f));
            ScrollRect scroll = strip.gameObject.AddComponent<ScrollRect>();
            scroll.content = content;
            scroll.viewport = strip;
            scroll.vertical = false;
            saga.transLevelSaga = strip;
            strip.gameObject.SetActive(false);
        }
        // The form calls this only while the slot of the saga's first level is empty, so a strip
        // is not filled twice.
        form.stripMaker = saga => FillStrip(form, saga);
        // All slots start empty, and ShowLevels passes over the empty ones. The form keeps this
        // very array, which FillStrip writes into.
        return new ItemLevelStory[VariableSystem.StoryLevelCount];
    }

    private static void FillStrip(FormStory form, SagaChoose saga)
    {
        RectTransform content = RectTransform.Of(saga.transLevelSaga.GetChild(0).gameObject);
        int count = saga.sagaInfors.levelMax - saga.sagaInfors.levelMin + 1;
        // Drawn before the buttons so that the dots run underneath them.
        Path(content, count);
        for (int k = 0; k < count; k++)
        {
            int level = saga.sagaInfors.levelMin + k;
            // Level n goes into slot n - 1. A level beyond the end of the array gets no button.
            if (level - 1 < form.arrItemLevel.Length) form.arrItemLevel[level - 1] = LevelButton(content, form, level, LevelAt(k));
        }
    }

    /// <summary>Where the strip's k-th button sits: along a gentle wave.</summary>
    private static Vector2 LevelAt(int k) => new(LevelMargin + k * LevelStep, MathF.Sin(k * 0.95f + 0.6f) * Wave);

    /// <summary>The dotted path the buttons sit on: one run of dots between each two buttons.</summary>
    private static void Path(RectTransform content, int count)
    {
        Color dot = new(1f, 1f, 1f, 0.32f);
        // Stops one short of the last button, so a strip with a single level has no path.
        for (int k = 0; k + 1 < count; k++)
        {
            // The first two buttons sit at about (90, 44) and (228, 78), so the run between them
            // is about 142 long, centred at (159, 61) and tilted by about 14 degrees.
            Vector2 a = LevelAt(k), b = LevelAt(k + 1), along = b - a;
            Image run = RectTransform.Create("Path", content).gameObject.AddComponent<Image>();
            run.rectTransform.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), (a + b) * 0.5f, new Vector2(along.magnitude, 12f));
            run.transform.localRotation = MathF.Atan2(along.y, along.x) * 180f / MathF.PI;
            run.sprite = ModeArt.PathDots;
            run.color = dot;
            run.raycastTarget = false;
        }
    }

    private static ItemLevelStory LevelButton(RectTransform content, FormStory form, int level, Vector2 position)
    {
        RectTransform rt = RectTransform.Create("Level " + level, content);
        // Anchored to the content's left edge, so the button's x is its distance from the strip's
        // start; CheckSpecialLevel relies on that to centre the current level. The seventh button
        // is at 90 + 6 * 138 = 918, beyond three quarters of a 1120 view, so a strip of 20 levels
        // moves to 560 - 918 = -358.
        rt.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), position, new Vector2(LevelSize, LevelSize));
        var item = rt.gameObject.AddComponent<ItemLevelStory>();
        item.formStory = form;
        // Counts from zero, like arrItemLevel and the argument of _OnClickSelectLevel.
        item.index = level - 1;
        Image face = UiParts.Layer(rt, "Button");
        face.preserveAspect = true;
        face.raycastTarget = true;
        item.imgButton = face;

        Text number = UiLabels.Label(rt, level.ToString(), 34f);
        number.name = "Number";
        number.outlineWidth = 3f;
        item.objTxtNumber = number.gameObject;
        Image padlock = UiParts.Place(rt, "Lock", new Vector2(40f, 40f)).gameObject.AddComponent<Image>();
        padlock.sprite = ModeArt.Padlock;
        padlock.raycastTarget = false;
        item.objLock = padlock.gameObject;

        Button press = rt.gameObject.AddComponent<Button>();
        press.targetGraphic = face;
        press.pressedScale = 0.9f;
        press.onClick.AddListener(item._OnClick);
        // Stays locked until ShowLevels runs, which the form does after making a strip.
        item.Locked();
        return item;
    }

    /// <summary>The pulsing glow under the current level.</summary>
    private static GameObject Highlight(RectTransform root)
    {
        // Only parked under the root: PutHighlightUnder moves it into the current level's button,
        // behind the button's other children, and resets its scale. At 1.7 times the button's size
        // it shows all round.
        Image glow = UiParts.Place(root, "CurrentLevel", new Vector2(LevelSize * 1.7f, LevelSize * 1.7f)).gameObject.AddComponent<Image>();
        glow.shape = ImageShape.Ellipse;
        glow.softness = 30f;
        glow.color = UiTheme.current.textHighlight.WithAlpha(0.8f);
        glow.raycastTarget = false;
        var pulse = glow.gameObject.AddComponent<TweenAnimation>();
        pulse.Add("Pulse", a => a.transform.TweenScale(1.18f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
        glow.gameObject.SetActive(false);
        return glow.gameObject;
    }

    private static GameObject Arrow(RectTransform root, FormStory form, int direction)
    {
        Button arrow = UiButtons.Round(root, ButtonKind.Secondary, 60f, (face, s) =>
        {
            RectTransform shape = UiIcons.ArrowDown(face, s * 0.85f, Color.white);
            // The shape points down, so a turn of -90 degrees makes it point left and 90 makes it
            // point right.
            shape.transform.localRotation = direction < 0 ? -90f : 90f;
            return shape;
        });
        arrow.name = direction < 0 ? "ArrowPre" : "ArrowNext";
        // Sits 40 units in from the left or right edge, at the same height of 226 as the strips'
        // area.
        At(arrow, new Vector2(direction < 0 ? 0f : 1f, 0f), new Vector2(direction < 0 ? 40f : -40f, 226f));
        arrow.onClick.AddListener(() => form._OnClickArrow(direction));
        // ShowArrows reveals both arrows when the selected strip is wider than its view.
        arrow.gameObject.SetActive(false);
        return arrow.gameObject;
    }
}

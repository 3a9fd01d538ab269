/*
 * Builds a canvas with a top bar and two copies of one widget panel, each filled from a Words
 * record. SamplePanel does most of the work: it lays widgets out in two columns and a bottom row
 * through Column, Caption and Place, fills the ranking through RankRow and wires the button
 * listeners. Two small behaviours take over once the scene runs: ShowStates opens a field or list
 * at its start, and PadReadout rewrites the pad's text on each update. The showOpen flag alone
 * decides how the states of the two copies differ.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene showing every kind of interface widget in the game's look, the same panel
/// twice side by side: in English and in Vietnamese. The widgets work (tabs switch, the list
/// scrolls, the field takes typing, the pad follows the arrow keys) so the look can be tried by hand.
/// </summary>
public sealed class WidgetSampleScene : ISceneBuilder
{
    public const string Name = "WidgetSample";

    /// <summary>The texts of one copy of the panel.</summary>
    private sealed record Words(
        string title, string[] tabs, string fresh, string nameLabel, string namePlaceholder, string difficulty, string[] levels,
        string music, string vibration, string volume, string health, string energy, string level, string ranking,
        string fight, string claim, string shop, string quit, string pad);

    /// <summary>
    /// The arguments are matched by position and most are plain strings, so two swapped neighbours
    /// still compile and only show up on screen. SamplePanel puts a badge on tab index 2 and
    /// selects level index 1, so a set of words needs at least three tabs and two levels.
    /// </summary>
    private static readonly Words English = new(
        "ARENA", new[] { "Heroes", "Shop", "Events" }, "NEW", "Player name", "Enter your name", "Difficulty",
        new[] { "<color=#FFFFFF>Easy</color>", "<color=#15DA35>Normal</color>", "<color=#FF00E5>Hard</color>", "<color=#FEF701>Hell</color>", "<color=#FE0000>God</color>" },
        "Music", "Vibration", "Volume", "HP", "KI", "Lv 12", "Top players",
        "FIGHT!", "Claim", "Shop", "Quit", "Move");

    private static readonly Words Vietnamese = new(
        "ĐẤU TRƯỜNG", new[] { "Anh hùng", "Cửa hàng", "Sự kiện" }, "MỚI", "Tên người chơi", "Nhập tên của bạn", "Độ khó",
        new[] { "<color=#FFFFFF>Dễ</color>", "<color=#15DA35>Thường</color>", "<color=#FF00E5>Khó</color>", "<color=#FEF701>Địa ngục</color>", "<color=#FE0000>Thần</color>" },
        "Âm nhạc", "Rung", "Âm lượng", "Máu", "KI", "Cấp 12", "Cao thủ",
        "CHIẾN!", "Nhận", "Cửa hàng", "Thoát", "Di chuyển");

    /// <summary>
    /// Kept in falling order of score, because the rank shown is simply the place in this array and
    /// nothing sorts it.
    /// </summary>
    private static readonly (string name, int score)[] Ranking =
    {
        ("Vexa9610213243", 12840), ("Kaito", 11920), ("Linh Nguyễn", 10475), ("Aria", 9980), ("Minh Trí", 9310),
        ("Sora", 8722), ("Haruka", 8110), ("Đức Anh", 7655), ("Milo", 7020), ("Yuki", 6480),
    };

    public void Build()
    {
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        Transform root = canvasObject.transform;

        UiPanels.Backdrop(root);
        TopBar(root);
        // The two copies show the widgets in different states: a field being typed in and a closed
        // list on the left, an empty field and the list opened on the right.
        SamplePanel(root, English, new Vector2(-318f, -34f), showOpen: false);
        // Each panel is 612 wide and the centres are 636 apart, which leaves 24 units between
        // them. A change of panel width in SamplePanel needs both offsets changed with it.
        SamplePanel(root, Vietnamese, new Vector2(318f, -34f), showOpen: true);
    }

    private static void TopBar(Transform root)
    {
        UiTheme t = UiTheme.current;
        RectTransform bar = RectTransform.Create("Top Bar", root);
        // The anchors span the full width of the parent, so the width of 0 here means no
        // difference from the parent, not an empty bar; only the height of 64 is a real size.
        bar.Set(new Vector2(0f, 1f), Vector2.one, new Vector2(0.5f, 1f), Vector2.zero, new Vector2(0f, 64f));
        Image strip = bar.gameObject.AddComponent<Image>();
        strip.SetGradient(t.backdropBottom.WithAlpha(0.2f), t.backdropBottom.WithAlpha(0.85f));

        RectTransform avatar = RectTransform.Create("Avatar", bar);
        avatar.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(48f, -2f), new Vector2(54f, 54f));
        Image ring = avatar.gameObject.AddComponent<Image>();
        ring.shape = ImageShape.Ellipse;
        ring.SetGradient(t.ribbonBottom, t.ribbonTop);
        RectTransform faceRt = RectTransform.Create("Portrait", avatar);
        // An inset of 4 on each side leaves a 46-unit portrait inside the 54-unit disc, and the
        // uncovered rim is what shows as the ring.
        faceRt.Stretch(4f, 4f, 4f, 4f);
        Image portrait = faceRt.gameObject.AddComponent<Image>();
        portrait.shape = ImageShape.Ellipse;
        portrait.sprite = Sprite.Create(PaintPortrait());
        UiMeters.Badge(avatar, "12", 24f);

        Text name = UiLabels.Label(bar, "Vexa9610213243", t.bodySize, TextAnchor.MiddleLeft);
        // Pivoted on its left edge, so 86 is where the text begins: the avatar is centred at 48
        // and ends at 75, which leaves a gap of 11.
        name.rectTransform.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(86f, 0f), new Vector2(260f, 40f));

        UiMeters.CurrencyChip(bar, CurrencyKind.Coin, "1.234.567", new Vector2(210f, 40f), position: new Vector2(180f, 0f));
        UiMeters.CurrencyChip(bar, CurrencyKind.Crystal, "2.450", new Vector2(170f, 40f), position: new Vector2(390f, 0f));
        Button settings = UiButtons.Round(bar, ButtonKind.Secondary, 46f, (face, s) => UiIcons.Star(face, s * 1.1f, t.textHighlight));
        RectTransform.Of(settings.gameObject).Set(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-40f, 2f), new Vector2(46f, 46f));
        UiMeters.Badge(settings.transform, "3", 22f);
    }

    /// <summary>
    /// Builds one copy of the panel. Positions are measured from an anchor on the content or
    /// column, with y running downwards as negative numbers, and Place puts a widget's centre
    /// there. To insert a widget in a column, shift the fixed offsets of those below it by hand,
    /// since nothing flows automatically.
    /// </summary>
    private static void SamplePanel(Transform root, Words w, Vector2 at, bool showOpen)
    {
        UiTheme t = UiTheme.current;
        PanelParts panel = UiPanels.Panel(root, new Vector2(612f, 612f), w.title, closeButton: true, position: at);
        RectTransform c = panel.content;

        ToggleGroup tabs = UiButtons.Tabs(c, w.tabs, new Vector2(560f, 50f));
        // The strip is 50 high and centred 25 down, so its top edge touches the top of the content
        // and it ends at -50; the columns start 16 lower, at -66.
        Place(tabs.transform, new Vector2(0.5f, 1f), new Vector2(0f, -25f));
        UiMeters.Badge(tabs.registered[2].transform, w.fresh, 24f);

        // Left column: entries and switches.
        RectTransform left = Column(c, new Vector2(0f, 1f), new Vector2(138f, -66f));
        Caption(left, w.nameLabel, 0f);
        InputField field = UiFields.InputField(left, w.namePlaceholder, new Vector2(272f, 44f));
        // A caption fills 24 units down from its own y and the widget hangs right below it: the
        // caption runs from 0 to -24 and this 44-high field from -24 to -68. The dropdown below
        // repeats the pattern from -76.
        Place(field.transform, new Vector2(0.5f, 1f), new Vector2(0f, -46f));
        Caption(left, w.difficulty, -76f);
        Dropdown level = UiFields.Dropdown(left, w.levels, new Vector2(272f, 44f));
        Place(level.transform, new Vector2(0.5f, 1f), new Vector2(0f, -122f));
        level.value = 1;

        Toggle music = UiControls.Switch(left, new Vector2(60f, 32f));
        Place(music.transform, new Vector2(0f, 1f), new Vector2(30f, -176f));
        // Music and vibration take opposite values, and the other copy reverses both, so each kind
        // of toggle is seen on and off.
        music.isOn = !showOpen;
        Text musicLabel = UiLabels.Label(left, w.music, t.smallSize, TextAnchor.MiddleLeft);
        Place(musicLabel.transform, new Vector2(0f, 1f), new Vector2(106f, -176f), new Vector2(72f, 32f));
        Toggle vibration = UiControls.Checkbox(left, w.vibration, new Vector2(122f, 30f));
        Place(vibration.transform, new Vector2(0f, 1f), new Vector2(211f, -176f));
        vibration.isOn = showOpen;

        Caption(left, w.volume, -206f);
        Slider volume = UiControls.Slider(left, new Vector2(272f, 30f));
        Place(volume.transform, new Vector2(0.5f, 1f), new Vector2(0f, -246f));
        volume.value = 0.65f;

        Joystick pad = UiControls.Joystick(left, 104f);
        Place(pad.transform, new Vector2(0f, 1f), new Vector2(56f, -322f));
        Text padLabel = UiLabels.Label(left, w.pad, t.smallSize, TextAnchor.MiddleLeft, bold: false, t.textMuted);
        Place(padLabel.transform, new Vector2(0f, 1f), new Vector2(190f, -306f), new Vector2(130f, 28f));
        // Starts empty; PadReadout writes the axes here once the scene is running.
        Text padAxes = UiLabels.Label(left, "", t.smallSize, TextAnchor.MiddleLeft, bold: false, t.textHighlight);
        Place(padAxes.transform, new Vector2(0f, 1f), new Vector2(190f, -334f), new Vector2(130f, 28f));

        // Right column: meters and the ranking list.
        RectTransform right = Column(c, Vector2.one, new Vector2(-138f, -66f));
        Image hp = UiMeters.ProgressBar(right, MeterKind.Health, new Vector2(272f, 28f), w.health + "  8.000 / 10.000");
        // The returned image is the part whose fillAmount changes, and its parent is the whole
        // bar. Placing the image itself would shift the fill inside the bar instead of moving the
        // bar.
        Place(hp.transform.parent, new Vector2(0.5f, 1f), new Vector2(0f, -14f));
        // The fill and the caption are set separately, so they have to be kept in step by hand:
        // 8.000 of 10.000 is 0.8.
        hp.fillAmount = 0.8f;
        Image ki = UiMeters.ProgressBar(right, MeterKind.Energy, new Vector2(272f, 28f), w.energy + "  45%");
        Place(ki.transform.parent, new Vector2(0.5f, 1f), new Vector2(0f, -50f));
        ki.fillAmount = 0.45f;
        Image xp = UiMeters.ProgressBar(right, MeterKind.Experience, new Vector2(272f, 28f), w.level);
        Place(xp.transform.parent, new Vector2(0.5f, 1f), new Vector2(0f, -86f));
        xp.fillAmount = 0.68f;

        Caption(right, w.ranking, -106f);
        ScrollRect list = UiLists.ScrollList(right, new Vector2(272f, 250f));
        Place(list.transform, new Vector2(0.5f, 1f), new Vector2(0f, -257f));
        // Ten rows of 52 need at least 520 units in a list 250 high, so there is something to
        // scroll.
        for (int i = 0; i < Ranking.Length; i++) RankRow(list.content, i + 1, Ranking[i].name, Ranking[i].score);

        // Bottom row: one button of each kind.
        Button fight = UiButtons.Button(c, w.fight, ButtonKind.Primary, new Vector2(196f, 66f));
        // The bottom row shares a lower edge 5 units up despite its two heights: this 66-high
        // button is centred at 38 and the 54-high ones at 32.
        Place(fight.transform, new Vector2(0f, 0f), new Vector2(98f, 38f));
        Button claim = UiButtons.Button(c, w.claim, ButtonKind.Confirm, new Vector2(118f, 54f));
        Place(claim.transform, new Vector2(0f, 0f), new Vector2(264f, 32f));
        Button shop = UiButtons.Button(c, w.shop, ButtonKind.Secondary, new Vector2(118f, 54f));
        Place(shop.transform, new Vector2(0f, 0f), new Vector2(392f, 32f));
        UiMeters.Badge(shop.transform, "3", 24f);
        Button quit = UiButtons.Button(c, w.quit, ButtonKind.Danger, new Vector2(84f, 54f));
        Place(quit.transform, new Vector2(1f, 0f), new Vector2(-42f, 32f));

        Text status = UiLabels.Label(c, "", t.smallSize, TextAnchor.MiddleCenter, bold: false, t.textHighlight);
        // Spans 72 to 96 above the bottom of the content, just clear of the fight button, whose
        // top is at 71.
        Place(status.transform, new Vector2(0.5f, 0f), new Vector2(0f, 84f), new Vector2(400f, 24f));
        foreach (Button b in new[] { fight, claim, shop, quit })
        {
            // Read once while building and held in a local of the loop body, so each listener
            // keeps its own button's caption.
            string label = b.GetComponentInChildren<Text>().text;
            b.onClick.AddListener(() => status.text = "▶ " + label);
        }
        // A second listener on the same button, so a press changes both the status line and the
        // bar. From 0.68 the fill goes to 0.76, 0.84, 0.92 and about 1; once it reads 1 or more,
        // the next press empties it.
        fight.onClick.AddListener(() => xp.fillAmount = xp.fillAmount >= 1f ? 0f : xp.fillAmount + 0.08f);
        pad.gameObject.AddComponent<PadReadout>().Bind(pad, padAxes);
        if (!showOpen) field.text = "Ryu";
        // Both members are set after the component is added, which works because it reads them
        // only in Start. One of them is null in each copy, and Start skips that one.
        var opener = c.gameObject.AddComponent<ShowStates>();
        opener.field = showOpen ? null : field;
        opener.list = showOpen ? level : null;
    }

    /// <summary>
    /// Adds one row to the scrolling content: a medal disc with the rank, the name from the left
    /// and the score against the right edge. First place also gets the highlighted row.
    /// </summary>
    private static void RankRow(RectTransform content, int rank, string name, int score)
    {
        UiTheme t = UiTheme.current;
        Image row = UiLists.Row(content, 52f, highlighted: rank == 1);
        RectTransform medal = RectTransform.Create("Rank", row.transform);
        // Centred at 26 and 34 wide, the medal ends at 43; the name starts at 52, so a wider medal
        // needs that inset raised too.
        medal.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(26f, 0f), new Vector2(34f, 34f));
        Image disc = medal.gameObject.AddComponent<Image>();
        disc.shape = ImageShape.Ellipse;
        // Ranks 1 to 3 have a colour of their own; from 4 on the disc takes the panel's colour and
        // stands out mainly by its outline.
        Color medalColor = rank switch { 1 => t.coinBottom, 2 => Color.Hex("#C9D3E6"), 3 => Color.Hex("#D98B4A"), _ => t.panelBottom };
        disc.SetGradient(medalColor.Shade(-0.2f), medalColor.Shade(0.25f));
        disc.outlineColor = medalColor.Shade(0.5f);
        disc.outlineWidth = 2f;
        // Keeps the disc out of pointer hits, so a press or drag on it goes to what lies beneath.
        disc.raycastTarget = false;
        UiLabels.Label(medal, rank.ToString(), 17f).outlineWidth = 1f;
        Text who = UiLabels.Label(row.transform, name, 17f, TextAnchor.MiddleLeft);
        who.rectTransform.Stretch(52f, 80f, 0f, 0f);
        who.outlineWidth = 1f;
        // The fixed culture groups thousands with a dot whatever the machine's settings, so 12840
        // reads 12.840, matching the figures written by hand in the top bar and health meter.
        Text points = UiLabels.Label(row.transform, score.ToString("N0", System.Globalization.CultureInfo.GetCultureInfo("de-DE")), 16f, TextAnchor.MiddleRight, color: t.textHighlight);
        points.rectTransform.Stretch(150f, 12f, 0f, 0f);
        points.outlineWidth = 1f;
    }

    private static RectTransform Column(RectTransform content, Vector2 anchor, Vector2 at)
    {
        RectTransform col = RectTransform.Create("Column", content);
        // The pivot is at the middle of the top edge, so the x offset is the column's centre. With
        // 138 and a width of 272, the left column runs from 2 to 274, and the right one mirrors it
        // from the other edge.
        col.Set(anchor, anchor, new Vector2(0.5f, 1f), at + new Vector2(0f, 0f), new Vector2(272f, 420f));
        return col;
    }

    private static void Caption(RectTransform column, string text, float y)
    {
        UiTheme t = UiTheme.current;
        Text label = UiLabels.Label(column, text, t.smallSize, TextAnchor.MiddleLeft, bold: true, t.textMuted);
        label.outlineWidth = 0f;
        // Stretched across the column and 8 narrower than it, so 264 of 272; y is the caption's
        // top edge, unlike the centre that Place expects.
        label.rectTransform.Set(new Vector2(0f, 1f), Vector2.one, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(-8f, 24f));
    }

    /// <summary>
    /// Pins a widget's centre at an offset from a single anchor point. Without a size it keeps the
    /// one its builder gave it, which is why the bare labels pass one and the sized controls do
    /// not.
    /// </summary>
    private static void Place(Transform widget, Vector2 anchor, Vector2 position, Vector2? size = null)
    {
        RectTransform rt = RectTransform.Of(widget.gameObject);
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), position, size ?? rt.sizeDelta);
    }

    // A stand-in portrait: a hero's mask in the game's colours, painted pixel by pixel.
    private static Texture PaintPortrait()
    {
        var tex = new Texture(96, 96) { Name = "portrait" };
        tex.Paint((x, y) =>
        {
            // Maps pixels 0 to 95 onto about -0.99 to 0.99 around the centre, so the shapes below
            // are written as fractions of half the picture.
            float u = (x - 47.5f) / 48f, v = (y - 47.5f) / 48f;
            Color sky = Color.Lerp(Color.Hex("#4C7BFF"), Color.Hex("#1B1F6B"), (v + 1f) * 0.5f);
            // An ellipse centred at v = -0.05: below 1 is inside, 1 is the rim. Its half-width is
            // about 0.53 and its half-height about 0.65. The same value later darkens the red from
            // centre to rim.
            float head = u * u / 0.28f + (v + 0.05f) * (v + 0.05f) / 0.42f;
            if (head > 1f) return v > 0.55f ? Color.Hex("#E2402F") : sky;
            // The inner absolute value mirrors the test, giving two eyes from u 0.08 to 0.32 on
            // either side. Pixel (57, 43) has u = 0.198 and v = -0.094, so it is white.
            bool eye = MathF.Abs(v + 0.08f) < 0.07f && MathF.Abs(MathF.Abs(u) - 0.2f) < 0.12f;
            if (eye) return Color.white;
            // A slanted stripe whose centre follows u = -0.4v: at v = -0.5 it covers u from 0.14
            // to 0.26. The limit on v keeps it clear of the eyes, and the head test above has
            // already cut it at the rim.
            bool bolt = MathF.Abs(u + v * 0.4f) < 0.06f && v < -0.25f;
            return bolt ? Color.Hex("#FFD84D") : Color.Lerp(Color.Hex("#F04B3A"), Color.Hex("#8C1A14"), head);
        });
        return tex;
    }

    /// <summary>Puts a field in typing state or opens a list once everything has started.</summary>
    private sealed class ShowStates : Behaviour
    {
        public InputField field;
        public Dropdown list;

        protected override void Start()
        {
            if (field) field.ActivateInputField();
            if (list) list.Show();
        }
    }

    /// <summary>Shows the direction pad's axes under it, so the keys and the mouse can be tried.</summary>
    private sealed class PadReadout : Behaviour
    {
        private Joystick pad;
        private Text label;

        public void Bind(Joystick stick, Text text)
        {
            pad = stick;
            label = text;
        }

        protected override void Update()
        {
            // Both references are checked because they are empty until Bind is called. Values are
            // rounded to one decimal, so a slight push of 0.04 still reads as zero.
            if (pad && label) label.text = $"{pad.Horizontal:0.0}, {pad.Vertical:0.0}";
        }
    }
}

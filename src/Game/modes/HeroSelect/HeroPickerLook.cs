using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.Skills;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// The parts the hero pickers and the versus screens build alike: a scrolled grid of hero
/// entries, an entry's frame, avatar, lock and rank badge, every fighter rig of a stage (hidden
/// until shown), and the big button at the foot of a screen.
/// </summary>
internal static class HeroPickerLook
{
    /// <summary>One entry's parts; its selection marks are the picker's own.</summary>
    public readonly record struct EntryParts(RectTransform root, Image frame, Image avatar, GameObject padlock, RankBadge badge);

    /// <summary>A scrolled grid of <paramref name="columns"/> square cells; returns the list and its content.</summary>
    public static ScrollRect Grid(RectTransform root, Vector2 size, float cell, float gap, float padding, int columns)
    {
        ScrollRect list = UiLists.ScrollList(root, size);
        list.name = "Heroes";
        // The list lays its rows out in a column; the heroes sit in a grid instead.
        EngineObject.DestroyImmediate(list.content.gameObject.GetComponent<VerticalLayoutGroup>());
        var grid = list.content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(cell, cell);
        grid.spacing = new Vector2(gap, gap);
        grid.padding = RectOffset.All(padding);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.childAlignment = TextAnchor.UpperCenter;
        return list;
    }

    /// <summary>An entry cell: a rounded frame that takes the press, the avatar, a lock and the rank badge at the bottom right.</summary>
    public static EntryParts Entry(RectTransform content, int id, float size, float radius, float badgeSize)
    {
        UiTheme t = UiTheme.current;
        RectTransform rt = RectTransform.Create("Hero " + id, content);
        rt.sizeDelta = new Vector2(size, size);
        Image frame = UiParts.Layer(rt, "Frame");
        UiParts.Rounded(frame, radius);
        frame.SetGradient(t.rowBottom, t.rowTop);
        frame.outlineColor = t.panelInsetRim;
        frame.outlineWidth = 2f;
        frame.raycastTarget = true;
        Image avatar = UiParts.Layer(rt, "Avatar", 6f, 6f, 6f, 6f);
        avatar.preserveAspect = true;
        Image padlock = UiParts.Place(rt, "Lock", new Vector2(size * 0.42f, size * 0.42f)).gameObject.AddComponent<Image>();
        padlock.sprite = ModeArt.Padlock;
        padlock.raycastTarget = false;
        RankBadge badge = RankBadge.Create(rt, badgeSize);
        At(RectTransform.Of(badge.gameObject), new Vector2(1f, 0f), new Vector2(-badgeSize * 0.44f, badgeSize * 0.44f));
        return new EntryParts(rt, frame, avatar, padlock.gameObject, badge);
    }

    /// <summary>
    /// A ring round an entry, <paramref name="inset"/> inside its edge (negative: outside it), hidden.
    /// Its fill is a clear gradient under a white tint: a clear tint would clear the stroke too.
    /// </summary>
    public static GameObject Ring(Transform entry, string name, Color color, float inset, float radius, float width)
    {
        Image ring = UiParts.Layer(entry, name, inset, inset, inset, inset);
        UiParts.Rounded(ring, radius);
        ring.color = Color.white;
        ring.SetGradient(Color.clear, Color.clear);
        ring.outlineColor = color;
        ring.outlineWidth = width;
        ring.raycastTarget = false;
        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }

    /// <summary>The press of an entry, on its whole cell.</summary>
    public static void Press(EntryParts entry, Action onClick)
    {
        Button press = entry.root.gameObject.AddComponent<Button>();
        press.targetGraphic = entry.frame;
        press.pressedScale = 0.92f;
        press.onClick.AddListener(onClick);
    }

    /// <summary>Every fighter rig under <paramref name="parent"/>, in rig order, hidden, <paramref name="height"/> skeleton units tall.</summary>
    public static void Rigs(RectTransform parent, float height, Color outline)
    {
        int rigCount = Enum.GetValues<Characters>().Length;
        for (int r = 0; r < rigCount; r++)
        {
            SkeletonGraphic figure = HeroFigure.CreateUnread(parent, "Rig " + r, r, height, faceLeft: false);
            figure.rectTransform.Stretch();
            figure.outlineColor = outline;
            figure.outlineWidth = 3f;
            figure.gameObject.SetActive(false);
        }
    }

    /// <summary>The big button at the foot of a screen, its label from <paramref name="key"/>.</summary>
    public static Button BigButton(RectTransform root, string name, Key key, Vector2 size, Vector2 position, float fontSize, Action onClick)
    {
        Button button = UiButtons.Button(root, "", ButtonKind.Primary, size);
        button.name = name;
        At(button, new Vector2(0.5f, 0f), position);
        Text label = button.GetComponentInChildren<Text>(true);
        label.fontSize = fontSize;
        label.resizeTextMaxSize = (int)fontSize;
        LocalizedText.Attach(label, key);
        button.onClick.AddListener(onClick);
        return button;
    }
}

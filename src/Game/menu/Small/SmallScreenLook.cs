using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// The pieces the small screens are built from: a popup over its dimmer with a titled panel that
/// pops up, a button whose label comes from the language tables, a row with a music or sound
/// switch, and a localised line of text.
/// </summary>
internal static class SmallScreenLook
{
    /// <summary>A closed screen covering its parent, with a dimmer and a panel of <paramref name="size"/> titled by <paramref name="title"/>.</summary>
    public static (T form, PanelParts panel) Popup<T>(Transform parent, string name, Vector2 size, Key? title, bool closeButton) where T : FormBase, new()
    {
        RectTransform root = RectTransform.Create(name, parent);
        root.Stretch();
        root.gameObject.SetActive(false);
        T form = root.gameObject.AddComponent<T>();
        form.imgFrameBlack = UiPanels.Dimmer(root);
        PanelParts panel = UiPanels.Panel(root, size, title is null ? null : "", closeButton);
        if (title is Key key) LocalizedText.Attach(panel.title, key);
        form.uiController = panel.root.gameObject.AddComponent<ShowHideAnimation>();
        return (form, panel);
    }

    /// <summary>A button of <paramref name="kind"/> reading the text of <paramref name="key"/>, anchored at the bottom centre of <paramref name="parent"/>.</summary>
    public static Button Button(Transform parent, string name, Key key, ButtonKind kind, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        Button b = UiButtons.Button(parent, "", kind, size);
        b.name = name;
        Vector2 a = anchor ?? new Vector2(0.5f, 0f);
        RectTransform.Of(b.gameObject).Set(a, a, new Vector2(0.5f, 0.5f), position, size);
        LocalizedText.Attach(b.GetComponentInChildren<Text>(true), key);
        return b;
    }

    /// <summary>A label reading the text of <paramref name="key"/> in a box of <paramref name="size"/>.</summary>
    public static Text Line(Transform parent, Key key, float fontSize, Vector2 size, Vector2 position, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        RectTransform box = UiParts.Place(parent, key.ToString(), size, position);
        Text label = UiLabels.Label(box, "", fontSize, alignment, color: color);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 12;
        label.resizeTextMaxSize = (int)fontSize;
        LocalizedText.Attach(label, key, small: true);
        return label;
    }

    /// <summary>
    /// A row naming a setting with a switch on its right; the switch is one button whose two marks
    /// (entry 0 shown while the setting is off, entry 1 while it is on) the screen shows.
    /// </summary>
    public static GameObject[] SwitchRow(Transform parent, string name, Key key, float y, float width, System.Action onClick)
    {
        UiTheme t = UiTheme.current;
        RectTransform row = UiParts.Place(parent, name, new Vector2(width, 72f), new Vector2(0f, y));
        Image back = row.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 20f);
        back.color = t.panelInset;
        back.outlineColor = t.panelInsetRim;
        back.outlineWidth = 2f;
        Text label = UiLabels.Label(row, "", t.headingSize, TextAnchor.MiddleLeft);
        label.rectTransform.Stretch(28f, 170f, 0f, 0f);
        LocalizedText.Attach(label, key);

        var size = new Vector2(132f, 54f);
        RectTransform holder = UiParts.Place(row, "Switch", size, new Vector2(-84f, 0f), new Vector2(1f, 0.5f));
        var marks = new GameObject[2];
        for (int on = 0; on < 2; on++)
        {
            Button b = UiButtons.Button(holder, "", on == 1 ? ButtonKind.Confirm : ButtonKind.Neutral, size);
            b.name = on == 1 ? "On" : "Off";
            LocalizedText.Attach(b.GetComponentInChildren<Text>(true), on == 1 ? Key.On : Key.Off);
            b.onClick.AddListener(onClick);
            marks[on] = b.gameObject;
        }
        return marks;
    }

    /// <summary>Shows the mark of a setting: entry 1 while it is on, entry 0 while it is off.</summary>
    public static void ShowMarks(GameObject[] marks, bool on)
    {
        if (marks is null || marks.Length < 2) return;
        if (marks[0]) marks[0].SetActive(!on);
        if (marks[1]) marks[1].SetActive(on);
    }
}

using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>
/// Buttons in the game's look: a glossy face with a gradient over a darker lip, a soft shadow and a
/// bold outlined label; they squash a little while pressed and grey out whole when not interactable.
/// </summary>
public static class UiButtons
{
    /// <summary>A labelled button; its label is the <see cref="Text"/> among its children.</summary>
    public static Button Button(Transform parent, string label, ButtonKind kind, Vector2 size, Vector2 position = default)
    {
        Button b = Frame(parent, kind.ToString() + " Button", kind, size, position, size.y * 0.36f, out RectTransform face);
        Text text = UiLabels.Label(face, label, MathF.Min(UiTheme.current.headingSize, size.y * 0.42f));
        text.color = UiTheme.current.Look(kind).label;
        text.outlineColor = UiTheme.current.Look(kind).labelOutline;
        UiLabels.FitOneLine(text, 12f, 12f, 2f, 4f);
        return b;
    }

    /// <summary>A round button holding an icon made by <paramref name="icon"/> (given the face and the icon size).</summary>
    public static Button Round(Transform parent, ButtonKind kind, float diameter, Func<Transform, float, RectTransform> icon, Vector2 position = default)
    {
        Button b = Frame(parent, kind + " Round Button", kind, new Vector2(diameter, diameter), position, diameter * 0.5f, out RectTransform face);
        icon?.Invoke(face, diameter * 0.5f);
        return b;
    }

    /// <summary>The round red close button of popups.</summary>
    public static Button Close(Transform parent, float diameter = 58f, Vector2 position = default) =>
        Round(parent, ButtonKind.Danger, diameter, (face, s) => UiIcons.Cross(face, s * 0.95f, Color.white), position);

    /// <summary>
    /// A row of tabs on a dark strip; exactly one is on. Each tab is a <see cref="Toggle"/> in the
    /// returned group's <see cref="ToggleGroup.registered"/> list, in order.
    /// </summary>
    public static ToggleGroup Tabs(Transform parent, IReadOnlyList<string> labels, Vector2 size, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        RectTransform strip = UiParts.Place(parent, "Tabs", size, position);
        Image back = strip.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, size.y * 0.5f);
        back.color = t.tabStrip;
        back.outlineColor = t.panelInsetRim;
        back.outlineWidth = 2f;
        var row = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.padding = RectOffset.All(5f);
        row.spacing = 6f;
        row.childControlWidth = row.childControlHeight = true;
        row.childForceExpandWidth = row.childForceExpandHeight = true;
        ToggleGroup group = strip.gameObject.AddComponent<ToggleGroup>();
        float radius = (size.y - 10f) * 0.5f;
        for (int i = 0; i < labels.Count; i++)
        {
            RectTransform tab = RectTransform.Create("Tab " + labels[i], strip);
            tab.gameObject.AddComponent<LayoutElement>().preferredWidth = 1f;
            Image idle = tab.gameObject.AddComponent<Image>();
            UiParts.Rounded(idle, radius);
            idle.SetGradient(t.tabIdleBottom, t.tabIdleTop);
            Image on = UiParts.Layer(tab, "On");
            UiParts.Rounded(on, radius);
            on.SetGradient(t.tabOnBottom, t.tabOnTop);
            UiParts.Gloss(on.transform, radius, 2f, 0.55f);
            Text text = UiLabels.Label(tab, labels[i], MathF.Min(t.bodySize, size.y * 0.4f));
            text.outlineWidth = 0f;
            Toggle toggle = tab.gameObject.AddComponent<Toggle>();
            toggle.targetGraphic = idle;
            toggle.graphic = on;
            toggle.group = group;
            toggle.onValueChanged.AddListener(isOn => ShowTab(text, isOn));
            ShowTab(text, false);
        }
        return group;
    }

    private static void ShowTab(Text label, bool on)
    {
        UiTheme t = UiTheme.current;
        label.color = on ? t.tabOnText : t.tabIdleText;
        label.shadowOffset = on ? Vector2.zero : new Vector2(0f, -1.5f);
    }

    // The layers every button shares: shadow, lip, face with gloss. The label or icon goes on the face.
    private static Button Frame(Transform parent, string name, ButtonKind kind, Vector2 size, Vector2 position, float radius, out RectTransform face)
    {
        UiTheme t = UiTheme.current;
        ButtonLook look = t.Look(kind);
        radius = MathF.Min(radius, MathF.Min(size.x, size.y) * 0.5f);
        RectTransform root = UiParts.Place(parent, name, size, position);
        UiParts.Shadow(root, radius, 14f, new Vector2(0f, -5f));
        Image lip = UiParts.Layer(root, "Lip");
        UiParts.Rounded(lip, radius);
        lip.color = look.lip;
        lip.raycastTarget = true;
        Image faceImage = UiParts.Layer(root, "Face", 0f, 0f, 0f, t.buttonLip);
        UiParts.Rounded(faceImage, radius);
        faceImage.SetGradient(look.bottom, look.top);
        faceImage.outlineColor = look.top.Shade(0.45f).WithAlpha(0.7f);
        faceImage.outlineWidth = 2f;
        UiParts.Gloss(faceImage.transform, radius, 3f, 0.5f);
        face = faceImage.rectTransform;
        Button b = root.gameObject.AddComponent<Button>();
        b.targetGraphic = faceImage;
        b.tintAllGraphics = true;
        b.pressedScale = t.buttonPressedScale;
        b.colors = Tints(t);
        return b;
    }

    internal static ColorBlock Tints(UiTheme t)
    {
        ColorBlock c = ColorBlock.defaultColorBlock;
        c.highlightedColor = new Color(1.06f, 1.06f, 1.06f);
        c.pressedColor = new Color(0.86f, 0.86f, 0.86f);
        c.disabledColor = t.disabledTint;
        return c;
    }
}

using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// The frame most menu popups share: a full-screen object (closed) over a dimmer, holding a panel
/// with its title ribbon and close button, which pops up when the screen opens.
/// </summary>
public static class ScreenFrame
{
    /// <summary>Makes screen <typeparamref name="T"/> under <paramref name="layer"/>; the close button calls its <see cref="FormBase.Close"/>.</summary>
    public static T Popup<T>(Transform layer, string name, Vector2 size, Key title, out PanelParts panel, bool closeButton = true) where T : FormBase, new()
    {
        RectTransform root = RectTransform.Create(name, layer);
        root.Stretch();
        root.gameObject.SetActive(false);
        T form = root.gameObject.AddComponent<T>();
        form.imgFrameBlack = UiPanels.Dimmer(root);
        panel = UiPanels.Panel(root, size, "", closeButton);
        panel.root.name = "Panel";
        LocalizedText.Attach(panel.title, title);
        form.uiController = panel.root.gameObject.AddComponent<ShowHideAnimation>();
        if (panel.close)
        {
            panel.close.name = "BtnClose";
            panel.close.onClick.AddListener(form.Close);
        }
        return form;
    }

    /// <summary>A dark rounded veil covering <paramref name="parent"/>, taking the touches meant for what lies under it; closed boxes go on it.</summary>
    public static RectTransform Veil(Transform parent, string name, float radius)
    {
        RectTransform root = RectTransform.Create(name, parent);
        root.Stretch();
        Image veil = root.gameObject.AddComponent<Image>();
        veil.shape = ImageShape.RoundedRectangle;
        veil.cornerRadius = radius;
        veil.color = UiTheme.current.dimmer;
        veil.raycastTarget = true;
        return root;
    }

    /// <summary>A label at a place of <paramref name="parent"/> (anchored at its centre unless told).</summary>
    public static Text Label(Transform parent, string name, Vector2 size, Vector2 position, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? anchor = null, bool bold = true, Color? color = null)
    {
        Vector2 a = anchor ?? new Vector2(0.5f, 0.5f);
        Text label = UiLabels.Label(parent, "", fontSize, alignment, bold, color);
        label.name = name;
        label.rectTransform.Set(a, a, new Vector2(0.5f, 0.5f), position, size);
        return label;
    }

    /// <summary>Lets a placed label shrink to fit its rectangle on one line, leaving it where it is.</summary>
    public static Text Shrink(Text label, int smallest = 10) => UiLabels.Shrink(label, smallest);

    /// <summary>A localised label (small font: it keeps its letter case).</summary>
    public static Text Localised(Transform parent, string name, Key key, Vector2 size, Vector2 position, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? anchor = null, Color? color = null)
    {
        Text label = Label(parent, name, size, position, fontSize, alignment, anchor, color: color);
        LocalizedText.Attach(label, key, small: true);
        return label;
    }

    /// <summary>A button with a localised caption, placed at <paramref name="position"/> of its parent's centre.</summary>
    public static Button Button(Transform parent, string name, Key caption, ButtonKind kind, Vector2 size, Vector2 position, System.Action onClick)
    {
        Button b = UiButtons.Button(parent, "", kind, size, position);
        b.name = name;
        LocalizedText.Attach(b.GetComponentInChildren<Text>(true), caption, small: true);
        if (onClick is not null) b.onClick.AddListener(onClick);
        return b;
    }
}

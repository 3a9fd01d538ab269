using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Shop;

/// <summary>
/// The pieces the reward and shortage popups share: a screen-wide root over a soft veil, a panel
/// with a localised ribbon title that pops up as the popup opens, a burst of light behind a prize,
/// the big golden amount and localised buttons.
/// </summary>
internal static class PopupLook
{
    /// <summary>A closed popup covering <paramref name="parent"/>, with its component; the veil dims what lies under it and catches clicks.</summary>
    internal static T Root<T>(Transform parent, string name, float veil = 0.6f) where T : FormBase, new()
    {
        RectTransform root = RectTransform.Create(name, parent);
        root.Stretch();
        Image dim = UiPanels.Dimmer(root);
        dim.color = UiTheme.current.dimmer.WithAlpha(veil);
        T popup = root.gameObject.AddComponent<T>();
        root.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The popup's panel with a ribbon title, localised from <paramref name="title"/> when given (else the popup writes it); it pops up each time the popup opens.</summary>
    internal static PanelParts Panel(FormBase popup, Vector2 size, Key? title, bool closeButton = false, Vector2 position = default)
    {
        PanelParts panel = UiPanels.Panel(popup.transform, size, " ", closeButton, position);
        if (title is Key key) LocalizedText.Attach(panel.title, key, small: true);
        var motion = panel.root.gameObject.AddComponent<ShowHideAnimation>();
        popup.uiController = motion;
        return panel;
    }

    /// <summary>Rays and a glow behind a prize, centred at <paramref name="at"/>.</summary>
    internal static void Burst(Transform parent, float size, Vector2 at)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Burst", new Vector2(size, size), at);
        Image glow = UiParts.Layer(root, "Glow");
        glow.shape = ImageShape.Ellipse;
        glow.softness = size * 0.3f;
        glow.color = t.textHighlight.WithAlpha(0.45f);
        Image rays = UiParts.Layer(root, "Rays");
        rays.shape = ImageShape.Polygon;
        rays.polygon = RayPoints(12);
        rays.color = t.ribbonTop.WithAlpha(0.22f);
        rays.softness = 6f;
    }

    /// <summary>The golden "+amount" label.</summary>
    internal static Text Amount(Transform parent, float size, Vector2 at, Vector2 box)
    {
        RectTransform place = UiParts.Place(parent, "Amount", box, at);
        Text label = UiLabels.Label(place, "+0", size, color: UiTheme.current.textHighlight);
        label.outlineColor = UiTheme.current.ribbonBottom.Shade(-0.6f);
        return UiLabels.FitOneLine(label, 0f, 0f, 0f, 0f);
    }

    /// <summary>A localised line of body text.</summary>
    internal static Text Line(Transform parent, Key key, float size, Vector2 at, Vector2 box, Color? color = null)
    {
        RectTransform place = UiParts.Place(parent, key.ToString(), box, at);
        Text label = UiLabels.Label(place, "", size, color: color);
        LocalizedText.Attach(label, key, small: true);
        return label;
    }

    /// <summary>A localised button; its object is named after the key.</summary>
    internal static Button Button(Transform parent, Key key, ButtonKind kind, Vector2 size, Vector2 at, System.Action onClick)
    {
        Button b = UiButtons.Button(parent, "", kind, size, at);
        b.name = "Btn" + key;
        LocalizedText.Attach(b.GetComponentInChildren<Text>(true), key, small: true);
        b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>An icon image of <paramref name="size"/> at <paramref name="at"/>.</summary>
    internal static Image Picture(Transform parent, string name, Sprite sprite, float size, Vector2 at)
    {
        Image image = UiParts.Place(parent, name, new Vector2(size, size), at).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    // A star of thin wedges around the centre, in the unit square.
    private static List<Vector2> RayPoints(int rays)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < rays * 2; i++)
        {
            float a = i * MathF.PI / rays;
            float r = i % 2 == 0 ? 0.5f : 0.12f;
            points.Add(new Vector2(0.5f + MathF.Cos(a) * r, 0.5f + MathF.Sin(a) * r));
        }
        return points;
    }
}

using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Modes;

/// <summary>
/// The parts every full screen of the game modes shares: the backdrop that also keeps clicks from
/// the screens beneath, the round back button at the top left, the title ribbon at the top centre
/// and the balances at the top right.
/// </summary>
internal static class ModeScreenLook
{
    public const float TopBarY = -46f;

    /// <summary>A closed full screen under <paramref name="layer"/> with the game's backdrop.</summary>
    public static RectTransform Screen(Transform layer, string name)
    {
        RectTransform root = RectTransform.Create(name, layer);
        root.Stretch();
        root.gameObject.SetActive(false);
        UiPanels.Backdrop(root);
        return root;
    }

    /// <summary>Places <paramref name="rt"/> (centred pivot) at <paramref name="position"/> from the anchor point.</summary>
    public static RectTransform At(RectTransform rt, Vector2 anchor, Vector2 position, Vector2? size = null)
    {
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), position, size ?? rt.sizeDelta);
        return rt;
    }

    public static RectTransform At(Component c, Vector2 anchor, Vector2 position, Vector2? size = null) =>
        At(RectTransform.Of(c.gameObject), anchor, position, size);

    /// <summary>The round back button at the top left: an arrow pointing left.</summary>
    public static Button BackButton(RectTransform root, Action onClick)
    {
        Button back = UiButtons.Round(root, ButtonKind.Neutral, 64f, (face, s) =>
        {
            RectTransform arrow = UiIcons.ArrowDown(face, s * 0.9f, Color.white);
            arrow.transform.localRotation = -90f;
            arrow.anchoredPosition = new Vector2(-3f, 0f);
            return arrow;
        });
        back.name = "BtnBack";
        At(back, new Vector2(0f, 1f), new Vector2(56f, TopBarY));
        back.onClick.AddListener(onClick);
        return back;
    }

    /// <summary>The screen's title on a ribbon at the top centre.</summary>
    public static Text Title(RectTransform root, Key key, float width = 380f)
    {
        UiTheme t = UiTheme.current;
        RectTransform ribbon = At(RectTransform.Create("Title", root), new Vector2(0.5f, 1f), new Vector2(0f, TopBarY), new Vector2(width, 62f));
        for (int side = -1; side <= 1; side += 2)
        {
            Image tail = UiParts.Place(ribbon, side < 0 ? "Left End" : "Right End", new Vector2(54f, 44f), new Vector2(side * (width * 0.5f + 4f), -8f)).gameObject.AddComponent<Image>();
            tail.shape = ImageShape.Polygon;
            tail.polygon = side < 0
                ? new List<Vector2> { new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f), new(0.3f, 0.5f) }
                : new List<Vector2> { new(0f, 0f), new(1f, 0f), new(0.7f, 0.5f), new(1f, 1f), new(0f, 1f) };
            tail.color = t.ribbonBottom.Shade(-0.35f);
            tail.raycastTarget = false;
        }
        Image band = UiParts.Layer(ribbon, "Band");
        UiParts.Rounded(band, 14f);
        band.SetGradient(t.ribbonBottom, t.ribbonTop);
        band.outlineColor = t.ribbonRim;
        band.outlineWidth = 2.5f;
        UiParts.Gloss(band.transform, 14f, 3f, 0.5f);
        Text title = UiLabels.Label(band.transform, "", t.titleSize * 0.9f);
        title.outlineColor = t.ribbonBottom.Shade(-0.6f);
        UiLabels.FitOneLine(title, 18f, 18f, 0f, 4f);
        LocalizedText.Attach(title, key);
        return title;
    }

    /// <summary>The coin and crystal balances at the top right; returns their labels.</summary>
    public static (Text coin, Text crystal) Balances(RectTransform root)
    {
        Text coin = UiMeters.CurrencyChip(root, CurrencyKind.Coin, "0", new Vector2(190f, 44f), withPlus: false);
        At(RectTransform.Of(coin.transform.parent.gameObject), new Vector2(1f, 1f), new Vector2(-300f, TopBarY));
        Text crystal = UiMeters.CurrencyChip(root, CurrencyKind.Crystal, "0", new Vector2(160f, 44f), withPlus: false);
        At(RectTransform.Of(crystal.transform.parent.gameObject), new Vector2(1f, 1f), new Vector2(-110f, TopBarY));
        return (coin, crystal);
    }

    /// <summary>A label that fills itself from <paramref name="key"/>, in the small font.</summary>
    public static Text Caption(Transform parent, Key key, float size, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        Text label = UiLabels.Label(parent, "", size, alignment, color: color);
        LocalizedText.Attach(label, key, small: true);
        return label;
    }
}

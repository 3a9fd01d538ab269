using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>The parts the PvP screens share: league colours, framed avatars, flags, keyed buttons and plain name labels.</summary>
internal static class PvpLook
{
    /// <summary>Each league's colour, Beginner to AllAboves.</summary>
    public static readonly Color[] LeagueColours =
    {
        Color.Hex("#3FBF5A"), Color.Hex("#2FA6D9"), Color.Hex("#7A5CF0"), Color.Hex("#F08A24"),
        Color.Hex("#E0443E"), Color.Hex("#E8B923"), Color.Hex("#D9409E"),
    };

    public static Color League(int index) => LeagueColours[Math.Clamp(index, 0, LeagueColours.Length - 1)];

    /// <summary>A square avatar in a rounded frame; returns the picture.</summary>
    public static Image Avatar(Transform parent, string name, float size, Vector2 anchor, Vector2 position, Color rim)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = At(RectTransform.Create(name, parent), anchor, position, new Vector2(size, size));
        Image frame = UiParts.Layer(root, "Frame");
        UiParts.Rounded(frame, size * 0.18f);
        frame.SetGradient(t.rowBottom, t.rowTop);
        frame.outlineColor = rim;
        frame.outlineWidth = 4f;
        Image picture = UiParts.Layer(root, "Picture", 6f, 6f, 6f, 6f);
        picture.preserveAspect = true;
        return picture;
    }

    /// <summary>A gold ring around an avatar, shown for VIP members.</summary>
    public static GameObject VipFrame(Image avatar)
    {
        Image ring = UiParts.Layer(avatar.transform.parent, "VipFrame", -5f, -5f, -5f, -5f);
        UiParts.Rounded(ring, avatar.rectTransform.rect.width * 0.2f + 6f);
        ring.color = Color.clear;
        ring.outlineColor = Color.Hex("#FFD34D");
        ring.outlineWidth = 5f;
        Image crown = UiParts.Place(avatar.transform.parent, "VipCrown", new Vector2(40f, 40f), new Vector2(0f, 6f), new Vector2(0.5f, 1f)).gameObject.AddComponent<Image>();
        crown.sprite = ModeArt.Crown;
        crown.raycastTarget = false;
        crown.transform.SetParent(ring.transform, true);
        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }

    /// <summary>A flag picture of the usual 3:2 shape.</summary>
    public static Image Flag(Transform parent, string name, float height, Vector2 anchor, Vector2 position)
    {
        Image flag = At(RectTransform.Create(name, parent), anchor, position, new Vector2(height * 1.5f, height)).gameObject.AddComponent<Image>();
        flag.raycastTarget = false;
        return flag;
    }

    /// <summary>A label for a name that comes from outside the game: shown as it is, never read as formatting.</summary>
    public static Text PlainName(Transform parent, float size, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        Text label = UiLabels.Label(parent, "", size, alignment, color: color);
        label.supportRichText = false;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 12;
        label.resizeTextMaxSize = (int)size;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return label;
    }

    /// <summary>A button whose label is the text of <paramref name="key"/>.</summary>
    public static Button Button(Transform parent, Key key, ButtonKind kind, Vector2 size, Vector2 anchor, Vector2 position, Action onClick)
    {
        Button button = UiButtons.Button(parent, "", kind, size);
        button.name = "Btn" + key;
        At(button, anchor, position);
        LocalizedText.Attach(button.GetComponentInChildren<Text>(true), key);
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A left-aligned line of text that fits its width.</summary>
    public static Text Line(Transform parent, float size, Vector2 anchor, Vector2 position, Vector2 box, TextAnchor alignment = TextAnchor.MiddleLeft, Color? color = null, bool bold = false)
    {
        Text line = UiLabels.Label(parent, "", size, alignment, bold, color);
        line.outlineWidth = 1.5f;
        line.resizeTextForBestFit = true;
        line.resizeTextMinSize = 11;
        line.resizeTextMaxSize = (int)size;
        line.horizontalOverflow = HorizontalWrapMode.Overflow;
        At(line.rectTransform, anchor, position, box);
        return line;
    }

    /// <summary>The PvP-coin balance at the top right.</summary>
    public static Text CoinPvp(RectTransform root)
    {
        Text coin = UiMeters.CurrencyChip(root, CurrencyKind.Crystal, "0", new Vector2(180f, 44f), withPlus: false);
        At(RectTransform.Of(coin.transform.parent.gameObject), new Vector2(1f, 1f), new Vector2(-110f, TopBarY));
        return coin;
    }

    /// <summary>The dimmer of a layer made by <see cref="Overlay"/>, which the screen's base darkens on opening.</summary>
    public static Image DimmerOf(RectTransform layer) => layer.transform.Find("Dimmer")?.GetComponent<Image>();

    /// <summary>A full-screen layer over a screen, dimming it and taking its touches; closed.</summary>
    public static RectTransform Overlay(Transform parent, string name)
    {
        RectTransform layer = RectTransform.Create(name, parent);
        layer.Stretch();
        UiPanels.Dimmer(layer);
        layer.gameObject.SetActive(false);
        return layer;
    }
}

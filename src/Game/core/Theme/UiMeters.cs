using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>Progress bars, number badges and currency chips in the game's look.</summary>
public static class UiMeters
{
    /// <summary>
    /// A bar on a dark track; the returned image's <see cref="Image.fillAmount"/> is the bar's share.
    /// A label (the <see cref="Text"/> among the bar's children) shows <paramref name="label"/> over it.
    /// </summary>
    public static Image ProgressBar(Transform parent, MeterKind kind, Vector2 size, string label = null, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        (Color bottom, Color top) = kind switch
        {
            MeterKind.Energy => (t.energyBottom, t.energyTop),
            MeterKind.Experience => (t.experienceBottom, t.experienceTop),
            _ => (t.healthBottom, t.healthTop),
        };
        float radius = size.y * 0.5f;
        RectTransform root = UiParts.Place(parent, kind + " Bar", size, position);
        Image track = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(track, radius);
        track.color = t.trackBack;
        track.outlineColor = t.trackRim;
        track.outlineWidth = 2f;
        float inset = MathF.Max(3f, size.y * 0.14f);
        Image fill = UiParts.Layer(root, "Fill", inset, inset, inset, inset);
        UiParts.Rounded(fill, radius - inset);
        fill.SetGradient(bottom, top);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = 0;
        Image shine = UiParts.Layer(fill.transform, "Shine", 4f, 4f, 2f, 0f);
        shine.rectTransform.anchorMin = new Vector2(0f, 0.5f);
        UiParts.Rounded(shine, (radius - inset) * 0.5f);
        shine.SetGradient(t.gloss.WithAlpha(0.05f), t.gloss.WithAlpha(t.gloss.a * 1.2f));
        shine.type = ImageType.Filled;
        shine.fillMethod = FillMethod.Horizontal;
        fill.gameObject.AddComponent<FillFollower>().follower = shine;
        if (label is not null)
        {
            Text text = UiLabels.Label(root, label, MathF.Min(t.bodySize, size.y * 0.6f));
            text.outlineWidth = 1.5f;
        }
        return fill;
    }

    /// <summary>A red round badge with a number or a short word, at the parent's top-right corner.</summary>
    public static Text Badge(Transform parent, string text, float size = 30f)
    {
        UiTheme t = UiTheme.current;
        float width = MathF.Max(size, size * 0.55f * text.Length + size * 0.4f);
        RectTransform root = UiParts.Place(parent, "Badge", new Vector2(width, size), new Vector2(-size * 0.2f, -size * 0.2f), Vector2.one);
        Image rim = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(rim, size * 0.5f);
        rim.color = t.badgeRim;
        rim.raycastTarget = false;
        UiParts.Shadow(root, size * 0.5f, 8f, new Vector2(0f, -2f)).transform.SetAsFirstSibling();
        Image face = UiParts.Layer(root, "Face", 2.5f, 2.5f, 2.5f, 2.5f);
        UiParts.Rounded(face, size * 0.5f - 2.5f);
        face.SetGradient(t.badgeBottom, t.badgeTop);
        Text label = UiLabels.Label(face.transform, text, size * 0.62f);
        label.outlineWidth = 1f;
        return label;
    }

    /// <summary>
    /// A dark pill with a currency icon, the amount and (optionally) a green plus button at its right;
    /// returns the amount's label. The plus button is the <see cref="Button"/> among its children.
    /// </summary>
    public static Text CurrencyChip(Transform parent, CurrencyKind kind, string amount, Vector2 size, bool withPlus = true, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, kind + " Chip", size, position);
        Image back = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, size.y * 0.5f);
        back.color = t.chipBack;
        back.outlineColor = t.chipRim;
        back.outlineWidth = 2f;
        float icon = size.y * 1.15f;
        RectTransform iconRoot = kind == CurrencyKind.Coin ? UiIcons.Coin(root, icon) : UiIcons.Crystal(root, icon);
        iconRoot.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(size.y * 0.35f, 0f), iconRoot.sizeDelta);
        float right = withPlus ? size.y + 4f : size.y * 0.4f;
        Text label = UiLabels.Label(root, amount, size.y * 0.56f, TextAnchor.MiddleRight);
        label.rectTransform.Stretch(size.y * 1.05f, right, 0f, 0f);
        label.outlineWidth = 1.5f;
        if (withPlus)
        {
            Button plus = UiButtons.Round(root, ButtonKind.Confirm, size.y - 4f, (face, s) => UiIcons.Plus(face, s * 0.9f, Color.white));
            RectTransform p = RectTransform.Of(plus.gameObject);
            p.Set(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-2f, 1.5f), p.sizeDelta);
        }
        return label;
    }

    /// <summary>Keeps a bar's shine cut at the same amount as the bar.</summary>
    private sealed class FillFollower : Behaviour
    {
        public Image follower;
        private Image own;

        protected override void LateUpdate()
        {
            own ??= GetComponent<Image>();
            if (follower && own) follower.fillAmount = own.fillAmount;
        }
    }
}

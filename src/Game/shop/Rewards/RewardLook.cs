using Skirmora.Engine;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Shop;

/// <summary>The pieces the free rewards' screens share: a raised card, a picture and a dark cover with its countdown.</summary>
internal static class RewardLook
{
    /// <summary>A card of <paramref name="size"/> in the panel's colours, golden-rimmed when <paramref name="special"/>.</summary>
    internal static RectTransform Card(Transform parent, string name, Vector2 size, Vector2 at, bool special = false)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, name, size, at);
        Image back = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 18f);
        back.SetGradient(t.panelBottom.Shade(-0.3f), special ? t.ribbonBottom.Shade(-0.4f) : t.panelTop.Shade(-0.15f));
        back.outlineColor = special ? t.ribbonTop.WithAlpha(0.7f) : t.panelInsetRim;
        back.outlineWidth = 2f;
        return root;
    }

    /// <summary>A closed tab screen filling <paramref name="area"/>, shown and hidden at once.</summary>
    internal static T Tab<T>(RectTransform area, string name) where T : Core.FormBase, new()
    {
        RectTransform root = RectTransform.Create(name, area);
        root.Stretch();
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<T>();
        form.isDelayClose = false;
        return form;
    }

    /// <summary>A row of <paramref name="count"/> small stars centred at <paramref name="centre"/>; the shown ones stay centred as a group.</summary>
    internal static GameObject[] Stars(Transform parent, int count, float size, Vector2 centre)
    {
        RectTransform row = UiParts.Place(parent, "Stars", new Vector2(count * size, size), centre);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.spacing = -1f;
        var stars = new GameObject[count];
        for (int i = 0; i < count; i++) stars[i] = UiIcons.Star(row, size, UiTheme.current.textHighlight).gameObject;
        return stars;
    }

    internal static Image Picture(Transform parent, string name, Sprite sprite, float size, Vector2 at)
    {
        Image picture = UiParts.Place(parent, name, new Vector2(size, size), at).gameObject.AddComponent<Image>();
        picture.sprite = sprite;
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        return picture;
    }

    /// <summary>A dark cover over <paramref name="parent"/> that catches clicks, with a countdown label in its middle.</summary>
    internal static GameObject Cover(Transform parent, string name, out Text countdown, float radius = 18f)
    {
        UiTheme t = UiTheme.current;
        Image cover = UiParts.Layer(parent, name);
        UiParts.Rounded(cover, radius);
        cover.color = t.dimmer.WithAlpha(0.96f);
        cover.raycastTarget = true;
        RectTransform label = RectTransform.Create("Time", cover.transform);
        label.Stretch();
        countdown = UiLabels.FitOneLine(UiLabels.Label(label, "", t.headingSize, color: t.textHighlight), 4f, 4f, 2f, 2f);
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }
}

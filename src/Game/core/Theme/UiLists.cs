using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>Scrolling lists and their rows in the game's look.</summary>
public static class UiLists
{
    /// <summary>
    /// A vertical scrolling list on a dark inset; add rows to the returned view's
    /// <see cref="ScrollRect.content"/> (it grows with them).
    /// </summary>
    public static ScrollRect ScrollList(Transform parent, Vector2 size, Vector2 position = default, float spacing = 8f)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Scroll List", size, position);
        Image back = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, t.insetRadius);
        back.color = t.listBack;
        back.outlineColor = t.panelInsetRim;
        back.outlineWidth = 2f;
        return Scroller(root, spacing, 8f, 8f);
    }

    /// <summary>A list row: a rounded gradient bar of the theme's row height (or <paramref name="height"/>).</summary>
    public static Image Row(Transform content, float height = 0f, bool highlighted = false)
    {
        UiTheme t = UiTheme.current;
        RectTransform row = RectTransform.Create("Row", content);
        row.gameObject.AddComponent<LayoutElement>().preferredHeight = height > 0f ? height : t.rowHeight;
        Image face = row.gameObject.AddComponent<Image>();
        UiParts.Rounded(face, 12f);
        face.SetGradient(t.rowBottom, t.rowTop);
        face.outlineColor = highlighted ? t.rowHighlight : t.panelInsetRim;
        face.outlineWidth = highlighted ? 3f : 1.5f;
        return face;
    }

    /// <summary>A clipped viewport over <paramref name="root"/> with a content column that grows with its rows.</summary>
    internal static ScrollRect Scroller(RectTransform root, float spacing, float padding, float viewportInset)
    {
        RectTransform viewport = RectTransform.Create("Viewport", root);
        viewport.Stretch(viewportInset, viewportInset, viewportInset, viewportInset);
        viewport.gameObject.AddComponent<RectMask2D>();
        Image catcher = viewport.gameObject.AddComponent<Image>();
        catcher.color = Color.clear;
        RectTransform content = RectTransform.Create("Content", viewport);
        content.Set(new Vector2(0f, 1f), Vector2.one, new Vector2(0.5f, 1f), Vector2.zero, Vector2.zero);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = spacing;
        column.padding = RectOffset.All(padding);
        column.childControlWidth = column.childControlHeight = true;
        column.childForceExpandWidth = true;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        ScrollRect scroll = root.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = viewport;
        scroll.horizontal = false;
        return scroll;
    }
}

using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>The small steps the widget builders are made of: layered images and placed rectangles.</summary>
internal static class UiParts
{
    /// <summary>A rectangle of <paramref name="size"/> centred on its anchor point (the parent's centre by default).</summary>
    public static RectTransform Place(Transform parent, string name, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        RectTransform rt = RectTransform.Create(name, parent);
        Vector2 a = anchor ?? new Vector2(0.5f, 0.5f);
        rt.Set(a, a, new Vector2(0.5f, 0.5f), position, size);
        return rt;
    }

    /// <summary>An image covering its parent, inset by the margins.</summary>
    public static Image Layer(Transform parent, string name, float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        RectTransform rt = RectTransform.Create(name, parent);
        rt.Stretch(left, right, top, bottom);
        Image image = rt.gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        return image;
    }

    public static Image Rounded(Image image, float radius)
    {
        image.shape = ImageShape.RoundedRectangle;
        image.cornerRadius = radius;
        return image;
    }

    public static Image Gradient(Image image, Color bottom, Color top)
    {
        image.SetGradient(bottom, top);
        return image;
    }

    /// <summary>A soft shadow under a rounded shape covering the parent.</summary>
    public static Image Shadow(Transform parent, float radius, float softness, Vector2 offset)
    {
        UiTheme t = UiTheme.current;
        float e = softness * 0.25f;
        Image s = Layer(parent, "Shadow", -e + offset.x, -e - offset.x, -e - offset.y, -e + offset.y);
        Rounded(s, radius + softness * 0.25f);
        s.softness = softness;
        s.color = t.shadow;
        return s;
    }

    /// <summary>A shine over the upper part of a rounded face, fading downwards.</summary>
    public static Image Gloss(Transform face, float radius, float inset = 3f, float share = 0.5f)
    {
        UiTheme t = UiTheme.current;
        RectTransform rt = RectTransform.Create("Gloss", face);
        rt.Set(new Vector2(0f, 1f - share), Vector2.one, new Vector2(0.5f, 1f), new Vector2(0f, -inset), new Vector2(-inset * 2f, -inset));
        Image g = rt.gameObject.AddComponent<Image>();
        g.raycastTarget = false;
        Rounded(g, MathF.Max(0f, radius - inset));
        g.SetGradient(t.gloss.WithAlpha(t.gloss.a * 0.15f), t.gloss);
        return g;
    }

    public static void Disable(Graphic g) => g.raycastTarget = false;
}

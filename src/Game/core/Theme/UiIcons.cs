/*
 * Draws small icons from ellipses, rounded rectangles and polygons instead of picture files. A
 * builder places a root of the wanted size, fills it with layers and returns the root, so the
 * caller can move or turn the whole icon. Insets, radii and outlines are fractions of the size,
 * some with a lower limit, so an icon keeps its proportions when scaled. Polygon corners are
 * fractions of their layer's rectangle, with (0, 0) at the bottom left and y rising. StarPoints
 * supplies the corners for both the coin's star and the plain star, and Bars draws both the plus
 * and the cross.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>Small drawn icons (coin, crystal, star, plus, cross, check, arrow, lock), each built from shapes.</summary>
public static class UiIcons
{
    /// <summary>
    /// The layers are nested, so the insets of the ring and star count from the face, not from the
    /// whole coin. At a size of 100 the face is 84 wide and 84 high, the ring 60 and the star 30.
    /// </summary>
    public static RectTransform Coin(Transform parent, float size)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Coin", new Vector2(size, size));
        Image rim = UiParts.Layer(root, "Rim");
        rim.shape = ImageShape.Ellipse;
        rim.color = t.coinRim;
        // The bottom inset is larger than the top one, so more rim shows below and the coin seems
        // to have thickness.
        Image face = UiParts.Layer(rim.transform, "Face", size * 0.08f, size * 0.08f, size * 0.06f, size * 0.1f);
        face.shape = ImageShape.Ellipse;
        face.SetGradient(t.coinBottom, t.coinTop);
        Image inner = UiParts.Layer(face.transform, "Ring", size * 0.12f, size * 0.12f, size * 0.12f, size * 0.12f);
        inner.shape = ImageShape.Ellipse;
        inner.color = Color.clear;
        inner.outlineColor = t.coinRim.WithAlpha(0.45f);
        // The lower limit keeps the ring visible on small coins: a size of 10 would give 0.5 but
        // gets 1.
        inner.outlineWidth = MathF.Max(1f, size * 0.05f);
        Image star = UiParts.Layer(face.transform, "Star", size * 0.27f, size * 0.27f, size * 0.25f, size * 0.29f);
        star.shape = ImageShape.Polygon;
        star.polygon = StarPoints(5, 0.45f);
        star.color = t.coinRim.WithAlpha(0.7f);
        return root;
    }

    public static RectTransform Crystal(Transform parent, float size)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Crystal", new Vector2(size * 0.86f, size));
        Image gem = UiParts.Layer(root, "Gem");
        gem.shape = ImageShape.Polygon;
        // Runs from the bottom tip up the right side, across the flat top and down the left. The
        // gem is widest at 62 percent of its height.
        gem.polygon = new List<Vector2> { new(0.5f, 0f), new(1f, 0.62f), new(0.78f, 0.95f), new(0.22f, 0.95f), new(0f, 0.62f) };
        gem.SetGradient(t.crystalBottom, t.crystalTop);
        gem.outlineColor = t.crystalRim;
        gem.outlineWidth = MathF.Max(1.5f, size * 0.07f);
        Image facet = UiParts.Layer(root, "Facet");
        facet.shape = ImageShape.Polygon;
        // A slanted highlight on the upper left. Its corners lie within the gem's outline, so the
        // two sets of points must be changed together.
        facet.polygon = new List<Vector2> { new(0.22f, 0.88f), new(0.5f, 0.88f), new(0.38f, 0.62f), new(0.1f, 0.62f) };
        facet.color = new Color(1f, 1f, 1f, 0.55f);
        return root;
    }

    public static RectTransform Star(Transform parent, float size, Color color)
    {
        RectTransform root = UiParts.Place(parent, "Star", new Vector2(size, size));
        Image star = UiParts.Layer(root, "Shape");
        star.shape = ImageShape.Polygon;
        star.polygon = StarPoints(5, 0.48f);
        // Fill and outline are shades of the one colour given: darker at the bottom, lighter at
        // the top, darkest at the edge.
        star.SetGradient(color.Shade(-0.25f), color.Shade(0.3f));
        star.outlineColor = color.Shade(-0.55f);
        star.outlineWidth = MathF.Max(1f, size * 0.06f);
        return root;
    }

    /// <summary>A plus sign of two rounded bars.</summary>
    public static RectTransform Plus(Transform parent, float size, Color color) => Bars(parent, "Plus", size, color, 0f);

    /// <summary>A cross (close) of two rounded bars.</summary>
    public static RectTransform Cross(Transform parent, float size, Color color) => Bars(parent, "Cross", size, color, 45f);

    /// <summary>
    /// The image sits on a child of the returned root; UiControls.Checkbox depends on finding it
    /// there.
    /// </summary>
    public static RectTransform Check(Transform parent, float size, Color color)
    {
        RectTransform root = UiParts.Place(parent, "Check", new Vector2(size, size));
        Image mark = UiParts.Layer(root, "Mark");
        mark.shape = ImageShape.Polygon;
        // The corners follow the tick's upper edge from left to right, then return through its
        // lowest corner. The order matters, as swapping two would make the outline cross itself.
        mark.polygon = new List<Vector2> { new(0.05f, 0.52f), new(0.2f, 0.66f), new(0.4f, 0.45f), new(0.82f, 0.9f), new(0.97f, 0.76f), new(0.4f, 0.14f) };
        mark.color = color;
        mark.outlineColor = color.Shade(-0.5f);
        mark.outlineWidth = MathF.Max(1f, size * 0.05f);
        return root;
    }

    public static RectTransform ArrowDown(Transform parent, float size, Color color)
    {
        RectTransform root = UiParts.Place(parent, "Arrow", new Vector2(size, size * 0.62f));
        Image arrow = UiParts.Layer(root, "Shape");
        arrow.shape = ImageShape.Polygon;
        // The tip is at the bottom when unrotated, and the direction pad counts on that when it
        // turns its arrows.
        arrow.polygon = new List<Vector2> { new(0f, 1f), new(1f, 1f), new(0.5f, 0f) };
        arrow.color = color;
        return root;
    }

    public static RectTransform Lock(Transform parent, float size, Color color)
    {
        RectTransform root = UiParts.Place(parent, "Lock", new Vector2(size * 0.8f, size));
        // A clear shape with a thick outline, so only the loop shows. At a size of 100 it spans
        // heights 40 to 100 while the body fills 0 to 58; the body is created later and hides the
        // loop's lower end.
        Image shackle = UiParts.Layer(root, "Shackle", size * 0.14f, size * 0.14f, 0f, size * 0.4f);
        shackle.shape = ImageShape.RoundedRectangle;
        shackle.cornerRadius = size * 0.3f;
        shackle.color = Color.clear;
        shackle.outlineColor = color.Shade(-0.2f);
        shackle.outlineWidth = size * 0.12f;
        Image body = UiParts.Layer(root, "Body", 0f, 0f, size * 0.42f, 0f);
        UiParts.Rounded(body, size * 0.12f);
        body.SetGradient(color.Shade(-0.3f), color.Shade(0.2f));
        Image hole = UiParts.Place(body.transform, "Hole", new Vector2(size * 0.14f, size * 0.22f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(hole, size * 0.07f);
        hole.color = color.Shade(-0.7f);
        hole.raycastTarget = false;
        return root;
    }

    /// <summary>The points of a star with <paramref name="points"/> tips, its inner corners at <paramref name="inner"/> of its radius.</summary>
    public static List<Vector2> StarPoints(int points, float inner)
    {
        var list = new List<Vector2>(points * 2);
        for (int i = 0; i < points * 2; i++)
        {
            // Starts straight up and alternates between tips and inner corners. Five tips give ten
            // corners, 36 degrees apart; with inner at 0.45 the radius switches between 0.5 and
            // 0.225.
            float a = MathF.PI / 2f + i * MathF.PI / points, r = i % 2 == 0 ? 0.5f : 0.5f * inner;
            // Centres the star in the unit square and stretches it upright by 5 percent. The top
            // tip lands at (0.5, 1.025), just above its rectangle.
            list.Add(new Vector2(0.5f + MathF.Cos(a) * r, 0.5f + MathF.Sin(a) * r * 1.05f));
        }
        return list;
    }

    private static RectTransform Bars(Transform parent, string name, float size, Color color, float angle)
    {
        RectTransform root = UiParts.Place(parent, name, new Vector2(size, size));
        // Turning the root turns both bars together, so 45 degrees makes a cross out of the plus.
        root.transform.localRotation = angle;
        for (int i = 0; i < 2; i++)
        {
            // Both bars share a centre and a thickness. At a size of 50 they are 50 by 12 and 12
            // by 50, and the radius of 6 below rounds their ends fully.
            RectTransform bar = UiParts.Place(root, i == 0 ? "Across" : "Down", i == 0 ? new Vector2(size, size * 0.24f) : new Vector2(size * 0.24f, size));
            Image img = bar.gameObject.AddComponent<Image>();
            // Lets presses pass through to the button that the icon lies on.
            img.raycastTarget = false;
            UiParts.Rounded(img, size * 0.12f);
            img.color = color;
        }
        return root;
    }
}

/*
 * Builds a two-layer shield from UI images and recolours it for a rank. Create assembles the
 * objects, fills in the badge's fields and calls Show once; later calls to Show repaint the same
 * objects. Colours and text come from RankLooks, so the badge holds no rank rules of its own.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu.Art;

/// <summary>A hero's rank badge: a gem-cut shield in the colour of the rank's tier with the rank's name on it.</summary>
public class RankBadge : Behaviour
{
    public Image face;
    public Text label;
    /// <summary>
    /// The rank last passed to Show; setting this field alone repaints nothing.
    /// </summary>
    public RankID rank;

    public void Show(RankID shown)
    {
        rank = shown;
        Color tier = RankLooks.ColorOf(shown);
        // ColorOf answers a rank without a tier with zero alpha, so such a rank takes the plain
        // tier's colour instead of an invisible face.
        if (tier.a <= 0f) tier = RankLooks.TierColors[0];
        if (face)
        {
            face.SetGradient(tier.Shade(-0.45f), tier.Shade(0.15f));
            face.outlineColor = tier.Shade(0.6f);
        }
        if (label) label.text = RankLooks.DisplayName(shown);
    }

    /// <summary>A badge <paramref name="size"/> units wide under <paramref name="parent"/>.</summary>
    public static RankBadge Create(Transform parent, float size)
    {
        RectTransform root = RectTransform.Create("Rank", parent);
        root.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(size, size * 0.9f));
        var badge = root.gameObject.AddComponent<RankBadge>();
        Image back = root.gameObject.AddComponent<Image>();
        back.shape = ImageShape.Polygon;
        back.polygon = Shield;
        back.color = new Color(0.04f, 0.02f, 0.12f, 0.85f);
        back.raycastTarget = false;
        RectTransform inner = RectTransform.Create("Face", root);
        inner.Stretch(size * 0.07f, size * 0.07f, size * 0.06f, size * 0.08f);
        badge.face = inner.gameObject.AddComponent<Image>();
        badge.face.shape = ImageShape.Polygon;
        badge.face.polygon = Shield;
        // The outline scales with the badge but stays at least 1: size 40 gives 2, while size 10
        // would give 0.5 and is raised to 1.
        badge.face.outlineWidth = MathF.Max(1f, size * 0.05f);
        badge.face.raycastTarget = false;
        badge.label = UiLabels.Label(inner, "", size * 0.4f);
        badge.label.outlineWidth = MathF.Max(1f, size * 0.05f);
        UiLabels.FitOneLine(badge.label, 1f, 1f, 1f, size * 0.08f);
        // Must come after face and label are assigned, since Show skips whichever is unset and the
        // badge would keep its unpainted look.
        badge.Show(RankID.E);
        return badge;
    }

    /// <summary>
    /// Corners as fractions of the image's box, mirrored about x = 0.5. Back and face use the same
    /// list, so the rim follows the face's outline.
    /// </summary>
    private static readonly List<Vector2> Shield = new()
    {
        new(0.5f, 0f), new(0.95f, 0.28f), new(1f, 0.82f), new(0.78f, 1f), new(0.22f, 1f), new(0f, 0.82f), new(0.05f, 0.28f),
    };
}

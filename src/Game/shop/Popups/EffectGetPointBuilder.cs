/*
 * Builds the points chip without a veil or a panel and returns its EffectGetPoint inactive. Build
 * gives the component its amount label, its star and the chip's animation; EffectGetPoint._Init
 * later writes the gain over the "+0" and opens it. The caption is localised here, so only the
 * number changes between showings.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the purchase-points effect: a golden chip near the top of the screen ("+15" and the
/// points' name over a star) that does not block the screen under it.
/// </summary>
public static class EffectGetPointBuilder
{
    public static EffectGetPoint Build(Transform parent)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("EffectGetPoint", parent);
        root.Stretch();
        EffectGetPoint effect = root.gameObject.AddComponent<EffectGetPoint>();
        root.gameObject.SetActive(false);

        RectTransform chip = UiParts.Place(root, "Chip", new Vector2(380f, 92f), new Vector2(0f, -120f), new Vector2(0.5f, 1f));
        UiParts.Shadow(chip, 46f, 18f, new Vector2(0f, -6f));
        Image back = UiParts.Layer(chip, "Back");
        // Radius 46 is half the chip's height of 92, which makes both ends full half circles;
        // change the two together.
        UiParts.Rounded(back, 46f);
        back.SetGradient(t.ribbonBottom, t.ribbonTop);
        back.outlineColor = t.ribbonRim;
        back.outlineWidth = 3f;
        UiParts.Gloss(back.transform, 46f);
        RectTransform star = UiIcons.Star(chip, 74f, t.textHighlight);
        // Pinned to the middle of the chip's left edge with its centre 52 units in; passing
        // sizeDelta back keeps the star's own size.
        star.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(52f, 2f), star.sizeDelta);
        effect.bigPig = star;

        RectTransform amount = UiParts.Place(chip, "Amount", new Vector2(120f, 60f), new Vector2(120f, 0f), new Vector2(0f, 0.5f));
        effect.txtCoin = UiLabels.FitOneLine(UiLabels.Label(amount, "+0", 40f), 0f, 0f, 0f, 0f);
        effect.txtCoin.outlineColor = t.ribbonBottom.Shade(-0.6f);
        RectTransform caption = UiParts.Place(chip, "Caption", new Vector2(170f, 60f), new Vector2(-96f, 0f), new Vector2(1f, 0.5f));
        Text name = UiLabels.FitOneLine(UiLabels.Label(caption, "", 24f, TextAnchor.MiddleLeft), 0f, 0f, 0f, 0f);
        name.outlineColor = t.ribbonBottom.Shade(-0.6f);
        LocalizedText.Attach(name, Key.PurchasePoints, small: true);

        var motion = chip.gameObject.AddComponent<ShowHideAnimation>();
        // The animation sits on the chip, not on the stretched root.
        effect.uiController = motion;
        return effect;
    }
}

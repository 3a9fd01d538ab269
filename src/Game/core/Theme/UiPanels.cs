/*
 * Builds the containers that menus and popups sit in, assembling engine images through UiParts
 * with colours and sizes from UiTheme.current. The theme is read at each call and nothing here
 * revisits finished objects, so a theme has to be set before the screens are built. Creation order
 * matters, because later siblings draw over earlier ones: Panel lays down shadow, body and
 * content, then the ribbon and close button. Backdrop, Dimmer and the panel body take raycasts,
 * while the decoration around them lets pointers through.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>Backdrops, dimmers, popup panels with a title ribbon, and inset cards in the game's look.</summary>
public static class UiPanels
{
    /// <summary>A full-screen gradient with soft light shapes, behind a menu.</summary>
    public static Image Backdrop(Transform parent)
    {
        UiTheme t = UiTheme.current;
        Image back = UiParts.Layer(parent, "Backdrop");
        back.SetGradient(t.backdropBottom, t.backdropTop);
        // UiParts.Layer switches raycasts off, so an image meant to stop the pointer has to switch
        // them on again after it is made.
        back.raycastTarget = true;
        // Two wide, faint beams crossing the screen, and a glow behind the centre.
        Glow(back.transform, new Vector2(0.5f, 0.55f), new Vector2(900f, 520f), t.backdropTop.Shade(0.25f).WithAlpha(0.35f));
        Beam(back.transform, -18f, new Vector2(0.2f, 0.6f), t.backdropTop.Shade(0.4f).WithAlpha(0.08f));
        Beam(back.transform, 14f, new Vector2(0.82f, 0.45f), t.backdropTop.Shade(0.4f).WithAlpha(0.06f));
        return back;
    }

    /// <summary>A full-screen dark veil that also stops pointer events reaching what lies under a popup.</summary>
    public static Image Dimmer(Transform parent)
    {
        Image dim = UiParts.Layer(parent, "Dimmer");
        dim.color = UiTheme.current.dimmer;
        dim.raycastTarget = true;
        return dim;
    }

    /// <summary>A popup panel of <paramref name="size"/> with an optional title ribbon and close button.</summary>
    public static PanelParts Panel(Transform parent, Vector2 size, string title = null, bool closeButton = false, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        // Only null means untitled: an empty string still gets a ribbon and the lower content
        // area.
        RectTransform root = UiParts.Place(parent, title is null ? "Panel" : "Panel " + title, size, position);
        UiParts.Shadow(root, t.panelRadius, t.shadowSoftness, t.shadowOffset);
        Image body = UiParts.Layer(root, "Body");
        UiParts.Rounded(body, t.panelRadius);
        body.SetGradient(t.panelBottom, t.panelTop);
        body.outlineColor = t.panelRim;
        body.outlineWidth = t.panelRimWidth;
        body.raycastTarget = true;
        Image sheen = UiParts.Layer(body.transform, "Sheen", t.panelRimWidth + 2f, t.panelRimWidth + 2f, t.panelRimWidth + 2f, 0f);
        sheen.rectTransform.anchorMin = new Vector2(0f, 0.6f);
        // The sheen sits 3 + 2 = 5 units inside the body, so its radius shrinks by the same 5,
        // from 26 to 21, to keep both curves parallel.
        UiParts.Rounded(sheen, t.panelRadius - t.panelRimWidth - 2f);
        sheen.SetGradient(Color.white.WithAlpha(0f), Color.white.WithAlpha(0.1f));

        // Half the ribbon hangs inside the panel, so the content starts below that half plus a 28
        // unit gap: 64 * 0.5 + 28 = 60, against 24 without a title.
        float top = title is null ? 24f : t.ribbonHeight * 0.5f + 28f;
        RectTransform content = RectTransform.Create("Content", root);
        content.Stretch(24f, 24f, top, 24f);
        Text titleText = title is null ? null : Ribbon(root, title, size.x);
        Button close = null;
        if (closeButton)
        {
            close = UiButtons.Close(root);
            RectTransform c = RectTransform.Of(close.gameObject);
            // Centres the button 14 units in from the top right corner on both axes; passing its
            // own sizeDelta back keeps the size UiButtons gave it.
            c.Set(Vector2.one, Vector2.one, new Vector2(0.5f, 0.5f), new Vector2(-14f, -14f), c.sizeDelta);
        }
        return new PanelParts(root, content, titleText, close);
    }

    /// <summary>A darker inset area inside a panel, for a group of widgets.</summary>
    public static Image Card(Transform parent, Vector2 size, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        Image card = UiParts.Place(parent, "Card", size, position).gameObject.AddComponent<Image>();
        UiParts.Rounded(card, t.insetRadius);
        card.color = t.panelInset;
        card.outlineColor = t.panelInsetRim;
        card.outlineWidth = 2f;
        card.raycastTarget = false;
        return card;
    }

    // The title ribbon straddling the panel's top edge.
    private static Text Ribbon(RectTransform panel, string title, float panelWidth)
    {
        UiTheme t = UiTheme.current;
        // The width grows with the title but not below 260, and the panel's 62% cap wins over
        // both. Eight letters on a 600 wide panel give 8 * 22 + 90 = 266; on a 400 wide panel the
        // cap cuts that to 248.
        float width = MathF.Min(panelWidth * 0.62f, MathF.Max(260f, title.Length * 22f + 90f));
        RectTransform ribbon = UiParts.Place(panel, "Ribbon", new Vector2(width, t.ribbonHeight), new Vector2(0f, 0f), new Vector2(0.5f, 1f));
        UiParts.Shadow(ribbon, t.ribbonHeight * 0.3f, 16f, new Vector2(0f, -6f));
        for (int side = -1; side <= 1; side += 2)
        {
            // Folded ends behind the band.
            Image tail = UiParts.Place(ribbon, side < 0 ? "Left End" : "Right End", new Vector2(60f, t.ribbonHeight * 0.72f), new Vector2(side * (width * 0.5f + 6f), -8f)).gameObject.AddComponent<Image>();
            tail.shape = ImageShape.Polygon;
            // The notch lies on the outer side, 0.28 of the width in on the left and mirrored to
            // 0.72 on the right. Each 60 wide tail sticks out 36 units past the band, so the 16.8
            // unit notch stays in view.
            tail.polygon = side < 0
                ? new List<Vector2> { new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f), new(0.28f, 0.5f) }
                : new List<Vector2> { new(0f, 0f), new(1f, 0f), new(0.72f, 0.5f), new(1f, 1f), new(0f, 1f) };
            tail.color = t.ribbonBottom.Shade(-0.35f);
            tail.raycastTarget = false;
            // Moves the tail behind the ribbon's shadow as well, which was created earlier.
            tail.transform.SetAsFirstSibling();
        }
        Image band = UiParts.Layer(ribbon, "Band");
        UiParts.Rounded(band, 14f);
        band.SetGradient(t.ribbonBottom, t.ribbonTop);
        band.outlineColor = t.ribbonRim;
        band.outlineWidth = 2.5f;
        UiParts.Gloss(band.transform, 14f, 3f, 0.5f);
        Text text = UiLabels.Label(band.transform, title, t.titleSize * 0.9f);
        text.outlineColor = t.ribbonBottom.Shade(-0.6f);
        return UiLabels.FitOneLine(text, 16f, 16f, 0f, 4f);
    }

    private static void Glow(Transform parent, Vector2 anchor, Vector2 size, Color color)
    {
        Image glow = UiParts.Place(parent, "Glow", size, Vector2.zero, anchor).gameObject.AddComponent<Image>();
        glow.shape = ImageShape.Ellipse;
        glow.softness = size.y * 0.45f;
        glow.color = color;
        glow.raycastTarget = false;
    }

    private static void Beam(Transform parent, float angle, Vector2 anchor, Color color)
    {
        // At 1400 units the beam is nearly twice the 720 unit layout height, so its ends stay off
        // screen when tilted.
        Image beam = UiParts.Place(parent, "Beam", new Vector2(260f, 1400f), Vector2.zero, anchor).gameObject.AddComponent<Image>();
        beam.transform.localRotation = angle;
        beam.softness = 90f;
        beam.color = color;
        beam.raycastTarget = false;
    }
}

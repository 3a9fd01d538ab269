/*
 * Builds text entries and drop-down lists that share one sunken background and one style of
 * single-line text. Well goes first, because it puts the background image on the root and later
 * children must draw above its shading; Line then adds the texts, and the engine control is added
 * and wired once its parts exist. An input field also gets a behaviour that recolours the rim of
 * that same background image as keyboard focus comes and goes. A drop-down carries a hidden
 * template, with one sample row, from which its open list is made.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>Text entries and drop-down lists in the game's look.</summary>
public static class UiFields
{
    /// <summary>A one-line text entry with a hint shown while it is empty; its rim lights up while typing.</summary>
    public static InputField InputField(Transform parent, string placeholder, Vector2 size, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Input Field", size, position);
        Image back = Well(root, t);
        RectTransform area = RectTransform.Create("Text Area", root);
        area.Stretch(16f, 16f, 6f, 6f);
        // Text made by Line runs on past its rectangle instead of wrapping, so this mask is what
        // keeps a long entry from being drawn outside the field.
        area.gameObject.AddComponent<RectMask2D>();
        Text text = Line(area, "", t.text, bold: false);
        Text hint = Line(area, placeholder, t.placeholder, bold: false);
        hint.fontStyle = FontStyle.Italic;
        InputField field = root.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = hint;
        field.targetGraphic = back;
        field.caretColor = t.caret;
        field.colors = UiButtons.Tints(t);
        // FocusRim must sit on the root, since it looks for the background image on its own
        // object.
        root.gameObject.AddComponent<FocusRim>().field = field;
        return field;
    }

    /// <summary>A drop-down list showing the chosen option, with a list of the options that opens below it.</summary>
    public static Dropdown Dropdown(Transform parent, IEnumerable<string> options, Vector2 size, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Dropdown", size, position);
        Image back = Well(root, t);
        RectTransform area = RectTransform.Create("Caption Area", root);
        // The right inset equals the height, leaving a square at that end for the arrow.
        area.Stretch(16f, size.y, 4f, 4f);
        Text caption = Line(area, "", t.text, bold: true);
        caption.outlineWidth = 1.5f;
        RectTransform arrowSlot = UiParts.Place(root, "Arrow Slot", new Vector2(size.y, size.y), new Vector2(-size.y * 0.5f, 0f), new Vector2(1f, 0.5f));
        UiIcons.ArrowDown(arrowSlot, size.y * 0.36f, t.textHighlight);

        float rowHeight = size.y * 0.9f;
        // The list is sized for one to five rows; an empty list still gets one, and longer ones
        // scroll. The options are counted here and handed on again to AddOptions below, so the
        // sequence must not be null and must give the same items when read twice.
        int shown = Math.Min(5, Math.Max(1, options.Count()));
        RectTransform template = RectTransform.Create("Template", root);
        // Hangs from the root's bottom edge with a gap of 6 and the root's width. The height
        // matches the rows exactly: at a height of 40 a row is 36, so three options give 3 * 40 +
        // 8 = 128, the same as three rows, two gaps of 4 and two paddings of 6. Change the spacing
        // or padding passed to Scroller and this sum must change too.
        template.Set(Vector2.zero, new Vector2(1f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(0f, shown * (rowHeight + 4f) + 8f));
        UiParts.Shadow(template, t.fieldRadius, 18f, new Vector2(0f, -6f));
        Image listBack = UiParts.Layer(template, "Back");
        UiParts.Rounded(listBack, t.fieldRadius);
        listBack.SetGradient(t.panelBottom, t.panelTop.Shade(-0.2f));
        listBack.outlineColor = t.fieldRim;
        listBack.outlineWidth = 2f;
        listBack.raycastTarget = true;
        ScrollRect scroll = UiLists.Scroller(template, 4f, 6f, 0f);
        RectTransform item = RectTransform.Create("Item", scroll.content);
        // The content column takes its rows' heights from their layout, so without a preferred
        // height the row would have none to offer.
        item.gameObject.AddComponent<LayoutElement>().preferredHeight = rowHeight;
        Image itemBack = item.gameObject.AddComponent<Image>();
        UiParts.Rounded(itemBack, t.fieldRadius - 4f);
        itemBack.color = Color.white.WithAlpha(0.04f);
        Image itemOn = UiParts.Layer(item, "Chosen");
        UiParts.Rounded(itemOn, t.fieldRadius - 4f);
        itemOn.SetGradient(t.panelTop.WithAlpha(0.9f), t.panelTop.Shade(0.25f).WithAlpha(0.9f));
        itemOn.outlineColor = t.fieldFocusRim;
        itemOn.outlineWidth = 2.5f;
        RectTransform itemArea = RectTransform.Create("Label Area", item);
        itemArea.Stretch(14f, 14f, 0f, 0f);
        // Line clears the outline even for bold text, so a thin one is put back afterwards, as for
        // the caption.
        Line(itemArea, "", t.text, bold: true).outlineWidth = 1.5f;
        Toggle itemToggle = item.gameObject.AddComponent<Toggle>();
        itemToggle.targetGraphic = itemBack;
        itemToggle.graphic = itemOn;
        itemToggle.colors = UiButtons.Tints(t);
        // The template is only a pattern for the open list, so it must not show while the
        // drop-down is closed.
        template.gameObject.SetActive(false);

        Dropdown dropdown = root.gameObject.AddComponent<Dropdown>();
        dropdown.template = template;
        dropdown.captionText = caption;
        dropdown.targetGraphic = back;
        dropdown.colors = UiButtons.Tints(t);
        // Added last, when the caption that shows the choice is already connected.
        dropdown.AddOptions(options);
        return dropdown;
    }

    // The sunken look of entries: a dark rounded well with a rim.
    private static Image Well(RectTransform root, UiTheme t)
    {
        // This image serves three purposes: the visible background, the control's tint target and
        // the rim that FocusRim recolours.
        Image back = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, t.fieldRadius);
        back.SetGradient(t.fieldBack.Shade(0.06f), t.fieldBack);
        back.outlineColor = t.fieldRim;
        back.outlineWidth = 2.5f;
        Image inner = UiParts.Layer(root, "Inner Shade", 3f, 3f, 3f, 0f);
        // Lifts the shade's lower edge to 55 percent of the height, so it covers only the upper
        // part. Its gradient runs from clear at the bottom to quarter-black at the top, which
        // makes the well look hollow.
        inner.rectTransform.anchorMin = new Vector2(0f, 0.55f);
        UiParts.Rounded(inner, t.fieldRadius - 3f);
        inner.SetGradient(Color.black.WithAlpha(0f), Color.black.WithAlpha(0.25f));
        return back;
    }

    /// <summary>
    /// Starts from the shared label and strips the outline and shadow that bold labels receive. A
    /// caller that wants an outline must set it on the returned text.
    /// </summary>
    private static Text Line(RectTransform area, string text, Color color, bool bold)
    {
        Text label = UiLabels.Label(area, text, UiTheme.current.bodySize, TextAnchor.MiddleLeft, bold, color);
        label.outlineWidth = 0f;
        label.shadowOffset = Vector2.zero;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return label;
    }

    /// <summary>Lights the rim of an input field while it has the keyboard.</summary>
    private sealed class FocusRim : Behaviour
    {
        public InputField field;
        private Image back;

        protected override void LateUpdate()
        {
            if (!field) return;
            // Looked up once and then kept; if no image is found, the search is repeated on the
            // next update.
            back ??= GetComponent<Image>();
            if (back is null) return;
            // The theme is read on each update rather than stored, so the rim follows a change of
            // theme.
            Color want = field.isFocused ? UiTheme.current.fieldFocusRim : UiTheme.current.fieldRim;
            if (back.outlineColor != want) back.outlineColor = want;
        }
    }
}

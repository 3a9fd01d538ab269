/*
 * Lays out the controls help as a table and connects it to the fight's buttons. Build opens a
 * popup, places a header in row 0, then one line per entry of Rows, with Top and Column keeping
 * labels, chips and icons on the same grid. Row also stores the attack icons in the form's
 * arrImgSkill, which the form fills later, either from the fight's buttons or from the hero's
 * pictures when it opens. Build ends by setting the callback that passes on those button pictures.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the controls help: one row per fight action with its key on the keyboard and its
/// gamepad button, the way the fight's own keyboard and gamepad bindings read them.
/// </summary>
public static class FormControlBuilder
{
    /// <summary>The rows: the action's text, its keys, its gamepad button and which attack icon it shows (-1 none).</summary>
    public static readonly (Key action, string keys, string pad, int icon)[] Rows =
    {
        (Key.ControlMove, "WASD  ↑ ← ↓ →", "L-Stick  D-Pad", -1),
        (Key.ControlMoveDir, "M", "Back", -1),
        (Key.ControlMelee, "J", "A", 0),
        (Key.ControlBlock, "K", "LB", -1),
        (Key.ControlChargeKi, "L", "RT", -1),
        (Key.ControllSkill1, "U", "X", 1),
        (Key.ControlPower1, "I", "Y", 2),
        (Key.ControlPower2, "O", "RB", 3),
        (Key.ControlTele, "Space", "B", -1),
        (Key.ControlBreakThrough, "B", "LT", -1),
    };

    private const float RowHeight = 44f, Width = 880f;

    public static FormControl Build(Transform parent)
    {
        UiTheme t = UiTheme.current;
        var (form, panel) = SmallScreenLook.Popup<FormControl>(parent, "FormControl", new Vector2(940f, 640f), Key.Control, closeButton: true);
        panel.close.name = "BtnClose";
        panel.close.onClick.AddListener(form.Close);

        // One extra row makes space for the header: 10 entries give 11 * 44 = 484 units of height.
        RectTransform table = UiParts.Place(panel.content, "Table", new Vector2(Width, (Rows.Length + 1) * RowHeight), new Vector2(0f, -6f));
        Header(table, t);
        for (int i = 0; i < Rows.Length; i++) Row(table, form, i, t);

        // The fight's buttons tell the help which pictures the current hero's attacks wear. The help is
        // held weakly: the listener outlives the fight, and held fast it kept the whole fight scene.
        var help = new WeakReference<FormControl>(form);
        // Plain assignment replaces any earlier callback, so only the help built last hears of a
        // new skin. The lambda must reach the form through the weak reference alone; naming form
        // inside it would capture the form strongly and keep it in memory.
        ButtonSkillCanvas.OnSkinChanged = buttons =>
        {
            // Does nothing once the form has been collected or no longer counts as a live object.
            if (help.TryGetTarget(out FormControl shown) && shown) shown.SetImgSkill(buttons.imgMeleeAtk, buttons.imgSkill1, buttons.imgPower1, buttons.imgPower2, buttons.imgTeleport, buttons.imgBlock, buttons.imgRegen);
        };
        return form;
    }

    /// <summary>
    /// Centre of a row measured down from the table's top edge, hence negative: row 0 is at -22,
    /// row 1 at -66, row 10 at -462.
    /// </summary>
    private static float Top(int row) => -RowHeight * (row + 0.5f);

    private static void Header(RectTransform table, UiTheme t)
    {
        (Key key, float x)[] columns = { (Key.Keyboard, 560f), (Key.Gamepad, 760f) };
        foreach (var (key, x) in columns)
        {
            Text heading = Text(table, "", t.bodySize, t.textHighlight);
            // The x values 560 and 760 are the ones Row gives its two chips, so each heading
            // stands centred over its column. Change them together.
            Column(table, heading, 0, x, 190f);
            LocalizedText.Attach(heading, key, small: true);
        }
    }

    private static void Row(RectTransform table, FormControl form, int i, UiTheme t)
    {
        var (action, keys, pad, icon) = Rows[i];
        // Row 0 belongs to the header, so entry i sits one row lower.
        int row = i + 1;
        // Anchored to the table's top centre, while icons, labels and chips count x from its left
        // edge. Being 4 units shorter than the row leaves a gap between bands.
        Image band = UiParts.Place(table, "Row " + action, new Vector2(Width, RowHeight - 4f), new Vector2(0f, Top(row)), new Vector2(0.5f, 1f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(band, 12f);
        band.color = i % 2 == 0 ? t.panelInset : t.panelInset.WithAlpha(0.25f);
        band.raycastTarget = false;

        // Entries with -1 have no picture. For the others the number is the index in arrImgSkill
        // and must follow the order SetImgSkill copies in: melee 0, spam 1, power one 2, power two
        // 3. No sprite is set here, and FormControl.Open takes that as the sign to paint the
        // hero's own icon.
        if (icon >= 0)
        {
            Image picture = UiParts.Place(table, "Icon", new Vector2(38f, 38f), new Vector2(36f, Top(row)), new Vector2(0f, 1f)).gameObject.AddComponent<Image>();
            picture.preserveAspect = true;
            picture.raycastTarget = false;
            form.arrImgSkill[icon] = picture;
        }
        Text label = Text(table, "", t.bodySize, t.text, TextAnchor.MiddleLeft);
        // Column wants the centre, so this is the left edge 74, clear of the icon, plus half the
        // width of 400.
        Column(table, label, row, 74f + 200f, 400f);
        LocalizedText.Attach(label, action, small: true);
        Chip(table, keys, row, 560f, t);
        Chip(table, pad, row, 760f, t);
    }

    private static void Chip(RectTransform table, string text, int row, float x, UiTheme t)
    {
        Image chip = UiParts.Place(table, "Chip " + text, new Vector2(180f, RowHeight - 10f), new Vector2(x, Top(row)), new Vector2(0f, 1f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(chip, 10f);
        chip.color = t.chipBack;
        chip.outlineColor = t.chipRim;
        chip.outlineWidth = 2f;
        chip.raycastTarget = false;
        UiLabels.FitOneLine(UiLabels.Label(chip.transform, text, t.bodySize, color: t.textHighlight), 8f, 8f, 2f, 2f);
    }

    private static Text Text(RectTransform table, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UiLabels.Label(table, text, size, alignment, color: color);

    private static void Column(RectTransform table, Text label, int row, float x, float width)
    {
        // Both anchors are the table's top left corner and the pivot is the label's middle, so x
        // and Top(row) give the label's centre.
        label.rectTransform.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(x, Top(row)), new Vector2(width, RowHeight));
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        // Long translations shrink to fit the cell, down to size 12. The upper limit is the
        // label's own size, so a short text is not blown up.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 12;
        label.resizeTextMaxSize = (int)label.fontSize;
    }
}

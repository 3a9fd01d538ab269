/*
 * Holds the interface look as plain mutable fields, with one active theme shared through the
 * static current property. The first read creates a default theme if none was set, and Install or
 * the setter replaces it. Each of these paths goes through Apply, which also copies part of the
 * theme into the engine's CanvasStyle. That copy is made once, so reassigning a field on the
 * active theme reaches widgets built afterwards but not the engine's panels until current is set
 * again.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>
/// Every colour, size and radius of the game's interface look, in one place: the widget builders
/// (<see cref="UiPanels"/>, <see cref="UiButtons"/>, <see cref="UiMeters"/>, <see cref="UiFields"/>,
/// <see cref="UiLists"/>, <see cref="UiIcons"/>, <see cref="UiLabels"/>) take all their art from
/// <see cref="current"/>, so the whole game is restyled by changing this class (or by setting a
/// different theme before the screens are built). Sizes are interface units of a 1280x720 layout.
/// </summary>
public sealed class UiTheme
{
    /// <summary>
    /// Null until current is first read or set; go through the property, since using this field
    /// directly would skip Apply.
    /// </summary>
    private static UiTheme active;

    /// <summary>
    /// The theme the builders use. Setting it also restyles the engine's own panels (the service
    /// overlays), so they match the screens around them.
    /// </summary>
    public static UiTheme current
    {
        // Creates and applies the default theme on the first read only, so a builder that runs
        // before Install still finds a theme and a matching CanvasStyle.
        get => active ??= Apply(new UiTheme());
        // Null is rejected before Apply runs, so a failed set leaves both the active theme and the
        // engine's style as they were.
        set => active = Apply(value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>Puts the game's look in place before the first scene loads.</summary>
    public static void Install() => current = new UiTheme();

    /// <summary>
    /// Returns the theme it was given so that the getter and setter can apply and store it in one
    /// expression.
    /// </summary>
    private static UiTheme Apply(UiTheme theme)
    {
        // Replaces the whole style object, so a CanvasStyle member not listed here goes back to
        // its own default. The accent colours come from the primary button look and the plain ones
        // from the neutral look.
        CanvasStyle.current = new CanvasStyle
        {
            text = theme.text,
            textMuted = theme.textMuted,
            panelTop = theme.panelTop,
            panelBottom = theme.panelBottom,
            accentTop = theme.primary.top,
            accentBottom = theme.primary.bottom,
            accentLabel = theme.primary.labelOutline,
            plainTop = theme.neutral.top,
            plainBottom = theme.neutral.bottom,
        };
        return theme;
    }

    // ---- backdrop and panels -------------------------------------------------------------

    public Color backdropTop = Color.Hex("#3A2A7E");
    /// <summary>
    /// Colours only the lower end of the backdrop gradient; the glow and beams are shaded from
    /// backdropTop and follow that instead.
    /// </summary>
    public Color backdropBottom = Color.Hex("#120C2C");
    public Color dimmer = new(0.02f, 0.01f, 0.08f, 0.72f);

    public Color panelTop = Color.Hex("#3350B8");
    public Color panelBottom = Color.Hex("#1D2667");
    public Color panelRim = Color.Hex("#8FB0FF");
    public Color panelInset = new(0.03f, 0.05f, 0.2f, 0.55f);
    public Color panelInsetRim = new(0.55f, 0.65f, 1f, 0.25f);
    public Color shadow = new(0f, 0f, 0.05f, 0.6f);
    /// <summary>
    /// Keep this above panelRimWidth + 2, because Panel subtracts both to get the radius of the
    /// sheen.
    /// </summary>
    public float panelRadius = 26f;
    public float panelRimWidth = 3f;
    public float insetRadius = 16f;
    /// <summary>
    /// A quarter of this widens the shadow on each side and is added to its corner radius: 26 gives
    /// 6.5 more units and a radius of 32.5.
    /// </summary>
    public float shadowSoftness = 26f;
    /// <summary>
    /// Negative y moves the shadow down. With the softness above, its top edge ends 3.5 units
    /// inside the panel (10 - 6.5) and its bottom edge 16.5 units below it (10 + 6.5).
    /// </summary>
    public Vector2 shadowOffset = new(0f, -10f);

    public Color ribbonTop = Color.Hex("#FFC93C");
    /// <summary>
    /// The ribbon's folded ends and the title's outline are shaded from this colour, so changing it
    /// recolours them too.
    /// </summary>
    public Color ribbonBottom = Color.Hex("#FF7B1C");
    public Color ribbonRim = Color.Hex("#FFF1B8");
    /// <summary>
    /// Also moves the content of titled panels, by half of any change: 10 units more here push it
    /// down by 5.
    /// </summary>
    public float ribbonHeight = 64f;

    // ---- text ----------------------------------------------------------------------------

    public Color text = Color.Hex("#FFFFFF");
    public Color textMuted = Color.Hex("#B9C3F5");
    public Color textDark = Color.Hex("#1A1240");
    public Color textHighlight = Color.Hex("#FFD84D");
    public Color textOutline = new(0.06f, 0.03f, 0.2f, 0.9f);
    /// <summary>
    /// The panel ribbon shows its title at 90% of this, 30.6 units.
    /// </summary>
    public float titleSize = 34f;
    public float headingSize = 26f;
    public float bodySize = 20f;
    public float smallSize = 16f;
    public float labelOutlineWidth = 2f;

    // ---- buttons -------------------------------------------------------------------------

    public ButtonLook primary = new(Color.Hex("#FFD84A"), Color.Hex("#FF8A12"), Color.Hex("#A94F00"), Color.white, Color.Hex("#7A3300"));
    /// <summary>
    /// Look picks among these by ButtonKind and falls back to primary for a kind without its own
    /// case, so a new look needs both a field here and a case there.
    /// </summary>
    public ButtonLook confirm = new(Color.Hex("#8AF55E"), Color.Hex("#1FB24A"), Color.Hex("#0E6E2C"), Color.white, Color.Hex("#0B5222"));
    public ButtonLook secondary = new(Color.Hex("#62D0FF"), Color.Hex("#2E73F0"), Color.Hex("#1A3F9E"), Color.white, Color.Hex("#12306F"));
    public ButtonLook danger = new(Color.Hex("#FF7A7A"), Color.Hex("#E02844"), Color.Hex("#851126"), Color.white, Color.Hex("#5E0A1A"));
    public ButtonLook neutral = new(Color.Hex("#9AA3C8"), Color.Hex("#5A6190"), Color.Hex("#363B61"), Color.white, Color.Hex("#262A47"));
    public float buttonRadius = 18f;
    public float buttonLip = 6f;
    public float buttonPressedScale = 0.93f;
    /// <summary>
    /// The alpha is the strength at the top of the shine; UiParts.Gloss fades it to 15% of that,
    /// 0.28 * 0.15 = 0.042, at the lower edge.
    /// </summary>
    public Color gloss = new(1f, 1f, 1f, 0.28f);
    public Color disabledTint = new(0.55f, 0.55f, 0.62f, 1f);

    // ---- tabs ----------------------------------------------------------------------------

    public Color tabStrip = new(0.04f, 0.05f, 0.2f, 0.75f);
    public Color tabIdleTop = Color.Hex("#4A4F9A");
    public Color tabIdleBottom = Color.Hex("#2D3070");
    public Color tabOnTop = Color.Hex("#FFE27A");
    public Color tabOnBottom = Color.Hex("#FFA51F");
    public Color tabIdleText = Color.Hex("#C3C8F2");
    public Color tabOnText = Color.Hex("#5A2500");

    // ---- badges, chips, meters -----------------------------------------------------------

    public Color badgeTop = Color.Hex("#FF6B5A");
    public Color badgeBottom = Color.Hex("#E0153A");
    public Color badgeRim = Color.white;
    public Color chipBack = new(0.03f, 0.04f, 0.16f, 0.85f);
    public Color chipRim = new(0.6f, 0.7f, 1f, 0.45f);
    public Color coinTop = Color.Hex("#FFF08A");
    public Color coinBottom = Color.Hex("#F2A007");
    public Color coinRim = Color.Hex("#B86A00");
    public Color crystalTop = Color.Hex("#B8FFFF");
    public Color crystalBottom = Color.Hex("#19A7F5");
    public Color crystalRim = Color.Hex("#0C5FA8");
    public Color trackBack = new(0.02f, 0.03f, 0.12f, 0.9f);
    public Color trackRim = new(0.5f, 0.6f, 1f, 0.35f);
    public Color healthTop = Color.Hex("#A6FF6A");
    public Color healthBottom = Color.Hex("#23C24A");
    public Color energyTop = Color.Hex("#7DF2FF");
    public Color energyBottom = Color.Hex("#2A7BFF");
    public Color experienceTop = Color.Hex("#FFE37A");
    public Color experienceBottom = Color.Hex("#FF9A1F");
    public float meterHeight = 30f;

    // ---- fields, toggles, lists ----------------------------------------------------------

    public Color fieldBack = Color.Hex("#0D1138");
    public Color fieldRim = Color.Hex("#5F74E6");
    /// <summary>
    /// Has the same value as textHighlight, caret and rowHighlight, but each is set on its own, so
    /// a new highlight colour has to be entered in all four.
    /// </summary>
    public Color fieldFocusRim = Color.Hex("#FFD84D");
    public Color placeholder = new(0.66f, 0.7f, 0.95f, 0.6f);
    public Color caret = Color.Hex("#FFD84D");
    public float fieldRadius = 14f;
    public float fieldHeight = 52f;
    public Color checkBack = Color.Hex("#0D1138");
    public Color checkMark = Color.Hex("#7CF25C");
    public Color switchOff = Color.Hex("#4B5077");
    public Color switchOn = Color.Hex("#2BC653");
    public Color knob = Color.Hex("#FFFFFF");
    public Color listBack = new(0.03f, 0.04f, 0.16f, 0.6f);
    public Color rowTop = new(0.25f, 0.32f, 0.75f, 0.9f);
    public Color rowBottom = new(0.16f, 0.2f, 0.55f, 0.9f);
    public Color rowHighlight = Color.Hex("#FFD84D");
    /// <summary>
    /// Twelve full rows, 672 units, fit the 720 unit layout height before any header or margin.
    /// </summary>
    public float rowHeight = 56f;
    /// <summary>
    /// The joystick colours are all translucent, the base far more than the knob, so what lies
    /// behind the stick still shows.
    /// </summary>
    public Color joystickBase = new(1f, 1f, 1f, 0.12f);
    public Color joystickRim = new(1f, 1f, 1f, 0.35f);
    public Color joystickKnobTop = new(1f, 1f, 1f, 0.85f);
    public Color joystickKnobBottom = new(0.75f, 0.82f, 1f, 0.7f);

    /// <summary>The colours of a kind of button.</summary>
    public ButtonLook Look(ButtonKind kind) => kind switch
    {
        ButtonKind.Confirm => confirm,
        ButtonKind.Secondary => secondary,
        ButtonKind.Danger => danger,
        ButtonKind.Neutral => neutral,
        _ => primary,
    };
}

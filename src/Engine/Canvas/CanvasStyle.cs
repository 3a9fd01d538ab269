namespace Skirmora.Engine;

/// <summary>
/// The few colours the engine's own drawn panels use (the service stand-ins' advertisement and
/// purchase overlays). The engine ships plain greys with one blue accent; a game that has a look
/// of its own sets <see cref="current"/> from it, so those panels match its screens.
/// </summary>
public sealed class CanvasStyle
{
    /// <summary>The style the engine's panels draw with.</summary>
    public static CanvasStyle current { get; set; } = new();

    public Color text = Color.white;
    public Color textMuted = new(0.75f, 0.75f, 0.78f, 1f);

    public Color panelTop = new(0.3f, 0.3f, 0.33f, 1f);
    public Color panelBottom = new(0.16f, 0.16f, 0.18f, 1f);

    /// <summary>The main button and highlighted figures.</summary>
    public Color accentTop = new(0.35f, 0.6f, 0.95f, 1f);
    public Color accentBottom = new(0.2f, 0.4f, 0.75f, 1f);
    public Color accentLabel = Color.white;

    /// <summary>Other buttons.</summary>
    public Color plainTop = new(0.55f, 0.55f, 0.58f, 1f);
    public Color plainBottom = new(0.38f, 0.38f, 0.41f, 1f);
}

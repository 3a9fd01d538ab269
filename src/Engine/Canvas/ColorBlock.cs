namespace Skirmora.Engine;

/// <summary>The tints a control gives its target graphic in each of its states, and how fast it changes between them.</summary>
public struct ColorBlock
{
    public Color normalColor;
    public Color highlightedColor;
    public Color pressedColor;
    public Color selectedColor;
    public Color disabledColor;
    public float colorMultiplier;
    public float fadeDuration;

    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(1f, 1f, 1f),
        pressedColor = new Color(0.8f, 0.8f, 0.8f),
        selectedColor = Color.white,
        disabledColor = new Color(0.55f, 0.55f, 0.6f, 0.9f),
        colorMultiplier = 1f,
        fadeDuration = 0.08f,
    };
}

using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>Labels in the game's look: bold white text with a dark outline, or plain body text.</summary>
public static class UiLabels
{
    /// <summary>A label covering its parent (move it with its rect transform).</summary>
    public static Text Label(Transform parent, string text, float size, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = true, Color? color = null)
    {
        UiTheme t = UiTheme.current;
        RectTransform rt = RectTransform.Create("Label", parent);
        rt.Stretch();
        Text label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        label.alignment = alignment;
        label.color = color ?? t.text;
        if (bold)
        {
            label.outlineWidth = MathF.Max(1f, t.labelOutlineWidth * size / 26f);
            label.outlineColor = t.textOutline;
            label.shadowOffset = new Vector2(0f, -MathF.Max(1.5f, size * 0.08f));
            label.shadowColor = t.textOutline.WithAlpha(0.6f);
        }
        return label;
    }

    /// <summary>Keeps a label on one line, shrinking it to fit its rectangle (inset by the margins) rather than spilling out.</summary>
    public static Text FitOneLine(Text label, float left, float right, float top, float bottom)
    {
        Shrink(label);
        label.rectTransform.Stretch(left, right, top, bottom);
        return label;
    }

    /// <summary>Lets a placed label shrink to fit its rectangle on one line, down to <paramref name="smallest"/>, leaving it where it is.</summary>
    public static Text Shrink(Text label, int smallest = 10)
    {
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = smallest;
        label.resizeTextMaxSize = (int)label.fontSize;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return label;
    }

    /// <summary>A title: large, bold and outlined.</summary>
    public static Text Title(Transform parent, string text) => Label(parent, text, UiTheme.current.titleSize);

    /// <summary>Body text: regular weight, wrapped, in the muted text colour.</summary>
    public static Text Body(Transform parent, string text, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        Text label = Label(parent, text, UiTheme.current.bodySize, alignment, bold: false, UiTheme.current.textMuted);
        label.lineSpacing = 1.15f;
        return label;
    }
}

namespace Skirmora.Engine;

/// <summary>The face of a label's text.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

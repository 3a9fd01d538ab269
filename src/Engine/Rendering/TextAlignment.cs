namespace Skirmora.Engine;

/// <summary>Where a line of text sits against its anchor point.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}

namespace Skirmora.Engine;

/// <summary>Whether a label's lines wrap at its rectangle's width or run on past it.</summary>
public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

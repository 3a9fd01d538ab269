namespace Skirmora.Engine;

/// <summary>Whether a label drops the lines that do not fit its rectangle's height or shows them past it.</summary>
public enum VerticalWrapMode
{
    Truncate,
    Overflow,
}

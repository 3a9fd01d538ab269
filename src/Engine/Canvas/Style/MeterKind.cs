namespace Skirmora.Engine;

/// <summary>The kinds of progress bar the look has, by what they measure.</summary>
public enum MeterKind
{
    Health,
    Energy,
    Experience,
}

using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>The kinds of progress bar the look has, by what they measure.</summary>
public enum MeterKind
{
    Health,
    Energy,
    Experience,
}

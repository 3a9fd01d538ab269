namespace Skirmora.Game.Core;

/// <summary>Which output of the synthesiser's filter a sound takes.</summary>
internal enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}

namespace Skirmora.Game.State;

/// <summary>The ten kinds of souls; <see cref="NOTHING"/> is no soul.</summary>
public enum SoulsID
{
    Soul1, Soul2, Soul3, Soul4, Soul5, Soul6, Soul7, Soul8, Soul9, Soul10, NOTHING,
}

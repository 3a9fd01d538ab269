namespace Skirmora.Engine;

/// <summary>How a path tween joins its points.</summary>
public enum PathMode
{
    /// <summary>Straight segments.</summary>
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,
}

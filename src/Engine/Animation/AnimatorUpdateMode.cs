namespace Skirmora.Engine;

/// <summary>Which clock an animator's states run on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Game time: stops while the time scale is 0.</summary>
    Normal,

    /// <summary>The frame clock: runs on through a paused game.</summary>
    UnscaledTime,
}

namespace Skirmora.Engine;

/// <summary>How a looping tween begins each new loop.</summary>
public enum LoopType
{
    /// <summary>From the start value again.</summary>
    Restart,

    /// <summary>Back and forth: every second loop plays backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last ended, by the same change.</summary>
    Incremental,
}

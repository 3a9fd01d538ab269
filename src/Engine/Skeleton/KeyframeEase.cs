namespace Skirmora.Engine;

/// <summary>How a keyed value travels from the previous key to the key that carries the ease.</summary>
public enum KeyframeEase
{
    /// <summary>Slow out and slow in (sine); the default, it reads as weight.</summary>
    Smooth,
    Linear,

    /// <summary>Holds the previous value and jumps at the key.</summary>
    Stepped,

    /// <summary>Starts slowly, arrives fast: wind-ups.</summary>
    In,

    /// <summary>Leaves fast, settles slowly: strikes and recoveries.</summary>
    Out,

    /// <summary>Leaves very fast: the snap of a punch.</summary>
    Snap,

    /// <summary>Overshoots a little and settles: landings, poses.</summary>
    Back,
}

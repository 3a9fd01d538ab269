namespace Skirmora.Engine;

/// <summary>How a rotation tween reads its target angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round on each axis: never more than half a turn.</summary>
    Fast,

    /// <summary>Exactly to the angles given, however many turns that takes (720 from 0 spins twice).</summary>
    FastBeyond360,
}

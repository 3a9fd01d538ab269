namespace Skirmora.Game.State;

/// <summary>One break-through step.</summary>
public struct BreakThroughData
{
    public int levelBreak;
    public int percentIncrease;
    /// <summary>How long the break-through lasts.</summary>
    public int timeDuring;
    public int timeCooldown;
    /// <summary>Uses allowed in one fight.</summary>
    public int limitUse;
    /// <summary>Battle-power factor.</summary>
    public float factorBP;
}

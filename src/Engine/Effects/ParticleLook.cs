namespace Skirmora.Engine;

/// <summary>How one particle is drawn (its size is the diameter, or the streak's length).</summary>
public enum ParticleLook
{
    Circle,

    /// <summary>A disc fading to clear at its rim: a glow, at its best with additive blending.</summary>
    SoftCircle,

    Square,

    /// <summary>A thin spark stretched along the way it flies.</summary>
    Streak,
}

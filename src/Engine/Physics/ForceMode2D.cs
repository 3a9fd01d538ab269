namespace Skirmora.Engine;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> applies its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A force over the next fixed step (mass times acceleration).</summary>
    Force,

    /// <summary>An instant change of momentum (mass times velocity change).</summary>
    Impulse,
}

using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>How much one skill hit adds to its side's combo counter.</summary>
public static class ComboCount
{
    public const int MaxPerHit = 100;

    /// <summary>
    /// The hit's damage as a multiple of its owner's, cut to a whole number and held to 1..100: a
    /// spam shot worth half its owner's damage adds 1, a fourfold beam 4. An owner whose damage is 0
    /// (or less) would make that a division by zero; such a hit counts 1.
    /// </summary>
    public static int OfHit(float damage, float ownerDamage)
    {
        if (!(ownerDamage > 0f)) return 1;
        float factor = damage / ownerDamage;
        if (float.IsNaN(factor)) return 1;
        return (int)Mathf.Clamp(MathF.Truncate(factor), 1f, MaxPerHit);
    }
}

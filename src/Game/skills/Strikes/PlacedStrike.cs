using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>What the falling blades share: their parking place, their launch from above or from the side, and their own collider.</summary>
public static class PlacedStrike
{
    /// <summary>Out of sight until the strike's routine places it.</summary>
    public static readonly Vector3 Parked = new(0f, 1000f, 0f);
    public const float DropHeight = 15f;
    public const float SideStart = 20f;
    public const float FlyingReach = 40f;

    public static void SetCollider(Component skill, bool on)
    {
        if (skill.GetComponent<Collider2D>() is { } c) c.enabled = on;
    }

    /// <summary>
    /// The flying start: r from -3 to 3 drawn, then 20 units (plus r) to the owner's side of the
    /// victim and 15 above it: to its right when the victim stands left of the owner, else to its left.
    /// </summary>
    public static Vector3 FlyingStart(Vector3 victim, Vector3 owner, out float r)
    {
        r = GameRandom.Range(-3f, 3f);
        float s = victim.x < owner.x ? SideStart : -SideStart;
        return new Vector3(victim.x + s + r, victim.y + DropHeight, victim.z);
    }
}

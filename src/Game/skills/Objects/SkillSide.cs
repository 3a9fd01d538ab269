using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The fighters a skill object reads by its side, and the aiming rules the skill objects share.
/// The fighter objects are the manager's two targets; the rigs stand on their origin, so a shot
/// that flies at a fighter aims at the middle of its body box (<see cref="PooledMover.AimPoint"/>).
/// </summary>
public static class SkillSide
{
    /// <summary>The fighter object that a <paramref name="side"/> object strikes.</summary>
    public static GameObject VictimObject(TargetType side)
    {
        GameManager gm = GameManager.Instance;
        if (!gm) return null;
        return side == TargetType.Enemy ? gm.objTarget1 : gm.objTarget2;
    }

    /// <summary>The fighter object of the side itself.</summary>
    public static GameObject OwnerObject(TargetType side)
    {
        GameManager gm = GameManager.Instance;
        if (!gm) return null;
        return side == TargetType.Enemy ? gm.objTarget2 : gm.objTarget1;
    }

    /// <summary>The opposing fighter's own object (its controller's), as the shots take their target.</summary>
    public static GameObject OpposingFighter(TargetType side)
    {
        GameManager gm = GameManager.Instance;
        if (!gm) return null;
        FighterBehaviour f = side == TargetType.Enemy ? gm.charController : gm.enemyController;
        return f ? f.gameObject : null;
    }

    /// <summary>
    /// The z rotation that points an object's local x axis from <paramref name="from"/> at
    /// <paramref name="to"/>: 90 plus the angle the fight's angle helper gives (-360 to 0).
    /// </summary>
    public static float AimAngle(Vector3 from, Vector3 to)
    {
        float a = -Core.Util.Utils.Get360Angle(MathF.Atan2(to.x - from.x, to.y - from.y) * Mathf.Rad2Deg);
        return 90f + a;
    }
}

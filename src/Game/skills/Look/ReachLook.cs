using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>Draws a reach's line from its object toward its target, as long as the reach has grown (never past the target).</summary>
public class ReachLook : Behaviour
{
    public UltimateRedSkull reach;
    public LineRenderer line;
    public LineRenderer glow;

    protected override void LateUpdate()
    {
        if (!reach || !line || !reach.ObjTarget) return;
        Vector3 from = reach.transform.position;
        Vector3 to = PooledMover.AimPoint(reach.ObjTarget);
        from.z = to.z = 0f;
        Vector3 d = to - from;
        float length = d.magnitude;
        Vector3 end = length > 0f ? from + d / length * MathF.Min(reach.length, length) : from;
        line.SetPosition(0, from);
        line.SetPosition(1, end);
        if (!glow) return;
        glow.SetPosition(0, from);
        glow.SetPosition(1, end);
    }
}

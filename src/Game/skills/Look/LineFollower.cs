using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>Keeps a second line (a glow under a rope) on the points of the line it follows, frame by frame.</summary>
public class LineFollower : Behaviour
{
    public LineRenderer follow;
    public LineRenderer copy;

    protected override void LateUpdate()
    {
        if (!follow || !copy) return;
        int n = follow.positionCount;
        if (copy.positionCount != n) copy.positionCount = n;
        for (int i = 0; i < n; i++) copy.SetPosition(i, follow.GetPosition(i));
    }
}

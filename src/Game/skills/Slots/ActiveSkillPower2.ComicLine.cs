using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

// The comic web line, a web hero's line from the power-1 point held by the caster; no row of the
// tables starts it.
public partial class ActiveSkillPower2
{
    private static readonly HitValues ReadyComicLine = new(8f, false, 2f, 3, 3f, false, 0.2f, true, true);

    /// <summary>One comic web line: readied, released, placed at the caster's power-1 point; the lean is taken back 0.7 s later.</summary>
    public void SpiderMan3()
    {
        GameObject line = SpawnPower2(14, Vector3.zero);
        this.HoldOnCaster(line);
        this.Tilt(true);
        this.PlaySound(1);
        if (line && line.GetComponent<SkillUltimateSpiderManCommic>() is { } web)
        {
            this.Ready(web, ReadyComicLine);
            web.Action();
            line.transform.position = this.PositionOf(this.PowerPoint1());
        }
        StartRoutineAndForget(RotateBack());
    }
}

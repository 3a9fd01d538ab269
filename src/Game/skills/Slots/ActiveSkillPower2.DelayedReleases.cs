using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

// Steps of an ultimate split off the charge or the release and run a moment later: an object
// readied a frame into the charge for the release to fire, the thrown object that leaves 0.4 s
// into the release, and the caster's lean taken back.
public partial class ActiveSkillPower2
{
    private static readonly WaitForSeconds ThrowWait = new(0.4f);
    private static readonly WaitForSeconds LeanBack = new(0.7f);
    private static readonly HitValues ReadyTentacleShot = new(7f, false, 0f, 15, 5f, true, 0.2f, true, true);
    private static readonly HitValues ReadyBonus = new(7f, false, 0f, 2, 5f, true, 0.2f, true, true);

    /// <summary>A frame into the charge, the shot of power-2 template <paramref name="NoSkill"/> is readied at the power-2 point.</summary>
    public IEnumerator DoctorOctorpus(int NoSkill) => frameLaterReadies.Take().With(NoSkill).For(this);

    /// <summary>
    /// A frame into the charge, the bonus object is readied turned a quarter down: the storm sword
    /// for the hammer hero 10 and heroes 73 and 75, the web strike for the web heroes 4, 40, 57, 59.
    /// </summary>
    public IEnumerator DeLayThor2() => frameLaterReadies.Take().With(BonusObject).For(this);

    // The readyings a frame into the charge are kept bodies taken for each charge, and the throw and
    // the lean taken back kept two-part bodies: a compiler-made routine was a new object each cast.
    private readonly StepBodyShelf<FrameLaterReady> frameLaterReadies = new();
    private const int BonusObject = -1;

    /// <summary>The steps of <see cref="DoctorOctorpus"/> (a template) and <see cref="DeLayThor2"/> (<see cref="BonusObject"/>).</summary>
    private sealed class FrameLaterReady : StepBody<ActiveSkillPower2>
    {
        private int template, use;

        public FrameLaterReady With(int noSkill)
        {
            template = noSkill;
            return this;
        }

        protected override bool Step(ActiveSkillPower2 s, int step)
        {
            if (step == 0)
            {
                use = s.useCount;
                return Yield(1, null);
            }
            End();
            // Nor after this use's release, which would leave the new copy never set going.
            if (!s.IsUseLive(use) || s.released) return false;
            if (template == BonusObject) s.ReadyChargedBonus();
            else s.ReadyChargedShot(template);
            return false;
        }
    }

    private void ReadyChargedShot(int NoSkill)
    {
        // A charge hook run again readies this use's shot again: the first version took a new copy
        // each run, and the unreleased ones stood parked for the rest of the fight.
        objSkill = TakeForCharge(NoSkill, this.PositionOf(this.PowerPoint2()));
        this.HoldOnCaster(objSkill);
        if (objSkill) this.Ready(objSkill.GetComponent<UltimateGoku>(), ReadyTentacleShot);
    }

    private void ReadyChargedBonus()
    {
        int id = CasterHeroId;
        int template = id is 10 or 73 or 75 ? 6 : id is 4 or 40 or 57 or 59 ? 17 : -1;
        if (template < 0) return;
        if (!this.IsPlayerSide()) Debug.Log("spawn");
        // A charge hook run again (a swing still under way pulls the animator out of the charge and
        // back every other frame) readies this use's bonus again: the first version took a new copy
        // each time, and the unreleased ones stood parked for the rest of the fight.
        GameObject bonus = TakeForCharge(ref chargedBonus, template, Vector3.zero);
        if (!bonus) return;
        SkillUntimateThorOld = bonus;
        this.HoldBonusOnCaster(bonus);
        bonus.transform.eulerAngles = new Vector3(0f, 0f, -90f);
        if (template == 6) bonus.GetComponent<SkillSword2ThorBonus>()?.SetSprite(id == 10);
        this.Ready(bonus.GetComponent<BaseSkill>(), ReadyBonus);
    }

    /// <summary>0.4 s into the release the prepared object is thrown from the power-2 point; the caster no longer holds it.</summary>
    public IEnumerator Run_WinterSoldier() => TwoParts(WaitToThrow, ThrowPrepared);

    private static readonly Func<ActiveSkillPower2, object> WaitToThrow = static _ => ThrowWait;

    private static readonly Action<ActiveSkillPower2> ThrowPrepared = static s =>
    {
        SlotCaster.Shown(s.KiAura(), false);
        s.HoldOnCaster(null);
        if (!s.objSkill) return;
        s.objSkill.transform.position = s.PositionOf(s.PowerPoint2());
        PreparedSkill.Release<UntimateWinterSolider>(s.objSkill);
    };

    /// <summary>0.7 s on, the caster stands upright again, whatever tilted it.</summary>
    public IEnumerator RotateBack() => TwoParts(WaitToLeanBack, Upright);

    private static readonly Func<ActiveSkillPower2, object> WaitToLeanBack = static _ => LeanBack;
    private static readonly Action<ActiveSkillPower2> Upright = static s => s.Tilt(false);
}

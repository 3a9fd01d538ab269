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
    public IEnumerator DoctorOctorpus(int NoSkill)
    {
        int use = useCount;
        yield return null;
        // Nor after this use's release, which would leave the new copy never set going.
        if (!IsUseLive(use) || released) yield break;
        // A charge hook run again readies this use's shot again: the first version took a new copy
        // each run, and the unreleased ones stood parked for the rest of the fight.
        objSkill = TakeForCharge(NoSkill, this.PositionOf(this.PowerPoint2()));
        this.HoldOnCaster(objSkill);
        if (objSkill) this.Ready(objSkill.GetComponent<UltimateGoku>(), ReadyTentacleShot);
    }

    /// <summary>
    /// A frame into the charge, the bonus object is readied turned a quarter down: the storm sword
    /// for the hammer hero 10 and heroes 73 and 75, the web strike for the web heroes 4, 40, 57, 59.
    /// </summary>
    public IEnumerator DeLayThor2()
    {
        int use = useCount;
        yield return null;
        // Nor after this use's release, which would leave the new copy never set going.
        if (!IsUseLive(use) || released) yield break;
        int id = CasterHeroId;
        int template = id is 10 or 73 or 75 ? 6 : id is 4 or 40 or 57 or 59 ? 17 : -1;
        if (template < 0) yield break;
        if (!this.IsPlayerSide()) Debug.Log("spawn");
        // A charge hook run again (a swing still under way pulls the animator out of the charge and
        // back every other frame) readies this use's bonus again: the first version took a new copy
        // each time, and the unreleased ones stood parked for the rest of the fight.
        GameObject bonus = TakeForCharge(ref chargedBonus, template, Vector3.zero);
        if (!bonus) yield break;
        SkillUntimateThorOld = bonus;
        this.HoldBonusOnCaster(bonus);
        bonus.transform.eulerAngles = new Vector3(0f, 0f, -90f);
        if (template == 6) bonus.GetComponent<SkillSword2ThorBonus>()?.SetSprite(id == 10);
        this.Ready(bonus.GetComponent<BaseSkill>(), ReadyBonus);
    }

    /// <summary>0.4 s into the release the prepared object is thrown from the power-2 point; the caster no longer holds it.</summary>
    public IEnumerator Run_WinterSoldier()
    {
        yield return ThrowWait;
        SlotCaster.Shown(this.KiAura(), false);
        this.HoldOnCaster(null);
        if (!objSkill) yield break;
        objSkill.transform.position = this.PositionOf(this.PowerPoint2());
        PreparedSkill.Release<UntimateWinterSolider>(objSkill);
    }

    /// <summary>0.7 s on, the caster stands upright again, whatever tilted it.</summary>
    public IEnumerator RotateBack()
    {
        yield return LeanBack;
        this.Tilt(false);
    }
}

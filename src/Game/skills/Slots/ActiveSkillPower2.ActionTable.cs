/*
 * Plays the release half of an ultimate. OnActionTable marks both charge records as released,
 * turns the camera and stage back from their charge settings, then hands over to ActionRow, which
 * picks a row by the caster's rig and narrows it by hero id. Rows with a prepared ultimate rely on
 * the charge hook having run first, because they read the object it left in objSkill; the others
 * spawn their object here or start a routine. The object held on the caster is destroyed when the
 * caster is hit, so each row's handling of that hold decides whether its ultimate outlives such a
 * hit.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

// The release hook's table: when the caster's animator enters its release state the camera shakes,
// the stage lights up again and both fighters are framed, and each hero's ultimate goes: the
// object the charge prepared is set going, the release spawns its own, or the hero's routine starts.
public partial class ActiveSkillPower2
{
    private static readonly HitValues ReadySpiderLine = new(8f, false, 0f, 6, 3f, true, 0.2f, true, true);
    private static readonly HitValues ReadyStarShotPlayer = new(7f, false, 0f, 1, 0.5f, true, 0.2f, true, true);
    /// <summary>
    /// Differs from the player's star shot only in the second value, true here, and the eighth,
    /// false here.
    /// </summary>
    private static readonly HitValues ReadyStarShotEnemy = new(7f, true, 0f, 1, 0.5f, true, 0.2f, false, true);
    private static readonly HitValues ReadyDarkBeam = new(4f, false, 0f, 7, 3f, true, 0.2f, true, true);
    private const float SpireDepth = 10f;
    private const float SpireSlowScale = 0.5f, SpireSlowSeconds = 2f;
    private const float StarShotGap = 3f;

    partial void OnActionTable()
    {
        GameManager gm = this.Manager();
        // Both records are released before the manager check, so they are marked even when there
        // is no GameManager and the rest is skipped.
        charged.Released();
        chargedBonus.Released();
        if (!gm) return;
        if (gm.cameraController)
        {
            gm.cameraController.ShakeCamera();
            // Undoes what OnChargeTable set: there one fighter was shown with zoom on, here both
            // single-target flags and the zoom go off and the dual target comes on.
            gm.cameraController.isDualTarget = true;
            gm.cameraController.isShowTarget1 = false;
            gm.cameraController.isShowTarget2 = false;
            gm.cameraController.isZoomIn = false;
        }
        SlotCaster.Shown(gm.bgBlack, false);
        ActionRow(SlotOwner.RigOf(this), CasterHeroId, gm);
        Debug.Log("Loi skill Action Power2");
    }

    /// <summary>
    /// A rig with no case does nothing at release. DeadPool is one: its dragons were tweened away
    /// during the charge with their own callback, and the slot kept none of them.
    /// </summary>
    private void ActionRow(Characters rig, int id, GameManager gm)
    {
        switch (rig)
        {
            case Characters.IronMan:
            case Characters.Utron:
            case Characters.Loki:
                ReleaseArmour(id);
                break;
            case Characters.SpiderMan:
            case Characters.Venom:
                // These four ids are the ones for which ChargeRow starts DeLayThor2; the ids in
                // the two branches below had at most their hands lit, so their ultimate begins
                // here.
                if (id is 4 or 40 or 57 or 59) PreparedSkill.Release<UltimateSpider>(SkillUntimateThorOld);
                else if (id is 5 or 7 or 41 or 58 or 61) StartRoutineAndForget(UltimateSpider());
                else if (id is 6 or 42 or 60 or 62) SpiderLine();
                break;
            case Characters.Thor:
                PreparedSkill.Release<XoayBua>(objSkill);
                if (id == 10) PreparedSkill.Release<SkillSword2ThorBonus>(SkillUntimateThorOld);
                break;
            case Characters.CaptainAmerica:
                SlotCaster.Shown(this.KiAura(), false);
                // ShieldTemplate gives -1 for 35, so ChargeShield prepared nothing for that hero
                // and there is no shield to let go.
                if (id != 35)
                {
                    // The hold is dropped before the throw, so a hit on the caster no longer
                    // destroys the shield in flight.
                    this.HoldOnCaster(null);
                    PreparedSkill.Release<UltimateGoku>(objSkill);
                }
                break;
            case Characters.SuperMan:
                StartRoutineAndForget(DelaySuperMan());
                break;
            case Characters.BatMan:
                StartRoutineAndForget(IEActiveSkillBatMan());
                break;
            case Characters.RedSkull:
                SlotCaster.Shown(this.WhiteCharge(), false);
                PreparedSkill.Release<UltimateRedSkull>(objSkill);
                break;
            case Characters.DoctorOctopus:
            case Characters.LexLuthor:
                SlotCaster.Shown(this.KiAura(), false);
                // The computer's row tests its fighter's own id here, not the hero id.
                int own = this.IsPlayerSide() ? id : (enemyController ? enemyController.Id : id);
                // On the computer's side a missing enemyController makes own fall back to the hero
                // id.
                if (own != 35) PreparedSkill.Release<UltimateGoku>(objSkill);
                break;
            case Characters.WinterSoldier:
            case Characters.RedHood:
                StartRoutineAndForget(Run_WinterSoldier());
                break;
            case Characters.Hulk:
                // The smash it fires is the one DashRun stores in objSkill at the end of the dash,
                // and only if the release has not come by then. When objSkill carries no
                // UltimateHulk, the routine just puts out the two charge glows.
                StartRoutineAndForget(HulkUntimate_OnAction());
                break;
            case Characters.Malekith:
                StrikeFromBelow(gm);
                break;
            case Characters.Joker:
            case Characters.Harley:
            case Characters.Steppenwolf:
                // Needs the strike box that the charge put in objSkill. The box is armed 0.22 s
                // from now and switched off half a second later, at about 0.72 s.
                StartRoutineAndForget(Step2UltimateJoker());
                break;
            case Characters.Robin:
                if (id is 49 or 51) StartRoutineAndForget(Step2UltimateJoker());
                else if (id == 50) PreparedSkill.Release<XoayBua>(objSkill);
                break;
            case Characters.Thanos:
                ReleaseTitan(id);
                break;
            case Characters.WonderWoman:
                if (id is 73 or 75)
                {
                    PreparedSkill.Release<XoayBua>(objSkill);
                    PreparedSkill.Release<SkillSword2ThorBonus>(SkillUntimateThorOld);
                }
                else if (id == 74)
                {
                    // Hero 74 only tilted during the charge, so nothing waits in objSkill and the
                    // shots are spawned now.
                    StarShots();
                    StartRoutineAndForget(RotateBack());
                }
                else if (id == 76) StartRoutineAndForget(IEActiveSkillWonderPhiKiem());
                break;
            case Characters.Cyborg:
                StartRoutineAndForget(UltimatePlastma());
                break;
            case Characters.Darkseid:
                DarkBeam(gm);
                break;
            case Characters.TheFlash:
                // No white charge is put out here, unlike RedSkull's row, because this hero's
                // charge passed showCharge: false.
                PreparedSkill.Release<UltimateRedSkull>(objSkill);
                break;
        }
    }

    private void ReleaseArmour(int id)
    {
        // Looked up once for the whole method; the UltimatePlastma branch does not use it. An id
        // in none of the lists starts nothing.
        int robot = ReturnNoPrefab(id);
        if (id is 0 or 1 or 53) StartRoutineAndForget(IEActiveSkillIronMan(robot));
        else if (id is 2 or 55 or 56) StartRoutineAndForget(UltimatePlastma());
        else if (id is 3 or 23 or 24 or 25 or 26 or 54)
            for (int i = 0; i < 3; i++) StartRoutineAndForget(DeLayIronManCallRobot(i, 3, robot, 0));
        else if (id is 30 or 31)
            for (int i = 0; i < 5; i++) StartRoutineAndForget(DeLayIronManCallRobot(i, 5, robot, 1));
    }

    private void ReleaseTitan(int id)
    {
        if (id == 69)
        {
            // Dropped before the null check, so the caster's hold is cleared even when the slot
            // has no ring.
            this.HoldOnCaster(null);
            if (!objSkill) return;
            objSkill.transform.eulerAngles = Vector3.zero;
            PreparedSkill.Release<UltimateThanos69>(objSkill);
        }
        else if (id == 68)
        {
            SlotCaster.Shown(this.IsPlayerSide() ? this.KiAura() : this.WhiteCharge(), false);
            this.HoldOnCaster(null);
            PreparedSkill.Release<UltimateThanos68>(objSkill);
        }
        else if (id == 67) StartRoutineAndForget(UltimateThanos67());
    }

    /// <summary>A web line from the caster's power-1 point, held by the caster.</summary>
    private void SpiderLine()
    {
        if (!this.IsPlayerSide()) Debug.Log("SPIDER ENEMY");
        GameObject line = SpawnPower1(10, Vector3.zero);
        // Also runs when the spawn gave nothing, which replaces whatever the caster held with
        // null.
        this.HoldOnCaster(line);
        this.Tilt(true);
        if (line)
        {
            BaseSkill skill = line.GetComponent<SkillPower1SpiderMan>();
            this.Ready(skill, ReadySpiderLine);
            skill?.Action();
            line.transform.position = this.PositionOf(this.PowerPoint1());
        }
        if (this.IsPlayerSide()) Debug.Log("SPIDER PLAYER");
    }

    /// <summary>A spire out of the ground under the opponent, in slow motion.</summary>
    private void StrikeFromBelow(GameManager gm)
    {
        // Hero 38 takes template 19 with effect 20, anyone else template 10 with effect 16.
        bool isSpire38 = SpireHeroId() == 38;
        int template = isSpire38 ? 19 : 10;
        int effect = isSpire38 ? 20 : 16;
        objSkill = SlotCaster.SpawnFrom(gm.arrPrefabSkillPower2, template, Vector3.zero, "second power-2");
        this.HoldOnCaster(null);
        this.ShowHands(true);
        GameObject opponent = this.OpponentTarget();
        if (objSkill)
        {
            Vector3 under = opponent ? opponent.transform.position : Vector3.zero;
            // An opponent at (4, 1) puts the spire at (4, -9, 0); with no opponent it starts at
            // (0, -10, 0).
            objSkill.transform.position = new Vector3(under.x, under.y - SpireDepth, 0f);
            BaseSkill spire = objSkill.GetComponent<SkillsMovement>();
            this.Ready(spire, new HitValues(7f, false, 0f, effect, 5f, true, 0.2f, true, true));
            spire?.Action();
        }
        gm.PlaySlowMotionEffect(SpireSlowScale, SpireSlowSeconds);
    }

    /// <summary>The hero id the spire row reads: on the computer's side none in a story fight.</summary>
    private int SpireHeroId()
    {
        if (this.IsPlayerSide()) return VariableSystem.IDSelected;
        // A result of -1 can't equal 38, so a story fight, or a league fight without a match, gets
        // the common spire.
        return VariableSystem.gameMode switch
        {
            GameMode.Story => -1,
            GameMode.Versus => VariableSystem.idEnemyVerus,
            _ => VariableSystem.leagueMatch?.IdBot ?? -1,
        };
    }

    /// <summary>Three shots from the leading hand, stacked 3 apart, that fly by their own template.</summary>
    private void StarShots()
    {
        bool isPlayer = this.IsPlayerSide();
        Vector3 hand = this.PositionOf(this.LeadingHand());
        // With the hand at height 2 the shots start at -1, 2 and 5.
        for (int i = -1; i <= 1; i++)
        {
            GameObject shot = SpawnPower2(36, hand + new Vector3(0f, StarShotGap * i, 0f));
            // A failed spawn skips its sound and voice too, while the remaining shots still go.
            if (!shot) continue;
            if (shot.GetComponent<BaseSkill>() is { } skill)
            {
                skill.types = targetType;
                shot.tag = isPlayer ? FightTags.SpamShot : FightTags.SpamShotEnemy;
                this.Ready(skill, isPlayer ? ReadyStarShotPlayer : ReadyStarShotEnemy);
            }
            this.PlaySound(2);
            this.PlayVoice(1);
        }
    }

    /// <summary>
    /// The dark beam stays where its loop ended, its hit still armed, as the caster's object; the
    /// first version left it there until something hit the caster, a trap for anyone passing. The
    /// release's end puts it back in the pool.
    /// </summary>
    private void PutAwayDarkBeam()
    {
        // Leaves the slot alone unless it holds a dark beam, so other heroes' objects are
        // untouched.
        if (PreparedSkill.Find<Skill2DarkSeid>(objSkill) is null) return;
        GameObject held = this.IsPlayerSide() ? (controller ? controller.objSkill : null) : (enemyController ? enemyController.objSkill : null);
        // The hold is cleared only if it is still this beam, and before recycling, so a later hit
        // can't destroy an object already back in the pool. Emptying the slot afterwards makes a
        // second call do nothing.
        if (held == objSkill) this.HoldOnCaster(null);
        ObjectPool.Recycle(objSkill);
        objSkill = null;
    }

    /// <summary>A dark beam from the caster's left hand to the opponent, held by the caster.</summary>
    private void DarkBeam(GameManager gm)
    {
        this.ShowHands(false);
        if (this.IsPlayerSide()) SlotCaster.Shown(this.WhiteCharge(), false);
        objSkill = SpawnPower1(19, Vector3.zero);
        if (!objSkill) return;
        if (objSkill.GetComponent<Skill2DarkSeid>() is { } beam)
        {
            beam.typeSkillDarkSeid = TypeSkillDarkSeid.ultimate;
            GameObject hand = this.HandL();
            GameObject opponent = this.OpponentTarget();
            // Either end may be null when the hand or the opponent is missing.
            beam.SetPositionBeginEnd(hand ? hand.transform : null, opponent ? opponent.transform : null);
        }
        BaseSkill skill = objSkill.GetComponent<BaseSkill>();
        this.Ready(skill, ReadyDarkBeam);
        // Held on purpose after release, unlike the shield: a hit on the caster cuts the beam.
        // Action comes last, once the ends, hit values and hold are set.
        this.HoldOnCaster(objSkill);
        skill?.Action();
    }
}

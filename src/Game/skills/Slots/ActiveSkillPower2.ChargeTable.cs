using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

// The charge hook's table: what each hero's ultimate prepares when the caster's animator enters
// its charge state. Most heroes take the ultimate's object from the pool, place and ready it, and
// keep it on the slot and on the caster (so that a hit on the caster destroys it) until the
// release sets it going; some start a routine of their own. Whatever the row, the stage darkens
// and the camera closes in on the caster.
public partial class ActiveSkillPower2
{
    private static readonly HitValues ReadyPower = new(7f, false, 0f, 7, 5f, true, 0.2f, true, true);
    private static readonly HitValues ReadyShield = new(7f, false, 0f, 5, 5f, true, 0.2f, true, true);
    private static readonly HitValues ReadySkull = new(7f, false, 0f, 6, 5f, true, 0.2f, true, true);
    private static readonly HitValues ReadyThrow = new(7f, true, 0f, 22, 5f, true, 0.2f, true, true);
    private static readonly HitValues ReadyDragon = new(2f, true, 0f, 4, 5f, true, 0.2f, true, true);
    private static readonly HitValues ReadyRing = new(1f, false, 2f, 8, 3f, false, 0.2f, true, true);
    private static readonly HitValues ReadyOrb = new(7f, false, 0f, 5, 5f, false, 0.2f, true, true);

    private const int ChargeVoice = 5;
    private const int DragonVoice = 2;
    private const int DragonCount = 5;
    private const float DragonGather = 2f;
    private const float FlashLife = 1.5f;

    /// <summary>The use whose charge raised the dragons, threw the rope, lit the flash.</summary>
    private int dragonsUse = -1, ropeUse = -1, flashUse = -1;

    /// <summary>
    /// True at the first run of the charge hook in this use, marking <paramref name="mark"/>: the hook
    /// runs again while a swing still under way pulls the animator back into the charge, and what a
    /// use does once (a voice, a flock or a flash that ends on its own, a routine) it did again each run.
    /// </summary>
    private bool FirstChargeRun(ref int mark)
    {
        if (mark == useCount) return false;
        mark = useCount;
        return true;
    }

    // The dragons rise in five poses of their own figure.
    private static readonly string[] DragonPoses = { "back", "atk_finish_combo2", "bock", "atk_finish_combo2", "skill_2" };

    /// <summary>The hammer image of a hammer-god hero (0 for the heroes the table does not name).</summary>
    public static int HammerImage(int heroId) => heroId switch
    {
        9 => 1,
        63 => 2,
        64 => 3,
        65 => 4,
        66 => 5,
        _ => 0,
    };

    /// <summary>The power-2 template of a shield hero's thrown ultimate; -1 for an id the table does not name.</summary>
    public static int ShieldTemplate(int heroId) => heroId switch
    {
        11 => 7,
        12 => 18,
        13 => 15,
        44 => 25,
        _ => -1,
    };

    partial void OnChargeTable()
    {
        GameManager gm = this.Manager();
        if (!gm) return;
        if (this.IsPlayerSide() && VariableSystem.gameMode is GameMode.Pvp or GameMode.Challenge && gm.enemyController)
            gm.enemyController.OnAppear();
        ChargeRow(SlotOwner.RigOf(this), CasterHeroId, gm);
        this.PlayVoiceUnlessSpeaking(ChargeVoice);
        SlotCaster.Shown(gm.bgBlack, true);
        if (gm.cameraController)
        {
            gm.cameraController.isDualTarget = false;
            gm.cameraController.isShowTarget1 = this.IsPlayerSide();
            gm.cameraController.isShowTarget2 = !this.IsPlayerSide();
            gm.cameraController.isZoomIn = true;
        }
    }

    private void ChargeRow(Characters rig, int id, GameManager gm)
    {
        switch (rig)
        {
            case Characters.IronMan:
            case Characters.Utron:
            case Characters.Loki:
            case Characters.Malekith:
            case Characters.Cyborg:
            case Characters.Darkseid:
                this.ShowHands(true);
                break;
            case Characters.SpiderMan:
            case Characters.Venom:
                if (id is 4 or 40 or 57 or 59) StartRoutineAndForget(DeLayThor2());
                else if (id is 5 or 6 or 7 or 58 or 60 or 61 or 62) this.ShowHands(true);
                // Two of the clan light their hands only when the computer casts.
                else if (id is 41 or 42 && !this.IsPlayerSide()) this.ShowHands(true);
                break;
            case Characters.Thor:
                ChargeHammer(5, HammerImage(id));
                if (id == 10) StartRoutineAndForget(DeLayThor2());
                break;
            case Characters.CaptainAmerica:
                if (!this.IsPlayerSide())
                {
                    enemyController = gm.enemyController;
                    Debug.Log(enemyController && enemyController.effHandL ? "Dont Null" : " Null");
                }
                ChargeShield(id);
                break;
            case Characters.DeadPool:
                ChargeDragons();
                break;
            case Characters.BatMan:
                SlotCaster.Shown(this.WhiteCharge(), true);
                break;
            case Characters.RedSkull:
                ChargeAtWhiteCharge(19, showCharge: true);
                break;
            case Characters.DoctorOctopus:
                StartRoutineAndForget(DoctorOctorpus(12));
                break;
            case Characters.WinterSoldier:
            case Characters.RedHood:
                if (TakeForCharge(13, Vector3.zero) is { } thrown)
                {
                    Record(thrown);
                    this.Ready(thrown.GetComponent<UntimateWinterSolider>(), ReadyThrow);
                }
                break;
            case Characters.Hulk:
                StartRoutineAndForget(UltimateHulk_OnSkill(20));
                break;
            case Characters.Joker:
                objSkill = this.StrikeBox();
                if (FirstChargeRun(ref ropeUse)) StartRoutineAndForget(DelayJokerUltimate(true));
                break;
            case Characters.Harley:
            case Characters.Steppenwolf:
                StartRoutineAndForget(UltimateHulk_OnSkill(24));
                break;
            case Characters.Robin:
                if (id is 49 or 51) StartRoutineAndForget(UltimateHulk_OnSkill(24));
                else if (id == 50) ChargeHammer(26, image: -1);
                break;
            case Characters.Thanos:
                ChargeTitan(id);
                break;
            case Characters.LexLuthor:
                StartRoutineAndForget(DoctorOctorpus(35));
                break;
            case Characters.WonderWoman:
                if (id is 73 or 75)
                {
                    ChargeHammer(5, 6);
                    StartRoutineAndForget(DeLayThor2());
                }
                else if (id == 74) this.Tilt(true);
                else if (id == 76) SlotCaster.Shown(this.WhiteCharge(), true);
                break;
            case Characters.TheFlash:
                ChargeAtWhiteCharge(38, showCharge: false);
                break;
        }
    }

    /// <summary>Keeps <paramref name="obj"/> for the release and on the caster, whose hit reaction destroys it.</summary>
    private void Record(GameObject obj)
    {
        objSkill = obj;
        this.HoldOnCaster(obj);
    }

    /// <summary>The spinning hammer of power-2 template <paramref name="template"/> at the caster, with its image (none for -1).</summary>
    private void ChargeHammer(int template, int image)
    {
        GameObject hammer = TakeForCharge(template, this.Caster().transform.position);
        if (!hammer) return;
        Record(hammer);
        this.ShowHands(true);
        XoayBua spin = hammer.GetComponent<XoayBua>();
        if (image >= 0) spin?.SetImage(image);
        this.Ready(spin, ReadyPower);
    }

    private void ChargeShield(int id)
    {
        int template = ShieldTemplate(id);
        if (template < 0) return;
        Vector3 at = this.Caster().transform.position;
        GameObject shield = TakeForCharge(template, new Vector3(at.x, at.y, 0f));
        if (!shield) return;
        Record(shield);
        this.ShowHands(true);
        this.Ready(shield.GetComponent<UltimateGoku>(), ReadyShield);
    }

    private void ChargeAtWhiteCharge(int template, bool showCharge)
    {
        GameObject white = this.WhiteCharge();
        GameObject strike = TakeForCharge(template, this.PositionOf(white));
        if (!strike) return;
        Record(strike);
        if (showCharge) SlotCaster.Shown(white, true);
        this.Ready(strike.GetComponent<UltimateRedSkull>(), ReadySkull);
    }

    private void ChargeTitan(int id)
    {
        if (id == 69)
        {
            TitanFlash();
            GameObject ring = TakeForCharge(23, Vector3.zero);
            if (!ring) return;
            Record(ring);
            this.PlaySound(1);
            // The computer's ring does not knock the player down.
            this.Ready(ring.GetComponent<UltimateThanos69>(), ReadyRing.WithKnockDown(this.IsPlayerSide()));
        }
        else if (id == 68)
        {
            GameObject orb = TakeForCharge(34, Vector3.zero);
            Record(orb);
            this.ShowHands(true);
            if (!orb) return;
            Vector3 at = this.Caster().transform.position;
            orb.transform.position = new Vector3(at.x, at.y, 0f);
            this.Ready(orb.GetComponent<UltimateThanos68>(), ReadyOrb.WithKnockDown(this.IsPlayerSide()));
        }
        else if (id == 67) TitanFlash();
    }

    /// <summary>A flash at the caster's power-2 point that burns out on its own.</summary>
    private void TitanFlash()
    {
        if (!FirstChargeRun(ref flashUse)) return;
        GameObject flash = SpawnPower2(33, Vector3.zero);
        if (!flash) return;
        flash.transform.localScale = Vector3.one;
        flash.transform.position = this.PositionOf(this.PowerPoint2());
        Utils.DelayRecycleObj(flash, FlashLife);
    }

    /// <summary>
    /// Five dragons rise from the caster, each in its own pose, gather for 2 s at a random spot just
    /// behind and below or above it, then hunt on their own; the slot keeps none of them.
    /// </summary>
    private void ChargeDragons()
    {
        if (!FirstChargeRun(ref dragonsUse)) return;
        this.PlayVoice(DragonVoice);
        Vector3 at = this.Caster().transform.position;
        for (int i = 0; i < DragonCount; i++)
        {
            GameObject dragon = SpawnPower2(8, Vector3.zero);
            if (!dragon) continue;
            if (dragon.GetComponentInChildren<SkeletonAnimation>() is { } figure)
            {
                figure.AnimationName = DragonPoses[i];
                figure.Initialize(true);
            }
            this.Ready(dragon.GetComponent<DragonSkillShot>(), ReadyDragon);
            this.ShowHands(true);
            dragon.transform.position = at;
            var gather = new Vector3(at.x + GameRandom.Range(-1, 1), at.y + GameRandom.Range(-3, 3), 0f);
            DragonSkillShot shot = dragon.GetComponent<DragonSkillShot>();
            dragon.transform.TweenMoveAndForget(gather, DragonGather, Ease.OutQuad, shot ? shot.Gathered : null);
        }
    }
}

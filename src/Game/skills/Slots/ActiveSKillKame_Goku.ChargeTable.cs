using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

// The charge hook by rig and hero: what lights up, what a later strike will use, which heroes'
// objects come out early, and then the darkened arena with the camera on the caster.
public partial class ActiveSKillKame_Goku
{
    private const int ChargeSound = 0;
    private const int ChargeVoice = 0;
    /// <summary>The developer line of the computer's charge with a web rig: this text and the opponent's hero number.</summary>
    internal const string OpponentLine = "VariableSystem.idEnemyVerus ________________     ";
    private static readonly HitValues HammerHit = new(4f, true, 0f, 22, 5f, true, 0.2f, true, true);

    partial void OnChargeTable(bool isStart)
    {
        Characters rig = SlotOwner.RigOf(this);
        // In PvP and the daily challenge the opponent may step in while the player charges.
        GameManager gm = this.Manager();
        if (IsPlayer && VariableSystem.gameMode is GameMode.Pvp or GameMode.Challenge && gm && gm.enemyController)
            gm.enemyController.OnAppear();

        switch (rig)
        {
            // These rigs light up again when the charge state ends, and do nothing else then.
            case Characters.DeadPool or Characters.Loki or Characters.WinterSoldier:
                this.ShowHands(true);
                break;
            case Characters.RedSkull or Characters.Joker:
                ShowChargeEffect(true);
                break;
            default:
                if (isStart) ChargeArm(rig);
                break;
        }
        if (isStart) DarkenOnCaster();
    }

    private void ChargeArm(Characters rig)
    {
        int id = HeroId;
        switch (rig)
        {
            case Characters.IronMan or Characters.SuperMan or Characters.Utron or Characters.Malekith:
                ShowWhiteChargeEffect(true);
                break;
            case Characters.SpiderMan or Characters.Venom:
                if (!IsPlayer) Debug.Log(NumberTexts.Line(OpponentLine, VariableSystem.idEnemyVerus));
                if (IsSpiderLine(id)) this.ShowHands(true);
                else if (IsSpiderDash(id)) ChargeForStrike();
                break;
            case Characters.Thor:
                if (IsPlayer)
                {
                    ShowWhiteChargeEffect(true);
                    this.PlayVoice(2);
                }
                else this.PlayVoice(1);
                this.ShowHands(true);
                break;
            case Characters.CaptainAmerica or Characters.Hulk or Characters.Steppenwolf:
                if (id == 12)
                {
                    this.PlayVoice(2);
                    this.ShowHands(true);
                }
                else ChargeForStrike();
                break;
            case Characters.BatMan or Characters.Robin:
                LightningSpawn(rig, id);
                break;
            case Characters.DoctorOctopus or Characters.Cyborg:
                TakeHitCollider();
                this.ShowHands(true);
                break;
            case Characters.Harley:
                HammerSpawn();
                break;
            case Characters.RedHood or Characters.Thanos:
                ShowChargeEffect(true);
                break;
            case Characters.WonderWoman:
                if (id is < 73 or > 76) break;
                TakeHitCollider();
                if (id != 74) ShowPlayersWhiteChargeEffect(true);
                this.ShowHands(true);
                break;
            case Characters.Darkseid:
                this.ShowHands(true);
                break;
            case Characters.TheFlash:
                ChargeForStrike();
                break;
            // LexLuthor, and any rig value past the last rig, light nothing.
        }
    }

    /// <summary>A dash or pull strike to come: the hit-collider child taken, the player's white glow and both hands lit.</summary>
    private void ChargeForStrike()
    {
        TakeHitCollider();
        ShowPlayersWhiteChargeEffect(true);
        this.ShowHands(true);
    }

    /// <summary>The spider and symbiote heroes whose power skill 1 is one line from the hand.</summary>
    private static bool IsSpiderLine(int id) => id is 4 or 5 or 7 or 40 or 41 or 57 or 58 or 59 or 61;

    /// <summary>The spider and symbiote heroes whose power skill 1 is a dash strike.</summary>
    private static bool IsSpiderDash(int id) => id is 6 or 42 or 60 or 62;

    private void DarkenOnCaster()
    {
        this.PlaySound(ChargeSound);
        this.PlayVoice(ChargeVoice);
        FrameArena(onCaster: true);
    }

    /// <summary>The arena darkened with the camera close on the caster, or lit again with both fighters framed.</summary>
    private void FrameArena(bool onCaster)
    {
        GameManager gm = this.Manager();
        if (!gm) return;
        SetShown(gm.bgBlack, onCaster);
        if (gm.cameraController is not { } cam) return;
        cam.isDualTarget = !onCaster;
        cam.isShowTarget1 = onCaster && IsPlayer;
        cam.isShowTarget2 = onCaster && !IsPlayer;
        cam.isZoomIn = onCaster;
    }

    /// <summary>
    /// The lightning that the release sends onto the opponent, spawned on the caster during the
    /// charge. The computer's <see cref="Characters.BatMan"/> lightning aims two units high.
    /// </summary>
    private void LightningSpawn(Characters rig, int id)
    {
        int template, effect;
        if (rig == Characters.BatMan)
        {
            (template, effect) = id is 20 or 21 ? (4, 3) : (7, 21);
        }
        else
        {
            switch (id)
            {
                case 49: (template, effect) = (13, 3); break;
                case 50: (template, effect) = (14, 3); break;
                case 51: (template, effect) = (14, 21); break;
                default: return;
            }
        }
        this.Tilt(true);
        objSkill = TakeForCharge(template, transform.position);
        var lightning = SkillOf<BatmanLightning>(objSkill);
        if (!lightning) return;
        if (rig == Characters.BatMan && !IsPlayer) lightning.SetBulletBatMan(1);
        this.Ready(lightning, new HitValues(1f, false, 0f, effect, 0.5f, true, 0.2f, false, true));
        objSkill.tag = IsPlayer ? FightTags.SpamShot : FightTags.SpamShotEnemy;
        this.HoldOnCaster(objSkill);
        this.PlayVoice(rig == Characters.BatMan && !IsPlayer ? 1 : 2);
        this.ShowHands(true);
    }

    /// <summary>The hammer that waits, idle, until the release's routine throws it.</summary>
    private void HammerSpawn()
    {
        objSkill = TakeForCharge(12, Vector3.zero);
        this.HoldOnCaster(objSkill);
        this.PlayVoice(2);
        this.Ready(SkillOf<BaseSkill>(objSkill), HammerHit);
    }
}

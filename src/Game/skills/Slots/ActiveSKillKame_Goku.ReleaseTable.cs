using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

// The release hook by rig and hero: the arena brightens and the camera frames both fighters for
// every rig, then the hero's object is fired or its timed routine started.
public partial class ActiveSKillKame_Goku
{
    private const int ReleaseSound = 1;
    private static readonly HitValues BoltHit = new(4f, false, 0f, 7, 3f, true, 0.2f, true, true);

    /// <summary>The developer line of each release: this text and the caster's rig number.</summary>
    internal const string RigLine = "Name ";

    partial void OnReleaseTable()
    {
        Characters rig = SlotOwner.RigOf(this);
        charged.Released();
        // Rigs are logged by number: the log never names a hero.
        Debug.Log(NumberTexts.Line(RigLine, (int)rig));
        FrameArena(onCaster: false);
        int id = HeroId;
        switch (rig)
        {
            case Characters.IronMan or Characters.Utron:
                Beam(id, atPower1Point: false);
                break;
            case Characters.SuperMan or Characters.Malekith:
                Beam(id, atPower1Point: true);
                break;
            case Characters.SpiderMan or Characters.Venom:
                StartRoutineAndForget(DelaySkill2SpiderMan());
                break;
            case Characters.Thor:
                ThorBolt();
                break;
            case Characters.CaptainAmerica or Characters.Hulk or Characters.Steppenwolf:
                this.ShowHands(false);
                if (id == 12) StartRoutineAndForget(CaptainSuperman());
                else if (id is 11 or 13 or 36 or 37 or 38 or 44 or 83) StartRoutineAndForget(WaitCaptain());
                break;
            case Characters.DeadPool or Characters.RedSkull or Characters.WinterSoldier or Characters.Joker or Characters.RedHood:
                StartRoutineAndForget(IEActiveSkill_WinterSoldier_Loki_RedSkull_DeadPool());
                break;
            case Characters.BatMan:
                SkillOf<BatmanLightning>(objSkill)?.Action();
                this.ShowHands(false);
                break;
            case Characters.Loki:
                StartRoutineAndForget(id == 30 ? DelaySkill2SpiderMan() : IEActiveSkill_WinterSoldier_Loki_RedSkull_DeadPool());
                break;
            case Characters.DoctorOctopus:
                StartRoutineAndForget(DelaySpiderMan(true, true));
                StartRoutineAndForget(DelaySpiderMan(false, false));
                break;
            case Characters.Harley:
                StartRoutineAndForget(Run_WinterSoldier());
                break;
            case Characters.Robin:
                if (objSkill) SkillOf<BatmanLightning>(objSkill)?.Action();
                this.ShowHands(false);
                break;
            case Characters.Thanos:
                ThanosRelease(id);
                break;
            case Characters.LexLuthor:
                StartRoutineAndForget(GreatLexLuthor());
                break;
            case Characters.WonderWoman:
                if (id is 73 or 75 or 76) StartRoutineAndForget(WaitCaptain());
                else if (id == 74)
                {
                    StartRoutineAndForget(RopeWonderWorman(true, true));
                    StartRoutineAndForget(RopeWonderWorman(false, false));
                }
                break;
            case Characters.Cyborg:
                StartRoutineAndForget(WaitCaptain());
                break;
            case Characters.Darkseid:
                PathBeam(id);
                break;
            case Characters.TheFlash:
                this.ShowHands(false);
                StartRoutineAndForget(id == 81 ? WaitCaptain() : WaitFlash());
                break;
            // A rig value past the last rig releases nothing.
        }
    }

    /// <summary>The beam of the armoured, caped, machine and dark-elf rigs: one line grown from the caster at the opponent.</summary>
    private void Beam(int id, bool atPower1Point)
    {
        if (IsPlayer) Debug.Log("OFf KY");
        (int template, int effect) = id switch
        {
            >= 15 and <= 19 => (11, 18),
            39 => (8, 8),
            _ => (0, 18),
        };
        PlaceBeam(template, atPower1Point);
        this.PlaySound(ReleaseSound);
        this.Tilt(true);
        ReadyBeam(effect);
    }

    /// <summary>
    /// Spawns the beam and places it at the caster or its power-1 point; the owner holds it. The
    /// rigs stand on their origin, so "at the caster" is the middle of its body, not its feet.
    /// </summary>
    private void PlaceBeam(int template, bool atPower1Point)
    {
        objSkill = SpawnPower1(template, Vector3.zero);
        if (!objSkill) return;
        objSkill.transform.position = atPower1Point ? this.PositionOf(this.PowerPoint1()) : PooledMover.AimPoint(gameObject);
        this.HoldOnCaster(objSkill);
    }

    private void ReadyBeam(int effect)
    {
        BaseSkill beam = SkillOf<BaseSkill>(objSkill);
        if (beam)
        {
            this.Ready(beam, new HitValues(4f, false, 2f, effect, 3f, true, 0.2f, true, true));
            beam.Action();
        }
        ShowWhiteChargeEffect(false);
    }

    private void ThorBolt()
    {
        this.ShowHands(false);
        ShowPlayersWhiteChargeEffect(false);
        objSkill = SpawnPower1(2, Vector3.zero);
        BaseSkill bolt = SkillOf<BaseSkill>(objSkill);
        if (!bolt) return;
        this.Ready(bolt, BoltHit);
        this.HoldOnCaster(objSkill);
        bolt.Action();
    }

    private void ThanosRelease(int id)
    {
        switch (id)
        {
            case 69:
                ShowChargeEffect(false);
                GreatSkill();
                break;
            case 68:
                StartRoutineAndForget(DelayThanos());
                break;
            case 67:
                ShowChargeEffect(false);
                PlaceBeam(8, atPower1Point: true);
                // This hero's beam sounds on the player's source whichever side casts it.
                FightSoundLink.PlaySoundPlayer?.Invoke(ReleaseSound, false, false);
                this.Tilt(true);
                ReadyBeam(18);
                break;
        }
    }
}

using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

// The two releases that drive an object of their own kind: the titan's great skill and the dark
// lord's jagged beam.
public partial class ActiveSKillKame_Goku
{
    private static readonly HitValues PathBeamHit = new(4f, false, 0f, 7, 3f, true, 0.2f, true, true);

    /// <summary>The great skill over the opponent, held as the caster's skill object, started for the caster's side.</summary>
    private void GreatSkill()
    {
        GameObject great = SpawnPower1(15, Vector3.zero);
        this.HoldOnCaster(great);
        SkillOf<GreatSkillThanos69>(great)?.Action(targetType);
    }

    /// <summary>The jagged beam from the left hand: straight through the opponent for hero 80, round behind it for the others.</summary>
    private void PathBeam(int id)
    {
        this.ShowHands(false);
        ShowPlayersWhiteChargeEffect(false);
        objSkill = SpawnPower1(17, Vector3.zero);
        var beam = SkillOf<Skill2DarkSeid>(objSkill);
        if (!beam) return;
        beam.typeSkillDarkSeid = id == 80 ? TypeSkillDarkSeid.xuoi : TypeSkillDarkSeid.nguoc;
        GameObject hand = this.HandL();
        GameObject victim = this.OpponentTarget();
        beam.SetPositionBeginEnd(hand ? hand.transform : transform, victim ? victim.transform : null);
        this.Ready(beam, PathBeamHit);
        this.HoldOnCaster(objSkill);
        beam.Action();
    }
}

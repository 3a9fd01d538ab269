using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

// The routines whose attack is a line grown from the caster: the twin eye lasers and the one line
// of the spider, symbiote and trickster heroes.
public partial class ActiveSKillKame_Goku
{
    private static readonly WaitForSeconds EyeLaserWait = new(0.6f);
    private static readonly WaitForSeconds LineWait = new(0.5f);
    private static readonly HitValues EyeLaserHit = new(3.5f, false, 0f, 2, 5f, true, 0.2f, true, true);
    private static readonly HitValues LineHit = new(4f, false, 0f, 6, 3f, true, 0.2f, true, true);

    /// <summary>Twin lasers from both eyes, 0.6 s into the release.</summary>
    public IEnumerator CaptainSuperman()
    {
        this.Tilt(true);
        yield return EyeLaserWait;
        GameObject a = SpawnPower1(3, Vector3.zero);
        GameObject b = SpawnPower1(3, Vector3.zero);
        if (!a || !b) yield break;
        string tag = IsPlayer ? FightTags.SkillPower1 : FightTags.SkillPower1Enemy;
        a.tag = tag;
        b.tag = tag;
        ShowPlayersWhiteChargeEffect(false);
        this.HoldOnCaster(a);
        this.HoldBonusOnCaster(b);
        a.transform.position = Eye(false).position;
        b.transform.position = Eye(true).position;
        // Both sides' lasers sound on the player's source.
        FightSoundLink.PlaySoundPlayer?.Invoke(ReleaseSound, false, false);
        FireEyeLaser(a);
        FireEyeLaser(b);
    }

    private void FireEyeLaser(GameObject laser)
    {
        BaseSkill line = SkillOf<BaseSkill>(laser);
        if (!line) return;
        this.Ready(line, EyeLaserHit);
        line.Action();
    }

    /// <summary>One line half a second into the release, or the dash strike for the heroes that dash.</summary>
    public IEnumerator DelaySkill2SpiderMan() => TwoParts(HandsDownForLine, LineOrDash);

    private static readonly Func<ActiveSKillKame_Goku, object> HandsDownForLine = static s =>
    {
        s.ShowHands(false);
        s.ShowWhiteChargeEffect(false);
        return LineWait;
    };

    private static readonly Action<ActiveSKillKame_Goku> LineOrDash = static s =>
    {
        int id = s.HeroId;
        int template;
        if (IsSpiderDash(id))
        {
            s.StartRoutineAndForget(s.WaitCaptain());
            return;
        }
        if (id == 30) template = 1;
        else if (IsSpiderLine(id)) template = 10;
        else return;

        s.objSkill = s.SpawnPower1(template, Vector3.zero);
        s.HoldOnCaster(s.objSkill);
        s.Tilt(true);
        BaseSkill line = SkillOf<BaseSkill>(s.objSkill);
        if (!line) return;
        s.Ready(line, LineHit);
        // The line starts growing on the next frame, by which time it stands at the power-1 point.
        line.Action();
        s.objSkill.transform.position = s.PositionOf(s.PowerPoint1());
    };
}

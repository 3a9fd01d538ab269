using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

// The ultimates that repeat one strike at a steady pace: eight plasma lines, ten sword strikes,
// and the titan's rain, during which the titan itself hides on the opponent's spot.
public partial class ActiveSkillPower2
{
    private const int PlasmaLines = 8, PlasmaTemplate = 6;
    private const int SwordStrikes = 10, SwordTemplate = 9;
    private const int RainDrops = 12, RainTemplate = 32, RainHeight = 10;

    /// <summary>
    /// The copies of the power-2 templates of <paramref name="templates"/> that one cast can have out
    /// at once beyond what a run of the pool sizes is likely to see, by name: the rain's twelve rocks,
    /// each out until it lands on the victim or leaves the arena.
    /// </summary>
    internal static Dictionary<string, int> MostOutInACast(GameObject[] templates) =>
        templates is not null && RainTemplate < templates.Length && templates[RainTemplate]
            ? new Dictionary<string, int>(StringComparer.Ordinal) { [templates[RainTemplate].name] = RainDrops }
            : new Dictionary<string, int>(StringComparer.Ordinal);
    private const int RainLeft = -4, RainRight = 4;
    // The sword strikes are each a share of eight times 0.15 of the damage.
    private const float SwordFactor = 0.15f * 8f;

    private static readonly WaitForSeconds TenthSecond = new(0.1f);
    private static readonly WaitForSeconds FifthSecond = new(0.2f);
    private static readonly WaitForSeconds SwordAfterglow = new(1.3f);
    private static readonly HitValues ReadyPlasma = new(1f, false, 2f, 3, 3f, false, 0.2f, true, true);
    private static readonly HitValues ReadySword = new(SwordFactor, false, 0f, 2, 5f, true, 0.2f, true, true);
    private static readonly HitValues ReadyRain = new(0.5f, true, 0f, 6, 0.5f, true, 0.2f, false, true);

    /// <summary>Eight plasma lines from the power-2 point, 0.1 s apart, the caster leaning in throughout.</summary>
    public IEnumerator UltimatePlastma()
    {
        yield return TenthSecond;
        for (int i = 0; i < PlasmaLines; i++)
        {
            GameObject line = SpawnPower1(PlasmaTemplate, Vector3.zero);
            // Every line sounds on the player's source, whichever side fires it.
            FightSoundLink.PlaySoundPlayer?.Invoke(1, false, false);
            this.HoldOnCaster(line);
            this.Tilt(true);
            if (line && line.GetComponent<UltimatePlasmaIronMan>() is { } plasma)
            {
                this.Ready(plasma, ReadyPlasma);
                line.transform.position = this.PositionOf(this.PowerPoint2());
                plasma.Action();
            }
            yield return TenthSecond;
        }
        this.Tilt(false);
    }

    /// <summary>Ten sword strikes, 0.1 s apart, under the caster's white charge, which burns on 1.3 s after the last.</summary>
    public IEnumerator DelaySuperMan()
    {
        SlotCaster.Shown(this.WhiteCharge(), true);
        for (int i = 0; i < SwordStrikes; i++)
        {
            GameObject sword = SpawnPower2(SwordTemplate, Vector3.zero);
            SkillUntimateThorOld = sword;
            this.HoldBonusOnCaster(sword);
            if (sword && sword.GetComponent<SkillSword2ThorBonus>() is { } strike)
            {
                this.Ready(strike, ReadySword);
                strike.Action();
            }
            yield return TenthSecond;
        }
        yield return SwordAfterglow;
        SlotCaster.Shown(this.WhiteCharge(), false);
    }

    /// <summary>
    /// The titan vanishes onto the opponent's spot while twelve drops fall from 10 above it, over
    /// eight columns around it, 0.2 s apart; then it shows again where the opponent stands.
    /// </summary>
    public IEnumerator UltimateThanos67()
    {
        FighterBehaviour caster = this.Caster();
        GameObject own = this.OwnTarget(), opponent = this.OpponentTarget();
        if (caster && caster.boxCollider2D) caster.boxCollider2D.enabled = false;
        if (own && opponent) own.transform.position = opponent.transform.position;
        ShowFighter(own, false);
        yield return HalfSecond;

        bool isPlayer = this.IsPlayerSide();
        for (int i = 0; i < RainDrops; i++)
        {
            Vector3 at = opponent ? opponent.transform.position : transform.position;
            at += new Vector3(GameRandom.Range(RainLeft, RainRight), RainHeight, 0f);
            GameObject drop = SpawnPower2(RainTemplate, at);
            if (drop && drop.GetComponent<BaseSkill>() is { } skill)
            {
                skill.types = targetType;
                drop.tag = isPlayer ? FightTags.SpamShot : FightTags.SpamShotEnemy;
                this.Ready(skill, ReadyRain);
            }
            this.PlaySound(2);
            this.PlayVoice(1);
            yield return FifthSecond;
        }

        caster = this.Caster();
        if (caster && caster.boxCollider2D) caster.boxCollider2D.enabled = true;
        ShowFighter(own, true);
        if (own && opponent) own.transform.position = opponent.transform.position;
    }

    /// <summary>Shows or hides a fighter by its target object's skeleton.</summary>
    private static void ShowFighter(GameObject target, bool shown)
    {
        if (target && target.GetComponent<SkeletonAnimation>() is { } figure) figure.enabled = shown;
    }
}

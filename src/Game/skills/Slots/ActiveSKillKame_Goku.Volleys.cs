using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

// The routines that fire many small objects one after another: the eye volley of the gunmen and
// tricksters, the titan's ten swords and the rain of the armoured genius.
public partial class ActiveSKillKame_Goku
{
    private const int VolleyShots = 7;
    private const int Swords = 10;
    private const int RainDrops = 8;
    private static readonly WaitForSeconds VolleyGap = new(0.1f);
    private static readonly WaitForSeconds SwordGap = new(0.1f);
    private static readonly WaitForSeconds SwordsLinger = new(1.3f);
    private static readonly WaitForSeconds RainWait = new(0.5f);
    private static readonly WaitForSeconds RainGap = new(0.2f);
    // A tenth of the caster's damage, four times over, for each sword.
    private static readonly HitValues SwordHit = new(0.1f * 4f, false, 0f, 2, 5f, true, 0.2f, true, true);
    private static readonly HitValues ShardHit = new(0.5f, true, 0f, 6, 0.5f, true, 0.2f, false, true);

    // The spam shots a volley fires, by hero (see FireVolleyShot).
    private static readonly int[] VolleyTemplates = { 17, 9, 19, 4 };
    private const int SwordTemplate = 9;

    /// <summary>
    /// Adds to <paramref name="most"/> the copies these casts can have out at once, by template name,
    /// where a run of the pool sizes may see fewer: two volleys' seven shots (a shot is out until it
    /// hits or leaves the arena, and the next volley may come before the last shot has gone) and the ten swords.
    /// </summary>
    internal static void AddMostOutInACast(Dictionary<string, int> most, GameObject[] spam, GameObject[] power2)
    {
        foreach (int t in VolleyTemplates) Raise(most, spam, t, 2 * VolleyShots);
        Raise(most, power2, SwordTemplate, Swords);
    }

    private static void Raise(Dictionary<string, int> most, GameObject[] templates, int index, int copies)
    {
        if (templates is null || index >= templates.Length || !templates[index]) return;
        SkillPoolSizes.RaiseTo(most, templates[index].name, copies);
    }

    /// <summary>Seven shots from the two eyes in turn, a tenth of a second apart.</summary>
    public IEnumerator IEActiveSkill_WinterSoldier_Loki_RedSkull_DeadPool() => volleys.Take().For(this);

    // Volleys that ended, for the next: a new routine for each made garbage in the middle of a match.
    private readonly StepBodyShelf<Volley> volleys = new();

    /// <summary>The steps of the eye volley, one per shot, kept and used again once it ends.</summary>
    private sealed class Volley : StepBody<ActiveSKillKame_Goku>
    {
        protected override bool Step(ActiveSKillKame_Goku s, int shot)
        {
            if (shot == 0 && SlotOwner.RigOf(s) == Characters.Joker) s.Tilt(true);
            s.FireVolleyShot(shot);
            return shot + 1 < VolleyShots ? Yield(shot + 1, VolleyGap) : End();
        }
    }

    private void FireVolleyShot(int i)
    {
        this.PlayWeaponSound(0);
        Transform start = Eye(i % 2 == 1);
        (int template, int effect) = HeroId switch
        {
            >= 27 and <= 29 => (17, 6),
            31 => (9, 3),
            45 or 46 => (19, 6),
            _ => (4, 3),
        };
        GameObject shot = SpawnSpam(template, start ? start.position : transform.position);
        ShowChargeEffect(false);
        this.ShowHands(false);
        BaseSkill mover = SkillOf<BaseSkill>(shot);
        if (!mover) return;
        mover.types = targetType;
        this.Ready(mover, new HitValues(0.875f, false, 2f, effect, 3f, true, 0.2f, true, true));
        mover.Action();
    }

    /// <summary>Ten swords that fall on the opponent, a tenth of a second apart.</summary>
    public IEnumerator DelayThanos()
    {
        ShowWhiteChargeEffect(false);
        for (int i = 0; i < Swords; i++)
        {
            if (i > 0) yield return SwordGap;
            SkillUntimateThorOld = SpawnPower2(9, Vector3.zero);
            this.HoldBonusOnCaster(SkillUntimateThorOld);
            BaseSkill sword = SkillOf<BaseSkill>(SkillUntimateThorOld);
            if (!sword) continue;
            this.Ready(sword, SwordHit);
            sword.Action();
        }
        yield return SwordGap;
        yield return SwordsLinger;
        ShowChargeEffect(false);
        ShowWhiteChargeEffect(false);
    }

    /// <summary>Eight shards that drop on the opponent from high above, each on its own.</summary>
    public IEnumerator GreatLexLuthor()
    {
        yield return RainWait;
        for (int i = 0; i < RainDrops; i++)
        {
            if (i > 0) yield return RainGap;
            Vector3 at = OpponentPosition() + new Vector3(GameRandom.Range(-4, 4), 10f, 0f);
            GameObject drop = SpawnPower2(32, at);
            BaseSkill shard = SkillOf<BaseSkill>(drop);
            if (!shard) continue;
            shard.types = targetType;
            drop.tag = IsPlayer ? FightTags.SpamShot : FightTags.SpamShotEnemy;
            // No Action: the shard falls by itself from its readying on.
            this.Ready(shard, ShardHit);
            this.PlaySound(2);
            this.PlayVoice(1);
        }
    }
}

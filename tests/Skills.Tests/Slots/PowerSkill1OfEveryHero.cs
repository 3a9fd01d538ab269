using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// Power skill 1 of every hero, cast by the player or by the computer in a versus fight of the hero
/// against itself, through the real loop (the press or decision, the slot's phases, the
/// animator's hooks): the hero's attack appears, its first hit takes the hit values' damage (a whole
/// number of hits, since twin lasers may land in one frame), and it ends, leaving neither side
/// frozen or locked out.
/// </summary>
public class PowerSkill1OfEveryHero : SkillFightBase
{
    private const int Heroes = 84;
    // Small enough that a float still tells the hundredths of a hit apart.
    private const float Plenty = 50000f;

    public static IEnumerable<object[]> EveryHero() => Enumerable.Range(0, Heroes).Select(id => new object[] { id });

    /// <summary>The first hit's damage over its owner's damage, by hero.</summary>
    private static float HitFactor(int hero) => hero switch
    {
        14 or 27 or 28 or 29 or 31 or 34 or 35 or 45 or 46 or 52 => 0.875f, // the seven-shot eye volley
        12 => 3.5f,                                                         // twin eye lasers
        20 or 21 or 22 or 49 or 50 or 51 => 1f,                             // the clinging lightning
        68 or 69 => 0.4f,                                                   // the titan's swords and great skill
        70 or 71 or 72 => 0.5f,                                             // the falling shards
        _ => 4f,                                                            // beams, lines, bolts, dashes, pulls, throws
    };

    [Theory]
    [MemberData(nameof(EveryHero))]
    public void ThePlayerPreparesAndReleasesTheHerosOwnAttack(int hero)
    {
        StartAgainstItself(hero);
        // The speedster's first touch is a fixed 1.
        float hit = hero == 82 ? 1f : HitFactor(hero) * Player.Damage;
        CastAndWatch(TargetType.Player, Opponent, hit, () => TapKey(KeyCode.I));
        // The great skill holds the buttons until it slides away.
        Assert.True(RunUntil(() => gm.canvasGroup.blocksRaycasts, 2f), "the player's buttons stayed locked");
        Assert.False(Opponent.isFeeze, "the opponent stayed frozen");
    }

    [Theory]
    [MemberData(nameof(EveryHero))]
    public void TheComputerPreparesAndReleasesTheHerosOwnAttack(int hero)
    {
        StartAgainstItself(hero);
        CastAndWatch(TargetType.Enemy, Player, HitFactor(hero) * Opponent.damesSkill, () =>
        {
            Opponent.aiState = AIState.SkillPower1State;
            Run(Step);
        });
        Assert.True(RunUntil(() => !Opponent._IsOnSkillPower1 && !Opponent.isFeeze, 1f), "the computer was not handed back");
        Assert.True(gm.canvasGroup.blocksRaycasts, "the player's buttons stayed locked");
    }

    /// <summary>A versus fight of the hero against itself, both fighters full of KI and too tough to fall.</summary>
    private void StartAgainstItself(int hero)
    {
        Characters rig = GameCatalogue.Current.HeroRigs[hero].characters;
        StartAgainst(hero, hero);
        Assert.Equal(rig, Player.character);
        Assert.Equal(rig, Opponent.characters);
        Player.MaxHp = Player.Hp = Plenty;
        Opponent.MaxHp = Opponent.Hp = Plenty;
        Player.Ki = Player.MaxKi;
    }

    private void CastAndWatch(TargetType side, FighterBehaviour victim, float hit, Action cast)
    {
        string who = side == TargetType.Player ? "the player's" : "the computer's";
        ActiveSKillKame_Goku slot = side == TargetType.Player ? Player.activeSkillPower1 : Opponent.activeSkillPower1;
        float last = HpOf(victim);
        var drops = new List<float>();
        bool appeared = false;

        cast();
        Assert.True(slot.isCharging || slot.isSkilling, $"{who} power skill 1 did not start");
        bool done = RunUntil(() =>
        {
            appeared |= LiveSkillObjects(side).Any();
            float hp = HpOf(victim);
            if (hp < last - 0.0001f) drops.Add(last - hp);
            last = hp;
            return appeared && drops.Count > 0 && !slot.isCharging && !slot.isSkilling && Ended(side);
        }, 7f);

        Assert.True(appeared, $"{who} attack never appeared");
        Assert.True(drops.Count > 0, $"{who} attack never hit");
        float hits = drops[0] / hit;
        Assert.True(hits >= 0.999f && MathF.Abs(drops[0] - MathF.Round(hits) * hit) < 0.02f,
            $"{who} first hit took {drops[0]}, not a whole number of {hit}");
        Assert.True(done, $"{who} attack did not end: {string.Join(", ", LiveSkillObjects(side).Select(s => s.name))}");
    }

    private static float HpOf(FighterBehaviour fighter) => fighter is CharController c ? c.Hp : ((EnemyController)fighter).Hp;

    /// <summary>Skill objects of <paramref name="side"/> now in the fight (a hit box only while it is out).</summary>
    private static IEnumerable<BaseSkill> LiveSkillObjects(TargetType side) =>
        GameObject.FindObjectsOfType<BaseSkill>().Where(s => s.gameObject.activeInHierarchy && s.types == side);

    /// <summary>
    /// Nothing of <paramref name="side"/> can strike any more. A beam that rests where it ended, its
    /// collider off, stays as the caster's skill object until something hits the caster.
    /// </summary>
    private bool Ended(TargetType side)
    {
        GameObject held = side == TargetType.Player ? Player.objSkill : Opponent.objSkill;
        return LiveSkillObjects(side).All(s => s.gameObject == held && !s.GetComponentsInChildren<Collider2D>().Any(c => c.enabled));
    }
}

using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;
using Skirmora.TestSupport;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// Every hero's ultimate through the real fight loop, in one fight of the hero against itself: the
/// player's press and the computer's decision each charge and release it, its own objects appear,
/// its first hit takes a whole number of its hit values' damage off the other side, and when the
/// release is over nothing of it is left. Then the player's ultimate is cut short by a hit during
/// the charge: what it held is gone, nothing of it is released later, and the controls are back.
/// </summary>
public class UltimatesOfEveryHero : SkillFightBase
{
    private const float Tough = 1_000_000f;
    private const int WatchEvery = 4;

    public static IEnumerable<object[]> EveryHero() =>
        CatalogueData.Rows("hero_rigs.json")
            .Select(r => new object[] { Enum.Parse<Characters>(r.Text("characters")), r.Int("ID") });

    [Theory]
    [MemberData(nameof(EveryHero))]
    public void BothSidesReleaseTheirOwnUltimateAndACutShortOneLeavesNothing(Characters rig, int hero)
    {
        StartAgainst(hero, hero);
        Assert.Equal(rig, Player.character);
        Assert.Equal(rig, Opponent.characters);
        UltimateExpectations.Expected expected = UltimateExpectations.Of(rig, hero);

        Release(TargetType.Player, expected, () => TapKey(KeyCode.O));
        Release(TargetType.Enemy, expected, () =>
        {
            Opponent.Ki = Opponent.maxKI;
            Opponent.aiState = AIState.SkillPower2State;
            Run(Step);
        });
        CutShort(expected);
    }

    /// <summary>Both fighters back on their feet, apart, tough and full of KI, at normal speed, for the next use.</summary>
    private void Ready()
    {
        Tween.Kill(Player.transform);
        Tween.Kill(Opponent.transform);
        Time.timeScale = 1f;
        gm.slomoDur = -1f;
        Opponent.OnReset(false);
        Opponent.IsStandUp = Opponent.IsHit = false;
        Opponent.aiState = AIState.None;
        Player.isFalling = Player.isStandUp = Player.isHit = false;
        foreach (Rigidbody2D body in new[] { Player.rigidbody2D, Opponent.rigidbody2D })
        {
            body.gravityScale = 0f;
            body.velocity = Vector2.zero;
            body.constraints = RigidbodyConstraints2D.FreezeAll;
        }
        Place(-3f, 3f);
        Player.MaxHp = Player.Hp = Tough;
        Opponent.MaxHp = Opponent.Hp = Tough;
        Player.Ki = Player.MaxKi;
        Opponent.Ki = Opponent.maxKI;
        Player.activeSkillPower2.IsCooldown = false;
        // The animators leave the reaction states before the next use.
        Run(0.1f);
    }

    private void Release(TargetType side, UltimateExpectations.Expected expected, Action cast)
    {
        Ready();
        bool isPlayer = side == TargetType.Player;
        ActiveSkillPower2 slot = isPlayer ? Player.activeSkillPower2 : Opponent.activeSkillPower2;
        Func<float> victimHp = isPlayer ? () => Opponent.Hp : () => Player.Hp;
        Func<float> casterHp = isPlayer ? () => Player.Hp : () => Opponent.Hp;
        var seen = new HashSet<string>();
        float hp = victimHp();
        float? firstDrop = null;
        float basis = slot.DamageBasis();

        cast();
        Assert.True(slot.isCharging || slot.isSkilling, $"{side}: the ultimate did not start");
        bool started = false;
        int frame = 0;
        // Until the release is over and every object of the ultimate has gone (knock-downs slow the
        // time down). The objects are looked for every few frames: each lives longer than that.
        bool over = RunUntil(() =>
        {
            float now = victimHp();
            if (firstDrop is null && now < hp) firstDrop = hp - now;
            started |= slot.isSkilling;
            if (frame++ % WatchEvery != 0) return false;
            List<BaseSkill> flying = ActiveObjects(side);
            foreach (BaseSkill s in flying) seen.Add(UltimateExpectations.SourceOf(gm, s.gameObject));
            return started && !slot.isCharging && !slot.isSkilling && flying.Count == 0;
        }, 14f);

        string what = $"{side} hero {expected.hero}";
        Assert.True(over, $"{what}: the ultimate did not end; still out: {string.Join(", ", ActiveObjects(side).Select(s => s.name))}");
        foreach (string source in expected.sources)
            Assert.True(seen.Contains(source), $"{what}: {source} never appeared; seen {string.Join(", ", seen)}");
        Assert.True(firstDrop is not null, $"{what}: nothing hit the other side; seen {string.Join(", ", seen)}");
        float[] factors = expected.FactorsFor(side);
        Assert.True(factors.Any(f => IsWholeMultiple(firstDrop.Value / basis, f)),
            $"{what}: the first hit took {firstDrop / basis} times the damage, not a multiple of {string.Join(" or ", factors)}");
        Assert.Equal(Tough, casterHp());
        Assert.False(gm.bgBlack.activeSelf);
        Assert.True(gm.cameraController.isDualTarget);
    }

    private void CutShort(UltimateExpectations.Expected expected)
    {
        Ready();
        ActiveSkillPower2 slot = Player.activeSkillPower2;
        TapKey(KeyCode.O);
        Run(0.2f);
        Assert.True(slot.isCharging);
        var held = new[] { slot.objSkill, slot.SkillUntimateThorOld, Player.objSkill, Player.objSkill_Bonus }
            .Where(o => o && !o.name.StartsWith(SkillStrikeBox.ChildName, StringComparison.Ordinal)).ToList();
        float hp = Opponent.Hp;

        ((IHealth)Player).TakeDamage(1f, null, false, 0f, 0, 0.1f, Player.transform.position, false, 0f, false, false);
        // What the hit ended is back in its pool or, destroyed, gone at the end of its frame.
        Run(Step);

        Assert.All(held, o => Assert.False(o && o.activeInHierarchy, $"{o.name} outlived the hit"));
        Assert.False(slot.isCharging || slot.isSkilling);
        Assert.False(gm.bgBlack.activeSelf);
        Assert.True(gm.canvasGroup.blocksRaycasts, "the controls were not given back");
        Assert.True(gm.directionControl.gameObject.activeSelf);
        Run(1.8f);
        Assert.False(Player.isChargeSkill || Player.isPowerSkill);
        if (expected.freeOfTheCaster.Length > 0) return;
        Assert.Equal(hp, Opponent.Hp);
        Assert.Empty(ActiveObjects(TargetType.Player));
    }

    private static bool IsWholeMultiple(float ratio, float factor)
    {
        float k = ratio / factor;
        return k > 0.99f && MathF.Abs(k - MathF.Round(k)) < 0.01f;
    }

    /// <summary>The skill objects of <paramref name="side"/> out in the fight now (an armed strike box among them).</summary>
    private static List<BaseSkill> ActiveObjects(TargetType side) =>
        GameObject.FindObjectsOfType<BaseSkill>().Where(s => s.gameObject.activeInHierarchy && s.types == side).ToList();
}

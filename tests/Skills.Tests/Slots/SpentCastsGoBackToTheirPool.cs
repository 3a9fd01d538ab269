using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// What power skill 1 puts out and is spent by its end (the web and the rope cast from the eyes and
/// drawn back, the bolt that comes down on the victim) goes back to its pool, and the next cast takes
/// the same copies again and strikes as the first did. Each was once destroyed at its end, so every
/// cast made its pool copy the template anew mid-match.
/// </summary>
public class SpentCastsGoBackToTheirPool : SkillFightBase
{
    [Theory]
    [InlineData(33, 5, 2)]  // the web, one from each eye
    [InlineData(74, 18, 2)] // the rope, one from each eye
    [InlineData(8, 2, 1)]   // the bolt
    public void Two_casts_use_the_same_copies_strike_and_leave_them_in_the_pool(int hero, int template, int copiesPerCast)
    {
        StartAgainst(hero, hero);
        // The first cast's strike must not end the match before the second.
        Opponent.MaxHp = Opponent.Hp = 1e6f;
        GameObject made = gm.arrPrefabSkillPower1Mavel[template];
        var first = new HashSet<GameObject>();

        ActiveSKillKame_Goku slot = Player.activeSkillPower1;
        for (int cast = 0; cast < 2; cast++)
        {
            Assert.True(RunUntil(() => !slot.IsCooldown, slot.TimeCooldown + 1f));
            Player.Ki = Player.MaxKi;
            HoldOpponentStill();
            float hp = Opponent.Hp;
            TapKey(KeyCode.I);
            var drawn = new HashSet<GameObject>();
            Assert.True(RunUntil(() =>
            {
                drawn.UnionWith(OutCopies(made));
                return drawn.Count > 0 && !slot.isCharging && !slot.isSkilling && !OutCopies(made).Any();
            }, 6f), $"cast {cast}: nothing was put out, or it was not taken away");

            // Its hit may land a moment after the copies are gone.
            Assert.True(RunUntil(() => Opponent.Hp < hp, 3f), $"cast {cast} did not strike");
            Assert.Equal(copiesPerCast, drawn.Count);
            GameObject[] waiting = ObjectPool.instance.PooledCopies(made);
            Assert.All(drawn, copy => Assert.True(copy && !copy.activeSelf && waiting.Contains(copy), $"cast {cast}: a copy was not handed back"));
            if (cast == 0) first.UnionWith(drawn);
        }
        Assert.All(first, copy => Assert.Contains(copy, ObjectPool.instance.PooledCopies(made)));
    }

    /// <summary>Copies of <paramref name="template"/> handed out and not back yet.</summary>
    private static IEnumerable<GameObject> OutCopies(GameObject template) =>
        GameObject.FindObjectsOfType<Transform>()
            .Select(t => t.gameObject)
            .Where(g => g.activeInHierarchy && ObjectPool.TemplateOf(g) == template);
}

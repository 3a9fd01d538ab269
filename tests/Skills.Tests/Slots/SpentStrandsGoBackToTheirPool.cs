using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// The web and the rope that power skill 1 casts from the eyes and draws back are handed back to
/// their pool once spent, and the next cast takes the same strands again (each strand was once
/// destroyed at its end, so every cast made its pool copy the template anew mid-match).
/// </summary>
public class SpentStrandsGoBackToTheirPool : SkillFightBase
{
    [Theory]
    [InlineData(33, 5)]  // the web
    [InlineData(74, 18)] // the rope
    public void Two_casts_use_the_same_strands_and_leave_them_in_the_pool(int hero, int strand)
    {
        StartAs(hero);
        // The first cast's strike must not end the match before the second.
        Opponent.MaxHp = Opponent.Hp = 1e6f;
        GameObject template = gm.arrPrefabSkillPower1Mavel[strand];
        var first = new HashSet<GameObject>();

        ActiveSKillKame_Goku slot = Player.activeSkillPower1;
        for (int cast = 0; cast < 2; cast++)
        {
            Assert.True(RunUntil(() => !slot.IsCooldown, slot.TimeCooldown + 1f));
            Player.Ki = Player.MaxKi;
            Place(-3f, 3f);
            TapKey(KeyCode.I);
            var drawn = new HashSet<GameObject>();
            Assert.True(RunUntil(() =>
            {
                drawn.UnionWith(OutCopies(template));
                return drawn.Count > 0 && !slot.isCharging && !slot.isSkilling && !OutCopies(template).Any();
            }, 6f), $"cast {cast}: the strands were not drawn, or not taken away");

            // One strand from each eye, both alive and waiting in the pool again.
            Assert.Equal(2, drawn.Count);
            GameObject[] waiting = ObjectPool.instance.PooledCopies(template);
            Assert.All(drawn, copy => Assert.True(copy && !copy.activeSelf && waiting.Contains(copy), $"cast {cast}: a strand was not handed back"));
            if (cast == 0) first.UnionWith(drawn);
        }
        Assert.All(first, copy => Assert.Contains(copy, ObjectPool.instance.PooledCopies(template)));
    }

    /// <summary>Copies of <paramref name="template"/> handed out and not back yet.</summary>
    private static IEnumerable<GameObject> OutCopies(GameObject template) =>
        GameObject.FindObjectsOfType<LineRenderer>()
            .Select(l => l.gameObject)
            .Where(g => g.activeInHierarchy && ObjectPool.TemplateOf(g) == template);
}

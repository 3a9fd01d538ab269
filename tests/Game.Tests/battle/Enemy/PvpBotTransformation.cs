/*
 * Calls OnUsingSpecialSkill on the computer's fighter and steps the fight to check which state
 * flags are up before, during and after the aura. The first test walks the whole timeline and
 * hands the visible part to AssertAura, which checks a different sign for each bot. The other two
 * make the same call where it must have no effect: outside the PvP mode, and after the match has
 * ended.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The PvP bot's transformation: a frozen two-second wind-up, then its hero's aura for its break-through row's time.</summary>
public class PvpBotTransformation : OpponentFightBase
{
    [Theory]
    [InlineData(1)] // enlarging aura
    [InlineData(4)] // the map gives way to the aura's backdrop
    [InlineData(6)] // darkened figure
    public void TheAuraShowsAfterTheWindUpAndGoesAfterTheRowsTime(int bot)
    {
        EnemyController e = StartQuietMatch($"mode=pvp,hero=20,opponent={bot},map=2");
        GameManager gm = Manager;
        // Read before the skill starts, because bot 1 must return to this scale when its aura
        // ends.
        float scale = e.transform.localScale.x;

        e.OnUsingSpecialSkill();

        Assert.True(e.isFeeze && e.IsRegenKi && e.isTransformSpecial);
        Assert.False(gm.canvasGroup.blocksRaycasts);
        float ki = e.Ki; // the wind-up shows the charge aura but adds no KI

        Run(1.9f);
        Assert.True(e.isFeeze);
        Assert.False(e.isUsingBreakThrough);
        // The checks at 1.9 s and 2.1 s stand on either side of the two-second mark.
        Run(0.2f);
        Assert.False(e.isFeeze || e.IsRegenKi || e.isTransformSpecial);
        Assert.True(e.isUsingBreakThrough);
        Assert.True(gm.canvasGroup.blocksRaycasts);
        Assert.Equal(ki, e.Ki);
        AssertAura(e, gm, bot, on: true, scale);

        Run(e.limitTimeBreak + 0.1f);
        Assert.False(e.isUsingBreakThrough);
        AssertAura(e, gm, bot, on: false, scale);
    }

    private static void AssertAura(EnemyController e, GameManager gm, int bot, bool on, float scale)
    {
        switch (bot)
        {
            case 1:
                Assert.Equal(on ? 1.25f : scale, e.transform.localScale.x, 4);
                break;
            case 4:
                Assert.Equal(on, gm.bgrSkill.activeSelf);
                // Index 2 is the map=2 of the settings, so the two change together.
                Assert.Equal(!on, gm.arrBg[2].activeSelf);
                break;
            case 6:
                Assert.Equal(on ? Color.black : Color.white, e.GetComponent<SkeletonAnimation>().skeleton.color);
                break;
        }
    }

    [Theory]
    [InlineData("mode=versus,hero=20,opponent=1")]
    [InlineData("mode=challenge,hero=20")]
    public void OnlyAPvpBotTransforms(string settings)
    {
        EnemyController e = StartQuietMatch(settings);

        e.OnUsingSpecialSkill();
        Run(3f);

        Assert.False(e.isFeeze || e.isTransformSpecial || e.isUsingBreakThrough);
    }

    [Fact]
    public void NoTransformationStartsOnceTheFightHasEnded()
    {
        EnemyController e = StartQuietMatch("mode=pvp,hero=20,opponent=1");
        Manager.isEndMatch = true;

        // No frame runs after this call: the flags would go up within it, as the first test shows.
        e.OnUsingSpecialSkill();

        Assert.False(e.isFeeze || e.isTransformSpecial);
    }
}

/*
 * Presses the break-through through OnUsingSkillBreak in a running story fight, then advances
 * frames and reads the outcome from the player and the game manager. xUnit builds a new instance
 * for each test, so the constructor sets up a fresh fight and the same row every time. The tests
 * cover one full run, the use limit, the states that refuse a press, the pause and the panel's
 * cooldown.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The break-through: 1.6 s of transformation with the opponent frozen and the HUD hidden, then the
/// raised damage for the row's time and 200 ms more, as many times per fight as the row allows.
/// </summary>
public class BreakThroughTransformsForItsTime : FlowTestBase
{
    private readonly GameManager gm;
    private readonly CharController player;

    public BreakThroughTransformsForItsTime()
    {
        gm = Running("mode=story,level=6");
        player = gm.charController;
        player.dataBreak = new BreakThroughData { percentIncrease = 50, timeDuring = 10, limitUse = 2 };
        player.limitUseBreak = 2;
        // A walking fighter is refused, so the player must stand still for the presses to count.
        player.isMove = false;
    }

    [Fact]
    public void TheDamageRisesByHalfForTenSecondsAndTwoHundredMillisecondsThenComesBack()
    {
        float damage = player.Damage;
        player.OnUsingSkillBreak();
        Assert.True(gm.enemyController.isFeeze);
        Assert.False(gm.canvasGroup.blocksRaycasts);
        Assert.Equal(damage * 1.5f, player.Damage, 3);

        Run(1.6f + Step);
        Assert.True(player.isUsingBreakThrough);
        Assert.Equal(1, player.indexUseBreak);
        Assert.False(gm.enemyController.isFeeze);
        Assert.True(gm.canvasGroup.blocksRaycasts);
        Assert.Equal("10", gm.txtTimerSpecial.text);

        // The row's 10 s start when the 1.6 s transformation ends, so this stops just short of
        // their end and the next two frames cross it.
        Run(10f - 3 * Step);
        Assert.True(player.isUsingBreakThrough);
        Assert.Equal(1f, gm.canvasGroup.alpha);
        Run(2 * Step);
        Assert.False(player.isUsingBreakThrough);
        Assert.Equal("", gm.txtTimerSpecial.text);
        // The flag and the timer text go first; the damage stays at 1.5 times until the extra 200
        // ms have passed.
        Assert.Equal(damage * 1.5f, player.Damage, 3);
        Run(0.2f + Step);
        Assert.Equal(damage, player.Damage, 3);
    }

    [Fact]
    public void ARowAllowingTwoUsesRefusesTheThird()
    {
        for (int use = 1; use <= 2; use++)
        {
            player.OnUsingSkillBreak();
            Run(1.6f + 10f + 0.3f);
            Assert.Equal(use, player.indexUseBreak);
            // The panel's special cooldown, started with the transformation, runs out first.
            RunUntil(() => !gm.btnSkillCanvas.isCdSpecial, 120f);
        }
        player.OnUsingSkillBreak();
        // An accepted press freezes the opponent within the call, so an unfrozen opponent shows
        // the refusal before any frame runs.
        Assert.False(gm.enemyController.isFeeze);
        Run(2f);
        Assert.Equal(2, player.indexUseBreak);
        Assert.False(player.isUsingBreakThrough);
    }

    [Fact]
    public void AFighterBusyWalkingOrDownCannotTransform()
    {
        player.isMove = true;
        player.OnUsingSkillBreak();
        player.isMove = false;
        // Walking is cleared first, so only the fall can refuse this second press.
        player.isFalling = true;
        player.OnUsingSkillBreak();
        Run(2f);
        Assert.Equal(0, player.indexUseBreak);
    }

    [Fact]
    public void TheClockStandsStillWhileTheFightIsPaused()
    {
        player.OnUsingSkillBreak();
        Run(1.6f + Step);
        float left = player.timerDuringBreak;
        gm.OnClickPause();
        Run(3f);
        Assert.Equal(left, player.timerDuringBreak);
    }

    [Fact]
    public void WhileThePanelsSpecialCooldownRunsANewTransformationIsRefused()
    {
        player.OnUsingSkillBreak();
        Run(1.6f + Step);
        Assert.True(gm.btnSkillCanvas.isCdSpecial);
        // 30 s outlasts the 12.5 s still to run. The first transformation is over by the second
        // press and one of two uses is left, so only the cooldown can refuse it.
        gm.btnSkillCanvas.timerCdSpecial = 30f;
        Run(10.5f);
        player.OnUsingSkillBreak();
        Run(2f);
        Assert.Equal(1, player.indexUseBreak);
    }
}

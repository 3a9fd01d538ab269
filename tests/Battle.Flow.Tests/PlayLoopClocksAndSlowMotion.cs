/*
 * Runs a story fight frame by frame and checks what its per-frame update does to the time scale,
 * the two clocks and the HUD. Each test sets fields or presses a control on the game manager, runs
 * a chosen stretch of time and compares the values before and after. Time.timeScale is shared by
 * slow motion and the pause, so several tests look at how one leaves the other's value alone.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The per-frame play: slow motion and its return (mended: it stops at exactly 1, and a pause is
/// not undone by it), the play clock and the fight clock, the pause button, the KI notice, the combo
/// counters and the move-mode control.
/// </summary>
public class PlayLoopClocksAndSlowMotion : FlowTestBase
{
    private readonly GameManager gm;

    public PlayLoopClocksAndSlowMotion() => gm = Running("mode=story,level=3");

    [Fact]
    public void SlowMotionHoldsForItsRealSecondsThenClimbsBackToExactlyOne()
    {
        gm.PlaySlowMotionEffect(0.45f, 1.5f);
        Run(1.48f);
        Assert.Equal(0.45f, Time.timeScale);
        // Now 1.52 s in, just past the hold, so the climb has made at most a step or so of 0.1.
        Run(0.04f);
        Assert.InRange(Time.timeScale, 0.45f, 0.6f);

        // The climb gains 0.1 a frame at 0.02 s a frame: from 0.45 its last step would end at 1.05.
        Run(0.2f);
        Assert.Equal(1f, Time.timeScale);
        Run(1f);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void ANewSlowMotionDuringOneRestartsItAtTheNewScaleAndLength()
    {
        gm.PlaySlowMotionEffect(0.4f, 1.5f);
        Run(1f);
        gm.PlaySlowMotionEffect(0.5f, 2f);
        // The first slow motion would have ended 0.5 s into this run; a scale still at 0.5 after
        // 1.9 s shows that the new 2 s length replaced it.
        Run(1.9f);
        Assert.Equal(0.5f, Time.timeScale);
        Run(0.4f);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void ThePauseHoldsTimeStillUntilThePauseScreenLetsGo()
    {
        gm.PlaySlowMotionEffect(0.4f, 0.1f);
        gm.OnClickPause();
        float played = gm.timePlaying;
        // Long enough for the 0.1 s slow motion to run out during the pause; its climb back would
        // show as a scale above 0.
        Run(2f);

        Assert.Equal(0f, Time.timeScale);
        Assert.True(gm.isPaused);
        Assert.Equal(0f, gm.charController.anim.speed);
        Assert.Equal(0f, gm.enemyController.anim.speed);
        Assert.Equal(played, gm.timePlaying);
        // Skips the intro's banner opening and closing, so the pause screen must be the only one
        // opened since, and only once.
        Assert.Equal(new[] { "pause open" }, screens.Names.Skip(2));
    }

    [Fact]
    public void ThePlayClockStopsWhilePausedAndAfterTheEndTheFightClockOnlyWithItsFlag()
    {
        Run(1f);
        float played = gm.timePlaying, clock = gm.timeDuration;
        Assert.InRange(played, 0.98f, 1.02f);

        // The end of the fight stops timePlaying, while timeDuration runs on until isRunningTime
        // is cleared.
        gm.isEndMatch = true;
        Run(1f);
        Assert.Equal(played, gm.timePlaying);
        Assert.Equal(clock + 1f, gm.timeDuration, 2);

        gm.isRunningTime = false;
        Run(1f);
        Assert.Equal(clock + 1f, gm.timeDuration, 2);
    }

    [Fact]
    public void APressOfPauseAfterTheFightsEndIsIgnored()
    {
        gm.isEndMatch = true;
        gm.OnClickPause();
        Assert.False(gm.isPaused);
        Assert.Equal(1f, Time.timeScale);
        Assert.DoesNotContain("pause open", screens.Names);
    }

    [Fact]
    public void TheKiNoticeShowsForHalfASecondAndASecondOneMeanwhileIsDropped()
    {
        gm.PlayNotEnoughKI();
        Assert.True(gm.objNotEnoughKI.activeSelf);
        Run(0.3f);
        gm.PlayNotEnoughKI();
        // 0.52 s after the first notice: had the second one restarted it, it would show until 0.8
        // s.
        Run(0.22f);
        Assert.False(gm.objNotEnoughKI.activeSelf);
    }

    [Fact]
    public void TheHudShowsEachSidesBarsKiAndComboAndOneSidesRunEndsWhenTheOtherScores()
    {
        gm.charController.Hp = gm.charController.MaxHp * 0.25f;
        // The bar uses the exact 37.8, while the text drops the fraction and shows 37.
        gm.charController.Ki = 37.8f;
        gm.countHitDamePlayer = 4;
        gm.ShowHitDame(true);
        Run(Step);

        Assert.Equal(0.25f, gm.imgHealthChar.fillAmount, 3);
        Assert.Equal(37.8f / gm.charController.MaxKi, gm.imgKiChar.fillAmount, 3);
        Assert.Equal("37", gm.txtKiPlayer.text);
        Assert.Equal("4", gm.txtHitPlayer.text);
        Assert.True(gm.objTxtHitPlayer.activeSelf);

        gm.countHitDameEnemy += 1;
        gm.ShowHitDame(false);
        // True names the player's side: its counter returns to 0 and its text goes, while the
        // enemy's count stays.
        gm.HideTxtHitDame(true);
        Run(Step);
        Assert.False(gm.objTxtHitPlayer.activeSelf);
        Assert.Equal(0, gm.countHitDamePlayer);
        Assert.Equal("1", gm.txtHitEnemy.text);
    }

    [Fact]
    public void TheMoveModeControlSwitchesBetweenFourAndEightDirections()
    {
        // The starting mode is read, not assumed, so the test holds from either one; the label
        // names the mode just switched to.
        bool before = gm.isMove8Direction;
        gm.OnChangeMoveDir();
        Assert.Equal(!before, gm.isMove8Direction);
        Assert.Equal(before ? "Move 4 Dir" : "Move 8 Dir", gm.txtModeMove.text);
    }
}

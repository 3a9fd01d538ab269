using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.TestSupport;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// The HUD's parts that first show once the match runs (either side's combo count climbing, the
/// skill buttons' cooldown wheels emptying with their countdowns, the KI bars running from empty to
/// full, the low-energy notice) and the win banner that ends it were made during the intro: showing
/// them mid-match, drawn each frame, allocates nothing. Their layouts, fonts and shapes were each
/// made in the frame they first showed.
/// </summary>
public class HudPartsShownMidMatchMakeNothing : FightTestBase
{
    public HudPartsShownMidMatchMakeNothing() => host.DrawFrames = true;

    [Fact]
    public void Counts_wheels_and_the_notice_shown_in_a_running_match_allocate_nothing()
    {
        GameManager gm = RunningMatch();
        ButtonSkillCanvas buttons = gm.btnSkillCanvas;

        long before = GC.GetAllocatedBytesForCurrentThread();
        buttons.StartCountdown(SkillButton.Spam, 3f);
        buttons.StartCountdown(SkillButton.Power1, 3f);
        buttons.StartCountdown(SkillButton.Power2, 3f);
        gm.PlayNotEnoughKI();
        for (int hit = 1; hit <= 40; hit++)
        {
            gm.countHitDamePlayer = hit;
            gm.countHitDameEnemy = hit * 7;
            gm.ShowHitDame(true);
            gm.ShowHitDame(false);
            gm.charController.Ki = gm.charController.MaxKi * hit / 40f;
            gm.enemyController.Ki = gm.enemyController.maxKI * (40 - hit) / 40f;
            host.RunFrames(4, Step);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(gm.isStartMatch && !gm.isEndMatch);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_win_banner_punching_in_allocates_nothing()
    {
        GameManager gm = RunningMatch();
        // The banner opens and its punch starts (a tween, made then): that frame's update is not measured, its drawing is.
        gm.formTextNotify._Init(IFightBanner.Win);
        host.DrawFrames = false;
        host.Frame(Step);
        host.DrawFrames = true;

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.DrawFrame();
        host.RunFrames(30, Step);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    // A story match some seconds after its intro, neither side acting.
    private GameManager RunningMatch()
    {
        GameManager gm = StartFight("mode=story,level=12,hero=3");
        gm.isTesting = true;
        Assert.True(host.RunUntil(() => gm.isStartMatch, 600, Step));
        host.RunFrames(300, Step);
        return gm;
    }
}

/*
 * These tests drive the fight through the simulated mouse and then measure what one frame of the
 * fighter costs in memory. The mouse tests find a control's centre on screen, move or press there,
 * run frames and read the result from the fighter. A press lasts until it is released, so holding
 * and dragging are checked across several frames. The allocation test calls the fighter's update
 * methods directly, outside the frame loop.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>The on-screen buttons and the direction control answer the mouse as a finger would.</summary>
public class ButtonsAnswerTheMouse : PlayerFightTestBase
{
    public ButtonsAnswerTheMouse() => StartRunningFight();

    [Fact]
    public void HoldingTheChargeButtonChargesEveryFrameAndLettingGoStops()
    {
        Player.Ki = 10f;
        float step = Player.incPowerKI;
        Input.simulated.MoveMouse(Drive.CentreOf(Panel.imgRegen));
        Input.simulated.PressMouse();
        host.Frame(Step);
        // The KI is read after the press frame, so that frame's own gain stays out of the sum: the
        // next four frames must add exactly four steps.
        float pressed = Player.Ki;
        host.RunFrames(4, Step);
        Assert.True(Player.isChargeKI);
        Assert.Equal(pressed + 4f * step, Player.Ki, 3);

        Input.simulated.ReleaseMouse();
        host.Frame(Step);
        float after = Player.Ki;
        host.RunFrames(5, Step);
        Assert.False(Player.isChargeKI);
        Assert.Equal(after, Player.Ki);
    }

    [Fact]
    public void ClickingTheAttackButtonPunches()
    {
        Input.simulated.Click(Drive.CentreOf(Panel.imgMeleeAtk));
        host.RunFrames(2, Step);
        Assert.Equal(1, Player.activeMeleeAtk.timePressed);
    }

    [Fact]
    public void DraggingTheDirectionControlWalks()
    {
        Place(-4f, 6f);
        Vector2 centre = Drive.CentreOf(gm.directionControl);
        Input.simulated.MoveMouse(centre);
        Input.simulated.PressMouse();
        // The press gets a frame at the centre before the pointer moves, so the shift of 90 to the
        // right acts as a drag.
        host.Frame(Step);
        Input.simulated.MoveMouse(centre + new Vector2(90f, 0f));
        Run(0.5f);
        Assert.True(PlayerAt.x > -3f);
        Input.simulated.ReleaseMouse();
        Run(0.1f);
        Assert.False(Player.isMove);
    }
}

/// <summary>The fighter's work every frame allocates nothing.</summary>
public class FighterFrameAllocatesNothing : PlayerFightTestBase
{
    [Fact]
    public void UpdatePlayerAndUpdateAnimatorAllocateNothing()
    {
        StartRunningFight();
        Player.isHit = true;
        Player.isStandUp = true;
        // Ten warm-up rounds keep first-call costs, such as compiling the methods, out of the
        // measured thousand.
        for (int i = 0; i < 10; i++) { Player.UpdatePlayer(); Player.UpdateAnimator(); }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            Player.UpdatePlayer();
            Player.UpdateAnimator();
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

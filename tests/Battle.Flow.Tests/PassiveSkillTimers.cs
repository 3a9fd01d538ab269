/*
 * Tests the timers shared by passive skills on a single component in a bare headless host, with no
 * fight loaded. Arm sets both lengths and activates the skill, then frames of 0.02 s count the
 * timers down. A refused activation is recognised by a timer that keeps its value.
 */
using Skirmora.Engine;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The passive skills' timers: an activation starts the active period and the cooldown together;
/// both count down and end on the frame after they fall below 0.
/// </summary>
public class PassiveSkillTimers
{
    private const float Step = 0.02f;
    private readonly GameHost host = new(new HeadlessRenderer(64, 64));
    private readonly BasePassiveSkill passive;

    public PassiveSkillTimers()
    {
        // PassiveIncDamage serves only as a concrete skill; the tests use just what it inherits
        // from BasePassiveSkill.
        passive = new GameObject("Passive").AddComponent<PassiveIncDamage>();
        host.Frame(Step);
    }

    private void Arm(float active, float cooldown)
    {
        passive.TimeRemaining = active;
        passive.TimeCoolDown = cooldown;
        passive.ActiveSkill();
    }

    [Fact]
    public void AnActivationDuringTheActivePeriodOrTheCooldownChangesNothing()
    {
        Arm(0.1f, 0.5f);
        // 10 frames are 0.2 s: the 0.1 s active period is over, and about 0.3 s of cooldown
        // remain.
        host.RunFrames(10, Step);
        float left = passive.timerCooldown;
        // Had the activation been accepted, the cooldown timer would jump to 9.
        passive.TimeCoolDown = 9f;
        passive.ActiveSkill();

        Assert.False(passive.isActive);
        Assert.True(passive.isCooldown);
        Assert.Equal(left, passive.timerCooldown);
        // 16 frames are 0.32 s, just enough for the remaining 0.3 s to fall below 0.
        host.RunFrames(16, Step);
        Assert.False(passive.isCooldown);
    }

    [Fact]
    public void ACooldownShorterThanTheActivePeriodEndsFirstButTheSkillWaitsForBoth()
    {
        Arm(0.5f, 0.1f);
        host.RunFrames(10, Step);
        Assert.False(passive.isCooldown);
        Assert.True(passive.isActive);
        float left = passive.timerActive;
        passive.ActiveSkill();
        Assert.Equal(left, passive.timerActive);
    }

    [Fact]
    public void ATimerAtExactlyZeroEndsOnTheNextFrame()
    {
        Arm(0.04f, 0.04f);
        // Set to exactly one frame's length, so the subtraction gives exactly 0 with no rounding;
        // 0 is not yet below 0, so both periods last one more frame.
        passive.timerActive = passive.timerCooldown = Step;
        host.Frame(Step);
        Assert.Equal(0f, passive.timerActive);
        Assert.True(passive.isActive && passive.isCooldown);
        host.Frame(Step);
        Assert.False(passive.isActive || passive.isCooldown);
    }
}

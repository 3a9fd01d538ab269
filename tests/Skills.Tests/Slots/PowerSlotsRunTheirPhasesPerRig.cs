using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// Both power slots of every rig in the real fight loop: the press or decision pays the KI, the
/// charge and release run on their timers and bring the animator through its charge and release
/// states (whose hooks reach the slot), the player's cool-down refuses a second press until it has
/// run out, and the computer is handed back to its decisions when the release ends.
/// </summary>
public class PowerSlotsRunTheirPhasesPerRig : SkillFightBase
{
    /// <summary>
    /// A power skill's own attack may knock the other side down, and a knock-down's slow motion
    /// stretches the phases that follow by up to this many seconds of play; an ultimate that slows
    /// the fight itself (the strike from below: half speed for 2 s) or knocks down more than once
    /// stretches them by up to a second more.
    /// </summary>
    private const float KnockDownSlowness = 2.5f;
    private const float Durable = 50000f;

    private readonly List<string> states = new();

    private void RecordStates(Animator anim) =>
        anim.StateEntered += (a, info) => { if (a.currentStateName is { } n && (n.StartsWith("ChargeSkill") || n.StartsWith("SkillPower"))) states.Add(n); };

    [Theory]
    [MemberData(nameof(EveryRig))]
    public void ThePlayersPowerSkillsChargeReleaseAndCoolDown(Characters rig, int hero)
    {
        StartAs(hero);
        Assert.Equal(rig, Player.character);
        // The first power skill's own hits must not end the match before the second press.
        Opponent.MaxHp = Opponent.Hp = Durable;
        RecordStates(Player.anim);
        ActiveSKillKame_Goku power1 = Player.activeSkillPower1;
        float ki = Player.Ki;

        TapKey(KeyCode.I);
        Assert.Equal(ki - Player.kiUsingPower1, Player.Ki, 3);
        Assert.Equal(0f, Player.powerSkillCount);
        Assert.True(power1.IsCooldown);
        Assert.True(RunUntil(() => power1.isSkilling, power1.TimeSkillCharge + 0.1f));
        Assert.True(RunUntil(() => !power1.isSkilling, power1.TimeSkillRate + 0.1f + KnockDownSlowness));
        Assert.True(states.Count >= 2 && states[0].StartsWith("ChargeSkill") && states[^1].StartsWith("SkillPower"), string.Join(", ", states));

        // Still cooling down: a press is refused and costs nothing.
        Assert.True(power1.IsCooldown);
        Player.Ki = Player.MaxKi;
        TapKey(KeyCode.I);
        Assert.Equal(Player.MaxKi, Player.Ki, 3);

        states.Clear();
        ActiveSkillPower2 power2 = Player.activeSkillPower2;
        TapKey(KeyCode.O);
        Assert.Equal(Player.MaxKi - Player.kiUsingPower2, Player.Ki, 3);
        Assert.Equal(1f, Player.powerSkillCount);
        Assert.True(power2.isCharging && power2.IsCooldown);
        Assert.True(RunUntil(() => power2.isSkilling, power2.TimeSkillCharge + 0.1f + KnockDownSlowness));
        Assert.True(RunUntil(() => !power2.isSkilling, power2.TimeSkillRate + 0.1f + KnockDownSlowness));
        Assert.NotEmpty(states);
        Assert.False(Player.isChargeSkill || Player.isPowerSkill);
    }

    [Theory]
    [MemberData(nameof(EveryRig))]
    public void TheComputersPowerSkillsEndOnTheirTimersAndHandControlBack(Characters rig, int hero)
    {
        StartAgainst(hero);
        Assert.Equal(rig, Opponent.characters);
        Player.MaxHp = Player.Hp = Durable;
        RecordStates(Opponent.anim);
        float ki = Opponent.Ki;

        Opponent.aiState = AIState.SkillPower1State;
        Run(Step);
        Assert.Equal(ki - Opponent.kiUsingPower1, Opponent.Ki, 3);
        Assert.True(Opponent._IsOnSkillPower1);
        ActiveSKillKame_Goku power1 = Opponent.activeSkillPower1;
        Assert.True(RunUntil(() => Opponent.IsChargeSkill, 0.1f));
        // The first version left the opponent standing in its power state until something hit it.
        Assert.True(RunUntil(() => !Opponent._IsOnSkillPower1, power1.TimeSkillCharge + power1.TimeSkillRate + 0.2f + KnockDownSlowness));
        Assert.NotEqual(AIState.SkillPower1State, Opponent.aiState);
        Assert.False(power1.IsCooldown);
        Assert.Contains(states, s => s.StartsWith("SkillPower"));

        states.Clear();
        ki = Opponent.Ki = Opponent.maxKI;
        Opponent.aiState = AIState.SkillPower2State;
        Run(Step);
        Assert.Equal(ki - Opponent.kiUsingPower2, Opponent.Ki, 3);
        Assert.Equal(1f, Opponent.powerSkillCount);
        ActiveSkillPower2 power2 = Opponent.activeSkillPower2;
        Assert.True(RunUntil(() => !Opponent._IsOnSkillPower2, power2.TimeSkillCharge + power2.TimeSkillRate + 0.2f + KnockDownSlowness));
        Assert.NotEqual(AIState.SkillPower2State, Opponent.aiState);
        // The animator flags follow the slot in its next frame.
        Run(Step);
        Assert.False(Opponent.IsChargeSkill || Opponent.IsPowerSkill);
        Assert.Contains(states, s => s.StartsWith("SkillPower"));
    }
}

using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// A power skill pressed while the fighter's swing is still under way: the animator goes back and
/// forth between the swing and the charge every other frame, so the charge hook runs again and
/// again. The charge readies one object all the same, the release sets that one going, and when the
/// skill is over no copy is left standing in the arena (each run of the hook used to take another
/// copy, and all but the last stayed for the rest of the fight while the pool ran dry).
/// </summary>
public class AChargeRunAgainKeepsItsObject : SkillFightBase
{
    private const float Durable = 50000f;
    private const float ObjectLife = 4f;
    /// <summary>A knock-down's slow motion stretches the release by up to this many seconds of play.</summary>
    private const float KnockDownSlowness = 3f;

    [Theory]
    [InlineData(49, 1, 13)] // the lightning that clings to the opponent
    [InlineData(47, 1, 12)] // the hammer thrown at the release
    [InlineData(11, 2, 7)]  // the thrown shield
    [InlineData(8, 2, 5)]   // the spinning hammer
    public void OneObjectIsReadiedAndNoneIsLeftBehind(int hero, int slot, int template)
    {
        StartAs(hero);
        Opponent.MaxHp = Opponent.Hp = Durable;
        GameObject[] templates = slot == 1 ? gm.arrPrefabSkillPower1Mavel : gm.arrPrefabSkillPower2Mavel;
        string name = templates[template].name;
        BaseActiveSkill power = slot == 1 ? Player.activeSkillPower1 : Player.activeSkillPower2;
        int charges = 0;
        Player.anim.StateEntered += (a, _) => { if (a.currentStateName?.StartsWith("ChargeSkill") == true) charges++; };

        // A swing still under way when the power key goes down.
        TapKey(KeyCode.J);
        TapKey(slot == 1 ? KeyCode.I : KeyCode.O);
        Assert.True(RunUntil(() => IsSkilling(power), power.TimeSkillCharge + 0.5f));

        Assert.True(charges >= 2, $"the charge state was entered {charges} time(s)");
        Assert.Equal(1, CopiesInTheArena(name));
        Assert.True(RunUntil(() => !IsSkilling(power), power.TimeSkillRate + KnockDownSlowness));
        Run(ObjectLife);
        Assert.Equal(0, CopiesInTheArena(name));
    }

    private static bool IsSkilling(BaseActiveSkill power) =>
        power is ActiveSKillKame_Goku one ? one.isSkilling : ((ActiveSkillPower2)power).isSkilling;

    private static int CopiesInTheArena(string name) =>
        GameObject.FindObjectsOfType<BaseSkill>().Count(s => s.gameObject.activeInHierarchy && s.gameObject.name == name);
}

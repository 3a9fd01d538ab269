using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// A power skill pressed while the fighter's swing is still under way: the animator goes back and
/// forth between the swing and the charge (and then the release) every other frame, so the charge
/// and release hooks run again and again. The charge readies one object all the same, the release
/// fires once, and when the skill is over no copy is left standing in the arena (each run of the
/// charge hook used to take another copy, all but the last staying for the rest of the fight while
/// the pool ran dry, and each run of the release hook fired the hero's beam once more). The bonus
/// some ultimates ready beside their main object is kept the same way, and a new use begun before
/// the release hands the earlier use's readied bonus back to its pool. A charge that sends out a
/// flock, a rope or a flash that ends on its own does so once per use, however often the hook
/// runs, and its call is heard once.
/// </summary>
public class AChargeRunAgainKeepsItsObject : SkillFightBase
{
    private const float Durable = 50000f;
    private const float ObjectLife = 4f;
    /// <summary>A knock-down's slow motion stretches the release by up to this many seconds of play.</summary>
    private const float KnockDownSlowness = 3f;
    private const float TeleportSeconds = 0.3f;

    [Theory]
    [InlineData(49, 1, 13)] // the lightning that clings to the opponent
    [InlineData(47, 1, 12)] // the hammer thrown at the release
    [InlineData(11, 2, 7)]  // the thrown shield
    [InlineData(8, 2, 5)]   // the spinning hammer
    [InlineData(32, 2, 12)] // the tentacle shot
    [InlineData(33, 2, 12)]
    [InlineData(70, 2, 35)] // the shot with the guide line
    [InlineData(36, 2, 20)] // the smash after the dash
    public void OneObjectIsReadiedAndNoneIsLeftBehind(int hero, int slot, int template)
    {
        string name = PressMidSwing(hero, slot, template, out BaseActiveSkill power);
        int charges = 0;
        Player.anim.StateEntered += (a, _) => { if (a.currentStateName?.StartsWith("ChargeSkill") == true) charges++; };
        Assert.True(RunUntil(() => IsSkilling(power), power.TimeSkillCharge + 0.5f));

        Assert.True(charges >= 2, $"the charge state was entered {charges} time(s)");
        Assert.Equal(1, CopiesInTheArena(name));
        Assert.True(RunUntil(() => !IsSkilling(power), power.TimeSkillRate + KnockDownSlowness));
        Run(ObjectLife);
        Assert.Equal(0, CopiesInTheArena(name));
    }

    [Theory]
    [InlineData(0, 0)]  // the beam from the hands
    [InlineData(30, 1)] // the line from the hand
    public void TheReleaseFiresOnce(int hero, int template)
    {
        StartAs(hero);
        Opponent.MaxHp = Opponent.Hp = Durable;
        string name = gm.arrPrefabSkillPower1Mavel[template].name;
        ActiveSKillKame_Goku power = Player.activeSkillPower1;
        int releases = 0, most = 0;
        Player.anim.StateEntered += (a, _) => { if (a.currentStateName == "SkillPower") releases++; };
        TapKey(KeyCode.I);
        Assert.True(RunUntil(() => power.isSkilling, power.TimeSkillCharge + 0.5f));

        // A teleport under way through the release pulls the animator out of it and back.
        Player.anim.SetBool("isTeleport", true);
        for (float t = 0f; t < power.TimeSkillRate + ObjectLife; t += Step)
        {
            if (t > TeleportSeconds) Player.anim.SetBool("isTeleport", false);
            Run(Step);
            most = Math.Max(most, CopiesInTheArena(name));
        }

        Assert.True(releases >= 2, $"the release state was entered {releases} time(s)");
        Assert.Equal(1, most);
        Assert.Equal(0, CopiesInTheArena(name));
    }

    [Theory]
    [InlineData(10, 6)] // the storm sword beside the hammer
    [InlineData(73, 6)] // the same sword with the other look
    [InlineData(4, 17)] // the web strike
    public void TheReadiedBonusStaysOneCopyOverRepeatedCasts(int hero, int template)
    {
        StartAs(hero);
        Opponent.MaxHp = Opponent.Hp = Durable;
        string name = gm.arrPrefabSkillPower2Mavel[template].name;
        ActiveSkillPower2 power = Player.activeSkillPower2;
        int most = 0;
        for (int cast = 0; cast < 3; cast++)
        {
            Player.Ki = Player.MaxKi;
            TapKey(KeyCode.J);
            TapKey(KeyCode.O);
            Assert.True(power.isCharging);
            for (float t = 0f; t < power.TimeCooldown + ObjectLife; t += Step)
            {
                Run(Step);
                most = Math.Max(most, CopiesInTheArena(name));
            }
            Assert.Equal(1, most);
            Assert.Equal(0, CopiesInTheArena(name));
        }
    }

    [Theory]
    [InlineData(10, 6)]
    [InlineData(4, 17)]
    public void ANewUseBeforeTheReleaseHandsTheReadiedBonusBack(int hero, int template)
    {
        StartAgainst(hero);
        Opponent.MaxHp = Opponent.Hp = Durable;
        string name = gm.arrPrefabSkillPower2Mavel[template].name;
        ActiveSkillPower2 power = Opponent.activeSkillPower2;
        Opponent.aiState = AIState.SkillPower2State;
        Assert.True(RunUntil(() => power.SkillUntimateThorOld && power.SkillUntimateThorOld.activeSelf, 1f));
        Assert.True(power.isCharging);
        Assert.Equal(1, CopiesInTheArena(name));

        // The computer's side keeps no cool-down, so nothing in the slot refuses a second use here.
        power.ActiveSkill();
        Run(Step);
        Assert.Equal(0, CopiesInTheArena(name));
        Assert.True(RunUntil(() => !power.isCharging && !power.isSkilling, power.TimeSkillCharge + power.TimeSkillRate + KnockDownSlowness));
        Run(ObjectLife);
        Assert.Equal(0, CopiesInTheArena(name));
    }

    [Theory]
    [InlineData(14, 2, 8, 5)]  // the five dragons
    [InlineData(45, 1, 5, 1)]  // the rope thrown 0.5 s into the charge
    [InlineData(67, 2, 33, 1)] // the flash at the power point
    [InlineData(69, 2, 33, 1)] // the flash beside the ring
    public void TheChargeRaisesItsFlockOncePerUse(int hero, int fromSlot, int template, int flock)
    {
        PressMidSwing(hero, 2, template, out BaseActiveSkill power);
        string name = (fromSlot == 1 ? gm.arrPrefabSkillPower1Mavel : gm.arrPrefabSkillPower2Mavel)[template].name;
        int charges = 0, most = 0;
        Player.anim.StateEntered += (a, _) => { if (a.currentStateName?.StartsWith("ChargeSkill") == true) charges++; };
        for (float t = 0f; t < power.TimeSkillCharge + power.TimeSkillRate + ObjectLife; t += Step)
        {
            Run(Step);
            most = Math.Max(most, ObjectsInTheArena(name));
        }

        Assert.True(charges >= 2, $"the charge state was entered {charges} time(s)");
        Assert.Equal(flock, most);
    }

    [Fact]
    public void TheDragonsCallIsHeardOncePerUse()
    {
        var voices = new List<int>();
        Action<int> before = FightSoundLink.PlayVoicePlayer;
        try
        {
            StartAs(14);
            FightSoundLink.PlayVoicePlayer = voices.Add;
            TapKey(KeyCode.J);
            TapKey(KeyCode.O);
            Run(Player.activeSkillPower2.TimeSkillCharge + Player.activeSkillPower2.TimeSkillRate);
        }
        finally { FightSoundLink.PlayVoicePlayer = before; }

        Assert.Equal(1, voices.Count(v => v == 2));
    }

    private string PressMidSwing(int hero, int slot, int template, out BaseActiveSkill power)
    {
        StartAs(hero);
        Opponent.MaxHp = Opponent.Hp = Durable;
        GameObject[] templates = slot == 1 ? gm.arrPrefabSkillPower1Mavel : gm.arrPrefabSkillPower2Mavel;
        power = slot == 1 ? Player.activeSkillPower1 : Player.activeSkillPower2;
        // A swing still under way when the power key goes down.
        TapKey(KeyCode.J);
        TapKey(slot == 1 ? KeyCode.I : KeyCode.O);
        return templates[template].name;
    }

    private static bool IsSkilling(BaseActiveSkill power) =>
        power is ActiveSKillKame_Goku one ? one.isSkilling : ((ActiveSkillPower2)power).isSkilling;

    private static int ObjectsInTheArena(string name) =>
        GameObject.FindObjectsOfType<Transform>().Count(t => t.gameObject.activeInHierarchy && t.gameObject.name == name);

    private static int CopiesInTheArena(string name) =>
        GameObject.FindObjectsOfType<BaseSkill>().Count(s => s.gameObject.activeInHierarchy && s.gameObject.name == name);
}

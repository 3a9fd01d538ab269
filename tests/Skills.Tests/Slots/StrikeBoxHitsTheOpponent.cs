using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// Every fighter's strike box (the child its dashes and close strikes hit with): off between
/// strikes, and once a slot arms it, it hits the opponent standing beside the caster, on either
/// side of it, once for the hit values it was readied with.
/// </summary>
public class StrikeBoxHitsTheOpponent : SkillFightBase
{
    [Theory]
    [InlineData(TargetType.Player, 2f)]
    [InlineData(TargetType.Player, -2f)]
    [InlineData(TargetType.Enemy, 2f)]
    [InlineData(TargetType.Enemy, -1f)]
    public void AnArmedBoxHitsTheOpponentBesideTheCasterOnce(TargetType side, float opponentOffset)
    {
        StartAgainst(30);
        BaseActiveSkill slot = side == TargetType.Player ? Player.activeSkillPower2 : Opponent.activeSkillPower2;
        GameObject box = slot.StrikeBox();
        Assert.NotNull(box);
        Assert.False(box.activeSelf);
        Assert.Equal(SkillStrikeBox.ChildName, box.name);
        Vector3 caster = slot.Caster().transform.position;
        FighterBehaviour victim = slot.Opponent();
        victim.transform.position = caster + new Vector3(opponentOffset, 0f, 0f);
        float hp = side == TargetType.Player ? Opponent.Hp : Player.Hp;

        slot.ArmStrikeBox(box, new HitValues(8f, false, 0f, 3, 0.3f, false, 0.2f, false, true));
        Run(0.3f);

        float now = side == TargetType.Player ? Opponent.Hp : Player.Hp;
        Assert.Equal(hp - 8f * slot.DamageBasis(), now, 2);
    }
}

using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// The comic web line (no table row starts it): it leaves the caster's power-1 point held by the
/// caster, hits the opponent for eight times the caster's damage, and the caster's lean is taken
/// back 0.7 s on.
/// </summary>
public class ComicWebLineHits : SkillFightBase
{
    [Theory]
    [InlineData(TargetType.Player)]
    [InlineData(TargetType.Enemy)]
    public void TheLineHitsForEightTimesTheDamageAndTheLeanGoesBack(TargetType side)
    {
        StartAgainst(6, 6);
        bool isPlayer = side == TargetType.Player;
        ActiveSkillPower2 slot = isPlayer ? Player.activeSkillPower2 : Opponent.activeSkillPower2;
        Func<float> victimHp = isPlayer ? () => Opponent.Hp : () => Player.Hp;
        float hp = victimHp();

        slot.SpiderMan3();
        GameObject held = isPlayer ? Player.objSkill : Opponent.objSkill;
        Assert.Equal(gm.arrPrefabSkillPower2Mavel[14].name, held.name);
        Assert.True(RunUntil(() => victimHp() < hp, 1.5f), "the line never reached the opponent");
        Assert.Equal(hp - 8f * slot.DamageBasis(), victimHp(), 2);
        Run(0.8f);
        Assert.Equal(0f, slot.Caster().transform.localEulerAngles.z, 2);
    }
}

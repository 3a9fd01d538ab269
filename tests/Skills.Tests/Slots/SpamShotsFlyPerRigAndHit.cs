using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// Every rig's spam shot in the real fight loop: the use pays its KI, the hero's template leaves
/// the hand after the hero's wait, flies at the other side and hits it; the player's slot cools
/// down, the computer's hands control back or fires again by its draw.
/// </summary>
public class SpamShotsFlyPerRigAndHit : SkillFightBase
{
    [Theory]
    [MemberData(nameof(EveryRig))]
    public void ThePlayersShotLeavesAfterItsWaitAndHitsTheOpponent(Characters rig, int hero)
    {
        StartAs(hero);
        Assert.Equal(rig, Player.character);
        Assert.True(SpamShotTable.TryFind(rig, hero, out SpamShot shot));
        GameObject template = gm.arrPrefabSkill1Mavel[shot.template];
        float ki = Player.Ki, hp = Opponent.Hp;

        TapKey(KeyCode.U);
        Assert.Equal(ki - Player.kiUsingSkill1, Player.Ki, 3);
        Assert.True(Player.activeSkillSpam.IsCooldown);
        Assert.True(Player.IsSkill1);
        // The tap took two frames; a shot with a wait is not out before it.
        if (shot.playerWait > 2 * Step) Assert.False(CopyOfFlies(template, TargetType.Player));
        Assert.True(RunUntil(() => CopyOfFlies(template, TargetType.Player) || Opponent.Hp < hp, shot.playerWait + 0.2f));

        Assert.True(RunUntil(() => Opponent.Hp < hp, 1.5f), "the shot never reached the opponent");
        Assert.Equal(hp - Player.Damage * ActiveSkill1_Spam.DamageFactor * (rig == Characters.LexLuthor ? SpamSkillLexLuthor.DamageBoost : 1f), Opponent.Hp, 2);
        Assert.True(RunUntil(() => !Player.activeSkillSpam.IsActive && !Player.activeSkillSpam.IsCooldown, 1.5f));
        Assert.False(Player.IsSkill1);
    }

    [Theory]
    [MemberData(nameof(EveryRig))]
    public void TheComputersShotHitsThePlayerAndControlGoesBack(Characters rig, int hero)
    {
        StartAgainst(hero);
        Assert.Equal(rig, Opponent.characters);
        Assert.True(SpamShotTable.TryFind(rig, hero, out SpamShot shot));
        float hp = Player.Hp;
        // Without the KI for another shot the window's end always hands control back.
        Opponent.Ki = Opponent.kiUsingSkill1;
        Opponent.aiState = AIState.Skill1State;
        Run(Step);
        Assert.Equal(0f, Opponent.Ki, 3);
        Assert.True(Opponent._IsOnSkill1);

        Assert.True(RunUntil(() => Player.Hp < hp, shot.enemyWait + 1.5f), "the shot never reached the player");
        // Handed back to the reset state (which moves on by itself), not left waiting in the spam state.
        Assert.True(RunUntil(() => !Opponent._IsOnSkill1, 1f));
        Assert.NotEqual(AIState.Skill1State, Opponent.aiState);
        Assert.False(Opponent.acitiveSkillSpam.IsCooldown);
    }
}

using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// A skill object's child part hits for its skill: a touch of the other side's fighter lands the
/// skill's hit, a touch of its own side's fighter does nothing, and a used-up part goes after it.
/// </summary>
public class ChildPartsHitForTheirSkill : FlowTestBase
{
    private readonly GameManager gm;

    public ChildPartsHitForTheirSkill() => gm = Running("mode=story,level=7");

    /// <summary>A skill of the player's side with a used-up part, the part on <paramref name="fighter"/>'s body.</summary>
    private (SkillHitCollider skill, ChildCollision part) PlayerSkillWithPartOn(GameObject fighter, bool enemySide = false)
    {
        var skillObject = new GameObject("Skill");
        var skill = skillObject.AddComponent<SkillHitCollider>();
        if (enemySide) skill.InitEnemy(gm.enemyController, 30f, false, 0f, 0, 0.2f, false, 0f, false, true);
        else skill.Init(gm.charController, 30f, false, 0f, 0, 0.2f, false, 0f, false, true);
        var partObject = new GameObject("Part", skillObject.transform);
        var box = partObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.6f, 0.6f);
        box.enabled = false;
        var part = partObject.AddComponent<ChildCollision>();
        part.isThanos = true;
        partObject.transform.position = fighter.transform.position + new Vector3(0f, 1.2f, 0f);
        Run(Step);
        return (skill, part);
    }

    [Fact]
    public void APartTouchingTheOtherSidesFighterLandsItsSkillsHitAndIsUsedUp()
    {
        float hp = gm.enemyController.Hp;
        (_, ChildCollision part) = PlayerSkillWithPartOn(gm.objTarget2);
        Run(2 * Step);
        Assert.Equal(hp, gm.enemyController.Hp);
        part.TakeDame();
        Run(3 * Step);

        Assert.Equal(hp - 30f, gm.enemyController.Hp, 2);
        Assert.True(gm.countHitDamePlayer > 0);
        Assert.False(part);
    }

    [Fact]
    public void APartTouchingItsOwnSidesFighterDoesNothing()
    {
        float hp = gm.charController.Hp;
        (_, ChildCollision part) = PlayerSkillWithPartOn(gm.objTarget1);
        part.TakeDame();
        Run(3 * Step);

        Assert.Equal(hp, gm.charController.Hp);
        Assert.True(part);
    }
}

using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Families;

/// <summary>
/// A fight for the power-skill families: the player's fighter and a still opponent apart on the
/// ground, and ways to take a family's object from the fight's own templates the way a slot does.
/// </summary>
public abstract class FamilyFightBase : SkillFightBase
{
    protected FamilyFightBase() => StartAs(0);

    protected GameObject[] Power1 => gm.arrPrefabSkillPower1Mavel;
    protected GameObject[] Power2 => gm.arrPrefabSkillPower2Mavel;

    /// <summary>A copy of template <paramref name="index"/> of <paramref name="list"/> from the pool at <paramref name="at"/>.</summary>
    protected static T Take<T>(GameObject[] list, int index, Vector3 at) where T : Component
    {
        T skill = list[index].Spawn(at).GetComponent<T>();
        Assert.NotNull(skill);
        return skill;
    }

    /// <summary>Where a player's power skill leaves the hand: in front of the fighter at chest height.</summary>
    protected Vector3 Hand => gm.objTarget1.transform.position + new Vector3(0.8f, 1.5f, 0f);

    protected void ReadyForPlayer(BaseSkill skill, float damage = 10f, int effect = 5, bool knockDown = false, bool destroyOnHit = false) =>
        skill.Init(Player, damage, destroyOnHit, 0f, effect, 0.5f, false, 0.2f, knockDown, true);

    protected void ReadyForEnemy(BaseSkill skill, float damage = 10f, int effect = 5, bool knockDown = false, bool destroyOnHit = false) =>
        skill.InitEnemy(Opponent, damage, destroyOnHit, 0f, effect, 0.5f, false, 0.2f, knockDown, true);

    /// <summary>Gone: destroyed or back in the pool.</summary>
    protected static bool Gone(Component c) => !c || !c.gameObject.activeInHierarchy;
}

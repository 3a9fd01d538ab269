using Skirmora.Engine;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Battle;

/// <summary>
/// The power skills' half of the animator: entering "ChargeSkill" starts the chosen power skill's
/// charge, leaving it ends power skill 1's charge, and entering "SkillPower" releases the chosen
/// skill. The chosen skill is the fighter's <c>powerSkillCount</c>: 0 power skill 1, otherwise power
/// skill 2. Any other state name does nothing.
/// </summary>
public sealed class OnEventAnimator : StateHook
{
    public const string ChargeSkill = "ChargeSkill";
    public const string SkillPower = "SkillPower";

    /// <summary>The name of the state the hook is attached to, as the animation data gives it.</summary>
    public string nameAnim;
    public TargetType types;
    public CharController character;
    public EnemyController enemy;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        character = FightHookSide.Player;
        enemy = FightHookSide.Enemy;
        if (nameAnim == ChargeSkill)
        {
            if (IsPowerTwo()) Power2()?.OnSkill(true);
            else Power1()?.OnSkill(true);
        }
        else if (nameAnim == SkillPower)
        {
            if (types == TargetType.Enemy && enemy) LogCount(enemy.powerSkillCount);
            if (IsPowerTwo()) Power2()?.OnAction();
            else Power1()?.OnAction();
        }
    }

    // A release of the computer's logs which skill it chose: the count is a whole number, written without a new line each time.
    private static void LogCount(float count) =>
        Debug.LogDebug(count == (int)count ? NumberTexts.Line(CountLine, (int)count) : CountLine + count);

    /// <summary>The developer line of the computer's release: this text and its chosen skill (0 or 1).</summary>
    internal const string CountLine = "powerSkillCount ";

    /// <summary>Only power skill 1 has anything to end when its charge state is left (with the fighters read at the entry).</summary>
    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        if (nameAnim == ChargeSkill && !IsPowerTwo()) Power1()?.OnSkill(false);
    }

    private bool IsPowerTwo() => types == TargetType.Player
        ? character && character.powerSkillCount != 0f
        : enemy && enemy.powerSkillCount != 0f;

    private ActiveSKillKame_Goku Power1() => types == TargetType.Player
        ? (character ? character.activeSkillPower1 : null)
        : (enemy ? enemy.activeSkillPower1 : null);

    private ActiveSkillPower2 Power2() => types == TargetType.Player
        ? (character ? character.activeSkillPower2 : null)
        : (enemy ? enemy.activeSkillPower2 : null);
}

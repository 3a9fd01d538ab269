using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

/// <summary>
/// Alternates an attack's variants: on each entry of its state it writes its variant number (0, then
/// 1, then 0 ...) to the animator float <see cref="boolName"/>, so the state machine can pick the
/// matching variant, and 0.4 s later shows the punch effect at that variant's punch collider. It acts
/// only for the floats "idMeleeAttack" and "skill1Count".
/// </summary>
public sealed class ChangeStateAnimator : StateHook
{
    public const string MeleeVariant = "idMeleeAttack";
    public const string SpamVariant = "skill1Count";
    private const float EffectDelay = 0.4f;
    private const float EffectLife = 0.3f;
    /// <summary>The punch effect is this entry of the manager's skill effects.</summary>
    private const int PunchEffect = 1;

    /// <summary>The animator float it drives.</summary>
    public string boolName;
    /// <summary>Not read.</summary>
    public bool status;
    /// <summary>Not read.</summary>
    public bool isResetOnExit;
    public TargetType type;
    /// <summary>The variant written at the next entry, 0 or 1.</summary>
    public int idSkillCount;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        if (boolName != MeleeVariant && boolName != SpamVariant) return;
        animator.SetFloat(boolName, idSkillCount);
        GameObject at = FightHookSide.Colliders(type)?.PunchCollider(idSkillCount);
        GameManager manager = GameManager.Instance;
        if (manager) manager.CallAfter(EffectDelay, ShowPunch, at);
        idSkillCount = idSkillCount == 0 ? 1 : 0;
    }

    /// <summary>The effect appears where the collider is by then (a delayed call on the match manager: every punch makes one).</summary>
    private static readonly Action<object> ShowPunch = static state =>
    {
        GameManager manager = GameManager.Instance;
        var at = state as GameObject;
        if (!manager || !at || manager.lstEffSkill.Length <= PunchEffect || !manager.lstEffSkill[PunchEffect]) return;
        GameObject effect = manager.lstEffSkill[PunchEffect].Spawn(at.transform.position);
        Utils.DelayRecycleObj(effect, EffectLife);
    };
}

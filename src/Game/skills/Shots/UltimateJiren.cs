/*
 * Charges a growing shot, then sends it at its target. Init or InitEnemy runs the base set-up and
 * then Ready, which tags the shot for its side, starts the swelling and keeps the collider off.
 * Action turns the collider on, aims and only then raises isActiveSkill, so the direction is set
 * before the shot counts as active.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>A power-2 shot that swells to four times its size while it charges and flies at 20 units a second.</summary>
public class UltimateJiren : StraightShot
{
    private const float ChargedScale = 4f;
    private const float Speed = 20f;
    private static readonly WaitForSeconds Short = new(0.1f), Mid = new(0.3f), Long = new(0.7f);

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Player);
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Enemy);
    }

    private void Ready(TargetType side)
    {
        ReadyShot(side);
        SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
        SetOwnCollider(false);
        // Growth runs for one second on its own and Action does not wait for it: a shot starting
        // at scale 1 and released after half a second is at 2.5.
        transform.TweenScaleAndForget(ChargedScale, 1f, Ease.Linear);
        speed = Speed;
    }

    public override void Action()
    {
        SetOwnCollider(true);
        AimAtTarget();
        isActiveSkill = true;
    }

    /// <summary>
    /// Empty on purpose of the override: a call here leaves the shot's object and state as they
    /// are.
    /// </summary>
    public override void CompleteMoveToDir() { }

    /// <summary>A held strike that ends the computer's power-2 phase and shrinks away; nothing starts it.</summary>
    public IEnumerator IEStartAction()
    {
        SetOwnCollider(true);
        yield return Short;
        yield return Mid;
        // Reached 0.4 s in (0.1 + 0.3). Only an enemy-side shot clears the computer's skill flags,
        // hand effects and AI state; a player's shot goes straight to shrinking.
        if (types == TargetType.Enemy && GameManager.Instance is { enemyController: { } enemy })
        {
            if (enemy.GetComponent<ActiveSkillPower2>() is { } slot) slot.isSkilling = false;
            if (enemy.effHandL) enemy.effHandL.SetActive(false);
            if (enemy.effHandR) enemy.effHandR.SetActive(false);
            enemy.aiState = AIState.ResetAI;
            enemy._IsOnSkillPower2 = false;
        }
        transform.TweenScaleAndForget(1f, 0.3f, Ease.OutQuad);
        // Outlasts the 0.3 s shrink by 0.4 s, so the object is destroyed after the tween's time is
        // up, about 1.1 s from the start.
        yield return Long;
        Destroy(gameObject);
    }
}

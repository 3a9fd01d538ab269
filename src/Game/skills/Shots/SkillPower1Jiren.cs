using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The power-1 swelling shot: it grows to three times its size while it charges and flies at the
/// opposing fighter once released. The computer's copy waits unarmed; the player's keeps the
/// template's collider until the release.
/// </summary>
public class SkillPower1Jiren : StraightShot
{
    private const float ChargedScale = 3f;
    private static readonly WaitForSeconds Hold = new(2f);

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
        SetOwnCollider(false);
    }

    private void Ready(TargetType side)
    {
        ReadyShot(side);
        SetSide(side, FightTags.SkillPower1, FightTags.SkillPower1Enemy);
        transform.TweenScaleAndForget(ChargedScale, 1f, Ease.Linear);
    }

    public override void Action()
    {
        AimAtTarget();
        isActiveSkill = true;
        SetOwnCollider(true);
    }

    /// <summary>Sets the shot flying after 2 s; nothing starts it.</summary>
    public IEnumerator IEWaitAction()
    {
        yield return Hold;
        isActiveSkill = true;
    }
}

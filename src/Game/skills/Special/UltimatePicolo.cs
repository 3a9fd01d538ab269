/*
 * Init and InitEnemy hand the hit values to the base class, then meet in Ready, which differs by
 * side alone; release adds nothing, so no code here switches the child's collider back on.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// A template-driven ultimate: readying only disarms its hit child and tags it; the template's
/// own animation moves it and arms the child when the blow comes.
/// </summary>
public class UltimatePicolo : SkillObject
{
    public ChildCollision childCollision;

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
        types = side;
        // The side is recorded before this check, so a copy with no hit child still has its type
        // set but skips the disarming and tagging.
        if (!childCollision) return;
        if (childCollision.collider2D is { } c) c.enabled = false;
        // The child's object is passed along because the child, not this object, carries the
        // collider that strikes.
        SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy, childCollision.gameObject);
    }

    public override void Action() { }
}

namespace Skirmora.Game.Battle;

/// <summary>
/// A plain hit box: its slot switches it and its collider on before a strike and readies it; the
/// damage comes only through the contact rule. Each fighter has its own boxes, so the side set by
/// <see cref="InitEnemy"/> is never undone.
/// </summary>
public class SkillHitCollider : BaseSkill, ISkill
{
    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        types = TargetType.Enemy;
    }

    public override void Action() => throw new NotImplementedException("A hit box has no action of its own.");
    public TargetType CheckTarget() => throw new NotImplementedException();
    public float TakeDamage() => throw new NotImplementedException();
    public float GetDame() => throw new NotImplementedException();
    public int GetIdEffectHit() => throw new NotImplementedException();
}

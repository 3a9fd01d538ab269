using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// The quicker dragon: it starts itself at readying, on either side (nothing else would start a
/// computer's copy), dives 0.9 s after its start and goes back to the pool when the dive ends.
/// </summary>
public class DragonSkillShot2 : HomingDragon
{
    private static readonly WaitForSeconds Dive = new(0.9f);

    protected override WaitForSeconds DiveDelay => Dive;

    protected override void EndDive() => ObjectPool.Recycle(gameObject);

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        _Init();
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        _Init();
    }
}

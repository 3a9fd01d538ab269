using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The plain pooled mover: readied, it turns toward its target (when its template says so), rights
/// a leftward player shot and takes its direction; from the next frame on it moves by itself and
/// goes back to the pool when it leaves the arena, or earlier through a hit that hands it back.
/// </summary>
public class SkillsMovement : PooledMover
{
    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        ReadyForPlayer(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        if (isRotation) OnRotation(objTarget);
        if (isCheckChangeScale) OnCheckChangeScale(true);
        GetVtMoves();
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        ReadyForEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        if (isRotation) OnRotation(objTarget);
        GetVtMoves();
    }

    protected override void Update() => Move(Time.deltaTime);
}

/*
 * Readying starts the growth with the collider off, so the sword cannot strike through it before
 * release; Action turns the collider on, picks the swing by where the fighters stand and sets the
 * object's removal.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>A sword that grows while readied and, released, swings toward the victim's side in half a second.</summary>
public class SkillSword : SkillObject, ISingleUseCopy
{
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
        DOScaleObject(2.3f, 1f, 0f);
        PlacedStrike.SetCollider(this, false);
        SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
    }

    public override void Action()
    {
        PlacedStrike.SetCollider(this, true);
        float o = OwnerObject ? OwnerObject.transform.position.x : 0f;
        float v = VictimObject ? VictimObject.transform.position.x : 0f;
        // The two end angles mirror each other across the vertical (180 - (-60) = 240). An owner
        // at -3 and a victim at 4 give -60; equal positions, or both fighters missing and read as
        // 0, give 240.
        DORotateObject(o < v ? new Vector3(0f, 0f, -60f) : new Vector3(0f, 0f, 240f), 0.5f);
        // The swing takes half of this second; the sword then stays at its end angle, collider
        // still on, for the rest.
        Destroy(gameObject, 1f);
    }
}

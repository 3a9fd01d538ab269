using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A skill object that sets off by itself the moment it is readied, with no release: it drifts at
/// its template's velocity (its x toward the other side's fighter, its y as given), pulled down by
/// its gravity and turned along its path, and goes back to the pool at the end of its life. The
/// slots that spawn it (a rain of drops, a fan of shots) only place and ready it. Each readying
/// switches its collider back on, as a hit on the computer switched it off.
/// </summary>
public class SkillDrift : BaseSkill, ISkill
{
    /// <summary>Units a second: x toward the other side's fighter, y upward.</summary>
    public Vector2 velocity = new(14f, 0f);
    /// <summary>Units a second squared, downward.</summary>
    public float gravity;
    /// <summary>Seconds from readying to the pool.</summary>
    public float life = 2f;
    /// <summary>Turns the object along its path each frame.</summary>
    public bool faceTravel = true;

    private Vector2 current;
    private float age;
    private bool moving;

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        types = TargetType.Player;
        SetOff(GameManager.Instance ? GameManager.Instance.objTarget2 : null);
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        types = TargetType.Enemy;
        SetOff(GameManager.Instance ? GameManager.Instance.objTarget1 : null);
    }

    private void SetOff(GameObject target)
    {
        float toward = target && target.transform.position.x < transform.position.x ? -1f : 1f;
        current = new Vector2(velocity.x * toward, velocity.y);
        age = 0f;
        moving = true;
        if (GetComponent<Collider2D>() is { } area) area.enabled = true;
        Face();
    }

    /// <summary>It is already on its way; nothing releases it.</summary>
    public override void Action() { }

    protected override void OnDisable() => moving = false;

    protected override void Update()
    {
        if (!moving) return;
        float dt = Time.deltaTime;
        current.y -= gravity * dt;
        transform.position += new Vector3(current.x * dt, current.y * dt, 0f);
        Face();
        age += dt;
        if (age > life)
        {
            moving = false;
            ObjectPool.Recycle(gameObject);
        }
    }

    private void Face()
    {
        if (faceTravel && current.sqrMagnitude > 0f)
            transform.eulerAngles = new Vector3(0f, 0f, MathF.Atan2(current.y, current.x) * Mathf.Rad2Deg);
    }

    public TargetType CheckTarget() => types;
    public float TakeDamage() => throw new NotImplementedException();
    public float GetDame() => throw new NotImplementedException();
    public int GetIdEffectHit() => throw new NotImplementedException();
}

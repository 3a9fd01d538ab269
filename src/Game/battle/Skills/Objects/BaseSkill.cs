using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// Base of every skill object: a shot, beam, sword swing, summoned ally or hit box that a skill slot
/// takes from the pool (or switches on), readies with its owner and nine hit values
/// (<see cref="Init"/> for the player's side, <see cref="InitEnemy"/> for the computer's) and sets
/// going with <see cref="Action"/>. When its collider touches the fighter of the other side it adds
/// to that side's combo counter, breaks the other side's, and hands the stored hit values to the
/// victim's <see cref="IHealth.TakeDamage"/>; the victim acts on them (recycling, hit effect, shake,
/// knock-down). A touch of anything else does nothing. The side is carried by <see cref="types"/>
/// alone: each class's own readying sets it, since the base's does not.
/// </summary>
public abstract class BaseSkill : Behaviour
{
    public CharController charController;
    public EnemyController enemyController;
    /// <summary>The side that cast the object; it can hit only the other side's fighter.</summary>
    public TargetType types;
    /// <summary>The collider-off value given at readying; kept, not used by the contact rule.</summary>
    public bool IsTurnOffColl;
    public bool isDestroyWhenHit;
    public float timesDestroy = 0.2f;
    public int idEffHit;
    public float timeDesEffHit;
    public Vector3 vtEffHit;
    public float _damage;
    public bool isShake;
    public float timeShaking;
    public bool isMakeObjHitFalling;

    public float Damage { get => _damage; set => _damage = value; }
    public bool IsDestroyWhenHit { get => isDestroyWhenHit; set => isDestroyWhenHit = value; }
    public float TimesDestroy { get => timesDestroy; set => timesDestroy = value; }
    public int IdEffHit { get => idEffHit; set => idEffHit = value; }
    public float TimeDesEffHit { get => timeDesEffHit; set => timeDesEffHit = value; }
    public Vector3 VtEffHit { get => vtEffHit; set => vtEffHit = value; }
    public bool IsShake { get => isShake; set => isShake = value; }
    public float TimeShaking { get => timeShaking; set => timeShaking = value; }
    public bool IsMakeObjHitFalling { get => isMakeObjHitFalling; set => isMakeObjHitFalling = value; }

    /// <summary>Readies the object for the player's fighter with its hit values (the side is set by the class).</summary>
    public virtual void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        charController = _char;
        StoreHitValues(_damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
    }

    /// <summary>Readies the object for the computer's fighter with its hit values (the side is set by the class).</summary>
    public virtual void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        enemyController = _enemy;
        StoreHitValues(_damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
    }

    private void StoreHitValues(float damage, bool destroyWhenHit, float timeDestroy, int effect, float effectTime,
        bool shake, float shakeStrength, bool hitFalling, bool turnOffCollider)
    {
        _damage = damage;
        isDestroyWhenHit = destroyWhenHit;
        timesDestroy = timeDestroy;
        idEffHit = effect;
        timeDesEffHit = effectTime;
        isShake = shake;
        timeShaking = shakeStrength;
        isMakeObjHitFalling = hitFalling;
        IsTurnOffColl = turnOffCollider;
    }

    /// <summary>Starts the object's flight, growth or strike.</summary>
    public abstract void Action();

    /// <summary>Called when a <see cref="MoveToDir"/> movement arrives.</summary>
    public virtual void CompleteMoveToDir() { }

    /// <summary>After <paramref name="_timeDelay"/> s, moves to the point <paramref name="_dir"/> over <paramref name="_time"/> s, evenly.</summary>
    public void MoveToDir(Vector3 _dir, float _time, float _timeDelay) =>
        StartRoutineAndForget(moves.Take().To(_dir, _time, _timeDelay).For(this));

    // The moves that ended, for the next: falling strikes and thrown swords move on every cast, and a
    // new routine and a new tween for each made garbage in the middle of a match.
    private static readonly StepBodyShelf<MoveAfterDelay> moves = new();
    private static readonly WaitForSeconds NoDelay = new(0f);
    private Action completeMove;

    // A copy's arrival call is made with the copy (a pool makes its copies as the fight loads), not at its first move in a match.
    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        completeMove = CompleteMoveToDir;
    }

    /// <summary>The steps of <see cref="MoveToDir"/>: the delay, then the even move that calls <see cref="CompleteMoveToDir"/> on arrival.</summary>
    private sealed class MoveAfterDelay : StepBody<BaseSkill>
    {
        private Vector3 to;
        private float seconds, delay;

        public MoveAfterDelay To(Vector3 target, float time, float wait)
        {
            (to, seconds, delay) = (target, time, wait);
            return this;
        }

        protected override bool Step(BaseSkill of, int step)
        {
            // No skill moves after a delay of its own; one that did would wait as before, on a wait of its own.
            if (step == 0) return Yield(1, delay == 0f ? NoDelay : new WaitForSeconds(delay));
            of.transform.TweenMoveAndForget(to, seconds, Ease.Linear, of.completeMove ??= of.CompleteMoveToDir);
            return End();
        }
    }

    public void DOScaleObject(float _value, float _time, float _delay) =>
        transform.TweenScaleAndForget(_value, _time, Ease.Linear, _delay);

    /// <summary>Turns to the Euler angles <paramref name="_vt"/> the short way round.</summary>
    public void DORotateObject(Vector3 _vt, float _time) =>
        transform.TweenRotate(_vt, _time, RotateMode.Fast).SetEase(Ease.Linear);

    /// <summary>The contact rule for a contact that a child part of the object reported.</summary>
    public void PullCollision2d(Collision2D collision) => OnContact(collision.gameObject, FirstContactPoint(collision));

    /// <summary>The contact rule for an overlap that a child trigger of the object reported at <paramref name="point"/>.</summary>
    public void PullTrigger2d(Collider2D other, Vector3 point)
    {
        if (other) OnContact(other.gameObject, point);
    }

    private void OnCollisionEnter2D(Collision2D collision) => OnContact(collision.gameObject, FirstContactPoint(collision));

    /// <summary>A hit box made a trigger reports no contact point; its hit lands where the object is.</summary>
    private void OnTriggerEnter2D(Collider2D other) => OnContact(other.gameObject, transform.position);

    private Vector3 FirstContactPoint(Collision2D collision) =>
        collision.contactCount > 0 ? (Vector3)collision.GetContact(0).point : transform.position;

    private void OnContact(GameObject other, Vector3 point)
    {
        GameManager manager = GameManager.Instance;
        if (!other || !manager) return;
        if (other.CompareTag(FightTags.Enemy) && types != TargetType.Enemy)
        {
            float owner = manager.charController ? manager.charController.Damage : 0f;
            manager.countHitDamePlayer += ComboCount.OfHit(Damage, owner);
            manager.ShowHitDame(true);
            manager.HideTxtHitDame(false);
            Deliver(other, point);
        }
        else if (other.CompareTag(FightTags.Player) && types != TargetType.Player)
        {
            float owner = manager.enemyController ? manager.enemyController.damesSkill : 0f;
            manager.countHitDameEnemy += ComboCount.OfHit(Damage, owner);
            manager.ShowHitDame(false);
            manager.HideTxtHitDame(true);
            Deliver(other, point);
        }
    }

    private void Deliver(GameObject victim, Vector3 point)
    {
        IHealth health = victim.GetComponent<IHealth>();
        if (health is null) return;
        vtEffHit = new Vector3(point.x, point.y, 0f);
        health.TakeDamage(Damage, gameObject, isDestroyWhenHit, timesDestroy, idEffHit, timeDesEffHit, vtEffHit,
            isShake, timeShaking, isMakeObjHitFalling, true);
    }
}

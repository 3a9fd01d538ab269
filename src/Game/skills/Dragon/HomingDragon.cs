using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A dragon: once started it wanders around the victim, nose first, turning toward a random point
/// near the victim and picking a new one when it gets within half a unit or half a second has
/// passed; then it dives at the victim's position of that moment at 20 units a second and ends.
/// Readied, it waits idle and unarmed until <see cref="_Init"/> starts it.
/// </summary>
public abstract class HomingDragon : SkillObject
{
    private const float ReachedDistance = 0.5f;
    private const float RepickTime = 0.5f;
    private const float DiveSecondsPerUnit = 0.05f;
    private static readonly WaitForSeconds AppearDelay = new(0.01f), WanderStep = new(0.5f);

    public float flySpeed = 3f;
    public float currentSpeed;
    public Transform trans;
    public Vector3 target;
    public float currentRotateSpeed = 10f;
    public float timeToReachTarget;
    public bool isOut;
    public bool isActive;
    public AudioSource audioSource;

    // The hunt's two routines, kept bodies started again on each cast (each cast once made two
    // routine bodies, the wandering's holder and the dive's tween); shared by every dragon, as
    // several are out at once.
    private static readonly StepBodyShelf<Wandering> wanderings = new(HuntsAhead);
    private static readonly StepBodyShelf<Diving> divings = new(HuntsAhead);
    private const int HuntsAhead = 16;
    private Action endDive;

    protected override void Awake()
    {
        base.Awake();
        endDive = EndDive;
    }

    /// <summary>Seconds from the start to the dive.</summary>
    protected abstract WaitForSeconds DiveDelay { get; }

    /// <summary>What ends the dragon when its dive arrives.</summary>
    protected abstract void EndDive();

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        types = TargetType.Player;
        if (GameManager.Instance) enemyController = GameManager.Instance.enemyController;
        Rest();
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        types = TargetType.Enemy;
        if (GameManager.Instance) charController = GameManager.Instance.charController;
        Rest();
    }

    /// <summary>Idle and unarmed; a copy back from the pool forgets its last hunt.</summary>
    private void Rest()
    {
        isActive = isOut = false;
        // A dive cut short by a hit would otherwise still end the copy's next hunt.
        Tween.Kill(transform);
        PlacedStrike.SetCollider(this, false);
    }

    // Handed back early (by its hit), its dive must not run on and hand the copy back a second time.
    protected override void OnDisable() => Tween.Kill(transform);

    /// <summary>The fighter the dragon hunts: the side opposite its own.</summary>
    private FighterBehaviour Victim => types == TargetType.Player ? enemyController : charController;

    private Vector3 VictimAt => Victim ? PooledMover.AimPoint(Victim.gameObject) : transform.position;

    private Action gathered;

    /// <summary>
    /// <see cref="_Init"/> for the end of the gathering move, kept by this copy so a cast makes no
    /// delegate (a copy of a copy carries its original's, so it is checked to be this one's).
    /// </summary>
    internal Action Gathered => gathered is not null && gathered.Target == (object)this ? gathered : gathered = () => { if (this) _Init(); };

    /// <summary>Starts the dragon.</summary>
    public void _Init()
    {
        isActive = true;
        trans = transform;
        transform.SetParent(null, worldPositionStays: true);
        StartRoutineAndForget(wanderings.Take().For(this));
        StartRoutineAndForget(divings.Take().For(this));
        Core.Model.SoundManager.PlaySound(audioSource);
    }

    public override void Action() => throw new NotImplementedException();

    private float RangleToTarget()
    {
        Vector3 p = transform.position;
        return new Vector3(target.x - p.x, target.y - p.y, 0f).magnitude;
    }

    private void FindTarget()
    {
        Vector3 f = VictimAt;
        target = new Vector3(f.x + GameRandom.Range(-5.26f, 5.5f), f.y + GameRandom.Range(-4, 4), 0f);
        timeToReachTarget = RepickTime;
        currentSpeed = flySpeed * RangleToTarget();
    }

    private void LookAtPos()
    {
        Vector3 p = transform.position;
        float wanted = MathF.Atan2(target.y - p.y, target.x - p.x) * 57.29578f;
        float now = transform.eulerAngles.z;
        float share = Mathf.Clamp01(Time.deltaTime * currentRotateSpeed);
        transform.eulerAngles = new Vector3(0f, 0f, now + Mathf.DeltaAngle(now, wanted) * share);
    }

    private void MoveToTarget()
    {
        Vector3 p = transform.position, d = target - p;
        float step = currentSpeed * Time.deltaTime, left = d.magnitude;
        transform.position = left <= step || left == 0f ? target : p + d / left * step;
    }

    protected override void Update()
    {
        if (!isActive) return;
        float dt = Time.deltaTime;
        Vector2 nose = transform.right;
        transform.position += new Vector3(nose.x, nose.y, 0f) * (currentSpeed * dt);
        LookAtPos();
        if (isOut) return;
        if (RangleToTarget() < ReachedDistance) FindTarget();
        else
        {
            timeToReachTarget -= dt;
            if (timeToReachTarget < 0f) FindTarget();
        }
    }

    /// <summary>
    /// A moment after the start, a first point near the victim, then a move toward it every half
    /// second until the dragon stands on it; the dive ends the wandering.
    /// </summary>
    private sealed class Wandering : StepBody<HomingDragon>
    {
        protected override bool Step(HomingDragon d, int step)
        {
            switch (step)
            {
                case 0: return Yield(1, AppearDelay);
                case 1:
                    if (d.isOut) return End();
                    d.FindTarget();
                    d.MoveToTarget();
                    goto case 2;
                case 2:
                    if (d.transform.position == d.target) return End();
                    d.MoveToTarget();
                    return Yield(3, WanderStep);
                default:
                    // The dive stopped the wandering while it waited.
                    if (d.isOut) return End();
                    goto case 2;
            }
        }
    }

    /// <summary>After the kind's delay the dragon is armed and dives at where the victim is then, ending when it arrives.</summary>
    private sealed class Diving : StepBody<HomingDragon>
    {
        protected override bool Step(HomingDragon d, int step)
        {
            if (step == 0) return Yield(1, d.DiveDelay);
            PlacedStrike.SetCollider(d, true);
            d.isOut = true;
            d.target = d.VictimAt;
            float distance = Vector3.Distance(d.transform.position, d.target);
            d.transform.TweenMoveAndForget(d.target, distance * DiveSecondsPerUnit, Ease.Linear, d.endDive ??= d.EndDive);
            return End();
        }
    }
}

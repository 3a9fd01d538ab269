using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// An object thrown on a ballistic arc onto the victim's position: it waits weightless and
/// unarmed until thrown, then flies under gravity for a time that grows with the distance
/// (a tenth of a second a unit with the factor 1) and goes back to its pool once it passes x = ±20
/// (as it does when it hits): each readying puts back what a throw changed, so one copy serves throw
/// after throw instead of a new copy for every miss.
/// </summary>
public class UntimateWinterSolider : SkillObject
{
    /// <summary>Half the engine's gravity, the term of the arc's launch.</summary>
    private const float HalfGravity = 4.905f;

    /// <summary>The object carries a copy of its caster's figure, which must face the throw.</summary>
    public bool isCopyAnim;
    public SkeletonAnimation skeleton;
    public Rigidbody2D rigidbody2D;
    public Collider2D collider2d;
    /// <summary>Spins the object once thrown (optional).</summary>
    public Rotator rotator;
    public Transform target;
    public Transform throwPoint;
    /// <summary>The flight-time factor.</summary>
    public float timeTillHit = 1f;
    public GameObject objTarget;
    public bool isActiveSkill;

    private float templateFactor = float.NaN;

    protected override void Awake()
    {
        if (rotator)
        {
            rotator.gameObject.SetActive(false);
            rotator.enabled = false;
        }
        rigidbody2D = GetComponent<Rigidbody2D>();
        collider2d = GetComponent<Collider2D>();
        if (rigidbody2D) rigidbody2D.gravityScale = 0f;
        if (float.IsNaN(templateFactor)) templateFactor = timeTillHit;
    }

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
        // The spinning part shows only once thrown, as on a new copy.
        if (rotator)
        {
            rotator.gameObject.SetActive(false);
            rotator.enabled = false;
        }
        if (collider2d) collider2d.enabled = false;
        SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
        objTarget = SkillSide.OpposingFighter(side);
        isActiveSkill = false;
        if (rigidbody2D)
        {
            rigidbody2D.gravityScale = 0f;
            rigidbody2D.velocity = Vector2.zero;
        }
    }

    /// <summary>Throws the object onto the victim's position of this moment.</summary>
    public override void Action()
    {
        if (rotator)
        {
            rotator.gameObject.SetActive(true);
            rotator.enabled = true;
        }
        if (rigidbody2D) rigidbody2D.gravityScale = 1f;
        if (collider2d) collider2d.enabled = true;
        target = objTarget ? objTarget.transform : null;
        throwPoint = transform;
        Vector3 t = target ? target.position : transform.position, p = transform.position;
        float d = Vector3.Distance(p, t);
        // Each throw starts from the template's factor: the first version multiplied it in place,
        // so a copy from the pool flew slower and slower with every use.
        timeTillHit = templateFactor * d * 0.1f;
        float dx = t.x - p.x, dy = t.y - p.y;
        if (isCopyAnim && skeleton && skeleton.valid)
        {
            skeleton.Initialize(true);
            skeleton.Face(dx <= 0f);
        }
        if (rigidbody2D) rigidbody2D.velocity = LaunchVelocity(dx, dy, timeTillHit);
        isActiveSkill = true;
    }

    /// <summary>
    /// The throw that reaches (dx, dy) after <paramref name="time"/> under the engine's gravity:
    /// (dx / T, dy / T + g T / 2). The first version went through the launch angle, which has no
    /// value for a target straight above or below; this form gives a straight toss there.
    /// </summary>
    public static Vector2 LaunchVelocity(float dx, float dy, float time)
    {
        if (!(time > 0f)) return Vector2.zero;
        return new Vector2(dx / time, dy / time + HalfGravity * time);
    }

    protected override void Update()
    {
        if (!isActiveSkill) return;
        float x = transform.position.x;
        if (x > StraightShot.ArenaBound || x < -StraightShot.ArenaBound)
        {
            isActiveSkill = false;
            ObjectPool.Recycle(gameObject);
        }
    }

    public override TargetType CheckTarget() => types;
}

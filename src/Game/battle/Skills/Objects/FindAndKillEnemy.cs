using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// A homing rocket, launched in bursts by a power-2 slot (which sets <see cref="gocbay"/>,
/// <see cref="velo"/> and <see cref="velospeed"/> before readying it). It flies along its heading and
/// turns toward the other side's fighter, and can hit only within 0.5 of that fighter's origin;
/// after 1.5 s it turns much harder, and 2 s after launch it goes back to the pool hit or not. It
/// steers only while its target stands within the box x and y -20..20; outside it keeps its last
/// velocity and turning rate.
/// </summary>
public class FindAndKillEnemy : BaseSkill, ISkill
{
    public const string PlayerTag = FightTags.SkillPower2;
    public const string EnemyTag = FightTags.SkillPower2Enemy;
    /// <summary>The rocket's collider is on only this close to its target.</summary>
    private const float HitRange = 0.5f;
    private const float HardTurnAfter = 1.5f;
    private const float HardTurn = 2000f;

    public Rigidbody2D rb;
    public GameObject objTarget;
    public Collider2D colliderRocket;
    /// <summary>Steering switch; set when the rocket is enabled and readied.</summary>
    public bool a;
    /// <summary>Launch heading in degrees, set by the launching slot.</summary>
    public float gocbay;
    /// <summary>Life before it returns to the pool.</summary>
    public float timeRecicle = 2f;
    public GameObject closest;
    public int xleft = -20;
    public int xright = 20;
    public int yleft = -20;
    public int yright = 20;
    /// <summary>Unit vector from the target to the rocket.</summary>
    public Vector2 point2Target;
    public AudioSource audioSource;
    /// <summary>Age of the current flight.</summary>
    public float time;
    /// <summary>Target position minus own position.</summary>
    public Vector3 khoangcach;
    public float dai;
    /// <summary>Turning factor.</summary>
    public float velospeed = 600f;
    /// <summary>Linear speed.</summary>
    public float velo = 15f;
    /// <summary>The rocket's body, coloured by <see cref="SetColor"/>.</summary>
    public ShapeRenderer mesh;
    /// <summary>Colour variants.</summary>
    public List<Color> materials = new();
    /// <summary>Particle variants, one per colour.</summary>
    public List<GameObject> particle = new();

    protected override void Awake()
    {
        rb = GetComponent<Rigidbody2D>();
        colliderRocket = GetComponent<Collider2D>();
    }

    protected override void OnEnable()
    {
        a = true;
        xleft = -20;
        xright = 20;
        yleft = -20;
        yright = 20;
    }

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        StartFlight(PlayerTag, TargetType.Player);
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Aim(GameManager.Instance ? GameManager.Instance.objTarget2 : null);
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        StartFlight(EnemyTag, TargetType.Enemy);
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Aim(GameManager.Instance ? GameManager.Instance.objTarget1 : null);
    }

    private void StartFlight(string tag, TargetType side)
    {
        gameObject.tag = tag;
        types = side;
        time = 0f;
    }

    private void Aim(GameObject target)
    {
        objTarget = closest = target;
        if (colliderRocket) colliderRocket.enabled = false;
        a = true;
    }

    public override void Action()
    {
        if (audioSource && VariableSystem.IsSound) audioSource.Play();
    }

    protected override void Update()
    {
        time += Time.deltaTime;
        if (time > HardTurnAfter) velospeed = HardTurn;
        if (time > timeRecicle)
        {
            // The rest of this frame's step still runs on the recycled rocket.
            time = 0f;
            ObjectPool.Recycle(gameObject);
        }
        if (transform.childCount > 0) transform.GetChild(0).localEulerAngles = new Vector3(0f, 0f, gocbay - 90f);

        if (a && objTarget)
        {
            khoangcach = objTarget.transform.position - transform.position;
            dai = khoangcach.magnitude;
            if (colliderRocket) colliderRocket.enabled = dai < HitRange;
        }
        if (closest && InSteeringBox(closest.transform.position)) Steer();
    }

    private bool InSteeringBox(Vector3 p) => p.x >= xleft && p.x <= xright && p.y >= yleft && p.y <= yright;

    private void Steer()
    {
        Vector2 fromTarget = (Vector2)(transform.position - closest.transform.position);
        point2Target = fromTarget.normalized;
        float heading = gocbay * Mathf.Deg2Rad;
        Vector2 direction = transform.up * MathF.Sin(heading) + transform.right * MathF.Cos(heading);
        if (!rb) return;
        // The z of the 2D cross product: positive turns counter-clockwise.
        rb.angularVelocity = (point2Target.x * direction.y - point2Target.y * direction.x) * velospeed;
        rb.velocity = direction * velo;
    }

    /// <summary>Colour variant <paramref name="No"/> on the body, with only its particle variant shown.</summary>
    public void SetColor(int No)
    {
        if (mesh && No >= 0 && No < materials.Count) mesh.fillColor = materials[No];
        for (int i = 0; i < particle.Count; i++)
            if (particle[i]) particle[i].SetActive(i == No);
    }

    public TargetType CheckTarget() => types;
    public float TakeDamage() => throw new NotImplementedException();
    public float GetDame() => throw new NotImplementedException();
    public int GetIdEffectHit() => throw new NotImplementedException();
}

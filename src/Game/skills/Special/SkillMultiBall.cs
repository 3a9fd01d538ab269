using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A volley of balls flying on curves: every ball sweeps 25 units toward +x from the leader's
/// start (the volley is turned to face its target) and converges on the leader's height, rising
/// or dipping on the way by its own key; the volley goes back to the pool 1.4 s after release.
/// Nothing in the fight releases it; the Space key does, for trying it out.
/// </summary>
public class SkillMultiBall : SkillObject, ISingleUseCopy
{
    private const float Sweep = 25f;
    private const float Life = 1.4f;

    /// <summary>The balls, child objects; ball 0 leads.</summary>
    public GameObject[] arrobjSkill = Array.Empty<GameObject>();
    /// <summary>Per ball: the time of the middle key of its height curve.</summary>
    public float[] arrPosY = Array.Empty<float>();
    /// <summary>Curve time per second.</summary>
    public float speed = 0.3f;
    public float distCovered;
    public GameObject objTarget;
    public bool isAction;
    public float timeAction;

    private Vector3[] homes = Array.Empty<Vector3>();

    protected override void Awake()
    {
        homes = new Vector3[arrobjSkill.Length];
        for (int i = 0; i < arrobjSkill.Length; i++) if (arrobjSkill[i]) homes[i] = arrobjSkill[i].transform.localPosition;
    }

    protected override void OnEnable()
    {
        isAction = false;
        timeAction = 0f;
        for (int i = 0; i < arrobjSkill.Length && i < homes.Length; i++)
            if (arrobjSkill[i])
            {
                arrobjSkill[i].transform.localPosition = homes[i];
                arrobjSkill[i].transform.localEulerAngles = Vector3.zero;
            }
    }

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        types = TargetType.Player;
        objTarget = SkillSide.OpposingFighter(TargetType.Player);
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        types = TargetType.Enemy;
        objTarget = SkillSide.OpposingFighter(TargetType.Enemy);
    }

    public override void Action()
    {
        OnRotation(objTarget);
        isAction = true;
        for (int i = 0; i < arrobjSkill.Length; i++) StartRoutineAndForget(singleHit(i));
    }

    /// <summary>Turns the volley's x axis toward <paramref name="target"/>.</summary>
    public void OnRotation(GameObject target)
    {
        if (!target) return;
        transform.localEulerAngles = new Vector3(0f, 0f, SkillSide.AimAngle(transform.position, target.transform.position));
    }

    /// <summary>One ball's flight along its two curves.</summary>
    public IEnumerator singleHit(int id)
    {
        Transform ball = arrobjSkill[id] ? arrobjSkill[id].transform : null;
        Transform leader = arrobjSkill.Length > 0 && arrobjSkill[0] ? arrobjSkill[0].transform : ball;
        if (!ball) yield break;
        Vector3 start = ball.position, lead = leader.position;
        var x = new BallCurve(0f, start.x, 0.5f, lead.x + Sweep);
        var y = new BallCurve(0f, start.y, 0.35f, lead.y);
        if (id < arrPosY.Length) y.AddSmoothKey(arrPosY[id], start.y + GameRandom.value * 2.5f);
        float began = Time.time;
        distCovered = 0f;
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            if (distCovered >= 1f)
            {
                Destroy(gameObject);
                yield break;
            }
            distCovered = (Time.time - began) * speed;
            var next = new Vector3(x.Evaluate(distCovered), y.Evaluate(distCovered), 0f);
            Vector3 p = ball.position;
            ball.eulerAngles = new Vector3(0f, 0f, MathF.Atan2(next.y - p.y, next.x - p.x) * Mathf.Rad2Deg);
            ball.position = next;
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space)) Action();
        if (!isAction) return;
        timeAction += Time.deltaTime;
        if (timeAction > Life) ObjectPool.Recycle(gameObject);
    }
}

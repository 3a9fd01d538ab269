using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// The ring of eight lines set down on the victim: the caster vanishes (and stands where the
/// victim stood), both sides lose control, and the lines grow in through the victim four at a
/// time, each laying its collider on the victim as it grows so that each can land one hit; then
/// the ring fades, control comes back and the object goes.
/// </summary>
public class UltimateThanos69 : GrowingLine, IReissuedCopy
{
    public const int Lines = 8;
    private const float RingRadius = 3f;
    private const float RingBound = -20f;
    private const float FadeStep = 0.5f;
    private static readonly WaitForSeconds Step = new(0.01f), Vanish = new(0.2f), Rest = new(0.1f);

    public Transform Target;
    public Transform[] ChildBlackHole = Array.Empty<Transform>();
    /// <summary>The eight lines of the ring.</summary>
    public LineRenderer[] lineRenderers = Array.Empty<LineRenderer>();
    /// <summary>The eight hit colliders, entry i belonging to line i.</summary>
    public Collider2D[] collider2Ds = Array.Empty<Collider2D>();
    public float timeDestroy;
    public bool isLaze;

    /// <summary>The line being worked on.</summary>
    public int i;

    public UltimateThanos69() => value_crease = 2.2f;

    // What a use changes, as the copy came: a ring handed out again starts as a new copy would (its
    // lines at their first length and width, its hit colliders where they were, its core unscaled).
    private Vector3[] farAtRest = Array.Empty<Vector3>();
    private Vector2[] widthsAtRest = Array.Empty<Vector2>();
    private Vector3[] hitsAtRest = Array.Empty<Vector3>();
    private Vector3 coreAtRest;

    protected override void Awake()
    {
        base.Awake();
        farAtRest = new Vector3[lineRenderers.Length];
        widthsAtRest = new Vector2[lineRenderers.Length];
        for (int k = 0; k < lineRenderers.Length; k++)
            if (lineRenderers[k] is { } l)
            {
                farAtRest[k] = l.GetPosition(1);
                widthsAtRest[k] = new Vector2(l.startWidth, l.endWidth);
            }
        hitsAtRest = new Vector3[collider2Ds.Length];
        for (int k = 0; k < collider2Ds.Length; k++)
            if (collider2Ds[k]) hitsAtRest[k] = collider2Ds[k].transform.localPosition;
        if (transform.childCount > 0) coreAtRest = transform.GetChild(0).localScale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        i = 0;
        for (int k = 0; k < lineRenderers.Length; k++)
            if (lineRenderers[k] is { } l)
            {
                l.SetPosition(1, farAtRest[k]);
                (l.startWidth, l.endWidth) = (widthsAtRest[k].x, widthsAtRest[k].y);
            }
        for (int k = 0; k < collider2Ds.Length; k++)
            if (collider2Ds[k]) collider2Ds[k].transform.localPosition = hitsAtRest[k];
        if (transform.childCount > 0)
        {
            Transform core = transform.GetChild(0);
            Tween.Kill(core);
            core.localScale = coreAtRest;
        }
    }

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        TakeFighters(TargetType.Player);
        // The player's ring never knocks down and leaves the hitting collider on, whatever the slot asks.
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, false, false);
        ReadyLine(TargetType.Player, _char, _char ? _char.enemy : null, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
        LayOut(firstTime: true);
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        TakeFighters(TargetType.Enemy);
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        ReadyLine(TargetType.Enemy, _enemy, _enemy ? _enemy.player : null, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
        LayOut(firstTime: true);
    }

    private void TakeFighters(TargetType side)
    {
        GameManager gm = GameManager.Instance;
        if (!gm) return;
        charController = gm.charController;
        enemyController = gm.enemyController;
        if (SkillSide.VictimObject(side) is { } victim) transform.position = victim.transform.position;
    }

    private void LayOut(bool firstTime)
    {
        for (int k = 0; k < lineRenderers.Length; k++)
        {
            LineRenderer l = lineRenderers[k];
            if (!l) continue;
            float a = 45f * k * Mathf.Deg2Rad;
            l.transform.localPosition = new Vector3(RingRadius * MathF.Cos(a), RingRadius * MathF.Sin(a), 0f);
            l.transform.eulerAngles = new Vector3(0f, 0f, 45f * k);
            if (firstTime && k < collider2Ds.Length && collider2Ds[k]) collider2Ds[k].enabled = false;
        }
        if (firstTime && transform.childCount > 0) transform.GetChild(0).TweenScaleAndForget(1f, 0.7f, Ease.Linear);
    }

    public override void Action()
    {
        isLaze = false;
        LayOut(firstTime: false);
        StartRoutineAndForget(IEStartDrawLine());
    }

    private FighterBehaviour Caster => types == TargetType.Enemy ? enemyController : charController;

    private IEnumerator IEStartDrawLine()
    {
        GameObject caster = OwnerObject, victim = VictimObject;
        FightLock.ShowFighter(caster, false);
        if (victim) transform.position = victim.transform.position;
        FightLock.BodyBox(Caster, false);
        if (caster && victim) caster.transform.position = victim.transform.position;
        FightLock.PlayerControls(false, directionToo: true);
        FightLock.Freeze(enemyController, true);
        yield return Vanish;

        yield return Half(0);
        yield return Half(1);

        for (i = 0; i < lineRenderers.Length; i++)
        {
            LineRenderer l = lineRenderers[i];
            while (l && l.endWidth > 0f)
            {
                l.endWidth -= FadeStep;
                l.startWidth -= FadeStep;
                yield return Step;
            }
        }
        yield return Rest;
        FightLock.BodyBox(Caster, true);
        FightLock.ShowFighter(caster, true);
        FightLock.PlayerControls(true, directionToo: true);
        FightLock.Freeze(enemyController, false);
        ObjectPool.RecycleInsteadOfDestroy(gameObject, 0.1f);
    }

    /// <summary>Rounds over the even (0) or odd (1) lines until the first of them has grown past x = -20.</summary>
    private IEnumerator Half(int first)
    {
        if (first >= lineRenderers.Length || !lineRenderers[first]) yield break;
        while (lineRenderers[first].GetPosition(1).x > RingBound)
        {
            for (i = first; i < lineRenderers.Length; i += 2)
            {
                if (i < collider2Ds.Length && collider2Ds[i] is { } c)
                {
                    if (VictimObject is { } v) c.transform.position = v.transform.position;
                    c.enabled = true;
                }
                if (lineRenderers[i] is { } l)
                {
                    Vector3 p = l.GetPosition(1);
                    l.SetPosition(1, new Vector3(p.x - value_crease, p.y, p.z));
                }
                yield return Step;
            }
        }
    }
}

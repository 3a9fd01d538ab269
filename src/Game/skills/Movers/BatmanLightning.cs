using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A lightning strike that travels onto the opposing fighter in a second and clings to it: from
/// 0.5 s after <see cref="Action"/> its lines of lightning run from its anchors to the fighter and
/// its collider is armed, re-armed at 0.8, 1.1 and 1.4 s (the computer's fighter switches a hitting
/// collider off, so one strike can land four times), and at 1.7 s it goes, leaving its impact
/// effect on the fighter for 2 s.
/// </summary>
public class BatmanLightning : PooledMover
{
    private const float TravelTime = 1f;
    private const int Strikes = 4;
    private const float ImpactLife = 2f;
    private static readonly WaitForSeconds Gather = new(0.5f);
    private static readonly WaitForSeconds Rearm = new(0.3f);

    /// <summary>Its own collider.</summary>
    public Collider2D collision2D;
    /// <summary>Lines of two points, hidden until the lightning clings.</summary>
    public LineRenderer[] lineRenderer = Array.Empty<LineRenderer>();
    /// <summary>Line i starts at entry i.</summary>
    public Transform[] Childr = Array.Empty<Transform>();
    /// <summary>Spins the lightning once it is released (optional).</summary>
    public Rotator rotator;
    /// <summary>Left on the fighter when the lightning goes (optional).</summary>
    public GameObject InstantLightning;
    /// <summary>The lightning stays on its target.</summary>
    public bool isFollow;

    private bool isReleased;

    protected override void Awake()
    {
        base.Awake();
        collision2D = GetComponent<Collider2D>();
        ShowLines(false);
    }

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        if (rotator) rotator.enabled = false;
        ReadyForPlayer(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Hold();
        if (isRotation) OnRotation(objTarget);
        if (isCheckChangeScale) OnCheckChangeScale(true);
        GetVtMoves();
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        if (rotator) rotator.enabled = false;
        ReadyForEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Hold();
        if (isRotation) OnRotation(objTarget);
        GetVtMoves();
    }

    // A copy from the pool starts as the template does: unarmed, lines hidden, not clinging.
    private void Hold()
    {
        if (collision2D) collision2D.enabled = false;
        isFollow = false;
        isReleased = false;
        ShowLines(false);
    }

    /// <summary>Releases the lightning: its sound, its spin, the travel onto the target and the strikes.</summary>
    public override void Action()
    {
        PlayOwnSound();
        if (rotator) rotator.enabled = true;
        isReleased = true;
        // The engine's usual ease-out, in a tween handed back when it ends.
        if (objTarget) transform.TweenMoveAndForget(AimPoint(objTarget), TravelTime, Ease.OutQuad);
        StartRoutineAndForget(TurnOnColider());
    }

    /// <summary>Lines and collider at 0.5 s, the collider re-armed every 0.3 s, gone at 1.7 s.</summary>
    public IEnumerator TurnOnColider() => Clings.Take().For(this);

    // Runs that ended, for the next strike of any copy.
    private static readonly StepBodyShelf<Cling> Clings = new();

    /// <summary>The steps of <see cref="TurnOnColider"/>, kept and used again once it ends.</summary>
    private sealed class Cling : StepBody<BatmanLightning>
    {
        // Step 0 gathers; steps 1 to 4 arm the collider for each strike; step 5 ends.
        protected override bool Step(BatmanLightning l, int step)
        {
            if (step == 0) return Yield(1, Gather);
            if (step == 1)
            {
                l.ShowLines(true);
                l.isFollow = true;
            }
            if (step <= Strikes)
            {
                if (l.collision2D && !l.collision2D.enabled) l.collision2D.enabled = true;
                return Yield(step + 1, Rearm);
            }
            End();
            // Handed back rather than destroyed, so the pool keeps its copy for the next strike.
            ObjectPool.Recycle(l.gameObject);
            return false;
        }
    }

    protected override void LateUpdate()
    {
        if (!objTarget) return;
        Vector3 target = AimPoint(objTarget);
        if (isFollow) transform.position = target;
        for (int i = 0; i < lineRenderer.Length && i < Childr.Length; i++)
        {
            LineRenderer line = lineRenderer[i];
            if (!line || !Childr[i]) continue;
            line.SetPosition(0, Childr[i].position);
            line.SetPosition(1, target);
        }
    }

    protected override void OnDisable()
    {
        if (!isReleased) return;
        isReleased = false;
        isFollow = false;
        if (!InstantLightning || !objTarget || !objTarget.activeInHierarchy) return;
        // The fighter carries the impact; the impact's own timer hands it back to the pool.
        GameObject impact = InstantLightning.Spawn();
        impact.transform.SetParent(objTarget.transform, false);
        impact.transform.localPosition = InstantLightning.transform.localPosition;
        if (impact.GetComponent<SelfRecycle>() is { } timer) timer.life = ImpactLife;
    }

    private void ShowLines(bool shown)
    {
        foreach (LineRenderer line in lineRenderer)
            if (line && line.gameObject.activeSelf != shown) line.gameObject.SetActive(shown);
    }
}

using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A shot readied at the caster and released by <see cref="BaseSkill.Action"/>: from then on it
/// flies in a straight line at <see cref="speed"/> and is gone once it leaves the arena
/// sideways (its height is never tested), when it goes back to its pool. A hit does not stop it; the victim deals with it.
/// </summary>
public abstract class StraightShot : SkillObject
{
    /// <summary>Past this x either way the shot is gone.</summary>
    public const float ArenaBound = 20f;

    /// <summary>Units per second.</summary>
    public float speed;
    /// <summary>The opposing fighter's object.</summary>
    public GameObject objTarget;
    /// <summary>The shot flies while this holds.</summary>
    public bool isActiveSkill;
    /// <summary>Unit direction of the flight, set at release.</summary>
    public Vector3 vtMoves;

    private Vector3 templateScale;
    private bool scaleRead;

    protected override void Awake() => ReadScale();

    private void ReadScale()
    {
        if (scaleRead) return;
        scaleRead = true;
        templateScale = transform.localScale;
    }

    /// <summary>
    /// The common readying: side, target and a shot that stands still until released. The first
    /// version left a copy handed out again flying on its last direction from the moment it was
    /// active, before its new release had aimed it.
    /// </summary>
    protected void ReadyShot(TargetType side)
    {
        types = side;
        objTarget = SkillSide.OpposingFighter(side);
        isActiveSkill = false;
        vtMoves = Vector3.zero;
        ReadScale();
        // Growing shots grow from their template size each use, not from where the last one ended.
        transform.localScale = templateScale;
    }

    /// <summary>The aimed direction: at the target from a point one unit left of the shot, whichever way it flies.</summary>
    protected void AimAtTarget()
    {
        Vector3 p = transform.position;
        Vector3 t = PooledMover.AimPoint(objTarget);
        vtMoves = PooledMover.Normalised(t - new Vector3(p.x - 1f, p.y, 0f));
    }

    protected override void Update()
    {
        if (!isActiveSkill) return;
        transform.position += vtMoves * (speed * Time.deltaTime);
        float x = transform.position.x;
        if (x > ArenaBound || x < -ArenaBound) ObjectPool.Recycle(gameObject);
    }

    /// <summary>The shot's own collider (empty when it has none).</summary>
    protected Collider2D OwnCollider => GetComponent<Collider2D>();

    protected void SetOwnCollider(bool on)
    {
        if (OwnCollider is { } c) c.enabled = on;
    }
}

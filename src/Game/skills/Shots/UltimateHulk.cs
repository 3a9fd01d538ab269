/*
 * Runs a downward strike in two phases. Init or InitEnemy hands the hit values to the base class,
 * then Ready passes on the side, tags the shot and switches off collider, visible child and spin.
 * Action, called afterwards, turns those three back on, picks one of two fixed slants and raises
 * isActiveSkill. A missing collider, child or rotator is skipped.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The power-2 smash: hidden while readied, it shows at release and flies down at a slant toward
/// the opposing fighter's side (down and to the left when the two stand level).
/// </summary>
public class UltimateHulk : StraightShot
{
    /// <summary>
    /// The vector (1.5, -2) has length 2.5, so this becomes (0.6, -0.8) and its mirror (-0.6,
    /// -0.8); equal lengths keep the slant from changing the pace.
    /// </summary>
    private static readonly Vector3 DownRight = PooledMover.Normalised(new Vector3(1.5f, -2f, 0f));
    private static readonly Vector3 DownLeft = PooledMover.Normalised(new Vector3(-1.5f, -2f, 0f));
    private const float ReleasedSpin = 20f;

    /// <summary>Spins the smash once released (optional).</summary>
    public Rotator rotator;
    public Collider2D collider2D;
    /// <summary>The smash's visible part (its first child).</summary>
    public GameObject Childr;

    protected override void Awake()
    {
        base.Awake();
        collider2D = GetComponent<Collider2D>();
        if (transform.childCount > 0) Childr = transform.GetChild(0).gameObject;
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
        ReadyShot(side);
        SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
        // Stays off until Action, so the hidden shot cannot touch anything while it waits.
        if (collider2D) collider2D.enabled = false;
        if (Childr) Childr.SetActive(false);
        if (rotator) rotator.speed = 0f;
    }

    public override void Action()
    {
        if (Childr) Childr.SetActive(true);
        if (rotator) rotator.speed = ReleasedSpin;
        if (collider2D) collider2D.enabled = true;
        // Without a target the shot's own x stands in, the comparison fails and it goes down-left.
        // From x = 2, a target at 5 gives down-right, one at 2 or -1 down-left.
        float targetX = objTarget ? objTarget.transform.position.x : transform.position.x;
        vtMoves = transform.position.x < targetX ? DownRight : DownLeft;
        isActiveSkill = true;
    }

    public override TargetType CheckTarget() => types;
}

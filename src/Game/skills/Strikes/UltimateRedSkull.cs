/*
 * Runs a strike that lands by moving its collider onto the victim once a growing length passes the
 * gap between the fighters. Init or InitEnemy must come before Action, since both go through
 * Ready, which undoes what an earlier use changed and picks the victim. Action then sets isAction,
 * the flag that lets Update do its work. Update clears it when the length passes the gap, and
 * TurnOff ends the strike shortly after.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A reach that grows at <see cref="Speed"/> until it spans the distance between the fighters and
/// strikes the victim only if they stand closer than <see cref="maxDistance"/>; with
/// <see cref="isFlash"/> its owner dashes along. Gone <see cref="TimeDestroy"/> seconds after release.
/// </summary>
public class UltimateRedSkull : SkillObject, IReissuedCopy
{
    private const float DashTime = 0.5f;
    private static readonly WaitForSeconds StrikeLife = new(0.4f);

    public Collider2D collider2D;
    /// <summary>The visual (the first child).</summary>
    public GameObject chilrden;
    public GameObject ObjTarget;
    public float Speed;
    public float TimeDestroy = 1f;
    public float maxDistance = 8f;
    public bool isFlash;
    public float Distance;
    public bool isAction;
    public float length;
    // What a use changes, as the copy came: a reach handed out again starts as a new copy would.
    private float startLength;
    /// <summary>
    /// Local place of a collider that sits on a child; Update moves that child in world space, so
    /// the next use needs this to put it back.
    /// </summary>
    private Vector3 strikeHome;

    protected override void Awake()
    {
        isAction = false;
        startLength = length;
        // A collider on this very object is left out, because its local position is the placement
        // of the whole skill.
        if (collider2D && collider2D.transform != transform) strikeHome = collider2D.transform.localPosition;
        if (transform.childCount > 0)
        {
            chilrden = transform.GetChild(0).gameObject;
            chilrden.SetActive(false);
        }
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
        isAction = false;
        length = startLength;
        if (chilrden) chilrden.SetActive(false);
        if (collider2D)
        {
            // Stays off until Action, so a readied copy cannot touch anyone before its release.
            collider2D.enabled = false;
            if (collider2D.transform != transform)
            {
                collider2D.transform.localPosition = strikeHome;
                // TurnOff deactivates this child after a strike, and without this a reused copy
                // would have no collider to hit with.
                collider2D.gameObject.SetActive(true);
            }
        }
        SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy);
        ObjTarget = VictimObject;
    }

    public override void Action()
    {
        if (isFlash && ObjTarget)
        {
            // Read once, so the dash ends where the victim stood at release even if the victim
            // moves on.
            Vector3 to = ObjTarget.transform.position;
            if (OwnerObject is { } owner) owner.transform.TweenMoveAndForget(to, DashTime, Ease.OutQuad);
            transform.TweenMoveAndForget(to, DashTime, Ease.OutQuad);
        }
        if (collider2D) collider2D.enabled = true;
        isAction = true;
        if (chilrden) chilrden.SetActive(true);
        // The clock runs from release whether or not the reach arrives: from length 0 at Speed 5,
        // a gap of 6 needs 1.2 seconds, longer than the default 1.
        ObjectPool.RecycleInsteadOfDestroy(gameObject, TimeDestroy);
    }

    protected override void Update()
    {
        if (!isAction) return;
        GameManager gm = GameManager.Instance;
        if (!gm || !gm.objTarget1 || !gm.objTarget2) return;
        // Measured anew each frame, so a dash or a moving fighter changes how far the length still
        // has to grow.
        Distance = Vector3.Distance(gm.objTarget1.transform.position, gm.objTarget2.transform.position);
        length += Speed * Time.deltaTime;
        if (length <= Distance) return;
        // Cleared before the range test, so each release gets one try: with the default limit a
        // gap of 7.9 strikes, while 8 ends the reach without a hit.
        isAction = false;
        if (Distance >= maxDistance) return;
        if (collider2D && ObjTarget) collider2D.transform.position = ObjTarget.transform.position;
        StartRoutineAndForget(TurnOff());
    }

    private IEnumerator TurnOff()
    {
        yield return StrikeLife;
        if (collider2D) collider2D.gameObject.SetActive(false);
    }
}

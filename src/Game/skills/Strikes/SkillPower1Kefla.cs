/*
 * Readying through Init or InitEnemy fixes the side and stores the victim's transform; Action then
 * aims, shows the beam and opens its box, and Update counts the time until the object is
 * destroyed. The stored transform is read again at release, so the aim follows where the victim
 * stands then, not where it stood at readying. isActive links the two halves: until Action sets
 * it, Update returns at once and no time is counted.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>A light beam turned once, at release, from the object toward the victim and live for a second.</summary>
public class SkillPower1Kefla : SkillObject, ISingleUseCopy
{
    private const float Live = 1f;

    public bool isActive;
    public float timeDur;
    /// <summary>The beam's visual.</summary>
    public GameObject objLight;
    /// <summary>The victim fighter's transform.</summary>
    public Transform objTarget;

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
        SetSide(side, FightTags.SkillPower1, FightTags.SkillPower1Enemy);
        // Read after the base call and SetSide, once owner and side are in place; with no victim
        // it stays null and the beam is released unturned, at angle zero.
        objTarget = VictimObject ? VictimObject.transform : null;
    }

    public override void Action()
    {
        isActive = true;
        if (objLight) objLight.SetActive(true);
        GetAngleWithEnemy(true);
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }

    /// <summary>True turns the beam's x axis toward the victim; false straightens it.</summary>
    public void GetAngleWithEnemy(bool _isCheck)
    {
        if (!_isCheck || !objTarget)
        {
            transform.localEulerAngles = Vector3.zero;
            return;
        }
        float z = GrowingLineAim(transform, objTarget);
        transform.localEulerAngles = new Vector3(0f, 0f, z);
    }

    /// <summary>
    /// Folds the measured angle g into a turn about z. Above -90 the result is the distance of |g|
    /// from 90, never negative: 0 gives 90, 90 gives 0, -45 gives 45. From -90 down it is that
    /// distance negated: -135 gives -45.
    /// </summary>
    internal static float GrowingLineAim(Transform from, Transform to)
    {
        float g = Core.Util.Utils.GetAngleFromTwoPosition(from, to, Core.Util.Utils.AXIS.X_AND_Y);
        return g > -90f ? MathF.Abs(90f - MathF.Abs(g)) : -MathF.Abs(MathF.Abs(g) - 90f);
    }

    protected override void Update()
    {
        if (!isActive) return;
        timeDur += Time.deltaTime;
        // A total of exactly one second still counts as live; the first frame beyond it ends the
        // beam.
        if (timeDur <= Live) return;
        timeDur = 0f;
        transform.localEulerAngles = Vector3.zero;
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        Destroy(gameObject);
        isActive = false;
    }
}

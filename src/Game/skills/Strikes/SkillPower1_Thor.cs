using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A bolt that comes down on the victim a second after release, seven units above where it stands
/// then, live for half a second. Its copy goes back to the pool where it was once destroyed, and its
/// readying puts the bolt back as the template has it (hidden, its hit box off).
/// </summary>
public class SkillPower1_Thor : SkillObject
{
    private const float Above = 7f;
    private const float Live = 0.5f;
    private const float GatherSeconds = 1f;

    public bool isSkillPlayer;
    /// <summary>The bolt's box collider, on <see cref="objLight"/>.</summary>
    public BoxCollider2D colliderLight;
    public bool isActive;
    public float timeDur;
    /// <summary>The bolt.</summary>
    public GameObject objLight;
    /// <summary>The victim fighter's transform.</summary>
    public Transform objTarget;

    protected override void Awake()
    {
        if (objLight) colliderLight = objLight.GetComponent<BoxCollider2D>();
    }

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.Init(_char, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Player);
        isSkillPlayer = true;
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        base.InitEnemy(_enemy, _damage, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, _isHitFalling, _isTurnOffColl);
        Ready(TargetType.Enemy);
        isSkillPlayer = false;
    }

    private void Ready(TargetType side)
    {
        isActive = false;
        timeDur = 0f;
        if (colliderLight) colliderLight.enabled = false;
        if (objLight) objLight.SetActive(false);
        SetSide(side, FightTags.SkillPower1, FightTags.SkillPower1Enemy);
        objTarget = VictimObject ? VictimObject.transform : null;
    }

    // The bolt waits as a routine started at release would, by a delayed call, which makes nothing.
    public override void Action() => CallAfter(GatherSeconds, StrikeNow, this);

    private static readonly Action<object> StrikeNow = static bolt => ((SkillPower1_Thor)bolt).Strike();

    private void Strike()
    {
        if (objLight)
        {
            Vector3 v = objTarget ? objTarget.position : transform.position;
            objLight.transform.position = new Vector3(v.x, v.y + Above, v.z);
        }
        isActive = true;
        if (objLight) objLight.SetActive(true);
        if (colliderLight) colliderLight.enabled = true;
    }

    /// <summary>False straightens the object; true does nothing.</summary>
    public void GetAngleWithEnemy(bool _isCheck)
    {
        if (!_isCheck) transform.localEulerAngles = Vector3.zero;
    }

    protected override void Update()
    {
        if (!isActive) return;
        timeDur += Time.deltaTime;
        if (timeDur <= Live) return;
        timeDur = 0f;
        if (colliderLight) colliderLight.enabled = false;
        isActive = false;
        ObjectPool.RecycleInsteadOfDestroy(gameObject);
    }
}

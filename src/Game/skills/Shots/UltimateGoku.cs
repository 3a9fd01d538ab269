using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The common power-2 shot: its growing part swells while the caster charges, and at release it
/// flies at the opposing fighter, hitting through its child collider. Two variants: a spinning
/// shield whose spinning part grows only at release (<see cref="isCaptation"/>), and a guide line
/// that stretches out while it charges and goes at release (<see cref="isLexLuthor"/>).
/// </summary>
public class UltimateGoku : StraightShot
{
    private const float GrowTime = 1f;
    private const float CaptationDelay = 0.1f;
    private const float GuideScale = 2f;
    private const float ReleasedSpin = 20f;

    public float _timeDelay = 0.5f;
    public float _valueScale = 4.5f;
    /// <summary>Spins the shot once released (optional).</summary>
    public Rotator rotator;
    public bool isCaptation;
    public bool isLexLuthor;
    public GameObject LineLexLuthor;
    /// <summary>The hit collider on a child; it hands its contacts to this shot.</summary>
    public ChildCollision childCollision;

    private Vector3 growStart, guideStart, spinStart;
    private bool startsRead;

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
        ReadStarts();
        if (childCollision)
        {
            SetSide(side, FightTags.SkillPower2, FightTags.SkillPower2Enemy, childCollision.gameObject);
            if (childCollision.collider2D is { } c) c.enabled = false;
        }
        if (isLexLuthor && LineLexLuthor)
        {
            LineLexLuthor.SetActive(true);
            LineLexLuthor.transform.localScale = guideStart;
            // The guide runs from the caster's hand toward the opponent, whichever side that is on.
            bool opponentLeft = VictimObject && VictimObject.transform.position.x < transform.position.x;
            LineLexLuthor.transform.localEulerAngles = new Vector3(0f, 0f, opponentLeft ? 180f : 0f);
            LineLexLuthor.transform.TweenScaleAndForget(GuideScale, GrowTime, Ease.Linear, _timeDelay);
        }
        if (!isCaptation && GrowingPart is { } part)
        {
            part.localScale = growStart;
            part.TweenScaleAndForget(_valueScale, GrowTime, Ease.Linear, _timeDelay);
        }
        if (rotator)
        {
            rotator.speed = 0f;
            if (isCaptation) rotator.transform.localScale = spinStart;
        }
    }

    private Transform GrowingPart => transform.childCount > 0 ? transform.GetChild(0) : null;

    private void ReadStarts()
    {
        if (startsRead) return;
        startsRead = true;
        if (GrowingPart is { } part) growStart = part.localScale;
        if (LineLexLuthor) guideStart = LineLexLuthor.transform.localScale;
        if (rotator) spinStart = rotator.transform.localScale;
    }

    /// <summary>Releases the shot at the opposing fighter.</summary>
    public override void Action()
    {
        if (isLexLuthor && LineLexLuthor) LineLexLuthor.SetActive(false);
        if (rotator) rotator.speed = ReleasedSpin;
        if (isCaptation && rotator)
            rotator.transform.TweenScaleAndForget(_valueScale, GrowTime, Ease.Linear, CaptationDelay);
        if (childCollision && childCollision.collider2D is { } c) c.enabled = true;
        AimAtTarget();
        isActiveSkill = true;
    }

    public override TargetType CheckTarget() => types;
}

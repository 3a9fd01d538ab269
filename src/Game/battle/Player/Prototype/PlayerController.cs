using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// The prototype fighter: a second, simpler player controller kept beside the fight's own. It keeps
/// its state in <see cref="StateManager"/>, drives its animator through <see cref="HandleAnimation"/>
/// and runs every phase on its own fixed timer. No fight code calls it; a scene that places one gets
/// a fighter that faces its target, plays its phases and teleports beside it.
/// </summary>
public class PlayerController : Singleton<PlayerController>
{
    private const float ArenaLeft = -16.8f;
    private const float ChargeTime = 1f;
    private const float TeleportVanish = 0.15f;
    private const float TeleportShow = 0.2f;
    private const float TeleportBeside = 1.2f;

    public HandleAnimation handleAnimation;
    public PlayerMovement playerMovement;
    public SkeletonAnimation skeletonAnimation;
    /// <summary>The skeleton's colour set-up.</summary>
    public ChangeColorSkeleton colorInitialiser;
    public float isLeft = 1f;
    /// <summary>The opponent it faces and teleports to.</summary>
    public GameObject target;
    public float heath;
    public float fatorOnGroud = 1f;
    public float powerSkillCount;
    public GameObject effHandL;
    public GameObject effHandR;
    public GameObject effChargeSkillPower1;
    public GameObject objSkill1Eff;
    public float attackRate = 0.33f;
    public float attackMeleeTimer;
    public int timePressed;
    public float atkSkill1Rate = 0.25f;
    public float atkSkill1Timer;
    public float transformRate = 1.3f;
    public float transformTimer;
    public float atkRatePowerskill1 = 0.6f;
    public float atkRatePowerSkill2;
    public float atkPowerSkillRate = 0.6f;
    public float powerSkill1Timer;
    public float hittimeRate = 0.16f;
    public float hitNormalTimer;
    public float timeHitFallingRate = 0.65f;
    public float timeHitStandUpRate = 0.6f;
    public float hitfallingTimer;
    public float standUpTimer;
    public StateManager stateManager;
    public CharacterStates charStates;

    protected override void Start()
    {
        skeletonAnimation = GetComponent<SkeletonAnimation>();
        colorInitialiser = GetComponent<ChangeColorSkeleton>();
        if (!target && GameManager.Instance) target = GameManager.Instance.objTarget2;
        stateManager = StateManager.Instance;
    }

    protected override void Update()
    {
        StateManager s = stateManager;
        if (!s) return;
        float dt = Time.deltaTime;
        Face(s);
        WriteAnimator(s);

        if (s.IsFalling && Passed(ref hitfallingTimer, timeHitFallingRate, dt))
        {
            s.IsStandUp = true;
            s.IsFalling = false;
        }
        if (s.IsStandUp && Passed(ref standUpTimer, timeHitStandUpRate, dt)) s.IsStandUp = false;
#if DEBUG
        if (Input.GetKeyDown(KeyCode.H)) OnHitFalling();
        if (Input.GetKeyDown(KeyCode.J)) OnHit();
#endif
        if (s.IsAttack && Passed(ref attackMeleeTimer, attackRate, dt))
        {
            s.IsAttack = false;
            timePressed = 0;
        }
        if (s.IsSkill1)
        {
            ShowHands(true);
            if (Passed(ref atkSkill1Timer, atkSkill1Rate, dt))
            {
                ShowHands(false);
                s.IsSkill1 = false;
            }
        }
        // The charge and the release share one timer.
        if (s.IsChargeSkill && Passed(ref powerSkill1Timer, ChargeTime, dt))
        {
            s.IsChargeSkill = false;
            s.IsPowerSkill = true;
        }
        else if (s.IsPowerSkill && Passed(ref powerSkill1Timer, atkPowerSkillRate, dt)) s.IsPowerSkill = false;
        if (s.IsHit && Passed(ref hitNormalTimer, hittimeRate, dt)) s.IsHit = false;
        if (s.IsTransform && Passed(ref transformTimer, transformRate, dt))
        {
            s.IsTransform = false;
            if (skeletonAnimation)
            {
                skeletonAnimation.initialSkinName = "2";
                skeletonAnimation.Initialize(true);
            }
        }
    }

    /// <summary>Counts a phase's timer up; true (and the timer back at 0) once it is above the phase's length.</summary>
    private static bool Passed(ref float timer, float length, float dt)
    {
        timer += dt;
        if (timer <= length) return false;
        timer = 0f;
        return true;
    }

    private void Face(StateManager s)
    {
        if (!target) return;
        s.IsScalecheck = transform.position.x > target.transform.position.x;
        transform.localScale = s.IsScalecheck ? new Vector3(-1f, 1f, 1f) : Vector3.one;
    }

    private void WriteAnimator(StateManager s)
    {
        HandleAnimation a = handleAnimation;
        if (!a) return;
        a.SetParamIsStandUp(s.IsStandUp);
        a.SetParamAttack1(s.IsAttack);
        a.SetParamAttackCount(timePressed);
        a.SetParamIsSkill1(s.IsSkill1);
        a.SetParamIsBlock(s.IsBlock);
        a.SetParamIsTransform(s.IsTransform);
        a.SetParamIsHit(s.IsHit);
        a.SetParamIsChargeSkill(s.IsChargeSkill);
        a.SetParamIsSkillPower(s.IsPowerSkill);
        a.SetParamIsDie(s.IsDie);
    }

    private void ShowHands(bool on)
    {
        if (effHandL) effHandL.SetActive(on);
        if (effHandR) effHandR.SetActive(on);
    }

    /// <summary>A light hit: a short step back (toward -x, never past the wall).</summary>
    public void OnHit()
    {
        if (handleAnimation) handleAnimation.SetParamDamage();
        if (stateManager) stateManager.IsHit = true;
        KnockBack(0.25f, 0.1f);
    }

    /// <summary>A knock-down: a longer slide back (toward -x, never past the wall).</summary>
    public void OnHitFalling()
    {
        if (handleAnimation)
        {
            handleAnimation.SetParamIsHitFalling(true);
            handleAnimation.SetParamDamage();
        }
        if (stateManager) stateManager.IsFalling = true;
        KnockBack(2f, 0.4f);
    }

    private void KnockBack(float distance, float seconds) =>
        transform.TweenMoveX(Mathf.Max(transform.position.x - distance, ArenaLeft), seconds).SetEase(Ease.Linear);

    /// <summary>A copy of the spam effect at the front hand, and a lean toward the target.</summary>
    public void OnSkill1()
    {
        GameObject hand = isLeft == 1f ? effHandL : effHandR;
        if (objSkill1Eff && hand) Instantiate(objSkill1Eff).transform.position = hand.transform.position;
        GetAngleWithEnemy(true);
    }

    public void GetAngleWithEnemy(bool _isCheck) =>
        FighterTilt.Apply(transform, target ? target.transform : null, _isCheck);

    public void OpenUniversal() => SetTint(Color.black);

    public void CloseUniversal() => SetTint(Color.white);

    /// <summary>Vanishes and reappears beside the target; a second press while it runs is ignored.</summary>
    public void OnTeleport()
    {
        if (!stateManager || stateManager.IsTeleport) return;
        SetTint(new Color(1f, 1f, 1f, 0f));
        if (handleAnimation) handleAnimation.SetParamIsTeleport(true);
        stateManager.IsTeleport = true;
        StartRoutineAndForget(IETeleport());
    }

    private IEnumerator IETeleport()
    {
        yield return new WaitForSeconds(TeleportVanish);
        if (target)
        {
            Vector3 at = target.transform.position;
            float x = at.x + (stateManager.IsScalecheck ? -TeleportBeside : TeleportBeside);
            transform.position = new Vector3(x, at.y, 0f);
        }
        SetTint(Color.white);
        yield return new WaitForSeconds(TeleportShow);
        if (handleAnimation) handleAnimation.SetParamIsTeleport(false);
        stateManager.IsTeleport = false;
    }

    public void OnTransform()
    {
        if (stateManager) stateManager.IsTransform = true;
    }

    /// <summary>Chooses power skill <paramref name="id"/> and starts its charge.</summary>
    public void OnSkillSpecial1(int id)
    {
        powerSkillCount = id;
        if (handleAnimation) handleAnimation.SetParamPowerSkillCount(id);
        if (stateManager) stateManager.IsChargeSkill = true;
    }

    public void ChangeState(CharacterStates charState) => charStates = charState;

    private void OnTriggerEnter2D(Collider2D other) => SetGround(other, true);

    private void OnTriggerExit2D(Collider2D other) => SetGround(other, false);

    private void SetGround(Collider2D other, bool onGround)
    {
        if (!other || !other.gameObject.CompareTag(FightTags.Ground)) return;
        if (stateManager) stateManager.IsOnGround = onGround;
        fatorOnGroud = onGround ? 1f : 0f;
        if (handleAnimation) handleAnimation.SetParamisOnGround(fatorOnGroud);
    }

    private void SetTint(Color tint)
    {
        if (skeletonAnimation && skeletonAnimation.valid) skeletonAnimation.skeleton.color = tint;
    }
}

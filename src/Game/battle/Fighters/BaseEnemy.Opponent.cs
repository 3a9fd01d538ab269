using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

// The opponent's own part of its base: the stats its set-up writes, the action flags (some of which
// mirror themselves into the animator), the attack weights, the effects and hit colliders of the rig,
// and the small operations the state machine, the skill slots and the animation hooks share.
public abstract partial class BaseEnemy
{
    private bool isHit, isSkill1, isFalling, isStandUp, isChargeSkill, isPowerSkill, isRegenKi;
    private float powerSkillCount_;

    /// <summary>Set at construction; nothing reads it.</summary>
    public float thresholdDistance = 2f;
    /// <summary>The KI at which the current charge stops.</summary>
    public float rateKiRegen { get; set; }
    /// <summary>Set up with the stats; nothing reads it.</summary>
    public float RegenSpeed { get; set; }
    /// <summary>Units per second of a move step.</summary>
    public float MoveSpeed { get; set; }
    /// <summary>Copied from the story level; nothing reads it.</summary>
    public float BlockDameLimit { get; set; }
    /// <summary>The fight is a story fight.</summary>
    public bool IsLevelMode;

    /// <summary>A move is in progress.</summary>
    public bool IsMove { get; set; }
    /// <summary>A light hit reaction runs (animator "isHit").</summary>
    public bool IsHit { get => isHit; set { isHit = value; anim.SetBool("isHit", value); } }
    /// <summary>The spam skill is active (animator "isSkill1").</summary>
    public bool IsSkill1 { get => isSkill1; set { isSkill1 = value; anim.SetBool("isSkill1", value); } }
    /// <summary>The rig touches the ground.</summary>
    public bool IsOnGround { get; set; }
    /// <summary>Knocked down (animator "isHitFalling").</summary>
    public bool IsFalling { get => isFalling; set { isFalling = value; anim.SetBool("isHitFalling", value); } }
    /// <summary>Standing up after a knock-down (animator "isStandUp").</summary>
    public bool IsStandUp { get => isStandUp; set { isStandUp = value; anim.SetBool("isStandUp", value); } }
    /// <summary>The melee window is open (copied from the melee slot every frame).</summary>
    public bool IsAttack { get; set; }
    /// <summary>A power skill charges (animator "isChargeSkill").</summary>
    public bool IsChargeSkill { get => isChargeSkill; set { isChargeSkill = value; anim.SetBool("isChargeSkill", value); } }
    /// <summary>A power skill fires (animator "isSkillPower").</summary>
    public bool IsPowerSkill { get => isPowerSkill; set { isPowerSkill = value; anim.SetBool("isSkillPower", value); } }
    /// <summary>Nothing of the opponent reads it.</summary>
    public bool IsTransform { get; set; }
    /// <summary>A teleport runs (callers write the animator's "isTeleport" themselves).</summary>
    public bool IsTeleport { get; set; }
    public bool IsDie { get; set; }
    public bool IsBlock { get; set; }
    /// <summary>Charging KI: the KI aura shows and the animator's "isChargeKI" follows.</summary>
    public bool IsRegenKi
    {
        get => isRegenKi;
        set
        {
            isRegenKi = value;
            if (effChargeKI) effChargeKI.SetActive(value);
            anim.SetBool("isChargeKI", value);
        }
    }

    /// <summary>Guards the appear reaction while it is being started.</summary>
    public bool isAppear;
    /// <summary>Nothing reads it.</summary>
    public bool _IsOnSkillTarget;
    /// <summary>A teleport was started and has not finished.</summary>
    public bool _IsTeleport;

    /// <summary>The working weights of the attack draw.</summary>
    public float RateMeleeAtk, RateSkill1, RateSkillPower1, RateSkillPower2, RateTele;
    /// <summary>Seconds of a light hit reaction.</summary>
    public float RateHit;
    /// <summary>Set up with the stats; nothing reads it.</summary>
    public float RateHitFalling;
    /// <summary>Seconds of standing up.</summary>
    public float RateStandUp;

    /// <summary>0 while power skill 1 runs, 1 while power skill 2 runs (animator "powerSkillCount", read by the animation hooks).</summary>
    public float powerSkillCount { get => powerSkillCount_; set { powerSkillCount_ = value; anim.SetFloat("powerSkillCount", value); } }

    /// <summary>The opponent stands left of the player (smaller x); refreshed every frame.</summary>
    public bool IsScaleCheck { get; set; }
    /// <summary>1 at construction and while touching the ground, 0 after leaving it.</summary>
    public float fatorOnGroud = 1f;
    /// <summary>Nothing reads it.</summary>
    public int level { get; set; }

    /// <summary>Hand glows, the power-skill charge and the white charge effects.</summary>
    public GameObject effHandL, effHandR, effChargeSkill;
    public bool isHaveChargeWhite;
    public GameObject effChargeWhite;
    /// <summary>Where the hero skills spawn their objects.</summary>
    public GameObject posSkill1, posSkillPower, posSkillPower2, posCharHelper;
    /// <summary>The melee hit colliders: two punches, two kicks and the special.</summary>
    public GameObject[] collPunchs = new GameObject[2];
    public GameObject[] collKicks = new GameObject[2];
    public GameObject collMeleeSpecial;

    /// <summary>Not filled.</summary>
    public EnemyData enemyData;
    /// <summary>The story level of a story fight.</summary>
    public LevelData levelData;
    // Allocated for the rig data; never filled or read.
    public float[] probsStates = new float[6], probsMoveDirSmall = new float[4], probsMoveDirLarge = new float[4],
        probsAigent = new float[2], probsAttack = new float[4];

    /// <summary>Absolute x and y distances to the player, refreshed every frame.</summary>
    public float distanceToPlayerX, distanceToPlayerY;
    /// <summary>Timers of the light hit, the knock-down and standing up.</summary>
    public float timerHitNormal, timerHitFalling, timerStandUp;

    /// <summary>The distances to the player along each axis.</summary>
    public void CheckDirection()
    {
        Vector3 own = transform.position, target = player.transform.position;
        distanceToPlayerX = Mathf.Abs(own.x - target.x);
        distanceToPlayerY = Mathf.Abs(own.y - target.y);
    }

    /// <summary>Switches a melee collider group: 0 both punches, 1 both kicks, any other the special.</summary>
    public void ActiveCollider(int id, bool isAtk)
    {
        switch (id)
        {
            case 0: SetAll(collPunchs, isAtk); break;
            case 1: SetAll(collKicks, isAtk); break;
            default: if (collMeleeSpecial) collMeleeSpecial.SetActive(isAtk); break;
        }
    }

    /// <summary>Switches all five melee colliders off.</summary>
    public void CloseAllCollider()
    {
        SetAll(collPunchs, false);
        SetAll(collKicks, false);
        if (collMeleeSpecial) collMeleeSpecial.SetActive(false);
    }

    /// <summary>The working weights in draw order: melee, spam, power 1, power 2, teleport.</summary>
    public void SetRateAttack(float melee, float skill1, float power1, float power2, float tele)
    {
        RateMeleeAtk = melee;
        RateSkill1 = skill1;
        RateSkillPower1 = power1;
        RateSkillPower2 = power2;
        RateTele = tele;
    }

    /// <summary>Every working weight back to 20.</summary>
    public void SetRateAttack() => SetRateAttack(20f, 20f, 20f, 20f, 20f);

    /// <summary>A weighted index, as a float.</summary>
    public float GetRandom(float[] probs) => RandomByWeight.SpawnByWeight(probs);

    /// <summary>
    /// The first part of the set-up, before the stats by mode: the target and, in a story fight, the
    /// level's own values.
    /// </summary>
    protected void InitBaseInfor()
    {
        player = GameManager.Instance.charController;
        IsLevelMode = VariableSystem.gameMode == GameMode.Story;
        if (!IsLevelMode) return;
        levelData = VariableSystem.levelStoryCurrent
            ?? throw new InvalidOperationException("A story fight needs its level: set VariableSystem.levelStoryCurrent first.");
        MaxHp = levelData.hpMax;
        Hp = levelData.hpMax;
        maxKI = levelData.kiMax;
        Ki = levelData.kiMax;
        RegenSpeed = levelData.RegenKiSpeed;
        MoveSpeed = levelData.MoveSpeed;
        BlockDameLimit = levelData.blockDameLimit;
    }

    private static void SetAll(GameObject[] objects, bool on)
    {
        if (objects is null) return;
        foreach (GameObject o in objects) if (o) o.SetActive(on);
    }
}

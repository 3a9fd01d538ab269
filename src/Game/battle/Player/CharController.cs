using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The player's fighter: one component on every player-side rig. The match manager activates the
/// chosen hero's rig and calls <see cref="Init"/>, which binds the fighter to the fight, loads its
/// four skill slots and computes its stats from the selected hero's record and the game mode. Each
/// rig carries one of the variants (<see cref="PlayerView"/>, <see cref="PlayerGoku"/>,
/// <see cref="PlayerVegeta"/>), which drive it every frame. The fighter's movement and actions, its
/// damage, block and break-through are added beside this part.
/// </summary>
public partial class CharController : BasePlayer, IHealth
{
    /// <summary>"idCharge" (the rig's KI-charge animation) by hero id; ids not listed keep the animator's default.</summary>
    private static readonly Dictionary<int, float> ChargeAnimationByHero = BuildChargeAnimations();

    public Animator anim;
    /// <summary>Hand effects, also spawn points of hand skills.</summary>
    public GameObject effhandL;
    public GameObject effHandR;
    public GameObject effFxSmokeF;
    public GameObject effFxSmokeB;
    /// <summary>The KI-charge aura (the manager's player aura, bound at load).</summary>
    public GameObject effChargeKI;
    public GameObject[] collPunchs = new GameObject[2];
    public GameObject[] collKicks = new GameObject[2];
    public GameObject collMeleeSpecial;
    public GameObject effChargeSkill;
    public bool isHaveChargeWhite;
    public GameObject effChargeSkill_White;
    /// <summary>The block shield (the manager's player shield, bound at load); shown exactly while blocking.</summary>
    public GameObject effShield;
    public GameObject posSkill1;
    public GameObject posSkillPower1;
    public GameObject posSkillPower2;
    public GameObject objCenterPoint;
    public GameObject posCharHelper;
    public Transform eye1;
    public Transform eye2;
    public GameObject effElectTric;
    public GameObject effFire;
    public GameObject effUniversal;

    public EnemyController enemy;
    public CameraController cameraController;
    public GameManager gameManager;
    /// <summary>The direction control's axes of this frame.</summary>
    public float h;
    public float v;
    /// <summary>Trail shown during knock-downs and melee dashes.</summary>
    public SkeletonGhost ghostSkeleton;
    /// <summary>The x scale kept while an enlarging aura is on.</summary>
    public float scaleSave = 1f;
    public int NoBgrSave;
    /// <summary>The rig's skeleton, played by the animator: facing flip and tint.</summary>
    public SkeletonAnimation skeletonRig;
    /// <summary>Fed to the animator float "IsLeft"; nothing changes it.</summary>
    public float IsLeft = 1f;
    /// <summary>Copy of the melee slot's press count.</summary>
    public float timePressed;
    public bool isMoveR;
    public bool isMoveL;
    public bool isMoveUp;
    public bool isMoveDown;
    /// <summary>Which power skill was requested last: 0 power skill 1, 1 power skill 2.</summary>
    public float powerSkillCount;
    public bool isSpecialMeleeAtk;
    /// <summary>KI added per frame of the charge.</summary>
    public float incPowerKI;
    public float incPowerKISaved;
    /// <summary>Walking direction in eight-direction mode.</summary>
    public float x;
    public float y;
    public float timerHitFalling;
    public float timerStandUp;
    public float timerHitNormal;
    /// <summary>The hero's break-through row.</summary>
    public BreakThroughData dataBreak;
    public float timerDuringBreak;
    public int indexUseBreak;
    /// <summary>Break-throughs allowed in this fight (0 = none).</summary>
    public int limitUseBreak;
    public bool isActiveComboOfGod;
    public float timerComboOfGod;
    /// <summary>The damage to return to after a break-through.</summary>
    public float damageSaved;

    public bool isOnGround = true;
    public bool isSkill1;
    public bool isHit;
    public bool isMove;
    public bool isFalling;
    public bool isStandUp;
    public bool isAttack;
    public bool isChargeSkill;
    public bool isPowerSkill;
    public bool isTransform;
    public bool isTeleport;
    public bool isDie;
    public bool isBlock;
    public bool isChargeKI;
    public bool isScalecheck;

    /// <summary>Skill objects of a charging power skill, ended when the fighter is hit.</summary>
    public GameObject objSkill { get => heldSkill.Object; set => heldSkill.Object = value; }
    public GameObject objSkill_Bonus { get => heldBonus.Object; set => heldBonus.Object = value; }
    private HeldCopy heldSkill, heldBonus;
    /// <summary>The kind of break-through aura.</summary>
    public int idSkill;

    /// <summary>The stats of this fight have been set since the rig became the player's.</summary>
    private bool isFightSetUp;

    public bool IsMove { get => isMove; set => isMove = value; }
    public bool IsAttack { get => isAttack; set => isAttack = value; }
    public bool IsBlock
    {
        get => isBlock;
        set
        {
            isBlock = value;
            if (effShield) effShield.SetActive(value);
        }
    }
    public bool IsHit { get => isHit; set => isHit = value; }
    public bool IsFalling { get => isFalling; set => isFalling = value; }
    public bool IsStandUp { get => isStandUp; set => isStandUp = value; }
    public bool IsChargeKI { get => isChargeKI; set => isChargeKI = value; }
    public bool IsSkill1 { get => isSkill1; set => isSkill1 = value; }
    public bool IsPowerSkill { get => isPowerSkill; set => isPowerSkill = value; }
    public bool IsChargeSkill { get => isChargeSkill; set => isChargeSkill = value; }
    public bool IsOnGround { get => isOnGround; set => isOnGround = value; }
    public bool IsScalecheck { get => isScalecheck; set => isScalecheck = value; }
    public bool IsTransform { get => isTransform; set => isTransform = value; }
    public bool IsTeleport { get => isTeleport; set => isTeleport = value; }
    public bool IsDie { get => isDie; set => isDie = value; }

    /// <summary>
    /// Sets the fighter up for the current fight: the rig's base (catalogue row, slots, timing rows,
    /// fixed KI costs), the fight's references, the four slots with the selected hero's skill kinds,
    /// and the stats of the selected hero's record in the current mode. Action flags, timers, the
    /// break-through use count and the support-item flags are left as they are.
    /// </summary>
    public override void Init()
    {
        base.Init();
        BindFight();

        CharacterData hero = DataCache.arrCharData[VariableSystem.IDSelected];
        List<TypeActiveSkill> kinds = hero.lstActiveSkill;
        activeMeleeAtk.InitCharacter(this, kinds[0]);
        activeSkillSpam.InitCharacter(this, kinds[1]);
        activeSkillPower1.InitCharacter(this, kinds[2]);
        activeSkillPower2.InitCharacter(this, kinds[3]);

        Id = VariableSystem.IDSelected;
        if (anim && ChargeAnimationByHero.TryGetValue(Id, out float chargeAnimation)) anim.SetFloat("idCharge", chargeAnimation);

        PlayerStats stats = PlayerStats.FromRecord(hero, VariableSystem.gameMode);
        ApplyStats(stats);

        BreakThroughData[] steps = gameManager.dataIngame.dataBreakThrough;
        int step = StoredRange.Checked(hero.indexBreakthrough, 0, steps.Length, 0, $"break-through step of hero {hero.id}");
        if (step > 0)
        {
            dataBreak = steps[step - 1];
            limitUseBreak = dataBreak.limitUse;
            ShowSpecialSkillButton();
        }
        InitSkillButtons();

        bool isChallengeFree = DailyChallengeData.instance && DailyChallengeData.instance.IsFree;
        ApplyStats(stats.ForMode(VariableSystem.gameMode, isChallengeFree));
        if (VariableSystem.gameMode == GameMode.Challenge)
            Debug.LogDebug("Char---> Hp:" + MaxHp + " -- Dame: " + Damage);

        damageSaved = Damage;
        Debug.LogDebug("Dame Hero  " + Damage);
        isFightSetUp = true;
    }

    /// <summary>
    /// The set-up a variant runs when its component starts. The match manager has set the fighter up
    /// already, and what happened since (the tower's support items applied during the intro) must
    /// stand, so only the fight's references are bound again; a rig that was never set up by the
    /// manager gets the whole <see cref="Init"/>.
    /// </summary>
    internal void InitFromVariant()
    {
        if (isFightSetUp) BindFight();
        else Init();
    }

    /// <summary>The fight's references: the opponent, the camera and the manager.</summary>
    private void BindFight()
    {
        BindSkeleton();
        GameManager manager = GameManager.Instance;
        enemy = manager.enemyController;
        // At the manager's own set-up the opponent is loaded after the player, so it may be missing yet.
        // Rig objects carry code names, never shown to the player: the log gives the rig's number.
        Debug.LogDebug("Name enemy " + (enemy ? "rig " + enemy.transform.GetSiblingIndex() : ""));
        cameraController = manager.cameraController;
        gameManager = manager;
    }

    private void ApplyStats(PlayerStats stats)
    {
        Damage = stats.Damage;
        MaxHp = stats.MaxHp;
        Hp = stats.Hp;
        MaxKi = stats.MaxKi;
        Ki = stats.Ki;
        incPowerKI = incPowerKISaved = stats.IncPowerKI;
        MoveSpeed = stats.MoveSpeed;
    }

    /// <summary>Leans the fighter toward the opponent while a skill aims; with false stands it upright.</summary>
    public void GetAngleWithEnemy(bool _isCheck) =>
        FighterTilt.Apply(transform, enemy ? enemy.transform : null, _isCheck);

    /// <summary>Nothing in the game asks the player's fighter for its side.</summary>
    public virtual TargetType GetTarget() => throw new NotImplementedException("The player's fighter does not answer its side.");

    /// <summary>Switches the skeleton's ghost trail (melee dashes, knock-downs).</summary>
    internal void SetGhostTrail(bool on)
    {
        if (ghostSkeleton) ghostSkeleton.ghostingEnabled = on;
    }

    private void BindSkeleton()
    {
        skeletonRig = GetComponent<SkeletonAnimation>();
        ghostSkeleton = GetComponent<SkeletonGhost>();
    }
    // The skill button panel's set-up and the special-skill icon belong to the fight's buttons.
    partial void InitSkillButtons();
    partial void ShowSpecialSkillButton();

    private static Dictionary<int, float> BuildChargeAnimations()
    {
        var table = new Dictionary<int, float>();
        void Add(float value, params int[] heroes) { foreach (int id in heroes) table[id] = value; }
        Add(0f, 4, 40, 73);
        Add(1f, 2, 5, 12, 31, 41, 48, 49, 51, 55, 56, 58, 74, 80, 82);
        Add(2f, 6, 42, 60, 62, 75);
        Add(3f, 7, 76);
        return table;
    }
}

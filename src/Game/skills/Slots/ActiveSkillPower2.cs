using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The power-2 slot (the ultimate) of either fighter: the same charge and skill phases as power
/// skill 1, served while the owner's <c>powerSkillCount</c> is 1, with the player's cool-down
/// counted up beside them from the press on. The computer's side turns the phases into its
/// animator flags itself; the player's fighter copies them in its own frame. The animator's
/// "ChargeSkill" and "SkillPower" hooks reach <see cref="OnSkill"/> and <see cref="OnAction"/>;
/// the per-hero charge and action tables and their timed routines live in their own parts of this
/// class, and act on the objects the slot holds for the current use.
/// </summary>
public partial class ActiveSkillPower2 : BaseActiveSkill
{
    /// <summary>The tutorial step that power skill 2 teaches.</summary>
    public const int TutorialStep = 9;
    private const float FullTurn = 6.2831855f;
    private const float FirstPointAngle = 2f;
    private const float RadiusScale = 2.5f;

    /// <summary>The owner's position, written by the summoning routines when they start.</summary>
    public Vector3 vt1;
    /// <summary>The opponent's position, written by the same routines.</summary>
    public Vector3 vt2;
    /// <summary>Points on a circle (see <see cref="SetPart2"/>).</summary>
    public Vector3[] Circle3 = Array.Empty<Vector3>();
    /// <summary>The angles of <see cref="Circle3"/>'s points, in radians.</summary>
    public float[] anggle = Array.Empty<float>();
    /// <summary>A development counter moved by two keys; nothing reads it.</summary>
    public int NoEffect;
    /// <summary>Seconds in the charge phase.</summary>
    public float timerCharging;
    /// <summary>Seconds in the skill phase.</summary>
    public float skillTimer;
    /// <summary>The charge phase runs.</summary>
    public bool isCharging;
    /// <summary>The skill phase runs.</summary>
    public bool isSkilling;
    /// <summary>Seconds of cool-down so far (player only), counted up.</summary>
    public float timerCooldown;
    /// <summary>The current use's skill object.</summary>
    public GameObject objSkill;
    /// <summary>A second skill object of the current use.</summary>
    public GameObject SkillUntimateThorOld;
    /// <summary>The ally some ultimates summon; a fighter's action reset or a hit destroys it.</summary>
    public GameObject objCharHelp;

    /// <summary>Counts the uses, so a routine of one use can tell whether that use still runs.</summary>
    private int useCount;
    /// <summary>The object the charge took and the release has not set going yet.</summary>
    private ChargedObject charged;
    /// <summary>The bonus object the charge readied beside it (see <see cref="DeLayThor2"/>), likewise.</summary>
    private ChargedObject chargedBonus;
    /// <summary>The running skill phase has released.</summary>
    private bool released;

    /// <summary>Starts one use; nothing during the cool-down. The caller has paid the KI.</summary>
    public override void ActiveSkill()
    {
        if (IsCooldown) return;
        // A use that a hit cut short must not leave its part-counted phases behind (the first
        // version resumed the next use from there, so it charged and released too briefly).
        timerCharging = 0f;
        skillTimer = 0f;
        // Nor its objects: the first version kept the last use's object, which the pool may have
        // handed to another skill since, and a release with nothing prepared set that one going.
        objSkill = null;
        SkillUntimateThorOld = null;
        charged.Drop();
        chargedBonus.Drop();
        released = false;
        useCount++;
        isCharging = true;
        if (targetType == TargetType.Enemy)
        {
            enemyController.powerSkillCount = 1f;
            return;
        }
        controller.powerSkillCount = 1f;
        IsCooldown = true;
    }

    protected override void Update()
    {
        if (!isSkilling) released = false;
        if (!gamemanager || gamemanager.isPaused) return;
        float dt = Time.deltaTime;
        if (targetType == TargetType.Enemy && enemyController && enemyController.powerSkillCount == 1f)
        {
            enemyController.IsChargeSkill = isCharging;
            enemyController.IsPowerSkill = isSkilling;
        }
        if (isCharging)
        {
            timerCharging += dt;
            if (timerCharging > TimeSkillCharge)
            {
                timerCharging = 0f;
                isCharging = false;
                isSkilling = true;
            }
        }
        if (isSkilling)
        {
            skillTimer += dt;
            if (skillTimer > TimeSkillRate) EndSkillPhase();
        }
        if (IsCooldown)
        {
            timerCooldown += dt;
            if (timerCooldown > TimeCooldown)
            {
                timerCooldown = 0f;
                IsCooldown = false;
            }
        }
        if (Input.GetKeyUp(KeyCode.U)) LogNoEffect(1);
        if (Input.GetKeyUp(KeyCode.I)) LogNoEffect(-1);
    }

    private void EndSkillPhase()
    {
        skillTimer = 0f;
        PutAwayDarkBeam();
        if (FightTutorialLink.IsAtStep(TutorialStep)) FightTutorialLink.Current.OnNextGuide();
        if (targetType == TargetType.Enemy)
        {
            if (enemyController)
            {
                SetShown(enemyController.effHandL, false);
                SetShown(enemyController.effHandR, false);
                enemyController.aiState = AIState.ResetAI;
                enemyController._IsOnSkillPower2 = false;
            }
            isSkilling = false;
            return;
        }
        if (controller)
        {
            SetShown(controller.effhandL, false);
            SetShown(controller.effHandR, false);
        }
        if (!enemyController) enemyController = gamemanager.enemyController;
        isSkilling = false;
    }

    private const string NoEffectLine = "NoEffect";

    private void LogNoEffect(int change)
    {
        NoEffect += change;
        Debug.LogDebug(NumberTexts.Line(NoEffectLine, NoEffect));
    }

    /// <summary>
    /// Makes the developer lines of the power keys' count ahead, for the counts a match reaches (it
    /// moves with every press of either key): a fight makes them while its intro plays.
    /// </summary>
    internal static void MakeLogLinesAhead()
    {
        for (int count = -NoEffectLinesAhead / 4; count < NoEffectLinesAhead * 3 / 4; count++) NumberTexts.Line(NoEffectLine, count);
    }

    private const int NoEffectLinesAhead = 256;

    /// <summary>The charge hook, when the owner's animator enters "ChargeSkill" with power skill 2 chosen; false does nothing.</summary>
    public virtual void OnSkill(bool _isValue)
    {
        if (!_isValue) return;
        OnChargeTable();
    }

    /// <summary>
    /// The release hook, when the owner's animator enters "SkillPower" with power skill 2 chosen;
    /// once per skill phase, however often the animator comes back to the state.
    /// </summary>
    public virtual void OnAction()
    {
        if (released && isSkilling) return;
        released = isSkilling;
        OnActionTable();
    }

    /// <summary>The hero's charge presentation and spawns; heroes without a row do nothing.</summary>
    partial void OnChargeTable();

    /// <summary>The hero's release; heroes without a row release nothing.</summary>
    partial void OnActionTable();

    /// <summary>The computer's hero id as the power-2 slot reads it.</summary>
    public int RetunrtIDEnemy() => SlotOwner.EnemyHeroId();

    /// <summary>The caster's hero id: the chosen hero on the player's side, the computer's on its side.</summary>
    private int CasterHeroId => this.CasterHeroId(RetunrtIDEnemy());

    /// <summary>
    /// Whether use <paramref name="use"/> still charges or releases. A hit on the caster ends a use
    /// early; the charge's routines then stop, so nothing of it appears after the hit (the first
    /// version went on and left, for one, a readied smash standing unreleased in the arena).
    /// </summary>
    private bool IsUseLive(int use) => use == useCount && (isCharging || isSkilling);

    // Kept bodies of the slot's two-part routines (a wait between a start and a strike), used again once they end.
    private readonly StepBodyShelf<TwoPartRoutine<ActiveSkillPower2>> twoPartRuns = new();

    private System.Collections.IEnumerator TwoParts(Func<ActiveSkillPower2, object> before, Action<ActiveSkillPower2> after) =>
        twoPartRuns.Take().For(this, before, after);

    private GameObject SpawnPower2(int index, Vector3 at) =>
        SlotCaster.SpawnFrom(this.Manager()?.arrPrefabSkillPower2Mavel, index, at, "power-2");

    /// <summary>The charge's copy of power-2 template <paramref name="index"/>: the one an earlier run of this charge took, else a new one.</summary>
    private GameObject TakeForCharge(int index, Vector3 at) => TakeForCharge(ref charged, index, at);

    private GameObject TakeForCharge(ref ChargedObject kept, int index, Vector3 at) =>
        kept.Take(this.Manager()?.arrPrefabSkillPower2Mavel, index, at, "power-2");

    private GameObject SpawnPower1(int index, Vector3 at) =>
        SlotCaster.SpawnFrom(this.Manager()?.arrPrefabSkillPower1Mavel, index, at, "power-1");

    /// <summary>The summoned robot's template for a hero id of the armoured rigs and the trickster.</summary>
    public static int ReturnNoPrefab(int ID) => ID switch
    {
        3 or 54 => 1,
        23 or 24 or 25 => 16,
        26 => 22,
        30 or 31 => 11,
        53 => 29,
        _ => 0,
    };

    /// <summary>
    /// <paramref name="Count"/> points on a circle of radius <paramref name="Radius"/> / 2.5, evenly
    /// spaced and starting at 2 radians (not at 0), into <see cref="Circle3"/> and <see cref="anggle"/>.
    /// </summary>
    public void SetPart2(int Count, float Radius)
    {
        // Laid out again for every summons, into the arrays of a ring of its size made as the fighter
        // woke (a drone ring of three after an echo ring of five once made new ones, and so did each
        // slot's first summons in the middle of a match).
        if (ringPoints is not null && Count >= 0 && Count < ringPoints.Length)
        {
            Circle3 = ringPoints[Count];
            anggle = ringAngles[Count];
        }
        if (Circle3.Length != Count) Circle3 = new Vector3[Count];
        if (anggle.Length != Count) anggle = new float[Count];
        float r = Radius / RadiusScale;
        for (int i = 0; i < Count; i++)
        {
            float a = FullTurn / Count * i + FirstPointAngle;
            anggle[i] = a;
            Circle3[i] = new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), 0f);
        }
    }

    // Rings of up to eight points: the summonses lay three drones or five echoes.
    private const int LargestRing = 8;
    private Vector3[][] ringPoints;
    private float[][] ringAngles;

    protected override void Awake()
    {
        base.Awake();
        ringPoints = new Vector3[LargestRing + 1][];
        ringAngles = new float[LargestRing + 1][];
        for (int n = 0; n <= LargestRing; n++)
        {
            ringPoints[n] = new Vector3[n];
            ringAngles[n] = new float[n];
        }
    }

    private static void SetShown(GameObject obj, bool shown)
    {
        if (obj && obj.activeSelf != shown) obj.SetActive(shown);
    }
}

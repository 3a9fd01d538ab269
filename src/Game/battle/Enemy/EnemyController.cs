using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The computer-controlled opponent. Each frame (driven by <see cref="EnemyView"/>) it runs the step
/// of its current <see cref="AIState"/>, takes a decision when one is asked for, keeps its facing,
/// hit and transformation timers, and steps its current move. The state steps, the decisions, the
/// set-up by game mode, the moves, and the damage and defeat are each in their own part of this class.
/// It answers <see cref="TargetType.Enemy"/> to skill objects and takes their hits through
/// <see cref="IHealth"/>.
/// </summary>
public partial class EnemyController : BaseEnemy, IHealth
{
    /// <summary>The arena's edges along x: no move, push or knock-down takes the opponent beyond them.</summary>
    public const float ArenaEdge = 16.8f;

    /// <summary>Special-skill kind of the shown hero: which transformation aura it wears.</summary>
    public int idSkill;
    /// <summary>The background hidden by a special aura, to show again when it ends.</summary>
    public int NoBgrSave;
    /// <summary>The rig's scale before a special aura enlarged it.</summary>
    public float scaleSave;
    /// <summary>Skill hits taken while the player fights with one of the caped heroes (ids 15 to 19); only logged.</summary>
    public int countDameUltimateSuperMan;
    internal const string UltimateHitLine = "Hit by the ultimate of heroes 15 to 19: ";
    /// <summary>The counts whose lines a fight makes during its intro: a cast's hits come to about a dozen, a few casts' to over 48.</summary>
    internal const int UltimateHitLinesAhead = 96;

    public MoveType moveType = MoveType.None;
    public AIState aiState = AIState.NormalState;
    public AIStyle aiStyle;

    /// <summary>Seconds the normal state waits before asking for a decision, and its timer.</summary>
    public float normalRate, nrmTimer;
    /// <summary>Seconds the close state waits before asking for a decision, and its timer.</summary>
    public float closeRate, closeTimer;
    /// <summary>Seconds a block lasts, and its timer.</summary>
    public float blockRate, blockTimer;
    /// <summary>Seconds the reset state waits before handing over (set on the rig's template), and its timer.</summary>
    public float aiStatesLife, aiTimer;
    /// <summary>Seconds of the hit state (set on the rig's template), and its timer.</summary>
    public float hitRate = 0.5f, hitTimer;
    /// <summary>Set up with the stats; nothing reads it.</summary>
    public float hitFallingRate;
    // Kept on the component for the rig data; nothing reads or writes them.
    public float hitFallingTimer, hitStandUpRate, standUpTimer, regenKiRate, regenKiTimer;
    /// <summary>Time lying down before the stand-up begins.</summary>
    public float timerDelayStandUp;
    /// <summary>Time spent in the teleport state; the state gives up after a second.</summary>
    public float nrmTimerTele;
    // Rates of the level tables; the opponent does not read them.
    public string statesRate, aigentRate, attackRate;

    /// <summary>The attack style's weights (melee, spam, power 1, power 2, teleport).</summary>
    public float probMeleeAtk = 20f, probSkill1 = 20f, probPowerSkill1 = 20f, probPowerSkill2 = 20f, probTeleport = 20f;

    /// <summary>The melee slot's press count, copied every frame.</summary>
    public float timePressed;
    /// <summary>The index last chosen by a weighted draw; moves, attacks, resets and the melee and spam slots write it.</summary>
    public float storeRandom;
    /// <summary><see cref="storeRandom"/> holds a draw that the next decision takes instead of drawing.</summary>
    public bool gotRandom;
    /// <summary>A decision is asked for.</summary>
    public bool inititiateAI;

    private bool GetSetisFeeze;

    /// <summary>While set the opponent takes no new decision; its states, moves and timers go on.</summary>
    public bool isFeeze
    {
        get => GetSetisFeeze;
        set => GetSetisFeeze = value;
    }

    // Kept on the component for the rig data; nothing reads them.
    public float isMultiplier;
    public bool isCloseCombat;

    /// <summary>x distance above which an attack is made from afar.</summary>
    public float changeStateTolerence = 3f;
    /// <summary>x distance above which a move is made from afar.</summary>
    public float thresholdX = 3f;
    /// <summary>Kept beside <see cref="thresholdX"/>; nothing reads it.</summary>
    public float thresholdY = 3f;

    /// <summary>A move target is set (<see cref="vtDir"/>).</summary>
    public bool isFindVtMoved;
    public Vector3 vtDir = Vector3.zero;
    /// <summary>Which move step runs.</summary>
    public bool isMoveF, isMoveB, isMoveUp, isMoveDown;
    /// <summary>A KI charge is asked for.</summary>
    public bool isOnRegenKi;
    /// <summary>Allocated for the contact callbacks; nothing reads them.</summary>
    public ContactPoint2D[] contacts = new ContactPoint2D[2];

    /// <summary>The opponent's attack damage: every skill object of the opponent derives its damage from it.</summary>
    public float damesSkill;
    /// <summary>The rig's skeleton: facing, tint and ghost trail.</summary>
    public SkeletonAnimation skeletonRig;
    /// <summary>Skill objects held while a power skill runs; a hit ends them.</summary>
    public GameObject objSkill { get => heldSkill.Object; set => heldSkill.Object = value; }
    public GameObject objSkill_Bonus { get => heldBonus.Object; set => heldBonus.Object = value; }
    private HeldCopy heldSkill, heldBonus;
    /// <summary>Anchor points the hero skills aim from.</summary>
    public Transform eye1, eye2;
    /// <summary>The current move is a dodge that followed a melee hit.</summary>
    public bool isMoveWhenHitting;
    /// <summary>KI added per frame while charging.</summary>
    public float incPowerKI;

    /// <summary>The PvP bot's break-through row, its copy, and the transformation it gives the bot.</summary>
    public int indexBreakThrough;
    public BreakThroughData dataBreakThrough;
    public bool isUsingBreakThrough;
    public float timerUsingBreak, limitTimeBreak;
    /// <summary>The two-second wind-up of the transformation runs.</summary>
    public bool isTransformSpecial;
    /// <summary>Aura effects of the transformation.</summary>
    public GameObject effElectTric, effFire, effUniversal;

    private GameManager manager => GameManager.Instance;
    private static bool IsPvp => VariableSystem.gameMode == GameMode.Pvp;
    private static bool IsTraining => VariableSystem.gameMode == GameMode.Trainning;

    /// <summary>The opponent's side.</summary>
    public TargetType GetTarget() => TargetType.Enemy;

    /// <summary>Not supported: a hit always says how it lands (see the eleven-value form).</summary>
    public void TakeDamage(float damage) =>
        throw new NotImplementedException("The opponent takes hits only with their hit effect, shake and knock-down values.");

    /// <summary>A uniform whole number from 0 to 100.</summary>
    public float ReturnRandom() => Core.GameRandom.RangeInclusive(0, 100);

    /// <summary>Resets the animator's move parameters: standing, facing the default way.</summary>
    public void MoveEnd()
    {
        anim.SetFloat("Movement", 0f);
        anim.SetFloat("IsLeft", IsLeft);
        anim.SetFloat("isMoveForward", IsLeft == 1f ? 1f : 0f);
    }

    /// <summary>
    /// Ends the current move and action (on hits, knock-downs, blocks and defeat). The move's own step
    /// flag is left set, so an interrupted move still runs to its target. With
    /// <paramref name="isResetAI"/> the opponent also goes back to its reset state.
    /// </summary>
    public void OnReset(bool isResetAI)
    {
        MoveEnd();
        IsMove = false;
        isFindVtMoved = false;
        IsAttack = false;
        GetAngleWithPlayer(false);
        if (!IsDie) IsFalling = false;
        IsChargeSkill = false;
        _IsOnSkill1 = false;
        _IsOnMeleeAtk = false;
        isOnRegenKi = false;
        IsRegenKi = false;
        IsTeleport = false;
        anim.SetBool("isTeleport", false);
        if (IsStandUp) IsStandUp = false;
        SetShown(effShield, false);
        if (isResetAI && aiState != AIState.DieState) aiState = AIState.ResetAI;
    }

    /// <summary>
    /// Cancels a power skill in progress (on hits and knock-downs): the dark backdrop and the caster's
    /// close-up go, the held skill objects are destroyed, the charge and hand effects are hidden and
    /// the running power slot stops charging and firing.
    /// </summary>
    public void OnCheckReset()
    {
        GameManager gm = manager;
        if (gm)
        {
            if (gm.bgBlack && gm.bgBlack.activeSelf) gm.bgBlack.SetActive(false);
            if (gm.cameraController)
            {
                gm.cameraController.isShowTarget2 = false;
                gm.cameraController.isDualTarget = true;
                gm.cameraController.isZoomIn = false;
            }
        }
        // Back to their pools, like the player's (destroying them left each pool a copy short).
        heldSkill.Release();
        heldBonus.Release();
        if (activeSkillPower2 && activeSkillPower2.objCharHelp) Destroy(activeSkillPower2.objCharHelp);
        SetShown(effChargeSkill, false);
        SetShown(effChargeWhite, false);
        SetShown(effHandL, false);
        SetShown(effHandR, false);
        SetShown(effChargeKI, false);
        isOnRegenKi = false;
        IsRegenKi = false;
        IsChargeSkill = false;
        IsPowerSkill = false;
        IsTeleport = false;
        anim.SetBool("isTeleport", false);
        _IsOnSkillPower1 = false;
        _IsOnSkillPower2 = false;
        if (IsStandUp) IsStandUp = false;
        GetAngleWithPlayer(false);
        if (powerSkillCount != 0f)
        {
            if (activeSkillPower2)
            {
                activeSkillPower2.isCharging = false;
                activeSkillPower2.isSkilling = false;
            }
        }
        else if (activeSkillPower1)
        {
            activeSkillPower1.isCharging = false;
            activeSkillPower1.isSkilling = false;
        }
        if (activeSkillPower1) activeSkillPower1.timeChargeSkill = 0f;
    }

    private static void SetShown(GameObject obj, bool shown)
    {
        if (obj && obj.activeSelf != shown) obj.SetActive(shown);
    }
}

using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The power-1 slot of either fighter: a charge phase, then a skill phase, and on the player's side
/// a cool-down that runs beside them from the press on. The fighters turn <see cref="isCharging"/>
/// and <see cref="isSkilling"/> into their animator's "ChargeSkill" and "SkillPower" states, whose
/// hooks call <see cref="OnSkill"/> and <see cref="OnAction"/>: a power skill's objects come from
/// the animator, never from the button. Every counter adds the scaled frame time, stands still
/// while the fight is paused, and ends its phase on the first frame it is strictly above its time.
/// The per-hero charge and release tables live in their own parts of this class.
/// </summary>
public partial class ActiveSKillKame_Goku : BaseActiveSkill
{
    /// <summary>The tutorial step that power skill 1 teaches.</summary>
    public const int TutorialStep = 6;
    private const float TutorialReturnWait = 1f;
    private const float TutorialReturnTime = 1f;
    private const float TutorialReturnGap = 2f;

    /// <summary>A development counter moved by two keys; nothing reads it.</summary>
    public int NoEffect = 2;
    /// <summary>Seconds in the charge phase.</summary>
    public float timeChargeSkill;
    /// <summary>Seconds in the skill phase.</summary>
    public float timeSkill;
    /// <summary>Seconds of cool-down so far (player only).</summary>
    public float timerCooldown;
    /// <summary>The charge phase runs.</summary>
    public bool isCharging;
    /// <summary>The skill phase runs.</summary>
    public bool isSkilling;
    /// <summary>The current skill object, or the owner's hit-collider child.</summary>
    public GameObject objSkill;
    /// <summary>The last sword a delayed hero routine spawned.</summary>
    public GameObject SkillUntimateThorOld;

    private static readonly WaitForSeconds ReturnWait = new(TutorialReturnWait);

    /// <summary>The object the charge took and the release has not set going yet.</summary>
    private ChargedObject charged;
    /// <summary>The running skill phase has released.</summary>
    private bool released;

    public override void SetupSkill() => base.SetupSkill();

    /// <summary>Starts the charge phase; refused (and logged) during the cool-down.</summary>
    public override void ActiveSkill()
    {
        if (IsCooldown)
        {
            Debug.LogDebug("stop here");
            return;
        }
        // A use that a hit cut short must not leave its part-counted charge or release behind:
        // the first version let the next use start from there and end early.
        timeChargeSkill = 0f;
        timeSkill = 0f;
        charged.Drop();
        released = false;
        isCharging = true;
        if (targetType == TargetType.Enemy)
        {
            enemyController.powerSkillCount = 0f;
            return;
        }
        controller.powerSkillCount = 0f;
        IsCooldown = true;
    }

    protected override void Update()
    {
        if (!isSkilling) released = false;
        if (!gamemanager || gamemanager.isPaused) return;
        float dt = Time.deltaTime;
        if (targetType == TargetType.Enemy && enemyController && enemyController.powerSkillCount == 0f)
        {
            enemyController.IsChargeSkill = isCharging;
            enemyController.IsPowerSkill = isSkilling;
        }
        if (isCharging)
        {
            timeChargeSkill += dt;
            if (timeChargeSkill > TimeSkillCharge)
            {
                timeChargeSkill = 0f;
                isCharging = false;
                isSkilling = true;
            }
        }
        // The frame that ends the charge counts toward the skill phase too.
        if (isSkilling)
        {
            timeSkill += dt;
            if (timeSkill > TimeSkillRate) EndSkillPhase();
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
        if (Input.GetKeyUp(KeyCode.U)) NoEffect += 1;
        if (Input.GetKeyUp(KeyCode.I)) NoEffect -= 1;
    }

    private void EndSkillPhase()
    {
        timeSkill = 0f;
        if (targetType == TargetType.Enemy)
        {
            enemyController.GetAngleWithPlayer(false);
            enemyController._IsOnSkillPower1 = false;
            enemyController.aiState = AIState.ResetAI;
        }
        else
        {
            if (!enemyController) enemyController = gamemanager.enemyController;
            if (enemyController) enemyController.isFeeze = false;
            controller.GetAngleWithEnemy(false);
        }
        // Whichever side ends its release at step 6, the lesson closes with the opponent walking back.
        if (FightTutorialLink.IsAtStep(TutorialStep))
        {
            FightTutorialLink.Current.HideTextFrame();
            if (gamemanager.btnSkillCanvas) gamemanager.btnSkillCanvas.SetRaycastBtn(false, false, false, false, false, false, false, false, false);
            StartRoutineAndForget(IEWaitOpenTut());
        }
        isSkilling = false;
    }

    /// <summary>The tutorial's return of the opponent: a second's wait, a one-second walk up to the player, the next step.</summary>
    public IEnumerator IEWaitOpenTut()
    {
        yield return ReturnWait;
        GameManager gm = gamemanager;
        EnemyController enemy = gm ? gm.enemyController : null;
        CharController player = gm ? gm.charController : null;
        if (!enemy || !player) yield break;
        enemy.anim.SetFloat("IsLeft", enemy.IsLeft);
        enemy.anim.SetFloat("Movement", 1f);
        enemy.anim.SetFloat("isMoveForward", 1f);
        Vector3 at = player.transform.position;
        float gap = enemy.IsScaleCheck ? -TutorialReturnGap : TutorialReturnGap;
        enemy.transform.TweenMove(new Vector3(at.x + gap, at.y, 0f), TutorialReturnTime).SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                enemy.MoveEnd();
                FightTutorialLink.Next();
            });
    }

    /// <summary>After <paramref name="_time"/> s the owner's hand glows and ghost trail go and the skill object is switched off.</summary>
    public void EndActionAfter(float _time) => CallAfter(_time, EndActionNow, this);

    // Static, so ending a strike after every dash makes no new callback.
    private static readonly Action<object> EndActionNow = static o =>
    {
        var slot = (ActiveSKillKame_Goku)o;
        slot.ShowHands(false);
        slot.SetGhostTrail(false);
        SetShown(slot.objSkill, false);
    };

    /// <summary>The computer's hero id as power skill 1 reads it.</summary>
    public int RetunrtIDEnemy() => SlotOwner.Power1EnemyHeroId();

    /// <summary>The charge hook: true when the owner's animator enters "ChargeSkill", false when it leaves it.</summary>
    public virtual void OnSkill(bool _isValue) => OnChargeTable(_isValue);

    /// <summary>
    /// The release hook: the owner's animator entered "SkillPower". The animator enters it again
    /// whenever something pulls it out and back (a swing still under way when the key went down
    /// does so every other frame), and each entry used to fire the hero's beam or line once more:
    /// one skill phase releases once.
    /// </summary>
    public virtual void OnAction()
    {
        if (released && isSkilling) return;
        released = isSkilling;
        OnReleaseTable();
    }

    /// <summary>The hero's charge presentation and early spawns; heroes without a row do nothing.</summary>
    partial void OnChargeTable(bool isStart);

    /// <summary>The hero's release; heroes without a row release nothing.</summary>
    partial void OnReleaseTable();

    private static void SetShown(GameObject obj, bool shown)
    {
        if (obj && obj.activeSelf != shown) obj.SetActive(shown);
    }
}

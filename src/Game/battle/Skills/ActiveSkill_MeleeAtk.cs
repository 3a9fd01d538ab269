using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

/// <summary>
/// The melee slot, every fighter's basic attack. Each accepted press dashes toward the opponent and
/// opens an active window in which the attack animation plays and presses count as a combo. The
/// player's slot cools down between presses (so a combo needs a cooldown shorter than the window);
/// the computer's has no cooldown and after each window either presses again or hands control back
/// to its decision loop, with at most three presses per combo. The slot keeps its own
/// <see cref="isActive"/> and <see cref="isCooldown"/>; the inherited flags stay false.
/// </summary>
public class ActiveSkill_MeleeAtk : BaseActiveSkill
{
    private const float PlayerDash = 2f;
    private const float EnemyDash = 1f;
    private const int MeleeSound = 3;
    private const int MeleeVoice = 3;
    private const int PressesPerEnemyCombo = 3;
    private const float EnemyComboEndWait = 0.5f;
    private const float EnemyNextPressWait = 0.2f;

    /// <summary>Cached by <see cref="SetupSkill"/>; used to find the opponent.</summary>
    public GameManager gameManager;
    /// <summary>Seconds spent in the current window.</summary>
    public float timeSkill;
    /// <summary>The window is open; the fighters copy it into their attack flag.</summary>
    public bool isActive;
    /// <summary>The press cooldown runs (player only).</summary>
    public bool isCooldown;
    /// <summary>Presses in the current combo; the fighters copy it into the animator float "attackCount".</summary>
    public int timePressed;
    /// <summary>Seconds spent in the cooldown.</summary>
    public float timerCooldown;

    public override void SetupSkill()
    {
        base.SetupSkill();
        gameManager = GameManager.Instance;
    }

    public override void ActiveSkill()
    {
        if (isCooldown) return;
        timeSkill = 0f;
        isActive = true;
        timePressed += 1;

        if (targetType == TargetType.Enemy)
        {
            FightSoundLink.PlaySoundEnemy?.Invoke(MeleeSound);
            FightSoundLink.PlayVoiceEnemy?.Invoke(MeleeVoice);
            enemyController.GetAngleWithPlayer(true);
        }
        else
        {
            FightSoundLink.PlaySoundPlayer?.Invoke(MeleeSound, false, false);
            FightSoundLink.PlayVoicePlayer?.Invoke(MeleeVoice);
            controller.SetGhostTrail(true);
            isCooldown = true;
            controller.GetAngleWithEnemy(true);
        }
        Dash();
    }

    /// <summary>An immediate step toward the opponent, kept inside the arena; level fighters dash toward -x.</summary>
    private void Dash()
    {
        bool isPlayer = targetType == TargetType.Player;
        FighterBehaviour opponent = isPlayer ? gameManager.enemyController : gameManager.charController;
        Vector3 own = transform.position;
        float step = isPlayer ? PlayerDash : EnemyDash;
        float increment = opponent && own.x < opponent.transform.position.x ? step : -step;
        float x = Mathf.Clamp(own.x + increment, -Arena.HalfWidth, Arena.HalfWidth);
        transform.position = new Vector3(x, own.y, 0f);
    }

    protected override void Update()
    {
        // A slot not yet set up has nothing to count.
        if (!gamemanager || gamemanager.isPaused) return;
        float dt = Time.deltaTime;

        if (isActive)
        {
            timeSkill += dt;
            if (timeSkill > TimeSkillRate) CloseWindow();
        }
        if (isCooldown)
        {
            timerCooldown += dt;
            if (timerCooldown > TimeCooldown)
            {
                isCooldown = false;
                timerCooldown = 0f;
            }
        }
    }

    private void CloseWindow()
    {
        timeSkill = 0f;
        if (targetType == TargetType.Enemy) enemyController.GetAngleWithPlayer(false);
        else
        {
            controller.SetGhostTrail(false);
            timePressed = 0;
            controller.GetAngleWithEnemy(false);
        }
        isActive = false;
        if (targetType == TargetType.Enemy) DecideEnemyCombo();
    }

    /// <summary>
    /// After each window the computer goes on with its combo (nine times in ten) or gives control
    /// back. A held opponent (the tutorial, training's idle dummy) strikes only the press it was told
    /// to: its combo running on by itself would strike the player steps later.
    /// </summary>
    private void DecideEnemyCombo()
    {
        if (gameManager && gameManager.isTesting)
        {
            GiveControlBack();
            return;
        }
        if (timePressed >= PressesPerEnemyCombo)
        {
            timePressed = 0;
            CallAfter(EnemyComboEndWait, EndEnemyCombo, this);
            return;
        }
        int drawn = RandomByWeight.RandomTwoElement(90f, 10f);
        enemyController.storeRandom = drawn;
        if (drawn == 0)
        {
            enemyController._IsOnMeleeAtk = false;
            CallAfter(EnemyNextPressWait, PressAgain, this);
        }
        else GiveControlBack();
    }

    private void GiveControlBack()
    {
        timePressed = 0;
        enemyController._IsOnMeleeAtk = false;
        enemyController.aiState = AIState.ResetAI;
    }

    // The computer presses on after every window: delayed calls make no garbage, routines would.
    private static readonly Action<object> EndEnemyCombo = static slot =>
    {
        EnemyController enemy = ((ActiveSkill_MeleeAtk)slot).enemyController;
        enemy._IsOnMeleeAtk = false;
        enemy.aiState = AIState.ResetAI;
    };

    private static readonly Action<object> PressAgain = static slot => ((ActiveSkill_MeleeAtk)slot).enemyController.OnMeleeAtk();
}

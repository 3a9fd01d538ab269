using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

/// <summary>
/// The spam slot of either fighter: each use opens a 0.5 s window in which the fighter leans toward
/// the other side with its hands lit and fires its hero's one shot (at once or after the hero's
/// wait). The player's side then cools down, counted down from <see cref="BaseActiveSkill.TimeCooldown"/>;
/// the computer's has no cool-down and, when the window closes, fires again three times in four
/// while its KI pays for it, otherwise hands control back to its decisions.
/// </summary>
public class ActiveSkill1_Spam : BaseActiveSkill
{
    /// <summary>Seconds the active window stays open.</summary>
    public const float WindowTime = 0.5f;
    /// <summary>The shot's damage is this share of its owner's damage.</summary>
    public const float DamageFactor = 0.5f;
    /// <summary>Weight of the computer's repeat when its KI pays for another shot (out of 100).</summary>
    public const float RepeatWeight = 75f;
    private const float RestartWait = 0.1f;
    private const int ShotSound = 2;
    private const int ShotVoice = 1;

    /// <summary>Seconds into the current window.</summary>
    public float timeSkill;
    /// <summary>Seconds of cool-down left (player only).</summary>
    public float timerCooldown;

    // The computer's repeat follows nearly every window: a delayed call makes no garbage, a routine would.
    private static readonly Action<object> Restart = static slot =>
    {
        EnemyController enemy = ((ActiveSkill1_Spam)slot).enemyController;
        enemy._IsOnSkill1 = false;
        enemy.IsSkill1 = false;
    };

    public override void SetupSkill()
    {
        base.SetupSkill();
        gamemanager = GameManager.Instance;
    }

    /// <summary>One use; nothing during the cool-down. The caller has paid the KI.</summary>
    public override void ActiveSkill()
    {
        if (IsCooldown) return;
        timeSkill = 0f;
        IsActive = true;
        if (targetType == TargetType.Enemy)
        {
            OnSkillEnemy(enemyController.characters);
            enemyController.GetAngleWithPlayer(true);
            SetShown(enemyController.effHandL, true);
            SetShown(enemyController.effHandR, true);
        }
        else
        {
            OnSkillPlayer(controller.character);
            controller.GetAngleWithEnemy(true);
            SetShown(controller.effhandL, true);
            SetShown(controller.effHandR, true);
            IsCooldown = true;
        }
        timerCooldown = TimeCooldown;
    }

    /// <summary>The developer line of each player's shot: this text and the rig number.</summary>
    internal const string RigLine = "chars   ";

    /// <summary>The player's shot for its rig and chosen hero.</summary>
    public void OnSkillPlayer(Characters chars)
    {
        // Rigs are logged by number: the log never names a hero.
        Debug.LogDebug(NumberTexts.Line(RigLine, (int)chars));
        if (SpamShotTable.TryFind(chars, VariableSystem.IDSelected, out SpamShot shot)) Fire(TargetType.Player, shot, shot.playerWait);
    }

    /// <summary>The computer's shot for its rig and hero.</summary>
    public void OnSkillEnemy(Characters chars)
    {
        if (SpamShotTable.TryFind(chars, RetunrtIDEnemy(), out SpamShot shot)) Fire(TargetType.Enemy, shot, shot.enemyWait);
    }

    private void Fire(TargetType side, SpamShot shot, float wait)
    {
        if (wait <= 0f) ActionSkill(side, shot.template, shot.effect, true);
        else
        {
            // A delayed call per shot makes no garbage (a routine would): the shots wait in the order fired.
            delayedShots.Enqueue((side, shot.template, shot.effect));
            CallAfter(wait, FireDelayedShot, this);
        }
    }

    // Room for more shots than a rapid volley of both fighters has waiting at once, so that it never grows mid-match.
    private readonly Queue<(TargetType side, int template, int effect)> delayedShots = new(16);

    private static readonly Action<object> FireDelayedShot = static slot =>
    {
        var spam = (ActiveSkill1_Spam)slot;
        if (!spam.delayedShots.TryDequeue(out var shot)) return;
        spam.ActionSkill(shot.side, shot.template, shot.effect, true);
    };

    /// <summary>
    /// Fires one shot of spam template <paramref name="_indexSkill"/> from the caster's leading hand
    /// (read at the moment of the shot, also for a delayed one). The template's own class moves it
    /// from its readying on.
    /// </summary>
    public void ActionSkill(TargetType _target, int _indexSkill, int _idEffHit, bool _isDestroyWhenHit)
    {
        GameManager gm = gamemanager ? gamemanager : GameManager.Instance;
        GameObject[] templates = gm ? gm.arrPrefabSkill1Mavel : null;
        if (templates is null || _indexSkill < 0 || _indexSkill >= templates.Length || !templates[_indexSkill])
        {
            Debug.LogError($"The fight has no spam template {_indexSkill} (it holds {templates?.Length ?? 0}).");
            return;
        }
        bool isEnemy = _target == TargetType.Enemy;
        GameObject hand = isEnemy
            ? (enemyController.IsLeft == 1f ? enemyController.effHandL : enemyController.effHandR)
            : (controller.IsLeft == 1f ? controller.effhandL : controller.effHandR);
        Vector3 at = hand ? hand.transform.position : transform.position;
        GameObject shot = templates[_indexSkill].Spawn(at);
        BaseSkill skill = shot.GetComponent<BaseSkill>();
        if (skill is null)
        {
            Debug.LogError($"Spam template {_indexSkill} carries no skill object.");
            return;
        }
        skill.types = _target;
        if (isEnemy)
        {
            shot.tag = FightTags.SpamShotEnemy;
            skill.InitEnemy(enemyController, enemyController.damesSkill * DamageFactor, _isDestroyWhenHit, 0f, _idEffHit, 0.5f, true, 0.2f, false, true);
            FightSoundLink.PlaySoundEnemy?.Invoke(ShotSound);
            FightSoundLink.PlayVoiceEnemy?.Invoke(ShotVoice);
        }
        else
        {
            shot.tag = FightTags.SpamShot;
            skill.Init(controller, controller.Damage * DamageFactor, _isDestroyWhenHit, 0f, _idEffHit, 0.5f, true, 0.2f, false, true);
            FightSoundLink.PlaySoundPlayer?.Invoke(ShotSound, false, false);
            FightSoundLink.PlayVoicePlayer?.Invoke(ShotVoice);
        }
    }

    /// <summary>The computer's hero id as the spam slot reads it.</summary>
    public int RetunrtIDEnemy() => SlotOwner.EnemyHeroId();

    protected override void Update()
    {
        if (!gamemanager) gamemanager = GameManager.Instance;
        if (!gamemanager || gamemanager.isPaused) return;
        float dt = Time.deltaTime;
        if (targetType == TargetType.Enemy) { if (enemyController) enemyController.IsSkill1 = IsActive; }
        else if (controller) controller.IsSkill1 = IsActive;

        if (IsActive)
        {
            timeSkill += dt;
            if (timeSkill > WindowTime) CloseWindow();
        }
        if (IsCooldown)
        {
            timerCooldown -= dt;
            if (timerCooldown < 0f)
            {
                timerCooldown = 0f;
                IsCooldown = false;
            }
        }
    }

    private void CloseWindow()
    {
        timeSkill = 0f;
        IsActive = false;
        if (targetType == TargetType.Player)
        {
            if (!controller) return;
            controller.GetAngleWithEnemy(false);
            SetShown(controller.effhandL, false);
            SetShown(controller.effHandR, false);
            return;
        }
        EnemyController enemy = enemyController;
        if (!enemy) return;
        enemy.GetAngleWithPlayer(false);
        SetShown(enemy.effHandL, false);
        SetShown(enemy.effHandR, false);
        float w = enemy.Ki >= enemy.kiUsingSkill1 ? RepeatWeight : 0f;
        int drawn = RandomByWeight.RandomTwoElement(w, 100f - w);
        enemy.storeRandom = drawn;
        if (drawn == 0)
        {
            CallAfter(RestartWait, Restart, this);
            return;
        }
        enemy.aiState = AIState.ResetAI;
        enemy._IsOnSkill1 = false;
        enemy.IsSkill1 = false;
    }

    private static void SetShown(GameObject obj, bool shown)
    {
        if (obj && obj.activeSelf != shown) obj.SetActive(shown);
    }
}

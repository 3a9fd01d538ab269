using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// Base of a fighter's skill slot (melee, spam, power 1, power 2). Set-up binds the slot to its
/// owner and side (<see cref="InitCharacter"/> or <see cref="InitEnemy"/>), copies the slot's tuning
/// row from the hero catalogue by its <see cref="TypeActiveSkill"/> and then calls
/// <see cref="SetupSkill"/>; timers and flags are not reset, so a second set-up keeps them.
/// What a derived slot provides:
/// <list type="number">
/// <item>its <see cref="SetupSkill"/> calls the base first and may cache more;</item>
/// <item>it overrides <see cref="ActiveSkill"/> to start its first phase, does nothing while its
/// cooldown flag is set and, on the player's side only, sets that flag at the press (the computer is
/// paced by its decision loop instead);</item>
/// <item>it overrides the per-frame tick (<see cref="Behaviour.Update"/>): nothing at all while the fight
/// is paused, its timers advance by the scaled frame time, and each phase ends when its timer is
/// strictly above the phase's length, the timer going back to 0;</item>
/// <item>on the computer's side, when its last phase ends it either goes on with its own sequence or
/// hands control back to the decision loop (<see cref="AIState.ResetAI"/>).</item>
/// </list>
/// </summary>
public class BaseActiveSkill : Behaviour
{
    /// <summary>The tuning row's id.</summary>
    public int Id { get; set; }
    /// <summary>Not filled by the slot code.</summary>
    public string Name { get; set; }
    public float Damage { get; set; }
    /// <summary>The row's KI cost; the computer's attack choice compares its KI with it.</summary>
    public float KiUsing { get; set; }
    /// <summary>Seconds of the charge phase.</summary>
    public float TimeSkillCharge { get; set; }
    /// <summary>Seconds of the active (skilling) phase.</summary>
    public float TimeSkillRate { get; set; }
    public int IndexPrefabsSkill { get; set; }
    public int IndexPrefabsHit { get; set; }
    /// <summary>Seconds of cooldown; the skill buttons show it too.</summary>
    public float TimeCooldown { get; set; }
    /// <summary>The slot is in its active phase.</summary>
    public bool IsActive { get; set; }
    /// <summary>The slot cools down; the player's fighter refuses the slot's button meanwhile.</summary>
    public bool IsCooldown { get; set; }

    /// <summary>The kind whose row was loaded.</summary>
    public TypeActiveSkill types;
    /// <summary>The owner when the slot is the player's.</summary>
    public CharController controller;
    /// <summary>The owner when the slot is the computer's.</summary>
    public EnemyController enemyController;
    public TargetType targetType;
    public GameManager gamemanager;

    /// <summary>Sets the slot up for the player's fighter with the tuning of <paramref name="_types"/>.</summary>
    public virtual void InitCharacter(CharController _charController, TypeActiveSkill _types)
    {
        Debug.LogDebug("Player");
        targetType = TargetType.Player;
        controller = _charController;
        Init(_types);
    }

    /// <summary>Sets the slot up for the computer's fighter with the tuning of <paramref name="_types"/>.</summary>
    public virtual void InitEnemy(EnemyController _enemyController, TypeActiveSkill _types)
    {
        Debug.LogDebug("Enemy");
        targetType = TargetType.Enemy;
        enemyController = _enemyController;
        Init(_types);
    }

    private void Init(TypeActiveSkill _types)
    {
        types = _types;
        InforActiveSkill row = GameManager.Instance.GetInfoActiveSkill(_types);
        Id = row.id;
        Damage = row.damage;
        KiUsing = row.kiUsing;
        TimeSkillCharge = row.timecChargeRate;
        TimeSkillRate = row.timeSkillRate;
        IndexPrefabsHit = row.indexPrefabsHit;
        IndexPrefabsSkill = row.indexPrefabsSkill;
        TimeCooldown = row.timeCooldown;
        SetupSkill();
    }

    /// <summary>
    /// Binds the player's fighter on the slot's own object (none on the computer's fighter, so there
    /// <see cref="controller"/> becomes empty) and the fight's manager.
    /// </summary>
    public virtual void SetupSkill()
    {
        controller = GetComponent<CharController>();
        gamemanager = GameManager.Instance;
    }

    /// <summary>Presses the skill; the base does nothing.</summary>
    public virtual void ActiveSkill() { }
}

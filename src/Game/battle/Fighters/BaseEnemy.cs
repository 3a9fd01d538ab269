using Skirmora.Engine;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Battle;

/// <summary>
/// Base of the computer's fighter. This holds what the match set-up, the skill slots and the camera
/// read of it; its state machine, decisions, movement and damage stand on it in
/// <see cref="EnemyController"/>.
/// </summary>
public abstract partial class BaseEnemy : FighterBehaviour
{
    private float ki;

    /// <summary>The hero id the opponent shows.</summary>
    public int Id;
    public float MaxHp { get; set; }
    public float maxKI { get; set; }
    /// <summary>Hit points, stored unchanged (no clamp).</summary>
    public float Hp { get; set; }
    /// <summary>KI; never stored below 0.</summary>
    public float Ki { get => ki; set => ki = Mathf.Max(value, 0f); }

    /// <summary>A spam run started by the opponent is in progress.</summary>
    public bool _IsOnSkill1;
    public bool _IsOnSkillPower1;
    public bool _IsOnSkillPower2;
    /// <summary>A melee combo is in progress; cleared by the melee slot when the combo ends.</summary>
    public bool _IsOnMeleeAtk;

    public float KiUsingTele;
    public float kiUsingSkill1;
    public float kiUsingPower1;
    public float kiUsingPower2;
    /// <summary>1 at construction and never changed; fed to the animator float "IsLeft".</summary>
    public float IsLeft = 1f;

    /// <summary>The rig's animation state machine.</summary>
    public Animator anim;
    /// <summary>The rig kind, set on the template.</summary>
    public Characters characters;
    /// <summary>KI charge aura and block shield, bound by the match set-up.</summary>
    public GameObject effChargeKI;
    public GameObject effShield;
    /// <summary>The player's fighter, the opponent's target.</summary>
    public CharController player;

    public ActiveSkill_MeleeAtk activeMeleeAtk;
    public ActiveSkill1_Spam acitiveSkillSpam;
    public ActiveSKillKame_Goku activeSkillPower1;
    public ActiveSkillPower2 activeSkillPower2;

    /// <summary>Leans the rig toward the player while a skill aims; with false stands it upright.</summary>
    public void GetAngleWithPlayer(bool isCheck) =>
        FighterTilt.Apply(transform, player ? player.transform : null, isCheck);

    /// <summary>The opponent's stats and skill slots for the fight's mode.</summary>
    public virtual void InitInfor() { }

    public abstract void OnMove();
    public abstract void BlockStates();
    public abstract void OnAttack();
    public abstract void HitStates();
    public abstract void HitFallingState();
    public abstract void UpdateEnemy();
    public abstract void OnTeleport();
    public abstract void States();
    public abstract void CloseState();
    public abstract void NormalState();
    public abstract void ResetAI();
    public abstract void OnAppear();
    public abstract void OnHit();
    public abstract void OnHitFalling();
}

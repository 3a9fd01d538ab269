using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The computer's fighter. This part holds what the skill slots and the match set-up use of it: its
/// state, its shared draw and its melee request. The state steps, decisions, moves, damage and
/// defeat are the opponent's own work and are added beside it; until they are, the overrides below
/// leave the opponent standing.
/// </summary>
public partial class EnemyController : BaseEnemy, IHealth
{
    /// <summary>The current state; a skill slot sets <see cref="AIState.ResetAI"/> when its run ends.</summary>
    public AIState aiState;
    /// <summary>The index last chosen by a weighted draw, as a float.</summary>
    public float storeRandom;
    /// <summary>The opponent's attack damage; its skill objects derive theirs from it.</summary>
    public float damesSkill;

    /// <summary>The melee request of the decision loop (also the next press of a running combo).</summary>
    public virtual void OnMeleeAtk() { }

    public virtual void TakeDamage(float _damage, GameObject _objGiveDamage, bool _isDestroyObjGD, float _timeDesObjGiveDame,
        int _idEffHit, float _timeDesEffHit, Vector3 _vtEffHit, bool isShake, float _timeShaking,
        bool _isHitFalling, bool _isTurnOffColl) { }

    public virtual TargetType GetTarget() => TargetType.Enemy;

    public override void OnMove() { }
    public override void BlockStates() { }
    public override void OnAttack() { }
    public override void HitStates() { }
    public override void HitFallingState() { }
    public override void UpdateEnemy() { }
    public override void OnTeleport() { }
    public override void States() { }
    public override void CloseState() { }
    public override void NormalState() { }
    public override void ResetAI() { }
    public override void OnAppear() { }
    public override void OnHit() { }
    public override void OnHitFalling() { }
}

using Skirmora.Game.Skills;

namespace Skirmora.Game.Battle;

/// <summary>
/// The opponent component on an opponent rig: binds itself to the fight's match manager and runs the
/// opponent's frame, in this order: the current state's step, the decision, the bookkeeping (facing,
/// hit and transformation timers), the distances to the player, then the move, which is stepped once
/// by kind and once more by its own step, so it covers up to twice the move speed per frame. Nothing
/// of this runs while the fight is paused.
/// </summary>
public class EnemyView : EnemyController
{
    public GameManager gameManager;

    protected override void Awake()
    {
        base.Awake();
        gameManager = GameManager.Instance;
    }

    protected override void Start()
    {
        base.Start();
        activeMeleeAtk = GetComponent<ActiveSkill_MeleeAtk>();
        acitiveSkillSpam = GetComponent<ActiveSkill1_Spam>();
        activeSkillPower1 = GetComponent<ActiveSKillKame_Goku>();
        activeSkillPower2 = GetComponent<ActiveSkillPower2>();
        player = GameManager.Instance.charController;
        InitInfor();
        gameManager = GameManager.Instance;
    }

    protected override void Update()
    {
        base.Update();
        if (!gameManager || gameManager.isPaused) return;
        States();
        AiAgent();
        UpdateEnemy();
        CheckDirection();
        Movement();
        MoveForward();
        MoveBack();
        MoveDown();
        MoveUp();
    }
}

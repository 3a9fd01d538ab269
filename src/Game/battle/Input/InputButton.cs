using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// One fight button. Its handlers are bound to the button's pointer events and pass them on to the
/// player's fighter: a move, block or charge button gets press (pointer down), release (pointer up)
/// and held (every frame while it is the selected control); the action buttons call their
/// request on the press. Presses count only while the fight runs; the held state only repeats an
/// earlier press.
/// </summary>
public class InputButton : Behaviour
{
    private const int Press = 0;
    private const int Release = 1;
    private const int Held = 2;

    /// <summary>The melee button waits out the combo finishers.</summary>
    private static readonly string[] FinisherStates = { "atk_finish_combo", "atk_finish_combo1" };

    /// <summary>Not used in a fight.</summary>
    public PlayerController playerController;
    public bool IsInputMoves;
    public MoveType moveTypes;
    /// <summary>Marks the melee button; not read.</summary>
    public bool IsInputAttack;
    public bool IsInputBlock;
    public bool IsInputChagreKI;
    /// <summary>Marks the special button; not read.</summary>
    public bool IsInputSpecialSkill;
    /// <summary>Not used in a fight.</summary>
    public StateManager stateManager;

    public bool isPressMoveR;
    public bool isPressMoveL;
    public bool isPressMoveUp;
    public bool isPressMoveDown;
    public bool isPressBlock;
    public bool isPressChargeKI;

    /// <summary>The shortest time between two accepted melee presses.</summary>
    public float atkRate = 0.2f;
    /// <summary>Game time of the last accepted melee press.</summary>
    public float lastAtk;
    /// <summary>Not used.</summary>
    public float atkSkill1Rate = 0.25f;
    public float lastSkill1Atk;

    public CharController charController;

    public void Init()
    {
        charController = GameManager.Instance.charController;
        stateManager = StateManager.Instance;
    }

    public void OnPointDown()
    {
        if (IsFightRunning) HandleKinds(Press);
    }

    public void OnPointUp()
    {
        if (IsFightRunning) HandleKinds(Release);
    }

    /// <summary>Every frame while the button is the selected control, whether or not the fight runs.</summary>
    public void OnUpdateSelected() => HandleKinds(Held);

    public void OnMeleeAtk()
    {
        if (!IsFightRunning || !charController) return;
        if (charController.timePressed > 2f || IsInFinisher()) return;
        if (Time.time <= lastAtk + atkRate) return;
        lastAtk = Time.time;
        charController.OnMeleeAtk();
    }

    public void OnAtkSkill1()
    {
        if (IsFightRunning && charController) charController.OnSkillSpam();
    }

    /// <summary>Power skill 1 with id 0, power skill 2 with any other.</summary>
    public void OnPowerSkill_1(int id)
    {
        if (!IsFightRunning || !charController) return;
        if (id == 0) charController.OnSkillPower1();
        else charController.OnSkillPower2();
    }

    public void OnTeleport()
    {
        if (IsFightRunning && charController) charController.OnTeleport();
    }

    public void OnUsingSkillBreak()
    {
        if (IsFightRunning && charController) charController.OnUsingSkillBreak();
    }

    private static bool IsFightRunning
    {
        get
        {
            GameManager manager = GameManager.Instance;
            return manager && manager.isStartMatch && !manager.isEndMatch;
        }
    }

    /// <summary>The fighter's animator is in a combo finisher (by state name or by the clip it shows).</summary>
    private bool IsInFinisher()
    {
        Animator animator = charController.anim;
        if (!animator) return false;
        AnimatorStateInfo state = animator.GetCurrentStateInfo();
        foreach (string finisher in FinisherStates)
            if (state.IsName(finisher) || state.motion == finisher) return true;
        return false;
    }

    private void HandleKinds(int state)
    {
        if (!charController) return;
        if (IsInputMoves) HandleMove(state);
        if (IsInputBlock) HandleBlock(state);
        if (IsInputChagreKI) HandleChargeKI(state);
    }

    /// <summary>The fighter walks by the direction control alone; a move button only makes it idle on release.</summary>
    private void HandleMove(int state)
    {
        switch (state)
        {
            case Press:
                SetMovePress(true, true);
                break;
            case Release:
                SetMovePress(false, false);
                charController.OnIdle();
                break;
            default:
                if (MovePressed) SetMovePress(true, true);
                break;
        }
    }

    private bool MovePressed => moveTypes switch
    {
        MoveType.Back => isPressMoveL,
        MoveType.Foward => isPressMoveR,
        MoveType.Up => isPressMoveUp,
        MoveType.Down => isPressMoveDown,
        _ => false,
    };

    private void SetMovePress(bool own, bool fighter)
    {
        switch (moveTypes)
        {
            case MoveType.Back: isPressMoveL = own; charController.isMoveL = fighter; break;
            case MoveType.Foward: isPressMoveR = own; charController.isMoveR = fighter; break;
            case MoveType.Up: isPressMoveUp = own; charController.isMoveUp = fighter; break;
            case MoveType.Down: isPressMoveDown = own; charController.isMoveDown = fighter; break;
        }
    }

    private void HandleBlock(int state)
    {
        switch (state)
        {
            case Press:
                isPressBlock = true;
                charController.Block(true);
                // The tutorial's block lesson: the opponent strikes so the block can be felt.
                if (FightTutorialLink.IsAtStep(7) && charController.enemy) charController.enemy.OnMeleeAtk();
                break;
            case Release:
                isPressBlock = false;
                if (FightTutorialLink.IsAtStep(7))
                {
                    FightTutorialLink.Next();
                    if (charController.Ki < charController.KiUsingTele) charController.Ki = charController.KiUsingTele;
                }
                charController.Block(false);
                break;
            default:
                // A block refused at the press starts as soon as its conditions allow.
                if (isPressBlock) charController.Block(true);
                break;
        }
    }

    private void HandleChargeKI(int state)
    {
        switch (state)
        {
            case Press:
                isPressChargeKI = true;
                charController.OnChargeKI(true);
                break;
            case Release:
                isPressChargeKI = false;
                charController.OnChargeKI(false);
                PlayerSounds.StopChargeSound();
                if (FightTutorialLink.IsAtStep(5))
                {
                    FightTutorialLink.Next();
                    if (charController.Ki < TutorialChargeKi) charController.Ki = TutorialChargeKi;
                }
                break;
            default:
                if (isPressChargeKI) charController.OnChargeKI(true);
                break;
        }
    }

    /// <summary>After the tutorial's charge lesson the fighter has enough KI for the power skill lesson.</summary>
    private const float TutorialChargeKi = 110f;
}

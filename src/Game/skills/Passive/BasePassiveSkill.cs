using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

/// <summary>
/// Base of a timed passive skill: it loads its tuning row by kind and, once activated, runs an
/// active period and a cooldown that both start at the activation, so the cooldown includes the
/// active period. Both count down by the scaled frame time and end on the frame they fall below 0.
/// No fight code sets up or activates a passive skill, and the kinds carry no effect of their own.
/// </summary>
public class BasePassiveSkill : Behaviour
{
    public int ID { get; set; }
    public string Name { get; set; }
    /// <summary>Strength of the passive.</summary>
    public float ValuePassive { get; set; }
    /// <summary>Seconds of the active period.</summary>
    public float TimeRemaining { get; set; }
    /// <summary>Seconds of the cooldown, counted from the activation.</summary>
    public float TimeCoolDown { get; set; }
    /// <summary>Trigger threshold.</summary>
    public float ValueCondition { get; set; }
    /// <summary>What <see cref="CheckCondition"/> answers; nothing sets it.</summary>
    public bool IsCanUse;
    /// <summary>The owner given to <see cref="Init"/>.</summary>
    public Component charController;
    /// <summary>The kind; <see cref="Init"/> does not set it.</summary>
    public TypePassiveSkill types { get; set; }
    public bool isActive;
    public bool isCooldown;
    /// <summary>Seconds left in the active period.</summary>
    public float timerActive;
    /// <summary>Seconds left in the cooldown.</summary>
    public float timerCooldown;

    /// <summary>Keeps the owner and copies the kind's tuning row from the fight's catalogue.</summary>
    public virtual void Init(Component owner, TypePassiveSkill type)
    {
        charController = owner;
        InforPassiveSkill row = GameManager.Instance.GetInfoPassiveSkill(type);
        ID = row.Id;
        Name = row.Name;
        ValuePassive = row.valuePassive;
        TimeRemaining = row.TimeRemaining;
        TimeCoolDown = row.TimeCooldown;
        ValueCondition = row.ValueCondition;
    }

    public virtual bool CheckCondition() => IsCanUse;

    public virtual void SetupSkill() { }

    /// <summary>Starts the active period and the cooldown together; nothing while either runs.</summary>
    public virtual void ActiveSkill()
    {
        if (isCooldown || isActive) return;
        isActive = true;
        isCooldown = true;
        timerActive = TimeRemaining;
        timerCooldown = TimeCoolDown;
    }

    /// <summary>The per-frame tick (no pause test).</summary>
    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (isActive)
        {
            timerActive -= dt;
            if (timerActive < 0f)
            {
                isActive = false;
                timerActive = 0f;
            }
        }
        if (isCooldown)
        {
            timerCooldown -= dt;
            if (timerCooldown < 0f)
            {
                isCooldown = false;
                timerCooldown = 0f;
            }
        }
    }
}

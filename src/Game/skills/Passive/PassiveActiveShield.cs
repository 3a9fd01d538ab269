namespace Skirmora.Game.Skills;

/// <summary>The shield passive: the base's timing, with no effect of its own.</summary>
public class PassiveActiveShield : BasePassiveSkill
{
    public override bool CheckCondition() => base.CheckCondition();

    public override void SetupSkill() => base.SetupSkill();

    public override void ActiveSkill() => base.ActiveSkill();

    protected override void Update() => base.Update();
}

namespace Skirmora.Game.Battle;

// The skill button panel takes its cooldown lengths and KI costs from the fighter at set-up, and
// shows the hero's special-skill icon when the hero has a break-through.
public partial class CharController
{
    partial void InitSkillButtons()
    {
        ButtonSkillCanvas panel = SkillPanel;
        if (panel) panel.Init();
    }

    partial void ShowSpecialSkillButton()
    {
        ButtonSkillCanvas panel = SkillPanel;
        if (panel) panel.SetSkinSpecial(true, Id);
    }
}

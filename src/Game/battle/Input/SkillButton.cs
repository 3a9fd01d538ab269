namespace Skirmora.Game.Battle;

/// <summary>The skill buttons whose countdown a paid skill starts.</summary>
public enum SkillButton
{
    Spam,
    Power1,
    Power2,
}

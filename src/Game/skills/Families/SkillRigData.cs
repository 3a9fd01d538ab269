namespace Skirmora.Game.Skills;

/// <summary>A skeletal figure a skill object carries: one of the fighter rigs, glowing in a colour of the skill's own.</summary>
public sealed class SkillRigData
{
    /// <summary>The rig's name (a fighter rig of the rig folder).</summary>
    public string rig;
    public string skin = "0";
    public string animation = "idle";
    public bool loop = true;
    public float scale = 1f;
    /// <summary>The colour the figure is filled toward, and how far (0 none, 1 a solid glow).</summary>
    public string tint = "#FFFFFF";
    public float fill = 0.6f;
}

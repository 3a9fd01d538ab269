namespace Skirmora.Game.Skills;

/// <summary>How a drawn beam looks: a core line, a wide glow under it and a crackling line around it (see the templates' FORMAT.md).</summary>
public sealed class SkillBeamData
{
    public float width = 0.5f;
    public string core = "#FFFFFF";
    /// <summary>The core's colour at its far end (the core's colour when absent).</summary>
    public string coreEnd;
    public string glow = "#FFFFFF";
    /// <summary>The glow's width over the core's.</summary>
    public float glowWidth = 2.6f;
    /// <summary>Colour of the crackle line, or none.</summary>
    public string crackle;
    /// <summary>How far the crackle strays from the axis, over the core's width.</summary>
    public float crackleReach = 0.7f;
    /// <summary>Where the far point starts, along the beam.</summary>
    public float start;
    /// <summary>A look carried at the beam's far end (sparks, a flare).</summary>
    public SkillLookData tip;
}

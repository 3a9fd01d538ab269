namespace Skirmora.Game.Skills;

/// <summary>How a skill object looks: its core shape and colours, glow, trail, sparks and spin (see the templates' FORMAT.md).</summary>
public sealed class SkillLookData
{
    /// <summary>orb, bolt, shard, blade, star, disc, spear, glob, ring, or none.</summary>
    public string shape = "orb";
    /// <summary>Width (along the flight) and height of the core, in world units.</summary>
    public float[] size = { 0.5f, 0.5f };
    public string core = "#FFFFFF";
    public string glow = "#FFFFFF";
    /// <summary>Colour of the core's rim line, or null for none.</summary>
    public string rim;
    /// <summary>Diameter of the glow over the core's larger side.</summary>
    public float glowScale = 2.2f;
    /// <summary>Points of a star.</summary>
    public int points = 5;
    /// <summary>Degrees a second the core turns (blades and stars).</summary>
    public float spin;
    public SkillTrailData trail;
    public SkillSparksData sparks;
}

/// <summary>A fading band behind the object.</summary>
public sealed class SkillTrailData
{
    public float time = 0.15f;
    public float width = 0.3f;
    public string color = "#FFFFFF";
}

/// <summary>Particles the object sheds as it flies (or, with <see cref="burst"/>, throws once when shown).</summary>
public sealed class SkillSparksData
{
    public float rate = 40f;
    public int burst;
    public string color = "#FFFFFF";
    public string fade;
    public float size = 0.12f;
    public float life = 0.25f;
    public float speed = 1.5f;
    public float radius = 0.15f;
    /// <summary>soft, streak, square or circle.</summary>
    public string look = "soft";
    public float gravity;
}

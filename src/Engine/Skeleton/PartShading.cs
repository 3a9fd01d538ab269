namespace Skirmora.Engine;

/// <summary>How a body part is coloured.</summary>
public enum PartShading
{
    /// <summary>Two-tone: a shadow side away from the light and a thin highlight toward it.</summary>
    Cel,

    /// <summary>One flat colour (eyes, lines, emblems).</summary>
    Flat,

    /// <summary>A soft halo: full colour in the middle fading out to the rim, no outline (glowing eyes, cores).</summary>
    Glow,
}

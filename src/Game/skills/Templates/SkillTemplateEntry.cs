using System.Text.Json;

namespace Skirmora.Game.Skills;

/// <summary>One skill template of the catalogue: where it sits, its family (the class it carries), its collider, look and the family's own settings.</summary>
public sealed class SkillTemplateEntry
{
    /// <summary>Element of its list the template fills.</summary>
    public int index = -1;
    /// <summary>Our own name of the design (the object's name in the scene).</summary>
    public string name;
    /// <summary>The family whose class the template carries (see <see cref="SkillFamilies"/>).</summary>
    public string family;
    public SkillColliderData collider;
    public SkillLookData look;
    /// <summary>The family's own settings, read by the family.</summary>
    public JsonElement settings;
}

/// <summary>The template's hit area: a circle of <see cref="radius"/> or a box of <see cref="size"/>.</summary>
public sealed class SkillColliderData
{
    /// <summary>circle or box.</summary>
    public string shape = "circle";
    public float radius = 0.3f;
    public float[] size;
    /// <summary>Where the area sits from the object's origin.</summary>
    public float[] offset;
    /// <summary>Whether the template's collider starts on (each readying goes back to this).</summary>
    public bool enabled = true;
}

using System.Text.Json;
using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// A family of skill objects: it adds its one class to a template and sets it from the entry's
/// settings. A new family of skill objects is one class of this kind, registered with
/// <see cref="SkillFamilies.Register"/>; its templates are then data.
/// </summary>
public interface ISkillFamily
{
    /// <summary>The name the catalogue's entries give in "family".</summary>
    string Name { get; }

    /// <summary>Adds and sets the family's class on <paramref name="template"/>; <paramref name="where"/> names the entry in errors.</summary>
    void Build(GameObject template, SkillTemplateEntry entry, string where);
}

using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"effect": a look alone, with no skill object (a flash that its spawner removes).</summary>
public sealed class EffectFamily : ISkillFamily
{
    public string Name => "effect";

    public void Build(GameObject template, SkillTemplateEntry entry, string where) { }
}

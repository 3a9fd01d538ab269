using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"effect": a look alone (a flash a table shows and removes itself); it strikes nothing.</summary>
public sealed class EffectFamily : ISkillFamily
{
    public string Name => "effect";

    public void Build(GameObject template, SkillTemplateEntry entry, string where) { }
}

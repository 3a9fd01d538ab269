using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene: a real fight (the player's fighter against a still opponent) in which
/// every family of power-skill objects is cast in turn from the fight's own templates, over and
/// over. SKIRMORA_FAMILY_SHOW names the act to start with (by its name or number), so a
/// screenshot can catch any one.
/// </summary>
public sealed class SkillFamiliesScene : ISceneBuilder
{
    public const string Name = "SkillFamilies";
    public const string StartActSetting = "SKIRMORA_FAMILY_SHOW";

    public void Build()
    {
        FightLaunch.Prepare("mode=versus,hero=0,opponent=8");
        new GameplayScene().Build();
        var show = new GameObject("FamilyShow").AddComponent<SkillFamiliesShow>();
        show.startAct = Environment.GetEnvironmentVariable(StartActSetting);
    }
}

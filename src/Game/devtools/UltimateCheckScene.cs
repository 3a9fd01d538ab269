using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene: a real versus fight in which one hero's ultimate is cast through its slot
/// (the press or the decision, the charge and release hooks) as soon as the fight starts, and again
/// every few seconds. SKIRMORA_ULTIMATE_HERO names the hero (0 to 83); SKIRMORA_ULTIMATE_SIDE
/// "computer" casts it from the computer's side. A screenshot with --frames catches any moment of it.
/// </summary>
public sealed class UltimateCheckScene : ISceneBuilder
{
    public const string Name = "UltimateCheck";
    public const string HeroSetting = "SKIRMORA_ULTIMATE_HERO";
    public const string SideSetting = "SKIRMORA_ULTIMATE_SIDE";
    // The other fighter: a plain figure that does not steal the picture.
    private const int Bystander = 8;

    public void Build()
    {
        int hero = int.TryParse(Environment.GetEnvironmentVariable(HeroSetting), out int h) && h is >= 0 and <= 83 ? h : 0;
        bool fromComputer = string.Equals(Environment.GetEnvironmentVariable(SideSetting), "computer", StringComparison.OrdinalIgnoreCase);
        FightLaunch.Prepare(fromComputer ? $"mode=versus,hero={Bystander},opponent={hero}" : $"mode=versus,hero={hero},opponent={Bystander}");
        new GameplayScene().Build();
        new GameObject("UltimateShow").AddComponent<UltimateCheckShow>().fromComputer = fromComputer;
    }
}

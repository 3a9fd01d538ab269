using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// A fight that goes as it should sends nothing to the console (no warning, no error); its
/// developer lines go to the log file at the debug level, and none names a rig by its code name:
/// rigs are logged by number.
/// </summary>
public class FightLogsOnlyDeveloperLines : FightTestBase
{
    private readonly List<(LogLevel level, string text)> lines = new();

    [Theory]
    [InlineData("mode=story,level=3")]
    [InlineData("mode=pvp,hero=20,opponent=45")]
    [InlineData("mode=tower,floor=2")]
    public void ALineOfAFightIsADeveloperLineWithoutCodeNames(string settings)
    {
        Debug.MessageLogged += Collect;
        try
        {
            StartFight(settings);
            Run(6f);
        }
        finally { Debug.MessageLogged -= Collect; }

        Assert.All(lines, l => Assert.True(l.level < LogLevel.Warning, $"{l.level}: {l.text}"));
        Assert.Contains(lines, l => l.level == LogLevel.Debug && l.text.StartsWith("Dame Hero", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.level != LogLevel.Debug && l.text.StartsWith("Dame Hero", StringComparison.Ordinal));
        // Spaced or not ("SuperMan", "Super Man"), a code name is the name of someone else's character.
        string[] codeNames = Enum.GetNames<Characters>();
        Assert.All(lines, l => Assert.DoesNotContain(codeNames, name => l.text.Replace(" ", "").Contains(name, StringComparison.OrdinalIgnoreCase)));
    }

    private void Collect(LogLevel level, string text) => lines.Add((level, text));
}

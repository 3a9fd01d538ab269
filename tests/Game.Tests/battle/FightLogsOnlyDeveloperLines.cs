using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// A fight that goes as it should sends nothing to the console (no warning, no error); its
/// developer lines go to the log file at the debug level, and none names a rig by its code name:
/// rigs are logged by number.
/// </summary>
public class FightLogsOnlyDeveloperLines : OpponentFightBase
{
    // Spaced or not ("SuperMan", "Super Man"), a code name is the name of someone else's character.
    private static readonly string[] CodeNames = Enum.GetNames<Characters>();

    private readonly List<(LogLevel level, string text)> lines = new();

    public FightLogsOnlyDeveloperLines() => host.DrawFrames = true;

    [Theory]
    [InlineData("mode=story,level=3")]
    [InlineData("mode=pvp,hero=20,opponent=45")]
    [InlineData("mode=tower,floor=2")]
    public void ALineOfAFightIsADeveloperLineWithoutCodeNames(string settings)
    {
        Logged(() =>
        {
            StartFight(settings);
            Run(6f);
        });

        AssertDeveloperLinesOnly();
        Assert.Contains(lines, l => l.level == LogLevel.Debug && l.text.StartsWith("Dame Hero", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.level != LogLevel.Debug && l.text.StartsWith("Dame Hero", StringComparison.Ordinal));
        // The engine's warnings quote an object's name: no object of the fight may carry a code name.
        Assert.All(GameObject.FindObjectsOfType<Transform>(includeInactive: true), t => AssertNoCodeName(t.gameObject.name));
    }

    [Fact]
    public void AnOpponentKnockedDownWhileItTeleportsLogsNothingAboveDebug()
    {
        Logged(() =>
        {
            EnemyController e = StartQuietMatch("mode=versus,hero=20,opponent=9");
            e.aiState = AIState.TeleportState;
            host.Frame(Step);
            e.IsFalling = true;
            Run(0.5f);
        });

        AssertDeveloperLinesOnly();
    }

    private void Logged(Action fight)
    {
        Debug.MessageLogged += Collect;
        try { fight(); }
        finally { Debug.MessageLogged -= Collect; }
    }

    private void AssertDeveloperLinesOnly()
    {
        Assert.All(lines, l => Assert.True(l.level < LogLevel.Warning, $"{l.level}: {l.text}"));
        Assert.All(lines, l => AssertNoCodeName(l.text));
    }

    private static void AssertNoCodeName(string text) =>
        Assert.DoesNotContain(CodeNames, name => text.Replace(" ", "").Contains(name, StringComparison.OrdinalIgnoreCase));

    private void Collect(LogLevel level, string text) => lines.Add((level, text));
}

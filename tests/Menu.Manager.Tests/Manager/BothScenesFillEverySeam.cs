using System.Reflection;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Manager;

/// <summary>
/// The game as a player starts it: the services started, the menu scene built, then a fight of
/// every mode. Every way one part of the game reaches another (the static links, the menu's
/// screens, the fight's screens) is filled by the real thing once both scenes have been built.
/// </summary>
public class BothScenesFillEverySeam : MenuTestBase
{
    /// <summary>Links that point at something only while it runs (the first fight's tutorial), not at a part of the game.</summary>
    private static readonly HashSet<string> WhileRunning = new() { "FightTutorialLink.Current" };

    private static readonly string[] Modes = { "story", "versus", "training", "pvp", "challenge", "tower" };

    /// <summary>Static links of the game: every public static field of a class whose name ends in "Link".</summary>
    private static IEnumerable<FieldInfo> LinkFields() =>
        typeof(GameManager).Assembly.GetTypes()
            .Where(t => t.IsClass && t.IsAbstract && t.IsSealed && t.Name.EndsWith("Link", StringComparison.Ordinal))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => !f.IsLiteral && !f.IsInitOnly && !f.FieldType.IsValueType);

    private static IEnumerable<string> EmptyFields(object owner, string prefix) =>
        owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string) && f.GetValue(owner) is null)
            .Select(f => $"{prefix}.{f.Name}");

    [Fact]
    public void NoSeamIsLeftEmptyOnceTheMenuAndAFightOfEveryModeAreBuilt()
    {
        GameSetup.StartOnlineServices();
        TutorialDone();
        var empty = new HashSet<string>();

        MenuManager menu = OpenMenu(standIns: false);
        Drive.Seconds(1.5f);
        empty.UnionWith(EmptyFields(menu, "MenuManager"));

        foreach (string mode in Modes)
        {
            FightLaunch.Prepare($"mode={mode}");
            SceneManager.LoadScene(GameplayScene.Name);
            host.Frame(Step);
            GameManager gm = GameManager.Instance;
            empty.UnionWith(typeof(GameManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => f.DeclaringType == typeof(GameManager) && f.Name.StartsWith("form", StringComparison.Ordinal)
                            || f.Name.StartsWith("popup", StringComparison.Ordinal))
                .Where(f => !f.FieldType.IsValueType && f.GetValue(gm) is null)
                .Select(f => $"GameManager.{f.Name}"));
        }

        empty.UnionWith(LinkFields().Where(f => f.GetValue(null) is null).Select(f => $"{f.DeclaringType!.Name}.{f.Name}"));
        empty.ExceptWith(WhileRunning);
        Assert.True(empty.Count == 0, "Left empty: " + string.Join(", ", empty.OrderBy(n => n)));
    }
}

using System.Reflection;
using System.Text;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "pools [FILE]": the most copies of each pooled template a hero's skills have out at once, for
/// every hero on either side, written as the fight's pool sizes file (by default to the shipped
/// resources/Skills/hero_pools.json). The player's side plays by the benches' seeded random input
/// with the computer standing by; the computer's side fights, at the top difficulty, a player who
/// does nothing. Neither is ever short of KI, so each skill comes as often as its cool-down lets it.
/// Run it again whenever a hero's skills change.
/// </summary>
internal static class HeroPoolSizes
{
    private const int Heroes = 84;
    private const int Frames = 3000;
    private const int Bystander = 8;

    public static int Run(string[] args)
    {
        string file = args.Length > 1 ? args[1] : Path.Combine(FindRepo(), "src", "Game", "resources", "Skills", "hero_pools.json");
        var spawned = typeof(ObjectPool).GetField("spawnedObjects", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var session = new FightSession { DeclineRevives = true };
        var sides = new SortedDictionary<int, SortedDictionary<string, int>>[2];
        for (int side = 0; side < 2; side++)
        {
            sides[side] = new();
            for (int hero = 0; hero < Heroes; hero++)
            {
                bool player = side == 0;
                session.Load(player
                    ? $"mode=versus,hero={hero},opponent={Bystander},difficulty=God"
                    : $"mode=versus,hero={Bystander},opponent={hero},difficulty=God", 5000 + hero);
                session.PlayIntro();
                GameManager gm = session.Manager;
                if (player) gm.isTesting = true;
                var most = new SortedDictionary<string, int>(StringComparer.Ordinal);
                var outNow = new Dictionary<string, int>();
                for (int i = 0; i < Frames && gm.isStartMatch && !gm.isEndMatch; i++)
                {
                    // Never short of KI, so each skill comes as often as its cool-down lets it.
                    gm.charController.Ki = gm.charController.MaxKi;
                    gm.enemyController.Ki = gm.enemyController.maxKI;
                    session.FrameKeepingBothStanding(withInput: player);
                    outNow.Clear();
                    // A single-use copy that destroyed itself keeps its record until the pool's next sweep.
                    foreach (var (copy, (template, _)) in (Dictionary<GameObject, (GameObject, int)>)spawned.GetValue(ObjectPool.instance)!)
                        if (copy && template) outNow[template.name] = outNow.GetValueOrDefault(template.name) + 1;
                    foreach (var (name, n) in outNow)
                        if (n > most.GetValueOrDefault(name)) most[name] = n;
                }
                sides[side][hero] = most;
                Console.WriteLine($"{(player ? "player" : "computer"),-8} hero {hero,2}: {string.Join(", ", most.Select(p => p.Key + " " + p.Value))}");
            }
        }
        File.WriteAllText(file, Write(sides));
        Console.WriteLine($"Written to {file}; errors logged: {session.Errors.Count}");
        return 0;
    }

    private static string Write(SortedDictionary<int, SortedDictionary<string, int>>[] sides)
    {
        var b = new StringBuilder();
        b.Append("// The most copies of each pooled template a hero's skills have out at once, by side and hero id;\n");
        b.Append("// made by the bench's \"pools\" mode (see FORMAT.md beside this file).\n{\n");
        for (int side = 0; side < 2; side++)
        {
            b.Append($"  \"{(side == 0 ? "player" : "computer")}\": {{\n");
            int h = 0;
            foreach (var (hero, most) in sides[side])
            {
                b.Append($"    \"{hero}\": {{");
                b.Append(string.Join(", ", most.Select(p => $"\"{p.Key}\": {p.Value}")));
                b.Append(++h < sides[side].Count ? "},\n" : "}\n");
            }
            b.Append(side == 0 ? "  },\n" : "  }\n");
        }
        b.Append("}\n");
        return b.ToString();
    }

    private static string FindRepo()
    {
        for (string dir = AppContext.BaseDirectory; dir is not null; dir = Path.GetDirectoryName(dir))
            if (File.Exists(Path.Combine(dir, "Game.sln"))) return dir;
        throw new InvalidOperationException("No Game.sln above the bench.");
    }
}

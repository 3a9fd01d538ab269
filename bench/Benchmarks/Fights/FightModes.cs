namespace Skirmora.Benchmarks.Fights;

/// <summary>The fights the benchmark and the soak run: every mode, with the hero, opponent and level drawn from the seed.</summary>
internal static class FightModes
{
    public static readonly string[] Modes = { "story", "versus", "training", "pvp", "challenge", "tower" };
    private static readonly string[] Difficulties = { "Easy", "Normal", "Hard", "Hell", "God" };

    /// <summary>The settings of fight number <paramref name="index"/> for <paramref name="seed"/>.</summary>
    public static string Settings(int index, int seed)
    {
        var r = new Random(seed);
        string mode = Modes[index % Modes.Length];
        int hero = r.Next(84), opponent = r.Next(84);
        return mode switch
        {
            "story" => $"mode=story,hero={hero},level={1 + r.Next(335)}",
            "versus" => $"mode=versus,hero={hero},opponent={opponent},difficulty={Difficulties[r.Next(Difficulties.Length)]}",
            "training" => $"mode=training,hero={hero},opponent={opponent}",
            "pvp" => $"mode=pvp,hero={hero},opponent={opponent},botlevel={r.Next(1, 30)}",
            "challenge" => $"mode=challenge,hero={hero},paid={(r.Next(2) == 0 ? "true" : "false")}",
            _ => $"mode=tower,hero={hero},floor={1 + r.Next(40)}",
        };
    }
}

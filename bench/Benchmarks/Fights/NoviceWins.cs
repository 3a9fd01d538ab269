namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "novice [N]": whether a new player can win. N seeded story fights (30 by default) at each of a
/// row of story levels, played by <see cref="NoviceFightInput"/> with the starting hero as a new
/// player has it (level 1, nothing bought), the revive offer always declined. It prints the share of
/// fights won and the average fight length by level, and fails unless level 1 is won in most fights
/// and the later levels are won less often than the first.
/// </summary>
internal static class NoviceWins
{
    private static readonly int[] Levels = { 1, 2, 3, 5, 10, 20, 40, 80 };

    public static int Run(string[] args)
    {
        int fights = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 30;
        var session = new FightSession { DeclineRevives = true };
        var share = new Dictionary<int, double>();
        Console.WriteLine($"{"level",5} {"won",5} {"lost",5} {"other",5} {"won %",6} {"avg s",6}");
        foreach (int level in Levels)
        {
            int won = 0, lost = 0, other = 0;
            long frames = 0;
            for (int i = 0; i < fights; i++)
            {
                int seed = 500_000 + level * 1000 + i;
                session.Load($"mode=story,hero=0,level={level}", seed);
                var input = new NoviceFightInput(seed);
                var (f, result) = Play(session, input);
                frames += f;
                if (result == "win") won++;
                else if (result == "lose") lost++;
                else other++;
            }
            share[level] = won / (double)fights;
            Console.WriteLine($"{level,5} {won,5} {lost,5} {other,5} {100 * share[level],6:F0} {frames * FightSession.Step / fights,6:F1}");
        }
        bool firstMostly = share[1] > 0.5;
        bool laterHarder = Levels.Skip(1).All(l => share[l] <= share[1]) && share[Levels[^1]] < share[1];
        Console.WriteLine($"Level 1 won in most fights: {(firstMostly ? "yes" : "NO")}; later levels won less often: {(laterHarder ? "yes" : "NO")}.");
        if (session.Errors.Count > 0) Console.WriteLine($"Errors logged: {session.Errors.Count}; first: {session.Errors[0].Split('\n')[0]}");
        return firstMostly && laterHarder && session.Errors.Count == 0 ? 0 : 1;
    }

    private static (int frames, string result) Play(FightSession session, NoviceFightInput input)
    {
        for (int frames = 1; frames <= FightSession.MostFrames; frames++)
        {
            input.Step(session.Manager);
            session.FrameWithoutInput();
            if (session.Screens.Result is not null) return (frames, session.Screens.Result);
        }
        return (FightSession.MostFrames, "unfinished");
    }
}

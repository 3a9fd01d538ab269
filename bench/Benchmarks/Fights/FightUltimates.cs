using Skirmora.Game.Battle;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "ultimates [hero ...]": a running versus fight in which the player's hero casts its ultimate
/// over and over (whenever it is free and both fighters stand), measured in the steady state after
/// two casts: simulated frames per second of CPU time and bytes allocated per frame, beside the
/// same fight with nobody casting, and the allocation samples by type (one about every 100 KB).
/// The default heroes are those whose ultimates put the most objects out at once.
/// </summary>
internal static class FightUltimates
{
    private const int Frames = 6000;
    private const int Bystander = 8;
    private static readonly int[] Busiest = { 30, 3, 20, 0, 67, 15, 14, 5 };

    public static void Run(string[] args)
    {
        int[] heroes = args.Skip(1).Select(a => int.TryParse(a, out int h) ? h : -1).Where(h => h is >= 0 and <= 83).ToArray();
        if (heroes.Length == 0) heroes = Busiest;
        using var listener = new AllocationSampler();
        var session = new FightSession();
        Console.WriteLine($"Ultimates cast over and over in a versus fight, {Frames} frames each at {FightSession.Step} s, headless:");
        foreach (int hero in heroes)
        {
            session.Load($"mode=versus,hero={hero},opponent={Bystander}", 4000 + hero);
            session.PlayIntro();
            session.Manager.isTesting = true;
            var (idleRate, idleBytes) = Measure(session, casting: false, Frames / 3, null);
            int casts = 0;
            for (int i = 0; i < 900; i++) casts += Frame(session, casting: true);
            listener.counting = true;
            var (rate, bytes) = Measure(session, casting: true, Frames, c => casts += c);
            listener.counting = false;
            Console.WriteLine($"  hero {hero,2}: {rate,8:N0} frames/s of CPU, {bytes,7:F1} B/frame while casting ({casts} casts); " +
                              $"{idleRate,8:N0} frames/s, {idleBytes,6:F1} B/frame with nobody casting");
        }
        if (session.Errors.Count > 0) Console.WriteLine($"Errors logged: {session.Errors.Count}; first: {session.Errors[0]}");
        Console.WriteLine("Allocation samples while casting, by type:");
        listener.Print(20);
    }

    private static (double rate, double bytes) Measure(FightSession session, bool casting, int frames, Action<int> counted)
    {
        var cost = RunCost.Start();
        int casts = 0;
        for (int i = 0; i < frames; i++) casts += Frame(session, casting);
        var (cpu, _, bytes) = cost.Stop();
        counted?.Invoke(casts);
        return (frames / cpu.TotalSeconds, bytes / (double)frames);
    }

    /// <summary>One frame, both fighters kept up; with <paramref name="casting"/> the player casts when it can. 1 when it cast.</summary>
    private static int Frame(FightSession session, bool casting)
    {
        GameManager gm = session.Manager;
        CharController player = gm.charController;
        EnemyController enemy = gm.enemyController;
        int cast = 0;
        if (casting && !player.isChargeSkill && !player.isPowerSkill && !player.isFalling && !player.isStandUp && !player.isHit
            && !enemy.IsFalling && !enemy.IsStandUp && !enemy.IsHit)
        {
            player.Ki = player.MaxKi;
            player.activeSkillPower2.IsCooldown = false;
            player.OnSkillPower2();
            cast = player.activeSkillPower2.isCharging ? 1 : 0;
        }
        session.FrameKeepingBothStanding(withInput: false);
        return cast;
    }
}

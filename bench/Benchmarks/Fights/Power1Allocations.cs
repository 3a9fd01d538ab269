using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "power1 [--no-hits]": what power skill 1 of every hero allocates, cast by the player's press in a
/// versus fight against a still opponent. The use (the press, the charge and the release frame that
/// spawns the hero's objects or starts its routine) is counted apart from the frames after the
/// release, while the objects fly, grow and strike and the routines run out. Each hero casts four
/// times; the first cast only warms the pools. With --no-hits the opponent is no one's victim, which
/// leaves the skill's own work without the hit reactions.
/// </summary>
internal static class Power1Allocations
{
    private const int Heroes = 84;
    private const int Casts = 4;
    /// <summary>Frames after the release that a cast is watched: the longest routine (the great skill) ends within 4.5 s.</summary>
    private const int FlightFrames = 250;

    public static void Run(string[] args)
    {
        bool noHits = args.Contains("--no-hits");
        using var listener = new AllocationSampler();
        var session = new FightSession();
        long useBytes = 0, flightBytes = 0;
        int useFrames = 0, flightFrames = 0;
        var heavy = new List<string>();
        for (int hero = 0; hero < Heroes; hero++)
        {
            session.Load($"mode=versus,hero={hero},opponent={hero}", 7100 + hero);
            session.PlayIntro();
            GameManager gm = session.Manager;
            gm.isTesting = true;
            if (noHits) gm.enemyController.gameObject.tag = "Untagged";
            ActiveSKillKame_Goku slot = gm.charController.activeSkillPower1;
            long heroFlight = 0;
            for (int c = 0; c < Casts; c++)
            {
                Ready(gm);
                long before = GC.GetAllocatedBytesForCurrentThread();
                int frames = 0;
                Input.simulated.TapKey(KeyCode.I);
                // The use runs until the frame after the release phase begins (the animator's hook).
                do { session.FrameKeepingBothStanding(withInput: false); frames++; } while (!slot.isSkilling && frames < 200);
                session.FrameKeepingBothStanding(withInput: false);
                frames++;
                long mid = GC.GetAllocatedBytesForCurrentThread();
                listener.counting = c > 0;
                for (int f = 0; f < FlightFrames; f++) session.FrameKeepingBothStanding(withInput: false);
                listener.counting = false;
                long after = GC.GetAllocatedBytesForCurrentThread() - mid;
                if (c == 0) continue;
                useBytes += mid - before;
                useFrames += frames;
                flightBytes += after;
                flightFrames += FlightFrames;
                heroFlight += after;
            }
            double perFrame = heroFlight / (double)((Casts - 1) * FlightFrames);
            if (perFrame >= 1.0) heavy.Add($"{hero}: {perFrame:F1}");
        }
        int uses = Heroes * (Casts - 1);
        Console.WriteLine($"power skill 1 of {Heroes} heroes, {Casts - 1} measured casts each{(noHits ? ", nothing hit" : "")}:");
        Console.WriteLine($"  a use (press to release): {useBytes / (double)uses:F0} bytes, over {useFrames / (double)uses:F0} frames");
        Console.WriteLine($"  the frames after the release: {flightBytes / (double)flightFrames:F2} bytes a frame");
        Console.WriteLine($"  heroes at 1 byte a frame or more after the release: {(heavy.Count == 0 ? "none" : string.Join(", ", heavy))}");
        Console.WriteLine("allocation samples of the frames after the release, by type:");
        listener.Print(15);
        if (session.Errors.Count > 0) Console.WriteLine("errors: " + string.Join(" | ", session.Errors));
    }

    /// <summary>Both fighters apart and upright, the player full of KI and its power skill 1 cooled down.</summary>
    private static void Ready(GameManager gm)
    {
        gm.objTarget1.transform.position = new Vector3(-3f, Arena.SpawnY, 0f);
        gm.objTarget2.transform.position = new Vector3(3f, Arena.SpawnY, 0f);
        CharController player = gm.charController;
        player.Ki = player.MaxKi;
        ActiveSKillKame_Goku slot = player.activeSkillPower1;
        slot.IsCooldown = false;
        slot.timerCooldown = 0f;
        gm.enemyController.isFeeze = false;
    }
}

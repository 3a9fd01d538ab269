using Stopwatch = System.Diagnostics.Stopwatch;
using Process = System.Diagnostics.Process;
using Skirmora.Benchmarks.Fights;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Soak;

/// <summary>
/// "rounds [N]": N rounds (1,000 by default) of what a player does all evening, in one process on one
/// fresh data folder: the menu scene starts and settles, a fight is handed over through the loading
/// screen as the mode screens hand it, the fight is played by seeded random presses of every fight
/// key (the heroes taken in turn, every mode in turn, so every hero's skills come into play in every
/// mode), its result screen opens and its home button leads back to the menu. A fight still going
/// after <see cref="PlaySeconds"/> is ended by a last blow, to one side or the other in turn, so that
/// rounds stay short and both results are seen. It reports how the rounds ended, every exception and
/// error logged, the managed memory after a full collection every 100 rounds (it should stay flat)
/// and the process's peak working set.
/// </summary>
internal static class MenuFightRounds
{
    private const float Step = FightSession.Step;
    private const float PlaySeconds = 20f;
    private static readonly string[] Modes = { "story", "versus", "training", "pvp", "challenge", "tower" };

    public static int Run(string[] args)
    {
        int count = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 1000;
        Environment.SetEnvironmentVariable(DevSwitch.Prefix + "AUDIO", "off");
        Application.SetDataPath(Directory.CreateTempSubdirectory("skirmora-rounds-").FullName);
        TrustedClock.UseFixed(new DateTime(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc));
        Debug.WriteToConsole = false;
        var errors = new List<string>();
        int errorCount = 0;
        Debug.MessageLogged += (level, text) =>
        {
            if (level != LogLevel.Error) return;
            errorCount++;
            if (errors.Count < 20) errors.Add(text);
        };
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Utils.ConnectivityProbe = new AlwaysReachable();
        GameSetup.RegisterScenes();
        GameSetup.StartOnlineServices();
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        SceneManager.LoadScene(MenuScene.Name);

        var results = new SortedDictionary<string, int>();
        var memory = new List<long>();
        int thrown = 0;
        long frames = 0;
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < count; i++)
        {
            string settings = Settings(i);
            try
            {
                var (f, result) = PlayRound(host, i, settings);
                frames += f;
                results[result] = results.GetValueOrDefault(result) + 1;
            }
            catch (Exception e)
            {
                thrown++;
                Console.WriteLine($"round {i} ({settings}) threw: {e}");
                // A fresh menu, so that the next round starts where a player would be.
                SceneManager.LoadScene(MenuScene.Name);
            }
            if ((i + 1) % 100 == 0)
            {
                long bytes = ManagedMemory.Sample(memory);
                Console.WriteLine($"  {i + 1,5} rounds  {frames,9} frames  {clock.Elapsed.TotalSeconds,7:F1} s  managed memory {bytes / 1048576.0:F1} MB  objects {host.ObjectCount}  errors {errorCount}");
            }
        }

        Console.WriteLine();
        Console.WriteLine($"{count} rounds, {frames} frames ({frames * Step / 3600.0:F1} hours of play) in {clock.Elapsed.TotalSeconds:F0} s.");
        foreach (var (result, times) in results) Console.WriteLine($"  {result,-34} {times}");
        Console.WriteLine($"Exceptions thrown out of a round: {thrown}; errors and exceptions logged: {errorCount}");
        foreach (string e in errors.Take(10)) Console.WriteLine("  " + e.Split('\n')[0]);
        ManagedMemory.Report(memory, "100 rounds");
        Console.WriteLine($"Peak working set: {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F0} MB");
        return thrown == 0 && errorCount == 0 ? 0 : 1;
    }

    /// <summary>Round <paramref name="i"/>: modes in turn, and a new hero every turn of the modes, so each hero meets every mode.</summary>
    private static string Settings(int i)
    {
        var r = new Random(7919 * i + 1);
        int hero = i / Modes.Length % 84, opponent = r.Next(84);
        return Modes[i % Modes.Length] switch
        {
            "story" => $"mode=story,hero={hero},level={1 + r.Next(335)}",
            "versus" => $"mode=versus,hero={hero},opponent={opponent},difficulty={r.Next(5)}",
            "training" => $"mode=training,hero={hero},opponent={opponent}",
            "pvp" => $"mode=pvp,hero={hero},opponent={opponent},botlevel={r.Next(1, 30)}",
            "challenge" => $"mode=challenge,hero={hero}",
            _ => $"mode=tower,hero={hero},floor={1 + r.Next(40)}",
        };
    }

    private static (int frames, string result) PlayRound(GameHost host, int round, string settings)
    {
        int frames = 0;
        void Frame() { host.Frame(Step); frames++; }

        // The menu: its start-up, the day's offer closed, then the hand-off through the loading screen.
        MenuManager menu = MenuManager.Instance ?? throw new InvalidOperationException("No menu to start the round from.");
        for (int i = 0; i < 75; i++) Frame();
        RoundRoad.CloseMenuOffers(menu);
        FightLaunch.Prepare(settings);
        menu.formLoading._Init(GameplayScene.Name, 0.6f);
        for (int i = 0; i < 400 && GameManager.Instance is not { charController: not null }; i++) Frame();
        GameManager fight = GameManager.Instance ?? throw new InvalidOperationException("The fight never loaded.");

        var input = new RandomFightInput(round * 31 + 7);
        string mode = settings[5..settings.IndexOf(',')];
        bool blowDealt = false, declined = false;
        int playFrames = (int)(PlaySeconds / Step);
        for (int i = 0; i < 20_000; i++)
        {
            input.Step(fight);
            Frame();
            if (RoundRoad.DeclineRevive(fight)) declined = true;
            RoundRoad.TowerSteps(fight);
            IScreen result = RoundRoad.OpenResult(fight);
            if (result is not null)
            {
                ReleaseKeys();
                // The result's own pauses and gain popups run before the player presses home.
                for (int k = 0; k < 75; k++) Frame();
                string name = $"{mode}: {result.GetType().Name}{(declined ? " (revive declined)" : "")}";
                if (!RoundRoad.Leave(result)) throw new InvalidOperationException($"{result.GetType().Name} has no way home.");
                for (int k = 0; k < 300 && MenuManager.Instance is null; k++) Frame();
                if (MenuManager.Instance is null) throw new InvalidOperationException($"{result.GetType().Name}'s home button led nowhere.");
                return (frames, name);
            }
            if (!blowDealt && fight.isStartMatch && i > playFrames)
            {
                blowDealt = true;
                LastBlow(fight, playerFalls: round % 2 == 1);
            }
            if (blowDealt && i > playFrames + 10 * 50)
            {
                // No result screen came: training goes on until the player leaves, and a won tower
                // floor leads to the next; the player goes home.
                ReleaseKeys();
                SceneManager.LoadScene(MenuScene.Name);
                Frame();
                return (frames, $"{mode}: went on, back to the menu");
            }
        }
        throw new InvalidOperationException("The round never ended.");
    }

    /// <summary>One side falls to a blow too strong to live through.</summary>
    internal static void LastBlow(GameManager fight, bool playerFalls)
    {
        ReleaseKeys();
        IHealth victim = playerFalls ? fight.charController : fight.enemyController;
        if (playerFalls) fight.charController.Hp = 1f;
        else fight.enemyController.Hp = 1f;
        victim.TakeDamage(1e6f, null, false, 0f, 0, 0.5f, Vector3.zero, false, 0f, true, false);
    }

    internal static void ReleaseKeys()
    {
        foreach (KeyCode key in new[] { KeyCode.A, KeyCode.D, KeyCode.W, KeyCode.S, KeyCode.K, KeyCode.L })
            Input.simulated.ReleaseKey(key);
    }

    private sealed class AlwaysReachable : IConnectivityProbe
    {
        public Task<bool> ProbeAsync(TimeSpan timeout) => Task.FromResult(true);
    }
}

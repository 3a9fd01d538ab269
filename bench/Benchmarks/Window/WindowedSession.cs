using System.Globalization;
using Skirmora.Benchmarks.Fights;
using Skirmora.Benchmarks.Loads;
using Skirmora.Benchmarks.Menu;
using Skirmora.Benchmarks.Soak;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;

namespace Skirmora.Benchmarks.Window;

/// <summary>
/// "session-window [N]": a player's short session in a real 1280x720 window (run it under Xvfb),
/// N runs (3 by default), each a new process: the main menu, a story fight handed over through the
/// loading screen, its result, home to the menu, a second fight (another hero) and home again. The
/// fights are played by seeded random presses and ended by a last blow after ten seconds. It prints
/// the process's peak resident memory as each stage ends, so that what each scene adds to the peak
/// shows, and the peak of the whole session.
/// </summary>
internal static class WindowedSession
{
    private const string Marker = "SESSION";
    private static readonly string[] Stages = { "menu", "fight 1", "menu again", "fight 2", "menu at the end" };
    private static readonly string[] Fights = { "mode=story,hero=3,level=12", "mode=story,hero=20,level=40" };

    public static int Run(string[] args)
    {
        int runs = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 3;
        Console.WriteLine($"A session in a 1280x720 window (menu, fight, result, menu, fight, result, menu), {runs} runs; peak resident memory as each stage ends:");
        var peaks = new List<double[]>();
        for (int i = 0; i < runs; i++)
            peaks.Add(ChildRuns.Run(Marker, "session-window-child")[0].Split(' ').Select(s => double.Parse(s, CultureInfo.InvariantCulture)).ToArray());
        for (int s = 0; s < Stages.Length; s++)
            Console.WriteLine($"  {Stages[s],-16} {ChildRuns.Range(peaks.Select(p => p[s]))} MB");
        return 0;
    }

    public static void Child()
    {
        string data = Path.Combine(Path.GetTempPath(), "skirmora-bench-session-" + Guid.NewGuid().ToString("N"));
        Environment.SetEnvironmentVariable(DevSwitch.Prefix + "AUDIO", "off");
        Skirmora.Engine.Debug.WriteToConsole = false;
        Application.SetDataPath(data);
        var host = new GameHost();
        SessionProbe probe = null;
        using (var window = new DesktopWindow(host, new RunSettings { FixedStep = true }, _ =>
               {
                   SceneManager.CollectAfterLoads = true;
                   GameSetup.RegisterScenes();
                   MenuBenchHost.SkipFirstDayPopups();
                   SceneManager.LoadScene(MenuScene.Name);
                   probe = GameHost.System<SessionProbe>();
               }))
        {
            window.IsFixedTimeStep = false;
            window.Run();
        }
        if (probe.Peaks.Count != Stages.Length) throw new InvalidOperationException($"The session stopped after {probe.Peaks.Count} of its {Stages.Length} stages.");
        Console.WriteLine(Marker + " " + string.Join(' ', probe.Peaks.Select(p => p.ToString("F1", CultureInfo.InvariantCulture))));
        try { Directory.Delete(data, true); } catch (IOException) { }
    }

    /// <summary>Walks the session a frame at a time, noting the peak as each stage ends.</summary>
    public sealed class SessionProbe : EngineSystem
    {
        private const int MenuFrames = 240, PlayFrames = 600, ResultFrames = 75, StuckFrames = 3000;

        public readonly List<double> Peaks = new();
        private int fight, frames, resultFrames;
        private bool inFight, blowDealt, leaving;
        private RandomFightInput input;

        protected override void OnFrameStart()
        {
            if (++frames > StuckFrames) throw new InvalidOperationException($"Stage {Peaks.Count + 1} of the session never ended.");
            if (!inFight) MenuStage();
            else FightStage();
        }

        private void MenuStage()
        {
            if (MenuManager.Instance is not { } menu || frames < MenuFrames) return;
            Peaks.Add(ThreadClock.PeakResidentMegabytes());
            if (fight == Fights.Length)
            {
                GameHost.Current.RequestQuit();
                return;
            }
            RoundRoad.CloseMenuOffers(menu);
            FightLaunch.Prepare(Fights[fight]);
            menu.formLoading._Init(GameplayScene.Name, 0.6f);
            input = new RandomFightInput(4242 + fight);
            (inFight, blowDealt, frames, resultFrames) = (true, false, 0, 0);
        }

        private void FightStage()
        {
            if (leaving)
            {
                if (MenuManager.Instance is null) return;
                Peaks.Add(ThreadClock.PeakResidentMegabytes());
                (inFight, leaving, frames) = (false, false, 0);
                fight++;
                return;
            }
            if (GameManager.Instance is not { charController: not null } gm) return;
            RoundRoad.DeclineRevive(gm);
            if (RoundRoad.OpenResult(gm) is { } result)
            {
                // The result's own pauses and gain popups run before the player presses home.
                if (++resultFrames < ResultFrames) return;
                if (!RoundRoad.Leave(result)) throw new InvalidOperationException($"{result.GetType().Name} has no way home.");
                leaving = true;
                return;
            }
            if (blowDealt) return;
            input.Step(gm);
            if (gm.isStartMatch && frames > PlayFrames)
            {
                blowDealt = true;
                MenuFightRounds.LastBlow(gm, playerFalls: fight % 2 == 1);
            }
        }
    }
}

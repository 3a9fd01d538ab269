using BenchmarkDotNet.Running;
using Skirmora.Benchmarks.Fights;
using Skirmora.Benchmarks.Menu;

namespace Skirmora.Benchmarks;

internal static class Program
{
    // dotnet run -c Release --project bench/Benchmarks -- --filter '*'
    // dotnet run -c Release --project bench/Benchmarks -- fights [--draw]
    // dotnet run -c Release --project bench/Benchmarks -- steady MODE [FRAMES] [--settle N]   (one running match, for a profiler)
    // dotnet run -c Release --project bench/Benchmarks -- allocations [--idle] [--settle N] [--seed S] [--where] [--only MODE] [--course]
    // dotnet run -c Release --project bench/Benchmarks -- made [FRAMES] [SETTLE] [--seed S] [--only MODE]   (objects a running match keeps making)
    // dotnet run -c Release --project bench/Benchmarks -- ultimates [hero ...]
    // dotnet run -c Release --project bench/Benchmarks -- pools [FILE]   (writes the fight's pool sizes by hero)
    // dotnet run -c Release --project bench/Benchmarks -- families [--no-hits]
    // dotnet run -c Release --project bench/Benchmarks -- power1 [--no-hits]
    // dotnet run -c Release --project bench/Benchmarks -- soak [N]
    // dotnet run -c Release --project bench/Benchmarks -- rounds [N]   (menu, fight, result and back)
    // dotnet run -c Release --project bench/Benchmarks -- novice [N]   (a new player's share of story wins by level)
    // dotnet run -c Release --project bench/Benchmarks -- all      (the parts below that measure a fight's speed, in one go)
    // dotnet run -c Release --project bench/Benchmarks -- load [N]
    // xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Benchmarks -- window [N]
    // xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Benchmarks -- pictures DIR [REFERENCE_DIR]
    // xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Benchmarks -- menu-window [SCREEN ...] [--screenshot DIR]
    // xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Benchmarks -- session-window [N]   (peak memory of menu, fight, menu, fight, menu)
    // dotnet run -c Release --project bench/Benchmarks -- menu [N]
    // dotnet run -c Release --project bench/Benchmarks -- rewards
    // dotnet run -c Release --project bench/Benchmarks -- menu-steady SCREEN [FRAMES] [--wait S]   (one menu screen, for a profiler)
    private static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "fights":
                FightThroughput.Run(args);
                return 0;
            case "steady":
                FightThroughput.Steady(args);
                return 0;
            case "made":
                MadeInRunningMatch.Run(args);
                return 0;
            case "allocations":
                FightAllocations.Run(args);
                return 0;
            case "power1":
                Power1Allocations.Run(args);
                return 0;
            case "pools":
                return HeroPoolSizes.Run(args);
            case "ultimates":
                FightUltimates.Run(args);
                return 0;
            case "families":
                FamilyAllocations.Run(args);
                return 0;
            case "all":
                return Loads.AllInOneGo.Run();
            case "load":
                Loads.StartToFight.Run(args);
                return 0;
            case "load-child":
                Loads.StartToFight.Child(args);
                return 0;
            case "load-menu-child":
                Loads.StartToFight.MenuChild(args);
                return 0;
            case "window":
                Window.WindowedFight.Run(args);
                return 0;
            case "window-child":
                Window.WindowedFight.Child(args);
                return 0;
            case "soak":
                return FightSoak.Run(args);
            case "novice":
                return NoviceWins.Run(args);
            case "rounds":
                return Soak.MenuFightRounds.Run(args);
            case "pictures":
                return Window.FightPictures.Run(args);
            case "pictures-child":
                Window.FightPictures.Child(args);
                return 0;
            case "menu":
                return MenuLoadTimes.Run(args);
            case "menu-window":
                return Window.WindowedMenu.Run(args);
            case "menu-window-child":
                Window.WindowedMenu.Child(args);
                return 0;
            case "session-window":
                return Window.WindowedSession.Run(args);
            case "session-window-child":
                Window.WindowedSession.Child();
                return 0;
            case "pvp":
                return PvpFrames.Run(args);
            case "wheel":
                return WheelFrames.Run();
            case "rewards":
                return RewardScreenFrames.Run();
            case "menu-steady":
                return MenuSteady.Run(args);
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}

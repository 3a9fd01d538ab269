using System.Runtime.CompilerServices;
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Menu;

/// <summary>
/// "menu-steady SCREEN [FRAMES] [--wait S]": one menu screen kept showing for a profiler. After it
/// settles (and the day's first online reward has come ready) it prints which of the next 3,600 frames allocated and how much (a timer's period shows
/// in the frame numbers), then, with --wait, its process id and S seconds to attach a profiler
/// before it runs FRAMES more frames (200,000).
/// </summary>
internal static class MenuSteady
{
    private const float Step = 1f / 60f;

    internal static readonly Dictionary<string, Action<MenuManager>> Screens = new()
    {
        ["main"] = _ => { },
        ["versus"] = m => m.formVerus.Open(),
        ["maps"] = m =>
        {
            m.formSelectMap.Open();
            m.formSelectMap._OnClicKRdMap();
        },
        ["roster"] = m => m.formMenu._OnClickHero(),
        ["shop"] = m => ((FormShop)m.formShop).Open(),
        ["tower"] = m =>
        {
            var tower = (FormTowerMode)m.formTowerMode;
            SecurePrefs.SetString(KeyData.keyNamePlayer, "Kestrel");
            tower.Open();
            tower.SetAnimHeroTop(57);
        },
        ["free-coins"] = m =>
        {
            m.formMenu._OnClickFreeCoin();
            ((FormFreeCoin)m.formFreeCoin).AddTime();
        },
        ["three-day"] = m =>
        {
            VariableSystem.PointBuyIAP = 700;
            m.formMenu._OnClickForm3Day();
        },
        ["free-souls"] = m =>
        {
            var souls = (FormSoulManager)m.formSoulManager;
            m.formMenu.OnShowSoulManager();
            souls.OnSelectTab(2);
            foreach (ItemSoulFreeShop kind in ((FormFreeSoul)souls.formFreeSoul).arrItems) kind.AddTime(kind.timeWait);
        },
        ["wheel"] = m => m.formMenu._OnClickLuckyWheel(),
        ["pvp-choice"] = m =>
        {
            var lobby = (FormPvP)m.formPvp;
            VariableSystem.gameMode = GameMode.Pvp;
            lobby.Open();
            lobby.IdLeagueCurrent = 0;
            lobby.FindRandomBot();
            lobby.InitSelectChar();
        },
    };

    public static int Run(string[] args)
    {
        if (args.Length < 2 || !Screens.TryGetValue(args[1], out Action<MenuManager> open))
        {
            Console.Error.WriteLine("menu-steady SCREEN [FRAMES] [--wait S]: SCREEN is one of " + string.Join(", ", Screens.Keys) + ".");
            return 1;
        }
        int frames = args.Length > 2 && int.TryParse(args[2], out int n) && n > 0 ? n : 200_000;
        int wait = Array.IndexOf(args, "--wait") is var at and >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1]) : 0;
        GameHost host = MenuBenchHost.Start(120);
        open(MenuManager.Instance);
        host.RunFrames(600, Step);
        // The day's first online reward comes ready a minute in: a one-off, kept out of the frames listed.
        MenuBenchHost.RunPastOnlineReward(host);

        var allocating = new List<string>();
        long total = 0;
        for (int i = 0; i < 3600; i++)
        {
            long made = SteadyFrames(host, 1);
            total += made;
            if (made > 0) allocating.Add($"{i}:{made}");
        }
        Console.WriteLine($"{args[1]}: {total / 3600.0:F1} B/frame; frames that allocated (frame:bytes): {string.Join(' ', allocating)}");

        if (wait > 0)
        {
            Console.WriteLine($"process {Environment.ProcessId}: attach now; running in {wait} s");
            Thread.Sleep(wait * 1000);
        }
        Console.WriteLine($"{frames} more frames: {SteadyFrames(host, frames) / (double)frames:F1} B/frame");
        return 0;
    }

    // The measured frames run only through here, so a profiler's stacks tell them from the settling ones.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long SteadyFrames(GameHost host, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames, Step);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

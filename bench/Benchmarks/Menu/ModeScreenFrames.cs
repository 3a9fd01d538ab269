using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;

namespace Skirmora.Benchmarks.Menu;

/// <summary>Bytes a menu frame allocates with each of the versus screens, the hero roster and the shop showing, after they have settled.</summary>
internal static class ModeScreenFrames
{
    private const int Settle = 120, Frames = 1200;

    public static void Report(GameHost host)
    {
        MenuManager menu = MenuManager.Instance;
        Measure(host, "versus lobby", () => menu.formVerus.Open(), () => menu.formVerus.Close());
        Measure(host, "map picker running at random", () =>
        {
            menu.formSelectMap.Open();
            menu.formSelectMap._OnClicKRdMap();
        }, () => menu.formSelectMap.SelectMap(3));
        Measure(host, "daily-challenge offer", () => menu.popupDailyChallenge.Open(), () => menu.popupDailyChallenge.Close());
        // The roster at rest on a hero, its figure in its looping pose.
        Measure(host, "hero roster", () => menu.formMenu._OnClickHero(), () => menu.formHero.Close());
        Measure(host, "coin and crystal shop", () => ((FormShop)menu.formShop).Open(), () => ((FormShop)menu.formShop).Close());
    }

    private static void Measure(GameHost host, string what, Action open, Action close)
    {
        open();
        host.RunFrames(Settle, 1f / 60f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(Frames, 1f / 60f);
        Console.WriteLine($"steady menu frame with the {what}: {(GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames:F1} bytes allocated per frame");
        close();
        host.RunFrames(60, 1f / 60f);
    }
}

using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Menu;

/// <summary>Bytes a menu frame allocates with each of the versus screens, the hero roster, the shop and the tower lobby and leaderboard showing, after they have settled.</summary>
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
        // The tower lobby with the best player's hero in its looping pose, then its leaderboard over it.
        var tower = (FormTowerMode)menu.formTowerMode;
        Measure(host, "tower lobby", () =>
        {
            SecurePrefs.SetString(KeyData.keyNamePlayer, "Kestrel");
            tower.Open();
            tower.SetAnimHeroTop(57);
        }, () => { });
        Measure(host, "tower leaderboard", tower._OnClickOpenLeaderboard, () =>
        {
            ((FormLeaderboardPowerMode)tower.formLdPowerMode).Close();
            tower.Close();
        });
    }

    internal static void Measure(GameHost host, string what, Action open, Action close, int settle = Settle, int frames = Frames)
    {
        open();
        host.RunFrames(settle, 1f / 60f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames, 1f / 60f);
        Console.WriteLine($"steady menu frame with the {what}: {(GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames:F1} bytes allocated per frame");
        close();
        host.RunFrames(60, 1f / 60f);
    }
}

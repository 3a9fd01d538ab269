using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Menu;

/// <summary>
/// "rewards": the bytes a menu frame allocates with each free reward showing once it has settled:
/// the main menu with the online-time box counting down, the gift calendar, the three-day ladder,
/// free coins and each soul kind's free soul cooling down, the video board and the day's soul deals.
/// The online-time box counts down first; the other screens are measured once its step has come
/// ready (the moment it does is printed apart).
/// </summary>
internal static class RewardScreenFrames
{
    public static int Run()
    {
        GameHost host = MenuBenchHost.Start(180);
        MenuManager menu = MenuManager.Instance;
        FormMenu main = menu.formMenu;
        var souls = (FormSoulManager)menu.formSoulManager;

        // Measured while the day's first step still counts down (it comes ready after a minute of play).
        ModeScreenFrames.Measure(host, "online-time box counting down", () => { }, () => { }, settle: 600, frames: 2400);
        MenuBenchHost.RunPastOnlineReward(host);
        Measure(host, "gift calendar", main._OnClickDailyGift, () => menu.formDailyGift.Close());
        Measure(host, "three-day ladder counting down", () =>
        {
            VariableSystem.PointBuyIAP = 700;
            main._OnClickForm3Day();
        }, () => menu.form3Day.Close());
        Measure(host, "free coins cooling down", () =>
        {
            main._OnClickFreeCoin();
            ((FormFreeCoin)menu.formFreeCoin).AddTime();
        }, () => menu.formFreeCoin.Close());
        Measure(host, "video board", main._OnClickWatchAds, () => menu.formWatchAds.Close());
        Measure(host, "day's soul deals", () =>
        {
            main.OnShowSoulManager();
            souls.OnSelectTab(1);
        }, souls.Close);
        Measure(host, "free souls, every kind cooling down", () =>
        {
            main.OnShowSoulManager();
            souls.OnSelectTab(2);
            foreach (ItemSoulFreeShop kind in ((FormFreeSoul)souls.formFreeSoul).arrItems) kind.AddTime(kind.timeWait);
        }, souls.Close);
        return 0;
    }

    // A screen's first seconds grow the text meshes once; a long run shows what a frame costs after that.
    private static void Measure(GameHost host, string what, Action open, Action close) =>
        ModeScreenFrames.Measure(host, what, open, close, settle: 600, frames: 12_000);
}

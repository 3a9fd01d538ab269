using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Menu;

/// <summary>
/// "rewards": the bytes a menu frame allocates with each free reward showing once it has settled:
/// the main menu with the online-time box counting down, the gift calendar, the three-day ladder,
/// free coins and each soul kind's free soul cooling down, the video board and the day's soul deals.
/// </summary>
internal static class RewardScreenFrames
{
    public static int Run()
    {
        GameHost host = MenuBenchHost.Start(180);
        MenuManager menu = MenuManager.Instance;
        FormMenu main = menu.formMenu;
        var souls = (FormSoulManager)menu.formSoulManager;

        ModeScreenFrames.Measure(host, "online-time box counting down", () => { }, () => { });
        ModeScreenFrames.Measure(host, "gift calendar", main._OnClickDailyGift, () => menu.formDailyGift.Close());
        ModeScreenFrames.Measure(host, "three-day ladder counting down", () =>
        {
            VariableSystem.PointBuyIAP = 700;
            main._OnClickForm3Day();
        }, () => menu.form3Day.Close());
        ModeScreenFrames.Measure(host, "free coins cooling down", () =>
        {
            main._OnClickFreeCoin();
            ((FormFreeCoin)menu.formFreeCoin).AddTime();
        }, () => menu.formFreeCoin.Close());
        ModeScreenFrames.Measure(host, "video board", main._OnClickWatchAds, () => menu.formWatchAds.Close());
        ModeScreenFrames.Measure(host, "day's soul deals", () =>
        {
            main.OnShowSoulManager();
            souls.OnSelectTab(1);
        }, souls.Close);
        ModeScreenFrames.Measure(host, "free souls, every kind cooling down", () =>
        {
            main.OnShowSoulManager();
            souls.OnSelectTab(2);
            foreach (ItemSoulFreeShop kind in ((FormFreeSoul)souls.formFreeSoul).arrItems) kind.AddTime(kind.timeWait);
        }, souls.Close);
        return 0;
    }
}

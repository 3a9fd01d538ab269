using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>
/// The menu scene past its start-up with the real reward screens, the ad overlay showing short
/// videos, and the coin flows sent to the log collected in <see cref="flows"/> ("item amount").
/// </summary>
public abstract class RewardsTestBase : ShopTestBase
{
    protected readonly OverlayAdMediation ads = new() { AdSeconds = 0.2f };
    protected readonly List<string> flows = new();

    protected RewardsTestBase() => PlatformServices.Ads = ads;

    /// <summary>The menu once its start-up, routing and the day's gift offer are over; today's gift is taken unless <paramref name="giftTaken"/> is false.</summary>
    protected MenuManager Started(bool giftTaken = true)
    {
        if (giftTaken) TodaysGiftTaken();
        else SecurePrefs.DeleteKey(KeyData.keyPrevDay);
        MenuManager m = Menu();
        Run(2f);
        OnlineServicesLink.LogResource = (_, item, _, amount, _) => flows.Add($"{item} {amount}");
        return m;
    }

    /// <summary>Sees the video on show to its end and closes it; false when none was showing.</summary>
    protected bool WatchToTheEnd()
    {
        if (!Drive.Until(() => ads.IsShowing, 2f)) return false;
        ads.Skip();
        ads.Close();
        Run(0.1f);
        return true;
    }

    /// <summary>Starts the menu scene again, as coming back from a fight or a new start of the game does.</summary>
    protected MenuManager Restart()
    {
        MenuManager m = Menu();
        Run(2f);
        return m;
    }
}

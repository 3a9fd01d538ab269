using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Wheel;

/// <summary>The menu with the prize wheel opened from the main menu's button, and the helpers to spin it and to restart the game.</summary>
public abstract class WheelTestBase : ShopTestBase
{
    protected FormLuckyWheel form;
    protected MiniGame_Controller controller => form.miniGame_Controller;
    protected PrizeWheel wheel => form.wheel;
    protected readonly List<string> flows = new();

    /// <summary>Opens the menu (the day's gift taken, so its calendar stays shut) and the wheel through the main menu's button.</summary>
    protected void OpenWheel()
    {
        TodaysGiftTaken();
        Menu();
        form = (FormLuckyWheel)menu.formLuckyWheel;
        // Past the start-up cover, once the services have put their links in place.
        Run(1.2f);
        OnlineServicesLink.LogResource = (flow, item, currency, amount, _) => flows.Add($"{flow} {item} {currency} {amount}");
        Widgets.Click("BtnLuckyWheel");
        Assert.True(form.isOpened);
    }

    /// <summary>Quits and starts again: the stores are read back from the data folder and the wheel opened anew.</summary>
    protected void Restart()
    {
        SecurePrefs.Store.Save();
        PlayerPrefs.Save();
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        OpenWheel();
    }

    /// <summary>Presses <paramref name="button"/> and runs until the round is over.</summary>
    protected void Spin(Button button)
    {
        Drive.Click(button);
        Assert.True(controller.spinning, "The round did not start.");
        Assert.True(Drive.Until(() => !controller.spinning && !wheel.mIsPlaying && controller.btnPay.interactable, 8f), "The round did not end.");
        Run(0.1f);
    }

    /// <summary>The next spin wins <paramref name="slice"/>.</summary>
    protected void Rig(int slice) => wheel.mForceReward = slice;

    protected static string Stored(string key) => SecurePrefs.GetString(key);
}

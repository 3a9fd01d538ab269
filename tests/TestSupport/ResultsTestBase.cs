using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Modes;
using Skirmora.Game.Online;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// A fight scene with its real result screens, the advertisement overlay (videos of half a second)
/// and the store's test dialog, so the results' offers are watched and bought the way a player
/// does it. Interstitials are off: they would lie over the screens.
/// </summary>
public abstract class ResultsTestBase : FightTestBase
{
    protected readonly OverlayAdMediation ads = new() { AdSeconds = 0.5f };
    protected readonly DialogStorePurchases store = new();
    protected GameManager fight;

    protected ResultsTestBase()
    {
        // The results leave for the menu as well as into the next fight.
        Game.Core.GameSetup.RegisterScenes();
        PlatformServices.Ads = ads;
        PlatformServices.Store = store;
        ProductGrants.Clear();
        VariableSystem.IsRemoveAds = true;
    }

    public override void Dispose()
    {
        ProductGrants.Clear();
        PlatformServices.Reset();
        Time.timeScale = 1f;
        base.Dispose();
    }

    protected FormWin Win => (FormWin)fight.formWin;
    protected FormLose Lose => (FormLose)fight.formLose;
    protected FormSaveMe SaveMe => (FormSaveMe)fight.formSaveMe;

    /// <summary>Loads the fight of <paramref name="settings"/> and lets the services settle until a video is ready.</summary>
    protected GameManager Fight(string settings)
    {
        fight = StartFight(settings);
        Assert.NotNull(QX_Interface.current);
        Seconds(OverlayAdMediation.LoadSeconds + 0.2f);
        Assert.True(IronSourceManager.Instance.isVideoAvail);
        return fight;
    }

    /// <summary>Opens the win screen as the win sequence does and runs past its win count.</summary>
    protected FormWin Won()
    {
        fight.isEndMatch = true;
        Win.Open();
        Seconds(FormWin.CountWinDelay + 0.1f);
        return Win;
    }

    protected void Seconds(float s) => host.RunFrames((int)MathF.Ceiling(s / Step), Step);

    /// <summary>Presses a button and runs the press.</summary>
    protected static void Press(GameObject button) => Drive.Click(button.transform);

    /// <summary>Watches the video on show to its end and closes it.</summary>
    protected void WatchToTheEnd()
    {
        Assert.True(ads.IsShowing, "No video is showing.");
        ads.Skip();
        ads.Close();
        Seconds(0.1f);
    }

    /// <summary>Presses Buy on the store's dialog.</summary>
    protected void ConfirmPurchase()
    {
        Seconds(Step);
        Assert.True(store.IsDialogShowing, "The store's dialog did not open.");
        store.Confirm();
        Seconds(0.1f);
    }
}

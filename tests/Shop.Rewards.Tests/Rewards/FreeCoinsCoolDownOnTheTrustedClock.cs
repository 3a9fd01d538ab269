/*
 * Watches free-coin videos through the test ad player and moves the clock to check the payment,
 * the cool-down and its label. A finished video pays and starts the wait, and a video closed early
 * does neither. The wait is saved, so it is checked again after a restart at a later time. The
 * community reward shares the screen but has no cool-down: it pays a single time.
 */
using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>Free coins: a video pays, then a cool-down that runs on the trusted clock across restarts; the community reward pays once.</summary>
public class FreeCoinsCoolDownOnTheTrustedClock : RewardsTestBase
{
    /// <summary>
    /// Read through menu at each use, so it also gives the right screen after Restart.
    /// </summary>
    private FormFreeCoin Screen => (FormFreeCoin)menu.formFreeCoin;

    [Fact]
    public void AVideoPaysAndTheNextWaitsOutTheCoolDownAlsoAcrossARestart()
    {
        SetClock(new DateTime(2025, 3, 10, 10, 0, 0, DateTimeKind.Utc));
        Started();
        // The wait is shortened to ten minutes before the screen opens, so the clock times below
        // can be worked out from 10:00.
        QX_Interface.current.timeWatchAdsFreeCoin = 600;
        menu.formMenu._OnClickFreeCoin();
        int coins = VariableSystem.Coins, pays = Screen.coinGet;
        Run(0.5f);

        Widgets.ClickText("Watch Video");
        Assert.True(WatchToTheEnd());
        Assert.Equal(coins + pays, VariableSystem.Coins);
        Assert.Equal(new[] { $"watchadsfreecoin {pays}" }, flows);
        Assert.True(menu.formPopupGetCoin.isOpened);
        Run(1f);
        Assert.True(Screen.img_BlackTime.activeSelf);
        // A little over one second of the 600 has passed, and the rest is cut to whole seconds:
        // 598 is 9:58.
        Assert.Equal("0:09:58", Screen.txt_TimeCoin.text);
        Run(1.5f);

        // Presses the button under the dark cover; no video may start within 1.5 s.
        Drive.Click(Screen.img_BlackTime.transform.parent.GetComponent<Button>());
        Assert.False(Drive.Until(() => ads.IsShowing, 1.5f));

        SetClock(new DateTime(2025, 3, 10, 10, 9, 0, DateTimeKind.Utc));
        Restart().formMenu._OnClickFreeCoin();
        Run(0.1f);
        Assert.True(Screen.img_BlackTime.activeSelf);
        // With nine of the ten minutes gone, less than one is left. Only the tens digit is fixed,
        // as the exact second depends on the frames run.
        Assert.StartsWith("0:00:5", Screen.txt_TimeCoin.text);

        // One second past the ten minutes; reopening the screen must then lift the cover.
        SetClock(new DateTime(2025, 3, 10, 10, 10, 1, DateTimeKind.Utc));
        Screen.Close();
        Run(1f);
        Screen.Open();
        Run(0.1f);
        Assert.False(Screen.img_BlackTime.activeSelf);
        Assert.Equal("", SecurePrefs.GetString(KeyData.WatchedvideoCoin_FreeShop));
    }

    [Fact]
    public void AnHourLongCoolDownShowsOnlyTheMinutesBehindALeadingZero()
    {
        Started();
        QX_Interface.current.timeWatchAdsFreeCoin = 3 * 3600 + 25 * 60 + 30;
        menu.formMenu._OnClickFreeCoin();
        // Starts the wait through the callback, without playing a video.
        Screen.OnCallbackWatchAds();
        Run(0.1f);
        Assert.Equal("0:25:29", Screen.txt_TimeCoin.text);
    }

    [Fact]
    public void AVideoNotWatchedToItsEndPaysNothingAndStartsNoCoolDown()
    {
        Started();
        menu.formMenu._OnClickFreeCoin();
        int coins = VariableSystem.Coins;
        Screen._OnClickWatchVideo();
        Assert.True(Drive.Until(() => ads.IsShowing, 2f));
        // Closes the ad before its end, so no reward is reported.
        ads.Close();
        Run(0.2f);
        Assert.Equal(coins, VariableSystem.Coins);
        Assert.False(Screen.img_BlackTime.activeSelf);
    }

    [Fact]
    public void JoiningTheCommunityPaysOnceForGood()
    {
        Started();
        QX_Interface.current.isOpenJoinGroup = true;
        menu.formMenu._OnClickFreeCoin();
        Assert.True(Screen.objJoinGroup.activeSelf);
        int coins = VariableSystem.Coins;

        Screen._JoinCommunity();
        // The second call must add nothing: the total below holds CommunityCoins once.
        Screen._JoinCommunity();
        Assert.Equal(coins + FormFreeCoin.CommunityCoins, VariableSystem.Coins);
        Assert.Equal("Joined", Screen.txtJoin.text);

        QX_Interface.current.isOpenJoinGroup = false;
        Restart().formMenu._OnClickFreeCoin();
        // Called directly after a restart with the invitation switched off; the total must still
        // hold a single payment.
        Screen._JoinCommunity();
        Assert.Equal(coins + FormFreeCoin.CommunityCoins, VariableSystem.Coins);
        Assert.False(Screen.objJoinGroup.activeSelf);
    }
}

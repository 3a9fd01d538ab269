/*
 * Plays the revive offer from the fall to its outcome. Fell brings a fight to the open offer, and
 * each test then presses one way on: giving up, a video, a purchase, or nothing that works. Two
 * outcomes are possible: the lose sequence, or the ready panel, whose button revives the fighter
 * with part or all of the health. The count runs on game time and stands still while a video or
 * the store is pending, so the seconds spent in each step decide the number expected.
 */
using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Results;

/// <summary>
/// The revive offer at the first fall: ten seconds, giving up only from the third, a video that
/// freezes the count and revives when watched, one closed early that lets the count run on (the
/// offer used to hang frozen there for good), and the paid revive of the daily challenge and the
/// tower with its purchase points.
/// </summary>
public class TheReviveOfferCountsDown : ResultsTestBase
{
    /// <summary>
    /// Lets the fight run 4.5 s, then makes the fall by hand: health to zero, the match marked as
    /// ended and the offer requested. Returns with the offer open and its count at 9.
    /// </summary>
    private FormSaveMe Fell(string settings = "mode=story,level=1")
    {
        Fight(settings);
        Seconds(4.5f);
        fight.charController.Hp = 0f;
        fight.isEndMatch = true;
        fight.OpenSaveMe();
        // The offer comes 1.5 s of game time after the fall, longer when a knock-down slowed the time.
        Assert.True(Drive.Until(() => SaveMe.isOpened, 4f));
        return SaveMe;
    }

    private static void PressClose(FormSaveMe offer) =>
        Drive.Click(offer.GetComponentsInChildren<Button>(true).First(b => b.name == "BtnClose").transform);

    /// <summary>
    /// The close button stays pressable throughout, but presses at 9 and 8 are ignored; the one at
    /// 7 ends the offer.
    /// </summary>
    [Fact]
    public void GivingUpIsRefusedAtNineAndEightAndTakenFromSeven()
    {
        FormSaveMe offer = Fell();
        Assert.Equal("9", offer.txtCountSave.text);
        PressClose(offer);
        Seconds(1f);
        Assert.Equal("8", offer.txtCountSave.text);
        PressClose(offer);
        Assert.True(offer.isOpened);

        Seconds(1f);
        Assert.Equal("7", offer.txtCountSave.text);
        PressClose(offer);
        // Far less than the seven seconds left on the count, so the offer closed because of the
        // press.
        Seconds(0.8f);
        Assert.False(offer.isOpened);
        Assert.Equal(FormSaveMe.GiveUpFrom, offer.countSave);
        // The lose sequence runs: its banner and then the lose screen.
        Seconds(4.5f);
        Assert.True(Lose.isOpened);
    }

    /// <summary>
    /// A press that finds no video must not freeze the count: it goes from 9 to 0 in about nine
    /// seconds, and the offer then closes by itself.
    /// </summary>
    [Fact]
    public void WithoutAVideoTheCountRunsOutAndTheFightIsLost()
    {
        FormSaveMe offer = Fell();
        ads.NoVideo = true;
        IronSourceManager().isVideoAvail = false;
        Press(offer.objBtnWatchAds);
        Seconds(9.2f);
        Assert.Equal("0", offer.txtCountSave.text);
        Seconds(1.5f);
        Assert.False(offer.isOpened);
        Seconds(4.5f);
        Assert.True(Lose.isOpened);
    }

    [Fact]
    public void AWatchedVideoFreezesTheCountAndRevivesThroughTheReadyPanel()
    {
        FormSaveMe offer = Fell();
        Press(offer.objBtnWatchAds);
        Seconds(3f);
        // An unfrozen count would read 6 after these three seconds.
        Assert.Equal("9", offer.txtCountSave.text);
        WatchToTheEnd();
        Assert.True(offer.objPnAreyouready.activeSelf);
        Seconds(1f);
        Assert.False(offer.isOpened);

        // The watched video only brings up the panel; the fighter stands up, with 30% of full
        // health, when its button is pressed.
        Drive.Click(offer.objPnAreyouready.GetComponentInChildren<Button>().transform);
        Assert.False(fight.charController.IsDie);
        Assert.Equal(fight.charController.MaxHp * 0.3f, fight.charController.Hp, 3);
        Assert.True(fight.isStartMatch && !fight.isEndMatch);
    }

    [Fact]
    public void AVideoClosedEarlyAtNineLetsTheCountRunOnAndGivingUpWorksLater()
    {
        FormSaveMe offer = Fell();
        Press(offer.objBtnWatchAds);
        Seconds(0.2f);
        Assert.True(offer.pauseRun);
        ads.Close();
        Seconds(0.1f);
        Assert.False(offer.pauseRun);

        // From 9, two seconds bring the count down to where giving up is accepted.
        Seconds(2f);
        Assert.True(offer.countSave <= FormSaveMe.GiveUpFrom);
        PressClose(offer);
        Seconds(5.5f);
        Assert.True(Lose.isOpened);
    }

    /// <summary>
    /// The mode decides which buy button shows, the daily challenge's or the tower's, and how much
    /// health comes back: half or all of it. Neither offers the video.
    /// </summary>
    [Theory]
    [InlineData("mode=challenge", IAP_Product.ybn_reborndaily, 0.5f)]
    [InlineData("mode=tower,floor=2", IAP_Product.ybn_rebornsurvivalchallenge, 1f)]
    public void APaidReviveAddsItsPointsThenRevives(string settings, IAP_Product product, float share)
    {
        FormSaveMe offer = Fell(settings);
        GameObject buy = product == IAP_Product.ybn_reborndaily ? offer.objBtnBuyIAP : offer.objBtnIapPCMode;
        Assert.True(buy.activeSelf);
        Assert.False(offer.objBtnWatchAds.activeSelf);
        // Read before the purchase, since the product's points are added to whatever the player
        // already has.
        int points = VariableSystem.PointBuyIAP;

        Press(buy);
        ConfirmPurchase();
        Assert.Equal(points + VariableSystem.ReturnPoint(product), VariableSystem.PointBuyIAP);
        Assert.True(offer.objPnAreyouready.activeSelf);
        Drive.Click(offer.objPnAreyouready.GetComponentInChildren<Button>().transform);
        Assert.Equal(fight.charController.MaxHp * share, fight.charController.Hp, 3);
    }

    /// <summary>
    /// The count stands at 8 when the store opens, and the 12 s of waiting are longer than it had
    /// left, so without the pause the offer would have ended. After the cancel the next second is
    /// counted at once, giving 7, and then the usual pace returns with 6.
    /// </summary>
    [Fact]
    public void TheCountWaitsForTheStoresAnswerAndRunsOnWhenThePurchaseIsCancelled()
    {
        FormSaveMe offer = Fell("mode=challenge");
        Seconds(1f);
        Press(offer.objBtnBuyIAP);
        Seconds(12f);
        Assert.True(store.IsDialogShowing);
        Assert.Equal("8", offer.txtCountSave.text);

        store.Cancel();
        Seconds(0.1f);
        Assert.Equal("7", offer.txtCountSave.text);
        Seconds(1f);
        Assert.Equal("6", offer.txtCountSave.text);
        // A cancelled purchase earns no points.
        Assert.Equal(0, VariableSystem.PointBuyIAP);
    }

    private static Game.Online.IronSourceManager IronSourceManager() => Game.Online.IronSourceManager.Instance;
}

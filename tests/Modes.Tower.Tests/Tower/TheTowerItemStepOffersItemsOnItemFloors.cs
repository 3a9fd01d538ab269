/*
 * Plays the item step of the tower in a real fight, from the choice of three through the video
 * bonus to the start of the floor, and then walks floors 1 to 55 to see which ones offer items.
 * AtTheFirstFloor starts the fight and waits for the choice, which floor 1 always brings. Chosen
 * items collect in DataTowerMode.instance, and fight.isStartMatch tells whether the floor is held
 * or running.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Tower;

/// <summary>
/// The fight's tower item step: item floors (1, 3, 6, 10 ...) hold the floor for a choice of one
/// item out of three, then offer one of the other two for a video; other floors begin at once.
/// </summary>
public class TheTowerItemStepOffersItemsOnItemFloors : ResultsTestBase
{
    private PopupSelectItem Choice => (PopupSelectItem)fight.popupSelectItem;

    private PopupSelectItem AtTheFirstFloor()
    {
        Fight("mode=tower,floor=1");
        Assert.True(Drive.Until(() => Choice.isOpened, 8f));
        return Choice;
    }

    [Fact]
    public void TheFirstFloorHoldsForAChoiceThenTheBonusAndFightStartsIt()
    {
        PopupSelectItem choice = AtTheFirstFloor();
        Assert.False(fight.isStartMatch);
        Assert.False(choice.btnGet.activeSelf);
        Assert.Equal(3, choice.lstItems.Select(i => i.item).Distinct().Count());
        // Goes by enum order: no item up to and including RegenHPLv3 may be offered on the first
        // floor.
        Assert.DoesNotContain(choice.lstItems, i => i.item <= ItemPCMode.RegenHPLv3);
        Seconds(0.6f);

        Drive.Click(choice.arrItemSupPCmode[1].transform);
        Assert.True(choice.btnGet.activeSelf);
        Assert.True(choice.arrItemSupPCmode[1].objSelected.activeSelf);
        // lstItems and arrItemSupPCmode run in parallel, so index 1 is the item of the button just
        // pressed.
        ItemPCMode chosen = choice.lstItems[1].item;
        Press(choice.btnGet);
        Seconds(0.6f);

        PopupMoreItem more = choice.popupMoreItems;
        Assert.True(more.isOpened);
        Assert.False(choice.isOpened);
        // The bonus must be one of the two items left over, so it differs from the chosen one yet
        // comes from the same three.
        Assert.NotEqual(chosen, more.itemCurrent);
        Assert.Contains(more.itemCurrent, choice.lstItems.Select(i => i.item));
        Assert.Equal(new[] { chosen }, DataTowerMode.instance.lstItemsCurrent.Select(i => i.item));
        if (chosen >= ItemPCMode.Bloodthirst) Assert.Equal(0f, DataTowerMode.instance.arrProps[(int)chosen]);

        Press(more.objBtnAds);
        Seconds(0.1f);
        WatchToTheEnd();
        Assert.True(more.objTxtReady.activeSelf);
        Assert.False(more.objBtnAds.activeSelf);
        Assert.Equal(PopupMoreItem.FightAlone, more.rectBtnFight.anchoredPosition);
        // The bonus joins the list only after the video has been watched, and behind the chosen
        // item; before it the list held the choice alone.
        Assert.Equal(new[] { chosen, more.itemCurrent }, DataTowerMode.instance.lstItemsCurrent.Select(i => i.item));

        Press(more.rectBtnFight.gameObject);
        Seconds(0.6f);
        Assert.False(more.isOpened);
        Assert.True(fight.isStartMatch);
        Assert.True(fight.isRunningTime);
    }

    /// <summary>
    /// The expected floors are the sums 1, 1+2, 1+2+3 and so on, up to 55 as the sum of 1 to 10.
    /// </summary>
    [Fact]
    public void ARunFromFloorOneOffersItemsOnTheTriangularFloorsOnly()
    {
        PopupSelectItem choice = AtTheFirstFloor();
        choice.Close();
        Seconds(0.6f);
        var offered = new List<int> { 1 };
        for (int floor = 2; floor <= 55; floor++)
        {
            DataTowerMode.instance.floorCurrent = floor;
            // Cleared before each floor, so that a true value afterwards can only come from this
            // floor's own start.
            fight.isStartMatch = false;
            choice._Init();
            if (choice.isOpened)
            {
                offered.Add(floor);
                Assert.False(fight.isStartMatch);
                choice.Close();
                Seconds(0.6f);
            }
            else if (fight.formShopSpecial.isOpened)
            {
                // Every tenth floor start may hold for the soul offer instead.
                Assert.Equal(0, floor % PopupSelectItem.SoulOfferEvery);
                Assert.False(fight.isStartMatch);
                fight.formShopSpecial.Close();
                fight.imgCountdown.gameObject.SetActive(false);
                Seconds(0.6f);
            }
            else Assert.True(fight.isStartMatch);
        }
        // Compares the whole list in order, so both a missing item floor and an extra one fail.
        Assert.Equal(new[] { 1, 3, 6, 10, 15, 21, 28, 36, 45, 55 }, offered);
    }
}

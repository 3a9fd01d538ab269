/*
 * Plays the free-soul tab through its own buttons and reads the result from the tab's items, the
 * soul counts and the saved profile. Each test starts the menu with Started(), then opens the tab,
 * since the items exist to be read only through the menu's forms. The waits are checked by moving
 * the clock and restarting the scene, so a wait has to outlive the screen that began it.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>The free souls: one soul of a kind per video, then that kind's own cool-down of hours, on the trusted clock.</summary>
public class FreeSoulsCoolDownByKind : RewardsTestBase
{
    private FormFreeSoul Tab => (FormFreeSoul)((FormSoulManager)menu.formSoulManager).formFreeSoul;

    private static void Watch(int kind) => Widgets.Click($"FormSoulManager/Panel/Content/TabArea/FormFreeSoul/Soul{kind}/BtnWatch");

    private void OpenTab()
    {
        menu.formMenu.OnShowSoulManager();
        ((FormSoulManager)menu.formSoulManager).OnSelectTab(2);
        Run(0.5f);
    }

    [Fact]
    public void AKindsVideoGivesOneSoulAndCoolsThatKindDownAloneAlsoAcrossARestart()
    {
        SetClock(new DateTime(2025, 3, 10, 10, 0, 0, DateTimeKind.Utc));
        Started();
        OpenTab();
        ItemSoulFreeShop kind3 = Tab.arrItems[3], kind4 = Tab.arrItems[4];
        // Kinds count from 0 and the soul ids from 1, so kind 3 pays Soul4.
        int hours = GameCatalogue.Current.Rewards.soulWaitHours[3];
        int held = VariableSystem.GetCountSouls(SoulsID.Soul4);

        Watch(3);
        Assert.True(WatchToTheEnd());
        Assert.Equal(held + 1, VariableSystem.GetCountSouls(SoulsID.Soul4));
        Assert.Equal((held + 1).ToString(), Tab.txtCountItems[3].text);
        Assert.True(menu.formPopupGetSoul.isOpened);
        Run(1f);
        // About 1.1 s have passed, 0.1 in WatchToTheEnd and 1 here, so a full wait shows one hour
        // less and 58 seconds.
        Assert.Equal($"{hours - 1:D2}:59:58", kind3.txtTimer.text);
        Assert.True(kind3.objFrameBlack.activeSelf);
        Assert.False(kind4.objFrameBlack.activeSelf);
        Run(2f);
        // The cover over the button takes the tap; the button itself refuses one too.
        Watch(3);
        kind3._OnClickWatchAds();
        Assert.False(Drive.Until(() => ads.IsShowing, 1.5f));

        SetClock(new DateTime(2025, 3, 10, 10 + hours - 1, 0, 0, DateTimeKind.Utc));
        Restart();
        OpenTab();
        Assert.True(Tab.arrItems[3].objFrameBlack.activeSelf);
        Assert.StartsWith("00:59:", Tab.arrItems[3].txtTimer.text);

        // One second past the end. The hour goes straight into the constructor, which takes at
        // most 23, so this kind's wait must be 13 hours or less.
        SetClock(new DateTime(2025, 3, 10, 10 + hours, 0, 1, DateTimeKind.Utc));
        Restart();
        OpenTab();
        Assert.False(Tab.arrItems[3].objFrameBlack.activeSelf);
    }

    [Fact]
    public void ACoolDownOfMoreThanNinetyNineHoursShowsThreeDigitsOfHours()
    {
        Started();
        OpenTab();
        ItemSoulFreeShop kind = Tab.arrItems[9];
        // The wait is given in hours: 120 of them less a tenth of a second show as 119:59:59.
        kind.AddTime(120);
        Run(0.1f);
        Assert.Equal("119:59:59", kind.txtTimer.text);
    }

    [Fact]
    public void AVideoClosedEarlyGivesNothingAndStartsNoCoolDown()
    {
        Started();
        OpenTab();
        int held = VariableSystem.GetCountSouls(SoulsID.Soul1);
        Watch(0);
        Assert.True(Drive.Until(() => ads.IsShowing, 2f));
        ads.Close();
        Run(0.2f);
        Assert.Equal(held, VariableSystem.GetCountSouls(SoulsID.Soul1));
        Assert.False(Tab.arrItems[0].objFrameBlack.activeSelf);
        Assert.Equal("", SecurePrefs.GetString(KeyData.keyTimerSoul_ + 0));
    }
}

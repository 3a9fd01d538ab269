using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>
/// The daily gift calendar: one claim per calendar day (told by the full date), one cell per claim,
/// each day's gift paid with its popup, and after 28 claims a new month on the second table.
/// </summary>
public class DailyGiftOncePerDay : RewardsTestBase
{
    private FormDailyGift Calendar => (FormDailyGift)menu.formDailyGift;

    private static GiftByDay[] Week1 => GameCatalogue.Current.Rewards.giftWeek1;

    [Fact]
    public void TheMenuOffersTheFirstGiftByItselfAndASecondClaimThatDayGivesNothing()
    {
        // A new player's purse: the coins static still holds whatever the previous test left there.
        int coins = VariableSystem.StartingCoins;
        Started(giftTaken: false);

        Assert.True(Calendar.isOpened);
        Assert.Equal(coins + Week1[0].eachGift.countGift, VariableSystem.Coins);
        Assert.True(menu.formPopupGetCoin.isOpened);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keygiftDailyPresent));
        Assert.True(Calendar.lstItemDailyreward[0].objDone.activeSelf);
        Assert.False(Calendar.lstItemDailyreward[1].btnGet.gameObject.activeSelf);

        Calendar.GetGift();
        Assert.Equal(coins + Week1[0].eachGift.countGift, VariableSystem.Coins);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keygiftDailyPresent));
    }

    // A new player who closed the first calendar over the main menu used to be left under the
    // roster guide's overlay with nothing in it, which took every touch.
    [Fact]
    public void ClosingTheFirstCalendarPointsANewPlayerToTheHeroesAndTheMenuGoesOn()
    {
        SecurePrefs.DeleteKey(KeyData.keyTutorialUpgrade);
        Started(giftTaken: false);
        Assert.True(Calendar.isOpened);
        Run(2.5f);

        PlayerHands.ClickIn("FormDailyGift", "BtnClose");
        Run(0.8f);

        Assert.False(Calendar.isOpened);
        var guide = (FormTutorialUpgrade)menu.formTutorialUpgrade;
        Assert.True(guide.objBtnHero.activeInHierarchy);
        Assert.False(guide.gameObject.activeSelf);
        Widgets.Click("FormMenu/BtnPlay");
        Run(0.2f);
        Assert.True(menu.formSelectMode.isOpened);
        // The hint leads into the roster, where the guide itself opens.
        Widgets.Click("FormSelectMode/BtnBack");
        Run(0.2f);
        Widgets.Click("FormMenu/BtnHero");
        Run(1f);
        Assert.False(guide.objBtnHero.activeSelf);
        Assert.True(guide.isTutorial);
    }

    /// <summary>Times are local: "2025-03-10 23:59" claimed, then the second time tried.</summary>
    [Theory]
    [InlineData("2025-03-10 23:59", "2025-03-11 00:01", 1)]
    [InlineData("2025-03-10 00:01", "2025-03-10 23:59", 0)]
    // The same date a year on is another day (the day of the year alone once said it was not).
    [InlineData("2025-03-10 12:00", "2026-03-10 12:00", 1)]
    public void TheNextClaimWaitsForAnotherDate(string claimed, string later, int allowed)
    {
        SetClock(Local(claimed));
        Started(giftTaken: false);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keygiftDailyPresent));

        SetClock(Local(later));
        Restart();
        Assert.Equal(1 + allowed, SecurePrefs.GetInt(KeyData.keygiftDailyPresent));
    }

    private static DateTime Local(string time) =>
        DateTime.SpecifyKind(DateTime.ParseExact(time, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Local).ToUniversalTime();

    [Fact]
    public void TheLitCellsButtonClaimsACrystalDay()
    {
        SecurePrefs.SetInt(KeyData.keygiftDailyPresent, 4);
        Started();
        SecurePrefs.SetInt(KeyData.keyPrevDay, 0);
        menu.formMenu._OnClickDailyGift();
        int crystals = VariableSystem.CoinPvp;
        ItemDailyReward day5 = Calendar.lstItemDailyreward[4];
        Assert.True(day5.btnGet.gameObject.activeSelf);
        Assert.Equal(TypeGift.crystal, Week1[4].eachGift.typeGift);

        Drive.Click(day5.btnGet);

        Assert.Equal(crystals + Week1[4].eachGift.countGift, VariableSystem.CoinPvp);
        Assert.True(menu.popupGetCrystal.isOpened);
        Assert.True(day5.objDone.activeSelf);
        Assert.Empty(flows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSeventhDaysHeroIsGivenOrPaidInCoinsWhenOwned(bool owned)
    {
        SecurePrefs.SetInt(KeyData.keygiftDailyPresent, 6);
        int hero = Week1[6].eachGift.countGift;
        Started();
        DataCache.arrCharData[hero].isUnlock = owned;
        DataCache.SaveDataChar();
        SecurePrefs.SetInt(KeyData.keyPrevDay, 0);
        int coins = VariableSystem.Coins;

        menu.formMenu._OnClickDailyGift();
        Calendar.GetGift();

        Assert.True(DataCache.arrCharData[hero].isUnlock);
        if (owned)
        {
            int price = DataCache.lstCharData.listCharacterData[hero].coinUnlock;
            Assert.Equal(coins + price, VariableSystem.Coins);
            Assert.Equal(new[] { $"dailygift {price}" }, flows);
            Assert.False(menu.formGiftHero.isOpened);
        }
        else
        {
            Assert.Equal(coins, VariableSystem.Coins);
            Assert.True(menu.formGiftHero.isOpened);
            Assert.Equal((1, hero), (menu.formGiftHero.ID, menu.formGiftHero.NoHeroOnData));
            Assert.Empty(flows);
        }
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(14, 2)]
    [InlineData(21, 3)]
    [InlineData(28, 4)]
    [InlineData(6, 0)]
    [InlineData(1, 0)]
    public void HeroDaysHaveAPopupSlotEach(int claim, int slot) => Assert.Equal(slot, FormDailyGift.ReturtInt(claim));

    [Fact]
    public void AfterTheTwentyEighthClaimTheNextOpeningStartsTheSecondTable()
    {
        SecurePrefs.SetInt(KeyData.keygiftDailyPresent, 28);
        Started();
        SecurePrefs.SetInt(KeyData.keyPrevDay, 0);
        int coins = VariableSystem.Coins;

        menu.formMenu._OnClickDailyGift();
        Assert.Equal(0, Calendar.dayGiftPresent);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.nextmonth));
        Assert.True(Calendar.lstItemDailyreward[0].btnGet.gameObject.activeSelf);
        Calendar.GetGift();

        GiftByDay first = GameCatalogue.Current.Rewards.giftWeek2[0];
        Assert.Equal(TypeGift.coin, first.eachGift.typeGift);
        Assert.Equal(coins + first.eachGift.countGift, VariableSystem.Coins);
        Calendar.Close();
        Run(1f);
        Calendar.Open();
        Assert.Equal(first.eachGift.countGift.ToString(), Calendar.countReward[0].text);
    }
}

using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.FlashSale;

/// <summary>
/// The day's flash sale, opened from the main menu: three heroes by the player's story level, each
/// with a count left that falls with the seconds to the sale's end, the offers closing 300 s apart;
/// a press on buy counts as sold for the day, and a completed purchase gives the hero.
/// </summary>
public class FlashSaleOffersThreeHeroesByTier : ShopTestBase
{
    private FormIapShellOnline Sale => (FormIapShellOnline)menu.formFlashSale;

    /// <summary>The menu on a fresh day (its reset starts the sale), past the start-up cover, with the sale's window open.</summary>
    private void OpenSale()
    {
        Menu();
        Run(1.2f);
        Widgets.Click("FormMenu/BtnFlashSale");
        Assert.True(Sale.popup.activeSelf, "The flash sale did not open.");
    }

    /// <summary>Moves the trusted clock to <paramref name="secondsLeft"/> before the sale's end and runs a frame.</summary>
    private void At(int secondsLeft)
    {
        DateTime end = SetTime.instant.endTimeFlashSale.ToUniversalTime();
        SetClock(end.AddSeconds(-secondsLeft));
        host.Frame(Step);
    }

    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(119, 3)]
    [InlineData(120, 4)]
    [InlineData(500, 4)]
    [InlineData(-1, 0)]
    public void TheStoryLevelChoosesTheTier(int level, int tier)
    {
        OpenSale();
        if (level < 0) SecurePrefs.DeleteKey(KeyData.LevelCurrentForFlashSale);
        else SecurePrefs.SetInt(KeyData.LevelCurrentForFlashSale, level);
        Sale.Open();

        for (int k = 0; k < 3; k++)
        {
            HeroFlashSale offer = Sale.heroFlashSales[k];
            Assert.Equal((IAP_Product)(48 + tier + k), offer._IAP_Product);
            Assert.Equal((IAP_Product)(41 + tier + k), offer._IAP_Product_old);
            Assert.Equal(Sale.idHeroSale[tier + k], offer.idHero);
            Assert.Equal(DataCache.arrCharData[offer.idHero].name, offer.nameHeroTxt.text);
        }
    }

    [Theory]
    [InlineData(1801, 0)]
    [InlineData(1800, 1)]
    [InlineData(121, 8)]
    [InlineData(120, 9)]
    public void TheCountLeftFollowsTheStepOfTheSecondsLeft(int secondsLeft, int step)
    {
        OpenSale();
        At(secondsLeft);
        HeroFlashSale first = Sale.heroFlashSales[0];
        int left = (int)(secondsLeft / Sale.hesoRD[step]);
        Assert.Equal(left, first.countHeroSell);
        int total = (int)(FormIapShellOnline.SaleSeconds / Sale.hesoRD[0]);
        Assert.EndsWith(left + TextLink.GetLocalizedValue("chancesLeftFlashSale2"), first.rest.text);
        Assert.Contains((total - left).ToString(), first.bought.text);
    }

    [Fact]
    public void TheCountsRunWhileTheWindowIsHiddenAndItsLabelsCatchUpAsItOpens()
    {
        OpenSale();
        At(1500);
        Sale.Close();
        At(700);
        HeroFlashSale first = Sale.heroFlashSales[0];
        int left = (int)(700 / Sale.hesoRD[FormIapShellOnline.Step(700)]);
        Assert.Equal(left, first.countHeroSell);

        // Read before any frame runs with the window open.
        Sale.Open();
        Assert.EndsWith(left + TextLink.GetLocalizedValue("chancesLeftFlashSale2"), first.rest.text);
        Assert.Contains("11:40", first.timeLeft.text);
    }

    [Theory]
    [InlineData("Japanese")]
    [InlineData("Vietnamese")]
    public void TheTimeLeftSpeaksTheLanguageChosenFromItsNextSecond(string language)
    {
        OpenSale();
        At(900);
        HeroFlashSale first = Sale.heroFlashSales[0];
        string english = TextLink.GetLocalizedValue("EndsIn");
        Assert.Equal(english + " 15:00", first.timeLeft.text);
        try
        {
            LocalizationManager.instance.ChooseLanguage(language);
            At(899);
            Assert.NotEqual(english, TextLink.GetLocalizedValue("EndsIn"));
            Assert.Equal(TextLink.GetLocalizedValue("EndsIn") + " 14:59", first.timeLeft.text);
        }
        finally
        {
            LocalizationManager.instance.ChooseLanguage(nameof(LanguageChoose.English));
        }
    }

    [Fact]
    public void TheOffersCloseThreeHundredSecondsApart()
    {
        OpenSale();
        At(0);
        Assert.Equal(new[] { true, false, false }, Sale.heroFlashSales.Select(o => o.btnOver.activeSelf));
        Assert.All(Sale.heroFlashSales.Skip(1), o => Assert.True(o.countHeroSell > 0));
        At(-300);
        Assert.True(Sale.heroFlashSales[1].btnOver.activeSelf);
        Assert.True(Sale.heroFlashSales[2].countHeroSell > 0);
        At(-600);
        Assert.All(Sale.heroFlashSales, o => Assert.Equal(0, o.countHeroSell));
        Assert.All(Sale.heroFlashSales, o => Assert.False(o.btnBuy.activeSelf));
    }

    [Fact]
    public void APressOnBuyCountsAsSoldForTheDayEvenWhenThePurchaseIsCancelled()
    {
        OpenSale();
        At(1000);
        HeroFlashSale offer = Sale.heroFlashSales[1];
        int before = offer.countHeroSell;
        Drive.Click(offer.btnBuy.transform);
        host.Frame(Step);
        Assert.True(store.IsDialogShowing);
        store.Cancel();
        host.Frame(Step);

        Assert.Equal(before - 1, offer.countHeroSell);
        Assert.False(DataCache.arrCharData[offer.idHero].isUnlock);

        // The next day's reset clears the mark (and draws the day's factors afresh).
        LaterDays(1);
        TodaysGiftTaken();
        OpenSale();
        At(1000);
        Assert.Equal((int)(1300 / Sale.hesoRD[FormIapShellOnline.Step(1300)]), Sale.heroFlashSales[1].countHeroSell);
    }

    [Fact]
    public void ABoughtHeroIsGivenWithItsGiftPopupAndShowsOwned()
    {
        OpenSale();
        At(1500);
        // Tier 0: hero 10 (rank S) is the second offer and has a gift popup.
        HeroFlashSale offer = Sale.heroFlashSales[1];
        Assert.Equal(10, offer.idHero);
        Drive.Click(offer.btnBuy.transform);
        host.Frame(Step);
        store.Confirm();
        host.Frame(Step);

        Assert.True(DataCache.arrCharData[10].isUnlock);
        Assert.True(menu.formGiftHero.isOpened);
        Assert.Equal(10, PopupGiftHero.HeroOfGift[menu.formGiftHero.ID]);
        Assert.True(offer.btnHasHero.activeSelf);
        Assert.False(offer.btnBuy.activeSelf);
    }

    [Fact]
    public void AHeroReportedWhileTheSaleIsHiddenIsNotGrantedHere()
    {
        OpenSale();
        At(1500);
        Sale.ShellHero = 10;
        Sale.Close();
        Buy(IAP_Product.ybn_ranks_char_sale);
        Assert.False(DataCache.arrCharData[10].isUnlock);
    }

    [Theory]
    [InlineData(1860, 0)]
    [InlineData(60, 0)]
    [InlineData(1840, 1)]
    [InlineData(340, 1)]
    [InlineData(1820, 2)]
    [InlineData(620, 2)]
    public void EachOffersBannerComesOnItsMinute(int secondsLeft, int banner)
    {
        OpenSale();
        // The sale starts on offer 0's first minute; setting it up again takes that banner down.
        Sale._Init();
        At(secondsLeft);
        for (int k = 0; k < 3; k++) Assert.Equal(k == banner, Sale.heroFlashSales[k].NotifiObject.activeSelf);
        HeroFlashSale shown = Sale.heroFlashSales[banner];
        Assert.Contains(shown.nameHeroTxt.text, shown.txtNotifi.text);
        Run(0.5f);
        Assert.Equal(Sale.pos.anchoredPosition, RectTransform.Of(shown.NotifiObject).anchoredPosition);
        // Its stay over, it goes wholly off the screen (it once stayed peeking in at the right edge).
        At(secondsLeft - 1);
        Run(FormIapShellOnline.BannerStay + FormIapShellOnline.BannerSlide);
        Assert.True(RectTransform.Of(shown.NotifiObject).ScreenBounds().xMin >= RectTransform.Of(Sale.gameObject).ScreenBounds().xMax,
            $"The banner's left edge stays on the screen at x = {RectTransform.Of(shown.NotifiObject).ScreenBounds().xMin}.");
    }
}

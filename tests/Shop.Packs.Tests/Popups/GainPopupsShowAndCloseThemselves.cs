/*
 * Raises gains through RewardPopups, or directly on a popup, and checks the labels, pictures and
 * parts shown, then runs frames to see when each popup closes. The automatic close counts scaled
 * game time, so Run advances it only while Time.timeScale is above zero. Popups are taken from the
 * scene just started, because RewardPopups has to reach the same instance that the test holds.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Shop.Tests.Popups;

/// <summary>
/// The gain popups of both scenes: "+" and the dotted amount, the souls variant's kind, the parts of
/// the several-gains popup, the hero gift's name, and the close 2 s of game time after opening.
/// </summary>
public class GainPopupsShowAndCloseThemselves : ShopTestBase
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACoinGainShowsItsAmountAndClosesTwoSecondsOfGameTimeLater(bool inMenu)
    {
        MenuManager menuScene = Menu();
        // Menu() runs in both rows; the false row then starts the fight and takes that scene's own
        // popup.
        PopupGetCoin popup = inMenu ? (PopupGetCoin)menuScene.formPopupGetCoin : Fight().formPopupGetCoin;

        RewardPopups.Coins(1250);
        Assert.True(popup.isOpened);
        Assert.Equal("+1.250", popup.txtCoin.text);
        // Time stopped as the fight's pause stops it.
        if (!inMenu) GameManager.Instance.isPaused = true;
        // At scale 0 the three seconds of frames add no game time, so the popup outlasts them.
        // Afterwards 1.9 s leaves it open, and 0.2 s more makes 2.1 s and closes it.
        Time.timeScale = 0f;
        Run(3f);
        Assert.True(popup.isOpened);
        if (!inMenu) GameManager.Instance.isPaused = false;
        Time.timeScale = 1f;
        Run(1.9f);
        Assert.True(popup.isOpened);
        Run(0.2f);
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void ASecondGainWithinTheTwoSecondsRewritesTheLabelAndTheFirstCloseStands()
    {
        PopupGetCrystal popup = Menu().popupGetCrystal;
        popup._Init(30);
        Run(1f);
        RewardPopups.Crystals(45);
        Assert.Equal("+45", popup.txtCoin.text);
        // This is 2.1 s after the first gain but only 1.1 s after the second; a restarted timer
        // would still hold the popup open.
        Run(1.1f);
        Assert.False(popup.isOpened);
    }

    /// <summary>
    /// Kinds count from 0 and names from 1, so kind 3 reads "Soul 4".
    /// </summary>
    [Theory]
    [InlineData(3, "4")]
    [InlineData(9, "10")]
    public void ASoulGainShowsTheKindsNameAndPicture(int kind, string number)
    {
        var popup = (PopupGetCoin)Menu().formPopupGetSoul;
        RewardPopups.Souls(5, kind);
        Assert.Equal("+5", popup.txtCoin.text);
        Assert.Equal("Soul " + number, popup.txtTitleSouls.text);
        Assert.Same(SoulIcons.Of(kind), popup.imgItems.sprite);
    }

    [Fact]
    public void TheCoinInstanceIgnoresTheKind()
    {
        var popup = (PopupGetCoin)Menu().formPopupGetCoin;
        popup._Init(7, 4);
        Assert.Equal("+7", popup.txtCoin.text);
        Assert.Null(popup.imgItems);
    }

    [Theory]
    [InlineData(0, 0, 0, false, false, false)]
    [InlineData(500, 0, 3, true, false, true)]
    [InlineData(0, 20, 0, false, true, false)]
    public void SeveralGainsShowOnlyThePartsAboveZero(int coins, int crystals, int hero, bool coinShown, bool crystalShown, bool heroShown)
    {
        PopupGetAll popup = Menu().popupGetAll;
        RewardPopups.All(coins, crystals, hero);
        Assert.True(popup.isOpened);
        // Zero means "no such part", for the hero as well: hero 3 is shown, hero 0 is not.
        // HeroGift differs, since gift 0 there is a real hero.
        Assert.Equal((coinShown, crystalShown, heroShown), (popup.objCoin.activeSelf, popup.objCrystal.activeSelf, popup.objHero.activeSelf));
        if (heroShown)
        {
            Assert.Equal(DataCache.arrCharData[hero].name, popup.txtNameHero.text);
            Assert.NotNull(popup.avataHero.sprite);
        }
    }

    [Theory]
    [InlineData(0, "Gloomslick")]
    [InlineData(13, "Gravlord")]
    [InlineData(21, "Silkrunner Umbra")]
    public void AHeroGiftShowsTheHerosOwnNameAndOnlyItsPicture(int gift, string name)
    {
        PopupGiftHero popup = Menu().formGiftHero;
        RewardPopups.HeroGift(gift);
        Assert.Equal(name, popup.txtName.text);
        Assert.Single(popup.arrHeroes, h => h.activeSelf);
        Assert.True(popup.arrHeroes[gift].activeSelf);
        Assert.NotNull(popup.arrHeroes[gift].GetComponent<Image>().sprite);
        Widgets_Click("Continue");
        Run(0.7f);
        Assert.False(popup.isOpened);
        // The picture must be switched off on closing, or the next gift would show two heroes.
        Assert.False(popup.arrHeroes[gift].activeSelf);
    }

    [Fact]
    public void AGiftIndexWithoutAHeroKeepsTheLabel()
    {
        PopupGiftHero popup = Menu().formGiftHero;
        popup.txtName.text = "kept";
        // Index 22 has no hero; the planted text proves that Init leaves the label alone.
        popup.Init(22);
        Assert.Equal("kept", popup.txtName.text);
    }

    [Fact]
    public void PurchasePointsShowOverTheScreenWithoutBlockingIt()
    {
        EffectGetPoint effect = Menu().effectGetPoint;
        RewardPopups.Points(35);
        Assert.Equal("+35", effect.txtCoin.text);
        // With no Image on its root, the effect has no graphic there to catch touches meant for
        // the screen below.
        Assert.Null(effect.GetComponent<Image>());
        Run(2.1f);
        Assert.False(effect.isOpened);
    }

    /// <summary>
    /// Finds the button by its caption rather than by its path.
    /// </summary>
    private static void Widgets_Click(string text) => TestSupport.Widgets.ClickText(text);
}

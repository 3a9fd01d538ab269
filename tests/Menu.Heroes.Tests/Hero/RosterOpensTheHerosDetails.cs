/*
 * Checks that the hero information panel keeps in step with the roster, whether the panel is open
 * or closed. The tests centre a hero, press a roster button or move the carousel, and then read
 * the panel through the roster's own reference to it.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Hero;

/// <summary>The roster's details button opens the information panel of the hero at the centre, which follows the carousel and the roster's changes.</summary>
public class RosterOpensTheHerosDetails : RosterTestBase
{
    /// <summary>
    /// Fetched again at each use; the type check fails the test if the roster holds no panel or one
    /// of another type.
    /// </summary>
    private HeroInforPanel Panel => Assert.IsType<HeroInforPanel>(roster.informationPanel);

    [Fact]
    public void TheDetailsShowTheCentredHeroAndFollowTheCarousel()
    {
        OpenRoster();
        Centre(4);
        Press("Details/BtnDetails");
        Assert.True(roster.formHeroDetails.isOpened);
        Assert.False(roster.objLstHero.activeSelf);
        Assert.Equal(DataCache.arrCharData[4].name, Panel.txtNameHero.text);

        Widgets.Click("HeroDetails/Panel/BtnClose");
        Run(0.7f);
        Assert.False(roster.formHeroDetails.isOpened);
        Assert.True(roster.objLstHero.activeSelf);
        // The details are closed by now, yet centring still updates the panel, which holds the
        // very record in DataCache and not a copy.
        Centre(40);
        Assert.Same(DataCache.arrCharData[40], Panel.dataCharCurrent);
        Assert.Equal(DataCache.arrCharData[40].name, Panel.txtNameHero.text);
    }

    [Fact]
    public void AnUpgradeShowsInTheDetailsAndRaisesTheStrongestBattlePower()
    {
        Own(0, 10);
        // Adding the difference makes the balance exactly 100000, whatever the profile started
        // with.
        VariableSystem.AddCoins(100000 - VariableSystem.Coins);
        OpenRoster();
        Centre(0);
        // The details are not opened in this test: centring the hero has already filled the
        // panel's texts.
        string before = Panel.txtBP.text;
        int strongest = VariableSystem.StrongestHeroBP;

        Press("BtnUpgrade");

        Assert.Equal(11, Panel.dataCharCurrent.level);
        Assert.NotEqual(before, Panel.txtBP.text);
        Assert.True(VariableSystem.StrongestHeroBP > strongest);
    }

    [Fact]
    public void ASleepingSpecialSkillSaysItWaitsForTheFirstBreakThrough()
    {
        OpenRoster();
        // Hero 0 has had no break-through here, so its special skill still sleeps and the button
        // gives a notice.
        Centre(0);
        Press("Details/BtnDetails");
        Widgets.Click("HeroDetails/Panel/Content/HeroInfor/BtnSkill4");
        var notice = Assert.IsType<PopupTitleNotify>(roster.UnAwaken);
        Assert.True(notice.isOpened);
        Assert.Equal(LocalizationManager.instance.GetLocalizedValue(nameof(Key.UnAwaken)), notice.txtTitle.text);
    }
}

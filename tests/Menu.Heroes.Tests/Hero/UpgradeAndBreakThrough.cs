/*
 * Follows a hero from coin upgrades through break-throughs into a fight. Each test sets level,
 * steps, coins and souls before OpenRoster, centres the hero and presses a button, then checks the
 * live record, the stored profile and the popups. Upgrades lead up to the rank's top level, where
 * the break-through button takes over until the rank's last step. Popups hide the roster's figures
 * and need time or an OK click to close, so the waits between presses matter.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Hero;

/// <summary>Upgrading the centred hero for coins and breaking it through for souls, through the real loop, with the refusals, and what the next fight makes of it.</summary>
public class UpgradeAndBreakThrough : RosterTestBase
{
    /// <summary>Hero 0: rank E, 50 coins a level up to level 50; its break-throughs cost 3 souls of kind 1, up to 3.</summary>
    private const int Hero = 0, LevelMax = 50, Price = 50, SoulsPerStep = 3, Steps = 3;

    [Fact]
    public void AnUpgradeTakesItsCoinsRaisesTheLevelAndStoresIt()
    {
        Own(Hero, 3);
        VariableSystem.AddCoins(500 - VariableSystem.Coins);
        OpenRoster();
        Centre(Hero);
        Assert.Equal(Price.ToString(), roster.txtCoinUpgrade.text);

        Press("BtnUpgrade");

        // One upgrade costs 50, so 500 becomes 450 and level 3 becomes 4. The live record, the
        // stored value and the roster's current hero must all agree on it.
        Assert.Equal(450, VariableSystem.Coins);
        Assert.Equal(4, DataCache.arrCharData[Hero].level);
        Assert.Equal(4, SecurePrefs.GetInt(KeyData.Char_Level_ + Hero, 0));
        Assert.Equal(4, roster.dataCharCurrent.level);
        Assert.Contains(": 4/50", roster.txtLevel.text);
        // The figure gathers energy, but the roster keeps its input.
        Assert.True(roster.isShowEff);
        Assert.True(roster.canvasGroup.blocksRaycasts);
        // Level 4 raises no skill, so no skill popup may appear.
        Assert.False(roster.popupSkillUpgrade.isOpened);
    }

    [Fact]
    public void TooFewCoinsOpenTheNotEnoughCoinsPopupAndChangeNothing()
    {
        Own(Hero, 3);
        // Sets the balance to 49, one coin below the price.
        VariableSystem.AddCoins(Price - 1 - VariableSystem.Coins);
        OpenRoster();
        Centre(Hero);
        Press("BtnUpgrade");
        Assert.True(menu.formPopupNoCoin.isOpened);
        Assert.Equal(Price - 1, VariableSystem.Coins);
        Assert.Equal(3, DataCache.arrCharData[Hero].level);
        Assert.False(roster.objLstHero.activeSelf);
    }

    [Fact]
    public void FromLevel14To15TheSpamSkillRisesAndOnlyItsRowShows()
    {
        Own(Hero, 14);
        VariableSystem.AddCoins(Price);
        OpenRoster();
        Centre(Hero);
        Press("BtnUpgrade");

        PopupSkillUpgrade popup = roster.popupSkillUpgrade;
        Assert.True(popup.isOpened);
        // The four rows stand for the skills, and level 15 raises just the first, from skill level
        // 1 to 2.
        Assert.Equal(new[] { true, false, false, false }, popup.objItems.Select(r => r.activeSelf));
        Assert.Equal("Level 1", popup.arrTxtFisrt[0].text);
        Assert.Equal("Level 2", popup.arrTxtAfter[0].text);
        Assert.Same(roster.imgSkill1.sprite, popup.arrImgAfter[0].sprite);
        Assert.False(roster.objLstHero.activeSelf);

        // The space after Panel is part of the widget's path and must be kept.
        Widgets.Click("PopupSkillUpgrade/Panel /Content/BtnOk");
        Run(0.7f);
        Assert.False(popup.isOpened);
        Assert.True(roster.objLstHero.activeSelf);
        // Closing has to switch the rows off again, or the next skill popup would show old rows
        // beside its own.
        Assert.All(popup.objItems, r => Assert.False(r.activeSelf));
    }

    [Fact]
    public void AtTheMaximumLevelTheUpgradeGivesWayToTheBreakThrough()
    {
        // Starting at 49 lets a single upgrade reach the top level of 50 through the real button.
        Own(Hero, LevelMax - 1);
        VariableSystem.AddCoins(Price);
        OpenRoster();
        Centre(Hero);
        Press("BtnUpgrade");
        Run(0.7f);

        Assert.Equal(LevelMax, DataCache.arrCharData[Hero].level);
        Assert.False(Shown("BtnUpgrade"));
        Assert.True(Shown("BtnBreakThrough"));
        Assert.Equal("0/" + SoulsPerStep, roster.txtCountSoulBreak.text);
        int coins = VariableSystem.Coins;
        // At the top level the handler must refuse by itself. The coins were read just before, so
        // any charge would show.
        roster._OnClickUpgrade();
        Assert.Equal(LevelMax, DataCache.arrCharData[Hero].level);
        Assert.Equal(coins, VariableSystem.Coins);
    }

    /// <summary>
    /// The rows hold 3 and 2 souls, exactly the price and one short. Success spends all three and
    /// lights one star; refusal keeps the souls and opens the popup instead.
    /// </summary>
    [Theory]
    [InlineData(SoulsPerStep, true)]
    [InlineData(SoulsPerStep - 1, false)]
    public void ABreakThroughTakesTheRanksSouls(int souls, bool breaks)
    {
        Own(Hero, LevelMax);
        VariableSystem.AddSouls(SoulsID.Soul1, souls);
        OpenRoster();
        Centre(Hero);
        Press("BtnBreakThrough");

        Assert.Equal(breaks ? 1 : 0, DataCache.arrCharData[Hero].indexBreakthrough);
        Assert.Equal(breaks ? 1 : 0, SecurePrefs.GetInt(KeyData.Char_IndexBreakthrough_ + Hero, 0));
        Assert.Equal(breaks ? 0 : souls, VariableSystem.GetCountSouls(SoulsID.Soul1));
        Assert.Equal(!breaks, menu.popupNotEnoughSoul.isOpened);
        Assert.Equal(breaks, roster.popupEffStar.isOpened);
        // The lit stars on the carousel entry count the steps done, so one break-through lights
        // one star.
        Assert.Equal(breaks ? 1 : 0, roster.arrItemHeroShop[Hero].arrImgStars.Count(s => s.gameObject.activeSelf));
    }

    [Fact]
    public void TheFirstBreakThroughAwakensTheSkillAndWaitsForOk()
    {
        Own(Hero, LevelMax);
        VariableSystem.AddSouls(SoulsID.Soul1, SoulsPerStep);
        OpenRoster();
        Centre(Hero);
        Press("BtnBreakThrough");
        PopupEffectStar star = roster.popupEffStar;
        Assert.True(star.isUnlockSkill);
        Assert.True(star.objBreakthrough.activeSelf);
        // The awakened skill's own icon, the one its details show.
        Assert.NotNull(star.imgSkill.sprite);
        Assert.Same(HeroInforArt.SpecialSkill(CharacterInfor.instance.imageHeroAndSkills[Hero].TypeSpecialSkill), star.imgSkill.sprite);

        // After 2.6 seconds the unlock part is up without its button, which arrives within one
        // more second. The further 3 seconds show that the popup does not close by itself, as
        // later break-throughs do.
        Run(2.6f);
        Assert.True(star.objUnlock.activeSelf);
        Assert.False(star.objBtnOk.activeSelf);
        Run(1f);
        Assert.True(star.objBtnOk.activeSelf);
        Run(3f);
        Assert.True(star.isOpened);
        Widgets.Click("PopupEffectStar/Unlock/Panel /Content/BtnOk");
        Run(0.7f);
        Assert.False(star.isOpened);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void ALaterBreakThroughClosesByItselfAndAboveTheFifthStepTheStarIsRed(int done, bool red)
    {
        const int ssl = 69;
        // The top level comes from the rank table, with 185 used when the table or the rank's row
        // is missing. The hero has to be at that level for the break-through to be offered.
        Own(ssl, DataCache.lstCharData?.lstCharacterDataByRank.Find(r => r.rank == RankID.SSL)?.levelMax ?? 185, done);
        VariableSystem.AddSouls(SoulsID.Soul10, 12);
        OpenRoster();
        Centre(ssl);
        Press("BtnBreakThrough");
        PopupEffectStar star = roster.popupEffStar;
        Assert.True(star.isOpened);
        Assert.False(star.isUnlockSkill);
        // The step being made is done + 1: with 1 done it is the second and keeps the first
        // colour, with 5 done it is the sixth and takes the second colour.
        Assert.Equal(star.arrSprStars[red ? 1 : 0], star.imgStar.color);

        Run(2.4f);
        Assert.False(star.objUnlock.activeSelf);
        // About 3.2 seconds after the press the popup must be gone without any click, and the
        // unlock part must not have appeared on the way.
        Run(0.8f);
        Assert.False(star.isOpened);
        Assert.Equal(red, roster.arrItemHeroShop[ssl].arrImgStars[0].color != Color.white);
    }

    [Fact]
    public void AtItsRanksLastStepAHeroOffersNoMoreBreakThrough()
    {
        Own(Hero, LevelMax, Steps);
        // Thirty souls rule out a shortage, so the step limit is the one reason left for refusing.
        VariableSystem.AddSouls(SoulsID.Soul1, 30);
        OpenRoster();
        Centre(Hero);
        Assert.False(Shown("BtnBreakThrough"));
        Assert.True(Shown("BtnUpgrade"));
        roster._OnClickBreakThrough();
        Assert.Equal(Steps, DataCache.arrCharData[Hero].indexBreakthrough);
    }

    // A rank without a soul price used to keep the step limit and price of the hero shown before.
    [Fact]
    public void ARankWithNoSoulPriceOffersNoBreakThroughAndNoSoulUnlock()
    {
        Own(Hero, LevelMax);
        Own(4, 1);
        VariableSystem.AddSouls(SoulsID.Soul1, 30);
        VariableSystem.AddSouls(SoulsID.Soul9, 30);
        OpenRoster();
        // Moving to another hero first makes the later centring of hero 0 a real change, which
        // reads the shortened price table.
        Centre(4);
        // Drops the soul prices of the ranks that heroes 0 and 62 belong to. A new array is
        // assigned to this roster, so the old array keeps its entries.
        roster.dataPriceSoulRanks = roster.dataPriceSoulRanks.Where(r => r.rankID is not (RankID.E or RankID.SL)).ToArray();
        Centre(Hero);

        Assert.False(roster.hasSoulPrice);
        Assert.False(Shown("BtnBreakThrough"));
        // The handler is called directly because its button is hidden; the step count and all 30
        // souls must stay as they were.
        roster._OnClickBreakThrough();
        Assert.Equal(0, DataCache.arrCharData[Hero].indexBreakthrough);
        Assert.Equal(30, VariableSystem.GetCountSouls(SoulsID.Soul1));

        // Here the button stays visible but disabled, unlike the break-through button, which
        // disappears.
        Centre(62);
        Assert.True(Shown("BtnUnlockBySoul"));
        Assert.False(Pressable("BtnUnlockBySoul"));
        roster._OnClickUnlock();
        Assert.False(DataCache.arrCharData[62].isUnlock);
        Assert.Equal(30, VariableSystem.GetCountSouls(SoulsID.Soul9));
    }

    [Fact]
    public void TheNextFightFieldsTheUpgradedAndBrokenThroughHero()
    {
        // One level below the top, with coins for exactly one upgrade and souls for exactly one
        // break-through, so both steps have to succeed in this order.
        Own(Hero, LevelMax - 1);
        VariableSystem.AddCoins(Price);
        VariableSystem.AddSouls(SoulsID.Soul1, SoulsPerStep);
        OpenRoster();
        Centre(Hero);
        Press("BtnUpgrade");
        Run(0.8f);
        // Reaching level 50 opens the skill popup, which is dismissed before the break-through
        // button is pressed.
        Widgets.Click("PopupSkillUpgrade/Panel /Content/BtnOk");
        Run(0.7f);
        Press("BtnBreakThrough");
        Run(0.2f);

        FightLaunch.Prepare("mode=story,level=1,hero=0");
        SceneManager.LoadScene(GameplayScene.Name);
        // One frame lets the fight scene start before its GameManager is read.
        host.Frame(Step);
        CharController fighter = GameManager.Instance.charController;
        CharacterData stored = DataCache.arrCharData[Hero];
        Assert.Equal(LevelMax, stored.level);
        Assert.Equal(1, stored.indexBreakthrough);
        // Full health is the base plus the level times the hero's growth factor: at level 50, hp +
        // 50 × factorIncHealth. The break-through adds nothing to it and shows in the use limit
        // below, where entry 0 belongs to the first step.
        Assert.Equal(stored.hp + LevelMax * stored.factorIncHealth, fighter.MaxHp, 1);
        Assert.Equal(GameManager.Instance.dataIngame.dataBreakThrough[0].limitUse, fighter.limitUseBreak);
    }
}

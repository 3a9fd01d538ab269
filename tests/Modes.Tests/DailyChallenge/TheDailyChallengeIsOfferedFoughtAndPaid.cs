using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.DailyChallenge;

/// <summary>
/// The daily challenge from the offer to its pay: the menu offers it once a day from level 6, free
/// first and as the paid replay after a lost free play; accepting opens the hero choice on the
/// player's strongest hero; the fight's result pays the free play's rewards, or the replay's after a
/// bought replay, and a loss offers the replay, which the store stand-in sells and which fights the
/// same challenge again at once. Level 8 is in the first band: free 300 coins and 5 crystals,
/// replay 600 and 10.
/// </summary>
public class TheDailyChallengeIsOfferedFoughtAndPaid : ModesTestBase
{
    private readonly DialogStorePurchases store = new();

    public TheDailyChallengeIsOfferedFoughtAndPaid()
    {
        PlatformServices.Store = store;
        // Not answered yet today.
        SecurePrefs.SetInt(KeyData.keyIsPlayedChallenge, 0);
        Own(3, 53);
    }

    public override void Dispose()
    {
        PlatformServices.Reset();
        base.Dispose();
    }

    private PopupDaillyChallenge Offer => menu.popupDailyChallenge;

    private static Button ButtonIn(Component screen, string name) =>
        screen.GetComponentsInChildren<Button>().First(b => b.name.StartsWith(name, StringComparison.Ordinal));

    /// <summary>The hero choice's Play, the intro and the loading screen, until the fight runs.</summary>
    private static GameManager IntoTheFight()
    {
        ModeRoad.Fight();
        Assert.True(ModeRoad.UntilTheFight());
        return Running(GameManager.Instance);
    }

    private static GameManager Running(GameManager fight)
    {
        Assert.True(Drive.Until(() => fight.isStartMatch, 8f));
        fight.isTesting = true;
        return fight;
    }

    private void Buy()
    {
        Assert.True(store.IsDialogShowing, "The store's dialog did not open.");
        store.Confirm();
        host.Frame(Step);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(5, false)]
    public void TheMenuOffersTheChallengeByItselfFromLevelSix(int levelMax, bool offered)
    {
        StartMenu(levelMax);
        Assert.Equal(offered, Offer.isOpened);
    }

    [Fact]
    public void DismissingCountsAsOfferedAndLeavesTheMenusButtonForLater()
    {
        StartMenu(8);
        Assert.True(Offer.objForFree.activeSelf);
        Assert.False(Offer.objForPay.activeSelf || Offer.labelX2_1.activeSelf);
        Assert.Equal("+300", Offer.txtCoin.text);
        Assert.Equal("5", Offer.txtCoinPvp.text);

        Drive.Click(ButtonIn(Offer, "Danger"));
        Run(0.6f);

        Assert.False(Offer.isOpened);
        Assert.Equal(1, VariableSystem.IsPlayedChallenge);
        Assert.True(menu.formMenu.objBtnDailyChallenge.activeSelf);
        StartMenu(8);
        Assert.False(Offer.isOpened);
    }

    [Fact]
    public void AWonFreePlayPaysTheFreeRewardsAndMarksTheDayWon()
    {
        StartMenu(8);
        Drive.Click(ButtonIn(Offer, "BtnForFree"));
        // The offer's dimmer fades for half a second and takes the clicks until then.
        Run(0.6f);
        Assert.Equal(GameMode.Challenge, VariableSystem.gameMode);
        Assert.Equal(1, VariableSystem.IsPlayedChallenge);
        Assert.True(menu.formSelectHeroStory.isOpened);
        Assert.Equal(VariableSystem.IdHeroStrongestAll, VariableSystem.IDSelected);
        Assert.Equal(53, VariableSystem.IDSelected);

        GameManager fight = IntoTheFight();
        int coins = VariableSystem.Coins, crystals = VariableSystem.CoinPvp;
        ModeRoad.WinTheFight(fight);
        var result = (FormResultChallengeDaily)fight.formResultChallenge;
        Assert.True(Drive.Until(() => result.isOpened, 8f));

        Assert.Equal(coins + 300, VariableSystem.Coins);
        Assert.Equal(crystals + 5, VariableSystem.CoinPvp);
        Assert.Equal(2, VariableSystem.IsPlayedChallenge);
        Assert.True(result.objWin.activeSelf && result.objFrameCoin.activeSelf && result.objFrameCoinPvp.activeSelf);
        Assert.False(result.objLose.activeSelf || result.objImgPopup.activeSelf);
        Assert.Equal("+300", result.txtCoinAdd.text);
        Assert.Equal("+5", result.txtCoinPvpAdd.text);
        Assert.Equal(VariableSystem.CoinPvp.ToString(), result.txtPvpCoin.text);

        Drive.Click(ButtonIn(result, "BtnHome"));
        Assert.True(Drive.Until(() => MenuManager.Instance is not null, 4f));
    }

    [Fact]
    public void ALossOffersTheReplayWhichFightsAgainAndPaysTheReplaysRewards()
    {
        StartMenu(8);
        Drive.Click(ButtonIn(Offer, "BtnForFree"));
        // The offer's dimmer fades for half a second and takes the clicks until then.
        Run(0.6f);
        GameManager fight = IntoTheFight();
        fight.OnLose();
        var result = (FormResultChallengeDaily)fight.formResultChallenge;
        Assert.True(Drive.Until(() => result.isOpened, 8f));

        Assert.True(result.objLose.activeSelf && result.objImgPopup.activeSelf);
        Assert.False(result.objWin.activeSelf || result.objFrameCoin.activeSelf || result.objFrameCoinPvp.activeSelf);
        Assert.Equal("+600", result.txtAddCoinLose.text);
        Assert.Equal("+10", result.txtAddCoinPvpLose.text);
        Assert.False(DailyChallengeData.instance.IsFree);
        Assert.Equal(1, VariableSystem.IsPlayedChallenge);

        int points = VariableSystem.PointBuyIAP;
        Drive.Click(ButtonIn(result, "Buy"));
        Buy();
        Assert.Equal(points + 1, VariableSystem.PointBuyIAP);
        Assert.True(Drive.Until(() => GameManager.Instance is { charController: not null } gm && gm != fight, 6f));
        Assert.Equal(GameMode.Challenge, VariableSystem.gameMode);

        GameManager replay = Running(GameManager.Instance);
        int coins = VariableSystem.Coins, crystals = VariableSystem.CoinPvp;
        ModeRoad.WinTheFight(replay);
        result = (FormResultChallengeDaily)replay.formResultChallenge;
        Assert.True(Drive.Until(() => result.isOpened, 8f));
        Assert.Equal(coins + 600, VariableSystem.Coins);
        Assert.Equal(crystals + 10, VariableSystem.CoinPvp);
        Assert.Equal(2, VariableSystem.IsPlayedChallenge);
    }

    [Fact]
    public void AfterALostFreePlayTheMenuOffersThePaidReplayAndTheStoreStandInSellsIt()
    {
        SecurePrefs.SetBool("keyPlayMatchFree", false);
        StartMenu(8);
        Assert.True(Offer.isOpened);
        Assert.True(Offer.objForPay.activeSelf && Offer.labelX2_1.activeSelf && Offer.labelX2_2.activeSelf);
        Assert.False(Offer.objForFree.activeSelf);
        Assert.Equal("600", Offer.txtCoin.text);
        Assert.Equal("10", Offer.txtCoinPvp.text);

        int points = VariableSystem.PointBuyIAP;
        Drive.Click(ButtonIn(Offer, "Buy"));
        Buy();
        Run(0.6f);

        Assert.Equal(points + 1, VariableSystem.PointBuyIAP);
        Assert.Equal(GameMode.Challenge, VariableSystem.gameMode);
        Assert.True(menu.formSelectHeroStory.isOpened);
        Assert.False(Offer.isOpened);
        Assert.False(DailyChallengeData.instance.IsFree);
    }
}

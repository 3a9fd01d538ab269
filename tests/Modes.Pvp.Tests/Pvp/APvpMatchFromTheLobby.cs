/*
 * Plays PvP matches from the lobby to the result with a made-up opponent, and checks the counters
 * and payments at the end. ToTheHeroChoice covers the shared start: it enters the first league and
 * waits for the search to end. From there the won match goes on through the versus intro, the
 * fight, the result, the gift card and back to a fresh menu, while the lost one stops after the
 * result. The third test takes the connection away before the search. Waits are polled with an
 * upper limit, so a step that never comes fails the test.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Pvp;

/// <summary>
/// Without any user service a PvP match goes the whole way: a league from the lobby, the search, a
/// made-up opponent, the hero choice with its countdown, the bot sized, the versus intro, the
/// fight, its result scored into the league counters and the day's totals, and back to the lobby.
/// </summary>
public class APvpMatchFromTheLobby : PvpTestBase
{
    /// <summary>
    /// Indexes into the hero list, used as a pair: pressing 5 must not select it, pressing 4 must.
    /// </summary>
    private const int Allowed = 4, NotAllowed = 5;

    private FormPvP ToTheHeroChoice()
    {
        Named(0, Allowed, NotAllowed);
        FormPvP lobby = OpenLobby();
        Drive.Click(lobby.arrItemluagues[0].transform);
        Assert.True(lobby.popupFindPlayer.activeSelf);
        Assert.False(lobby.objPopupLuagues.activeSelf);
        // The search has no button to press here; the hero choice must follow by itself within 7.5
        // seconds.
        Assert.True(Drive.Until(() => lobby.objPopupSelectHero.activeSelf, 7.5f));
        return lobby;
    }

    [Fact]
    public void A_won_match_is_sized_fought_scored_and_goes_back_to_the_lobby()
    {
        // The advertisement before the result would take the pointer until it is watched.
        VariableSystem.IsRemoveAds = true;
        FormPvP lobby = ToTheHeroChoice();
        LeagueMatch match = VariableSystem.leagueMatch;
        Assert.False(lobby.popupFindPlayer.activeSelf);
        // The opponent is filled in by stages. Name and country are known after the search, while
        // hero, level and power are checked once the versus screen is open.
        Assert.False(string.IsNullOrEmpty(match.NameBot));
        Assert.InRange(match.IdNationalBot, 0, Countries.Count - 1);
        Assert.Equal(LuagueType.Beginner, match.luagueType);

        Drive.Click(lobby.arrItemPvP[NotAllowed].transform);
        Assert.NotEqual(NotAllowed, lobby.IdSelect);
        Drive.Click(lobby.arrItemPvP[Allowed].transform);
        Assert.Equal(Allowed, lobby.IdSelect);
        Assert.True(Drive.Until(() => menu.formVS.isOpened, 14f));

        Assert.Equal(Allowed, VariableSystem.IDSelected);
        CharacterData bot = DataCache.arrCharData[match.IdBot];
        Assert.True(match.LevelBot >= 0f);
        // The power may exceed the computed top by at most 1, which leaves room for rounding.
        Assert.InRange(match.BpBot, 0, PvpBotSizing.TopPower(bot, VariableSystem.ConvertRankToInt(bot.rank)) + 1);
        Assert.Contains(match.typeOppnent, new[] { TypeOppnent.Weak, TypeOppnent.Strong });

        Assert.True(ModeRoad.UntilTheFight());
        GameManager fight = GameManager.Instance;
        Assert.Equal(GameMode.Pvp, VariableSystem.gameMode);
        Assert.Equal(match.IdBot, fight.enemyController.Id);
        // Read before the win, so that the payment can be checked as a difference of 150.
        int coins = VariableSystem.Coins;
        // Ends the match by hand; OnWin then scores it without a blow being struck.
        fight.isEndMatch = true;
        fight.OnWin();
        var result = (FormResultPvp)fight.formResultPvp;
        Assert.True(Drive.Until(() => result.isOpened, 6f));

        // The league's index is added to the key, so these are the counters of league 0: one
        // played, one won.
        Assert.Equal((1, 1), (SecurePrefs.GetInt(KeyData.keyCountMatchLeague + 0, 0), SecurePrefs.GetInt(KeyData.keyCountMatchWinLeague + 0, 0)));
        // The 10 PvP coins count twice, in the balance and in the day's gift total; the third
        // number is the points. One win in one match gives the 100% below.
        Assert.Equal((10, 10, 5), (VariableSystem.CoinPvp, VariableSystem.CoinPvpGiftInDay, VariableSystem.PointPvp));
        Assert.Equal(coins + 150, VariableSystem.Coins);
        Assert.Equal(("150", "10", "5", "100%"), (result.txtRewardCoinPlayer.text, result.txtPvpCoinPlayer.text, result.txtPvpPointPlayer.text, result.txtWinRatePlayer.text));
        Assert.Equal(match.NameBot, result.txtNameBot.text);
        Assert.Equal(1, recordsSent);
        Assert.True(Drive.Until(() => fight.formGiftCard.isOpened, 1.6f));
        ItemGiftCard card = fight.formGiftCard.arrItemGiftCard[1];
        // The card is pressed after the title has appeared, when the choice is open.
        Assert.True(Drive.Until(() => fight.formGiftCard.objTxtTitle.activeSelf, 8.5f));
        // Taken again because the win has already paid out. A coin card may raise Coins alone,
        // another type CoinPvp alone, each by the value on the card.
        int pvpCoins = VariableSystem.CoinPvp, allCoins = VariableSystem.Coins;
        Drive.Click(card.transform);
        Assert.True(card.isTaken);
        Assert.Equal(card.typeCard == TypeCardGiftBox.Coin ? (pvpCoins, allCoins + card.valueGfit) : (pvpCoins + card.valueGfit, allCoins),
            (VariableSystem.CoinPvp, VariableSystem.Coins));
        Drive.Click(fight.formGiftCard.objBtnOk.transform);
        Drive.Seconds(0.6f);

        Drive.Click(Widgets.ButtonWithText("Continue"));
        // The lobby comes back under a new MenuManager. Comparing with the old one keeps a stale
        // instance from ending the wait, and the field must then be moved to the new one.
        Assert.True(Drive.Until(() => MenuManager.Instance is { } m && m != menu, 4f));
        menu = MenuManager.Instance;
        Assert.True(Drive.Until(() => menu.formPvp.isOpened, 2f));
        Assert.Equal("Wins : 1/10", Lobby.arrItemLeague[0].txtWinRate.text);
    }

    [Fact]
    public void A_lost_match_counts_as_played_and_pays_nothing()
    {
        FormPvP lobby = ToTheHeroChoice();
        // No hero is pressed this time: the countdown has to run out and carry the match on by
        // itself.
        Assert.True(Drive.Until(() => menu.formVS.isOpened, 14f));
        Assert.True(ModeRoad.UntilTheFight());
        GameManager fight = GameManager.Instance;
        fight.isEndMatch = true;
        fight.OnLose();
        var result = (FormResultPvp)fight.formResultPvp;
        Assert.True(Drive.Until(() => result.isOpened, 6f));

        Assert.Equal((1, 0), (SecurePrefs.GetInt(KeyData.keyCountMatchLeague + 0, 0), SecurePrefs.GetInt(KeyData.keyCountMatchWinLeague + 0, 0)));
        Assert.Equal((0, 0), (VariableSystem.CoinPvp, VariableSystem.PointPvp));
        Assert.Equal(("0", "0", "0"), (result.txtRewardCoinPlayer.text, result.txtPvpCoinPlayer.text, result.txtPvpPointPlayer.text));
        League beginner = lobby.arrLeagues[0];
        // The league's coins and points for a match are shown on the bot's side instead.
        Assert.Equal((beginner.giftMatch.giftCoins.ToString(), beginner.giftMatch.PvpPoint.ToString()), (result.txtRewardCoinBot.text, result.txtPvpPoinBot.text));
        Drive.Seconds(2f);
        // After a win the gift card opened within 1.6 seconds, so two seconds are enough to show
        // that it stays away.
        Assert.False(fight.formGiftCard.isOpened);
    }

    [Fact]
    public void Without_a_connection_the_search_stops_on_the_notice_until_a_retry_gets_through()
    {
        online = false;
        Named(0, Allowed);
        FormPvP lobby = OpenLobby();
        Drive.Click(lobby.arrItemluagues[0].transform);
        Assert.True(Drive.Until(() => lobby.popupCheckInternet.activeSelf, 7.6f));
        // The notice must hold the search: three more seconds may not lead to the hero choice.
        Drive.Seconds(3f);
        Assert.False(lobby.objPopupSelectHero.activeSelf);

        // Restored before the press, so that this retry finds a connection.
        online = true;
        Drive.Click(Widgets.ButtonWithText("Retry Now"));
        Assert.True(Drive.Until(() => lobby.objPopupSelectHero.activeSelf, 5f));
    }
}

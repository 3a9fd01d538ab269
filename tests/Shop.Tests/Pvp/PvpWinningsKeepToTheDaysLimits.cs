/*
 * Starts a PvP fight with a chosen league, calls the result screen's _Init as a win and compares
 * the player's balances and day counters before and after. The day counters are static state in
 * VariableSystem, so each test sets them to place the player just under, at or past a limit. Gift
 * cards come up some time after the result, so the card tests wait for them, swap in a deck of
 * their own and then pick. Closing the cards is what carries their PvP coins back to the result's
 * text.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Pvp;

/// <summary>
/// A won PvP match and its gift cards pay PvP coins only up to the day's limit (200, 500 for VIP
/// members) while a coin gift is paid whole as long as the day's coins are under their limit; the
/// result grants once per fight.
/// </summary>
public class PvpWinningsKeepToTheDaysLimits : ShopTestBase
{
    /// <summary>
    /// The league's type and gift are written after Prepare and before the scene loads, so that the
    /// fight starts with the chosen league. One frame then runs before the new GameManager is read.
    /// </summary>
    private GameManager PvpFight(int league = 1)
    {
        VariableSystem.IsRemoveAds = true;
        FightLaunch.Prepare("mode=pvp,hero=0,opponent=9");
        League chosen = GameCatalogue.Current.Leagues[league];
        VariableSystem.leagueMatch.luagueType = chosen.luagueType;
        VariableSystem.leagueMatch.giftMatch = chosen.giftMatch;
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        return GameManager.Instance;
    }

    /// <summary>
    /// This league pays 15, doubled to 30 for a VIP member. With 190 already won, 15 would reach
    /// 205, so 10 is paid; with 480 won as a member, 30 would reach 510, so 20 is paid. At exactly
    /// 200 nothing is left to pay.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 15)]
    [InlineData(false, 190, 10)]
    [InlineData(true, 480, 20)]
    [InlineData(true, 0, 30)]
    [InlineData(false, 200, 0)]
    public void The_pvp_coins_of_a_win_stop_at_the_days_limit(bool vip, int wonToday, int paid)
    {
        VariableSystem.IsVipPvp = vip ? 1 : 0;
        VariableSystem.CoinPvpGiftInDay = wonToday;
        var result = (FormResultPvp)PvpFight(league: 1).formResultPvp;

        result._Init(true);

        Assert.Equal(paid, VariableSystem.CoinPvp);
        Assert.Equal(wonToday + paid, VariableSystem.CoinPvpGiftInDay);
        Assert.Equal(paid.ToString(), result.txtPvpCoinPlayer.text);
        Assert.Equal(vip, result.objLabelX2.activeSelf);
    }

    [Fact]
    public void A_coin_gift_is_paid_whole_under_the_limit_and_not_at_all_past_it()
    {
        // Starting 100 below the limit lets the gift cross it. The first win still pays the gift
        // in full, which leaves the counter above the limit, and only the next win pays nothing.
        VariableSystem.CoinNormalGiftInPvp = FormResultPvp.CoinLimit - 100;
        GameManager fight = PvpFight(league: 1);
        var result = (FormResultPvp)fight.formResultPvp;
        int gift = VariableSystem.leagueMatch.giftMatch.giftCoins;
        // Read once the fight has started: only what the result pays is counted.
        int coins = VariableSystem.Coins;

        result._Init(true);
        Assert.Equal(coins + gift, VariableSystem.Coins);
        Assert.True(VariableSystem.CoinNormalGiftInPvp > FormResultPvp.CoinLimit);

        // A new fight is needed here, because a second _Init on the same screen would pay nothing
        // whatever the counters say.
        var next = (FormResultPvp)PvpFight(league: 1).formResultPvp;
        coins = VariableSystem.Coins;
        next._Init(true);
        Assert.Equal(coins, VariableSystem.Coins);
        Assert.Equal("0", next.txtRewardCoinPlayer.text);
        // PvP coins have a counter of their own, so reaching the limit on normal coins doesn't
        // stop them.
        Assert.NotEqual(0, VariableSystem.CoinPvp);
    }

    [Fact]
    public void A_second_result_on_the_same_screen_grants_nothing_and_shows_0_percent()
    {
        var result = (FormResultPvp)PvpFight().formResultPvp;
        result._Init(true);
        // Both values are read after the first result, so any change seen later comes from the
        // second one. The suffix 1 selects the count of the league this fight was started with.
        int pvp = VariableSystem.CoinPvp, played = SecurePrefs.GetInt(KeyData.keyCountMatchLeague + 1, 0);

        result._Init(true);

        Assert.Equal(pvp, VariableSystem.CoinPvp);
        Assert.Equal(played, SecurePrefs.GetInt(KeyData.keyCountMatchLeague + 1, 0));
        Assert.Equal("0%", result.txtWinRatePlayer.text);
    }

    [Fact]
    public void A_pvp_coin_card_pays_what_is_left_under_the_limit_and_the_result_shows_it()
    {
        GameManager fight = PvpFight(league: 0);
        var result = (FormResultPvp)fight.formResultPvp;
        result._Init(true);
        // Set after the result has paid, so the match's own coins don't use up the limit. Of the
        // card's 50 only 200 - 180 = 20 can still be paid.
        VariableSystem.CoinPvpGiftInDay = 180;
        int pvp = VariableSystem.CoinPvp;
        FormGiftCard cards = fight.formGiftCard;
        Assert.True(Drive.Until(() => cards.isOpened, 1.6f));
        // A deck of one card with the full share makes the pick certain.
        cards.arrGiftCard.Clear();
        cards.arrGiftCard.Add(new GiftCard { typeCard = TypeCardGiftBox.PvpCoin, value = 50, percent = 100 });
        cards.arrPercentRd = new[] { 1f };

        cards._OnGetGift(0);

        Assert.Equal(pvp + 20, VariableSystem.CoinPvp);
        Assert.Equal(200, VariableSystem.CoinPvpGiftInDay);
        Assert.Equal(20, cards.coinPvpAdd);
        // The card's face keeps its value of 50, while coinPvpAdd holds the 20 really paid. The
        // result adds that 20 to the match's gift once the cards close.
        Assert.Equal("50", cards.arrItemGiftCard[0].txtGift.text);
        cards.Close();
        int expected = VariableSystem.leagueMatch.giftMatch.giftPvpCoins + 20;
        Assert.Equal(expected.ToString(), result.txtPvpCoinPlayer.text);
    }

    [Fact]
    public void Cards_that_paid_only_coins_leave_the_results_pvp_coins_as_they_were()
    {
        GameManager fight = PvpFight(league: 0);
        var result = (FormResultPvp)fight.formResultPvp;
        result._Init(true);
        string shown = result.txtPvpCoinPlayer.text;
        FormGiftCard cards = fight.formGiftCard;
        Assert.True(Drive.Until(() => cards.isOpened, 1.6f));
        cards.arrGiftCard.Clear();
        cards.arrGiftCard.Add(new GiftCard { typeCard = TypeCardGiftBox.Coin, value = 120, percent = 100 });
        cards.arrPercentRd = new[] { 1f };
        int coins = VariableSystem.Coins;

        cards._OnGetGift(2);
        cards.Close();

        Assert.Equal(coins + 120, VariableSystem.Coins);
        Assert.Equal(shown, result.txtPvpCoinPlayer.text);
    }

    [Fact]
    public void At_the_limit_no_cards_are_offered()
    {
        VariableSystem.CoinPvpGiftInDay = 200;
        GameManager fight = PvpFight(league: 0);
        ((FormResultPvp)fight.formResultPvp)._Init(true);
        // The other tests find the cards open within 1.6 seconds, so 2 seconds is long enough to
        // see that they stay away.
        Drive.Seconds(2f);
        Assert.False(fight.formGiftCard.isOpened);
    }

    /// <summary>
    /// The larger share is taken about 70% of the time and the smaller about 30%. Equal shares
    /// favour the first card, which is why 40 against 40 gives 0.7 and not 0.5.
    /// </summary>
    [Theory]
    [InlineData(40f, 40f, 0.7f)]
    [InlineData(20f, 50f, 0.3f)]
    [InlineData(50f, 20f, 0.7f)]
    public void The_second_pick_favours_the_card_with_the_larger_share(float first, float second, float firstShare)
    {
        GameManager fight = PvpFight(league: 0);
        FormGiftCard cards = fight.formGiftCard;
        int firstTaken = 0;
        const int Rounds = 400;
        for (int i = 0; i < Rounds; i++)
        {
            // A pick changes the deck and the slot, so the state, both cards and the taken mark
            // are put back each round. The values 1 and 2 only serve to tell which card was given.
            cards.sttGiftRate = 1;
            cards.arrGiftCard.Clear();
            cards.arrGiftCard.Add(new GiftCard { typeCard = TypeCardGiftBox.Coin, value = 1, percent = first });
            cards.arrGiftCard.Add(new GiftCard { typeCard = TypeCardGiftBox.Coin, value = 2, percent = second });
            cards.arrItemGiftCard[1].isTaken = false;
            cards._OnGetGift(1);
            if (cards.arrItemGiftCard[1].valueGfit == 1) firstTaken++;
        }
        // Over 400 rounds the standard deviation of a 0.7 share is about 0.023, so a margin of
        // 0.08 leaves room for chance and still tells 0.7 from 0.5.
        Assert.InRange(firstTaken / (float)Rounds, firstShare - 0.08f, firstShare + 0.08f);
    }
}

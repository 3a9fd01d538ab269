/*
 * Checks the soul offer inside a tower fight: how its amounts and prices come about, what each
 * purchase takes and grants, and when it opens and closes. HeldFloor sets up nearly every case: it
 * starts a tower fight, halts it and fixes the strongest hero, his souls and the unit prices.
 * Tests then call GenPackSoul alone for the pack sums, or _Init for the whole offer. Balances and
 * souls live in the static VariableSystem, so each test sets the ones it relies on.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Tower;

/// <summary>
/// The tower's in-battle soul offer: the souls the strongest hero's next break-through needs, for
/// coins, for PvP coins and as a store pack of two and a half times its souls, each bought once;
/// short of money the fight's shop opens and nothing is taken; closing it restarts the halted
/// floor through the countdown. Every tenth floor start that is no item floor opens it half of
/// the time.
/// </summary>
public class TheSoulOfferSellsTheStrongestHerosSouls : ResultsTestBase
{
    private FormShopSpecial Offer => (FormShopSpecial)fight.formShopSpecial;

    /// <summary>A tower floor held before it begins, the strongest hero of rank E (Soul1, 3 a break-through) at step 0.</summary>
    private FormShopSpecial HeldFloor(int soulsHeld = 0)
    {
        Fight("mode=tower,floor=2");
        Assert.True(Drive.Until(() => fight.isStartMatch, 8f));
        // Both flags are cleared only once the floor has really begun; cleared earlier, the start
        // would set them again.
        fight.isStartMatch = fight.isRunningTime = false;
        VariableSystem.IdHeroStrongestAll = 0;
        VariableSystem.RankHeroStrongest = RankID.E;
        DataCache.arrCharData[0].indexBreakthrough = 0;
        // AddSouls takes a difference, so the souls already held are subtracted to end at exactly
        // soulsHeld.
        VariableSystem.AddSouls(SoulsID.Soul1, soulsHeld - VariableSystem.GetCountSouls(SoulsID.Soul1));
        // Unit prices ending in a half make the rounding visible: 3 souls cost 37.5 coins, charged
        // as 38, while 1 soul costs 12.5, charged as 12.
        Offer.arrDataPrice = new[] { new DataPriceSpecial { soulID = SoulsID.Soul1, priceCoin = 12.5f, priceCoinPvp = 2.5f } };
        return Offer;
    }

    /// <summary>
    /// Puts 99 souls of another kind first, so code that took the first row instead of the one
    /// matching soulsID would give a wrong amount.
    /// </summary>
    private static SoulPackData Pack(int product, params int[] soul1)
    {
        var souls = soul1.Select(v => new ItemSoulPack { soulId = SoulsID.Soul1, value = v }).ToList();
        souls.Insert(0, new ItemSoulPack { soulId = SoulsID.Soul2, value = 99 });
        return new SoulPackData { keyPrice = IAP_Product.ybn_isotopepack1 + product, arrItemSoulPack = souls.ToArray() };
    }

    /// <summary>
    /// Single throws unless exactly one entry has this kind, so a doubled or missing entry fails at
    /// once.
    /// </summary>
    private static ItemShopSpecial Entry(FormShopSpecial offer, TypeUnlock kind) => offer.arrItemShopSpecial.Single(e => e._typeAdd == kind);

    /// <summary>Presses the entry's buy button, then lets the souls popup that lies over the offer close itself.</summary>
    private void Buy(ItemShopSpecial entry, bool waitForPopup = true)
    {
        Drive.Click(entry.GetComponentsInChildren<Button>(true)[0].transform);
        if (waitForPopup) Seconds(PopupGetCoin.ShowSeconds + 0.2f);
    }

    /// <summary>
    /// Halves go to the even neighbour: 5 souls give 12.5 and so 12, 3 give 7.5 and so 8, 1 gives
    /// 2.5 and so 2.
    /// </summary>
    [Theory]
    [InlineData(5, 12)]
    [InlineData(3, 8)]
    [InlineData(1, 2)]
    [InlineData(10, 25)]
    public void APackGrantsTwoAndAHalfTimesItsSoulsRoundedHalfToEven(int inPack, int granted)
    {
        FormShopSpecial offer = HeldFloor();
        offer.soulsPackData = new[] { Pack(0, inPack) };
        offer.soulsID = SoulsID.Soul1;
        offer.countSoulNeed = inPack;
        offer.GenPackSoul();
        Assert.Equal(granted, offer.soulsPackAdd);
    }

    /// <summary>
    /// A need of 15 takes the pack of 20, and a need of exactly 20 takes it too. No pack covers 60,
    /// so the choice falls back to the smallest, 10, which grants 25.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 50)]
    [InlineData(60, 0, 25)]
    [InlineData(20, 1, 50)]
    public void TheLeastPackCoveringTheNeedIsOfferedElseTheSmallestBelowIt(int need, int pack, int granted)
    {
        FormShopSpecial offer = HeldFloor();
        offer.soulsPackData = new[] { Pack(0, 10), Pack(1, 20), Pack(2, 50) };
        offer.soulsID = SoulsID.Soul1;
        offer.countSoulNeed = need;
        offer.GenPackSoul();
        Assert.Same(offer.soulsPackData[pack], offer.soulsPackCurrent);
        Assert.Equal(granted, offer.soulsPackAdd);
    }

    /// <summary>
    /// The break-through needs 3 souls. Holding 2 leaves 1 to offer, for 12 coins or 2 PvP coins;
    /// holding 3 or 7 leaves nothing lacking, so a whole 3 is offered again, for 38 or 8.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 38, 8)]
    [InlineData(2, 1, 12, 2)]
    [InlineData(3, 3, 38, 8)]
    [InlineData(7, 3, 38, 8)]
    public void TheOfferIsWhatTheNextBreakThroughLacksOrAWholeOneWhenEnoughIsHeld(int held, int offered, int coins, int pvp)
    {
        FormShopSpecial offer = HeldFloor(held);
        offer._Init();
        Seconds(0.5f);
        Assert.True(offer.isOpened);
        Assert.Equal(SoulsID.Soul1, offer.soulsID);
        Assert.Equal(offered, offer.countSoulNeed);
        Assert.Equal(coins, Entry(offer, TypeUnlock.Coin).price);
        Assert.Equal(pvp, Entry(offer, TypeUnlock.CoinPvp).price);
        Assert.Equal("+" + offered, Entry(offer, TypeUnlock.Coin).txtCount.text);
        Assert.Equal(coins.ToString(), Entry(offer, TypeUnlock.Coin).txtPrice.text);
    }

    [Fact]
    public void WithoutARankRowForTheHeroTheEntriesOfferNothingForNothing()
    {
        FormShopSpecial offer = HeldFloor();
        // No rank row exists for step 99, so the need is 0 and both prices follow it down to 0.
        DataCache.arrCharData[0].indexBreakthrough = 99;
        offer._Init();
        Assert.Equal(0, offer.countSoulNeed);
        Assert.Equal(0, Entry(offer, TypeUnlock.Coin).price);
        Assert.Equal(0, Entry(offer, TypeUnlock.CoinPvp).price);
    }

    [Fact]
    public void EachEntrySellsOnceAndTheThirdPurchaseShowsTheBoughtAllText()
    {
        FormShopSpecial offer = HeldFloor();
        VariableSystem.Coins = 1000;
        VariableSystem.CoinPvp = 100;
        offer._Init();
        Seconds(0.5f);
        // Kept before buying, so that the later sums compare with the amount the offer showed on
        // opening.
        int pack = offer.soulsPackAdd;
        Assert.True(pack > 0);

        // No waiting here, because the popup has to be seen while it is still open; the wait
        // follows after its amount is checked.
        Buy(Entry(offer, TypeUnlock.Coin), waitForPopup: false);
        Assert.Equal(1000 - 38, VariableSystem.Coins);
        Assert.Equal(3, VariableSystem.GetCountSouls(SoulsID.Soul1));
        Assert.True(fight.popupGetSouls.isOpened);
        Assert.Equal(3, fight.popupGetSouls.coinAdd);
        Seconds(PopupGetCoin.ShowSeconds + 0.2f);
        Buy(Entry(offer, TypeUnlock.CoinPvp));
        Assert.Equal(100 - 8, VariableSystem.CoinPvp);
        Assert.Equal(6, VariableSystem.GetCountSouls(SoulsID.Soul1));
        Assert.True(offer.objTxtTitle.activeSelf);
        Assert.False(offer.objTxtBoughtAll.activeSelf);

        Buy(Entry(offer, TypeUnlock.IAP), waitForPopup: false);
        // The store purchase grants its souls only once it is confirmed, unlike the two coin
        // entries, which pay out on the click.
        ConfirmPurchase();
        Assert.Equal(6 + pack, VariableSystem.GetCountSouls(SoulsID.Soul1));
        Assert.Equal(pack, fight.popupGetSouls.coinAdd);
        Assert.All(offer.arrItemShopSpecial, e => Assert.False(e.gameObject.activeSelf));
        Assert.False(offer.objTxtTitle.activeSelf);
        Assert.True(offer.objTxtBoughtAll.activeSelf);
    }

    [Theory]
    [InlineData(TypeUnlock.Coin, FormShop.TabCoins)]
    [InlineData(TypeUnlock.CoinPvp, FormShop.TabCrystals)]
    public void ShortOfMoneyTheFightsShopOpensOnItsTabAndNothingIsTaken(TypeUnlock kind, int tab)
    {
        FormShopSpecial offer = HeldFloor();
        // Each balance is one short of its price of 38 or 8, the closest case that must still be
        // refused.
        VariableSystem.Coins = 37;
        VariableSystem.CoinPvp = 7;
        offer._Init();
        Seconds(0.5f);
        Buy(Entry(offer, kind), waitForPopup: false);
        Seconds(0.5f);

        Assert.True(fight.formShop.isOpened);
        Assert.True(fight.formShop.Coin_Crystal_Deal[tab].activeSelf);
        Assert.Equal((37, 7, 0), (VariableSystem.Coins, VariableSystem.CoinPvp, VariableSystem.GetCountSouls(SoulsID.Soul1)));
        Assert.True(offer.isOpened);
        Assert.True(Entry(offer, kind).gameObject.activeSelf);

        // Topped up in the shop, the offer still sells.
        fight.formShop.Close();
        // Now exactly the price, which must be enough.
        VariableSystem.Coins = 38;
        VariableSystem.CoinPvp = 8;
        Buy(Entry(offer, kind));
        Assert.Equal(3, VariableSystem.GetCountSouls(SoulsID.Soul1));
    }

    [Fact]
    public void ClosingTheOfferRestartsTheHeldFloorThroughTheCountdown()
    {
        FormShopSpecial offer = HeldFloor();
        offer._Init();
        Seconds(0.5f);
        offer.Close();
        Seconds(0.5f);
        Assert.True(fight.imgCountdown.gameObject.activeSelf);
        // Closing only starts the countdown; the floor must not run until that has finished, which
        // the next line waits for.
        Assert.False(fight.isStartMatch);
        Assert.True(Drive.Until(() => fight.isStartMatch && fight.isRunningTime, 4f));
    }

    /// <summary>
    /// Since the choice is random, the test counts over 40 tries. Half of them would be 20, and the
    /// range of 8 to 32 is wide enough that chance will hardly ever break it.
    /// </summary>
    [Fact]
    public void EveryTenthFloorStartThatIsNoItemFloorOpensTheOfferHalfOfTheTime()
    {
        HeldFloor();
        var step = (PopupSelectItem)fight.popupSelectItem;
        int opened = 0;
        const int Tries = 40;
        for (int i = 0; i < Tries; i++)
        {
            // Floor 2 is no item floor, and a count of 9 makes the next start the tenth, so each
            // try meets the conditions for the offer afresh.
            DataTowerMode.instance.floorCurrent = 2;
            step.countMatch = 9;
            fight.isStartMatch = false;
            step._Init();
            // Exactly one of the two must hold: either the offer is open and the floor waits, or
            // the floor has started.
            Assert.NotEqual(Offer.isOpened, fight.isStartMatch);
            if (!Offer.isOpened) continue;
            opened++;
            Offer.Close();
            // Closing the offer sets off the countdown; it is hidden here so that it does not
            // carry over into the next try.
            fight.imgCountdown.gameObject.SetActive(false);
            Seconds(0.6f);
        }
        Assert.InRange(opened, 8, Tries - 8);

        // Other floor starts never open it.
        step.countMatch = 10;
        fight.isStartMatch = false;
        step._Init();
        Assert.False(Offer.isOpened);
        Assert.True(fight.isStartMatch);
    }
}

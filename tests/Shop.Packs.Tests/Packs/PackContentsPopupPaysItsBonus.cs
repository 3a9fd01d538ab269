/*
 * Opens the pack contents popup directly with _Init and measures its coin gifts as the change in
 * the player's coins. Menu from the base class must come first: it builds the popup and starts
 * catching the coin flows in resources. Time passes only through Run, so each check falls at a
 * chosen moment before or after the gift is paid.
 */
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Shop.Tests.Packs;

/// <summary>
/// The contents popup of the seasonal pack opens a gift of 25,000 to 34,999 coins 2.5 s in, and
/// the OK button waits for it; a popup closed before then still pays the gift, once.
/// </summary>
public class PackContentsPopupPaysItsBonus : PackTestBase
{
    [Fact]
    public void TheSeasonalGiftPaysAfterTwoAndAHalfSecondsAndTheOkWaitsForIt()
    {
        Menu();
        int coins = VariableSystem.Coins;
        Contents._Init(PACK.Pack2);
        Assert.False(Contents.btnOk.activeSelf);
        Assert.True(Contents.objNoel.activeSelf);

        // The checks fall at 2.3 s, just before the gift, at 2.7 s, just after it, and at 3.8 s,
        // when the button must be there.
        Run(2.3f);
        Assert.Equal(coins, VariableSystem.Coins);
        Run(0.4f);
        int gift = VariableSystem.Coins - coins;
        Assert.InRange(gift, PopupGiftPack.BonusLowest, PopupGiftPack.BonusAbove - 1);
        Assert.Equal("+" + gift, Contents.txtCoinNoel.text);
        Run(1.1f);
        Assert.True(Contents.btnOk.activeSelf);
        Assert.Equal(new[] { "source eastereggnoel " + gift }, resources);
    }

    [Fact]
    public void AGiftIsPaidOnceWhenItsPopupClosesEarly()
    {
        Menu();
        int coins = VariableSystem.Coins;
        Contents._Init(PACK.Pack2);
        Run(0.5f);
        Contents.Close();
        // Runs past the moment the gift would have opened. A second payment would bring at least
        // 50,000 coins, beyond the range checked below.
        Run(4f);
        int gift = VariableSystem.Coins - coins;
        Assert.InRange(gift, PopupGiftPack.BonusLowest, PopupGiftPack.BonusAbove - 1);
        Assert.False(Contents.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(PACK.Pack9, 0, 1)]
    [InlineData(PACK.Pack10, 0, 1)]
    [InlineData(PACK.Pack2, 1, 2)]
    [InlineData(PACK.Pack5, 0, 1)]
    public void TheCoinGiftForEveryPackGivesOneDrawAndTheSeasonalPackTwo(PACK pack, int withoutSwitch, int withSwitch)
    {
        Menu();
        Assert.Equal(withoutSwitch, Draws(pack, everyPack: false));
        Assert.Equal(withSwitch, Draws(pack, everyPack: true));
    }

    /// <summary>
    /// Counts the gifts of one opening from the coins gained, read afresh so that an earlier
    /// opening does not count.
    /// </summary>
    private int Draws(PACK pack, bool everyPack)
    {
        Contents.isRandomcoinPack = everyPack;
        int coins = VariableSystem.Coins;
        Contents._Init(pack);
        Run(4f);
        Contents.Close();
        Run(1f);
        int gained = VariableSystem.Coins - coins;
        // Whole division recovers the count for up to two gifts: one gives 25,000 to 34,999, two
        // give 50,000 to 69,998, and no gain gives 0.
        int draws = gained / PopupGiftPack.BonusLowest;
        Assert.InRange(gained, draws * PopupGiftPack.BonusLowest, draws * (PopupGiftPack.BonusAbove - 1));
        return draws;
    }
}

/*
 * Plays pack purchases through the running menu and a test store, then compares coins, heroes,
 * bought marks and open popups with values read beforehand. Each test calls Menu() first, since
 * List, Pack and Contents belong to the scene it starts, and takes its baselines before buying.
 * The path runs from the list to the pack popup, the store's confirmation, the grant and the
 * contents popup. Some tests call Init or BuySuccessful directly to reach states that a normal
 * purchase would not.
 */
using Skirmora.Engine;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Packs;

/// <summary>
/// A pack bought from the list pays exactly its catalogue row once (coins, heroes raised to their
/// level, the forever flags), shows its contents, leaves the list for good and closes its popup.
/// </summary>
public class PacksAreSoldOnceWithTheirContents : PackTestBase
{
    [Fact]
    public void BuyingAPackPaysItsCoinsAndHeroesShowsThemAndTakesItOffTheList()
    {
        Menu();
        int coins = VariableSystem.Coins;
        // Hero 17 is already owned above the pack's level: it keeps its level and is not logged again.
        CharacterData owned = Hero(17);
        owned.isUnlock = true;
        owned.level = 30;
        DataCache.SaveDataChar();
        int points = VariableSystem.PointBuyIAP;

        OpenPack(PACK.Pack4);
        BuyShownPack();

        Assert.Equal(coins + 250_000, VariableSystem.Coins);
        Assert.True(Hero(16).isUnlock);
        Assert.Equal(15, Hero(16).level);
        Assert.Equal(30, Hero(17).level);
        Assert.Equal(1, VariableSystem.Pack4);
        Assert.Equal(new[] { "source buypack 250000" }, resources);
        Assert.True(VariableSystem.PointBuyIAP > points);
        Assert.True(Contents.isOpened);
        // "i &&" skips empty picture slots before their gameObject is read. Hero 17 still counts
        // among the three pictures although the player already owned it.
        Assert.True(Contents.imgAvtChar2.Count(i => i && i.gameObject.activeSelf) == 3, "coins and two heroes are shown");
        // The list is zero-based, so index 3 is the entry of Pack4.
        Assert.False(List.arrPacks[3].activeSelf);

        Run(0.5f);
        Assert.False(Pack.gameObject.activeSelf, "the pack popup closes after its grant");
        Assert.Equal(VariableSystem.DayOfYear, VariableSystem.DayOfYearPack);

        // A second report of the same purchase (the popup now closed) is not granted again by sight.
        Facade.PurchaseItem(IAP_Product.ybn_redblue);
        // The first frame lets the request reach the store, Confirm answers it, and the second
        // frame delivers the result; the total must still show one payment of 250,000.
        host.Frame(Step);
        store.Confirm();
        host.Frame(Step);
        Assert.Equal(coins + 250_000, VariableSystem.Coins);
    }

    [Theory]
    [InlineData(PACK.Pack9, IAP_Product.ybn_doublecoin)]
    [InlineData(PACK.Pack10, IAP_Product.ybn_removeads)]
    public void TheForeverPacksSetTheirFlagAndNothingElse(PACK pack, IAP_Product product)
    {
        Menu();
        int coins = VariableSystem.Coins;
        OpenPack(pack);
        // Ties the popup's price label to the expected product before buying, so a flag set by
        // another product cannot pass. The search includes inactive children.
        Assert.Contains(product.ToString(), Pack.ViewOf(pack).GetComponentInChildren<Game.Core.LocalizePrice>(true).idProduct.ToString());
        BuyShownPack();

        // Both flags are checked in both rows: Pack9 must leave IsRemoveAds false, and Pack10 must
        // leave IsDoubleCoin false.
        Assert.Equal(pack == PACK.Pack9, VariableSystem.IsDoubleCoin);
        Assert.Equal(pack == PACK.Pack10, VariableSystem.IsRemoveAds);
        Assert.Equal(coins, VariableSystem.Coins);
        Assert.Equal(1, FormSelectPack.BoughtMark(pack));
        Assert.True(Contents.isOpened);
    }

    [Fact]
    public void AMarkOtherThanOneKeepsAPackListedAndAnEmptyListSaysMoreAreComing()
    {
        VariableSystem.Pack3 = 2;
        Menu();
        OpenList();
        Assert.True(List.arrPacks[2].activeSelf);
        Assert.False(List.objTxtCommingSoon.activeSelf);
        List.Close();
        Run(1f);

        foreach (PACK pack in UIPack.ListedPacks) MarkBought(pack);
        OpenList();
        Assert.All(List.arrPacks, entry => Assert.False(entry.activeSelf));
        Assert.True(List.objTxtCommingSoon.activeSelf);
    }

    [Fact]
    public void APackMissingFromTheCatalogueShowsNothingOfTheLastPackAndIsNotSold()
    {
        Menu();
        // Pack5 comes first so that its 400,000 coins are there to leak into the next Init if that
        // did not reset them.
        OpenPack(PACK.Pack5);
        Assert.Equal(400_000, Pack.coinAdd);
        Pack.GiftPacks = Pack.GiftPacks.Where(p => p.Type != PACK.Pack6).ToArray();

        Pack.Init(PACK.Pack6);
        Assert.Equal(0, Pack.coinAdd);
        Assert.Empty(Pack.gifts);
        Assert.False(Pack.hasContents);
        Drive.Click(Pack.ViewOf(PACK.Pack6).transform.Find("BtnBuy"));
        host.Frame(Step);
        Assert.False(store.IsDialogShowing, "a pack without contents is not offered to the store");

        int coins = VariableSystem.Coins;
        // Calls the grant without the store, so the grant itself has to refuse an empty pack and
        // leave its mark at 0.
        Pack.BuySuccessful();
        Assert.Equal(coins, VariableSystem.Coins);
        Assert.Equal(0, VariableSystem.Pack6);
    }

    [Fact]
    public void TheFirstOfTwoRowsOfOnePackHolds()
    {
        Menu();
        Pack.GiftPacks = new[]
        {
            new GiftPack { Type = PACK.Pack1, Coin = 7 },
            new GiftPack { Type = PACK.Pack1, Coin = 9 },
        };
        Pack.Init(PACK.Pack1);
        // Taking the last row would give 9, and adding both would give 16.
        Assert.Equal(7, Pack.coinAdd);
    }

    [Fact]
    public void AGrantWhileTheListIsClosedLeavesItToTheNextOpening()
    {
        Menu();
        OpenPack(PACK.Pack1);
        // Only the list closes; the pack popup stays up, so the purchase can still be made from
        // it.
        List.Close();
        Run(1f);
        BuyShownPack();
        Assert.True(List.arrPacks[0].activeSelf, "the closed list is not refreshed");
        Drive.Click(Contents.btnOk.transform);
        Run(1f);
        OpenList();
        Assert.False(List.arrPacks[0].activeSelf);
    }

    private static void MarkBought(PACK pack)
    {
        // The key number counts from Pack1, so Pack4 gives "keyPack4". This relies on the numbered
        // packs having consecutive enum values; Thanos has its own property.
        if (pack == PACK.Thanos) VariableSystem.PackThanos = 1;
        else SecurePrefs.SetInt("keyPack" + (pack - PACK.Pack1 + 1), 1);
    }
}

/*
 * Tests DataTowerMode, which works out a tower floor's boss and rewards and draws the support
 * items offered during a run. The constructor starts a host, creates the component and loads the
 * test catalogue; the Floor helper then stores a floor number and calls _Init, which fills the
 * tower's public fields. Whether the menu is loaded changes how souls are counted, so the helper
 * sets that as well. Floors counted once are remembered in SecurePrefs, which is why a repeat
 * visit in the same test pays less. The item tests work on the weight table arrProps, where a
 * weight of 0 takes an item out of the draw.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The power-challenge tower: each floor's boss, coins and souls, and the support-item draws.</summary>
public class TowerState : StateTestBase
{
    private readonly DataTowerMode tower;

    public TowerState()
    {
        StartHost();
        tower = new GameObject("Tower").AddComponent<DataTowerMode>();
        // Bases of the test catalogue: health 1000, damage 50, energy 100, speed 10.
        tower.LoadCatalogue(TowerCatalogue.Load(FixtureCatalogue));
        MenuSceneLink.IsMenuLoaded = () => true;
    }

    /// <summary>
    /// Sets up a floor in the order _Init needs: the menu answer and the stored floor come first,
    /// because _Init reads them. Passing false keeps the given floor, where entering from the menu
    /// would move it to a tenth floor.
    /// </summary>
    private void Floor(int floor, bool inMenu = true)
    {
        MenuSceneLink.IsMenuLoaded = () => inMenu;
        VariableSystem.IndexFloorPowerChallenge = floor;
        tower._Init(false);
    }

    // Values that follow from the floor formulas in single precision with the test catalogue's bases.
    [Theory]
    //          floor  boss                        health      damage   energy  speed  coins   coins 1..floor
    [InlineData(1,     EnemyID.VenomOriginal,      1000L,      50,      100f,   10f,   200,    200)]
    [InlineData(2,     EnemyID.JokerOriginal,      1500L,      75,      100f,   12f,   230,    430)]
    [InlineData(3,     EnemyID.Steppenwolf,        2550L,      108,     100f,   12f,   264,    694)]
    [InlineData(4,     EnemyID.VenomOriginal,      4075L,      149,     100f,   12f,   304,    998)]
    [InlineData(10,    EnemyID.VenomOriginal,      23002L,     562,     100f,   12f,   703,    4057)]
    [InlineData(29,    EnemyID.JokerOriginal,      331604L,    5126,    100f,   12f,   9990,   75272)]
    [InlineData(30,    EnemyID.Steppenwolf,        363802L,    5553,    100f,   12f,   10000,  85272)]
    [InlineData(49,    EnemyID.VenomOriginal,      1413207L,   18396,   100f,   12f,   10000,  275272)]
    [InlineData(50,    EnemyID.JokerOriginal,      1637924L,   19368,   600f,   12.5f, 10000,  285272)]
    [InlineData(100,   EnemyID.VenomOriginal,      14799267L,  120861,  1100f,  15f,   10000,  785272)]
    [InlineData(180,   EnemyID.Steppenwolf,        146107008L, 622602,  1600f,  19f,   10000,  1585272)]
    [InlineData(181,   EnemyID.VenomOriginal,      148560624L, 632538,  1600f,  19f,   10000,  1595272)]
    public void EachFloorHasItsBossAndCoins(int floor, EnemyID boss, long health, int damage, float energy,
        float speed, int coins, int coinsAll)
    {
        // The bosses repeat every three floors: 1, 4 and 10 share one, as do 2, 29 and 50. The
        // early coins fit a rise of 15 percent on the previous floor's rounded amount: 200, 230,
        // 264 from 264.5, then 304 from 303.6. From floor 30 the rows show 10000, so the total
        // goes from 85272 at floor 30 to 275272 at floor 49, 19 floors later.
        Floor(floor);

        Assert.Equal(floor, tower.floorCurrent);
        Assert.Equal(boss, tower.enemyID);
        Assert.Equal(health, tower.hpCurrent);
        Assert.Equal(damage, tower.atkCurrent);
        Assert.Equal(energy, tower.kiCurrent);
        Assert.Equal(speed, tower.speedCurrent);
        Assert.Equal(coins, tower.coinInFloors);
        Assert.Equal(coinsAll, tower.coinGiftsAll);
    }

    /// <summary>
    /// The record is what counts when entering from the menu and the current floor otherwise, so
    /// each row breaks the one that its path uses. HighestFloor + 1 is the first value past the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(true, int.MaxValue, 5)]
    [InlineData(false, 5, int.MaxValue)]
    [InlineData(false, DataTowerMode.HighestFloor + 1, DataTowerMode.HighestFloor + 1)]
    public void AStoredFloorBeyondAnyClimbStartsTheTowerAgain(bool fromMenu, int saved, int current)
    {
        VariableSystem.IndexFloorSaved = saved;
        VariableSystem.IndexFloorPowerChallenge = current;

        tower._Init(fromMenu);

        Assert.InRange(tower.floorCurrent, 0, 10);
        // The fallback of -1 lies outside the range, so a missing key fails too: the corrected
        // floor must be in the store as well as in the component.
        Assert.InRange(SecurePrefs.GetInt(KeyData.keyFloorSave, -1), 0, 10);
        Assert.InRange(SecurePrefs.GetInt(KeyData.keyFloorCurrent, -1), 0, 10);
        Assert.Contains(log, line => line.Contains("tower floor"));
    }

    [Fact]
    public void AFloorBelowOneIsAnEmptyBoss()
    {
        // Floor 0 gives an empty result with NOTHING and zeros and does not throw, so callers can
        // show it as it is.
        Floor(0, inMenu: false);
        Assert.Equal(EnemyID.NOTHING, tower.enemyID);
        Assert.Equal(0L, tower.hpCurrent);
        Assert.Equal(0, tower.coinInFloors);
        Assert.Equal(0, tower.coinGiftsAll);
        Assert.Equal(SoulsID.NOTHING, tower.soulInFloor);
    }

    /// <summary>
    /// The record is cut down to a multiple of ten, so 37 resumes at 30. Below ten there is no such
    /// floor and the stored floor 4 stays. The record itself is not lowered.
    /// </summary>
    [Theory]
    [InlineData(37, 30, 30)]
    [InlineData(10, 10, 10)]
    [InlineData(9, 4, 4)]
    public void EnteringFromTheMenuResumesAtTheLastTenthFloorOfTheRecord(int record, int storedFloor, int fought)
    {
        VariableSystem.IndexFloorSaved = record;
        VariableSystem.IndexFloorPowerChallenge = 4;

        tower._Init(true);

        Assert.Equal(fought, tower.floorCurrent);
        Assert.Equal(storedFloor, VariableSystem.IndexFloorPowerChallenge);
        Assert.Equal(storedFloor, SecurePrefs.GetInt("keyFloorCurrent", -1));
        Assert.Equal(record, tower.floorSaved);
    }

    [Fact]
    public void AFloorCountedBeforeGivesHalfItsCoins()
    {
        Floor(3);
        // The second visit finds the floors already counted: floor 2 drops from 230 to 115 and
        // floor 3 from 264 to 132, while floor 1 still adds its full 200.
        Floor(3);
        Assert.Equal(132, tower.coinInFloors);
        Assert.Equal(200 + 115 + 132, tower.coinGiftsAll);
        Assert.True(SecurePrefs.GetBool("CoinPCGifted_2", false));
    }

    [Fact]
    public void TheMenuCountsTheSoulsOfTheClimbAndHalvesRepeatStages()
    {
        Floor(10);
        Assert.Equal(SoulsID.Soul1, tower.soulInFloor);
        // Floors 2, 4, 6, 8 and 10 add one soul each, which makes 5. On the second visit each adds
        // a half, and 2.5 is counted as 2.
        Assert.Equal(5, Souls(SoulsID.Soul1));

        Floor(10);
        Assert.Equal(SoulsID.NOTHING, tower.soulInFloor);
        Assert.Equal(2, Souls(SoulsID.Soul1));
        Assert.Contains("stage: 4 added", log);
    }

    [Fact]
    public void AboveFloor170EveryTenthFloorGivesASoul9InTheMenusCount()
    {
        Floor(180);
        Assert.Equal(SoulsID.Soul9, tower.soulInFloor);
        // Of the floors above 170 just 180 is a tenth floor, so the climb holds a single Soul9;
        // 181 adds none.
        Assert.Equal(1, Souls(SoulsID.Soul9));
        Assert.Equal(20, Souls(SoulsID.Soul8));
        Assert.Equal(5, Souls(SoulsID.Soul1));

        Floor(181);
        Assert.Equal(SoulsID.NOTHING, tower.soulInFloor);
    }

    [Theory]
    [InlineData(2, SoulsID.Soul1)]
    [InlineData(30, SoulsID.Soul2)]
    [InlineData(132, SoulsID.Soul8)]
    [InlineData(172, SoulsID.Soul9)]
    public void TheFightGivesTheSoulOfAnEvenFloorJustReached(int floor, SoulsID soul)
    {
        // Outside the menu the floor reached decides alone: an even floor gives one soul of its
        // range and the odd floor after it none. Floor 172 gives a Soul9 here, although the menu's
        // count gives that kind on tenth floors.
        Floor(floor, inMenu: false);
        Assert.Equal(soul, tower.soulInFloor);
        Assert.Equal(1, Souls(soul));

        Floor(floor + 1, inMenu: false);
        Assert.Equal(SoulsID.NOTHING, tower.soulInFloor);
        Floor(floor, inMenu: false);   // counted before: adds 0.5, the sum is not whole
        Assert.Equal(SoulsID.NOTHING, tower.soulInFloor);
    }

    /// <summary>
    /// Adds up the entries of one kind, so the result holds if a kind is listed more than once and
    /// is 0 if it is not listed.
    /// </summary>
    private int Souls(SoulsID soul) => tower.lstGiftsInTower.Where(g => g.soulsID == soul).Sum(g => g.giftSouls);

    [Fact]
    public void TheFirstOfferOfARunHasNoRegenerationItemAndLaterOnesMay()
    {
        // A fixed seed makes the 300 runs draw the same items each time, so the check that
        // regeneration turns up later cannot fail by chance.
        Draws.Seed(21);
        var regen = new[] { ItemPCMode.RegenHPLv1, ItemPCMode.RegenHPLv2, ItemPCMode.RegenHPLv3 };
        bool laterHadRegen = false;
        for (int run = 0; run < 300; run++)
        {
            List<ItemPCModeData> first = tower.PickItem(true);
            Assert.Equal(3, first.Select(i => i.item).Distinct().Count());
            Assert.DoesNotContain(first, i => regen.Contains(i.item));

            List<ItemPCModeData> later = tower.PickItem(false);
            Assert.Equal(3, later.Select(i => i.item).Distinct().Count());
            // Later offers may contain regeneration but need not, so one sighting over all the
            // runs is enough.
            laterHadRegen |= later.Any(i => regen.Contains(i.item));
        }
        Assert.True(laterHadRegen);
        // The first three slots are the regeneration weights. First offers set them to 0 for the
        // draw, and they must be back at 12, 8 and 4 afterwards.
        Assert.Equal(new[] { 12f, 8f, 4f }, tower.arrProps.Take(3));
    }

    [Fact]
    public void ParkingTwiceKeepsTheRegenerationWeights()
    {
        // Passing false sets the regeneration weights aside and zeroes them, and the first offer
        // does so again. The second time must not save the zeros over 12, 8 and 4, or passing true
        // would restore nothing.
        tower.OnSetNotDetectRegen(false);
        tower.PickItem(true);
        tower.OnSetNotDetectRegen(true);

        Assert.Equal(new[] { 12f, 8f, 4f }, tower.arrProps.Take(3));

        // The lobby restores a fresh table for a new run: its first offer still leaves regeneration out.
        tower.OnSetNotDetectRegen(false);
        // A clone, because draws change the weights of the run and arrProbsBase must keep its
        // values for the next one. The new table arrives while the old weights are still set
        // aside, so the first offer has to zero it afresh.
        tower.arrProps = (float[])tower.arrProbsBase.Clone();
        tower.lstItems = new List<ItemPCModeData>(tower.arrItemsData);
        tower.PickItem(true);
        Assert.Equal(new[] { 0f, 0f, 0f }, tower.arrProps.Take(3));
    }

    [Fact]
    public void DrawsFollowTheWeights()
    {
        Draws.Seed(8);
        tower.arrProps = new float[20];
        // Slot 9 holds MaxKiUpLv1 with 3 of the 4 parts of weight, so about 3000 of 4000 draws
        // should give it. The margin of 200 is several times the normal spread of such a count,
        // roughly 27.
        tower.arrProps[4] = 1f;
        tower.arrProps[9] = 3f;
        int nine = 0;
        for (int i = 0; i < 4000; i++)
            if (tower.PickSingleItem().item == ItemPCMode.MaxKiUpLv1) nine++;
        Assert.InRange(nine, 2800, 3200);
    }

    [Fact]
    public void AnOfferThatCannotBeFilledIsAClearErrorNotAnEndlessDraw()
    {
        // Special items drawn earlier in the run have been given weight 0.
        tower.arrProps = new float[20];
        // Slot 0 is a regeneration item, which a first offer leaves out. That leaves slots 16 and
        // 17, two items for an offer of three different ones, and drawing on until a third
        // appeared would not end.
        tower.arrProps[0] = 5f;
        tower.arrProps[16] = 1f;
        tower.arrProps[17] = 1f;

        var e = Assert.Throws<InvalidOperationException>(() => tower.PickItem(true));
        Assert.Contains("Only 2 support items", e.Message);
    }

    /// <summary>
    /// The first row has five items with a weight, but three are regeneration items, so a first
    /// offer could find just two. The second has too few weights, and the third has a negative one
    /// in the last slot, number 19 counted from zero.
    /// </summary>
    [Theory]
    [InlineData("[12, 8, 4, 10, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1]", "only 2 support items")]
    [InlineData("[12, 8, 4]", "3 weights for 20 items")]
    [InlineData("[12, 8, 4, 10, 6, 3, 10, 6, 3, 10, 6, 3, 10, 6, 3, 1, 1, 1, 1, -1]", "entry 19")]
    public void AnItemTableThatCannotFillAnOfferIsRefusedWhenItLoads(string weights, string expected)
    {
        string folder = Path.Combine(dataDir, "tower");
        Directory.CreateDirectory(folder);
        string json = File.ReadAllText(Path.Combine(FixtureCatalogue, CatalogueFiles.Tower));
        int start = json.IndexOf("\"arrProbsBase\"", StringComparison.Ordinal);
        int end = json.IndexOf(']', start);
        // The new weights bring their own brackets, so the kept tail starts one past the old
        // closing bracket.
        json = json[..start] + "\"arrProbsBase\": " + weights + json[(end + 1)..];
        File.WriteAllText(Path.Combine(folder, CatalogueFiles.Tower), json);

        var e = Assert.Throws<CatalogueException>(() => TowerCatalogue.Load(folder));
        Assert.Equal("tower.json", e.File);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void TheRunsItemsAreAppendedStoredAndReloaded()
    {
        tower.AddItem(ItemPCMode.Berseker);
        tower.AddItem(ItemPCMode.AtkUpLv2);
        tower.SaveItem();
        // Emptying the list makes sure that what GetItems gives comes from the store and not from
        // memory.
        tower.lstItemsCurrent.Clear();

        tower.GetItems();

        Assert.Equal(new[] { ItemPCMode.Berseker, ItemPCMode.AtkUpLv2 }, tower.lstItemsCurrent.Select(i => i.item));
        // The store holds a count and one numbered key per item, counted from 0, so keyListItem1
        // is the second item added.
        Assert.Equal(2, SecurePrefs.GetInt("keySavedLstItem", 0));
        Assert.Equal((int)ItemPCMode.AtkUpLv2, SecurePrefs.GetInt("keyListItem1", -1));
    }

    [Fact]
    public void TheNearestIntegerRoundsHalvesToEvenAndHoldsTheRange()
    {
        // Both halves are exact in single precision, so these are true ties: 264.5 goes down to
        // 264 and 265.5 up to 266, the even neighbour each time.
        Assert.Equal(264, DataTowerMode.Nearest(264.5f));
        Assert.Equal(266, DataTowerMode.Nearest(265.5f));
        // Values past the int range stop at its ends; a plain cast would give no dependable number
        // there.
        Assert.Equal(int.MaxValue, DataTowerMode.Nearest(5e12f));
        Assert.Equal(int.MinValue, DataTowerMode.Nearest(-5e12f));
    }

    public override void Dispose()
    {
        // The static instance would otherwise still point at this test's tower when the next test
        // builds its own.
        DataTowerMode.instance = null;
        base.Dispose();
    }
}

/*
 * Exercises VariableSystem's pack marks and three-slot deal arrays through their static
 * properties, then looks in SecurePrefs to see what was really stored. A pack mark and its restore
 * twin write one key, so setting either side shows on the other. The deal tests tell the live
 * cached array apart from the stored slots: assignment writes the slots, editing an element does
 * not, and Init fills the cache from the slots again.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>Pack marks share their keys with their restore twins; deal arrays are stored as copies of three slots.</summary>
public class PackMarksAndDeals : StateTestBase
{
    [Fact]
    public void APackMarkAndItsRestoreTwinAreOneStoredValue()
    {
        VariableSystem.Pack3 = 1;
        Assert.Equal(1, VariableSystem.RestorePack3);

        VariableSystem.RestorePackThanos = 1;
        Assert.Equal(1, VariableSystem.PackThanos);

        VariableSystem.Pack1Crystal = 1;
        Assert.Equal(1, VariableSystem.Pack10);
        Assert.Equal(1, SecurePrefs.GetInt("keyPack10", 0));
    }

    [Fact]
    public void NamedPackTestsReadTheirMarks()
    {
        VariableSystem.PackYellow = 1;
        VariableSystem.Restore_PackRemoveadsPackRemoveads = 1;

        Assert.True(VariableSystem.CheckPackBought(PACK.YellowSaiyanPack));
        Assert.Equal(1, SecurePrefs.GetInt("keyYellowSaiyanPack", 0));
        Assert.False(VariableSystem.CheckPackBought(PACK.Pack1));
        // The remove-ads pack has no case in the restore test.
        Assert.False(VariableSystem.CheckPackRestore(PACK.RemoveAdsPack));
    }

    [Fact]
    public void WritingADealArrayStoresACopy()
    {
        int[] mine = { 4, 7, 9 };
        VariableSystem.ThreeListDealCoin = mine;
        // The caller's array is changed after the assignment; slot 0 still reads 4 in both places
        // because the setter took its own copy.
        mine[0] = 99;

        Assert.Equal(new[] { 4, 7, 9 }, VariableSystem.ThreeListDealCoin);
        Assert.Equal(4, SecurePrefs.GetInt("ListDealCoin0", -1));
        Assert.Equal(9, SecurePrefs.GetInt("ListDealCoin2", -1));

        VariableSystem.ThreeBoolListDealCrystal = new[] { true, false, true };
        Assert.True(SecurePrefs.GetBool("ListBoolDealCrystal2", false));
    }

    [Fact]
    public void AnInPlaceChangeIsSeenUntilTheNextInitAndNeverStored()
    {
        VariableSystem.ThreeListDealCrystal = new[] { 1, 2, 3 };
        int[] live = VariableSystem.ThreeListDealCrystal;
        // The getter hands out the live array, so this edit bypasses the setter: the cache shows
        // 50 while stored slot 1 stays 2.
        live[1] = 50;

        Assert.Equal(50, VariableSystem.ThreeListDealCrystal[1]);
        Assert.Equal(2, SecurePrefs.GetInt("ListDealCrystal1", -1));

        VariableSystem.Init();
        Assert.Equal(new[] { 1, 2, 3 }, VariableSystem.ThreeListDealCrystal);
        // Init fills the same live array in place.
        Assert.Same(live, VariableSystem.ThreeListDealCrystal);
    }

    [Fact]
    public void ADealArrayOfFewerThanThreeSlotsIsRefusedAndStoresNothing()
    {
        VariableSystem.ThreeListDealCoin = new[] { 1, 2, 3 };

        // The length is checked before anything is written: had slot 0 been stored first, it would
        // now read 8 and not 1.
        Assert.Throws<ArgumentException>(() => VariableSystem.ThreeListDealCoin = new[] { 8, 8 });
        Assert.Equal(new[] { 1, 2, 3 }, VariableSystem.ThreeListDealCoin);
        Assert.Equal(1, SecurePrefs.GetInt("ListDealCoin0", -1));
    }
}

/*
 * Exposes soul counts and pack marks of the stored profile as integer properties, each a pair of
 * calls over one key constant: the getter goes through StoredInt, the setter through StoreInt, and
 * those two pass the key to SecurePrefs. GetCountSouls, AddSouls and SpendSouls use the same two
 * helpers with a key picked by SoulsID, so a count changed by either route is the same count. No
 * field here holds a copy, so there is nothing to load first or to refresh after a write. Some
 * keys are reached through several properties, and a write to one of those shows in the others;
 * check the key constant, not the property name, before changing a setter.
 */
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>The soul counts and the pack marks of the stored profile: direct properties, read from the store on every access.</summary>
public static partial class VariableSystem
{
    /// <summary>
    /// The second argument is the default, so a key that was never stored reads as 0: no souls
    /// held, nothing bought, pack not marked. A caller can't tell that case from a stored 0.
    /// </summary>
    private static int StoredInt(string key) => SecurePrefs.GetInt(key, 0);

    /// <summary>
    /// The value is stored as given, with no range check. SpendSouls relies on its callers for
    /// that: with 3 souls held, spending 5 stores -2, and the next StoredInt returns -2.
    /// </summary>
    private static void StoreInt(string key, int value) => SecurePrefs.SetInt(key, value);

    // ---- souls held and bought today --------------------------------------------------------

    public static int Soul1 { get => StoredInt(KeyData.keySoul1); set => StoreInt(KeyData.keySoul1, value); }
    /// <summary>
    /// Uses the same key as SoulsID.Soul2 in SoulKey, so Soul2 += 5 and AddSouls(SoulsID.Soul2, 5)
    /// do the same work: one read, then one write of the sum. The two steps are separate store
    /// calls, so a value read earlier and written back later overwrites whatever was added in
    /// between.
    /// </summary>
    public static int Soul2 { get => StoredInt(KeyData.keySoul2); set => StoreInt(KeyData.keySoul2, value); }
    public static int Soul3 { get => StoredInt(KeyData.keySoul3); set => StoreInt(KeyData.keySoul3, value); }
    public static int Soul4 { get => StoredInt(KeyData.keySoul4); set => StoreInt(KeyData.keySoul4, value); }
    public static int Soul5 { get => StoredInt(KeyData.keySoul5); set => StoreInt(KeyData.keySoul5, value); }
    public static int Soul6 { get => StoredInt(KeyData.keySoul6); set => StoreInt(KeyData.keySoul6, value); }
    public static int Soul7 { get => StoredInt(KeyData.keySoul7); set => StoreInt(KeyData.keySoul7, value); }
    public static int Soul8 { get => StoredInt(KeyData.keySoul8); set => StoreInt(KeyData.keySoul8, value); }
    public static int Soul9 { get => StoredInt(KeyData.keySoul9); set => StoreInt(KeyData.keySoul9, value); }
    /// <summary>
    /// A further soul kind needs its own arm in SoulKey as well as a property here. Without the arm
    /// SoulKey gives null, so GetCountSouls returns 0 and AddSouls and SpendSouls do nothing, even
    /// while the property itself reads and writes.
    /// </summary>
    public static int Soul10 { get => StoredInt(KeyData.keySoul10); set => StoreInt(KeyData.keySoul10, value); }

    /// <summary>
    /// Counted apart from the souls held: raising this leaves Soul1 as it is, so a purchase has to
    /// update both. The getter compares no date and returns the last number stored, so a new day
    /// starts from 0 only once a caller stores 0 here.
    /// </summary>
    public static int Soul1BoughtInDay { get => StoredInt(KeyData.keySoul1BoughtInDay); set => StoreInt(KeyData.keySoul1BoughtInDay, value); }
    public static int Soul2BoughtInDay { get => StoredInt(KeyData.keySoul2BoughtInDay); set => StoreInt(KeyData.keySoul2BoughtInDay, value); }
    public static int Soul3BoughtInDay { get => StoredInt(KeyData.keySoul3BoughtInDay); set => StoreInt(KeyData.keySoul3BoughtInDay, value); }
    public static int Soul4BoughtInDay { get => StoredInt(KeyData.keySoul4BoughtInDay); set => StoreInt(KeyData.keySoul4BoughtInDay, value); }
    public static int Soul5BoughtInDay { get => StoredInt(KeyData.keySoul5BoughtInDay); set => StoreInt(KeyData.keySoul5BoughtInDay, value); }
    public static int Soul6BoughtInDay { get => StoredInt(KeyData.keySoul6BoughtInDay); set => StoreInt(KeyData.keySoul6BoughtInDay, value); }
    public static int Soul7BoughtInDay { get => StoredInt(KeyData.keySoul7BoughtInDay); set => StoreInt(KeyData.keySoul7BoughtInDay, value); }
    public static int Soul8BoughtInDay { get => StoredInt(KeyData.keySoul8BoughtInDay); set => StoreInt(KeyData.keySoul8BoughtInDay, value); }
    public static int Soul9BoughtInDay { get => StoredInt(KeyData.keySoul9BoughtInDay); set => StoreInt(KeyData.keySoul9BoughtInDay, value); }
    public static int Soul10BoughtInDay { get => StoredInt(KeyData.keySoul10BoughtInDay); set => StoreInt(KeyData.keySoul10BoughtInDay, value); }

    // ---- shop pack marks: the grant stores 1 through both twins, the pack list hides a pack marked 1 ----

    public static int Pack1 { get => StoredInt(KeyData.keyPack1); set => StoreInt(KeyData.keyPack1, value); }
    /// <summary>
    /// The setter takes any integer, not just 0 and 1. Since the pack list hides on the value 1,
    /// adding to a mark instead of assigning it would turn 1 into 2, which is no longer that value.
    /// </summary>
    public static int Pack2 { get => StoredInt(KeyData.keyPack2); set => StoreInt(KeyData.keyPack2, value); }
    public static int Pack3 { get => StoredInt(KeyData.keyPack3); set => StoreInt(KeyData.keyPack3, value); }
    public static int Pack4 { get => StoredInt(KeyData.keyPack4); set => StoreInt(KeyData.keyPack4, value); }
    public static int Pack5 { get => StoredInt(KeyData.keyPack5); set => StoreInt(KeyData.keyPack5, value); }
    public static int Pack6 { get => StoredInt(KeyData.keyPack6); set => StoreInt(KeyData.keyPack6, value); }
    public static int Pack7 { get => StoredInt(KeyData.keyPack7); set => StoreInt(KeyData.keyPack7, value); }
    public static int Pack8 { get => StoredInt(KeyData.keyPack8); set => StoreInt(KeyData.keyPack8, value); }
    public static int Pack9 { get => StoredInt(KeyData.keyPack9); set => StoreInt(KeyData.keyPack9, value); }
    /// <summary>
    /// Three properties share this key: Pack10, RestorePack10 and Pack1Crystal. Storing 1 through
    /// any of them marks all three.
    /// </summary>
    public static int Pack10 { get => StoredInt(KeyData.keyPack10); set => StoreInt(KeyData.keyPack10, value); }
    public static int PackThanos { get => StoredInt(KeyData.keyPackThanos); set => StoreInt(KeyData.keyPackThanos, value); }

    // The restore twins are second properties over the same keys.
    public static int RestorePack1 { get => StoredInt(KeyData.keyPack1); set => StoreInt(KeyData.keyPack1, value); }
    /// <summary>
    /// Storing 1 in Pack2 makes this read 1 at once, and storing 0 here clears Pack2 too. The
    /// second store of a grant therefore writes the same value over the first, and the twins can't
    /// hold different states.
    /// </summary>
    public static int RestorePack2 { get => StoredInt(KeyData.keyPack2); set => StoreInt(KeyData.keyPack2, value); }
    public static int RestorePack3 { get => StoredInt(KeyData.keyPack3); set => StoreInt(KeyData.keyPack3, value); }
    public static int RestorePack4 { get => StoredInt(KeyData.keyPack4); set => StoreInt(KeyData.keyPack4, value); }
    public static int RestorePack5 { get => StoredInt(KeyData.keyPack5); set => StoreInt(KeyData.keyPack5, value); }
    public static int RestorePack6 { get => StoredInt(KeyData.keyPack6); set => StoreInt(KeyData.keyPack6, value); }
    public static int RestorePack7 { get => StoredInt(KeyData.keyPack7); set => StoreInt(KeyData.keyPack7, value); }
    public static int RestorePack8 { get => StoredInt(KeyData.keyPack8); set => StoreInt(KeyData.keyPack8, value); }
    public static int RestorePack9 { get => StoredInt(KeyData.keyPack9); set => StoreInt(KeyData.keyPack9, value); }
    public static int RestorePack10 { get => StoredInt(KeyData.keyPack10); set => StoreInt(KeyData.keyPack10, value); }
    public static int RestorePackThanos { get => StoredInt(KeyData.keyPackThanos); set => StoreInt(KeyData.keyPackThanos, value); }

    // ---- marks kept in the profile that no screen uses any more -----------------------------

    public static int PackStarter { get => StoredInt(KeyData.keyPackStarter); set => StoreInt(KeyData.keyPackStarter, value); }
    public static int PackBestValue { get => StoredInt(KeyData.keyPackBestValue); set => StoreInt(KeyData.keyPackBestValue, value); }
    public static int PackSpecial { get => StoredInt(KeyData.keyPackSpecial); set => StoreInt(KeyData.keyPackSpecial, value); }
    /// <summary>
    /// The key constant has a longer name than the property; its restore counterpart is
    /// Restore_PackYellowSaiyan.
    /// </summary>
    public static int PackYellow { get => StoredInt(KeyData.keyPackYellowSaiyan); set => StoreInt(KeyData.keyPackYellowSaiyan, value); }
    public static int PackMasterUltra { get => StoredInt(KeyData.keyPackMasterUltra); set => StoreInt(KeyData.keyPackMasterUltra, value); }
    public static int PackBlue { get => StoredInt(KeyData.keyPackBlue); set => StoreInt(KeyData.keyPackBlue, value); }
    public static int PackGreenWarrior { get => StoredInt(KeyData.keyPackGreenPack); set => StoreInt(KeyData.keyPackGreenPack, value); }
    public static int PackGod { get => StoredInt(KeyData.keyPackGod); set => StoreInt(KeyData.keyPackGod, value); }
    public static int PackJirenLastForm { get => StoredInt(KeyData.keyPackJirenLast); set => StoreInt(KeyData.keyPackJirenLast, value); }
    public static int PackDoubleCoin { get => StoredInt(KeyData.keyPackDoubleCoin); set => StoreInt(KeyData.keyPackDoubleCoin, value); }
    public static int PackRemoveAds { get => StoredInt(KeyData.keyPackRemoveAds); set => StoreInt(KeyData.keyPackRemoveAds, value); }
    public static int PackNoel { get => StoredInt(KeyData.keyPackNoel); set => StoreInt(KeyData.keyPackNoel, value); }

    /// <summary>
    /// Unlike RestorePack1 and its numbered neighbours, the Restore_ properties name key constants
    /// of their own. A write to PackStarter is not a write through this key, so code that needs
    /// both marks set has to assign both.
    /// </summary>
    public static int Restore_PackStarter { get => StoredInt(KeyData.keyRestorePackStarter); set => StoreInt(KeyData.keyRestorePackStarter, value); }
    public static int Restore_PackBestvalue { get => StoredInt(KeyData.keyRestorePackBestValue); set => StoreInt(KeyData.keyRestorePackBestValue, value); }
    public static int Restore_PackSpecial { get => StoredInt(KeyData.keyRestorePackSpecial); set => StoreInt(KeyData.keyRestorePackSpecial, value); }
    public static int Restore_PackYellowSaiyan { get => StoredInt(KeyData.keyRestorePackYellowSaiyan); set => StoreInt(KeyData.keyRestorePackYellowSaiyan, value); }
    public static int Restore_PackMaster { get => StoredInt(KeyData.keyRestorePackMasterUltra); set => StoreInt(KeyData.keyRestorePackMasterUltra, value); }
    public static int Restore_PackBlue { get => StoredInt(KeyData.keyRestorePackBlue); set => StoreInt(KeyData.keyRestorePackBlue, value); }
    public static int Restore_PackGreen { get => StoredInt(KeyData.keyRestorePackGreenPack); set => StoreInt(KeyData.keyRestorePackGreenPack, value); }
    public static int Restore_PackGod { get => StoredInt(KeyData.keyRestorePackGod); set => StoreInt(KeyData.keyRestorePackGod, value); }
    public static int Restore_PackJiren { get => StoredInt(KeyData.keyRestorePackJirenLast); set => StoreInt(KeyData.keyRestorePackJirenLast, value); }
    public static int Restore_PackDoubleCoin { get => StoredInt(KeyData.keyRestorePackDoubleCoin); set => StoreInt(KeyData.keyRestorePackDoubleCoin, value); }
    /// <summary>
    /// Counterpart of PackRemoveAds, with its own key constant; the doubled word is part of the
    /// property name callers must use.
    /// </summary>
    public static int Restore_PackRemoveadsPackRemoveads { get => StoredInt(KeyData.keyRestorePackRemoveAds); set => StoreInt(KeyData.keyRestorePackRemoveAds, value); }
    public static int Restore_PackNoel { get => StoredInt(KeyData.keyRestorePackNoel); set => StoreInt(KeyData.keyRestorePackNoel, value); }

    /// <summary>Stored under the same key as <see cref="Pack10"/>.</summary>
    public static int Pack1Crystal { get => StoredInt(KeyData.keyPack10); set => StoreInt(KeyData.keyPack10, value); }
    /// <summary>
    /// Goes through its own key constant, while Pack1Crystal goes through that of Pack10. The two
    /// are therefore not twins in the way Pack10 and RestorePack10 are, and setting one should not
    /// be taken to set the other.
    /// </summary>
    public static int RestorePack1Crystal { get => StoredInt(KeyData.keyRestorekeyPack1Srystal); set => StoreInt(KeyData.keyRestorekeyPack1Srystal, value); }
    public static int RestorePack2Crystal { get => StoredInt(KeyData.keyRestorekeyPack2Srystal); set => StoreInt(KeyData.keyRestorekeyPack2Srystal, value); }
    public static int RestorePack3Crystal { get => StoredInt(KeyData.keyRestorekeyPack3Srystal); set => StoreInt(KeyData.keyRestorekeyPack3Srystal, value); }
    public static int RestorePack4Crystal { get => StoredInt(KeyData.keyRestorekeyPack4Srystal); set => StoreInt(KeyData.keyRestorekeyPack4Srystal, value); }
    public static int RestorePack5Crystal { get => StoredInt(KeyData.keyRestorekeyPack5Srystal); set => StoreInt(KeyData.keyRestorekeyPack5Srystal, value); }
    public static int RestorePack6Crystal { get => StoredInt(KeyData.keyRestorekeyPack6Srystal); set => StoreInt(KeyData.keyRestorekeyPack6Srystal, value); }
}

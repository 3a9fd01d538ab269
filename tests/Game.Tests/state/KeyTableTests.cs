using System.Reflection;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The stored entries' names: each field's text is its own name except the listed ones.</summary>
public class KeyTable
{
    private static readonly Dictionary<string, string> Exceptions = new()
    {
        ["keyDoubleCoin"] = "keyIsDoubleCoin",
        ["keyCountIndShowX2"] = "keyCountIndexShowX2",
        ["keyOnlineRewardDone"] = "keyTimerOnlineRewardDone",
        ["keyOnlineRewardIndex"] = "keytimerOnlineRewardIndex",
        ["keyCoinWinPvp"] = "keyCoinWinningPvP",
        ["keyStrongestHeroBP"] = "StrongestHeroBP",
        ["keyPackStarter"] = "keyStarterPack",
        ["keyPackBestValue"] = "keyBestValuePack",
        ["keyPackSpecial"] = "keySpecialPack",
        ["keyPackYellowSaiyan"] = "keyYellowSaiyanPack",
        ["keyPackMasterUltra"] = "keyMasterUltraPack",
        ["keyPackBlue"] = "keyBluePack",
        ["keyPackGreenPack"] = "keyGreenWarriorPack",
        ["keyPackGod"] = "keyGodPack",
        ["keyPackJirenLast"] = "keyJirenLastFormPack",
        ["keyPackDoubleCoin"] = "keyDoubleCoinpack",
        ["keyPackRemoveAds"] = "keyRemoveAdsPack",
        ["keyPackNoel"] = "keyNoelPack",
        ["keyIdAvtSelected"] = "keyAvtSelected",
        ["keyFloorSave"] = "keyFloorSaved",
        ["keyLstItem"] = "keyListItem",
        ["keyCdTimePack10"] = "keyCdTimePackNoel",
        ["keyisOpenNewEpisode"] = "keyIsOpenNewEpisode",
    };

    [Fact]
    public void EveryKeyIsItsNameExceptTheListedOnes()
    {
        FieldInfo[] fields = typeof(KeyData).GetFields(BindingFlags.Public | BindingFlags.Static);

        // The menus' and shops' entries (with the rate answer), then those of the profile's own properties, the per-row prefixes,
        // the menu's daily entries and the plain store, the profile editor's rename count and the training
        // opponent's development key, the prize wheel's three and the free rewards' entries.
        Assert.Equal(151 + 1 + 24 + 6 + 1 + 1 + 3 + 7, fields.Length);
        foreach (FieldInfo f in fields)
        {
            Assert.True(f.IsInitOnly, f.Name);
            string expected = Exceptions.TryGetValue(f.Name, out string text) ? text : f.Name;
            Assert.Equal(expected, (string)f.GetValue(null));
        }
    }

    [Fact]
    public void TheTenthPackAndTheNoelPackShareOneCountdown()
    {
        Assert.Equal(KeyData.keyCdTimePackNoel, KeyData.keyCdTimePack10);
        Assert.Equal("StrongestHeroBP", KeyData.keyStrongestHeroBP);
        Assert.Equal("keyCountMatchLeague2", KeyData.keyCountMatchLeague + 2);
        Assert.Equal("keyCountMatchWinLeague2", KeyData.keyCountMatchWinLeague + 2);
    }
}

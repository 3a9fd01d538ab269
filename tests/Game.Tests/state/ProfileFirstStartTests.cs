/*
 * Covers VariableSystem.Init on an empty store and the way values come back after a restart. The
 * first test reads the store directly to see which defaults Init wrote, the second lists keys that
 * must still be absent, and the third saves, drops the loaded store and runs Init again to read
 * the values back.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The first start on an empty store writes the profile's defaults, and only those.</summary>
public class ProfileFirstStart : StateTestBase
{
    [Fact]
    public void InitOnAnEmptyStoreWritesEveryCachedDefault()
    {
        VariableSystem.Init();

        PrefsStore store = SecurePrefs.Store;
        // The fallbacks in these reads differ from the expected values, so a key that was not
        // written fails the check instead of passing by its fallback.
        Assert.Equal(50, store.GetInt("Coins", -1));
        Assert.Equal(1, store.GetInt("levelStoryMax_", -1));
        Assert.Equal(1, store.GetInt("isMusic", -1));
        Assert.Equal(1, store.GetInt("isSound", -1));
        Assert.True(store.GetBool("keyIsCanPlayPCMode", false));
        Assert.Equal("Kairo Dawn", store.GetString("keyNameHeroStrongest", null));
        Assert.False(store.GetBool("isTemplate2", true));

        string[] zeroInts =
        {
            "keyPvpCoin", "idHeroSelected_", "keyCountMatchWin", "keyRdShowX2", "keyCountIndexShowX2",
            "CountDayFromInstalGame", "countwatchads", "countwatchadsall", "keyIsRemoveAds", "keyIsDoubleCoin",
            "keyPointBuyIAP", "keyVipPvp", "keyPvpPoint", "keyIdHeroSelectedPvp", "keyCoinGiftInPvpDay",
            "keyPvpCoinGiftInDay", "keyTotalCoinInPvp", "keyTypeRateLike", "keyTypeRateDislike", "keyTypeRateReport",
            "StrongestHeroBP", "keyIsPlayedChallenge", "keyFloorCurrent", "keyFloorSaved", "keyIndexJoinPowerMode",
        };
        foreach (string key in zeroInts)
        {
            // Zero is also what a missing number would commonly read as, so presence is checked
            // apart from the value, with the key as the failure message.
            Assert.True(store.HasKey(key), key);
            Assert.Equal(0, store.GetInt(key, -1));
        }

        // Counters written by the first start itself.
        Assert.Equal(1, store.GetInt("keyCountOpenGame", -1));
        Assert.Equal(0, store.GetInt("keyCountMatchPush", -1));
    }

    [Fact]
    public void DirectAndWrittenOnlyKeysDoNotExistUntilSomethingWritesThem()
    {
        VariableSystem.Init();

        string[] absent =
        {
            "keySoul1", "keySoul10", "keySoul3BoughtInDay", "keyPack1", "keyPackThanos", "keyDayOfYearPack",
            "keyIsRdDailyDeal", "keyRestoreVipPvp", "keyIsOpenNewEpisode", "keyIDHeroStrongest", "keyIDHeroStrongestAll",
            // The deal arrays are read in place and not written back.
            "ListDealCoin0", "ListBoolDealCrystal2",
        };
        foreach (string key in absent) Assert.False(SecurePrefs.HasKey(key), key);
        // The property still answers -1 although its key is absent, so reading it did not need a
        // stored value.
        Assert.Equal(-1, VariableSystem.DayOfYearPack);
    }

    [Fact]
    public void EverySetReachesTheStoreAndSurvivesARestart()
    {
        VariableSystem.Init();
        VariableSystem.Coins = 1234;
        VariableSystem.NameHeroStrongest = "Night Lynx";
        VariableSystem.Soul7 = 9;
        VariableSystem.IsMusic = false;

        // A new process: the store is read back from disk.
        SecurePrefs.Save();
        // Save must come first: Reset drops the loaded store, and the next read takes what is on
        // disk.
        SecurePrefs.Reset();
        // This static flag belongs to VariableSystem and not to the store, so it is cleared by
        // hand as a new process would have it. The open count then reads 2, one for each Init.
        VariableSystem.isCountOpengame = false;
        VariableSystem.Init();

        Assert.Equal(1234, VariableSystem.Coins);
        Assert.Equal("Night Lynx", VariableSystem.NameHeroStrongest);
        Assert.Equal(9, VariableSystem.Soul7);
        Assert.False(VariableSystem.IsMusic);
        Assert.Equal(2, VariableSystem.CountOpenGame);
    }
}

/*
 * Puts raw values into SecurePrefs before calling VariableSystem.Init, then checks both the loaded
 * property and what the store holds afterwards. Init writes back the value it settled on, so an
 * unusual stored value is normalised by loading it. Numbers that parse are taken as they are,
 * whatever their size or sign.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>How stored values load: the two flag rules, written-only keys, and values that do not parse.</summary>
public class ProfileLoadRules : StateTestBase
{
    /// <summary>
    /// The test is for exactly one: 2 and -1 load as off, and 0 replaces them in the store.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 0)]
    [InlineData(2, false, 0)]
    [InlineData(-1, false, 0)]
    public void MusicAndSoundAreOnOnlyForAStoredOne(int stored, bool loaded, int storedAgain)
    {
        SecurePrefs.SetInt("isMusic", stored);
        SecurePrefs.SetInt("isSound", stored);

        VariableSystem.Init();

        Assert.Equal(loaded, VariableSystem.IsMusic);
        Assert.Equal(loaded, VariableSystem.IsSound);
        Assert.Equal(storedAgain, SecurePrefs.GetInt("isMusic", -9));
        Assert.Equal(storedAgain, SecurePrefs.GetInt("isSound", -9));
    }

    /// <summary>
    /// Here the test is for anything but zero, unlike music and sound: 5 and -2 load as on and are
    /// stored again as 1.
    /// </summary>
    [Theory]
    [InlineData(5, true, 1)]
    [InlineData(-2, true, 1)]
    [InlineData(0, false, 0)]
    public void PurchaseFlagsAreOnForAnyNonZeroValue(int stored, bool loaded, int storedAgain)
    {
        SecurePrefs.SetInt("keyIsRemoveAds", stored);
        SecurePrefs.SetInt("keyIsDoubleCoin", stored);
        SecurePrefs.SetInt("keyRdShowX2", stored);

        VariableSystem.Init();

        Assert.Equal(loaded, VariableSystem.IsRemoveAds);
        Assert.Equal(loaded, VariableSystem.IsDoubleCoin);
        Assert.Equal(loaded, VariableSystem.IsRdShowX2);
        Assert.Equal(storedAgain, SecurePrefs.GetInt("keyIsRemoveAds", -9));
        Assert.Equal(storedAgain, SecurePrefs.GetInt("keyIsDoubleCoin", -9));
    }

    [Fact]
    public void ANewEpisodeMarkFromAnEarlierProcessIsNotReadBack()
    {
        SecurePrefs.SetInt("keyIsOpenNewEpisode", 1);
        // The static field is cleared first, so a true value after Init could only have come from
        // the stored 1.
        VariableSystem.isOpenNewEpisode = false;

        VariableSystem.Init();

        Assert.False(VariableSystem.isOpenNewEpisode);
        // Setting the member does write its key, so the value goes to the store without being
        // loaded from it.
        VariableSystem.isOpenNewEpisode = true;
        Assert.Equal(1, SecurePrefs.GetInt("keyIsOpenNewEpisode", 0));
    }

    [Fact]
    public void AStoredValueOfTheWrongKindReadsAsTheDefaultAndIsStoredAgain()
    {
        SecurePrefs.SetString("Coins", "lots");
        SecurePrefs.SetString("keyIsCanPlayPCMode", "maybe");
        // A fraction does not parse as a whole number: 2.5 gives the default 0 and is not cut to
        // 2.
        SecurePrefs.SetFloat("keyFloorSaved", 2.5f);

        VariableSystem.Init();

        Assert.Equal(50, VariableSystem.Coins);
        Assert.Equal(50, SecurePrefs.GetInt("Coins", -1));
        Assert.True(VariableSystem.IsCanPlayPowerMode);
        Assert.True(SecurePrefs.GetBool("keyIsCanPlayPCMode", false));
        Assert.Equal(0, VariableSystem.IndexFloorSaved);
    }

    [Fact]
    public void NoRangeIsEnforcedOnLoad()
    {
        // Negative coins, a level of 9999 and hero id 500 pass through Init unchanged, so code
        // that uses them as an index must check the range itself.
        SecurePrefs.SetInt("Coins", -40);
        SecurePrefs.SetInt("levelStoryMax_", 9999);
        SecurePrefs.SetInt("idHeroSelected_", 500);

        VariableSystem.Init();

        Assert.Equal(-40, VariableSystem.Coins);
        Assert.Equal(9999, VariableSystem.LevelMax);
        Assert.Equal(500, VariableSystem.IDSelected);
    }
}

/*
 * Checks the settings that DataManager keeps in PlayerPrefs, and the fallback of Config.Version.
 * Several tests write through one of the two classes and read through the other, which fixes the
 * stored form as well as the value the game gets.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Model;

namespace Skirmora.Game.Tests.Core.Model;

/// <summary>The framework's older settings store: flag texts, defaults and star records.</summary>
public class OlderSettingsStore : FreshProfile
{
    [Theory]
    [InlineData(null, true)]
    [InlineData("yes", true)]
    [InlineData(" false ", false)]
    [InlineData("FALSE", false)]
    [InlineData("True", true)]
    public void TheSoundFlagReadsTextAsABooleanAndAnythingElseAsOn(string stored, bool expected)
    {
        // Null stands for a key that was never stored, a different case from unreadable text such
        // as yes, though both give on. Blanks and letter case around a real boolean do not matter.
        if (stored is not null) PlayerPrefs.SetString(DataManager.KEY_SOUND, stored);

        Assert.Equal(expected, DataManager.IsSound());
    }

    [Fact]
    public void VibrationIsOffUnlessStoredOnAndFlagsAreStoredAsText()
    {
        Assert.False(DataManager.IsVibrate());
        PlayerPrefs.SetString(DataManager.KEY_VIBRATE, "maybe");
        // Unreadable text gives this flag's own default, off, where the sound flag would give on.
        Assert.False(DataManager.IsVibrate());

        DataManager.SaveVibrate(true);
        DataManager.SaveMusic(false);

        Assert.Equal("True", PlayerPrefs.GetString(DataManager.KEY_VIBRATE));
        Assert.Equal("False", PlayerPrefs.GetString(DataManager.KEY_MUSIC));
        Assert.True(DataManager.IsVibrate());
        Assert.False(DataManager.GetMusic());
    }

    [Fact]
    public void StarsAreOnlyEverRaisedAndThreeCountsAsKept()
    {
        // A level without a record loads as 3, and a save must beat the loaded value. So 2 writes
        // no key, 5 is stored, and the later 4 loses to 5.
        DataManager.SaveStar("level7", 2);
        Assert.False(PlayerPrefs.HasKey("level7"));
        Assert.Equal(3, DataManager.LoadStar("level7"));

        DataManager.SaveStar("level7", 5);
        DataManager.SaveStar("level7", 4);

        Assert.Equal(5, DataManager.LoadStar("level7"));
    }

    [Fact]
    public void CountersHaveTheirDefaultsAndSkillsStoreTheirOwnNumber()
    {
        Assert.Equal(1, DataManager.GetCurrentLevel());
        Assert.Equal(1, DataManager.GetUnlockLevel());
        Assert.Equal(0, DataManager.GetBackMenu());
        Assert.Equal(-1, DataManager.GetSkill(4));
        Assert.Equal("", DataManager.GetShopEvent("sale"));

        DataManager.SaveChangeSkill(4);
        DataManager.SaveShopEvent("sale");

        // The skill number is both part of the key and the stored value: 4 goes under Skill4, and
        // -1 means nothing was stored.
        Assert.Equal(4, PlayerPrefs.GetInt("Skill4"));
        Assert.Equal("sale", DataManager.GetShopEvent("sale"));
    }

    [Theory]
    [InlineData("", "1.0")]
    [InlineData(null, "1.0")]
    [InlineData("2.3", "2.3")]
    public void TheVersionFallsBackToOnePointNought(string set, string expected)
    {
        try
        {
            Config.Version = set;
            Assert.Equal(expected, Config.Version);
        }
        finally { Config.version = Config.DefaultVersion; }
    }
}

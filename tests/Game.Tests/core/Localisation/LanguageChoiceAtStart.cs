/*
 * Starts the localisation manager under different device languages and stored choices, and checks
 * which language it takes, which texts it answers with and what it writes back. The order of steps
 * matters: the device and the stored number must be set before StartManager, since the choice is
 * made there. The stored number lives in SecurePrefs under KeyData.keyLanguage.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Core.Localisation;

/// <summary>The language the manager chooses when it is made, and what it stores.</summary>
public class LanguageChoiceAtStart : LocalisationFixture
{
    [Theory]
    [InlineData("pt-BR", LanguageChoose.Portuguese, "Jogar")]
    [InlineData("ja-JP", LanguageChoose.Japanese, "プレイ")]
    [InlineData("vi-VN", LanguageChoose.Vietnamese, "Chơi")]
    [InlineData("es-MX", LanguageChoose.Spanish, "Jugar")]
    [InlineData("de-DE", LanguageChoose.English, "Play")]
    [InlineData("en-GB", LanguageChoose.English, "Play")]
    public void AFirstStartFollowsTheDeviceAndStoresTheChoice(string device, LanguageChoose expected, string play)
    {
        SetDevice(device);

        LocalizationManager manager = StartManager();

        Assert.Equal(expected, manager.language);
        // English is stored as 0, so the fallback of -1 tells a stored English from nothing
        // stored.
        Assert.Equal((int)expected, SecurePrefs.GetInt(KeyData.keyLanguage, -1));
        Assert.Equal(play, manager.GetLocalizedValue("Play"));
        Assert.True(manager.GetIsReady());
    }

    [Fact]
    public void ALaterStartKeepsTheStoredLanguageWhateverTheDeviceSays()
    {
        SetDevice("pt-PT");
        StartManager();
        // Clearing the instance stands for a new run of the program; with the first manager still
        // registered, the later one would remove itself.
        LocalizationManager.instance = null;

        SetDevice("ja-JP");
        LocalizationManager later = StartManager();

        Assert.Equal(LanguageChoose.Portuguese, later.language);
        Assert.Equal("Loja", later.GetLocalizedValue("Shop"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    [InlineData(99)]
    public void AStoredNumberThatNamesNoLanguageFallsBackToEnglishAndStoresIt(int stored)
    {
        SecurePrefs.SetInt(KeyData.keyLanguage, stored);

        LocalizationManager manager = StartManager();

        Assert.Equal(LanguageChoose.English, manager.language);
        // The unusable number is replaced in the store, so the next start finds a valid one.
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.keyLanguage, -1));
        Assert.Equal("Shop", manager.GetLocalizedValue("Shop"));
        Assert.True(manager.isReady);
    }

    [Theory]
    [InlineData((int)LanguageChoose.Portuguese, null, LanguageChoose.Portuguese, "Jogar")]
    [InlineData(99, null, LanguageChoose.English, "Play")]
    // The device's language is read beside the profile: taken when the profile names it or none.
    [InlineData((int)LanguageChoose.Spanish, null, LanguageChoose.Spanish, "Jugar")]
    [InlineData(null, null, LanguageChoose.Spanish, "Jugar")]
    // The language changed after the read began: what was read ahead is not taken.
    [InlineData((int)LanguageChoose.Portuguese, (int)LanguageChoose.Japanese, LanguageChoose.Japanese, "プレイ")]
    public void TheTextsReadAheadAreTheStartsOwn(int? storedAtStart, int? storedBeforeTheManager, LanguageChoose expected, string play)
    {
        // Spanish is the device's language in each row, so a result in another language must come
        // from the profile or from the fallback to English.
        SetDevice("es-ES");
        if (storedAtStart is int stored) SecurePrefs.SetInt(KeyData.keyLanguage, stored);
        // The read begins between the two writes: it sees storedAtStart, but not the later change.
        // In the last row it begins with Portuguese stored and the manager then finds Japanese, so
        // it has to load the texts itself.
        TextsReadAhead.Start();
        if (storedBeforeTheManager is int later) SecurePrefs.SetInt(KeyData.keyLanguage, later);

        LocalizationManager manager = StartManager();

        Assert.Equal(expected, manager.language);
        Assert.Equal(play, manager.GetLocalizedValue("Play"));
        Assert.Equal((int)expected, SecurePrefs.GetInt(KeyData.keyLanguage, -1));
        // Nothing may be left waiting for the chosen language once the manager has started,
        // whether it used the texts read ahead or not.
        Assert.Null(TextsReadAhead.Take(expected.ToString()));
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndTheFirstStaysInUseAcrossScenes()
    {
        LocalizationManager first = StartManager();
        LocalizationManager second = new GameObject("LocalizeManager copy").AddComponent<LocalizationManager>();
        // The frame lets the second manager's removal take effect, after which the object tests as
        // false.
        host.RunFrames(1, 0.02f);

        Assert.Same(first, LocalizationManager.instance);
        Assert.False(second);
        Assert.Same(first, LocalizationManager.getHostComponent());
        Assert.Equal("Play", TextLink.GetLocalizedValue("Play"));
    }

    [Fact]
    public void AMissingKeyAnswersTheMissingText()
    {
        LocalizationManager manager = StartManager();

        Assert.Equal("Localized text not found", manager.GetLocalizedValue("NoSuchKey"));
        // Keys are case-sensitive: "coinS" is unknown, while "coins" and "Coins" are two keys with
        // different texts.
        Assert.Equal("Localized text not found", manager.GetLocalizedValue("coinS"));
        Assert.NotEqual(manager.GetLocalizedValue("coins"), manager.GetLocalizedValue("Coins"));
    }
}

/*
 * Drives LocalizationManager through switches of language and checks what the labels, the text
 * lookup and the overlays get to see. The constructor starts the manager on an en-US device and
 * then registers a listener with the notification center, so the listener's received list shows
 * whether a switch got as far as telling the labels. Tables under Tests/ supply the broken,
 * repeated and marked-up entries. The overlay class checks that OverlayTexts.current follows the
 * table that was loaded last.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Core.Localisation;

/// <summary>Switching language: the table is replaced before the labels are told, and a bad table stops the switch.</summary>
public class LanguageSwitch : LocalisationFixture
{
    private readonly LanguageListener listener;
    private readonly LocalizationManager manager;

    public LanguageSwitch()
    {
        SetDevice("en-US");
        manager = StartManager();
        listener = new GameObject("Label").AddComponent<LanguageListener>();
        // Registered after the manager has started, so received holds nothing from the start
        // itself, only what a later switch posts.
        NotificationCenter.DefaultCenter.AddObserver(listener, LocalizationManager.ChangeLanguageNotification);
    }

    [Fact]
    public void ASwitchLoadsTheNewTableTellsTheLabelsAndStoresNothing()
    {
        manager.ChooseLanguage("Spanish");

        Assert.Equal("Tienda", manager.GetLocalizedValue("Shop"));
        Assert.Equal(new[] { "Spanish" }, listener.received);
        // The switch leaves both records of the language alone. The saved index still reads 0, not
        // the -1 that GetInt would give for a key that was never stored.
        Assert.Equal(LanguageChoose.English, manager.language);
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.keyLanguage, -1));
    }

    [Theory]
    [InlineData("Klingon")]
    [InlineData("Tests/Broken")]
    public void ATableThatCannotBeReadStopsTheSwitchBeforeTheLabelsHear(string language)
    {
        Assert.ThrowsAny<Exception>(() => manager.ChooseLanguage(language));

        Assert.Empty(listener.received);
        // The old entries are gone too: a failed switch leaves an empty table, not the English
        // one, so even Play gives the not-found text while isReady stays true.
        Assert.Empty(manager.localizedText);
        Assert.Equal("Localized text not found", manager.GetLocalizedValue("Play"));
        Assert.True(manager.isReady);
    }

    [Fact]
    public void AKeyFoundTwiceStopsTheLoadThereKeepingTheEntriesBefore()
    {
        var fresh = new GameObject("Loader").AddComponent<LocalizationManager>();
        // Set to false by hand, so the last assertion proves that a load that throws does not mark
        // the manager ready.
        fresh.isReady = false;

        Assert.Throws<InvalidDataException>(() => fresh.LoadLocalizedText("Tests/Twice"));

        Assert.Equal("Go", fresh.GetLocalizedValue("Play"));
        Assert.Equal("Champions", fresh.GetLocalizedValue("Hero"));
        Assert.Equal("Localized text not found", fresh.GetLocalizedValue("Shop"));
        Assert.False(fresh.isReady);
    }

    [Fact]
    public void AnEntryIsItsInnerTextWithMarkupRemovedAndBlanksKept()
    {
        manager.LoadLocalizedText("Tests/Marked");

        Assert.Equal("Fight now & win", manager.GetLocalizedValue("Play"));
        Assert.Equal("  padded  ", manager.GetLocalizedValue("Hero"));
    }
}

/// <summary>The engine's service overlays (the stand-in advertisement, the test store's dialog) speak the chosen language.</summary>
public class OverlaysSpeakTheChosenLanguage : LocalisationFixture
{
    [Theory]
    [InlineData("Japanese", "購入する", "スキップ")]
    [InlineData("Vietnamese", "Mua", "Bỏ qua")]
    [InlineData("Spanish", "Comprar", "Saltar")]
    public void EveryOverlayWordComesFromTheTable(string language, string buy, string skip)
    {
        SetDevice("en-US");
        LocalizationManager manager = StartManager();
        manager.ChooseLanguage(language);

        OverlayTexts words = OverlayTexts.current;
        Assert.Equal((buy, skip), (words.buy, words.skip));
        var english = new OverlayTexts();
        // Reflection takes in each public field, so a word added to OverlayTexts without a
        // translation fails here. A translation spelled exactly like the English word fails as
        // well.
        foreach (System.Reflection.FieldInfo field in typeof(OverlayTexts).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
            Assert.NotEqual(field.GetValue(english), field.GetValue(words));

        // A table that lacks the overlays' words leaves them in English.
        manager.LoadLocalizedText("Tests/Marked");
        Assert.Equal(english.buy, OverlayTexts.current.buy);
    }
}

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
        NotificationCenter.DefaultCenter.AddObserver(listener, LocalizationManager.ChangeLanguageNotification);
    }

    [Fact]
    public void ASwitchLoadsTheNewTableTellsTheLabelsAndStoresNothing()
    {
        manager.ChooseLanguage("Spanish");

        Assert.Equal("Tienda", manager.GetLocalizedValue("Shop"));
        Assert.Equal(new[] { "Spanish" }, listener.received);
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
        Assert.Empty(manager.localizedText);
        Assert.Equal("Localized text not found", manager.GetLocalizedValue("Play"));
        Assert.True(manager.isReady);
    }

    [Fact]
    public void AKeyFoundTwiceStopsTheLoadThereKeepingTheEntriesBefore()
    {
        var fresh = new GameObject("Loader").AddComponent<LocalizationManager>();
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

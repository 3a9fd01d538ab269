/*
 * Builds labels with a LocalizedText on them and compares the shown text with what the language
 * tables and the label's options should give. The constructor starts an English manager, Label
 * makes a configured object, and Frame runs one step so that its start-up work is done. Later
 * changes go through the shared LocalizationManager.instance, which some tests alter or clear.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core.Localisation;

/// <summary>What a localised label shows: case and suffix options, joined pieces, fonts, and refills on a language switch.</summary>
public class LabelFill : LocalisationFixture
{
    public LabelFill()
    {
        // The device language is set first because the manager chooses its language when it is
        // made.
        SetDevice("en-US");
        StartManager();
    }

    private static Text Label(Action<LocalizedText> setUp, string before = "")
    {
        var go = new GameObject("Label");
        // The object stays inactive while its options are set, so that the component is first
        // enabled with its key and flags in place. On an active object it would wake up before
        // setUp had run.
        go.SetActive(false);
        Text label = go.AddComponent<Text>();
        label.text = before;
        LocalizedText localized = go.AddComponent<LocalizedText>();
        setUp(localized);
        go.SetActive(true);
        return label;
    }

    private void Frame() => host.RunFrames(1, 0.02f);

    [Fact]
    public void ABigFontLabelIsUpperCaseFromItsStartAndASmallOneKeepsTheTableCase()
    {
        Text big = Label(l => l.key = Key.SelectMode);
        // Without isSmallText a label counts as big and is put in capitals, so tests of the other
        // case options turn the flag on.
        Text small = Label(l => { l.key = Key.SelectMode; l.isSmallText = true; });
        Frame();

        Assert.Equal("SELECT MODE", big.text);
        Assert.Equal(FontStyle.BoldAndItalic, big.fontStyle);
        Assert.Equal("Select Mode", small.text);
        Assert.Equal(FontStyle.Italic, small.fontStyle);
    }

    [Theory]
    [InlineData(true, true, false, false, "select mode")]
    [InlineData(false, false, true, false, "Select mode")]
    [InlineData(false, false, false, true, "Select Mode")]
    public void CaseOptionsApplyInOrder(bool upper, bool lower, bool firstLetter, bool titleCase, string expected)
    {
        Text label = Label(l =>
        {
            l.key = Key.SelectMode;
            l.isSmallText = true;
            l.isUpper = upper;
            l.isLower = lower;
            l.isUpperFrChar = firstLetter;
            l.isUpperAllFrChar = titleCase;
        });
        Frame();

        Assert.Equal(expected, label.text);
    }

    [Fact]
    public void SuffixesAreAddedInOrderAndTheArrowsGoAroundThem()
    {
        Text label = Label(l => { l.key = Key.Play; l.isSmallText = true; l.isHaveSpecial = true; l.isHaveSpecial4 = true; });
        Text dots = Label(l => { l.key = Key.Loading; l.isSmallText = true; l.isHaveSpecial2 = true; l.isHaveSpecial3 = true; });
        Frame();

        // The colon is joined to the text before the arrows are put around it: "Play", "Play:",
        // "<< Play: >>".
        Assert.Equal("<< Play: >>", label.text);
        Assert.Equal("Loading......>>", dots.text);
    }

    [Fact]
    public void TitleCaseLeavesAWordInCapitalsAsItIs()
    {
        var owner = new GameObject("Owner").AddComponent<LocalizedText>();
        owner.isUpperAllFrChar = true;
        owner.isSmallText = true;

        // The English table says "VIP only".
        Assert.Equal("VIP Only", owner.SetText("VipPvpOnly"));
    }

    [Fact]
    public void AMultiKeyLabelJoinsItsPiecesEachFollowedByABlank()
    {
        Text label = Label(l =>
        {
            l.isSmallText = true;
            l.multiKeyTexts = new[] { new MultiKeyText(Key.Play), new MultiKeyText(Key.Shop, "x") };
        });
        Frame();

        // The second piece shows its own text "x" in place of the text for its key, and the blank
        // after the last piece stays.
        Assert.Equal("Play x ", label.text);
    }

    [Fact]
    public void ASwitchRefillsEveryRegisteredLabelAndADisabledOneRefillsWhenEnabledAgain()
    {
        Text shown = Label(l => l.key = Key.Shop);
        Text hidden = Label(l => { l.key = Key.Play; l.isSmallText = true; });
        Frame();
        hidden.gameObject.SetActive(false);

        LocalizationManager.instance.ChooseLanguage("Spanish");

        Assert.Equal("TIENDA", shown.text);
        // No frame is run after this, so enabling the object must refill the label by itself.
        hidden.gameObject.SetActive(true);
        Assert.Equal("Jugar", hidden.text);
    }

    [Fact]
    public void AFailedFillLeavesTheLabelAsItWas()
    {
        Text firstLetter = Label(l => { l.key = Key.Play; l.isSmallText = true; l.isUpperFrChar = true; });
        Frame();
        Assert.Equal("Play", firstLetter.text);

        LocalizationManager.instance.ChooseLanguage("Tests/Empty");
        Assert.Equal("Play", firstLetter.text);

        // With no manager there is nothing to look the key up in, and the text set before the fill
        // has to survive.
        LocalizationManager.instance = null;
        Text orphan = Label(l => l.key = Key.Hero, before: "kept");
        Assert.Equal("kept", orphan.text);
    }

    [Fact]
    public void AMissingKeyShowsTheMissingTextWithTheLabelsOptions()
    {
        LocalizationManager.instance.ChooseLanguage("Tests/Marked");
        Text label = Label(l => { l.key = Key.Shop; l.isHaveSpecial = true; });
        Frame();

        // The missing text is treated like any other: capitals for a big label, then the colon.
        Assert.Equal("LOCALIZED TEXT NOT FOUND:", label.text);
    }

    [Fact]
    public void AManagerWithoutFontsLeavesTheLabelsOwnFace()
    {
        // The font is cleared before the label is made. A big label would otherwise become bold
        // and italic, as the first test shows.
        LocalizationManager.instance.fontBig = null;
        Text plain = Label(l => l.key = Key.Play);
        Frame();

        Assert.Equal(FontStyle.Italic, plain.fontStyle);
    }

    [Theory]
    [InlineData("hELLO wORLD", "Hello world")]
    [InlineData("é", "É")]
    public void TheFirstLetterIsRaisedAndTheRestLowered(string s, string expected)
    {
        Assert.Equal(expected, LocalizedText.FirstLetterToUpperCase(s));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void AnEmptyTextHasNoFirstLetter(string s)
    {
        // Throws accepts only this exact type, so null must not give an ArgumentNullException. The
        // exact message also rules out a parameter name, which .NET would append to it.
        var e = Assert.Throws<ArgumentException>(() => LocalizedText.FirstLetterToUpperCase(s));
        Assert.Equal("There is no first letter", e.Message);
    }
}

/*
 * Loads each shipped table straight through LanguageTable.Load, with no manager running, and
 * compares its entries with the Key enum. Languages feeds the values of LanguageChoose to the
 * theories, so a language added to the enum is tested at once, and Table fills a new dictionary
 * for each case. Beyond completeness, the tests guard the spacing of texts that are joined to
 * numbers and the marks inside the result titles.
 */
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core.Localisation;

/// <summary>Every shipped language table has a text for every key, and only keys of the game.</summary>
public class LanguageTablesComplete
{
    public static TheoryData<LanguageChoose> Languages()
    {
        var data = new TheoryData<LanguageChoose>();
        foreach (LanguageChoose language in Enum.GetValues<LanguageChoose>()) data.Add(language);
        return data;
    }

    private static Dictionary<string, string> Table(LanguageChoose language)
    {
        // Keys must match in exact case: an entry named shop would count as unknown and leave Shop
        // missing.
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        LanguageTable.Load(LanguageTable.PathOf(language.ToString()), table);
        return table;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryKeyHasATextThatIsNotBlank(LanguageChoose language)
    {
        Dictionary<string, string> table = Table(language);

        string[] missing = Enum.GetNames<Key>().Where(k => !table.ContainsKey(k)).ToArray();
        string[] blank = table.Where(e => string.IsNullOrWhiteSpace(e.Value)).Select(e => e.Key).ToArray();
        string[] unknown = table.Keys.Where(k => !Enum.IsDefined(typeof(Key), k)).ToArray();
        // A text pasted as the list of all five languages' texts shows the whole list to the player.
        string[] listed = table.Where(e => e.Value.Contains("'English':", StringComparison.Ordinal)).Select(e => e.Key).ToArray();

        // The offending keys are gathered before the assertion, so one failure names all keys of
        // its kind instead of stopping at the first.
        Assert.True(missing.Length == 0, $"{language} lacks: {string.Join(", ", missing)}");
        Assert.True(blank.Length == 0, $"{language} has blank texts for: {string.Join(", ", blank)}");
        Assert.True(unknown.Length == 0, $"{language} has entries that are no key: {string.Join(", ", unknown)}");
        Assert.True(listed.Length == 0, $"{language} holds every language's text for: {string.Join(", ", listed)}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void PiecesJoinedToNumbersKeepTheirSpacing(LanguageChoose language)
    {
        // The flash sale joins these pieces to numbers and names without separators.
        Dictionary<string, string> table = Table(language);
        string bought = table["AlreadyBuyFlashSale1"] + "7" + table["AlreadyBuyFlashSale2"];
        string notice = table["NotiffiFlashSale1"] + "7" + table["NotiffiFlashSale2"] + "Nova" + table["NotiffiFlashSale3"];

        // The pieces never touch each other, since 7 or Nova lies between them, so a double space
        // can only come from inside one piece.
        Assert.DoesNotContain("  ", bought);
        Assert.DoesNotContain("  ", notice);
        if (language != LanguageChoose.Japanese)
        {
            Assert.Contains(" 7", notice);
            Assert.Contains("7 ", notice);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ResultTitlesCarryTheMarksThatTheResultScreensReplace(LanguageChoose language)
    {
        Dictionary<string, string> table = Table(language);

        // Only the presence of the mark is checked, so a translation may put it wherever its
        // grammar needs it.
        Assert.Contains("1%", table["TitleWinWorld"]);
        Assert.Contains("99", table["TitleLoseWorld"]);
    }
}

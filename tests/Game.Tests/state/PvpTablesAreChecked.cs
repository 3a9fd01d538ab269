/*
 * Breaks one PvP table at a time in a private copy of the fixture catalogue and expects
 * GameCatalogue.Load to throw a CatalogueException. The constructor makes the copy and Dispose
 * deletes it, so a broken table does not reach another test. The exception is checked for the
 * reason and, in the table-driven cases, for the file name.
 */
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The PvP tables the lobby, the bot sizing, the gift cards and the PvP hero shop index are checked when the catalogue loads.</summary>
public class PvpTablesAreChecked : IDisposable
{
    /// <summary>
    /// The random part of the name gives each test instance its own folder, so tests running side
    /// by side do not share files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "skirmora-pvp-catalogue-" + Guid.NewGuid().ToString("N"));

    public PvpTablesAreChecked()
    {
        Directory.CreateDirectory(folder);
        foreach (string f in Directory.GetFiles(StateTestBase.FixtureCatalogue))
            File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// In order: one list shorter than the others, a ratio of exactly 0, a single league's entry
    /// where each league needs one, and a shop entry whose ID matches no hero.
    /// </summary>
    public static TheoryData<string, string, string> BrokenTables => new()
    {
        { CatalogueFiles.PvpRankBands, """{"lstRankId": ["E", "E1"], "lstBpMin": [1], "lstBpMax": [2, 3], "lstRankRatio": [1, 1]}""", "of one length" },
        { CatalogueFiles.PvpRankBands, """{"lstRankId": ["E"], "lstBpMin": [1], "lstBpMax": [2], "lstRankRatio": [0]}""", "must be above 0" },
        { CatalogueFiles.PvpGiftCards, """[ {"leagueType": "Beginner", "typeGiftCard": []} ]""", "one per league" },
        { CatalogueFiles.PvpHeroShop, """[ {"ID": 84, "price": 10} ]""", "names no hero" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_pvp_table_stops_the_load_and_is_named(string file, string json, string expected)
    {
        File.WriteAllText(Path.Combine(folder, file), json);
        var e = Assert.Throws<CatalogueException>(() => GameCatalogue.Load(folder));
        Assert.Equal(file, e.File);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_coin_card_whose_range_is_empty_is_refused()
    {
        string path = Path.Combine(folder, CatalogueFiles.PvpGiftCards);
        string json = File.ReadAllText(path);
        int at = json.IndexOf("\"arrRandom\"", StringComparison.Ordinal);
        int end = json.IndexOf(']', at);
        // The kept tail starts at the closing bracket, so just the numbers are replaced, in the
        // first card that has a range. Equal bounds of 50 and 50 are refused: the upper one must
        // be strictly greater.
        File.WriteAllText(path, json[..at] + "\"arrRandom\": [50, 50" + json[end..]);
        var e = Assert.Throws<CatalogueException>(() => GameCatalogue.Load(folder));
        Assert.Contains("upper one above its lower one", e.Message);
    }
}

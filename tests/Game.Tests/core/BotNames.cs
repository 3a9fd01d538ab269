/*
 * Checks the word lists that bot names are built from and the loader that reads them.
 * PlayerNameList supplies the given names and surnames, and Utils.RandomName joins one of each
 * using the seeded GameRandom. The remaining tests write small temporary files to show which
 * layouts Load accepts and how it reports the others.
 */
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Tests.Core;

public class BotNames
{
    [Fact]
    public void The_shipped_lists_have_their_sizes_and_hold_distinct_capitalised_words()
    {
        PlayerNameList given = PlayerNameList.GivenNames, family = PlayerNameList.Surnames;
        Assert.Equal(1000, given.Count);
        Assert.Equal(991, family.Count);
        foreach (PlayerNameList list in new[] { given, family })
        {
            Assert.Equal(list.Count, list.Words.Distinct().Count());
            // The single capital at the start of each word is what marks the border between the
            // two halves of a joined name.
            Assert.All(list.Words, w => Assert.Matches("^[A-Z][a-z]+$", w));
        }
    }

    [Fact]
    public void A_name_is_a_given_name_directly_followed_by_a_surname_and_every_word_can_appear()
    {
        var given = new HashSet<string>(PlayerNameList.GivenNames.Words);
        var family = new HashSet<string>(PlayerNameList.Surnames.Words);
        var seenGiven = new HashSet<string>();
        var seenFamily = new HashSet<string>();
        // The fixed seed makes the draws repeatable. With even draws, 60,000 names bring up each
        // of the 1000 given names about 60 times, so a word that never appears is most likely out
        // of the draw's reach.
        GameRandom.Seed(31);
        for (int i = 0; i < 60_000; i++)
        {
            string name = Utils.RandomName();
            Assert.DoesNotContain(' ', name);
            bool split = false;
            // The name has no separator, so each cut is tried: "AnnaLeo" is accepted only at
            // "Anna" and "Leo", provided both lists hold those words.
            for (int cut = 1; cut < name.Length; cut++)
            {
                string first = name[..cut], last = name[cut..];
                if (!given.Contains(first) || !family.Contains(last)) continue;
                seenGiven.Add(first);
                seenFamily.Add(last);
                split = true;
            }
            Assert.True(split, name);
        }
        // The whole of each list is drawn from, the last word included.
        Assert.Equal(given.Count, seenGiven.Count);
        Assert.Equal(family.Count, seenFamily.Count);
    }

    [Theory]
    [InlineData("Anna  Mira", "line 1, entry 2", "empty entry")]
    [InlineData("Anna Mira\nLeo Pia2", "line 2, entry 2 'Pia2'", "letters only")]
    [InlineData("Anna Mira ", "line 1, entry 3", "empty entry")]
    [InlineData("", "holds no names", "")]
    public void A_malformed_list_is_refused_naming_the_file_and_entry(string text, string where, string why)
    {
        string path = Path.Combine(Path.GetTempPath(), "names-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, text);
        try
        {
            var error = Assert.Throws<InvalidDataException>(() => PlayerNameList.Load(path));
            Assert.Contains(path, error.Message);
            Assert.Contains(where, error.Message);
            Assert.Contains(why, error.Message);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void A_missing_list_is_refused_naming_the_file()
    {
        // A missing file raises the same exception type as a malformed one, so a caller needs only
        // one catch for both.
        var error = Assert.Throws<InvalidDataException>(() => PlayerNameList.Load("/nowhere/Names/GivenNames.txt"));
        Assert.Contains("/nowhere/Names/GivenNames.txt", error.Message);
    }

    [Fact]
    public void A_list_may_be_wrapped_over_several_lines()
    {
        string path = Path.Combine(Path.GetTempPath(), "names-" + Guid.NewGuid().ToString("N") + ".txt");
        // A blank line and a final line break are passed over, although an extra space within a
        // line is refused.
        File.WriteAllText(path, "Anna Mira\nLeo\n\nPia\n");
        try { Assert.Equal(new[] { "Anna", "Mira", "Leo", "Pia" }, PlayerNameList.Load(path).Words); }
        finally { File.Delete(path); }
    }
}

/*
 * Guards the display names in the raw hero table. Chosen ids must carry fixed names, and every
 * name must be unique, not blank, and free of the words in a list of borrowed names and stems.
 * Renaming a hero listed in the first test means changing its expected name as well.
 */
using System.Text.RegularExpressions;
using static Skirmora.TestSupport.CatalogueData;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>Heroes carry the names the gift screens announce them by, and none borrows a known character's name.</summary>
public class DisplayNamesAreOurOwn
{
    [Theory]
    [InlineData(0, "Kairo Dawn")]
    [InlineData(1, "Aegisteel Bulwark")]
    [InlineData(5, "Silkrunner Umbra")]
    [InlineData(7, "Silkrunner Alloy")]
    [InlineData(9, "Korvan Stormhald")]
    [InlineData(10, "Elder Stormhald")]
    [InlineData(21, "Duskwarden Armoured")]
    [InlineData(22, "Duskwarden Glider")]
    [InlineData(30, "Lorcan the Sly")]
    [InlineData(36, "Bruxor")]
    [InlineData(37, "Bruxor Gladiator")]
    [InlineData(40, "Gloomslick")]
    [InlineData(44, "Marshal Orin Eternal")]
    [InlineData(46, "Grinmask Outlaw")]
    [InlineData(53, "Aegisteel Wrecker")]
    [InlineData(68, "Gravlord Ascendant")]
    [InlineData(69, "Gravlord Last Stand")]
    [InlineData(74, "Valkessa Ward")]
    [InlineData(78, "Morgrath")]
    [InlineData(80, "Morgrath Umbral")]
    public void Hero_has_the_name_its_gift_popup_shows(int id, string name)
    {
        // The id is used as a row position, so this relies on heroes.json listing hero i in row i.
        Assert.Equal(name, Rows("heroes.json")[id].Text("name"));
    }

    [Fact]
    public void Names_are_unique_and_borrow_no_known_character()
    {
        // Each entry bars every name containing a word that begins with it, so a short stem
        // reaches far: check the current names before adding one.
        string[] borrowed =
        {
            "Iron Man", "Ironman", "Spider-Man", "Spiderman", "Spider Man", "Thor", "Captain America", "Deadpool", "Superman",
            "Superboy", "Batman", "Ultron", "Red Skull", "Loki", "Octopus", "Winter Soldier", "Hulk", "Malekith", "Venom",
            "Carnage", "Joker", "Harley", "Robin", "Nightwing", "Red Hood", "Thanos", "Luthor", "Wonder Woman", "Cyborg",
            "Darkseid", "Flash", "Steppenwolf", "Beta Ray",
            // Nor a twist on one: the stems and epithets that point at them.
            "Spider", "Bat", "Captain", "Wonder", "God of Mischief", "God of Thunder", "Green Giant", "Suicide",
            "Ragna", "TheEnd", "Infinity", "Vexa", "Clown", "Jester", "Octo", "Skull",
        };
        var names = Rows("heroes.json").Select(h => h.Text("name")).ToArray();
        // This comparison is case-sensitive, so two names that differ only in capitals count as
        // different.
        Assert.Equal(names.Length, names.Distinct().Count());
        foreach (string name in names)
        {
            Assert.False(string.IsNullOrWhiteSpace(name));
            // Only the start of the word is anchored, and case is ignored. "Bat" therefore rejects
            // "Batwing" and "battle" but accepts "Acrobat", where the letters stand inside a word.
            // Escape makes the entry match literally.
            foreach (string other in borrowed)
                Assert.False(Regex.IsMatch(name, $@"\b{Regex.Escape(other)}", RegexOptions.IgnoreCase), $"{name} borrows {other}");
        }
    }
}

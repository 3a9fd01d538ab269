using System.Text.RegularExpressions;
using static Skirmora.TestSupport.CatalogueData;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>Heroes carry the names the gift screens announce them by, and none borrows a known character's name.</summary>
public class DisplayNamesAreOurOwn
{
    [Theory]
    [InlineData(0, "Yoku Normal")]
    [InlineData(1, "Ironvexa GiantBuster")]
    [InlineData(5, "Superior SpiderVexa")]
    [InlineData(7, "Iron SpiderVexa")]
    [InlineData(9, "Thunder Bill Ray")]
    [InlineData(10, "Old Thunder King")]
    [InlineData(21, "Justice Batvexa")]
    [InlineData(22, "Wings of Night")]
    [InlineData(30, "God of Mischief Original")]
    [InlineData(36, "Green Giant Original")]
    [InlineData(37, "Green Giant Ragna")]
    [InlineData(40, "Vonem Original")]
    [InlineData(44, "Captain Vexa Infinity")]
    [InlineData(46, "Clown Suicide Team")]
    [InlineData(53, "IronVexa Destroyer")]
    [InlineData(68, "Thanatos Infinity")]
    [InlineData(69, "Thanatos TheEnd")]
    [InlineData(74, "Wonder Vexawoman Justice")]
    [InlineData(78, "Dark Vexa")]
    [InlineData(80, "Dark Ux Vexa")]
    public void Hero_has_the_name_its_gift_popup_shows(int id, string name)
    {
        Assert.Equal(name, Rows("heroes.json")[id].Text("name"));
    }

    [Fact]
    public void Names_are_unique_and_borrow_no_known_character()
    {
        string[] borrowed =
        {
            "Iron Man", "Ironman", "Spider-Man", "Spiderman", "Spider Man", "Thor", "Captain America", "Deadpool", "Superman",
            "Superboy", "Batman", "Ultron", "Red Skull", "Loki", "Octopus", "Winter Soldier", "Hulk", "Malekith", "Venom",
            "Carnage", "Joker", "Harley", "Robin", "Nightwing", "Red Hood", "Thanos", "Luthor", "Wonder Woman", "Cyborg",
            "Darkseid", "Flash", "Steppenwolf", "Beta Ray",
        };
        var names = Rows("heroes.json").Select(h => h.Text("name")).ToArray();
        Assert.Equal(names.Length, names.Distinct().Count());
        foreach (string name in names)
        {
            Assert.False(string.IsNullOrWhiteSpace(name));
            foreach (string other in borrowed)
                Assert.False(Regex.IsMatch(name, $@"\b{Regex.Escape(other)}\b", RegexOptions.IgnoreCase), $"{name} borrows {other}");
        }
    }
}

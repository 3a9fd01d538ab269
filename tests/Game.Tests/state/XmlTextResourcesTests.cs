/*
 * Exercises ReadXML, which loads an XML text resource in its constructor and hands out the records
 * it selected there. Tests build a reader from a resource path and a child index, then look
 * records up by attribute value, position or path. A lookup that matches nothing gives null, while
 * a bad path, broken content or bad child index throws from the constructor.
 */
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>Picking records of an XML text resource by attribute value and by position.</summary>
public class XmlTextResources
{
    /// <summary>
    /// An index of -1 makes the root's own children the records; zero or more takes the children of
    /// that child instead.
    /// </summary>
    private static ReadXML Script() => new("StateTests/Script", -1);

    [Fact]
    public void TheFirstRecordWithTheValueIsFoundAndOthersArePassedOver()
    {
        // A comment and an element without "id" stand before the match.
        var node = Script().getDataByValue("id", "1");

        Assert.NotNull(node);
        Assert.Equal("Tap to punch", node.Attributes["textE"].Value);
        Assert.Equal("Chạm để đấm", node.Attributes["textV"].Value);
        Assert.Equal("120", node.FirstChild.Attributes[0].Value);
    }

    /// <summary>
    /// Compared as numbers, "01" and "1" would be one key; as text, "01" has its own record, with
    /// idobject 9.
    /// </summary>
    [Theory]
    [InlineData("2", "5")]
    [InlineData("01", "9")]
    public void ValuesAreComparedAsText(string id, string idobject)
    {
        Assert.Equal(idobject, Script().getDataByValue("id", id).Attributes["idobject"].Value);
    }

    /// <summary>
    /// "ID" fails where "id" with the same value matches, so attribute names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("id", "3")]
    [InlineData("ID", "1")]
    [InlineData("missing", "1")]
    public void NoMatchGivesNone(string key, string value)
    {
        Assert.Null(Script().getDataByValue(key, value));
    }

    [Fact]
    public void RecordsArePickedByPosition()
    {
        ReadXML xml = Script();
        int count = xml.xmlNodeList.Count;

        // Valid positions run from 0 to 5; both 6 and -1 give null, not an exception.
        Assert.Equal(6, count);
        Assert.Equal("Note", xml.getDataByIndex(1).Name);
        Assert.Null(xml.getDataByIndex(count));
        Assert.Null(xml.getDataByIndex(-1));
    }

    [Fact]
    public void AChildIndexSelectsTheChildrenOfThatChild()
    {
        var xml = new ReadXML("StateTests/Script", 3);
        Assert.Equal("Frame", xml.getDataByIndex(0).Name);
        // Six children end at index 5, so 6 is the first the constructor rejects.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ReadXML("StateTests/Script", 6));
    }

    [Fact]
    public void AMissingOrBrokenResourceFailsTheConstructor()
    {
        var missing = Assert.Throws<FileNotFoundException>(() => new ReadXML("StateTests/Nothing", -1));
        Assert.Contains("StateTests/Nothing", missing.Message);
        var broken = Assert.Throws<InvalidDataException>(() => new ReadXML("StateTests/Broken", -1));
        Assert.Contains("not well-formed", broken.Message);
    }

    [Fact]
    public void AScriptWithADocumentTypeIsRefusedSoNoEntityExpandsOrReadsAFile()
    {
        var e = Assert.Throws<InvalidDataException>(() => new ReadXML("StateTests/WithEntities", -1));
        Assert.Contains("DTD", e.Message);
    }

    /// <summary>
    /// The second path ends in the name of a script that loads by its plain path, and is still
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("../Skirmora.Game")]
    [InlineData("StateTests/../../resources/StateTests/Script")]
    [InlineData("/etc/hostname")]
    public void APathOutsideTheResourcesIsRefused(string path)
    {
        Assert.Throws<ArgumentException>(() => new ReadXML(path, -1));
    }

    [Fact]
    public void ANodeIsFoundByPathUnderTheRoot()
    {
        // The argument is an XPath expression evaluated from the root.
        Assert.Equal("5", Script().getDataByName("Step[@id='2']").Attributes["idobject"].Value);
        Assert.Null(Script().getDataByName("Nothing"));
    }
}

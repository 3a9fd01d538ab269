using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>XML is read with path selection; a document that declares entities is refused, so a downloaded feed cannot reach local files.</summary>
public class XmlWithPathSelection
{
    [Fact]
    public void Nodes_are_selected_by_path_in_document_order()
    {
        var doc = XmlData.Parse("<moregames><app><link>a</link></app><app><link>b</link></app></moregames>", "feed");
        Assert.Equal(new[] { "a", "b" }, XmlData.Select(doc, "/moregames/app").Cast<System.Xml.XmlNode>().Select(n => n["link"]!.InnerText));
        Assert.Empty(XmlData.Select(doc, "/moregames/game"));
        Assert.Throws<ArgumentException>(() => XmlData.Select(doc, "ENTER NODE HERE"));
    }

    [Fact]
    public void Entities_and_document_types_are_refused()
    {
        const string sneaky = "<?xml version=\"1.0\"?><!DOCTYPE r [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><r>&x;</r>";
        var e = Assert.Throws<FormatException>(() => XmlData.Parse(sneaky, "feed"));
        Assert.Contains("feed", e.Message);
    }
}

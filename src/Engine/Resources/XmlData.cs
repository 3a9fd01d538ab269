using System.Xml;
using System.Xml.XPath;

namespace Skirmora.Engine;

/// <summary>
/// XML reading for resources and downloaded documents. Documents are parsed with DTDs refused and
/// nothing fetched from outside (no external entities), so a downloaded document cannot make the
/// reader open files or addresses. Nodes are picked with XPath.
/// </summary>
public static class XmlData
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = 64L * 1024 * 1024,
    };

    /// <summary>Parses <paramref name="text"/>; text that is not well-formed XML is a <see cref="FormatException"/> naming <paramref name="source"/>.</summary>
    public static XmlDocument Parse(string text, string source = "text")
    {
        if (text is null) throw new ArgumentNullException(nameof(text));
        var doc = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Settings);
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            throw new FormatException($"{source} is not well-formed XML: {e.Message}", e);
        }
        return doc;
    }

    /// <summary>The nodes at <paramref name="xpath"/> from <paramref name="node"/>, in document order (empty when none).</summary>
    public static XmlNodeList Select(XmlNode node, string xpath)
    {
        if (node is null) throw new ArgumentNullException(nameof(node));
        try { return node.SelectNodes(xpath); }
        catch (XPathException e) { throw new ArgumentException($"'{xpath}' is not a path expression: {e.Message}", nameof(xpath), e); }
    }

    /// <summary>The first node at <paramref name="xpath"/> from <paramref name="node"/>, or null.</summary>
    public static XmlNode SelectOne(XmlNode node, string xpath)
    {
        if (node is null) throw new ArgumentNullException(nameof(node));
        try { return node.SelectSingleNode(xpath); }
        catch (XPathException e) { throw new ArgumentException($"'{xpath}' is not a path expression: {e.Message}", nameof(xpath), e); }
    }
}

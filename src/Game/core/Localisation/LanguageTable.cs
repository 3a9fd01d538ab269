using System.Xml;
using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Reads a language table: an XML text resource whose root holds one child per entry, the child's
/// node name being the key and its inner text (markup removed, entities resolved) the value, in
/// document order. Documents are read with DTDs refused and nothing fetched from outside.
/// </summary>
public static class LanguageTable
{
    /// <summary>The resource path of a language's table.</summary>
    public static string PathOf(string languageName) => "Localize/" + languageName;

    /// <summary>
    /// Adds the entries of the table at <paramref name="resourcePath"/> to <paramref name="into"/>.
    /// A missing or malformed resource fails before any entry is added; a key that occurs twice
    /// fails at its second occurrence, with the entries before it already added.
    /// </summary>
    public static void Load(string resourcePath, IDictionary<string, string> into)
    {
        XmlDocument document = Parse(ReadText(resourcePath), resourcePath);
        XmlElement root = document.DocumentElement;
        foreach (XmlNode entry in root.ChildNodes)
        {
            if (!into.TryAdd(entry.Name, entry.InnerText))
                throw new InvalidDataException($"The language table '{resourcePath}' holds the key '{entry.Name}' twice.");
        }
    }

    private static string ReadText(string resourcePath)
    {
        string file = Path.Combine(Application.resourcesPath, resourcePath + ".xml");
        if (!File.Exists(file))
            throw new FileNotFoundException($"The language table '{resourcePath}' is missing (looked for {file}).", file);
        return File.ReadAllText(file);
    }

    private static XmlDocument Parse(string text, string source)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            document.Load(reader);
        }
        catch (XmlException e)
        {
            throw new InvalidDataException($"The language table '{source}' is not well-formed XML: {e.Message}", e);
        }
        return document;
    }
}

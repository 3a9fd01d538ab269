using System.Xml;
using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Reads a language table: an XML text resource whose root holds one child per entry, the child's
/// node name being the key and its inner text (markup removed, entities resolved) the value, in
/// document order.
/// </summary>
public static class LanguageTable
{
    /// <summary>The resource path of a language's table.</summary>
    public static string PathOf(string languageName) => "Localize/" + languageName;

    /// <summary>
    /// Adds the entries of the table at <paramref name="resourcePath"/> to <paramref name="into"/>.
    /// A missing resource (<see cref="ResourceNotFoundException"/>) or one that is not well-formed XML
    /// (<see cref="FormatException"/>) fails before any entry is added; a key that occurs twice fails
    /// at its second occurrence (<see cref="InvalidDataException"/>), with the entries before it added.
    /// </summary>
    public static void Load(string resourcePath, IDictionary<string, string> into)
    {
        XmlElement root = Resources.LoadXml(resourcePath).DocumentElement;
        foreach (XmlNode entry in root.ChildNodes)
        {
            if (!into.TryAdd(entry.Name, entry.InnerText))
                throw new InvalidDataException($"The language table '{resourcePath}' holds the key '{entry.Name}' twice.");
        }
    }
}

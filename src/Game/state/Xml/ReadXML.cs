using System.Xml;
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>
/// One XML text resource packed with the game, and lookups over a list of its sibling nodes: by
/// the value of an attribute or by position. With child index -1 the list is the root element's
/// children, so a script is a root element holding one element per record.
/// </summary>
public class ReadXML
{
    private static readonly string[] XmlFile = { ".xml" };

    /// <summary>The nodes the lookups search, in document order.</summary>
    public XmlNodeList xmlNodeList;
    public XmlDocument xmlDoc;

    /// <summary>
    /// Loads the resource at <paramref name="path"/> (a path under the resources folder, without
    /// extension; any other path is an <see cref="ArgumentException"/>). With <paramref name="ChildNode"/> other than -1 the list is the children of the
    /// root element's child of that number instead.
    /// </summary>
    public ReadXML(string path, int ChildNode)
    {
        // Through the resources' own lookup: a path that climbs out of the resources folder (or is
        // rooted elsewhere) is refused, and the parse refuses DTDs, so no entity can expand or fetch.
        string file;
        try
        {
            file = Resources.FindFile(path, XmlFile);
        }
        catch (ResourceNotFoundException e)
        {
            throw new FileNotFoundException($"The text resource '{path}' is missing. {e.Message}", e.FileName, e);
        }
        try
        {
            xmlDoc = XmlData.Parse(File.ReadAllText(file), $"The text resource '{path}'");
        }
        catch (FormatException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
        XmlElement root = xmlDoc.DocumentElement;
        if (ChildNode == -1)
        {
            xmlNodeList = root.ChildNodes;
            return;
        }
        if (ChildNode < 0 || ChildNode >= root.ChildNodes.Count)
            throw new ArgumentOutOfRangeException(nameof(ChildNode), ChildNode,
                $"The root element of '{path}' has {root.ChildNodes.Count} children.");
        xmlNodeList = root.ChildNodes[ChildNode].ChildNodes;
    }

    /// <summary>
    /// The first node whose attribute <paramref name="key"/> is exactly <paramref name="val"/>, or none.
    /// Comments, text and elements without the attribute are passed over (the first version stopped
    /// with a null-reference error at the first one).
    /// </summary>
    public XmlNode getDataByValue(string key, string val)
    {
        foreach (XmlNode node in xmlNodeList)
        {
            if (node is not XmlElement element) continue;
            XmlAttribute attribute = element.Attributes[key];
            if (attribute is not null && string.Equals(attribute.Value, val, StringComparison.Ordinal)) return element;
        }
        return null;
    }

    /// <summary>The node at position <paramref name="index"/> of the list, or none outside it.</summary>
    public XmlNode getDataByIndex(int index) => index >= 0 && index < xmlNodeList.Count ? xmlNodeList[index] : null;

    /// <summary>The first node at the path <paramref name="name"/> under the root element, or none.</summary>
    public XmlNode getDataByName(string name) => xmlDoc.DocumentElement.SelectSingleNode(name);
}

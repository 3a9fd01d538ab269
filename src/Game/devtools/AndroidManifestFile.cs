using System.Text;
using System.Xml;
using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// An Android application manifest opened for a patch: read with document type definitions refused
/// (so a crafted file can neither reach other files nor swell without end), edited in memory, and
/// written back whole through a temporary file, so a failed write leaves the old file as it was.
/// </summary>
internal sealed class AndroidManifestFile
{
    /// <summary>The namespace of the android: prefix of every Android manifest.</summary>
    public const string AndroidNamespace = "http://schemas.android.com/apk/res/android";
    public const string ApplicationElement = "application";
    public const string MetaDataElement = "meta-data";

    private readonly XmlDocument document;
    private readonly string path;

    private AndroidManifestFile(XmlDocument document, XmlElement application, string path)
    {
        this.document = document;
        Application = application;
        this.path = path;
    }

    /// <summary>The first "application" element anywhere in the manifest.</summary>
    public XmlElement Application { get; }

    /// <summary>
    /// Opens the manifest at <paramref name="path"/>; null when it cannot be read or has no
    /// "application" element, with an error line saying which.
    /// </summary>
    public static AndroidManifestFile Open(string path)
    {
        var document = new XmlDocument { XmlResolver = null };
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using XmlReader reader = XmlReader.Create(path, settings);
            document.Load(reader);
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{path} cannot be read as a manifest ({e.Message}); nothing was changed.");
            return null;
        }
        if (document.GetElementsByTagName(ApplicationElement).Item(0) is not XmlElement application)
        {
            Debug.LogError($"{path} has no \"{ApplicationElement}\" element; nothing was changed.");
            return null;
        }
        return new AndroidManifestFile(document, application, path);
    }

    /// <summary>
    /// Leaves exactly one "meta-data" entry named <paramref name="name"/> under the application:
    /// every older one goes, the new one (after <paramref name="comment"/>, when given) is appended.
    /// </summary>
    public void SetMetaData(string name, string value, string comment = null)
    {
        var stale = new List<XmlElement>();
        foreach (XmlNode node in Application.GetElementsByTagName(MetaDataElement))
            if (node is XmlElement e && e.GetAttribute("name", AndroidNamespace) == name) stale.Add(e);
        foreach (XmlElement e in stale) e.ParentNode.RemoveChild(e);

        XmlElement entry = document.CreateElement(MetaDataElement);
        entry.SetAttributeNode(AndroidAttribute("name", name));
        entry.SetAttributeNode(AndroidAttribute("value", value));
        if (comment is not null) Application.AppendChild(document.CreateComment(comment));
        Application.AppendChild(entry);
    }

    /// <summary>Writes the manifest back in place; false, with an error line, when it cannot be written.</summary>
    public bool Save()
    {
        var settings = new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true, IndentChars = "    " };
        try
        {
            using var bytes = new MemoryStream();
            using (XmlWriter writer = XmlWriter.Create(bytes, settings)) document.Save(writer);
            AtomicFile.Write(path, bytes.ToArray());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{path} could not be written ({e.Message}); it is left as it was.");
            return false;
        }
    }

    private XmlAttribute AndroidAttribute(string localName, string value)
    {
        XmlAttribute attribute = document.CreateAttribute("android", localName, AndroidNamespace);
        attribute.Value = value;
        return attribute;
    }
}

/*
 * Runs add-admob-id and add-aspect-ratio on manifests written into a temporary android folder and
 * reads the result back as XML. Manifest writes the input file, Run passes its path as the
 * command's one argument, and Values and Comments pick out what the tests compare. The advertising
 * id comes from the static OnlineSettings, which the constructor fills and Dispose resets. Refused
 * input is judged by the exit code, the log and an unchanged file.
 */
using System.Xml;
using Skirmora.Engine;
using Skirmora.Game.DevTools;
using Skirmora.Game.Online;

namespace Skirmora.Game.Tests.DevTools;

/// <summary>
/// The two Android manifest patches leave exactly one entry of their own under the application,
/// keep the rest of the manifest, and change nothing in a file that is missing, not a manifest,
/// or that asks for a document type definition.
/// </summary>
public class ManifestPatchesLeaveOneEntry : StateTestBase
{
    private const string Android = "http://schemas.android.com/apk/res/android";
    private const string AppId = "ca-app-pub-1234567890123456~9876543210";

    /// <summary>
    /// Holds an old application id, which must be replaced, next to another meta-data entry, a
    /// permission and an activity, which must all survive.
    /// </summary>
    private const string PluginManifest =
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n" +
        "<manifest xmlns:android=\"http://schemas.android.com/apk/res/android\" package=\"com.mediation.plugin\">\n" +
        "  <uses-permission android:name=\"android.permission.INTERNET\" />\n" +
        "  <application>\n" +
        "    <activity android:name=\"com.mediation.AdActivity\" />\n" +
        "    <meta-data android:name=\"com.google.android.gms.ads.APPLICATION_ID\" android:value=\"old-id\" />\n" +
        "    <meta-data android:name=\"other.entry\" android:value=\"kept\" />\n" +
        "  </application>\n" +
        "</manifest>\n";

    /// <summary>
    /// Carries the aspect entry twice, once inside an activity and once directly under the
    /// application, so that removal at both depths is tested.
    /// </summary>
    private const string GameManifest =
        "<manifest xmlns:android=\"http://schemas.android.com/apk/res/android\">\n" +
        "  <application android:label=\"Skirmora\">\n" +
        "    <activity android:name=\"GameActivity\">\n" +
        "      <meta-data android:name=\"android.max_aspect\" android:value=\"1.86\" />\n" +
        "    </activity>\n" +
        "    <meta-data android:name=\"android.max_aspect\" android:value=\"2.0\" />\n" +
        "  </application>\n" +
        "</manifest>\n";

    private readonly string folder;

    public ManifestPatchesLeaveOneEntry()
    {
        folder = Path.Combine(dataDir, "android");
        Directory.CreateDirectory(folder);
        OnlineSettings.Current = new OnlineSettings { admobAppId = AppId };
    }

    public override void Dispose()
    {
        // The settings are static, so an id left here would reach later tests.
        OnlineSettings.Reset();
        base.Dispose();
    }

    /// <summary>
    /// With the default name a second call overwrites the earlier file, which gives each command of
    /// a loop an unpatched manifest.
    /// </summary>
    private string Manifest(string text, string name = "AndroidManifest.xml")
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Error text is discarded here; tests that care about the reason look in the log instead.
    /// </summary>
    private static int Run(string command, string path, TextWriter output = null) =>
        DevCommands.Run(command, new[] { path }, output ?? TextWriter.Null, TextWriter.Null);

    private static XmlDocument Read(string path)
    {
        var doc = new XmlDocument();
        doc.Load(path);
        return doc;
    }

    /// <summary>
    /// Gathers the values of the entries with this name, in document order and at any depth. Names
    /// are matched by namespace, not by prefix, so an attribute written without the Android
    /// namespace is not found.
    /// </summary>
    private static string[] Values(XmlDocument doc, string entry)
    {
        var values = new List<string>();
        foreach (XmlElement e in doc.GetElementsByTagName("meta-data"))
            if (e.GetAttribute("name", Android) == entry) values.Add(e.GetAttribute("value", Android));
        return values.ToArray();
    }

    private static int Comments(XmlDocument doc, string text) =>
        doc.SelectNodes("//comment()").Cast<XmlComment>().Count(c => c.Value == text);

    [Fact]
    public void Adding_the_application_id_twice_leaves_one_entry_and_two_comments()
    {
        string path = Manifest(PluginManifest);
        var output = new StringWriter();

        Assert.Equal(DevCommands.Done, Run("add-admob-id", path, output));
        // The second run meets the entry written by the first and must replace it, not add
        // another.
        Assert.Equal(DevCommands.Done, Run("add-admob-id", path));

        XmlDocument doc = Read(path);
        Assert.Equal(new[] { AppId }, Values(doc, MenuItems.AdmobAppIdEntry));
        // Each run adds its own comment and leaves the earlier one, hence two comments beside one
        // entry. The text is compared exactly, so its spelling has to match what the command
        // writes.
        Assert.Equal(2, Comments(doc, "As Requiered By AdMob please add your App ID"));
        XmlNode application = doc.GetElementsByTagName("application")[0];
        Assert.Equal("meta-data", application.LastChild.Name);
        // XmlDocument drops white space between elements by default, so the sibling before the new
        // entry is its comment and not the indentation.
        Assert.Equal(XmlNodeType.Comment, application.LastChild.PreviousSibling.NodeType);
        // The rest of the manifest is as it was.
        Assert.Equal(new[] { "kept" }, Values(doc, "other.entry"));
        Assert.Single(doc.GetElementsByTagName("activity"));
        Assert.Single(doc.GetElementsByTagName("uses-permission"));
        Assert.Equal($"The advertising application id is written into {path}.", output.ToString().Trim());
        // No temporary file from the write may stay behind beside the manifest.
        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
    }

    [Fact]
    public void The_application_id_comes_from_the_settings_file_in_the_data_folder()
    {
        File.WriteAllText(Path.Combine(dataDir, OnlineSettings.FileName), "{\"ADMOB_APP_ID\": \"ca-app-pub-5~6\"}");
        // Discards the id set by the constructor, so the command has to take it from the file just
        // written.
        OnlineSettings.Reset();
        string path = Manifest(PluginManifest);

        Assert.Equal(DevCommands.Done, Run("add-admob-id", path));

        Assert.Equal(new[] { "ca-app-pub-5~6" }, Values(Read(path), MenuItems.AdmobAppIdEntry));
    }

    [Fact]
    public void The_aspect_ratio_replaces_every_earlier_value_below_the_application_with_2_1()
    {
        string path = Manifest(GameManifest);

        Assert.Equal(DevCommands.Done, Run("add-aspect-ratio", path));

        XmlDocument doc = Read(path);
        // Both earlier values, 1.86 in the activity and 2.0 below the application, give way to a
        // single entry.
        Assert.Equal(new[] { "2.1" }, Values(doc, MenuItems.MaxAspectEntry));
        // Unlike the application id patch, this one writes no comment.
        Assert.Empty(doc.SelectNodes("//comment()"));
        Assert.Equal("Skirmora", ((XmlElement)doc.GetElementsByTagName("application")[0]).GetAttribute("label", Android));
        Assert.Contains(log, l => l == "xmlPath: " + path);
    }

    [Fact]
    public void A_manifest_that_does_not_declare_the_android_prefix_still_gets_entries_in_its_namespace()
    {
        // Nothing declares the android prefix here, so finding the value through Values shows that
        // the patch supplied the namespace itself.
        string path = Manifest("<manifest><application/></manifest>");

        Assert.Equal(DevCommands.Done, Run("add-aspect-ratio", path));

        Assert.Equal(new[] { "2.1" }, Values(Read(path), MenuItems.MaxAspectEntry));
    }

    [Theory]
    [InlineData("add-admob-id", " Not Exist, Please Add IronSource First")]
    [InlineData("add-aspect-ratio", " Not Exist, Please Add Androidmanifest First")]
    public void A_missing_manifest_is_reported_and_not_made(string command, string error)
    {
        string path = Path.Combine(folder, "Missing.xml");

        Assert.Equal(DevCommands.BadInput, Run(command, path));

        // Each command ends its message with its own advice, which is why the text comes from the
        // row.
        Assert.Contains(log, l => l == path + error);
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// Each row holds a label for the failure message, the file's text and the reason expected in
    /// the log. The first is well-formed but lacks the application element; the others fail already
    /// at reading, the last two because they carry a document type.
    /// </summary>
    public static TheoryData<string, string, string> Unusable => new()
    {
        { "no application element", "<manifest xmlns:android=\"" + Android + "\"><uses-sdk/></manifest>", "has no \"application\" element" },
        { "not XML", "<manifest><application></manifest", "cannot be read as a manifest" },
        { "an empty file", "", "cannot be read as a manifest" },
        { "a document type", "<!DOCTYPE manifest [<!ENTITY big \"xxxxxxxx\">]><manifest xmlns:android=\"" + Android + "\"><application android:label=\"&big;\"/></manifest>", "cannot be read as a manifest" },
        { "an outside entity", "<!DOCTYPE m [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><manifest><application>&e;</application></manifest>", "cannot be read as a manifest" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_file_that_is_no_usable_manifest_is_reported_and_left_as_it_was(string what, string text, string error)
    {
        foreach (string command in new[] { "add-admob-id", "add-aspect-ratio" })
        {
            string path = Manifest(text);
            // Without this the first command's message could satisfy the check made for the
            // second.
            ClearLog();

            Assert.Equal(DevCommands.BadInput, Run(command, path));

            // Compared inside Assert.True so that a failure names the row by its label.
            Assert.True(text == File.ReadAllText(path), what);
            Assert.Contains(log, l => l.StartsWith(path + " ", StringComparison.Ordinal) && l.Contains(error) && l.EndsWith("nothing was changed."));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void Without_an_application_id_set_the_manifest_is_left_as_it_was(string id)
    {
        // An id made only of spaces counts as not set, just like an empty one.
        OnlineSettings.Current = new OnlineSettings { admobAppId = id };
        string path = Manifest(PluginManifest);

        Assert.Equal(DevCommands.BadInput, Run("add-admob-id", path));

        // The old id must still be there too: nothing may be removed before a new id is known to
        // exist.
        Assert.Equal(PluginManifest, File.ReadAllText(path));
        Assert.Contains(log, l => l.StartsWith("No advertising application id is set (SKIRMORA_ADMOB_APP_ID"));
    }
}

/*
 * Exercises resource lookup against real files in a temporary folder. xUnit makes a new instance
 * per test case, so the constructor fills a new folder and points the static Application path at
 * it, and Dispose undoes both. Because path and cache are shared static state, the cache is
 * cleared at either end; otherwise one case could be served what another had loaded.
 */
using System.Xml;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>Resources are found by path without extension; a missing one is an error that says what was looked for and where.</summary>
public class ResourcesLoadByPath : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("skirmora-res-").FullName;

    public ResourcesLoadByPath()
    {
        Application.SetResourcesPath(root);
        Engine.Resources.ClearCache();
        Write("Localize/English.xml", "<Localize><Play>Play</Play><EndsIn>Ends in</EndsIn></Localize>");
        Write("Tutorial/TutorialInGame.xml", "<Steps><Step id=\"1\" idobject=\"-1\" textE=\"Move\"/><Step id=\"2\" idobject=\"3\" textE=\"Hit\"/></Steps>");
        Write("cod_strings.txt", "{\"en\": {\"hi\": \"Hello\"}}");
        Write("Data/Leagues.json", "{\"name\": \"Bronze\", \"minPoint\": 100}");
        Directory.CreateDirectory(Path.Combine(root, "Avatars"));
        // b.png is written before a.png, so the expected "a", "b" from LoadAllSprites cannot come
        // from creation order. The differing sizes let a test tell which image it was given.
        File.WriteAllBytes(Path.Combine(root, "Avatars/b.png"), TestPng.Make(2, 2, 0, 0, 255));
        File.WriteAllBytes(Path.Combine(root, "Avatars/a.png"), TestPng.Make(4, 3, 0, 255, 0));
    }

    public void Dispose()
    {
        Application.SetResourcesPath(null);
        Engine.Resources.ClearCache();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Creates the parent folders first, since WriteAllText does not; for a file directly under
    /// root that call changes nothing.
    /// </summary>
    private void Write(string path, string text)
    {
        string full = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    public sealed class League
    {
        public string name;
        public int minPoint;
    }

    /// <summary>
    /// One kind of file per loader, each named without its extension. Loading the same texture
    /// twice must return the same instance, so callers share one Texture and a change made through
    /// one reference shows in the other.
    /// </summary>
    [Fact]
    public void Texts_xml_json_and_images_load_by_path()
    {
        Assert.Equal("{\"en\": {\"hi\": \"Hello\"}}", Engine.Resources.LoadText("cod_strings"));

        XmlDocument table = Engine.Resources.LoadXml("Localize/English");
        Assert.Equal(new[] { "Play", "EndsIn" }, table.DocumentElement!.ChildNodes.Cast<XmlNode>().Select(n => n.Name));
        XmlNode step = XmlData.SelectOne(Engine.Resources.LoadXml("Tutorial/TutorialInGame"), "/Steps/Step[@id='2']");
        Assert.Equal("Hit", step.Attributes!["textE"]!.Value);

        Assert.Equal(100, Engine.Resources.LoadJson<League>("Data/Leagues").minPoint);

        Texture t = Engine.Resources.LoadTexture("Avatars/a");
        Assert.Equal((4, 3), (t.Width, t.Height));
        Assert.Same(t, Engine.Resources.LoadTexture("Avatars/a"));
        Assert.Equal(new[] { "a", "b" }, Engine.Resources.LoadAllSprites("Avatars").Select(s => s.name));
    }

    /// <summary>
    /// Covers a misspelt file in an existing folder, another missing file, and a folder that does
    /// not exist; the last must give the same exception rather than a directory error.
    /// </summary>
    [Theory]
    [InlineData("Localize/Englsh")]
    [InlineData("Tutorial/Missing")]
    [InlineData("NoSuchFolder/Thing")]
    public void A_missing_resource_names_the_path_and_the_folder(string path)
    {
        var e = Assert.Throws<ResourceNotFoundException>(() => Engine.Resources.LoadText(path));
        Assert.Contains($"'{path}'", e.Message);
        Assert.Contains(root, e.Message);
        Assert.Equal(path, e.ResourcePath);
    }

    /// <summary>
    /// The lookup must fail on every platform, even where the file system itself ignores case, so
    /// that a wrong path shows up before it reaches a case-sensitive one. Only the hint is limited
    /// to the other systems.
    /// </summary>
    [Fact]
    public void A_path_in_the_wrong_case_is_pointed_out()
    {
        var e = Assert.Throws<ResourceNotFoundException>(() => Engine.Resources.LoadText("localize/english"));
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()) Assert.Contains("Did you mean 'Localize/English.xml'?", e.Message);
    }

    /// <summary>
    /// Assert.Throws accepts only the exact type, so these paths must be rejected as bad arguments
    /// and not reported as missing resources. The second one enters a real folder before climbing
    /// out.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("Localize/../../etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("Avatars/*")]
    [InlineData("")]
    public void A_path_that_leaves_the_resources_is_refused(string path)
    {
        Assert.Throws<ArgumentException>(() => Engine.Resources.LoadText(path));
    }

    /// <summary>
    /// Both names exist, but only as .xml and .png. Exists without an extension accepts whatever
    /// kind is there, while the ".wav" argument narrows the search.
    /// </summary>
    [Fact]
    public void A_resource_of_the_wrong_kind_is_not_found_as_another()
    {
        Assert.Throws<ResourceNotFoundException>(() => Engine.Resources.LoadTexture("Localize/English"));
        Assert.Throws<ResourceNotFoundException>(() => Engine.Resources.LoadText("Avatars/a"));
        Assert.True(Engine.Resources.Exists("Avatars/a"));
        Assert.False(Engine.Resources.Exists("Avatars/a", ".wav"));
    }

    /// <summary>
    /// Parser failures must surface as FormatException carrying the resource path; an XmlException
    /// passed straight through would fail the exact type check.
    /// </summary>
    [Fact]
    public void Bad_xml_and_json_name_the_resource()
    {
        Write("Broken/Table.xml", "<Localize><Play>Play</Localize>");
        Write("Broken/Data.json", "{\"name\": ");
        Assert.Contains("Broken/Table", Assert.Throws<FormatException>(() => Engine.Resources.LoadXml("Broken/Table")).Message);
        Assert.Contains("Broken/Data", Assert.Throws<FormatException>(() => Engine.Resources.LoadJson<League>("Broken/Data")).Message);
    }

    /// <summary>
    /// Registrations belong to a host: constructing the second one is enough to make the first
    /// one's template unfindable, so templates have to be registered again after each new GameHost.
    /// </summary>
    [Fact]
    public void Templates_are_found_where_they_were_registered_for_the_running_host()
    {
        var host = new GameHost();
        GameObject effect = GameObject.CreateTemplate("HitEffect");
        Engine.Resources.RegisterTemplate("Effects/HitEffect", effect);
        Assert.Same(effect, Engine.Resources.LoadTemplate("Effects/HitEffect"));
        Assert.Throws<ResourceNotFoundException>(() => Engine.Resources.LoadTemplate("Effects/Other"));
        host = new GameHost();
        Assert.Throws<ResourceNotFoundException>(() => Engine.Resources.LoadTemplate("Effects/HitEffect"));
        host.Shutdown();
    }
}

/*
 * Loads the skill template catalogue, first the shipped copy and then small JSON texts with one
 * mistake each, and checks what comes out. Mistakes are refused at two stages: Load rejects a bad
 * entry, such as a repeated index or an unknown family, while a bad look passes Load and fails
 * only when BuildList makes the template. Tests that build templates create a GameHost first; the
 * one that only loads does without.
 */
using Skirmora.Engine;
using Skirmora.Game.Skills;
using Skirmora.TestSupport;

namespace Skirmora.Skills.Tests.Templates;

/// <summary>The skill templates' catalogue: the shipped one serves every table row, and a broken file is refused with the entry named.</summary>
public class SkillTemplateCatalogueIsChecked : IDisposable
{
    private readonly TestFolders folders = new();

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each broken file gets its own
    /// TestFolders, released here when that case ends.
    /// </summary>
    public void Dispose() => folders.Dispose();

    private static SkillTemplateCatalogue Shipped() =>
        SkillTemplateCatalogue.Load(Path.Combine(AppContext.BaseDirectory, "resources", "Skills", SkillTemplateCatalogue.FileName));

    [Fact]
    public void TheShippedTemplatesServeEverySpamRowAndBuild()
    {
        _ = new GameHost(new HeadlessRenderer(320, 200));
        SkillTemplateCatalogue catalogue = Shipped();
        // The indexes must be exactly 0 to 27, without gap or repeat; sorting first leaves the
        // order in the file free. Adding a spam template means raising the 28.
        Assert.Equal(Enumerable.Range(0, 28), catalogue.spam.Select(e => e.index).OrderBy(i => i));
        GameObject[] spam = SkillTemplateBuilder.BuildList(catalogue.spam, "spam", 1, null);
        foreach (int t in SpamShotTable.Templates()) Assert.NotNull(spam[t].GetComponent<PooledMover>());
        Assert.NotNull(spam[23].GetComponent<SpamSkillLexLuthor>());

        GameObject[] power1 = SkillTemplateBuilder.BuildList(catalogue.power1, "power1", 1, null);
        foreach (int t in new[] { 4, 7, 13, 14 })
        {
            var lightning = power1[t].GetComponent<BatmanLightning>();
            Assert.NotNull(lightning);
            // Childr may be longer than lineRenderer but not shorter, so an index valid for
            // lineRenderer is valid for Childr too.
            Assert.True(lightning.Childr.Length >= lightning.lineRenderer.Length);
            Assert.NotNull(lightning.InstantLightning);
        }
        GameObject[] extra = SkillTemplateBuilder.BuildList(catalogue.power2Extra, "power2Extra", 1, null);
        foreach (int t in new[] { 10, 19 }) Assert.True(extra[t].GetComponent<SkillsMovement>().isMoveUp);
    }

    /// <summary>
    /// Each expected text is a fragment of the message. The entry number is the place in the list
    /// counted from 0, separate from the "index" property: in the second row the repeat stands
    /// second, so it is entry 1 with index 2.
    /// </summary>
    [Theory]
    [InlineData("""{"spam":[{"index":0,"name":"A","family":"laser","look":{}}]}""", "spam entry 0 (index 0, \"A\"): family \"laser\"")]
    [InlineData("""{"spam":[{"index":2,"name":"A","family":"mover","look":{}},{"index":2,"name":"B","family":"mover","look":{}}]}""", "spam entry 1 (index 2, \"B\"): index 2 is given twice")]
    [InlineData("""{"power1":[{"index":-1,"name":"A","family":"mover","look":{}}]}""", "power1 entry 0 (index -1, \"A\"): \"index\" must be 0 or more")]
    [InlineData("""{"spam":[{"index":0,"family":"mover","look":{}}]}""", "needs a \"name\"")]
    [InlineData("""{"spam":[{"index":0,"name":"A","family":"mover"}]}""", "needs a \"look\"")]
    [InlineData("""{"spam":[{"index":0,"name":"A","family":"mover","look":{},"collider":{"shape":"cone"}}]}""", "collider \"shape\" is \"cone\"")]
    [InlineData("""{"spam":[{"index":0,"name":"A","family":"mover","look":{},"colour":1}]}""", "colour")]
    [InlineData("""{"spam": [""", "skill_templates.json")]
    public void ABrokenCatalogueIsRefusedNamingTheEntry(string json, string expected)
    {
        string path = Path.Combine(folders.Root, SkillTemplateCatalogue.FileName);
        File.WriteAllText(path, json);
        // Assert.Throws accepts the exact type only, so for the cut-off text a JsonException let
        // through from the parser would fail the case.
        var e = Assert.Throws<FormatException>(() => SkillTemplateCatalogue.Load(path));
        Assert.Contains(expected, e.Message);
    }

    [Theory]
    [InlineData("""{"shape":"cube"}""", "shape \"cube\"")]
    [InlineData("""{"core":"blue"}""", "\"blue\" is not a colour")]
    [InlineData("""{"size":[0.5]}""", "\"size\" must be two positive numbers")]
    [InlineData("""{"sparks":{"look":"fog"}}""", "sparks \"look\" is \"fog\"")]
    public void ABrokenLookIsRefusedWhenTheTemplateIsBuilt(string look, string expected)
    {
        _ = new GameHost(new HeadlessRenderer(320, 200));
        string path = Path.Combine(folders.Root, SkillTemplateCatalogue.FileName);
        // The look is pasted in as raw JSON, so each row must be a complete object; the rest of
        // the entry is valid, which leaves the look as the only cause of a refusal.
        File.WriteAllText(path, "{\"spam\":[{\"index\":0,\"name\":\"A\",\"family\":\"mover\",\"look\":" + look + "}]}");
        // Loading stays outside Assert.Throws, so the case also fails if Load itself refuses the
        // look.
        SkillTemplateCatalogue catalogue = SkillTemplateCatalogue.Load(path);
        var e = Assert.Throws<FormatException>(() => SkillTemplateBuilder.BuildList(catalogue.spam, "spam", 1, null));
        Assert.Contains("spam entry 0 (index 0, \"A\")", e.Message);
        Assert.Contains(expected, e.Message);
    }
}

/*
 * Loads the game catalogue from a temporary copy of the fixture files, once as it stands and then
 * with its saga table overwritten by a broken one. The constructor makes the copy and Dispose
 * deletes it, and since xUnit builds a new instance for each case, no case sees another's table.
 */
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Story;

/// <summary>The map finds the player's saga by its range, so a saga table with a gap, an overlap, a short end or a title that is no text key is refused by name.</summary>
public class TheSagaTableTilesTheStory : IDisposable
{
    /// <summary>
    /// The GUID gives each case its own folder, so parallel runs cannot overwrite or delete each
    /// other's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "skirmora-sagas-" + Guid.NewGuid().ToString("N"));

    public TheSagaTableTilesTheStory()
    {
        Directory.CreateDirectory(folder);
        foreach (string f in Directory.GetFiles(StateTestBase.FixtureCatalogue))
            File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string Saga(string type, int min, int max, string title = "SagaIronBrawl") =>
        $"{{\"type\": \"{type}\", \"sagaInfors\": {{\"levelMin\": {min}, \"levelMax\": {max}}}, \"NameSaga\": \"{title}\"}}";

    [Fact]
    public void TheShippedTableTilesAllLevels()
    {
        // Only the count and the outer ends are asserted here; a gap or overlap in between would
        // already make Load throw.
        var sagas = GameCatalogue.Load(folder).Sagas;
        Assert.Equal(17, sagas.Length);
        Assert.Equal(1, sagas[0].sagaInfors.levelMin);
        Assert.Equal(VariableSystem.StoryLevelCount, sagas[^1].sagaInfors.levelMax);
    }

    /// <summary>
    /// Entries count from 0. After a first saga of 1 to 100 the second must start at 101, so 102
    /// leaves a gap and 99 overlaps.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 102, 335, "SagaMystery", "entry 1", "must be 101")]
    [InlineData(1, 100, 99, 335, "SagaMystery", "entry 1", "must be 101")]
    [InlineData(1, 100, 101, 300, "SagaMystery", "entry 1", "the story has 335 levels")]
    [InlineData(2, 100, 101, 335, "SagaMystery", "entry 0", "must be 1")]
    [InlineData(1, 100, 101, 335, "Mystery", "entry 1", "no text key")]
    public void ABrokenTableIsRefusedNamingTheEntry(int firstMin, int firstMax, int secondMin, int secondMax, string title, string entry, string rule)
    {
        File.WriteAllText(Path.Combine(folder, CatalogueFiles.Sagas),
            $"[{Saga("IronBrawletStory", firstMin, firstMax)}, {Saga("MysteryStory", secondMin, secondMax, title)}]");

        var error = Assert.Throws<CatalogueException>(() => GameCatalogue.Load(folder));

        Assert.Equal(CatalogueFiles.Sagas, error.File);
        Assert.Contains(entry, error.Message);
        Assert.Contains(rule, error.Message);
    }
}

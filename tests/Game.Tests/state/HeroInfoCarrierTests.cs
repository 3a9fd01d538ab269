/*
 * Checks CharacterInfor, the object that holds the heroes' presentation data and stays alive when
 * its scene is loaded again. The constructor registers a "Menu" scene whose builder creates a new
 * CharacterInfor on each load, so a second load produces the copy that must disappear. Tests load
 * the scene, run frames on the host where work is spread over time, and read the static instance.
 * That static outlives a test, so it is cleared both before and after.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The hero presentation holder: the first instance survives every scene load; its data comes from the catalogue.</summary>
public class HeroInfoCarrier : StateTestBase
{
    /// <summary>
    /// Carries only an ID, which is enough for the rank routine to find the hero's name.
    /// </summary>
    private sealed class RosterEntry : IHeroEntry
    {
        public int ID { get; init; }
    }

    /// <summary>
    /// A field initialiser runs before any constructor body, so the host exists by the time the
    /// scene is registered.
    /// </summary>
    private readonly GameHost host = StartHost();

    public HeroInfoCarrier()
    {
        // An instance left by an earlier test would count as the first one, and the new object
        // would be treated as the copy.
        CharacterInfor.instance = null;
        GameCatalogue catalogue = GameCatalogue.Load(FixtureCatalogue);
        SceneManager.Register("Menu", () =>
        {
            var go = new GameObject("CharacterInfor");
            go.AddComponent<CharacterInfor>().LoadCatalogue(catalogue);
        });
    }

    [Fact]
    public void LoadingTheMenuAgainKeepsTheFirstInstanceAndRemovesTheCopy()
    {
        SceneManager.LoadScene("Menu");
        CharacterInfor first = CharacterInfor.instance;
        first.isWaitForUpdate[5].isWaitForUpdate = true;

        SceneManager.LoadScene("Menu");
        // The copy's removal needs a frame to take effect, so the count below is taken only after
        // one.
        host.Frame(0.02f);

        Assert.Same(first, CharacterInfor.instance);
        Assert.True(CharacterInfor.instance.isWaitForUpdate[5].isWaitForUpdate);
        Assert.Single(EngineObject.FindObjectsOfType<CharacterInfor>());
    }

    [Fact]
    public void ThePresentationTablesAreIndexedByHeroId()
    {
        SceneManager.LoadScene("Menu");
        CharacterInfor info = CharacterInfor.instance;

        Assert.Equal(84, info.imageHeroAndSkills.Length);
        Assert.Equal("Test Hero 42", info.imageHeroAndSkills[42].nameHero);
        Assert.Equal(2, info.imageHeroAndSkills[42].TypeSpecialSkill);
        Assert.True(info.isWaitForUpdate[83].isWaitForUpdate);
        Assert.False(info.isWaitForUpdate[82].isWaitForUpdate);
    }

    [Fact]
    public void TheRankRoutineGroupsTheRostersHeroesByRank()
    {
        // The catalogue and the roster rows are both inputs of the routine and must be set before
        // it starts.
        DataCache.lstCharData = ListCharacterData.Load(FixtureCatalogue);
        MenuSceneLink.RosterRankRows = () => new List<ListPositionRankAvata>
        {
            new() { SttRank = 0, listAva = new List<IHeroEntry> { new RosterEntry { ID = 0 }, new RosterEntry { ID = 21 } } },
            new() { SttRank = 1, listAva = new List<IHeroEntry> { new RosterEntry { ID = 1 } } },
        };
        SceneManager.LoadScene("Menu");
        CharacterInfor info = CharacterInfor.instance;

        info.StartRoutine(info.Wait());
        // Wait is a routine that advances with the frames, so its result is read only after some
        // have run.
        host.RunFrames(10, 0.02f);

        // The table has an entry for each of 19 ranks though the roster lists two; a rank without
        // a row, such as index 2, gets an empty list, not null.
        Assert.Equal(19, info.inforRank.Length);
        Assert.Equal(RankID.E1, info.inforRank[1].rank);
        Assert.Equal(RankID.SSL, info.inforRank[18].rank);
        Assert.Equal(new[] { "Test Hero 0", "Test Hero 21" }, info.inforRank[0].heroInRank.Select(h => h.name));
        Assert.Empty(info.inforRank[2].heroInRank);
    }

    [Fact]
    public void AnImageTableOutOfHeroOrderIsRefused()
    {
        string folder = Path.Combine(dataDir, "presentation");
        Directory.CreateDirectory(folder);
        // Copying the whole fixture first leaves the image table as the only difference, so the
        // error can have no other cause.
        foreach (string file in Directory.GetFiles(FixtureCatalogue)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        // Each entry's NoHero must equal its position. Entry 1 says 5, and the message names both
        // numbers.
        File.WriteAllText(Path.Combine(folder, CatalogueFiles.HeroImages), """[ {"NoHero": 0}, {"NoHero": 5} ]""");

        var e = Assert.Throws<CatalogueException>(() => GameCatalogue.Load(folder));
        Assert.Contains("entry 1: \"NoHero\" is 5", e.Message);
    }

    public override void Dispose()
    {
        CharacterInfor.instance = null;
        base.Dispose();
    }
}

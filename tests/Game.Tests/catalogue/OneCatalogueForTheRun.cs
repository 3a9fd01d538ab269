/*
 * Checks that one GameCatalogue serves a whole run and that a faulty one is refused with a message
 * that points to the fault. GameCatalogue.Current is shared static state: Use puts a catalogue in
 * place or clears it with null, ReadAhead starts a load, and reading Current hands over the result
 * or throws its fault. The fight tests compare object references against it, while the load tests
 * work on copies of the catalogue files in a temporary folder.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The catalogue is read once per run; the fight, its fighters and the objects kept across scenes all read that one.</summary>
public class OneCatalogueForTheRun : FightTestBase
{
    [Fact]
    public void EveryFightOfTheRunReadsTheSameTablesAsTheRunTimeRecords()
    {
        // Taken before any fight starts, so a fight that loaded its own tables would show up as a
        // different reference here or in the final check.
        GameCatalogue catalogue = GameCatalogue.Current;
        GameManager first = StartFight("mode=story,level=1,hero=0");
        AssertReadsTheCatalogue(first, catalogue);

        GameManager second = StartFight("mode=versus,hero=5,opponent=12");
        Assert.NotSame(first, second);
        AssertReadsTheCatalogue(second, catalogue);
        Assert.Same(catalogue, GameCatalogue.Current);
    }

    /// <summary>
    /// Compares by reference, not by content: a second copy with equal rows would fail, since a
    /// change to one would not reach the other.
    /// </summary>
    private static void AssertReadsTheCatalogue(GameManager gm, GameCatalogue catalogue)
    {
        Assert.Same(catalogue.Heroes, gm.lstCharData);
        Assert.Same(catalogue.Heroes, DataCache.lstCharData);
        Assert.Same(catalogue.Levels, gm.lstLevelData);
        Assert.Same(catalogue.Levels, DataCache.lstLevelData);
        Assert.Same(catalogue.EnemiesStory, gm.dataIngame.EnemiesStory);
        Assert.Same(catalogue.BreakThrough, gm.dataIngame.dataBreakThrough);
        Assert.Same(catalogue.Versus.arrFactorVerus, gm.arrFactorVerus);
        Assert.Same(catalogue.DailyChallenge.dataChallenge, DailyChallengeData.instance.dataChallenge);
        Assert.Same(catalogue.HeroImages, CharacterInfor.instance.imageHeroAndSkills);
        // The player's fighter takes its timing rows from the rig's catalogue row, the same object the catalogue holds.
        CharController player = gm.charController;
        // The character's enum number is used as the index into the hero list, so that list has to
        // stay in the enum's order.
        Assert.Same(catalogue.Heroes.listCharacterData[(int)player.character], player.characterData);
    }

    /// <summary>
    /// A row's ID must equal its position, and its rig's enum number must equal both template
    /// indexes. HeroesData has to name the same rig for that hero, or the two tables would disagree
    /// on which fighter to build.
    /// </summary>
    [Fact]
    public void EachHeroRowNamesItsRigAndTheFighterTemplatesOfThatRig()
    {
        InforCharacter[] rows = GameCatalogue.Current.HeroRigs;
        Assert.Equal(CatalogueData.HeroCount, rows.Length);
        for (int id = 0; id < rows.Length; id++)
        {
            Assert.Equal(id, rows[id].ID);
            Assert.Equal((Characters)CatalogueData.RigOf(id), rows[id].characters);
            Assert.Equal((int)rows[id].characters, rows[id].indexHero);
            Assert.Equal((int)rows[id].characters, rows[id].indexEnemy);
            Assert.Equal(GameCatalogue.Current.HeroesData[id].indexHero, rows[id].indexHero);
        }
    }

    [Fact]
    public void AHeroRowOutOfIdOrderStopsTheLoadNamingTheFileAndTheEntry()
    {
        using var folder = new TestFolders();
        // The files are copied so that one can be spoiled without touching the catalogue the other
        // tests read.
        foreach (string file in Directory.GetFiles(CatalogueData.Folder)) File.Copy(file, Path.Combine(folder.Root, Path.GetFileName(file)));
        // Entries count from zero: entry 0 holds ID 0 and passes, entry 1 holds ID 3 and stops the
        // load.
        File.WriteAllText(Path.Combine(folder.Root, CatalogueFiles.HeroRigs), """[ {"ID": 0, "characters": "IronMan"}, {"ID": 3} ]""");

        var e = Assert.Throws<CatalogueException>(() => GameCatalogue.Load(folder.Root));

        Assert.Contains(CatalogueFiles.HeroRigs, e.Message);
        Assert.Contains("entry 1: \"ID\" is 3", e.Message);
    }

    [Fact]
    public void ACatalogueReadAheadIsTheRunsAndItsFaultIsThrownWhereTheCatalogueIsFirstAsked()
    {
        using var folder = new TestFolders();
        foreach (string file in Directory.GetFiles(CatalogueData.Folder)) File.Copy(file, Path.Combine(folder.Root, Path.GetFileName(file)));
        try
        {
            // Clears whatever an earlier test left in place, so that the next read of Current has
            // to take the read-ahead result.
            GameCatalogue.Use(null);
            GameCatalogue.ReadAhead(folder.Root);
            GameCatalogue ahead = GameCatalogue.Current;
            // The folder shows that the catalogue came from the read-ahead and not from a load of
            // the usual folder.
            Assert.Equal(folder.Root, ahead.Folder);
            Assert.Same(ahead, GameCatalogue.Current);
            Assert.Equal(CatalogueData.HeroCount, ahead.Heroes.listCharacterData.Count);

            // A catalogue put in place meanwhile wins over one still being read.
            GameCatalogue.Use(null);
            GameCatalogue.ReadAhead(folder.Root);
            GameCatalogue.Use(ahead);
            Assert.Same(ahead, GameCatalogue.Current);

            File.Delete(Path.Combine(folder.Root, CatalogueFiles.Sagas));
            GameCatalogue.Use(null);
            // Starting the read must not throw, although a file is already gone. The fault is kept
            // and surfaces on the next line, where Current is asked.
            GameCatalogue.ReadAhead(folder.Root);
            var e = Assert.Throws<CatalogueException>(() => GameCatalogue.Current);
            Assert.Equal(CatalogueFiles.Sagas, e.File);
            Assert.Contains("missing", e.Message);
        }
        finally
        {
            // The catalogue in place is static, so it is cleared even after a failure; otherwise
            // later tests would go on with the one from this temporary folder.
            GameCatalogue.Use(null);
        }
    }

    [Fact]
    public void ANewHeroRowShowsBothSidesWithTheirSkins()
    {
        var row = new InforCharacter();
        Assert.True(row.isHaveSkinPL);
        Assert.True(row.isHaveSkinEN);
        Assert.Equal(0, row.indexHero + row.indexEnemy + row.indexSkinPL + row.indexSkinEN + row.indexAvtPL + row.indexAvtEN + row.ID);
    }
}

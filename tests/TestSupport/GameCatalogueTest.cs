using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// A new player with the shipped catalogue loaded the way the menu scene loads it: the hero and
/// level tables built by <see cref="DataCache"/> from an empty store, and the fight tables, the
/// daily challenge and the tower read by their own loaders.
/// </summary>
public abstract class GameCatalogueTest : IDisposable
{
    private readonly string dataDir;

    protected GameCatalogueTest()
    {
        dataDir = Path.Combine(Path.GetTempPath(), "skirmora-catalogue-" + Guid.NewGuid().ToString("N"));
        Application.SetDataPath(dataDir);
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        VariableSystem.levelStoryLimit = VariableSystem.StoryLevelCount;
        DataCache.lstCharData = ListCharacterData.Load(CatalogueData.Folder);
        DataCache.GetDataChar();
        DataCache.lstLevelData = ListLevelData.Load(CatalogueData.Folder);
        DataCache.GetLevelData();
    }

    protected static CharacterData[] Heroes => DataCache.arrCharData;
    protected static LevelData[] Levels => DataCache.arrLevelData;

    /// <summary>The fight's data tables as a scene object carries them.</summary>
    protected static DataIngame FightTables()
    {
        var tables = new GameObject("DataIngame").AddComponent<DataIngame>();
        tables.LoadCatalogue(GameCatalogue.Current);
        return tables;
    }

    public void Dispose()
    {
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        DataCache.lstCharData = null;
        DataCache.lstLevelData = null;
        DataCache.arrCharData = null;
        DataCache.arrLevelData = null;
        DailyChallengeData.instance = null;
        DataTowerMode.instance = null;
        try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}

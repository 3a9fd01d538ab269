using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>The fight's data tables: how opponents and heroes are shown, the versus opponents, the break-through steps and their soul prices.</summary>
public class DataIngame : Behaviour
{
    public EnemyStory[] EnemiesStory = Array.Empty<EnemyStory>();
    public HeroData[] heroesData = Array.Empty<HeroData>();
    public EnemyVersus[] enemiesVersus = Array.Empty<EnemyVersus>();
    /// <summary>One row per break-through step (row n - 1 for step n).</summary>
    public BreakThroughData[] dataBreakThrough = Array.Empty<BreakThroughData>();
    public DataPriceSoulRank[] dataPriceSoulRanks = Array.Empty<DataPriceSoulRank>();

    /// <summary>Fills the tables from the catalogue folder.</summary>
    public void LoadCatalogue(string folder)
    {
        EnemiesStory = CatalogueReader.ReadTable<EnemyStory>(folder, CatalogueFiles.EnemiesStory);
        heroesData = CatalogueReader.ReadTable<HeroData>(folder, CatalogueFiles.HeroesData);
        enemiesVersus = CatalogueReader.ReadTable<EnemyVersus>(folder, CatalogueFiles.EnemiesVersus);
        dataBreakThrough = CatalogueReader.ReadTable<BreakThroughData>(folder, CatalogueFiles.BreakThrough);
        dataPriceSoulRanks = CatalogueReader.ReadTable<DataPriceSoulRank>(folder, CatalogueFiles.SoulPricesByRank);
    }
}

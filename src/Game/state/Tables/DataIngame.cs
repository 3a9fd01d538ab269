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

    /// <summary>Takes the tables of the run's catalogue (nothing is read again).</summary>
    public void LoadCatalogue(GameCatalogue catalogue)
    {
        EnemiesStory = catalogue.EnemiesStory;
        heroesData = catalogue.HeroesData;
        enemiesVersus = catalogue.EnemiesVersus;
        dataBreakThrough = catalogue.BreakThrough;
        dataPriceSoulRanks = catalogue.SoulPricesByRank;
    }
}

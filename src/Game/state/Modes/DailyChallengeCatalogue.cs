namespace Skirmora.Game.State;

/// <summary>The designers' values of the daily challenge: the candidate bots and the level bands.</summary>
public class DailyChallengeCatalogue
{
    /// <summary>The candidate bots, as indexes into the versus opponents (<see cref="DataIngame.enemiesVersus"/>).</summary>
    public int[] ID_DailyChallenger = Array.Empty<int>();
    /// <summary>The level bands in ascending order.</summary>
    public DataGiftChallenge[] dataChallenge = Array.Empty<DataGiftChallenge>();

    public static DailyChallengeCatalogue Load(string folder)
    {
        var catalogue = CatalogueReader.ReadRecord<DailyChallengeCatalogue>(folder, CatalogueFiles.DailyChallenge);
        catalogue.Validate();
        return catalogue;
    }

    private void Validate()
    {
        const string file = CatalogueFiles.DailyChallenge;
        if (ID_DailyChallenger is null || ID_DailyChallenger.Length == 0)
            throw new CatalogueException(file, "\"ID_DailyChallenger\" lists no bot.");
        if (dataChallenge is null || dataChallenge.Length == 0)
            throw new CatalogueException(file, "\"dataChallenge\" has no level band.");
        for (int i = 0; i < dataChallenge.Length; i++)
        {
            DataGiftChallenge band = dataChallenge[i];
            string entry = $"\"dataChallenge\" entry {i}";
            if (band.rangerLevelGift?.Length != 2 || band.rangerRdBot?.Length != 2)
                throw new CatalogueException(file, $"{entry}: \"rangerLevelGift\" and \"rangerRdBot\" each hold two numbers.");
            // The result screen pays element 0 as coins and element 1 as PvP coins.
            if ((band.giftFree?.Length ?? 0) < 2 || (band.giftPayer?.Length ?? 0) < 2)
                throw new CatalogueException(file, $"{entry}: \"giftFree\" and \"giftPayer\" each need a coin gift and a PvP-coin gift.");
            if (i > 0 && band.rangerLevelGift[1] < dataChallenge[i - 1].rangerLevelGift[1])
                throw new CatalogueException(file, $"{entry}: the bands must be in ascending order of their upper bound.");
        }
    }

    /// <summary>Checks that every candidate names a row of the versus opponents.</summary>
    public void CheckBots(int versusOpponents)
    {
        for (int i = 0; i < ID_DailyChallenger.Length; i++)
            if (ID_DailyChallenger[i] < 0 || ID_DailyChallenger[i] >= versusOpponents)
                throw new CatalogueException(CatalogueFiles.DailyChallenge,
                    $"\"ID_DailyChallenger\" entry {i} is {ID_DailyChallenger[i]}, but {CatalogueFiles.EnemiesVersus} has {versusOpponents} opponents.");
    }
}

namespace Skirmora.Game.State;

/// <summary>
/// The designers' values of versus fights: the opponent's strength factor of each difficulty, and
/// the lobby's factors and rewards by difficulty and by the opponent's rank order.
/// </summary>
public class VersusCatalogue
{
    public float[] arrBaseFactor = Array.Empty<float>();
    public float[] arrPropFactorRank = Array.Empty<float>();
    public int[] arrBaseReward = Array.Empty<int>();
    public float[] arrPropRewardRank = Array.Empty<float>();
    /// <summary>The opponent's stat factor, one per <see cref="DifficultMode"/>.</summary>
    public float[] arrFactorVerus = Array.Empty<float>();

    public static VersusCatalogue Load(string folder)
    {
        var catalogue = CatalogueReader.ReadRecord<VersusCatalogue>(folder, CatalogueFiles.Versus);
        int needed = Enum.GetValues<DifficultMode>().Length;
        if (catalogue.arrFactorVerus is null || catalogue.arrFactorVerus.Length < needed)
            throw new CatalogueException(CatalogueFiles.Versus,
                $"\"arrFactorVerus\" holds {catalogue.arrFactorVerus?.Length ?? 0} factors; every one of the {needed} difficulties needs one.");
        return catalogue;
    }
}

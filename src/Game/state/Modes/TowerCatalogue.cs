namespace Skirmora.Game.State;

/// <summary>
/// The designers' values of the power-challenge tower: the floors' opponents, the floor-1 bases
/// of the boss and the support items with their draw weights.
/// </summary>
public class TowerCatalogue
{
    /// <summary>Items 0 to 2 (the health-regeneration items) are left out of the first offer of a run.</summary>
    public const int RegenItems = 3;
    /// <summary>An offer holds three different items.</summary>
    public const int ItemsPerOffer = 3;

    public List<FloorsData> floorsData = new();
    public int hpBase;
    public int kiBase;
    public int atkBase;
    public float speedBase;
    /// <summary>Base draw weight of each support item, parallel to <see cref="arrItemsData"/>.</summary>
    public float[] arrProbsBase = Array.Empty<float>();
    /// <summary>The support items, in <see cref="ItemPCMode"/> order.</summary>
    public ItemPCModeData[] arrItemsData = Array.Empty<ItemPCModeData>();
    /// <summary>No rule reads it.</summary>
    public float[] arrPercentItems = Array.Empty<float>();

    public static TowerCatalogue Load(string folder)
    {
        var catalogue = CatalogueReader.ReadRecord<TowerCatalogue>(folder, CatalogueFiles.Tower);
        catalogue.Validate(CatalogueFiles.Tower);
        return catalogue;
    }

    /// <summary>
    /// The rules the tower relies on: floors to fight, one weight per item, the items in their own
    /// order, and enough items that can be drawn for an offer of three even with the
    /// regeneration items left out (with fewer, the draw of an offer could never finish).
    /// </summary>
    public void Validate(string file)
    {
        if (floorsData is null || floorsData.Count == 0)
            throw new CatalogueException(file, "\"floorsData\" lists no floor opponent.");
        arrItemsData ??= Array.Empty<ItemPCModeData>();
        arrProbsBase ??= Array.Empty<float>();
        if (arrProbsBase.Length != arrItemsData.Length)
            throw new CatalogueException(file, $"\"arrProbsBase\" has {arrProbsBase.Length} weights for {arrItemsData.Length} items; give one weight per item.");
        for (int i = 0; i < arrItemsData.Length; i++)
        {
            if (arrItemsData[i] is null || (int)arrItemsData[i].item != i)
                throw new CatalogueException(file, $"\"arrItemsData\" entry {i}: the items are listed in their own order, so it must be {(ItemPCMode)i}.");
            if (!(arrProbsBase[i] >= 0f) || float.IsInfinity(arrProbsBase[i]))
                throw new CatalogueException(file, $"\"arrProbsBase\" entry {i}: a weight is a number of 0 or more, not {arrProbsBase[i]}.");
        }
        int drawable = 0;
        for (int i = RegenItems; i < arrProbsBase.Length; i++)
            if (arrProbsBase[i] > 0f) drawable++;
        if (drawable < ItemsPerOffer)
            throw new CatalogueException(file, $"only {drawable} support items besides the regeneration items have a weight above 0; an offer needs {ItemsPerOffer}.");
    }
}

using System.Globalization;
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>
/// The power-challenge tower: its rules (floor opponents, floor-1 bases, support items) and the
/// state of the run: the floor being prepared or fought, its boss, the coins and souls the floors
/// give and the support items drawn for the run. The numbers are pure functions of the floor and
/// the bases, in single precision, plus two families of stored marks that halve repeat rewards.
/// The menu prepares a run in it and the fight advances it floor by floor, so its object is kept
/// across scene loads; the newest component is <see cref="instance"/>.
/// </summary>
public class DataTowerMode : Behaviour
{
    /// <summary>From floor 30 on every floor pays this many coins.</summary>
    private const int TopFloorCoins = 10000;
    private const int LastGrowingCoinFloor = 28;
    /// <summary>Far above any climb; a stored floor beyond it can only be damage.</summary>
    public const int HighestFloor = 10000;

    public static DataTowerMode instance;

    public List<FloorsData> floorsData = new();
    public int numbersOfPlay;
    /// <summary>The floor being prepared or fought, 1-based.</summary>
    public int floorCurrent;
    public int floorSaved;
    public EnemyID enemyID;
    public long hpCurrent;
    public int atkCurrent;
    public float kiCurrent;
    public float speedCurrent;
    /// <summary>Running sum of soul-stage factors; never reset while the instance lives.</summary>
    public float totalFactor;
    public float[] arrPercentItems = Array.Empty<float>();
    /// <summary>Support items of the current run, applied when the run's first floor starts.</summary>
    public List<ItemPCModeData> lstItemsCurrent = new();
    public int hpBase;
    public int kiBase;
    public int atkBase;
    public float speedBase;
    public float[] arrProbsBase = Array.Empty<float>();
    /// <summary>Working item table, parallel to <see cref="arrProps"/>.</summary>
    public List<ItemPCModeData> lstItems = new();
    public ItemPCModeData[] arrItemsData = Array.Empty<ItemPCModeData>();
    /// <summary>Working draw weights, parallel to <see cref="lstItems"/>.</summary>
    public float[] arrProps = Array.Empty<float>();
    /// <summary>Soul kind the current floor gives on a win; <see cref="SoulsID.NOTHING"/> for none.</summary>
    public SoulsID soulInFloor = SoulsID.NOTHING;
    public int coinInFloors;
    /// <summary>Coins of floors 1 to <see cref="floorCurrent"/> together.</summary>
    public int coinGiftsAll;
    /// <summary>Souls of floors 1 to <see cref="floorCurrent"/> by kind.</summary>
    public List<GiftsInTower> lstGiftsInTower = new();
    public float valueRg1;
    public float valueRg2;
    public float valueRg3;
    /// <summary>The last floor that offered support items.</summary>
    public float lvCheckShowItem;
    /// <summary>The gap from that floor to the next floor that offers items.</summary>
    public float step;

    // The weight array whose regeneration weights are parked in valueRg1..3, if any. Parking
    // twice would park the zeros and lose the weights; the lobby may also replace the array.
    private float[] parkedIn;

    protected override void Awake() => instance = this;

    /// <summary>Takes the designers' values from the (already checked) catalogue and sets up the working item tables.</summary>
    public void LoadCatalogue(TowerCatalogue catalogue)
    {
        floorsData = catalogue.floorsData;
        hpBase = catalogue.hpBase;
        kiBase = catalogue.kiBase;
        atkBase = catalogue.atkBase;
        speedBase = catalogue.speedBase;
        arrProbsBase = catalogue.arrProbsBase;
        arrItemsData = catalogue.arrItemsData;
        arrPercentItems = catalogue.arrPercentItems;
        lstItems = new List<ItemPCModeData>(arrItemsData);
        arrProps = (float[])arrProbsBase.Clone();
    }

    // ---- the floor and its boss --------------------------------------------------------------

    /// <summary>
    /// Sets the floor and generates its boss and gifts. Entering from the menu with a record above
    /// floor 9 resumes at the last multiple of 10 not above the record.
    /// </summary>
    public void _Init(bool isLoadStartGame)
    {
        // Every floor's numbers are counted up from floor 1, so a damaged floor in the billions would never finish.
        VariableSystem.IndexFloorSaved = StoredRange.Checked(VariableSystem.IndexFloorSaved, int.MinValue, HighestFloor, 0, "highest tower floor");
        VariableSystem.IndexFloorPowerChallenge = StoredRange.Checked(VariableSystem.IndexFloorPowerChallenge, int.MinValue, HighestFloor, 1, "tower floor");
        int floor;
        if (isLoadStartGame && VariableSystem.IndexFloorSaved > 9)
        {
            floor = VariableSystem.IndexFloorSaved / 10 * 10;
            VariableSystem.IndexFloorPowerChallenge = floor;
        }
        else floor = VariableSystem.IndexFloorPowerChallenge;

        floorCurrent = floor;
        floorSaved = VariableSystem.IndexFloorSaved;
        numbersOfPlay = VariableSystem.IndexJoinPowerMode;
        Debug.LogDebug("INIT DATA");
        GenStatsBoss();
    }

    /// <summary>
    /// Places the item-floor sequence as a climb from floor 1 leaves it on reaching
    /// <paramref name="floor"/>: the last item floor below it and the gap to the next one.
    /// </summary>
    public void PassItemFloorsBelow(int floor)
    {
        int last = 0, gap = 1;
        for (int i = 1; i < floor; i++)
        {
            if (i != last + gap) continue;
            last = i;
            gap += 1;
        }
        lvCheckShowItem = last;
        step = gap;
    }

    internal void GenStatsBoss()
    {
        enemyID = GenBoss();
        hpCurrent = GenHPBoss();
        atkCurrent = GenAtkBoss();
        kiCurrent = GenKiBoss();
        speedCurrent = GenSpeedBoss();
        coinInFloors = GenCoinGift();
        // The menu counts the souls of the whole climb; the fight only the floor just reached.
        if (MenuSceneLink.MenuLoaded) GenSoulsGift();
        else GenSoulStageCurrent();
    }

    internal EnemyID GenBoss()
    {
        Debug.LogDebug("GenBoss");
        int f = floorCurrent;
        if (f < 1) return EnemyID.NOTHING;
        if (floorsData is null || floorsData.Count == 0)
            throw new InvalidOperationException("The tower has no floor opponents (floorsData is empty).");
        return floorsData[(f - 1) % floorsData.Count].enemyId;
    }

    internal long GenHPBoss()
    {
        Debug.LogDebug("GenHPBoss");
        int f = floorCurrent;
        if (f < 1) return 0;
        long h = hpBase;
        float a = 0.5f, b = 0.8f, c = 0.2f, d = 500f;
        for (int i = 2; i <= f; i++)
        {
            d += 500f;
            if (i % 10 == 0) c += 0.2f;
            b += c;
            if (i % 50 == 0) a += 0.1f;
            h = Nearest((float)((float)(d * b) + (float)(a * (float)h)));
        }
        return h;
    }

    internal int GenAtkBoss()
    {
        Debug.LogDebug("GenAtkBoss");
        int f = floorCurrent;
        if (f < 1) return 0;
        int x = atkBase;
        float a = 41f, b = 0.2f, c = 0.8f;
        for (int i = 2; i <= f; i++)
        {
            a += 9f;
            if (i % 10 == 0) b += 0.1f;
            c += b;
            x = Nearest((float)((float)(x * 0.5f) + (float)(a * c)));
        }
        return x;
    }

    internal float GenKiBoss()
    {
        Debug.LogDebug("GenKiBoss");
        int f = floorCurrent;
        if (f < 1) return 0f;
        return kiBase + 500f * (f / 50);
    }

    internal float GenSpeedBoss()
    {
        Debug.LogDebug("GenSpeedBoss");
        int f = floorCurrent;
        if (f < 1) return 0f;
        if (f == 1) return speedBase;
        return Math.Clamp(speedBase + 0.5f * (f / 10), 12f, 20f);
    }

    /// <summary>The 32-bit integer nearest to v, halves to the even neighbour, held within the 32-bit range.</summary>
    internal static int Nearest(float v)
    {
        if (float.IsNaN(v)) return 0;
        if (v >= 2147483647f) return int.MaxValue;
        if (v <= -2147483648f) return int.MinValue;
        return (int)MathF.Round(v, MidpointRounding.ToEven);
    }

    // ---- coins and souls ---------------------------------------------------------------------

    /// <summary>
    /// The coins of the current floor, and of floors 1 to it together in <see cref="coinGiftsAll"/>.
    /// A floor's coins grow by 15 % a floor up to floor 29 and are 10000 from floor 30 on; a floor
    /// counted before gives half.
    /// </summary>
    public int GenCoinGift()
    {
        Debug.LogDebug("GenCoinGift");
        int f = floorCurrent;
        if (f < 1)
        {
            coinGiftsAll = 0;
            return 0;
        }
        int total = 200, g = 200, value = 200;
        for (int i = 1; i <= f - 1; i++)
        {
            // The coins of floor i + 1.
            if (i <= LastGrowingCoinFloor)
            {
                g = Nearest(g * 1.15f);
                value = g;
            }
            else value = TopFloorCoins;
            if (SecurePrefs.GetBool(KeyData.CoinPCGifted_ + i, false)) value /= 2;
            else SecurePrefs.SetBool(KeyData.CoinPCGifted_ + i, true);
            total += value;
        }
        coinGiftsAll = total;
        return value;
    }

    /// <summary>0.5 for an even floor counted before, else 1 (and the floor is marked counted).</summary>
    internal float IndexAddStage(int floor)
    {
        string key = KeyData.isGiftedSoulStage_ + floor;
        if (SecurePrefs.GetBool(key, false)) return 0.5f;
        SecurePrefs.SetBool(key, true);
        return 1f;
    }

    /// <summary>The soul kind of a floor.</summary>
    internal static SoulsID SoulOfFloor(int floor) => floor switch
    {
        <= 10 => SoulsID.Soul1,
        <= 30 => SoulsID.Soul2,
        <= 50 => SoulsID.Soul3,
        <= 70 => SoulsID.Soul4,
        <= 90 => SoulsID.Soul5,
        <= 110 => SoulsID.Soul6,
        <= 130 => SoulsID.Soul7,
        <= 170 => SoulsID.Soul8,
        _ => SoulsID.Soul9,
    };

    /// <summary>
    /// The menu's count of the souls of floors 1 to the current one: up to floor 170 every even floor
    /// adds its stage factor and gives a soul whenever the running sum is whole; above 170 every
    /// tenth floor gives a <see cref="SoulsID.Soul9"/>.
    /// </summary>
    public void GenSoulsGift()
    {
        Debug.LogDebug("GenSoulsGift");
        int f = floorCurrent;
        lstGiftsInTower = new List<GiftsInTower>();
        SoulsID result = SoulsID.NOTHING;
        if (f >= 2)
        {
            for (int n = 1; n <= f; n++)
            {
                if (n <= 170)
                {
                    if (n % 2 != 0) continue;
                    totalFactor += IndexAddStage(n);
                    bool firstBand = SoulOfFloor(n) == SoulsID.Soul1;
                    string total = totalFactor.ToString(CultureInfo.InvariantCulture);
                    Debug.LogDebug(firstBand
                        ? $"stage: {n}  -  total: {total}  - stage current: {f}"
                        : $"stage: {n}  -  total: {total}stage current: {f}");
                    if (totalFactor != MathF.Floor(totalFactor)) continue;
                    AddSoulsGift(SoulOfFloor(n), 1);
                    if (firstBand) Debug.LogDebug($"stage: {n} added");
                    if (n == f) result = SoulOfFloor(n);
                }
                else if (n % 10 == 0)
                {
                    AddSoulsGift(SoulsID.Soul9, 1);
                    if (n == f) result = SoulsID.Soul9;
                }
            }
        }
        soulInFloor = result;
    }

    /// <summary>The fight's count for the floor just reached: an even floor adds its stage factor and gives a soul when the sum is whole.</summary>
    public void GenSoulStageCurrent()
    {
        Debug.LogDebug("GenSoulStageCurrent");
        int f = floorCurrent;
        soulInFloor = SoulsID.NOTHING;
        // Below floor 1 there is no floor to give anything.
        if (f < 1 || f % 2 != 0) return;
        totalFactor += IndexAddStage(f);
        if (totalFactor != MathF.Floor(totalFactor)) return;
        soulInFloor = SoulOfFloor(f);
        AddSoulsGift(soulInFloor, 1);
    }

    internal void AddSoulsGift(SoulsID soul, int count)
    {
        foreach (GiftsInTower gift in lstGiftsInTower)
        {
            if (gift.soulsID != soul) continue;
            gift.giftSouls += count;
            return;
        }
        lstGiftsInTower.Add(new GiftsInTower { soulsID = soul, giftSouls = count });
    }

    // ---- support items -----------------------------------------------------------------------

    /// <summary>
    /// Three different support items for an item floor, drawn by weight. The first offer of a run
    /// leaves the three health-regeneration items out; later offers put them back first.
    /// </summary>
    public List<ItemPCModeData> PickItem(bool isFirstPick)
    {
        if (isFirstPick) ParkRegen();
        else RestoreRegen();
        CheckItemTables();

        // Drawing by weight and dropping repeats is the same as drawing by weight among the items
        // not yet drawn, which always ends after three draws.
        float[] weights = (float[])arrProps.Clone();
        int drawable = 0;
        foreach (float w in weights) if (w > 0f) drawable++;
        if (drawable < TowerCatalogue.ItemsPerOffer)
            throw new InvalidOperationException(
                $"Only {drawable} support items can be drawn (weight above 0); an offer needs {TowerCatalogue.ItemsPerOffer}. The tower's item table is short.");

        var picked = new List<ItemPCModeData>(TowerCatalogue.ItemsPerOffer);
        for (int k = 0; k < TowerCatalogue.ItemsPerOffer; k++)
        {
            int index = Draws.Choose(weights);
            // A roll at the very end of the range falls through to the last index; take the last drawable one.
            if (weights[index] <= 0f) index = Array.FindLastIndex(weights, w => w > 0f);
            picked.Add(lstItems[index]);
            weights[index] = 0f;
        }
        return picked;
    }

    /// <summary>One support item drawn by weight (repeats allowed).</summary>
    public ItemPCModeData PickSingleItem()
    {
        CheckItemTables();
        if (arrProps.Length == 0) throw new InvalidOperationException("The tower's item table is empty.");
        return lstItems[Draws.Choose(arrProps)];
    }

    private void CheckItemTables()
    {
        if (arrProps is null || lstItems is null || arrProps.Length != lstItems.Count)
            throw new InvalidOperationException(
                $"The tower's working item tables do not match: {lstItems?.Count ?? 0} items, {arrProps?.Length ?? 0} weights.");
    }

    /// <summary>Appends an item to the run's items.</summary>
    public void AddItem(ItemPCMode item) => lstItemsCurrent.Add(new ItemPCModeData { item = item });

    /// <summary>false parks the weights of the regeneration items and sets them to 0; true puts them back.</summary>
    public void OnSetNotDetectRegen(bool isDetect)
    {
        if (isDetect) RestoreRegen();
        else ParkRegen();
    }

    private void ParkRegen()
    {
        if (parkedIn == arrProps || arrProps.Length < TowerCatalogue.RegenItems) return;
        valueRg1 = arrProps[0];
        valueRg2 = arrProps[1];
        valueRg3 = arrProps[2];
        arrProps[0] = arrProps[1] = arrProps[2] = 0f;
        parkedIn = arrProps;
    }

    private void RestoreRegen()
    {
        if (parkedIn != arrProps) return;
        arrProps[0] = valueRg1;
        arrProps[1] = valueRg2;
        arrProps[2] = valueRg3;
        parkedIn = null;
    }

    /// <summary>Stores the run's items (nothing calls it).</summary>
    public void SaveItem()
    {
        if (lstItemsCurrent is null || lstItemsCurrent.Count == 0) return;
        SecurePrefs.SetInt(KeyData.keySavedLstItem, lstItemsCurrent.Count);
        for (int i = 0; i < lstItemsCurrent.Count; i++) SecurePrefs.SetInt(KeyData.keyLstItem + i, (int)lstItemsCurrent[i].item);
    }

    /// <summary>Reloads the stored run's items (nothing calls it).</summary>
    public void GetItems()
    {
        int count = SecurePrefs.GetInt(KeyData.keySavedLstItem, 0);
        if (count <= 0) return;
        lstItemsCurrent = new List<ItemPCModeData>(count);
        for (int i = 0; i < count; i++)
            lstItemsCurrent.Add(new ItemPCModeData { item = (ItemPCMode)SecurePrefs.GetInt(KeyData.keyLstItem + i, 0) });
    }
}

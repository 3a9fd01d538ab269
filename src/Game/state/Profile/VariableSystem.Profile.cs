using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>
/// The player's stored profile. Every property sits over one key of the enciphered preference store
/// and every set writes the store at once, so these properties are the stored profile's format.
/// Cached properties keep the value in a field that <see cref="Init"/> loads (and writes back, so
/// after the first start every cached key exists); direct ones read the store on every access.
/// A stored value the store cannot read as the property's kind reads as the property's default.
/// </summary>
public static partial class VariableSystem
{
    // ---- settings and currencies -------------------------------------------------------------

    private static bool isSound;
    private static bool isMusic;
    private static int coins;
    private static int coinPvp;

    /// <summary>Sound effects on (stored 1 or 0; only a stored 1 loads as on).</summary>
    public static bool IsSound { get => isSound; set => SecurePrefs.SetInt(KeyData.isSound, (isSound = value) ? 1 : 0); }

    /// <summary>Music on (stored 1 or 0; only a stored 1 loads as on).</summary>
    public static bool IsMusic { get => isMusic; set => SecurePrefs.SetInt(KeyData.isMusic, (isMusic = value) ? 1 : 0); }

    /// <summary>The coins of a new profile.</summary>
    public const int StartingCoins = 50;

    /// <summary>The main currency; changed through <see cref="AddCoins"/> and <see cref="SpendCoins"/>.</summary>
    public static int Coins { get => coins; set => SecurePrefs.SetInt(KeyData.Coins, coins = value); }

    /// <summary>PvP coins, shown as crystals.</summary>
    public static int CoinPvp { get => coinPvp; set => SecurePrefs.SetInt(KeyData.keyPvpCoin, coinPvp = value); }

    // ---- story progress and win counters -----------------------------------------------------

    private static int levelMax;
    private static int idSelected;
    private static bool openNewEpisode;
    private static int countMatchWin;
    private static bool isRdShowX2;
    private static int indexShowx2;
    private static int countDayFromInstalGame;

    /// <summary>Highest unlocked story level (1-based).</summary>
    public static int LevelMax { get => levelMax; set => SecurePrefs.SetInt(KeyData.levelStoryMax_, levelMax = value); }

    /// <summary>Hero index chosen for the next story, versus, training or PvP fight.</summary>
    public static int IDSelected { get => idSelected; set => SecurePrefs.SetInt(KeyData.idHeroSelected_, idSelected = value); }

    /// <summary>
    /// A new story episode was opened by the last win. Written only: the stored copy is never read
    /// back, so it is false in every new process.
    /// </summary>
    public static bool isOpenNewEpisode { get => openNewEpisode; set => SecurePrefs.SetInt(KeyData.keyisOpenNewEpisode, (openNewEpisode = value) ? 1 : 0); }

    public static int CountMatchWin { get => countMatchWin; set => SecurePrefs.SetInt(KeyData.keyCountMatchWin, countMatchWin = value); }

    /// <summary>The win count of the next random gift offer after a win has been drawn.</summary>
    public static bool IsRdShowX2 { get => isRdShowX2; set => SecurePrefs.SetInt(KeyData.keyRdShowX2, (isRdShowX2 = value) ? 1 : 0); }

    /// <summary>The win count at which that offer shows next.</summary>
    public static int IndexShowx2 { get => indexShowx2; set => SecurePrefs.SetInt(KeyData.keyCountIndShowX2, indexShowx2 = value); }

    /// <summary>New days seen since the first start; the daily reset adds 1.</summary>
    public static int CountDayFromInstalGame { get => countDayFromInstalGame; set => SecurePrefs.SetInt(KeyData.CountDayFromInstalGame, countDayFromInstalGame = value); }

    // ---- advertisements, deals and purchase marks --------------------------------------------

    private static int countWatchAds;
    private static int countWatchAdsAll;
    private static bool isRemoveAds;
    private static bool isDoubleCoin;
    private static int pointBuyIAP;
    private static bool isTemplate2;
    private static int isVipPvp;
    private static int[] threeListDealCoin = new int[3];
    private static int[] threeBoolListDealCoin = new int[3];
    private static int[] threeListDealCrystal = new int[3];
    private static bool[] threeBoolListDealCrystal = new bool[3];

    /// <summary>Rewarded videos watched today; 0 at the daily reset.</summary>
    public static int CountWatchAds { get => countWatchAds; set => SecurePrefs.SetInt(KeyData.countwatchads, countWatchAds = value); }

    /// <summary>Rewarded videos watched in total.</summary>
    public static int CountWatchAdsAll { get => countWatchAdsAll; set => SecurePrefs.SetInt(KeyData.countwatchadsall, countWatchAdsAll = value); }

    /// <summary>Advertisements removed by a product (stored 1 or 0; any non-zero value loads as true).</summary>
    public static bool IsRemoveAds { get => isRemoveAds; set => SecurePrefs.SetInt(KeyData.keyIsRemoveAds, (isRemoveAds = value) ? 1 : 0); }

    /// <summary>Double coins owned (stored 1 or 0; any non-zero value loads as true).</summary>
    public static bool IsDoubleCoin { get => isDoubleCoin; set => SecurePrefs.SetInt(KeyData.keyDoubleCoin, (isDoubleCoin = value) ? 1 : 0); }

    /// <summary>Purchase points of the current three-day cycle; 0 every third day.</summary>
    public static int PointBuyIAP { get => pointBuyIAP; set => SecurePrefs.SetInt(KeyData.keyPointBuyIAP, pointBuyIAP = value); }

    /// <summary>Which of the two gift tables the three-day ladder uses; toggled every third day.</summary>
    public static bool IsTemplate2 { get => isTemplate2; set => SecurePrefs.SetBool(KeyData.isTemplate2, isTemplate2 = value); }

    /// <summary>Today's three coin deals (pack indices). Reading gives the live array; writing stores a copy.</summary>
    public static int[] ThreeListDealCoin
    {
        get => threeListDealCoin;
        set => threeListDealCoin = StoreThree(value, KeyData.ListDealCoin, SecurePrefs.SetInt);
    }

    /// <summary>Bought marks (0 or 1) of the three coin deals.</summary>
    public static int[] ThreeBoolListDealCoin
    {
        get => threeBoolListDealCoin;
        set => threeBoolListDealCoin = StoreThree(value, KeyData.ListBoolDealCoin, SecurePrefs.SetInt);
    }

    /// <summary>Today's three crystal deals.</summary>
    public static int[] ThreeListDealCrystal
    {
        get => threeListDealCrystal;
        set => threeListDealCrystal = StoreThree(value, KeyData.ListDealCrystal, SecurePrefs.SetInt);
    }

    /// <summary>Bought marks of the three crystal deals.</summary>
    public static bool[] ThreeBoolListDealCrystal
    {
        get => threeBoolListDealCrystal;
        set => threeBoolListDealCrystal = StoreThree(value, KeyData.ListBoolDealCrystal, SecurePrefs.SetBool);
    }

    /// <summary>Today's daily deals have been drawn; false at the daily reset.</summary>
    public static bool isRdDailyDeal { get => SecurePrefs.GetBool(KeyData.keyIsRdDailyDeal, false); set => SecurePrefs.SetBool(KeyData.keyIsRdDailyDeal, value); }

    /// <summary>Day of year on which a pack offer was last closed; -1 until then.</summary>
    public static int DayOfYearPack { get => SecurePrefs.GetInt(KeyData.keyDayOfYearPack, -1); set => SecurePrefs.SetInt(KeyData.keyDayOfYearPack, value); }

    /// <summary>PvP VIP owned (1).</summary>
    public static int IsVipPvp { get => isVipPvp; set => SecurePrefs.SetInt(KeyData.keyVipPvp, isVipPvp = value); }

    /// <summary>The VIP grant has run; while true a second VIP grant does nothing.</summary>
    public static bool Restore_VipPVP { get => SecurePrefs.GetBool(KeyData.keyRestoreVipPvp, false); set => SecurePrefs.SetBool(KeyData.keyRestoreVipPvp, value); }

    // ---- PvP and strongest hero --------------------------------------------------------------

    private static int pointPvp;
    private static int idHeroPvpSelected;
    private static int coinNormalGiftInPvp;
    private static int coinPvpGiftInDay;
    private static int totalCoinInPvp;
    private static int typeRateLike;
    private static int typeRateDislike;
    private static int typeRateReport;
    private static int strongestHeroBP;
    private static string nameHeroStrongest;
    private static int idHeroStrongest;
    private static int idHeroStrongestAll;

    /// <summary>League points.</summary>
    public static int PointPvp { get => pointPvp; set => SecurePrefs.SetInt(KeyData.keyPvpPoint, pointPvp = value); }

    /// <summary>Hero chosen on the PvP screen.</summary>
    public static int IDHeroPvpSelected { get => idHeroPvpSelected; set => SecurePrefs.SetInt(KeyData.keyIdHeroSelectedPvp, idHeroPvpSelected = value); }

    /// <summary>Coins won in PvP today; 0 at the daily reset.</summary>
    public static int CoinNormalGiftInPvp { get => coinNormalGiftInPvp; set => SecurePrefs.SetInt(KeyData.keyCoinGiftInPvpDay, coinNormalGiftInPvp = value); }

    /// <summary>PvP coins won today; 0 at the daily reset.</summary>
    public static int CoinPvpGiftInDay { get => coinPvpGiftInDay; set => SecurePrefs.SetInt(KeyData.keyPvpCoinGiftInDay, coinPvpGiftInDay = value); }

    /// <summary>Coins won in PvP in total.</summary>
    public static int TotalCoinInPvp { get => totalCoinInPvp; set => SecurePrefs.SetInt(KeyData.keyTotalCoinInPvp, totalCoinInPvp = value); }

    public static int TypeRateLike { get => typeRateLike; set => SecurePrefs.SetInt(KeyData.keyTypeRateLike, typeRateLike = value); }

    public static int TypeRateDislike { get => typeRateDislike; set => SecurePrefs.SetInt(KeyData.keyTypeRateDislike, typeRateDislike = value); }

    public static int TypeRateReport { get => typeRateReport; set => SecurePrefs.SetInt(KeyData.keyTypeRateReport, typeRateReport = value); }

    /// <summary>Battle power of the strongest owned hero.</summary>
    public static int StrongestHeroBP { get => strongestHeroBP; set => SecurePrefs.SetInt(KeyData.keyStrongestHeroBP, strongestHeroBP = value); }

    /// <summary>Name of the strongest owned hero.</summary>
    public static string NameHeroStrongest { get => nameHeroStrongest; set => SecurePrefs.SetString(KeyData.keyNameHeroStrongest, nameHeroStrongest = value); }

    /// <summary>Id of the strongest owned hero allowed in a league. Written only.</summary>
    public static int IdHeroStrongest { get => idHeroStrongest; set => SecurePrefs.SetInt(KeyData.keyIDHeroStrongest, idHeroStrongest = value); }

    /// <summary>Index of the strongest owned hero. Written only.</summary>
    public static int IdHeroStrongestAll { get => idHeroStrongestAll; set => SecurePrefs.SetInt(KeyData.keyIDHeroStrongestAll, idHeroStrongestAll = value); }

    // ---- daily challenge and tower -----------------------------------------------------------

    private static int isPlayedChallenge;
    private static int indexFloorPowerChallenge;
    private static int indexFloorSaved;
    private static bool isCanPlayPowerMode;
    private static int indexJoinPowerMode;

    /// <summary>Today's daily challenge: 0 offer not yet answered, 1 accepted or closed, 2 won; 0 at the daily reset.</summary>
    public static int IsPlayedChallenge { get => isPlayedChallenge; set => SecurePrefs.SetInt(KeyData.keyIsPlayedChallenge, isPlayedChallenge = value); }

    /// <summary>Current floor of the power-challenge tower.</summary>
    public static int IndexFloorPowerChallenge { get => indexFloorPowerChallenge; set => SecurePrefs.SetInt(KeyData.keyFloorCurrent, indexFloorPowerChallenge = value); }

    /// <summary>Highest tower floor reached.</summary>
    public static int IndexFloorSaved { get => indexFloorSaved; set => SecurePrefs.SetInt(KeyData.keyFloorSave, indexFloorSaved = value); }

    /// <summary>The tower may still be entered today; true again at the daily reset.</summary>
    public static bool IsCanPlayPowerMode { get => isCanPlayPowerMode; set => SecurePrefs.SetBool(KeyData.keyIsCanPlayPCMode, isCanPlayPowerMode = value); }

    /// <summary>Tower entries today; 0 at the daily reset.</summary>
    public static int IndexJoinPowerMode { get => indexJoinPowerMode; set => SecurePrefs.SetInt(KeyData.keyIndexJoinPowerMode, indexJoinPowerMode = value); }

    // ---- counters ----------------------------------------------------------------------------

    /// <summary>Game starts; <see cref="Init"/> adds 1 once per process.</summary>
    public static int CountOpenGame { get => SecurePrefs.GetInt(KeyData.keyCountOpenGame, 0); set => SecurePrefs.SetInt(KeyData.keyCountOpenGame, value); }

    /// <summary>Win and lose screens seen since the cross-promotion popup was last shown.</summary>
    public static int CountMatchShowPush { get => SecurePrefs.GetInt(KeyData.keyCountMatchPush, 0); set => SecurePrefs.SetInt(KeyData.keyCountMatchPush, value); }

    /// <summary>The first-launch tutorial fight is under way (memory only).</summary>
    public static bool IsTutorialIngame { get; set; }

    /// <summary>Takes any value and does nothing.</summary>
    public static void DEBUG(object message) { }

    /// <summary>Stores a copy of a three-slot deal array under prefix + 0, 1, 2 and returns the copy.</summary>
    private static T[] StoreThree<T>(T[] value, string prefix, Action<string, T> set)
    {
        if (value is null || value.Length < 3)
            throw new ArgumentException($"A deal array has three slots; {(value is null ? "none" : value.Length.ToString())} were given.", nameof(value));
        var copy = new T[3];
        Array.Copy(value, copy, 3);
        for (int i = 0; i < 3; i++) set(prefix + i, copy[i]);
        return copy;
    }
}

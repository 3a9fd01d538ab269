using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>
/// The context of the fight being prepared, the return flags with which result screens tell the menu
/// what to open next, and <see cref="Init"/>, the reload of the profile at each start of the menu
/// scene. The context lives in memory only and flows one way: the mode screens write it, the fight
/// reads it, the result screens set at most one return flag before loading the menu.
/// </summary>
public static partial class VariableSystem
{
    /// <summary>Number of story levels of this version.</summary>
    public const int StoryLevelCount = 335;

    // ---- match context -----------------------------------------------------------------------

    public static GameMode gameMode;
    /// <summary>The story level to fight; every path into a story fight sets it first.</summary>
    public static LevelData levelStoryCurrent;
    /// <summary>The story level number (set to <see cref="LevelMax"/> by <see cref="Init"/>).</summary>
    public static int levelCurrent;
    /// <summary>Number of story levels: 0 until the first <see cref="Init"/>.</summary>
    public static int levelStoryLimit;
    /// <summary>The opponent chosen for a versus or training fight.</summary>
    public static int idEnemyVerus;
    public static DifficultMode diffMode;
    public static float factorIncVerus;
    public static int coinRewardVerus;
    public static int idMapSelected;
    /// <summary>A chosen map is used only while this is set.</summary>
    public static bool IsSelectedMap;
    public static LeagueMatch leagueMatch;
    /// <summary>A deal entry's purchase is under way (a deal grant gives 2.5 times the pack).</summary>
    public static bool isDeal;
    public static bool IsMatchInvitePvp;

    // ---- return flags, tested by the menu in this order --------------------------------------

    public static bool isOpenShopHeroFromGame;
    public static bool isOpenVerusMode;
    public static bool isOpenPvpModeFormGame;
    public static bool _isOpenNewEpisodeOnClickbtn;
    public static bool isOpenPowerChallengeMode;

    // ---- once-per-process marks --------------------------------------------------------------

    /// <summary><see cref="Init"/> has counted this start.</summary>
    public static bool isCountOpengame;
    /// <summary>The cross-promotion popup has been shown.</summary>
    public static bool isShowPush;
    /// <summary>The update notice has been opened.</summary>
    public static bool IsCheckShowUpdate;
    /// <summary>The main menu has logged its load time since the last menu start.</summary>
    public static bool IsLogLoadTime;

    /// <summary>Level by rank, handed to the versus screen as its own table; emptied by every <see cref="Init"/>.</summary>
    public static Dictionary<RankID, float> dictLvRank;

    static VariableSystem()
    {
        levelMax = 1;
        dictLvRank = new Dictionary<RankID, float>();
        leagueMatch = new LeagueMatch();
    }

    /// <summary>
    /// Reloads the stored profile and resets the match context; called once at each start of the
    /// menu scene, before the hero and level tables are built and the daily reset runs.
    /// </summary>
    public static void Init()
    {
        for (int i = 0; i < 3; i++)
        {
            threeListDealCoin[i] = SecurePrefs.GetInt(KeyData.ListDealCoin + i, 0);
            threeListDealCrystal[i] = SecurePrefs.GetInt(KeyData.ListDealCrystal + i, 0);
            threeBoolListDealCoin[i] = SecurePrefs.GetInt(KeyData.ListBoolDealCoin + i, 0);
            threeBoolListDealCrystal[i] = SecurePrefs.GetBool(KeyData.ListBoolDealCrystal + i, false);
        }

        PointBuyIAP = SecurePrefs.GetInt(KeyData.keyPointBuyIAP, 0);
        IsTemplate2 = SecurePrefs.GetBool(KeyData.isTemplate2, false);
        CountDayFromInstalGame = SecurePrefs.GetInt(KeyData.CountDayFromInstalGame, 0);

        levelStoryLimit = StoryLevelCount;
        Debug.LogDebug("HAPPY NEW YEAR");
        IsLogLoadTime = false;

        IsPlayedChallenge = SecurePrefs.GetInt(KeyData.keyIsPlayedChallenge, 0);

        IsMusic = SecurePrefs.GetInt(KeyData.isMusic, 1) == 1;
        IsSound = SecurePrefs.GetInt(KeyData.isSound, 1) == 1;

        Coins = SecurePrefs.GetInt(KeyData.Coins, StartingCoins);
        IDHeroPvpSelected = SecurePrefs.GetInt(KeyData.keyIdHeroSelectedPvp, 0);
        CoinPvp = SecurePrefs.GetInt(KeyData.keyPvpCoin, 0);
        PointPvp = SecurePrefs.GetInt(KeyData.keyPvpPoint, 0);
        StrongestHeroBP = SecurePrefs.GetInt(KeyData.keyStrongestHeroBP, 0);
        NameHeroStrongest = SecurePrefs.GetString(KeyData.keyNameHeroStrongest, "Kairo Dawn");
        IsVipPvp = SecurePrefs.GetInt(KeyData.keyVipPvp, 0);
        CoinPvpGiftInDay = SecurePrefs.GetInt(KeyData.keyPvpCoinGiftInDay, 0);
        CoinNormalGiftInPvp = SecurePrefs.GetInt(KeyData.keyCoinGiftInPvpDay, 0);
        TotalCoinInPvp = SecurePrefs.GetInt(KeyData.keyTotalCoinInPvp, 0);
        TypeRateLike = SecurePrefs.GetInt(KeyData.keyTypeRateLike, 0);
        TypeRateDislike = SecurePrefs.GetInt(KeyData.keyTypeRateDislike, 0);
        TypeRateReport = SecurePrefs.GetInt(KeyData.keyTypeRateReport, 0);
        LevelMax = SecurePrefs.GetInt(KeyData.levelStoryMax_, 1);
        // A saga won just before the game was closed still gets its animation on the next start.
        openNewEpisode = SecurePrefs.GetInt(KeyData.keyisOpenNewEpisode, 0) == 1;

        idEnemyVerus = 0;
        IsSelectedMap = false;
        diffMode = DifficultMode.Easy;
        dictLvRank.Clear();
        gameMode = GameMode.Story;
        levelCurrent = LevelMax;

        IDSelected = SecurePrefs.GetInt(KeyData.idHeroSelected_, 0);
        CountWatchAds = SecurePrefs.GetInt(KeyData.countwatchads, 0);
        CountWatchAdsAll = SecurePrefs.GetInt(KeyData.countwatchadsall, 0);
        IsRemoveAds = SecurePrefs.GetInt(KeyData.keyIsRemoveAds, 0) != 0;
        IsDoubleCoin = SecurePrefs.GetInt(KeyData.keyDoubleCoin, 0) != 0;
        CountMatchWin = SecurePrefs.GetInt(KeyData.keyCountMatchWin, 0);
        IsRdShowX2 = SecurePrefs.GetInt(KeyData.keyRdShowX2, 0) != 0;
        IndexShowx2 = SecurePrefs.GetInt(KeyData.keyCountIndShowX2, 0);
        IndexFloorPowerChallenge = SecurePrefs.GetInt(KeyData.keyFloorCurrent, 0);
        IndexFloorSaved = SecurePrefs.GetInt(KeyData.keyFloorSave, 0);
        IndexJoinPowerMode = SecurePrefs.GetInt(KeyData.keyIndexJoinPowerMode, 0);
        IsCanPlayPowerMode = SecurePrefs.GetBool(KeyData.keyIsCanPlayPCMode, true);

        if (!isCountOpengame)
        {
            isCountOpengame = true;
            CountOpenGame += 1;
            CountMatchShowPush = 0;
        }

        CheckLevelNewUpdate();

        // The daily challenge reads LevelMax to pick its level band.
        if (DailyChallengeData.instance) DailyChallengeData.instance._Init();
    }

    /// <summary>The opponent's hero id for the current <see cref="gameMode"/>.</summary>
    public static int RetunrtIDEnemy()
    {
        switch (gameMode)
        {
            case GameMode.Story:
                if (levelStoryCurrent is null)
                    throw new InvalidOperationException("A story fight needs its level: set VariableSystem.levelStoryCurrent first.");
                return (int)levelStoryCurrent.enemy;
            case GameMode.Versus:
            case GameMode.Trainning:
                return idEnemyVerus;
            case GameMode.Pvp:
                return leagueMatch.IdBot;
            case GameMode.Challenge:
                if (!DailyChallengeData.instance)
                    throw new InvalidOperationException("A daily-challenge fight needs the daily-challenge state (DailyChallengeData) in the scene.");
                // IdBot is a position in the day's bot list; the opponent is the hero at that position.
                return (int)DailyChallengeData.instance.IdHeroBot;
            default:
                return 0;
        }
    }

    /// <summary>
    /// After an update that added story levels, opens exactly one more level for a player who had
    /// won the last level of the earlier version, and forgets the mark.
    /// </summary>
    public static void CheckLevelNewUpdate()
    {
        int passedAtLimit = SecurePrefs.GetInt(KeyData.keyPassLevelLimited, 0);
        if (passedAtLimit < 1 || passedAtLimit >= levelStoryLimit) return;
        LevelMax = LevelMax + 1;
        SecurePrefs.DeleteKey(KeyData.keyPassLevelLimited);
    }
}

namespace Skirmora.Game.State;

/// <summary>
/// The names of the entries the game keeps in the enciphered preference store. Nearly every text
/// equals its field's name; the exceptions are spelled as the stored profile has always had them
/// (for example <see cref="keyStrongestHeroBP"/> has no "key" prefix, and <see cref="keyCdTimePack10"/>
/// is the same entry as <see cref="keyCdTimePackNoel"/>, so the tenth pack and the Noel pack share
/// one offer countdown). <see cref="keyCountMatchLeague"/>, <see cref="keyCountMatchWinLeague"/> and
/// <see cref="keyLstItem"/> are prefixes: a number is appended in decimal with nothing between.
/// Every stored entry's name is written here and only here; the last block holds the entries of the
/// plain (unenciphered) store.
/// </summary>
public static class KeyData
{
    public static readonly string keyPointBuyIAP = "keyPointBuyIAP";
    public static readonly string keyRestoreVipPvp = "keyRestoreVipPvp";
    public static readonly string keyPrevDay = "keyPrevDay";
    public static readonly string keygiftDailyPresent = "keygiftDailyPresent";
    public static readonly string keyDoubleCoin = "keyIsDoubleCoin";
    public static readonly string keyIsRemoveAds = "keyIsRemoveAds";
    public static readonly string keyCountMatchWin = "keyCountMatchWin";
    public static readonly string keyResetDay = "keyResetDay";
    public static readonly string keyLanguage = "keyLanguage";
    public static readonly string keyTutorialInGame = "keyTutorialInGame";
    public static readonly string keyTutorialUpgrade = "keyTutorialUpgrade";
    public static readonly string keyTutorialVersus = "keyTutorialVersus";
    public static readonly string keyAutoOpenDaily = "keyAutoOpenDaily";
    public static readonly string keyRdShowX2 = "keyRdShowX2";
    public static readonly string keyCountIndShowX2 = "keyCountIndexShowX2";
    public static readonly string keyTimerOnlineReward = "keyTimerOnlineReward";
    public static readonly string keyOnlineRewardDone = "keyTimerOnlineRewardDone";
    public static readonly string keyOnlineRewardIndex = "keytimerOnlineRewardIndex";
    public static readonly string keyDayGiftOnline = "keyDayGiftOnline";
    public static readonly string keyCoinWinPvp = "keyCoinWinningPvP";
    public static readonly string keyDayOfYearPack = "keyDayOfYearPack";
    public static readonly string keyPassLevelLimited = "keyPassLevelLimited";
    public static readonly string keyStrongestHeroBP = "StrongestHeroBP";
    public static readonly string keyNameHeroStrongest = "keyNameHeroStrongest";
    public static readonly string keyIDHeroStrongest = "keyIDHeroStrongest";
    public static readonly string keyPackStarter = "keyStarterPack";
    public static readonly string keyPackBestValue = "keyBestValuePack";
    public static readonly string keyPackSpecial = "keySpecialPack";
    public static readonly string keyPackYellowSaiyan = "keyYellowSaiyanPack";
    public static readonly string keyPackMasterUltra = "keyMasterUltraPack";
    public static readonly string keyPackBlue = "keyBluePack";
    public static readonly string keyPackGreenPack = "keyGreenWarriorPack";
    public static readonly string keyPackGod = "keyGodPack";
    public static readonly string keyPackJirenLast = "keyJirenLastFormPack";
    public static readonly string keyPackDoubleCoin = "keyDoubleCoinpack";
    public static readonly string keyPackRemoveAds = "keyRemoveAdsPack";
    public static readonly string keyPackNoel = "keyNoelPack";
    public static readonly string keyIsPlayedChallenge = "keyIsPlayedChallenge";
    public static readonly string keyPack1 = "keyPack1";
    public static readonly string keyPack2 = "keyPack2";
    public static readonly string keyPack3 = "keyPack3";
    public static readonly string keyPack4 = "keyPack4";
    public static readonly string keyPack5 = "keyPack5";
    public static readonly string keyPack6 = "keyPack6";
    public static readonly string keyPack7 = "keyPack7";
    public static readonly string keyPack8 = "keyPack8";
    public static readonly string keyPack9 = "keyPack9";
    public static readonly string keyPack10 = "keyPack10";
    public static readonly string keyPackThanos = "keyPackThanos";
    public static readonly string keyPack1Srystal = "keyPack1Srystal";
    public static readonly string keyPack2Srystal = "keyPack2Srystal";
    public static readonly string keyPack3Srystal = "keyPack3Srystal";
    public static readonly string keyPack4Srystal = "keyPack4Srystal";
    public static readonly string keyPack5Srystal = "keyPack5Srystal";
    public static readonly string keyPack6Srystal = "keyPack6Srystal";
    public static readonly string keyVipPvp = "keyVipPvp";
    public static readonly string keyIdHeroSelectedPvp = "keyIdHeroSelectedPvp";
    public static readonly string keyCountMatchLeague = "keyCountMatchLeague";
    public static readonly string keyCountMatchWinLeague = "keyCountMatchWinLeague";
    public static readonly string keyPvpCoin = "keyPvpCoin";
    public static readonly string keyPvpPoint = "keyPvpPoint";
    public static readonly string keyNamePlayer = "keyNamePlayer";
    public static readonly string keyIDNational = "keyIDNational";
    public static readonly string keyIdAvtSelected = "keyAvtSelected";
    /// <summary>The number of the next paid rename, counting from 1.</summary>
    public static readonly string keyCountChangeName = "keyCountChangeName";
    public static readonly string keyCoinGiftInPvpDay = "keyCoinGiftInPvpDay";
    public static readonly string keyPvpCoinGiftInDay = "keyPvpCoinGiftInDay";
    public static readonly string keyTotalCoinInPvp = "keyTotalCoinInPvp";
    public static readonly string keyTypeRateLike = "keyTypeRateLike";
    public static readonly string keyTypeRateDislike = "keyTypeRateDislike";
    public static readonly string keyTypeRateReport = "keyTypeRateReport";
    public static readonly string keyRestorePackStarter = "keyRestorePackStarter";
    public static readonly string keyRestorePackBestValue = "keyRestorePackBestValue";
    public static readonly string keyRestorePackSpecial = "keyRestorePackSpecial";
    public static readonly string keyRestorePackYellowSaiyan = "keyRestorePackYellowSaiyan";
    public static readonly string keyRestorePackMasterUltra = "keyRestorePackMasterUltra";
    public static readonly string keyRestorePackBlue = "keyRestorePackBlue";
    public static readonly string keyRestorePackGreenPack = "keyRestorePackGreenPack";
    public static readonly string keyRestorePackGod = "keyRestorePackGod";
    public static readonly string keyRestorePackJirenLast = "keyRestorePackJirenLast";
    public static readonly string keyRestorePackDoubleCoin = "keyRestorePackDoubleCoin";
    public static readonly string keyRestorePackRemoveAds = "keyRestorePackRemoveAds";
    public static readonly string keyRestorePackNoel = "keyRestorePackNoel";
    public static readonly string keyRestorekeyPack1 = "keyRestorekeyPack1";
    public static readonly string keyRestorekeyPack2 = "keyRestorekeyPack2";
    public static readonly string keyRestorekeyPack3 = "keyRestorekeyPack3";
    public static readonly string keyRestorekeyPack4 = "keyRestorekeyPack4";
    public static readonly string keyRestorekeyPack5 = "keyRestorekeyPack5";
    public static readonly string keyRestorekeyPack6 = "keyRestorekeyPack6";
    public static readonly string keyRestorekeyPack7 = "keyRestorekeyPack7";
    public static readonly string keyRestorekeyPack8 = "keyRestorekeyPack8";
    public static readonly string keyRestorekeyPack9 = "keyRestorekeyPack9";
    public static readonly string keyRestorekeyPack10 = "keyRestorekeyPack10";
    public static readonly string keyRestorekeyPackThanos = "keyRestorekeyPackThanos";
    public static readonly string keyRestorekeyPack1Srystal = "keyRestorekeyPack1Srystal";
    public static readonly string keyRestorekeyPack2Srystal = "keyRestorekeyPack2Srystal";
    public static readonly string keyRestorekeyPack3Srystal = "keyRestorekeyPack3Srystal";
    public static readonly string keyRestorekeyPack4Srystal = "keyRestorekeyPack4Srystal";
    public static readonly string keyRestorekeyPack5Srystal = "keyRestorekeyPack5Srystal";
    public static readonly string keyRestorekeyPack6Srystal = "keyRestorekeyPack6Srystal";
    public static readonly string keyIndexJoinPowerMode = "keyIndexJoinPowerMode";
    public static readonly string keyFloorCurrent = "keyFloorCurrent";
    public static readonly string keyFloorSave = "keyFloorSaved";
    public static readonly string keyIsCanPlayPCMode = "keyIsCanPlayPCMode";
    public static readonly string keySavedLstItem = "keySavedLstItem";
    public static readonly string keyLstItem = "keyListItem";
    public static readonly string keySoul1 = "keySoul1";
    public static readonly string keySoul2 = "keySoul2";
    public static readonly string keySoul3 = "keySoul3";
    public static readonly string keySoul4 = "keySoul4";
    public static readonly string keySoul5 = "keySoul5";
    public static readonly string keySoul6 = "keySoul6";
    public static readonly string keySoul7 = "keySoul7";
    public static readonly string keySoul8 = "keySoul8";
    public static readonly string keySoul9 = "keySoul9";
    public static readonly string keySoul10 = "keySoul10";
    public static readonly string keySoul1BoughtInDay = "keySoul1BoughtInDay";
    public static readonly string keySoul2BoughtInDay = "keySoul2BoughtInDay";
    public static readonly string keySoul3BoughtInDay = "keySoul3BoughtInDay";
    public static readonly string keySoul4BoughtInDay = "keySoul4BoughtInDay";
    public static readonly string keySoul5BoughtInDay = "keySoul5BoughtInDay";
    public static readonly string keySoul6BoughtInDay = "keySoul6BoughtInDay";
    public static readonly string keySoul7BoughtInDay = "keySoul7BoughtInDay";
    public static readonly string keySoul8BoughtInDay = "keySoul8BoughtInDay";
    public static readonly string keySoul9BoughtInDay = "keySoul9BoughtInDay";
    public static readonly string keySoul10BoughtInDay = "keySoul10BoughtInDay";
    public static readonly string keyIsRdDailyDeal = "keyIsRdDailyDeal";
    public static readonly string keyCountOpenGame = "keyCountOpenGame";
    public static readonly string keyCountMatchPush = "keyCountMatchPush";
    public static readonly string keyCdTimePackStarter = "keyCdTimePackStarter";
    public static readonly string keyCdTimePackBestValue = "keyCdTimePackBestValue";
    public static readonly string keyCdTimePackSpecial = "keyCdTimePackSpecial";
    public static readonly string keyCdTimePackYellowSaiyan = "keyCdTimePackYellowSaiyan";
    public static readonly string keyCdTimePackMasterUltra = "keyCdTimePackMasterUltra";
    public static readonly string keyCdTimePackBlue = "keyCdTimePackBlue";
    public static readonly string keyCdTimePackGreen = "keyCdTimePackGreen";
    public static readonly string keyCdTimePackGod = "keyCdTimePackGod";
    public static readonly string keyCdTimePackJirenLast = "keyCdTimePackJirenLast";
    public static readonly string keyCdTimePackNoel = "keyCdTimePackNoel";
    public static readonly string keyCdTimePack1 = "keyCdTimePack1";
    public static readonly string keyCdTimePack2 = "keyCdTimePack2";
    public static readonly string keyCdTimePack3 = "keyCdTimePack3";
    public static readonly string keyCdTimePack4 = "keyCdTimePack4";
    public static readonly string keyCdTimePack5 = "keyCdTimePack5";
    public static readonly string keyCdTimePack6 = "keyCdTimePack6";
    public static readonly string keyCdTimePack7 = "keyCdTimePack7";
    public static readonly string keyCdTimePack8 = "keyCdTimePack8";
    public static readonly string keyCdTimePack9 = "keyCdTimePack9";
    public static readonly string keyCdTimePack10 = "keyCdTimePackNoel";
    public static readonly string keyCdTimePackThanos = "keyCdTimePackThanos";
    public static readonly string keyisOpenNewEpisode = "keyIsOpenNewEpisode";
    public static readonly string keyStarCollect = "keyStarCollect";
    /// <summary>The player answered the rate popup (1); it is not offered again.</summary>
    public static readonly string rated = "rated";

    // ---- the profile's settings, currencies and counters, and the per-row prefixes ----------------
    // (The hero, level and tower-floor prefixes take the row's id or the floor number in decimal.)

    public static readonly string isSound = "isSound";
    public static readonly string isMusic = "isMusic";
    public static readonly string Coins = "Coins";
    public static readonly string levelStoryMax_ = "levelStoryMax_";
    public static readonly string idHeroSelected_ = "idHeroSelected_";
    public static readonly string CountDayFromInstalGame = "CountDayFromInstalGame";
    public static readonly string countwatchads = "countwatchads";
    public static readonly string countwatchadsall = "countwatchadsall";
    public static readonly string isTemplate2 = "isTemplate2";
    public static readonly string keyIDHeroStrongestAll = "keyIDHeroStrongestAll";
    /// <summary>Prefixes of the three daily deals of each currency: the deal's index 0 to 2 is appended.</summary>
    public static readonly string ListDealCoin = "ListDealCoin";
    public static readonly string ListBoolDealCoin = "ListBoolDealCoin";
    public static readonly string ListDealCrystal = "ListDealCrystal";
    public static readonly string ListBoolDealCrystal = "ListBoolDealCrystal";
    public static readonly string Char_Unlock_ = "Char_Unlock_";
    public static readonly string Char_Level_ = "Char_Level_";
    public static readonly string Char_IndexBreakthrough_ = "Char_IndexBreakthrough_";
    public static readonly string Level_Unlock_ = "Level_Unlock_";
    public static readonly string CoinPCGifted_ = "CoinPCGifted_";
    public static readonly string isGiftedSoulStage_ = "isGiftedSoulStage_";

    // ---- the menu's daily reset and main menu: prefixes take a number in decimal ---------------------

    /// <summary>"giftedThreeDay_" 0 to 7: a gift of the three-day ladder was claimed.</summary>
    public static readonly string giftedThreeDay_ = "giftedThreeDay_";
    /// <summary>"HesoFlashSale" 0 to 9: the day's flash-sale factors.</summary>
    public static readonly string HesoFlashSale = "HesoFlashSale";
    /// <summary>"BuyFlashSale" 0 to 2: a flash-sale offer was bought today.</summary>
    public static readonly string BuyFlashSale = "BuyFlashSale";
    /// <summary>The story level that picks the flash sale's tier.</summary>
    public static readonly string LevelCurrentForFlashSale = "LevelCurrentForFlashSale";
    /// <summary>"PurchaseOkPack_" 0 to 2: a pack of the day was bought.</summary>
    public static readonly string PurchaseOkPack_ = "PurchaseOkPack_";
    /// <summary>The three-day button was pressed: its notice then shows only for claimable gifts.</summary>
    public static readonly string checkClick3d = "checkClick3d";
    /// <summary>When the prize wheel's free spin comes back; empty while it is there.</summary>
    public static readonly string nextspinFreeTIme = "nextspinFreeTIme";
    /// <summary>When the prize wheel's video spin comes back; empty while it is there.</summary>
    public static readonly string nextspin = "nextspin";
    /// <summary>1 once the VIP spin was used; back to 0 when the free spin comes back.</summary>
    public static readonly string luckywheelbyVip = "luckywheelbyVip";

    // ---- the free rewards: prefixes take a number in decimal ---------------------------------------

    /// <summary>Non-zero once the daily gift calendar has wrapped: every later month uses its second table.</summary>
    public static readonly string nextmonth = "nextmonth";
    /// <summary>The end of the free-coin video's cool-down (empty: none).</summary>
    public static readonly string WatchedvideoCoin_FreeShop = "WatchedvideoCoin_FreeShop";
    /// <summary>1 once the community group's coins were given.</summary>
    public static readonly string joingr = "joingr";
    /// <summary>"giftedShowad_" 0 to 3: a milestone gift of the video board was claimed.</summary>
    public static readonly string giftedShowad_ = "giftedShowad_";
    /// <summary>"keyTimerSoul_" 0 to 9: the end of that soul kind's free-video cool-down (empty: none).</summary>
    public static readonly string keyTimerSoul_ = "keyTimerSoul_";
    /// <summary>"PackRd_" 0 to 2: the soul pack of each of today's deals.</summary>
    public static readonly string PackRd_ = "PackRd_";
    /// <summary>"TypeSoulRd_" 0 to 2: the soul kind of each of today's deals.</summary>
    public static readonly string TypeSoulRd_ = "TypeSoulRd_";

    // ---- the plain preference store: timestamps, and the training opponent's development switches ----

    public static readonly string nextTimeReset = "nextTimeReset";
    public static readonly string endTimeFlashSale = "endTimeFlashSale";
    public static readonly string BeginInstal = "BeginInstal";
    public static readonly string TestHero = "TestHero";
    /// <summary>The training opponent's catalogue index (nothing in the game writes it).</summary>
    public static readonly string IDEnemyTest = "IDEnemyTest";
}

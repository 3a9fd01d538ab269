// The game's catalogues: one JSON file per table under resources/data/ (src/Game/resources/data/).
// GameCatalogue reads every table below once per run; both scenes take their tables from it.
//
//   file                         holds                                   read into
//   ---------------------------  --------------------------------------  -----------------------------------------------
//   heroes.json                  array of CharacterData, in hero-id      ListCharacterData.listCharacterData
//                                order (row i has "id" i)
//   rank_templates.json          array of CharacterDataByRank, one row   ListCharacterData.lstCharacterDataByRank
//                                per rank order value 0..20 (E, E1, D,
//                                D1, ..., BE), row i serving the rank
//                                whose ConvertRankToInt is i
//   active_skills.json           array of InforActiveSkill, row i is     ListCharacterData.lstInforActiveSkill
//                                TypeActiveSkill i (8 rows)
//   passive_skills.json          array of InforPassiveSkill, row i is    ListCharacterData.lstInforPassviceSkill
//                                TypePassiveSkill i (4 rows)
//   story_levels.json            array of LevelData, in level order,     ListLevelData.lstLevelStory
//                                at least 335 rows, row i has
//                                "idLevel" i + 1
//   enemies_story.json           array of EnemyStory                     DataIngame.EnemiesStory
//   heroes_data.json             array of HeroData                       DataIngame.heroesData
//   enemies_versus.json          array of EnemyVersus                    DataIngame.enemiesVersus
//   break_through.json           array of BreakThroughData, row n - 1    DataIngame.dataBreakThrough and the hero
//                                for break-through step n                screen's break-through table
//   soul_prices_by_rank.json     array of DataPriceSoulRank              DataIngame.dataPriceSoulRanks
//   leagues.json                 array of League, in LuagueType order    the PvP screens' league table
//   daily_challenge.json         ONE object: DailyChallengeCatalogue     DailyChallengeData (ID_DailyChallenger,
//                                { "ID_DailyChallenger": [int...],       dataChallenge)
//                                  "dataChallenge": [DataGiftChallenge] }
//   tower.json                   ONE object: TowerCatalogue              DataTowerMode (floorsData, hpBase, kiBase,
//                                { "floorsData", "hpBase", "kiBase",     atkBase, speedBase, arrProbsBase,
//                                  "atkBase", "speedBase",               arrItemsData, arrPercentItems)
//                                  "arrProbsBase", "arrItemsData",
//                                  "arrPercentItems" }
//   heroes_wait_for_update.json  array of WaitForUpdate, by hero id      CharacterInfor.isWaitForUpdate
//   hero_images.json             array of ImageHeroAndSkill, by hero id  CharacterInfor.imageHeroAndSkills
//   hero_rigs.json               array of InforCharacter, by hero id     GameCatalogue.HeroRigs (the hero's rig and
//                                                                        the two sides' fighter templates)
//   versus.json                  ONE object: VersusCatalogue             GameManager.arrFactorVerus, and the versus
//                                { "arrBaseFactor", "arrPropFactorRank", lobby's factors and rewards
//                                  "arrBaseReward", "arrPropRewardRank",
//                                  "arrFactorVerus" }
//   maps.json                    array of ArenaMap, in map-id order      the fight scene's backgrounds and the map
//                                                                        picker
//   sagas.json                   array of SagaChoose, in map order; the  the story map's sagas (NameSaga is the text
//                                ranges tile levels 1..335               key of the saga's title)
//   shop_offers.json             ONE object: ShopOffers { "packs",       the pack offers, the soul shop, the
//                                "countdowns", "soulShop", "flashSale",  flash sale and the in-battle soul offer
//                                "soulOffer" }
//   store_products.json          array of QX_IAP.IdProduct, one entry    the price catalogue (QX_IAP) and the store's
//                                per IAP_Product value but None          product list
//   rewards.json                 ONE object: RewardsCatalogue            the free rewards: daily gift, three-day
//                                                                        ladder, free coins and souls, video board,
//                                                                        online reward, the daily deals' soul packs
//   coin_shop.json               CoinShopCatalogue { "arrCoins" (10),    the coin and crystal shop's pack amounts
//                                "arrCrystal" (6) }
//
//   pvp_rank_bands.json          ONE object: PvpRankBands, four lists    the PvP bot sizing's rank bands
//                                of one length, index = rank order
//   heroes_by_rank.json          array of InforByRank, by rank order     the PvP bot's hero draw
//   pvp_gift_cards.json          array of RewardGiftCard, in league      the PvP gift cards
//                                order, three cards each
//   pvp_hero_shop.json           array of HeroShopPvpEntry               the PvP hero shop's entries
//
// Format rules (System.Text.Json, IncludeFields = true):
// - Property names are the records' public field names exactly, case counts ("lstActiveSkill",
//   "lstTimeRateStates", "ColorEffInGame", "rangerLevelGift", ...). A property the record does not
//   have is an error; a field left out keeps the record's own default.
// - Enumerations are written by value name ("rank": "SS", "enemy": "VenomOriginal",
//   "typeUnlock": "CoinPvp"); plain numbers are accepted too.
// - Pictures (sprRank, AvataHero, sprMele, sprSpam, sprGreatSkill, sprUltimate, sprItem) are not
//   in the files: the game draws them and puts them on the records when it builds a scene.
// - Text keys of the language tables (keyItem, keyDesItem) are written as the key's name.
// - A missing or malformed file, or an entry that breaks a table's rule, stops the load with a
//   CatalogueException naming the file and the entry; a table is never silently empty.

namespace Skirmora.Game.State;

/// <summary>The names of the catalogue files and the folder they are read from.</summary>
public static class CatalogueFiles
{
    public const string Heroes = "heroes.json";
    public const string RankTemplates = "rank_templates.json";
    public const string ActiveSkills = "active_skills.json";
    public const string PassiveSkills = "passive_skills.json";
    public const string StoryLevels = "story_levels.json";
    public const string EnemiesStory = "enemies_story.json";
    public const string HeroesData = "heroes_data.json";
    public const string EnemiesVersus = "enemies_versus.json";
    public const string BreakThrough = "break_through.json";
    public const string SoulPricesByRank = "soul_prices_by_rank.json";
    public const string Leagues = "leagues.json";
    public const string DailyChallenge = "daily_challenge.json";
    public const string Tower = "tower.json";
    public const string HeroesWaitForUpdate = "heroes_wait_for_update.json";
    public const string HeroImages = "hero_images.json";
    public const string HeroRigs = "hero_rigs.json";
    public const string Versus = "versus.json";
    public const string Maps = "maps.json";
    public const string Sagas = "sagas.json";
    public const string StoreProducts = "store_products.json";
    public const string Rewards = "rewards.json";
    public const string ShopOffers = "shop_offers.json";
    public const string CoinShop = "coin_shop.json";
    public const string PvpRankBands = "pvp_rank_bands.json";
    public const string HeroesByRank = "heroes_by_rank.json";
    public const string PvpGiftCards = "pvp_gift_cards.json";
    public const string PvpHeroShop = "pvp_hero_shop.json";

    /// <summary>The shipped catalogue folder, next to the program.</summary>
    public static string DefaultFolder => Path.Combine(Skirmora.Engine.Application.resourcesPath, "data");
}

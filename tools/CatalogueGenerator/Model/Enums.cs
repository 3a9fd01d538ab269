namespace Skirmora.Tools.CatalogueGenerator.Model;

// The game's enumerations as the catalogue files name them (written by value name).
// Declaration order is the numeric value, as in the game.

enum RankID { E, D, C, B, A, S, SS, U, L, SL, A1, B1, C1, S1, SS1, B2, E1, S2, A2, D1, SL2, SL1, SSL, SSL1, BE, BE1 }

enum TypeUnlock { Coin, CoinPvp, Gift3Day, VipMember, Souls, IAP }

enum TypeColorKI { Blue, Green, Orange, Pink, Purple, Red, White, Yellow, Black }

enum TypeActiveSkill { MeleeAtkGoku, Skill1_SpamGoku, Skill_Kame, Skill_SpiritBomb, Blade_Sword, LokiSpam, SuperManUltimate, ThorGreatSkill }

enum TypePassiveSkill { IncreaseMoveSpeed, InscreaseRegenHpSpeed, InscreaseDame, ActiveShield }

enum SkillSpecialID { SuperEnergy, SuperStrength, SpeedPower, UniversalForce }

enum SoulsID { Soul1, Soul2, Soul3, Soul4, Soul5, Soul6, Soul7, Soul8, Soul9, Soul10, NOTHING }

enum Characters
{
    IronMan, SpiderMan, Thor, CaptainAmerica, DeadPool, SuperMan, BatMan, Utron, RedSkull, Loki,
    DoctorOctopus, WinterSoldier, Hulk, Malekith, Venom, Joker, Harley, Robin, RedHood, Thanos,
    LexLuthor, WonderWoman, Cyborg, Darkseid, TheFlash, Steppenwolf,
}

enum HeroID
{
    IronManMark43, IronManHulkBusterMark44, IronmanMarkL50, IronmanMark85, SpiderManOrginal, SuperiorSpiderMan,
    CosmicSpiderMan, IronSpider, ThorOriginal, ThorBetaRayBill, OldKingThor, CaptainAmericaSteveRoger,
    SuperCaptainAmerica, CaptainAmericaHydraSupreme, Deadpool, SupermanOrginal, SupermanRed, SupermanBlue,
    SuperboyPrime, SupermanPrime, BatmanTheDarkKnightOriginal, BatmanJusticeArmor, BatmanHellbatArmor,
    UltronModern, UltronPrime, UltronMark3, GoldUltron, RedSkullOriginal, RedSkullSecretWars, RedSkullHydraArmor,
    LokiOrginal, LokiRagnarok, DoctorOctopusOrginal, DoctorOctopusSuperior, WinterSoldierInfinitywar,
    WinterSoldierMask, HulkOriginal, HulkRagnarok, HulkEndgame, Malekith, VenomOriginal, VenomSecretWar,
    VenomCarnage, ThorFat, CaptainAmericaInfinity, JokerOriginal, JokerSuicedeSquad, HarleyQuinnOrginal,
    HarleyQuinnSuicedeSquad, Robin, Nightwing, RedRobin, RedHood, IronDestroyer, IronmanExtremisArmor,
    IronmanGodkillerMKII, IronmanBleedingEdgeArmor, SpiderVexaUK, SpiderVexaWenG, SpiderVexaDrAA,
    CyborgSpiderVexa, LadySpiderVexa, SpiderVexaArJr, Thor1602, Thor2099, ThorAmalgamComics, UltimateThor,
    ThanosOriginal, ThanosInfinityWar, ThanosEndgame, L2SuvivalSuit, L2AssaultWar, L2ImprovedSupervexa,
    WonderVexawomanOriginal, WonderVexawomanJustice, WonderVexagirl, WonderAmazonVexa, RoboVexa, DarkVexa,
    DarkEvilGodVexa, DarkUxVexa, TheFlashBarryAllen, TheFlashWallyWest, Steppenwolf, NOTHING,
}

enum LuagueType { Beginner, Amateur, ProPlayer, TopPlayer, Legend, God, AllAboves }

enum ConditionType { NeedHaveHero, HaveHeroByRank, PassLevel, PassPointNextLeague, StrongestHeroBP, HaveHeroByRankOrRank }

enum TypeOppnent { Weak, Normal, Strong }

enum TypeCardGiftBox { Coin, PvpCoin }

enum ItemPCMode
{
    RegenHPLv1, RegenHPLv2, RegenHPLv3, MaxHpUpLv1, MaxHpUpLv2, MaxHpUpLv3, AtkUpLv1, AtkUpLv2, AtkUpLv3,
    MaxKiUpLv1, MaxKiUpLv2, MaxKiUpLv3, MaxSpeedUpLv1, MaxSpeedUpLv2, MaxSpeedUpLv3,
    Bloodthirst, Berseker, LastChance, ComboOfGod, Destruction,
}

enum SAGA
{
    IronBrawletStory, SpiderBrawletStory, CaptainBrawletStory, GodofThunderStory, GreenGiantStory, FightingAsATeam,
    MysteryStory, BatBrawletStory, IronOrSpider, Riseofsupervillains, SuperBrawletStory, AllCaptainsTournament,
    DarkorJustice, MachineWar, SpeedBattle, TheStrongestGladiator, SuperBattleOfAllUniverses,
}

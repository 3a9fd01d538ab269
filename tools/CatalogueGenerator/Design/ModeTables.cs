using Skirmora.Game.Menu.Art;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.Tools.CatalogueGenerator.Model;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>The tables of the game modes: leagues, daily challenge, tower, versus, sagas and maps.</summary>
static class ModeTables
{
    static RankID[] RanksUpTo(int order) => Ranks.ByOrder.Take(order + 1).ToArray();

    static ConditionLeague Condition(ConditionType type, string value, string value2 = null) => new()
    {
        conditionType = type, value = value, isHaveValue2 = value2 != null, value2 = value2 ?? "",
    };

    static BpOppnent[] BotRange(float weakFrom, float weakTo, float normalTo, float strongTo) => new BpOppnent[]
    {
        new() { type = TypeOppnent.Weak, minValue = weakFrom, maxValue = weakTo },
        new() { type = TypeOppnent.Normal, minValue = weakTo, maxValue = normalTo },
        new() { type = TypeOppnent.Strong, minValue = normalTo, maxValue = strongTo },
    };

    /// <summary>
    /// Seven leagues, each opened by winning in the one below plus a sign of progress, and each
    /// allowing every rank up to a cap, so that a player who may enter always has an allowed hero
    /// (the bot is sized on the best allowed one). Rank conditions match by the rank's name
    /// containing the text, so "L" stands for L, SL, SL1, SSL and SSL1, and "BE" adds the top rank.
    /// </summary>
    public static IReadOnlyList<League> Leagues() => new League[]
    {
        new()
        {
            luagueType = LuagueType.Beginner, minMaxFakeUserOnline = new[] { 800, 1500 },
            condition = new[] { Condition(ConditionType.PassLevel, "3") },
            rankCanPlay = RanksUpTo(5), pointNeedToNextLuague = 10,
            giftMatch = new() { giftPvpCoins = 10, giftCoins = 150, PvpPoint = 5 },
            lstBgOppnentData = BotRange(0.7f, 0.85f, 1.0f, 1.1f),
        },
        new()
        {
            luagueType = LuagueType.Amateur, minMaxFakeUserOnline = new[] { 1200, 2500 },
            condition = new[] { Condition(ConditionType.PassPointNextLeague, "10"), Condition(ConditionType.NeedHaveHero, "3") },
            rankCanPlay = RanksUpTo(8), pointNeedToNextLuague = 15,
            giftMatch = new() { giftPvpCoins = 15, giftCoins = 300, PvpPoint = 6 },
            lstBgOppnentData = BotRange(0.75f, 0.9f, 1.02f, 1.12f),
        },
        new()
        {
            luagueType = LuagueType.ProPlayer, minMaxFakeUserOnline = new[] { 900, 1800 },
            condition = new[] { Condition(ConditionType.PassPointNextLeague, "15"), Condition(ConditionType.PassLevel, "60") },
            rankCanPlay = RanksUpTo(11), pointNeedToNextLuague = 20,
            giftMatch = new() { giftPvpCoins = 25, giftCoins = 500, PvpPoint = 8 },
            lstBgOppnentData = BotRange(0.8f, 0.92f, 1.04f, 1.15f),
        },
        new()
        {
            luagueType = LuagueType.TopPlayer, minMaxFakeUserOnline = new[] { 600, 1200 },
            condition = new[] { Condition(ConditionType.PassPointNextLeague, "20"), Condition(ConditionType.StrongestHeroBP, "150000") },
            rankCanPlay = RanksUpTo(14), pointNeedToNextLuague = 25,
            giftMatch = new() { giftPvpCoins = 35, giftCoins = 800, PvpPoint = 10 },
            lstBgOppnentData = BotRange(0.82f, 0.94f, 1.06f, 1.18f),
        },
        new()
        {
            luagueType = LuagueType.Legend, minMaxFakeUserOnline = new[] { 400, 900 },
            condition = new[] { Condition(ConditionType.PassPointNextLeague, "25"), Condition(ConditionType.HaveHeroByRankOrRank, "L", "BE") },
            rankCanPlay = RanksUpTo(17), pointNeedToNextLuague = 30,
            giftMatch = new() { giftPvpCoins = 50, giftCoins = 1200, PvpPoint = 12 },
            lstBgOppnentData = BotRange(0.85f, 0.96f, 1.08f, 1.2f),
        },
        new()
        {
            luagueType = LuagueType.God, minMaxFakeUserOnline = new[] { 200, 600 },
            condition = new[] { Condition(ConditionType.PassPointNextLeague, "30"), Condition(ConditionType.HaveHeroByRankOrRank, "SSL", "BE") },
            rankCanPlay = RanksUpTo(19), pointNeedToNextLuague = 40,
            giftMatch = new() { giftPvpCoins = 70, giftCoins = 1800, PvpPoint = 15 },
            lstBgOppnentData = BotRange(0.88f, 0.98f, 1.1f, 1.22f),
        },
        new()
        {
            luagueType = LuagueType.AllAboves, minMaxFakeUserOnline = new[] { 100, 400 },
            condition = new[] { Condition(ConditionType.PassPointNextLeague, "40"), Condition(ConditionType.StrongestHeroBP, "900000") },
            rankCanPlay = RanksUpTo(20), pointNeedToNextLuague = 0,
            giftMatch = new() { giftPvpCoins = 100, giftCoins = 2500, PvpPoint = 20 },
            lstBgOppnentData = BotRange(0.9f, 1.0f, 1.12f, 1.25f),
        },
    };

    /// <summary>
    /// The daily bots are heroes 0..41 in order, so a bot's place in the list is also its hero id:
    /// the fight's lookups that take the place for the hero id then see the same hero. Each band
    /// of story progress draws from more and stronger-looking bots and pays more.
    /// </summary>
    public static DailyChallengeCatalogue DailyChallenge()
    {
        (int from, int to, int firstBot, int lastBot, int coins, int pvp)[] bands =
        {
            (0, 10, 1, 10, 300, 5), (10, 30, 1, 16, 500, 8), (30, 60, 5, 22, 800, 10), (60, 100, 8, 28, 1200, 12),
            (100, 160, 12, 34, 1800, 15), (160, 230, 16, 38, 2500, 20), (230, 300, 20, 42, 3500, 25), (300, 335, 24, 42, 5000, 30),
        };
        static GiftChallenge[] Gifts(int coins, int pvp) => new GiftChallenge[]
        {
            new() { typeGift = TypeCardGiftBox.Coin, valueAdd = coins },
            new() { typeGift = TypeCardGiftBox.PvpCoin, valueAdd = pvp },
        };
        return new DailyChallengeCatalogue
        {
            ID_DailyChallenger = Enumerable.Range(0, 42).ToArray(),
            dataChallenge = bands.Select(b => new DataGiftChallenge
            {
                rangerLevelGift = new[] { b.from, b.to },
                giftFree = Gifts(b.coins, b.pvp),
                // The paid replay doubles the stakes.
                giftPayer = Gifts(b.coins * 2, b.pvp * 2),
                rangerRdBot = new[] { b.firstBot, b.lastBot },
            }).ToArray(),
        };
    }

    /// <summary>
    /// The tower's bosses grow by the tower's own formulas from these bases. Floor 1 is an easy
    /// first fight for the starting hero; a maxed mid-rank hero reaches about floor 10 and a maxed
    /// top-rank hero about floor 25, beyond which support items and break-throughs decide.
    /// </summary>
    public static TowerCatalogue Tower()
    {
        int[] looks =
        {
            49, 4, 11, 20, 27, 8, 23, 45, 47, 1, 14, 30, 32, 39, 40, 52, 34, 12, 16, 36,
            24, 9, 35, 48, 7, 17, 33, 51, 3, 67, 6, 25, 31, 21, 29, 41, 10, 13, 43, 22,
            37, 42, 57, 73, 5, 44, 58, 70, 18, 78,
        };
        var items = new (ItemPCMode item, float percent, string name, string key, string description, float weight)[]
        {
            (ItemPCMode.RegenHPLv1, 0.3f, "Regen HP I", "RegenHPLv1", "InforRegenHpLv1", 10),
            (ItemPCMode.RegenHPLv2, 0.4f, "Regen HP II", "RegenHPLv2", "InforRegenHpLv2", 7),
            (ItemPCMode.RegenHPLv3, 0.5f, "Regen HP III", "RegenHPLv3", "InforRegenHpLv3", 4),
            (ItemPCMode.MaxHpUpLv1, 0.1f, "Max HP Up I", "MaxHpUpLv1", "InforMaxHpUpLv1", 10),
            (ItemPCMode.MaxHpUpLv2, 0.2f, "Max HP Up II", "MaxHpUpLv2", "InforMaxHpUpLv2", 7),
            (ItemPCMode.MaxHpUpLv3, 0.3f, "Max HP Up III", "MaxHpUpLv3", "InforMaxHpUpLv3", 4),
            (ItemPCMode.AtkUpLv1, 0.1f, "Attack Up I", "AtkUpLv1", "InforAtkUpLv1", 10),
            (ItemPCMode.AtkUpLv2, 0.2f, "Attack Up II", "AtkUpLv2", "InforAtkUpLv2", 7),
            (ItemPCMode.AtkUpLv3, 0.3f, "Attack Up III", "AtkUpLv3", "InforAtkUpLv3", 4),
            (ItemPCMode.MaxKiUpLv1, 0.1f, "Max KI Up I", "MaxKiUpLv1", "InforMaxKiUpLv1", 9),
            (ItemPCMode.MaxKiUpLv2, 0.2f, "Max KI Up II", "MaxKiUpLv2", "InforMaxKiUpLv2", 6),
            (ItemPCMode.MaxKiUpLv3, 0.3f, "Max KI Up III", "MaxKiUpLv3", "InforMaxKiUpLv3", 3),
            (ItemPCMode.MaxSpeedUpLv1, 0.1f, "Speed Up I", "MaxSpeedUpLv1", "InforMaxSpeedUpLv1", 8),
            (ItemPCMode.MaxSpeedUpLv2, 0.2f, "Speed Up II", "MaxSpeedUpLv2", "InforMaxSpeedUpLv2", 5),
            (ItemPCMode.MaxSpeedUpLv3, 0.3f, "Speed Up III", "MaxSpeedUpLv3", "InforMaxSpeedUpLv3", 3),
            (ItemPCMode.Bloodthirst, 0, "Bloodthirst", "Bloodthirst", "InforBloodthirst", 3),
            (ItemPCMode.Berseker, 0, "Berserk", "Berserk", "InforBerserk", 3),
            (ItemPCMode.LastChance, 0, "Last Chance", "LastChance", "InforLastChance", 3),
            (ItemPCMode.ComboOfGod, 0, "Combo of God", "ComboOfGod", "InforComboOfGod", 2),
            (ItemPCMode.Destruction, 0, "Destruction", "Destruction", "InforDestruction", 2),
        };
        return new TowerCatalogue
        {
            floorsData = looks.Select(id => new FloorsData { enemyId = (EnemyID)id }).ToList(),
            hpBase = 1500,
            kiBase = 200,
            atkBase = 40,
            speedBase = 10,
            arrProbsBase = items.Select(i => i.weight).ToArray(),
            arrItemsData = items.Select(i => new ItemPCModeData
            {
                item = i.item, percent = i.percent, strNameItem = i.name, keyItem = i.key, keyDesItem = i.description,
            }).ToArray(),
            arrPercentItems = items.Select(i => i.percent).ToArray(),
        };
    }

    /// <summary>
    /// Versus: the lobby's factor only ever uses its first (Easy) entry, so the difficulty lives in
    /// the fight's factors. The opponent has 50 times the skill damage in health against 30 times the
    /// player's damage, so an equal-rank opponent is an easy fight on Easy and close on Hard.
    /// </summary>
    public static VersusCatalogue Versus() => new()
    {
        arrBaseFactor = new[] { 1f, 1.1f, 1.2f, 1.35f, 1.5f },
        arrPropFactorRank = Enumerable.Range(0, 19).Select(i => i == 9 ? 1f : MathF.Round(1f + 0.05f * (i - 9), 2)).ToArray(),
        arrBaseReward = new[] { 150, 250, 400, 600, 1000 },
        arrPropRewardRank = new[] { 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f, 1.2f, 1.4f, 1.6f, 1.8f, 2f },
        arrFactorVerus = new[] { 0.5f, 0.7f, 0.9f, 1.1f, 1.4f },
    };

    public static IReadOnlyList<SagaChoose> SagaTable() => Sagas.All.Select(s => new SagaChoose
    {
        type = s.Type, sagaInfors = new SagaInfor { levelMin = s.LevelMin, levelMax = s.LevelMax }, NameSaga = s.TitleKey,
    }).ToArray();

    /// <summary>Eight arenas, all drawn the same way (sky gradient, two skyline rows, floor) in their own colours.</summary>
    public static IReadOnlyList<ArenaMap> Maps() => new ArenaMap[]
    {
        Map(0, "Neon Rooftops", "city", "#1B1446", "#C2407A", "#2A2160", "#140F33", "#FFD86B", "#3A3350", "#1C1828", "#FF5FA2"),
        Map(1, "Desert Colosseum", "ruins", "#F29A4A", "#FCE3A6", "#C97B45", "#8E4F2A", "#FFF2C2", "#D9A066", "#A86B3C", "#7A4623"),
        Map(2, "Frozen Harbor", "harbor", "#0E2A47", "#7FB8D9", "#3D6A8A", "#1E3D57", "#E8F6FF", "#C9DDE8", "#8FAFC2", "#FFFFFF"),
        Map(3, "Thunder Peak", "peaks", "#141B2E", "#4A5F8C", "#2B3552", "#181E30", "#9FD4FF", "#4B4F5E", "#2B2D38", "#7EC8FF"),
        Map(4, "Jungle Temple", "ruins", "#0F3B2E", "#7BC47F", "#2F6B45", "#173D28", "#F6E27A", "#5E7A3A", "#3C5224", "#C8E06B"),
        Map(5, "Orbital Station", "station", "#05040F", "#2C1E5C", "#3B3F6B", "#1D1F3B", "#6CF0FF", "#4A4E66", "#2A2C3D", "#6CF0FF"),
        Map(6, "Volcano Forge", "peaks", "#2A0B0B", "#D9481E", "#5C1E14", "#2E0E0A", "#FFB347", "#4A2A22", "#2B1511", "#FF7A2E"),
        Map(7, "Moonlit Bridge", "city", "#0B1026", "#3A4C7A", "#1F2846", "#0F1429", "#FFF3B0", "#5A5F73", "#33374A", "#B7C4FF"),
    };

    static ArenaMap Map(int id, string name, string scenery, string skyTop, string skyBottom, string far, string near,
        string lights, string floorTop, string floorBottom, string floorLine) => new()
    {
        id = id, name = name, scenery = scenery, skyTop = skyTop, skyBottom = skyBottom, skylineFar = far, skylineNear = near,
        windowLight = lights, floorTop = floorTop, floorBottom = floorBottom, floorLine = floorLine,
    };

    /// <summary>
    /// Each league's three gift cards: a small coin card that opens often, a PvP-coin card and a
    /// rare large coin card; the amounts grow with the league like its match gifts.
    /// </summary>
    public static IReadOnlyList<RewardGiftCard> GiftCards() => Leagues().Select(league =>
    {
        int coins = league.giftMatch.giftCoins, pvp = league.giftMatch.giftPvpCoins;
        return new RewardGiftCard
        {
            leagueType = league.luagueType,
            typeGiftCard = new[]
            {
                new TypeGiftCard { typeCardGift = TypeCardGiftBox.Coin, arrRandom = new[] { coins / 2, coins + 1 }, percentOpen = 50 },
                new TypeGiftCard { typeCardGift = TypeCardGiftBox.PvpCoin, arrRandom = new[] { pvp, 0 }, percentOpen = 30 },
                new TypeGiftCard { typeCardGift = TypeCardGiftBox.Coin, arrRandom = new[] { coins * 2, coins * 4 + 1 }, percentOpen = 20 },
            },
        };
    }).ToArray();

    /// <summary>
    /// The PvP hero shop sells every hero the roster prices in PvP coins, at that price, cheapest
    /// first; heroes of rank SL and above are for PvP VIP members only.
    /// </summary>
    public static IReadOnlyList<HeroShopPvpEntry> HeroShopPvp() => Roster.Heroes
        .Select(h => (hero: h, unlock: Roster.Unlock(h)))
        .Where(x => x.unlock.kind == TypeUnlock.CoinPvp)
        .OrderBy(x => x.unlock.price).ThenBy(x => x.hero.Id)
        .Select(x => new HeroShopPvpEntry { ID = x.hero.Id, price = x.unlock.price, isOnlyBuyWithVip = Ranks.Order(x.hero.Rank) >= Ranks.Order(RankID.SL) })
        .ToArray();
}

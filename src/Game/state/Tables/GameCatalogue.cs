using Skirmora.Game.Core;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;

namespace Skirmora.Game.State;

/// <summary>
/// Every table the game reads (see <see cref="CatalogueFiles"/>), loaded once and kept for the whole
/// run: the menu scene, the fight scene and a fight started without the menus all read this one
/// object, so no scene or screen reads a catalogue file again. The tables are the designers' data:
/// code reads them and never changes them; the run-time hero and level records that the player's
/// progress changes are <see cref="DataCache"/>'s, built from <see cref="Heroes"/> and <see cref="Levels"/>.
/// </summary>
public sealed class GameCatalogue
{
    private static GameCatalogue current;
    private static Task<GameCatalogue> readingAhead;

    /// <summary>The catalogue of this run: the shipped one, loaded on first use, unless <see cref="Use"/> put another in place.</summary>
    public static GameCatalogue Current
    {
        get
        {
            if (current is not null) return current;
            Task<GameCatalogue> reading = Interlocked.Exchange(ref readingAhead, null);
            // A table's fault found ahead is thrown here, as a load on first use would throw it.
            return current = reading is not null ? reading.GetAwaiter().GetResult() : Load(CatalogueFiles.DefaultFolder);
        }
    }

    /// <summary>
    /// Starts reading the shipped catalogue on a thread of its own, for a start that has other work
    /// before its first scene (its window, the player's profile, the texts): the tables were a
    /// quarter of a start into a fight. <see cref="Current"/> takes the result when it is first asked for.
    /// </summary>
    public static void ReadAhead() => ReadAhead(CatalogueFiles.DefaultFolder);

    internal static void ReadAhead(string folder)
    {
        if (current is not null || readingAhead is not null) return;
        readingAhead = Task.Factory.StartNew(() => Load(folder), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Makes <paramref name="catalogue"/> the one every scene reads from now on (null: the shipped one, loaded again on next use).</summary>
    public static void Use(GameCatalogue catalogue)
    {
        readingAhead = null;
        current = catalogue;
    }

    private GameCatalogue() { }

    /// <summary>The folder the tables were read from.</summary>
    public string Folder { get; private init; }

    /// <summary>Heroes in id order, rank templates and the active- and passive-skill tuning.</summary>
    public ListCharacterData Heroes { get; private init; }
    /// <summary>The story levels in level order.</summary>
    public ListLevelData Levels { get; private init; }

    public EnemyStory[] EnemiesStory { get; private init; }
    public HeroData[] HeroesData { get; private init; }
    public EnemyVersus[] EnemiesVersus { get; private init; }
    /// <summary>One row per break-through step (row n - 1 for step n).</summary>
    public BreakThroughData[] BreakThrough { get; private init; }
    public DataPriceSoulRank[] SoulPricesByRank { get; private init; }
    /// <summary>By hero id: its rig and the two sides' fighter templates.</summary>
    public InforCharacter[] HeroRigs { get; private init; }

    /// <summary>The PvP leagues in league order.</summary>
    public League[] Leagues { get; private init; }
    /// <summary>The PvP bots' rank bands (the bot sizing's four lists).</summary>
    public PvpRankBands PvpRankBands { get; private init; }
    /// <summary>The heroes of each rank, one row per rank in strength order (the PvP bot's hero is drawn from one).</summary>
    public InforByRank[] HeroesByRank { get; private init; }
    /// <summary>The PvP gift-card sets, indexed by league.</summary>
    public RewardGiftCard[] PvpGiftCards { get; private init; }
    /// <summary>The heroes the PvP hero shop sells, in shop order.</summary>
    public HeroShopPvpEntry[] PvpHeroShop { get; private set; }
    public VersusCatalogue Versus { get; private init; }
    public DailyChallengeCatalogue DailyChallenge { get; private init; }
    public TowerCatalogue Tower { get; private init; }

    /// <summary>By hero id: announced for a later update.</summary>
    public WaitForUpdate[] HeroesWaitForUpdate { get; private init; }
    /// <summary>By hero id: name and special-skill kind (the pictures are painted by the game).</summary>
    public ImageHeroAndSkill[] HeroImages { get; private init; }
    /// <summary>The fight backgrounds in picker order.</summary>
    public ArenaMap[] Maps { get; private init; }
    /// <summary>The story's sagas in map order; their level ranges tile the whole story.</summary>
    public SagaChoose[] Sagas { get; private init; }
    /// <summary>The store's products with their price texts, one per product.</summary>
    public QX_IAP.IdProduct[] StoreProducts { get; private init; }
    /// <summary>The free rewards' values.</summary>
    public RewardsCatalogue Rewards { get; private set; }
    /// <summary>The pack contents, the soul shop's rows and the flash sale's heroes and factors.</summary>
    public ShopOffers ShopOffers { get; private init; }
    /// <summary>The coin and crystal shop's pack amounts.</summary>
    public CoinShopCatalogue CoinShop { get; private init; }

    /// <summary>
    /// Reads and checks every table of a catalogue folder. A missing or malformed file, or an entry
    /// that breaks its table's rule, stops the load with an error naming the file and the entry.
    /// </summary>
    public static GameCatalogue Load(string folder)
    {
        // The tables do not depend on one another, so each is read on a worker of its own: together
        // they take as long as the hero table alone. Every read is finished before any is taken, and
        // they are taken in file order, so a fault names the same file a read one after another would.
        var reads = new List<Task>();
        Task<T> Ahead<T>(Func<T> read)
        {
            Task<T> task = Task.Run(read);
            reads.Add(task);
            return task;
        }
        var heroes = Ahead(() => ListCharacterData.Load(folder));
        var levels = Ahead(() => ListLevelData.Load(folder));
        var enemiesStory = Ahead(() => CatalogueReader.ReadTable<EnemyStory>(folder, CatalogueFiles.EnemiesStory));
        var heroesData = Ahead(() => CatalogueReader.ReadTable<HeroData>(folder, CatalogueFiles.HeroesData));
        var enemiesVersus = Ahead(() => CatalogueReader.ReadTable<EnemyVersus>(folder, CatalogueFiles.EnemiesVersus));
        var breakThrough = Ahead(() => CatalogueReader.ReadTable<BreakThroughData>(folder, CatalogueFiles.BreakThrough));
        var soulPrices = Ahead(() => CatalogueReader.ReadTable<DataPriceSoulRank>(folder, CatalogueFiles.SoulPricesByRank));
        var heroRigs = Ahead(() => ByHeroId(CatalogueReader.ReadTable<InforCharacter>(folder, CatalogueFiles.HeroRigs), r => r.ID, "ID", CatalogueFiles.HeroRigs));
        var leagues = Ahead(() => CheckLeagues(League.Load(folder)));
        var rankBands = Ahead(() => CheckRankBands(CatalogueReader.ReadRecord<PvpRankBands>(folder, CatalogueFiles.PvpRankBands)));
        var heroesByRank = Ahead(() => CatalogueReader.ReadTable<InforByRank>(folder, CatalogueFiles.HeroesByRank));
        var giftCards = Ahead(() => CheckGiftCards(CatalogueReader.ReadTable<RewardGiftCard>(folder, CatalogueFiles.PvpGiftCards)));
        var versus = Ahead(() => VersusCatalogue.Load(folder));
        var dailyChallenge = Ahead(() => DailyChallengeCatalogue.Load(folder));
        var tower = Ahead(() => TowerCatalogue.Load(folder));
        var waitForUpdate = Ahead(() => ByHeroId(CatalogueReader.ReadTable<WaitForUpdate>(folder, CatalogueFiles.HeroesWaitForUpdate), w => w.ID, "ID", CatalogueFiles.HeroesWaitForUpdate));
        var heroImages = Ahead(() => ByHeroId(CatalogueReader.ReadTable<ImageHeroAndSkill>(folder, CatalogueFiles.HeroImages), i => i.NoHero, "NoHero", CatalogueFiles.HeroImages));
        var maps = Ahead(() => ArenaMap.Load(folder));
        var sagas = Ahead(() => CheckSagas(CatalogueReader.ReadTable<SagaChoose>(folder, CatalogueFiles.Sagas)));
        var storeProducts = Ahead(() => StoreProductRules.Checked(CatalogueReader.ReadTable<QX_IAP.IdProduct>(folder, CatalogueFiles.StoreProducts)));
        var shopOffers = Ahead(() => ShopOffers.Load(folder));
        var coinShop = Ahead(() => CoinShopCatalogue.Load(folder));
        var heroShop = Ahead(() => CatalogueReader.ReadTable<HeroShopPvpEntry>(folder, CatalogueFiles.PvpHeroShop));
        try { Task.WaitAll(reads); }
        catch (AggregateException) { /* each fault is thrown below, in file order */ }

        var catalogue = new GameCatalogue
        {
            Folder = folder,
            Heroes = Taken(heroes),
            Levels = Taken(levels),
            EnemiesStory = Taken(enemiesStory),
            HeroesData = Taken(heroesData),
            EnemiesVersus = Taken(enemiesVersus),
            BreakThrough = Taken(breakThrough),
            SoulPricesByRank = Taken(soulPrices),
            HeroRigs = Taken(heroRigs),
            Leagues = Taken(leagues),
            PvpRankBands = Taken(rankBands),
            HeroesByRank = Taken(heroesByRank),
            PvpGiftCards = Taken(giftCards),
            Versus = Taken(versus),
            DailyChallenge = Taken(dailyChallenge),
            Tower = Taken(tower),
            HeroesWaitForUpdate = Taken(waitForUpdate),
            HeroImages = Taken(heroImages),
            Maps = Taken(maps),
            Sagas = Taken(sagas),
            StoreProducts = Taken(storeProducts),
            ShopOffers = Taken(shopOffers),
            CoinShop = Taken(coinShop),
        };
        catalogue.PvpHeroShop = CheckHeroShop(Taken(heroShop), catalogue.Heroes.listCharacterData.Count);
        catalogue.Rewards = RewardsCatalogue.Load(folder, catalogue.Heroes.listCharacterData.Count);
        if (catalogue.HeroesData.Length < catalogue.Heroes.listCharacterData.Count)
            throw new CatalogueException(CatalogueFiles.HeroesData,
                $"the table has {catalogue.HeroesData.Length} rows for {catalogue.Heroes.listCharacterData.Count} heroes.");
        return catalogue;
    }

    private static T Taken<T>(Task<T> read) => read.GetAwaiter().GetResult();

    /// <summary>
    /// The story map finds the player's saga by its range, so the ranges must follow one another
    /// from level 1 to the last story level without a gap or an overlap, and each title must be a
    /// text key.
    /// </summary>
    private static SagaChoose[] CheckSagas(SagaChoose[] sagas)
    {
        string file = CatalogueFiles.Sagas;
        if (sagas.Length == 0) throw new CatalogueException(file, "the table holds no saga.");
        int next = 1;
        for (int i = 0; i < sagas.Length; i++)
        {
            SagaInfor range = sagas[i].sagaInfors;
            if (range.levelMin != next)
                throw CatalogueReader.RuleBroken(file, i, $"\"levelMin\" is {range.levelMin}; the saga before ends at level {next - 1}, so it must be {next}.");
            if (range.levelMax < range.levelMin)
                throw CatalogueReader.RuleBroken(file, i, $"\"levelMax\" {range.levelMax} is below \"levelMin\" {range.levelMin}.");
            if (sagas[i].NameSaga is not { } title || !Enum.IsDefined(typeof(Key), title))
                throw CatalogueReader.RuleBroken(file, i, $"\"NameSaga\" is \"{sagas[i].NameSaga}\", which is no text key.");
            next = range.levelMax + 1;
        }
        if (next - 1 != VariableSystem.StoryLevelCount)
            throw CatalogueReader.RuleBroken(file, sagas.Length - 1, $"the last saga ends at level {next - 1}; the story has {VariableSystem.StoryLevelCount} levels.");
        return sagas;
    }

    /// <summary>The lobby, the counters and the gift cards index leagues by type, so league i must be of type i, one for each type.</summary>
    private static League[] CheckLeagues(League[] leagues)
    {
        int count = Enum.GetValues<LuagueType>().Length;
        if (leagues.Length != count) throw new CatalogueException(CatalogueFiles.Leagues, $"the table has {leagues.Length} leagues; there must be {count}, one per league type.");
        for (int i = 0; i < leagues.Length; i++)
        {
            if ((int)leagues[i].luagueType != i)
                throw CatalogueReader.RuleBroken(CatalogueFiles.Leagues, i, $"\"luagueType\" is {leagues[i].luagueType}; the table is in league order, so it must be {(LuagueType)i}.");
            if (leagues[i].minMaxFakeUserOnline is not { Length: 2 })
                throw CatalogueReader.RuleBroken(CatalogueFiles.Leagues, i, "\"minMaxFakeUserOnline\" must hold two numbers.");
        }
        return leagues;
    }

    private static PvpRankBands CheckRankBands(PvpRankBands bands)
    {
        int n = bands.lstRankId.Count;
        if (n == 0 || bands.lstBpMin.Count != n || bands.lstBpMax.Count != n || bands.lstRankRatio.Count != n)
            throw new CatalogueException(CatalogueFiles.PvpRankBands, $"the four lists must be of one length above 0 (ranks {n}, lowest {bands.lstBpMin.Count}, highest {bands.lstBpMax.Count}, factors {bands.lstRankRatio.Count}).");
        for (int k = 0; k < n; k++)
            if (!(bands.lstRankRatio[k] > 0f))
                throw new CatalogueException(CatalogueFiles.PvpRankBands, $"the factor of rank {bands.lstRankId[k]} (entry {k}) is {bands.lstRankRatio[k]}; it must be above 0.");
        return bands;
    }

    private static RewardGiftCard[] CheckGiftCards(RewardGiftCard[] sets)
    {
        int count = Enum.GetValues<LuagueType>().Length;
        if (sets.Length != count) throw new CatalogueException(CatalogueFiles.PvpGiftCards, $"the table has {sets.Length} card sets; there must be {count}, one per league.");
        for (int i = 0; i < sets.Length; i++)
        {
            if ((int)sets[i].leagueType != i || sets[i].typeGiftCard.Length != 3)
                throw CatalogueReader.RuleBroken(CatalogueFiles.PvpGiftCards, i, $"set {i} must be league {(LuagueType)i}'s and hold three cards.");
            foreach (TypeGiftCard card in sets[i].typeGiftCard)
                if (card.arrRandom is not { Length: 2 } || card.arrRandom[0] < 0 || (card.typeCardGift == TypeCardGiftBox.Coin && card.arrRandom[1] <= card.arrRandom[0]))
                    throw CatalogueReader.RuleBroken(CatalogueFiles.PvpGiftCards, i, "a card's \"arrRandom\" must hold two amounts, not below 0, a coin card's upper one above its lower one.");
        }
        return sets;
    }

    private static HeroShopPvpEntry[] CheckHeroShop(HeroShopPvpEntry[] entries, int heroCount)
    {
        for (int i = 0; i < entries.Length; i++)
            if (entries[i].ID < 0 || entries[i].ID >= heroCount)
                throw CatalogueReader.RuleBroken(CatalogueFiles.PvpHeroShop, i, $"\"ID\" {entries[i].ID} names no hero (the roster has {heroCount}).");
        return entries;
    }

    /// <summary>Checks that a table indexed by hero id lists row i as hero i.</summary>
    internal static T[] ByHeroId<T>(T[] rows, Func<T, int> id, string field, string file)
    {
        for (int i = 0; i < rows.Length; i++)
            if (id(rows[i]) != i)
                throw CatalogueReader.RuleBroken(file, i, $"\"{field}\" is {id(rows[i])}; the table is indexed by hero id, so it must be {i}.");
        return rows;
    }
}

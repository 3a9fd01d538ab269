/*
 * Reads the free rewards' values into one record and refuses a file that breaks the rules other
 * code builds on. Load reads the record and then runs Validate; the first broken rule throws
 * through Fail, so no catalogue is returned. Tables of fixed length go through Count before their
 * entries are read, which lets the loops index them.
 */
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The designers' values of the free rewards ("rewards.json"): the daily gift calendar's two
/// months, the three-day ladder's thresholds and gift tables, the coins of a free-coin video, the
/// cool-down of each free soul kind, the video board's milestones, the online reward's playing
/// times, and the soul packs with the ranks' choice of them for the daily deals.
/// </summary>
public class RewardsCatalogue
{
    /// <summary>
    /// FormDailyDeals sorts packs by the first digit of their number, which matches their order
    /// only up to 9. With SoulPacks at 10 or more, pack 10 would sort beside pack 1.
    /// </summary>
    public const int CalendarDays = 28, LadderGifts = 8, LadderHeroes = 3, OnlineSteps = 5, SoulPacks = 8;

    public GiftByDay[] giftWeek1 = Array.Empty<GiftByDay>();
    public GiftByDay[] giftWeek2 = Array.Empty<GiftByDay>();
    public int[] pointToEarn = Array.Empty<int>();
    public GiftFor3Day[] template1 = Array.Empty<GiftFor3Day>();
    public GiftFor3Day[] template2 = Array.Empty<GiftFor3Day>();
    public GiftFor3Day[] ConVertWhenUnLockHero = Array.Empty<GiftFor3Day>();
    public int coinGet;
    /// <summary>Hours of cool-down of each soul kind's free video, Soul1 to Soul10.</summary>
    public int[] soulWaitHours = Array.Empty<int>();
    public WatchAdsMilestone[] watchAdsMilestones = Array.Empty<WatchAdsMilestone>();
    /// <summary>Playing seconds of each of the day's five online rewards.</summary>
    public float[] timerTarget = Array.Empty<float>();
    /// <summary>Soul pack n (from 1) is entry n - 1.</summary>
    public SoulPackData[] arrPackData = Array.Empty<SoulPackData>();
    public RandomizeByRank[] arrRdByRanks = Array.Empty<RandomizeByRank>();

    public static RewardsCatalogue Load(string folder, int heroCount)
    {
        var catalogue = CatalogueReader.ReadRecord<RewardsCatalogue>(folder, CatalogueFiles.Rewards);
        catalogue.Validate(heroCount);
        return catalogue;
    }

    private void Validate(int heroCount)
    {
        Month(giftWeek1, nameof(giftWeek1), heroCount);
        Month(giftWeek2, nameof(giftWeek2), heroCount);
        Count(pointToEarn?.Length, LadderGifts, nameof(pointToEarn));
        for (int i = 1; i < pointToEarn.Length; i++)
            if (pointToEarn[i] <= pointToEarn[i - 1])
                Fail($"\"pointToEarn\" entry {i}: the thresholds rise, so {pointToEarn[i]} must be above {pointToEarn[i - 1]}.");
        // As the thresholds are already known to rise, a first one above 0 puts them all above 0.
        if (pointToEarn[0] <= 0) Fail("\"pointToEarn\" entry 0: the first threshold must be above 0.");
        Ladder(template1, nameof(template1), LadderGifts, heroCount);
        Ladder(template2, nameof(template2), LadderGifts, heroCount);
        Ladder(ConVertWhenUnLockHero, nameof(ConVertWhenUnLockHero), LadderHeroes, heroCount);
        if (coinGet <= 0) Fail($"\"coinGet\" is {coinGet}; a free-coin video pays more than 0.");
        Count(soulWaitHours?.Length, SoulArtKinds, nameof(soulWaitHours));
        for (int i = 0; i < soulWaitHours.Length; i++)
            if (soulWaitHours[i] <= 0) Fail($"\"soulWaitHours\" entry {i}: a cool-down lasts at least an hour.");
        if (watchAdsMilestones is null || watchAdsMilestones.Length == 0) Fail("\"watchAdsMilestones\" lists no milestone.");
        // A null entry fails the pattern just as a count of 0 does. Entry i - 1 has already
        // passed, so it is read without a null check; equal neighbours such as 5 and 5 are
        // refused.
        for (int i = 0; i < watchAdsMilestones.Length; i++)
            if (watchAdsMilestones[i] is not { maxAds: > 0 } m || (i > 0 && m.maxAds <= watchAdsMilestones[i - 1].maxAds))
                Fail($"\"watchAdsMilestones\" entry {i}: the milestones are counts above 0, rising.");
        Count(timerTarget?.Length, OnlineSteps, nameof(timerTarget));
        Count(arrPackData?.Length, SoulPacks, nameof(arrPackData));
        for (int i = 0; i < arrPackData.Length; i++)
        {
            SoulPackData pack = arrPackData[i];
            // The pack products must stay consecutive in IAP_Product, because entry i is matched
            // to the first one plus i: entry 2, pack 3, needs ybn_isotopepack1 + 2.
            if (pack.keyPrice != IAP_Product.ybn_isotopepack1 + i)
                Fail($"\"arrPackData\" entry {i}: soul pack {i + 1} is sold as {IAP_Product.ybn_isotopepack1 + i}, not {pack.keyPrice}.");
            if (pack.arrItemSoulPack is null || pack.arrItemSoulPack.Length != SoulArtKinds)
                Fail($"\"arrPackData\" entry {i}: \"arrItemSoulPack\" gives one count per soul kind ({SoulArtKinds}).");
        }
        // This table may be null and then counts as empty; a rank without an entry gets no daily
        // deals. Lists shorter than three also pass, since FormDailyDeals hides the deals it
        // cannot fill.
        arrRdByRanks ??= Array.Empty<RandomizeByRank>();
        for (int i = 0; i < arrRdByRanks.Length; i++)
        {
            RandomizeByRank r = arrRdByRanks[i];
            if (r.lstRdSoulPack.Exists(n => n < 1 || n > SoulPacks) || r.lstRdTypeSoul.Exists(k => k < 1 || k > SoulArtKinds))
                Fail($"\"arrRdByRanks\" entry {i}: packs are numbered 1 to {SoulPacks} and soul kinds 1 to {SoulArtKinds}.");
        }
    }

    private const int SoulArtKinds = 10;

    private static void Month(GiftByDay[] days, string name, int heroCount)
    {
        Count(days?.Length, CalendarDays, name);
        for (int i = 0; i < days.Length; i++)
        {
            EachGift gift = days[i]?.eachGift;
            if (gift is null) Fail($"\"{name}\" entry {i} holds no gift.");
            // For a hero gift countGift is the hero's index from 0, otherwise an amount. With 12
            // heroes, hero 0 and hero 11 pass and 12 fails, while an amount of 0 fails.
            bool wrong = gift.typeGift == TypeGift.hero ? gift.countGift < 0 || gift.countGift >= heroCount : gift.countGift <= 0;
            if (wrong) Fail($"\"{name}\" entry {i}: {gift.countGift} is no {(gift.typeGift == TypeGift.hero ? "hero" : "amount above 0")}.");
        }
    }

    private static void Ladder(GiftFor3Day[] gifts, string name, int count, int heroCount)
    {
        Count(gifts?.Length, count, name);
        // NoHero must be a valid index on every entry, even one that also gives coins or crystals,
        // so -1 cannot stand for no hero.
        for (int i = 0; i < gifts.Length; i++)
            if (gifts[i] is not { } g || g.coint < 0 || g.Crystal < 0 || g.NoHero < 0 || g.NoHero >= heroCount)
                Fail($"\"{name}\" entry {i}: amounts are 0 or more and a hero is one of the {heroCount}.");
    }

    private static void Count(int? length, int needed, string name)
    {
        // A missing table arrives as a null length, which differs from any needed count, so it
        // fails here and is reported as 0 entries.
        if (length != needed) Fail($"\"{name}\" holds {length ?? 0} entries; it needs {needed}.");
    }

    /// <summary>
    /// Callers use the checked value straight after calling this, so it must throw and not merely
    /// log.
    /// </summary>
    private static void Fail(string message) => throw new CatalogueException(CatalogueFiles.Rewards, message);
}

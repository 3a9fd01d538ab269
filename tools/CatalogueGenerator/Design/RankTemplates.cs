using Skirmora.Game.State;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>
/// The stat template of every rank. A hero takes its stats, prices and level limit from its
/// rank's row, so the curves here are the whole of a hero's strength: each order is 15 % stronger
/// at level 0 than the one below and also gains more from its levels (its level limit and the
/// share of strength that upgrades add both grow with the order).
/// </summary>
static class RankTemplates
{
    const float BaseDamage = 60f;
    const float BaseHp = 3000f;
    const float GrowthPerOrder = 1.15f;

    /// <summary>Ranks up to SS1 are bought with coins, U and L in the PvP shop, the top five with souls.</summary>
    public static TypeUnlock UnlockKind(int order) => order switch
    {
        <= 13 => TypeUnlock.Coin,
        <= 15 => TypeUnlock.CoinPvp,
        _ => TypeUnlock.Souls,
    };

    public static int LevelMax(int order) => 50 + (15 * order + 1) / 2;

    /// <summary>How many times its level-0 damage and health a hero has at its level limit.</summary>
    public static float MaxLevelMultiplier(int order) => 2.5f + 0.075f * order;

    public static int CoinUpgrade(int order) => RoundTo(50 * Math.Pow(1.25, order), 10);

    public static int CoinUnlock(int order) => UnlockKind(order) switch
    {
        TypeUnlock.Coin => RoundTo(20 * CoinUpgrade(order), 100),
        TypeUnlock.CoinPvp => order == 14 ? 1500 : 3000,
        _ => 10 + 5 * (order - 16),
    };

    public static CharacterDataByRank Build(int order)
    {
        float grow = MathF.Pow(GrowthPerOrder, order);
        float damage = MathF.Round(BaseDamage * grow);
        float hp = MathF.Round(BaseHp * grow);
        int levelMax = LevelMax(order);
        float gain = MaxLevelMultiplier(order) - 1f;
        float ki = 150 + 5 * order;
        float maxKi = 300 + 10 * order;
        float moveSpeed = 5f + 0.1f * order;
        RankID rank = Ranks.ByOrder[order];
        return new CharacterDataByRank(order, "Rank " + rank, hp, ki, maxKi, damage, new(), new(), new(), new(),
            isUnlock: false, UnlockKind(order), CoinUnlock(order), CoinUpgrade(order),
            factorIncHealth: (int)MathF.Round(hp * gain / levelMax),
            factorIncDame: Math.Max(1, (int)MathF.Round(damage * gain / levelMax)),
            // Enough KI per level to reach the maximum at four fifths of the level limit.
            factorIncKI: (int)MathF.Ceiling((maxKi - ki) / (0.8f * levelMax)),
            level: 0, levelMax, moveSpeed, maxSpeed: moveSpeed + 3f, rgKiSpeed: 70f, blockDame: damage * 2f, rank);
    }

    public static IReadOnlyList<CharacterDataByRank> All { get; } =
        Enumerable.Range(0, Ranks.Count).Select(Build).ToArray();

    static int RoundTo(double value, int step) => (int)(Math.Round(value / step) * step);
}

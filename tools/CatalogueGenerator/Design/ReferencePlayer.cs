using Skirmora.Game.State;
using Skirmora.Tools.CatalogueGenerator.Model;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>Where the reference player stands when entering a story level.</summary>
sealed record PlayerState(int Level, int HeroId, int HeroLevel, float Damage, float Hp, int Coins);

/// <summary>
/// A player who plays the story in order, wins every level once, earns only the first-win coins
/// (no replays, gifts, shops, souls or PvP) and spends them where they add the most fighting
/// strength per coin: a level for an owned hero, or a hero of a higher rank bought with coins. It saves
/// for a goal only when the next few wins pay for it, as a player who wants to see progress would.
/// The story's enemies are sized against this player, so anyone who spends coins at least as well
/// can win every level, and a player who never upgrades falls behind within the first saga.
/// </summary>
static class ReferencePlayer
{
    const int StartCoins = 50;
    const int SavingHorizon = 12;

    public static IReadOnlyList<PlayerState> Walk(Func<int, int> coinsForLevel)
    {
        // Heroes of one rank share their stats, so the player cares about one hero per rank.
        var buyable = Roster.Heroes.Where(h => h.Id == 0 || Roster.Unlock(h).kind == TypeUnlock.Coin)
            .GroupBy(h => Ranks.Order(h.Rank)).ToDictionary(g => g.Key, g => g.OrderBy(h => h.Id).First());
        var levels = new Dictionary<int, int> { [0] = 0 }; // rank order -> hero level, owned ranks only
        int coins = StartCoins;
        var states = new List<PlayerState>();
        for (int story = 1; story <= Sagas.LevelCount; story++)
        {
            int best = BestOwned(levels);
            var t = RankTemplates.All[best];
            int lv = levels[best];
            int heroId = best == 0 ? 0 : buyable[best].Id;
            states.Add(new PlayerState(story, heroId, lv, t.damage + lv * t.factorIncDame,
                t.maxHp + lv * t.factorIncHealth, coins));
            coins += coinsForLevel(story);
            int upcoming = Enumerable.Range(story + 1, SavingHorizon).Where(l => l <= Sagas.LevelCount).Sum(coinsForLevel);
            while (TrySpend(levels, buyable.Keys, upcoming, ref coins)) { }
        }
        return states;
    }

    public static double Strength(int order, int level)
    {
        var t = RankTemplates.All[order];
        return (double)(t.damage + level * t.factorIncDame) * (t.maxHp + level * t.factorIncHealth);
    }

    static int BestOwned(Dictionary<int, int> levels) =>
        levels.OrderByDescending(kv => Strength(kv.Key, kv.Value)).First().Key;

    /// <summary>Takes the next step toward the goal with the best strength gained per coin, if affordable.</summary>
    static bool TrySpend(Dictionary<int, int> levels, IEnumerable<int> orders, int upcoming, ref int coins)
    {
        int bestOrder = BestOwned(levels);
        double now = Strength(bestOrder, levels[bestOrder]);
        double bestRatio = 0;
        int goal = -1;
        foreach (int order in orders)
        {
            var t = RankTemplates.All[order];
            bool owned = levels.TryGetValue(order, out int from);
            double baseCost = owned ? 0 : t.coinUnlock;
            for (int to = owned ? from + 1 : 0; to <= t.levelMax; to++)
            {
                double cost = baseCost + (to - from) * (double)t.coinUpgrade;
                if (cost > coins + upcoming) break;
                double gain = Strength(order, to) - now;
                if (cost <= 0 || gain <= 0) continue;
                if (gain / cost > bestRatio) { bestRatio = gain / cost; goal = order; }
            }
        }
        if (goal < 0) return false;
        var g = RankTemplates.All[goal];
        if (!levels.ContainsKey(goal))
        {
            if (coins < g.coinUnlock) return false;
            coins -= g.coinUnlock;
            levels[goal] = 0;
            return true;
        }
        if (coins < g.coinUpgrade || levels[goal] >= g.levelMax) return false;
        coins -= g.coinUpgrade;
        levels[goal]++;
        return true;
    }
}

using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// How a PvP bot is sized from the player: its class follows the player's record, its battle power
/// is the player's best allowed power times a random factor of that class, its rank is drawn
/// between the bands that hold that power (kept within the league's ranks), its hero is drawn from
/// that rank and its level is solved back from the battle-power formula.
/// </summary>
public static class PvpBotSizing
{
    /// <summary>The class of the bot: by the win rate once a match is played, else strong or weak with equal chance.</summary>
    public static TypeOppnent Class(int matchesPlayed, float winRate)
    {
        if (matchesPlayed <= 0) return RandomByWeight.RandomTwoElement(50, 50) == 0 ? TypeOppnent.Strong : TypeOppnent.Weak;
        if (winRate < 45f) return TypeOppnent.Weak;
        return winRate < 50f ? TypeOppnent.Normal : TypeOppnent.Strong;
    }

    /// <summary>A factor from the league's range for the class, both ends included; 0 when the league has none.</summary>
    public static float Factor(League league, TypeOppnent type)
    {
        foreach (BpOppnent range in league.lstBgOppnentData ?? Array.Empty<BpOppnent>())
            if (range.type == type) return GameRandom.Range(range.minValue, range.maxValue);
        return 0f;
    }

    /// <summary>The first band whose highest power reaches <paramref name="power"/> (held within the last band).</summary>
    public static int BandMax(PvpRankBands bands, int power)
    {
        List<int> max = bands.lstBpMax;
        int held = Math.Clamp(power, 0, max[^1]);
        for (int k = 0; k < max.Count; k++)
            if (max[k] >= held) return k;
        return max.Count - 1;
    }

    /// <summary>The last band, walking up from the first, whose lowest power is below <paramref name="power"/>; 0 when the first is not.</summary>
    public static int BandMin(PvpRankBands bands, int power)
    {
        int b = 0;
        for (int k = 0; k < bands.lstBpMin.Count && bands.lstBpMin[k] < power; k++) b = k;
        return b;
    }

    /// <summary>The highest band whose rank the league allows; 0 when it allows none of them.</summary>
    public static int TopBand(PvpRankBands bands, League league)
    {
        int top = 0;
        for (int k = 0; k < bands.lstRankId.Count; k++)
            foreach (RankID rank in league.rankCanPlay ?? Array.Empty<RankID>())
                if (rank.ToString() == bands.lstRankId[k]) top = k;
        return top;
    }

    /// <summary>
    /// A whole number between two bands the engine's way: from a up to b (excluded) when a &lt; b,
    /// from above b up to a (included) when a &gt; b, a when they are equal.
    /// </summary>
    public static int Between(int a, int b)
    {
        if (a < b) return GameRandom.Range(a, b);
        if (a > b) return GameRandom.Range(b + 1, a + 1);
        return a;
    }

    /// <summary>The bot's band for its power in a league.</summary>
    public static int Band(PvpRankBands bands, League league, int power) =>
        Math.Clamp(Between(BandMax(bands, power), BandMin(bands, power)), 0, TopBand(bands, league));

    /// <summary>A random hero of the band's rank; 0 when no rank row matches or the row is empty.</summary>
    public static int Hero(InforByRank[] heroesByRank, string rankName)
    {
        foreach (InforByRank row in heroesByRank ?? Array.Empty<InforByRank>())
        {
            if (row.rank.ToString() != rankName) continue;
            return row.heroInRank.Count == 0 ? 0 : row.heroInRank[GameRandom.Range(0, row.heroInRank.Count)].ID;
        }
        return 0;
    }

    /// <summary>
    /// The level at which the hero reaches <paramref name="power"/> with the band's factor. A bot is
    /// never below level 0: a power under the hero's base (or a factor of 0 from a league without a
    /// range for the class) gives 0 rather than a negative level the fight would scale stats down by.
    /// </summary>
    public static int Level(CharacterData hero, int power, float ratio)
    {
        float growth = 3f * hero.factorIncHealth + 50f * hero.factorIncDame;
        if (growth < 1f || !(ratio > 0f)) return 0;
        double level = (power / (double)ratio - 3.0 * hero.maxHp - 50.0 * hero.damage) / growth;
        return level <= 0 ? 0 : (int)Math.Min(level, int.MaxValue);
    }

    /// <summary>The hero's battle power at its highest level, with the band's rank factor.</summary>
    public static int TopPower(CharacterData hero, int band)
    {
        List<float> ratios = VariableSystem.lstRatioBP;
        double r = ratios[Math.Clamp(band, 0, ratios.Count - 1)];
        double top = ((hero.maxHp + hero.factorIncHealth * (double)hero.levelMax) * 3 + (hero.damage + hero.factorIncDame * (double)hero.levelMax) * 50) * r;
        return (int)Math.Min(top, int.MaxValue);
    }
}

using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>The strength order of the ranks, battle power, the strongest hero and the soul counts.</summary>
public static partial class VariableSystem
{
    /// <summary>
    /// Battle-power factor by rank order value (0 ... 20), and a 22nd factor that no rank reaches.
    /// Other screens compute powers of their own with the same factors.
    /// </summary>
    public static readonly List<float> lstRatioBP = new()
    {
        1f, 1.025f, 1.05f, 1.075f, 1.1f, 1.125f, 1.15f, 1.175f, 1.2f, 1.225f, 1.25f,
        1.275f, 1.3f, 1.325f, 1.35f, 1.4f, 1.45f, 1.475f, 1.5f, 1.5625f, 1.6f, 1.625f,
    };

    // The ranks of order 1 ... 20; order 0 is E (and B2, S2, A2, SL2, BE1, which the order leaves at 0).
    private static readonly RankID[] RanksByOrder =
    {
        RankID.E, RankID.E1, RankID.D, RankID.D1, RankID.C, RankID.C1, RankID.B, RankID.B1, RankID.A, RankID.A1,
        RankID.S, RankID.S1, RankID.SS, RankID.SS1, RankID.U, RankID.L, RankID.SL, RankID.SL1, RankID.SSL, RankID.SSL1,
        RankID.BE,
    };

    /// <summary>Number of owned heroes (memory only; refreshed by <see cref="GetCountHeroesUnlocked"/>).</summary>
    public static int CountHeroUnlocked;

    /// <summary>Rank of the strongest owned hero (memory only; refreshed by <see cref="GetStrongestHeroBP()"/>).</summary>
    public static RankID RankHeroStrongest;

    /// <summary>The strength order of a rank, weakest first.</summary>
    public static int ConvertRankToInt(RankID rank)
    {
        int order = Array.IndexOf(RanksByOrder, rank);
        return order < 0 ? 0 : order;
    }

    /// <summary>The order value of the rank, found by its name; the rank itself is unchanged.</summary>
    public static void SetValueRank(ref RankID rank, out int value)
    {
        value = Enum.TryParse(rank.ToString(), out RankID named) ? ConvertRankToInt(named) : 0;
    }

    /// <summary>The rank of order 1 ... 20; any other value gives <see cref="RankID.E"/>.</summary>
    public static RankID ConvertIntToRank(int order) => order >= 1 && order <= 20 ? RanksByOrder[order] : RankID.E;

    /// <summary>
    /// Battle power: (damage + level x damage growth) x 50 + (health + level x health growth) x 3,
    /// times the rank's factor, truncated. The growth products are taken in 32-bit integers and added
    /// to the single-precision base values; the rest is computed in double precision.
    /// </summary>
    public static int BattlePower(CharacterData hero)
    {
        float d = hero.damage + unchecked(hero.level * hero.factorIncDame);
        float h = hero.maxHp + unchecked(hero.level * hero.factorIncHealth);
        int order = Math.Clamp(ConvertRankToInt(hero.rank), 0, lstRatioBP.Count - 1);
        double r = lstRatioBP[order];
        return (int)(((double)d * 50 + (double)h * 3) * r);
    }

    /// <summary>Recomputes the strongest owned hero of the hero table; on a tie the lower index stays.</summary>
    public static void GetStrongestHeroBP()
    {
        int best = 0;
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        for (int i = 0; i < heroes.Length; i++)
        {
            CharacterData hero = heroes[i];
            if (!hero.isUnlock) continue;
            int power = BattlePower(hero);
            if (hero.indexBreakthrough >= 1) power = WithBreakThrough(power, hero);
            if (power <= best) continue;
            best = power;
            IdHeroStrongestAll = i;
            RankHeroStrongest = hero.rank;
            NameHeroStrongest = hero.name ?? "";
        }
        StrongestHeroBP = best;
    }

    private static int WithBreakThrough(int power, CharacterData hero)
    {
        BreakThroughData[] table = MenuSceneLink.BreakThroughTable?.Invoke();
        int row = hero.indexBreakthrough - 1;
        if (table is null || row >= table.Length)
        {
            // The catalogue keeps break-through steps within the hero screen's table.
            Debug.LogWarning($"Hero {hero.id} has break-through step {hero.indexBreakthrough}, which the break-through table "
                + $"({(table is null ? "not loaded" : table.Length + " steps")}) does not hold; its battle power counts without it.");
            return power;
        }
        return (int)((float)power * table[row].factorBP);
    }

    /// <summary>
    /// The strongest owned hero allowed in a league (no break-through factor). Heroes whose rank the
    /// league does not allow are skipped even when stronger; when none qualifies, id is 0 and
    /// <see cref="IdHeroStrongest"/> keeps its old value.
    /// </summary>
    public static void GetStrongestHeroBP(ref League league, out int id)
    {
        id = 0;
        int best = 0;
        foreach (CharacterData hero in DataCache.arrCharData ?? Array.Empty<CharacterData>())
        {
            if (!hero.isUnlock) continue;
            int power = BattlePower(hero);
            if (power <= best || !LeagueAllows(league, hero.rank)) continue;
            IdHeroStrongest = hero.id;
            id = hero.id;
            best = power;
        }
    }

    /// <summary>Not called by the game: the highest rank order among owned heroes whose rank the league allows.</summary>
    public static void GetStrongestHeroMaxRank(ref League league, out int rankValue)
    {
        rankValue = 0;
        foreach (CharacterData hero in DataCache.arrCharData ?? Array.Empty<CharacterData>())
        {
            if (!hero.isUnlock) continue;
            RankID rank = hero.rank;
            SetValueRank(ref rank, out int value);
            if (value > rankValue && LeagueAllows(league, rank)) rankValue = value;
        }
    }

    public static bool LeagueAllows(League league, RankID rank)
    {
        // Compared by the rank's name, as the league tables are written.
        string name = rank.ToString();
        foreach (RankID allowed in league.rankCanPlay ?? Array.Empty<RankID>())
            if (allowed.ToString() == name) return true;
        return false;
    }

    /// <summary>Counts the owned heroes of the hero table into <see cref="CountHeroUnlocked"/>.</summary>
    public static void GetCountHeroesUnlocked()
    {
        int count = 0;
        foreach (CharacterData hero in DataCache.arrCharData ?? Array.Empty<CharacterData>())
            if (hero.isUnlock) count++;
        CountHeroUnlocked = count;
    }

    // ---- souls -------------------------------------------------------------------------------

    private static string SoulKey(SoulsID soul) => soul switch
    {
        SoulsID.Soul1 => KeyData.keySoul1,
        SoulsID.Soul2 => KeyData.keySoul2,
        SoulsID.Soul3 => KeyData.keySoul3,
        SoulsID.Soul4 => KeyData.keySoul4,
        SoulsID.Soul5 => KeyData.keySoul5,
        SoulsID.Soul6 => KeyData.keySoul6,
        SoulsID.Soul7 => KeyData.keySoul7,
        SoulsID.Soul8 => KeyData.keySoul8,
        SoulsID.Soul9 => KeyData.keySoul9,
        SoulsID.Soul10 => KeyData.keySoul10,
        _ => null,
    };

    /// <summary>Souls held of a kind; 0 for <see cref="SoulsID.NOTHING"/>.</summary>
    public static int GetCountSouls(SoulsID soul)
    {
        string key = SoulKey(soul);
        return key is null ? 0 : StoredInt(key);
    }

    /// <summary>Adds souls of a kind, stored; nothing for <see cref="SoulsID.NOTHING"/>.</summary>
    public static void AddSouls(SoulsID soul, int count)
    {
        string key = SoulKey(soul);
        if (key is not null) StoreInt(key, count + StoredInt(key));
    }

    /// <summary>Takes souls of a kind, stored, with no lower limit: callers test the count first.</summary>
    public static void SpendSouls(SoulsID soul, int count)
    {
        string key = SoulKey(soul);
        if (key is not null) StoreInt(key, StoredInt(key) - count);
    }
}

using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// What a hero's rank means on the information panel: the damage step its skill lines add, the
/// colour of its title (an entry of the panel's colours, or none) and the title itself.
/// </summary>
public static class HeroRanks
{
    /// <summary>
    /// The damage step, found from the rank's name: a "1" is dropped when there is one, else a "2",
    /// and the rest is looked up ("SL" gives 10 like "SSL"; "BE" and anything else 0).
    /// </summary>
    public static int DamageStep(RankID rank)
    {
        string name = rank.ToString();
        name = name.Contains('1') ? name.Replace("1", "") : name.Replace("2", "");
        return name switch
        {
            "E" => 0,
            "D" => 1,
            "C" => 2,
            "B" => 3,
            "A" => 4,
            "S" => 5,
            "SS" => 6,
            "U" => 7,
            "L" => 8,
            "SL" or "SSL" => 10,
            _ => 0,
        };
    }

    /// <summary>The entry of the panel's title colours, or null for the second forms (B2, A2, S2, SL2, BE1), which keep no colour and no title of their own.</summary>
    public static int? ColorIndex(RankID rank) => rank switch
    {
        RankID.E or RankID.E1 or RankID.D or RankID.D1 => 0,
        RankID.C or RankID.C1 or RankID.B or RankID.B1 or RankID.A or RankID.A1 => 1,
        RankID.S or RankID.S1 => 2,
        RankID.SS or RankID.SS1 => 4,
        RankID.U => 6,
        RankID.L => 7,
        RankID.SL or RankID.SL1 or RankID.SSL or RankID.SSL1 or RankID.BE => 3,
        _ => null,
    };

    /// <summary>The key of the rank's title; null for a rank with no title (the low ranks), and for the second forms.</summary>
    public static Key? TitleKey(RankID rank) => rank switch
    {
        RankID.S or RankID.S1 => Key.RankTitleSpecial,
        RankID.SS or RankID.SS1 => Key.RankTitleSuperSpecial,
        RankID.U => Key.RankTitleUltimate,
        RankID.L => Key.RankTitleLimited,
        RankID.SL or RankID.SL1 => Key.RankTitleSuperLimited,
        RankID.SSL or RankID.SSL1 => Key.RankTitleSuperSpecialLimited,
        RankID.BE => Key.RankTitleBeyond,
        _ => null,
    };

    /// <summary>The rank as shown: its "1" written "+", otherwise its "2" written "++" (SS1 reads SS+).</summary>
    public static string Shown(RankID rank)
    {
        string name = rank.ToString();
        return name.Contains('1') ? name.Replace("1", "+") : name.Replace("2", "++");
    }
}

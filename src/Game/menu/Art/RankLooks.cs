using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// How a hero's rank is shown: its name with "+" for the first step above a rank ("S1" reads
/// "S+") and "++" for the second, the colour of its tier and its title, shared by the rank badges
/// and the rank labels of the hero screens; and the damage step it adds to the skill lines of the
/// hero information.
/// </summary>
public static class RankLooks
{
    /// <summary>The tier colours: 0 plain, 1 bronze-green, 2 special, 3 limited and beyond, 4 super special, 5 spare, 6 ultimate, 7 limited.</summary>
    public static readonly Color[] TierColors =
    {
        Color.Hex("#C9D2E8"), Color.Hex("#7CF25C"), Color.Hex("#C08CFF"), Color.Hex("#FF4D5E"),
        Color.Hex("#FF9A2E"), Color.Hex("#5CC8FF"), Color.Hex("#4DF2E6"), Color.Hex("#FFD84A"),
    };

    /// <summary>The tier of a rank (an index into <see cref="TierColors"/>); -1 for the ranks that have no tier.</summary>
    public static int Tier(RankID rank) => rank switch
    {
        RankID.E or RankID.D or RankID.E1 or RankID.D1 => 0,
        RankID.C or RankID.B or RankID.A or RankID.A1 or RankID.B1 or RankID.C1 => 1,
        RankID.S or RankID.S1 => 2,
        RankID.SS or RankID.SS1 => 4,
        RankID.U => 6,
        RankID.L => 7,
        RankID.SL or RankID.SL1 or RankID.SSL or RankID.SSL1 or RankID.BE => 3,
        _ => -1,
    };

    /// <summary>The colour of a rank's tier; transparent for a rank without one.</summary>
    public static Color ColorOf(RankID rank, IReadOnlyList<Color> colors = null)
    {
        colors ??= TierColors;
        int tier = Tier(rank);
        return tier >= 0 && tier < colors.Count ? colors[tier] : new Color(0f, 0f, 0f, 0f);
    }

    /// <summary>The rank's shown name: "S1" reads "S+", "SL2" reads "SL++".</summary>
    public static string DisplayName(RankID rank)
    {
        string name = rank.ToString();
        if (name.Contains('1')) return name.Replace("1", "+");
        if (name.Contains('2')) return name.Replace("2", "++");
        return name;
    }

    /// <summary>The key of the rank's title ("( Special )" and up); none for the low ranks and the ranks without a tier.</summary>
    public static Key? TitleKey(RankID rank) => rank switch
    {
        RankID.S or RankID.S1 => Key.RankSpecial,
        RankID.SS or RankID.SS1 => Key.RankSuperSpecial,
        RankID.U => Key.RankUltimate,
        RankID.L => Key.RankLimited,
        RankID.SL or RankID.SL1 => Key.RankSuperLimited,
        RankID.SSL or RankID.SSL1 => Key.RankSuperSpecialLimited,
        RankID.BE => Key.RankBeyond,
        _ => null,
    };

    /// <summary>
    /// The damage step a rank adds to the skill lines, found from its name: a "1" is dropped when
    /// there is one, else a "2", and the rest is looked up ("SL" gives 10 like "SSL"; "BE" and
    /// anything else 0).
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
}

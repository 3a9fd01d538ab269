using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// The rank distance between the two heroes: the opponent's stat factor and the coins a win pays.
// An opponent of a higher rank is stronger and pays more, one of a lower rank weaker and pays less.
public partial class FormVerus
{
    /// <summary>The entry of equal ranks in the factor table and in the reward table.</summary>
    public const int FactorMiddle = 9, RewardMiddle = 5;

    /// <summary>
    /// The opponent's stat factor. Its base is the entry of <see cref="VariableSystem.diffMode"/>,
    /// which every menu start sets to Easy and only Fight changes: the difficulty list reaches the
    /// fight through the fight's own per-difficulty factor instead.
    /// </summary>
    public float GetFactorRankEnemy()
    {
        float factor = Entry(arrBaseFactor, (int)VariableSystem.diffMode);
        int p = PlayerRankValue(), e = OpponentRankValue();
        if (p != e) factor *= Entry(arrPropFactorRank, DistanceIndex(p, e, FactorMiddle));
        factorINc = factor;
        return factorINc;
    }

    /// <summary>The coins a win pays at the difficulty chosen in the list, cut to whole coins.</summary>
    public int GetRewardRankEnemy()
    {
        int reward = arrBaseReward.Length == 0 ? 0 : arrBaseReward[Math.Clamp((int)difficultMode, 0, arrBaseReward.Length - 1)];
        int p = PlayerRankValue(), e = OpponentRankValue();
        coinReward = p == e ? reward : (int)(reward * Entry(arrPropRewardRank, DistanceIndex(p, e, RewardMiddle)));
        return coinReward;
    }

    /// <summary>The table index of a rank distance: above the middle for a stronger opponent, below for a weaker one, at most <paramref name="middle"/> away.</summary>
    public static int DistanceIndex(int player, int opponent, int middle) =>
        player < opponent ? middle + Math.Clamp(opponent - player, 1, middle) : middle - Math.Clamp(player - opponent, 1, middle);

    /// <summary>The rank value distances are counted in: a numbered rank counts as its letter (A1 as A); the later ranks keep their own values.</summary>
    public static int ConvertIndexRank(int _index) => (RankID)_index switch
    {
        RankID.A1 or RankID.A2 => (int)RankID.A,
        RankID.B1 or RankID.B2 => (int)RankID.B,
        RankID.C1 => (int)RankID.C,
        RankID.S1 or RankID.S2 => (int)RankID.S,
        RankID.SS1 => (int)RankID.SS,
        RankID.E1 => (int)RankID.E,
        _ => _index,
    };

    /// <summary>The letter index of a rank by its name, with a "1" (or else a "2") taken off: E 0 to SL 9, any other name 0.</summary>
    public static int ConvertRank(RankID _Rankid)
    {
        string name = _Rankid.ToString();
        name = name.Contains('1') ? name.Replace("1", "") : name.Replace("2", "");
        return name switch
        {
            "E" => 0, "D" => 1, "C" => 2, "B" => 3, "A" => 4, "S" => 5, "SS" => 6, "U" => 7, "L" => 8, "SL" => 9,
            _ => 0,
        };
    }

    private int PlayerRankValue() => RankValue(IdSelect);

    private int OpponentRankValue() => RankValue(idSelectEnemy);

    private static int RankValue(int hero)
    {
        CharacterData[] heroes = DataCache.arrCharData;
        return heroes is null || hero < 0 || hero >= heroes.Length ? 0 : ConvertIndexRank((int)heroes[hero].rank);
    }

    private static float Entry(float[] table, int index) => table.Length == 0 ? 1f : table[Math.Clamp(index, 0, table.Length - 1)];

    /// <summary>The reward line; a choice of the player's hero shows it with dotted thousands, the other choices in plain digits.</summary>
    private void ShowReward(bool dotted)
    {
        if (!txtReward) return;
        int reward = GetRewardRankEnemy();
        txtReward.text = Text(Key.Reward) + " : " + (dotted ? Utils.formatStringWithDot(reward) : reward.ToString());
    }
}

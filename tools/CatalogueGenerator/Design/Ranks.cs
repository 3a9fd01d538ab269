using Skirmora.Game.State;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>The hero ranks in the game's strength order.</summary>
static class Ranks
{
    public const int Count = 21;

    /// <summary>Order value 0 (weakest) .. 20 (strongest). B2, S2, A2, SL2 and BE1 share order 0 with E
    /// and have no template row of their own, so no hero is given one of them.</summary>
    public static readonly RankID[] ByOrder = Enumerable.Range(0, Count).Select(VariableSystem.ConvertIntToRank).ToArray();

    public static int Order(RankID rank)
    {
        int order = VariableSystem.ConvertRankToInt(rank);
        if (ByOrder[order] != rank) throw new InvalidOperationException($"Rank {rank} has no template row; give the hero another rank.");
        return order;
    }

    /// <summary>Battle power of a hero of this template at this level, as the game computes it.</summary>
    public static int BattlePower(CharacterDataByRank t, int level) => VariableSystem.BattlePower(new CharacterData(0, t.rank,
        t.name, t.maxHp, t.ki, t.maxKi, t.damage, new(), new(), new(), new(), false, t.typeUnlock, t.coinUnlock, t.coinUpgrade,
        t.factorIncHealth, t.factorIncDame, t.factorIncKI, level, t.levelMax, t.moveSpeed, t.maxSpeed, t.regenKiSpeed,
        t.blockDameLimit, 0));
}

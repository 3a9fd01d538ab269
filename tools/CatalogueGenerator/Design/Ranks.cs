using Skirmora.Tools.CatalogueGenerator.Model;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>The hero ranks in strength order, with the battle-power factor of each order.</summary>
static class Ranks
{
    /// <summary>Order value 0 (weakest) .. 20 (strongest); B2, S2, A2, SL2 and BE1 share order 0 with E
    /// and have no template row of their own, so no hero is given one of them.</summary>
    public static readonly RankID[] ByOrder =
    {
        RankID.E, RankID.E1, RankID.D, RankID.D1, RankID.C, RankID.C1, RankID.B, RankID.B1, RankID.A, RankID.A1,
        RankID.S, RankID.S1, RankID.SS, RankID.SS1, RankID.U, RankID.L, RankID.SL, RankID.SL1, RankID.SSL,
        RankID.SSL1, RankID.BE,
    };

    /// <summary>The game's battle-power factor per order value (22 entries, the last reached by no rank).</summary>
    public static readonly float[] RatioBP =
    {
        1f, 1.025f, 1.05f, 1.075f, 1.1f, 1.125f, 1.15f, 1.175f, 1.2f, 1.225f, 1.25f, 1.275f, 1.3f, 1.325f,
        1.35f, 1.4f, 1.45f, 1.475f, 1.5f, 1.5625f, 1.6f, 1.625f,
    };

    public static int Count => ByOrder.Length;

    public static int Order(RankID rank)
    {
        int order = Array.IndexOf(ByOrder, rank);
        if (order < 0) throw new InvalidOperationException($"Rank {rank} has no template row; give the hero another rank.");
        return order;
    }

    /// <summary>Battle power of a hero of this order at this level, as the game computes it.</summary>
    public static int BattlePower(CharacterDataByRankRow t, int order, int level)
    {
        float d = t.damage + level * t.factorIncDame;
        float h = t.maxHp + level * t.factorIncHealth;
        return (int)((d * 50.0 + h * 3.0) * RatioBP[order]);
    }
}

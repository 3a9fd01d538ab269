namespace Skirmora.Game.State;

/// <summary>
/// The 26 hero ranks in declaration order. The value is not the strength: the strength order comes
/// from <see cref="VariableSystem.ConvertRankToInt"/>.
/// </summary>
public enum RankID : byte
{
    E, D, C, B, A, S, SS, U, L, SL, A1, B1, C1, S1, SS1, B2, E1, S2, A2, D1, SL2, SL1, SSL, SSL1, BE, BE1,
}

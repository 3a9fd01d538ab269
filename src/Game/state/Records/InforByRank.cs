namespace Skirmora.Game.State;

/// <summary>The heroes of one rank.</summary>
public class InforByRank
{
    public RankID rank;
    public List<HeroInrank> heroInRank = new();
}

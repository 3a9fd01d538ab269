namespace Skirmora.Game.State;

/// <summary>The kinds of entry condition of a league.</summary>
public enum ConditionType
{
    NeedHaveHero = 0,
    HaveHeroByRank = 1,
    PassLevel = 2,
    PassPointNextLeague = 3,
    StrongestHeroBP = 4,
    HaveHeroByRankOrRank = 5,
}

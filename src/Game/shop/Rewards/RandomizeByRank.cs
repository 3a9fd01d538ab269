using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>Which soul packs (numbers from 1) and soul kinds (from 1) the daily deals may draw for a strongest hero of one rank.</summary>
public class RandomizeByRank
{
    public RankID rankId;
    public List<int> lstRdSoulPack = new();
    public List<int> lstRdTypeSoul = new();
}

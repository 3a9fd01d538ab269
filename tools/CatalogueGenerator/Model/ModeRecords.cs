using Skirmora.Game.State;

namespace Skirmora.Tools.CatalogueGenerator.Model;

// The tables of screens whose records no game code declares yet: the PvP lobby's rank bands.

/// <summary>pvp_rank_bands.json: the PvP lobby's four rank band lists, index = rank order.</summary>
sealed class PvpRankBands
{
    public List<string> lstRankId = new();
    public List<int> lstBpMin = new();
    public List<int> lstBpMax = new();
    public List<float> lstRankRatio = new();
}

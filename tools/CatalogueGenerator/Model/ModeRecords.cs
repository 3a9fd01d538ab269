using Skirmora.Game.State;

namespace Skirmora.Tools.CatalogueGenerator.Model;

// The tables of screens whose records no game code declares yet: the story map's sagas and the
// PvP lobby's rank bands.

sealed class SagaInfor
{
    public int levelMin;
    public int levelMax;
}

/// <summary>One saga of the story map (its strip and entry are built by the map screen).</summary>
sealed class SagaChoose
{
    public SAGA type;
    public SagaInfor sagaInfors;
    public string NameSaga;
}

/// <summary>pvp_rank_bands.json: the PvP lobby's four rank band lists, index = rank order.</summary>
sealed class PvpRankBands
{
    public List<string> lstRankId = new();
    public List<int> lstBpMin = new();
    public List<int> lstBpMax = new();
    public List<float> lstRankRatio = new();
}

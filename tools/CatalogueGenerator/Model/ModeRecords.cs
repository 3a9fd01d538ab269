using Skirmora.Game.State;

namespace Skirmora.Tools.CatalogueGenerator.Model;

// The tables of screens whose records no game code declares yet: the versus lobby's tuning, the
// story map's sagas, the PvP lobby's rank bands and the rig of each hero.

/// <summary>versus.json: the versus lobby's four tuning arrays and the fight's difficulty factors.</summary>
sealed class VersusTuning
{
    public float[] arrBaseFactor;
    public float[] arrPropFactorRank;
    public int[] arrBaseReward;
    public float[] arrPropRewardRank;
    public float[] arrFactorVerus;
}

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

/// <summary>Which rig and skin a hero is drawn with, on both sides of a fight.</summary>
sealed class InforCharacter
{
    public int ID;
    public Characters characters;
    public string namePL;
    public int indexHero;
    public int indexAvtPL;
    public bool isHaveSkinPL;
    public int indexSkinPL;
    public int indexMeshPL;
    public EnemyID enemy;
    public string nameEN;
    public int indexEnemy;
    public int indexAvtEN;
    public bool isHaveSkinEN;
    public int indexSkinEN;
    public int indexMeshEN;
}

namespace Skirmora.Tools.CatalogueGenerator.Model;

// Leagues, daily challenge, tower, versus tuning, story sagas, maps and the PvP rank bands.

sealed class GiftMatch
{
    public int giftPvpCoins;
    public int giftCoins;
    public int PvpPoint;
}

sealed class BpOppnent
{
    public TypeOppnent type;
    public float minValue;
    public float maxValue;
}

sealed class ConditionLeague
{
    public ConditionType conditionType;
    public string value;
    public bool isHaveValue2;
    public string value2 = "";
}

sealed class League
{
    public LuagueType luagueType;
    public int[] minMaxFakeUserOnline;
    public ConditionLeague[] condition;
    public RankID[] rankCanPlay;
    public int pointNeedToNextLuague;
    public GiftMatch giftMatch;
    public BpOppnent[] lstBgOppnentData;
}

sealed class GiftChallenge
{
    public TypeCardGiftBox typeGift;
    public int valueAdd;
}

sealed class DataGiftChallenge
{
    public int[] rangerLevelGift;
    public GiftChallenge[] giftFree;
    public GiftChallenge[] giftPayer;
    public int[] rangerRdBot;
}

/// <summary>daily_challenge.json: the candidate bots and the level bands.</summary>
sealed class DailyChallengeCatalogue
{
    public int[] ID_DailyChallenger;
    public DataGiftChallenge[] dataChallenge;
}

sealed class FloorsData
{
    public HeroID enemyId;
}

sealed class ItemPCModeData
{
    public ItemPCMode item;
    public float percent;
    public string strNameItem;
    public string keyItem;
    public string keyDesItem;
}

/// <summary>tower.json: the tower's designer-set values.</summary>
sealed class TowerCatalogue
{
    public FloorsData[] floorsData;
    public int hpBase;
    public int kiBase;
    public int atkBase;
    public float speedBase;
    public float[] arrProbsBase;
    public ItemPCModeData[] arrItemsData;
    public float[] arrPercentItems;
}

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

/// <summary>One fight background: its name on the map picker and the colours it is drawn in.</summary>
sealed class MapInfo
{
    public int id;
    public string name;
    public string scenery;
    public string skyTop;
    public string skyBottom;
    public string skylineFar;
    public string skylineNear;
    public string windowLight;
    public string floorTop;
    public string floorBottom;
    public string floorLine;
}

/// <summary>pvp_rank_bands.json: the PvP lobby's four rank band lists, index = rank order.</summary>
sealed class PvpRankBands
{
    public List<string> lstRankId = new();
    public List<int> lstBpMin = new();
    public List<int> lstBpMax = new();
    public List<float> lstRankRatio = new();
}

sealed class HeroInrank
{
    public int ID;
    public string name;
}

sealed class InforByRank
{
    public RankID rank;
    public List<HeroInrank> heroInRank = new();
}

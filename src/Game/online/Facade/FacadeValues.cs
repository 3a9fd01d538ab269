using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Online;

/// <summary>
/// The service facade's designer values ("Online/service_facade.json" in the resources): the newest
/// version, the tower's interstitial cadence, the review switches and the three-day ladder's hero
/// templates.
/// </summary>
public sealed class FacadeValues
{
    public const string FileName = "service_facade.json";

    public float version = 1f;
    public int factorCheckShowRate = 4;
    public int indexShowAdsPowerMode;
    public bool isForReview;
    public bool isPush;
    public int lengthData;
    public int HeroTemplate1_RankA;
    public int HeroTemplate1_RankS;
    public int HeroTemplate1_RankSL1;
    public int HeroTemplate2_RankA;
    public int HeroTemplate2_RankS;
    public int HeroTemplate2_RankSL1;

    public static string DefaultFolder => Path.Combine(Application.resourcesPath, "Online");

    public static FacadeValues Load(string folder = null) => CatalogueReader.ReadRecord<FacadeValues>(folder ?? DefaultFolder, FileName);
}

namespace Skirmora.Game.State;

/// <summary>One PvP league: its entry conditions, allowed ranks, target and rewards.</summary>
public class League
{
    public LuagueType luagueType;
    /// <summary>Range of the shown number of players online (2 entries).</summary>
    public int[] minMaxFakeUserOnline = new int[2];
    public ConditionLeague[] condition = Array.Empty<ConditionLeague>();
    /// <summary>Ranks allowed in the league.</summary>
    public RankID[] rankCanPlay = Array.Empty<RankID>();
    public int pointNeedToNextLuague;
    public GiftMatch giftMatch;
    public BpOppnent[] lstBgOppnentData = Array.Empty<BpOppnent>();

    /// <summary>The leagues of the catalogue, in league order.</summary>
    public static League[] Load(string folder) => CatalogueReader.ReadTable<League>(folder, CatalogueFiles.Leagues);
}

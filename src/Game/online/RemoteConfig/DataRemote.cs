namespace Skirmora.Game.Online;

/// <summary>
/// The tunable values of a remote-configuration reply. A member the reply leaves out stays null
/// here and the game keeps its own value for it: a missing cool-down must never read as 0, or the
/// prize wheel would spin without end.
/// </summary>
public sealed class DataRemote
{
    /// <summary>The community group's id in the social network.</summary>
    public long? ID_GroupFaceBook;
    public int? NewHeroTemplate1_RankA;
    public int? NewHeroTemplate1_RankS;
    public int? NewHeroTemplate1_RankSL1;
    public int? NewHeroTemplate2_RankA;
    public int? NewHeroTemplate2_RankS;
    public int? NewHeroTemplate2_RankSL1;
    /// <summary>Coins for downloading the promoted game.</summary>
    public int? coinAddPush;
    /// <summary>Show the join-community-group offer.</summary>
    public bool? isOpenJoinGroup;
    public string linkIconPush_And;
    public string linkPushGame;
    public string nameGamePush_And;
    /// <summary>Minutes of the prize wheel's video-spin cool-down.</summary>
    public int? timeSpinWait;
    /// <summary>Seconds of the free-coin advertisement's cool-down.</summary>
    public int? timeWatchAdsFreeCoin;
    public float? version_adr;
}

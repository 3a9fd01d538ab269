using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Online.ZVNetWork;
using Skirmora.Game.State;

namespace Skirmora.Game.Online;

/// <summary>
/// The one object through which the screens reach the outside services: advertisements, analytics
/// events, purchases, the store page, the review flow and the community group, plus the values the
/// remote configuration may change. One facade lives at a time; it is made with the other online
/// services on first use (<see cref="OnlineServices.Start"/>) and lives across scenes, so remote
/// values taken once a run stay for the run.
/// </summary>
public sealed partial class QX_Interface : Behaviour
{
    private static QX_Interface stored;

    /// <summary>The live facade; asking while a game runs and none exists starts the online services.</summary>
    public static QX_Interface current
    {
        get
        {
            if (stored || GameHost.Current is null) return stored ? stored : null;
            OnlineServices.Start();
            return stored;
        }
    }

    /// <summary>The live facade without starting anything (null when there is none).</summary>
    internal static QX_Interface StoredInstance => stored ? stored : null;

    /// <summary>Not read.</summary>
    public int factorCheckShowRate = 4;
    /// <summary>Coins for downloading the promoted game.</summary>
    public int coinAddPush = 5000;
    /// <summary>Minutes of the prize wheel's video-spin cool-down.</summary>
    public int timeSpinWait = 30;
    /// <summary>Seconds of the free-coin advertisement's cool-down.</summary>
    public int timeWatchAdsFreeCoin = 600;
    /// <summary>The free-coin screen shows its join-group offer.</summary>
    public bool isOpenJoinGroup;
    /// <summary>The newest version of the game; the update checks compare it with the running one.</summary>
    public float version;
    /// <summary>From the platform's remote settings; not read.</summary>
    public float version_adr;
    /// <summary>The community group's id (a setting, or the remote configuration's).</summary>
    public long ID_GroupFaceBook;
    public float version_IOS;
    /// <summary>The address the cross-promotion popup opens.</summary>
    public string linkPush = "";
    public string packageNamePush = "";
    /// <summary>Won tower floors between two interstitials.</summary>
    public int indexShowAdsPowerMode;
    /// <summary>The PvP lobby and the pack chooser offer the VIP PvP entry.</summary>
    public bool isForReview;
    public bool isPush;
    public int HeroTemplate1_RankA, HeroTemplate1_RankS, HeroTemplate1_RankSL1;
    public int HeroTemplate2_RankA, HeroTemplate2_RankS, HeroTemplate2_RankSL1;
    /// <summary>The six template ids as the designers set them; a remote id that is not valid falls back to these.</summary>
    public int[] HeroTemplate = new int[6];
    /// <summary>A remote hero id must stay below this.</summary>
    public int lengthData;
    /// <summary>The product of the purchase under way.</summary>
    public IAP_Product iap_Product = IAP_Product.ybn_coin1;
    /// <summary>Its store id.</summary>
    public string productID = "";
    /// <summary>The desktop has no in-app review client: no review ticket is ever held.</summary>
    public object _reviewManager, _playReviewInfo;

    protected override void Awake()
    {
        if (stored && stored != this)
        {
            Destroy(gameObject);
            return;
        }
        stored = this;
        TakeDesignerValues(FacadeValues.Load());
        ID_GroupFaceBook = OnlineSettings.Current.communityGroup;
        BringUpSocialNetwork();
        HeroTemplate = new[] { HeroTemplate1_RankA, HeroTemplate1_RankS, HeroTemplate1_RankSL1, HeroTemplate2_RankA, HeroTemplate2_RankS, HeroTemplate2_RankSL1 };
        NetManager.OnCallback += GetRemoteConfig;
        InstallLinks();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) BringUpSocialNetwork();
    }

    protected override void OnDestroy()
    {
        NetManager.OnCallback -= GetRemoteConfig;
        if (ReferenceEquals(stored, this)) stored = null;
    }

    private void TakeDesignerValues(FacadeValues v)
    {
        version = v.version;
        factorCheckShowRate = v.factorCheckShowRate;
        indexShowAdsPowerMode = v.indexShowAdsPowerMode;
        isForReview = v.isForReview;
        isPush = v.isPush;
        lengthData = v.lengthData;
        HeroTemplate1_RankA = v.HeroTemplate1_RankA;
        HeroTemplate1_RankS = v.HeroTemplate1_RankS;
        HeroTemplate1_RankSL1 = v.HeroTemplate1_RankSL1;
        HeroTemplate2_RankA = v.HeroTemplate2_RankA;
        HeroTemplate2_RankS = v.HeroTemplate2_RankS;
        HeroTemplate2_RankSL1 = v.HeroTemplate2_RankSL1;
    }

    private static void BringUpSocialNetwork()
    {
        ISocialNetwork social = PlatformServices.Social;
        if (social.IsInitialized) social.ActivateApp();
        else social.Init(social.ActivateApp);
    }

    // The player state and the fight reach the services through their links; the lambdas go
    // through current so that they always reach the live facade.
    private static void InstallLinks()
    {
        OnlineServicesLink.LogResource = LogManager.LogResource;
        OnlineServicesLink.LogBuyHero = name => current?.LogBuyHero(name);
        FightServicesLink.ShowInterAds = (where, level) => current?.ShowInterAds(where, level);
        FightServicesLink.IndexShowAdsPowerMode = () => current ? current.indexShowAdsPowerMode : 0;
    }
}

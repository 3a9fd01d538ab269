using Skirmora.Engine;
using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Game.Online;

/// <summary>
/// Starts the online services once per run, in the order they need: the advertisement manager,
/// the analytics set-up, the service facade (subscribed before any remote reply can come) and the
/// logging transport, which sends the notify-user message and asks for the remote configuration
/// when it first runs, then the cross-promotion list. Each lives across scenes. With no settings
/// the services run offline and send nothing.
/// </summary>
public static class OnlineServices
{
    public static void Start()
    {
        if (GameHost.Current is null) return;
        Battle.FightServicesLink.SendDataToServer ??= NetController.SendRecord;
        _ = IronSourceManager.Instance;
        if (!Firebase_Analytics.current)
        {
            var analytics = new GameObject("Analytics");
            EngineObject.DontDestroyOnLoad(analytics);
            analytics.AddComponent<Firebase_Analytics>();
        }
        if (!QX_Interface.StoredInstance)
        {
            var facade = new GameObject("QX_Interface");
            EngineObject.DontDestroyOnLoad(facade);
            facade.AddComponent<QX_Interface>();
        }
        _ = NetMonobehavior.Instance;
        QX_PushMoreGames.Ensure();
    }
}

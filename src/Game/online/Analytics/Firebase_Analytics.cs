using Skirmora.Engine;

namespace Skirmora.Game.Online;

/// <summary>
/// Brings up the analytics and push-messaging service. Its dependency check ends on a worker
/// thread of the task pool; there, when the check passed, collection is switched on, the push
/// handlers (which only log) are registered and <see cref="isInit_firebase"/> is raised. The flag
/// goes from false to true once and the main thread reads it without a lock: a reader that sees
/// the old value only skips one event. A failed check leaves analytics off for the whole run.
/// </summary>
public sealed class Firebase_Analytics : Behaviour
{
    public static Firebase_Analytics current;

    private volatile bool ready;
    private bool subscribed;

    /// <summary>The service passed its dependency check.</summary>
    public bool isInit_firebase => ready;

    /// <summary>The check's result; nothing reads it.</summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    protected override void Awake()
    {
        if (current && current != this)
        {
            Destroy(gameObject);
            return;
        }
        current = this;
    }

    protected override void Start()
    {
        if (current != this) return;
        PlatformServices.Analytics.CheckAndFixDependenciesAsync().ContinueWith(task =>
        {
            dependencyStatus = task.IsCompletedSuccessfully ? task.Result : DependencyStatus.UnavailableOther;
            if (dependencyStatus != DependencyStatus.Available)
            {
                Debug.LogError("Could not resolve all the analytics service's dependencies: " + dependencyStatus);
                return;
            }
            PlatformServices.Analytics.SetAnalyticsCollectionEnabled(true);
            InitializeFirebase();
            ready = true;
        }, TaskScheduler.Default);
    }

    /// <summary>Push registration on, and the two handlers that log what arrives.</summary>
    public void InitializeFirebase()
    {
        IPushMessaging push = PlatformServices.Push;
        push.TokenRegistrationOnInitEnabled = true;
        push.MessageReceived += OnMessageReceived;
        push.TokenReceived += OnTokenReceived;
        subscribed = true;
        Debug.LogDebug("Push messaging is initialised.");
    }

    /// <summary>The token is the device's secret: only its arrival is logged.</summary>
    public void OnTokenReceived(string token) => Debug.LogDebug("Received a push registration token.");

    public void OnMessageReceived(PushMessage message)
    {
        Debug.LogDebug("Received a new message");
        if (message.hasNotification)
        {
            Debug.LogDebug("title: " + message.title);
            Debug.LogDebug("body: " + message.body);
        }
        if (!string.IsNullOrEmpty(message.from)) Debug.LogDebug("from: " + message.from);
        if (!string.IsNullOrEmpty(message.link)) Debug.LogDebug("link: " + message.link);
        if (message.data is { Count: > 0 })
        {
            Debug.LogDebug("data:");
            foreach (var (key, value) in message.data) Debug.LogDebug("  " + key + ": " + value);
        }
    }

    public void Subscribe() { }

    public void UnSubcribe() { }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            PlatformServices.Push.MessageReceived -= OnMessageReceived;
            PlatformServices.Push.TokenReceived -= OnTokenReceived;
        }
        if (ReferenceEquals(current, this)) current = null;
    }
}

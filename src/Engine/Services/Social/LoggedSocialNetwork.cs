/*
 * Stands in for a social network by writing each call to the debug log and ServiceEventLog. Init
 * has to complete before LogAppEvent records anything, while ActivateApp works at any time.
 */
namespace Skirmora.Engine;

/// <summary>The desktop's stand-in for the social network: every call is logged and recorded in <see cref="ServiceEventLog"/>.</summary>
public sealed class LoggedSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete = null)
    {
        Debug.Log("Social network: stand-in initialised.");
        ServiceEventLog.Write("social", "init");
        MainThreadContext main = GameHost.Current?.MainThread;
        void Done()
        {
            IsInitialized = true;
            onInitComplete?.Invoke();
        }
        // With no main-thread context, completion runs inside Init. Otherwise IsInitialized stays
        // false until the posted call runs, and events logged before then are dropped.
        if (main is null) Done();
        else main.Post(_ => Done(), null);
    }

    public void ActivateApp()
    {
        Debug.Log("Social network: application activated.");
        ServiceEventLog.Write("social", "activate");
    }

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object> parameters = null)
    {
        if (!IsInitialized)
        {
            Debug.LogWarning($"Social network: event '{name}' dropped: the service is not initialised.");
            return;
        }
        Debug.Log($"Social network: event '{name}'.");
        var all = new List<KeyValuePair<string, object>>();
        // The sum becomes an ordinary entry ahead of the caller's parameters; a parameter also
        // named "valueToSum" would give a second entry.
        if (valueToSum.HasValue) all.Add(new("valueToSum", valueToSum.Value));
        if (parameters is not null) all.AddRange(parameters);
        ServiceEventLog.Write("social", "event", name, all.Count > 0 ? all : null);
    }
}

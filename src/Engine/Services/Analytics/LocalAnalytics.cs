namespace Skirmora.Engine;

/// <summary>
/// The desktop's stand-in for the analytics service: events go to <see cref="ServiceEventLog"/>
/// while collection is on. The dependency check answers on a worker thread: available, or, with
/// the setting SKIRMORA_ANALYTICS_UNAVAILABLE=1, missing.
/// </summary>
public sealed class LocalAnalytics : IAnalytics
{
    private volatile bool collecting = true;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        bool unavailable = DevSwitch.IsOn("ANALYTICS_UNAVAILABLE");
        return Task.Run(() =>
        {
            DependencyStatus status = unavailable ? DependencyStatus.UnavailableMissing : DependencyStatus.Available;
            ServiceEventLog.Write("analytics", "dependencies", status.ToString());
            return status;
        });
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        collecting = enabled;
        ServiceEventLog.Write("analytics", enabled ? "collection_on" : "collection_off");
    }

    public void LogEvent(string name) => LogEvent(name, Array.Empty<AnalyticsParameter>());

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!collecting || string.IsNullOrEmpty(name)) return;
        ServiceEventLog.Write("analytics", "event", name,
            parameters is { Length: > 0 } ? parameters.Select(p => new KeyValuePair<string, object>(p.name, p.value)) : null);
    }
}

namespace Skirmora.Engine;

/// <summary>
/// An analytics service. Its dependency check is asynchronous and completes on a worker thread of
/// the task pool (a continuation attached without a scheduler runs there too); events are sent
/// only while collection is on.
/// </summary>
public interface IAnalytics
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name);

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}

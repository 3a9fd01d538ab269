namespace Skirmora.Engine;

/// <summary>A social-network service: initialisation, application activation and application events.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Starts the service; <paramref name="onInitComplete"/> runs on the main thread once it has.</summary>
    void Init(Action onInitComplete = null);

    /// <summary>Reports that the application became active.</summary>
    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object> parameters = null);
}

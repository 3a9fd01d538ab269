using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>This part: the connectivity check.</summary>
public static partial class Utils
{
    /// <summary>The probe used by <see cref="IsConnection"/>; the platform's own probe can replace it.</summary>
    public static IConnectivityProbe ConnectivityProbe { get; set; } = new EngineConnectivityProbe();

    /// <summary>Seconds a connectivity check may take before it counts as no connection.</summary>
    public const float ConnectionTimeoutSeconds = 5f;

    /// <summary>
    /// Checks the connection without blocking: the probe runs off the main thread and
    /// <paramref name="onResult"/> is called once on the main thread, in a later frame, with true
    /// when the probe got through and false on any failure or once <paramref name="timeoutSeconds"/>
    /// of real time have passed, whatever the probe does. The first version opened a plain web page
    /// and held the frame until it answered.
    /// </summary>
    public static void IsConnection(Action<bool> onResult, float timeoutSeconds = ConnectionTimeoutSeconds)
    {
        if (onResult is null) throw new ArgumentNullException(nameof(onResult));
        MainThreadContext main = GameHost.Current?.MainThread
            ?? throw new InvalidOperationException("The connectivity check needs a running game host.");
        IConnectivityProbe probe = ConnectivityProbe ?? throw new InvalidOperationException("No connectivity probe is set.");
        TimeSpan timeout = TimeSpan.FromSeconds(timeoutSeconds > 0f && float.IsFinite(timeoutSeconds) ? timeoutSeconds : 0f);

        Task<bool> check;
        try { check = probe.ProbeAsync(timeout) ?? Task.FromResult(false); }
        catch (Exception) { check = Task.FromResult(false); }

        // A probe that fails late must not leave an unobserved fault behind.
        _ = check.ContinueWith(static t => _ = t.Exception, TaskContinuationOptions.OnlyOnFaulted);

        // The time-out is kept here too, so a probe that overruns its own cannot hold the answer back.
        Task.WhenAny(check, Task.Delay(timeout)).ContinueWith(
            _ =>
            {
                bool connected = check.IsCompletedSuccessfully && check.Result;
                main.Post(static state => ((System.Action)state)(), (System.Action)(() => onResult(connected)));
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}

using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>This part: the connectivity check.</summary>
public static partial class Utils
{
    /// <summary>The probe used by <see cref="IsConnection"/>; the platform's own probe can replace it.</summary>
    public static IConnectivityProbe ConnectivityProbe { get; set; } = new TcpConnectivityProbe();

    /// <summary>Seconds a connectivity check may take before it counts as no connection.</summary>
    public const float ConnectionTimeoutSeconds = 5f;

    /// <summary>
    /// Checks the connection without blocking: the probe runs on a worker and
    /// <paramref name="onResult"/> is called on the main thread, in a later frame, with true when the
    /// probe got through and false on any failure or after <paramref name="timeoutSeconds"/>. The first
    /// version opened a plain web page and held the frame until it answered.
    /// </summary>
    public static void IsConnection(Action<bool> onResult, float timeoutSeconds = ConnectionTimeoutSeconds)
    {
        if (onResult is null) throw new ArgumentNullException(nameof(onResult));
        MainThreadContext main = GameHost.Current?.MainThread
            ?? throw new InvalidOperationException("The connectivity check needs a running game host.");
        IConnectivityProbe probe = ConnectivityProbe ?? throw new InvalidOperationException("No connectivity probe is set.");

        Task<bool> check;
        try { check = probe.ProbeAsync(TimeSpan.FromSeconds(Math.Max(timeoutSeconds, 0f))); }
        catch (Exception) { check = Task.FromResult(false); }

        check.ContinueWith(
            t => main.Post(_ => onResult(t.IsCompletedSuccessfully && t.Result), null),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}

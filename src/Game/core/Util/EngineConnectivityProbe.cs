using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>
/// The game's connectivity check on the engine's probe: an HTTPS request to the address the
/// SKIRMORA_PROBE_URL setting names (a public page by default), answered on the main thread,
/// false on any failure or when the time-out passes.
/// </summary>
public sealed class EngineConnectivityProbe : IConnectivityProbe
{
    public Task<bool> ProbeAsync(TimeSpan timeout)
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            ConnectivityProbe.Check(ok => answer.TrySetResult(ok), (float)Math.Max(0.0, timeout.TotalSeconds));
        }
        catch (Exception e)
        {
            Debug.LogWarning($"The connectivity check could not start: {e.Message}");
            answer.TrySetResult(false);
        }
        return answer.Task;
    }
}

namespace Skirmora.Game.Core.Util;

/// <summary>
/// Tells whether the network reaches the outside world, within a time-out, without blocking the
/// caller. The answer is false on any failure, time-out included; the task never faults.
/// </summary>
public interface IConnectivityProbe
{
    Task<bool> ProbeAsync(TimeSpan timeout);
}

namespace Skirmora.Engine;

/// <summary>Where the trusted clock reads time: the device's wall clock and a monotonic one.</summary>
public interface ITimeSource
{
    /// <summary>The device clock in UTC; the player can move it.</summary>
    DateTime WallClockUtc { get; }

    /// <summary>Time since some fixed moment that only ever moves forward.</summary>
    TimeSpan Monotonic { get; }
}

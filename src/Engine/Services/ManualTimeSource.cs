namespace Skirmora.Engine;

/// <summary>Clocks moved by hand, for tests: the wall clock can be turned either way, the monotonic one only forward.</summary>
public sealed class ManualTimeSource : ITimeSource
{
    private TimeSpan monotonic;

    public ManualTimeSource(DateTime wallClockUtc) => WallClockUtc = DateTime.SpecifyKind(wallClockUtc, DateTimeKind.Utc);

    public DateTime WallClockUtc { get; set; }
    public TimeSpan Monotonic => monotonic;

    /// <summary>Lets time pass: both clocks move forward.</summary>
    public void Pass(TimeSpan span)
    {
        if (span < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(span), "Time only passes forward; set WallClockUtc to turn the device clock back.");
        monotonic += span;
        WallClockUtc += span;
    }
}

using System.Diagnostics;
using Skirmora.Engine;
using Xunit;

namespace Skirmora.Engine.Tests.Host;

/// <summary>
/// The paced window's frame clock: the first frame is due at once and the others a beat apart, a late
/// frame does not move the later beats, the beats missed are run at once (up to the most it catches
/// up), and after a longer hold-up the beats start again.
/// </summary>
public class WindowFramesKeepTheirBeat
{
    // Ten beats of catching up at most.
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(10), MostBehind = TimeSpan.FromMilliseconds(100);

    [Theory]
    // When each frame is asked for, in beats after the first ask: the frames due then.
    [InlineData("0 1 2 3", "1 1 1 1")]
    [InlineData("0 0.5 0.99 1", "1 0 0 1")]
    // Late within its beat: the next frame still falls due on the beat, and none is skipped.
    [InlineData("0 1.9 2 2.5 3", "1 1 1 0 1")]
    // Two and a bit beats behind: the frames of the beats missed run at once, the beat unmoved.
    [InlineData("0 1 3.2 3.9 4", "1 1 2 0 1")]
    // A hold-up of more than the most caught up: as many as that, then beats from the end of it.
    [InlineData("0 1 40.5 41 41.5", "1 1 10 0 1")]
    public void FramesFallDueOnTheBeat(string asks, string due)
    {
        var beat = new FrameBeat(Period, MostBehind);
        long start = 1_000_000, period = (long)(Period.TotalSeconds * Stopwatch.Frequency);
        string got = string.Join(' ', asks.Split(' ').Select(a => beat.Due(start + (long)(double.Parse(a, System.Globalization.CultureInfo.InvariantCulture) * period))));
        Assert.Equal(due, got);
    }

    [Fact]
    public void WaitingEndsOnTheBeat()
    {
        var beat = new FrameBeat(Period, MostBehind);
        beat.Wait();
        long first = Stopwatch.GetTimestamp();
        Assert.Equal(1, beat.Due(first));
        Assert.Equal(0, beat.Due(first));
        beat.Wait();
        Assert.True(beat.Due(Stopwatch.GetTimestamp()) >= 1);
    }
}

using Skirmora.Game.Shop;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>
/// The free rewards' countdown texts: the texts under an hour are made once and handed out again
/// (a countdown running through seconds it has not shown yet makes none), and every text reads the
/// same whether it was kept or built afresh.
/// </summary>
public class CountdownTextsAreMadeOnce
{
    [Theory]
    [InlineData(0, 0, 0, 1, "0:00:00")]
    [InlineData(0, 5, 7, 1, "0:05:07")]
    [InlineData(0, 59, 59, 1, "0:59:59")]
    [InlineData(-3, 1, 2, 1, "0:01:02")]
    [InlineData(0, 5, 7, 2, "00:05:07")]
    [InlineData(1, 0, 0, 1, "1:00:00")]
    [InlineData(123, 4, 5, 2, "123:04:05")]
    public void Reads_as_hours_minutes_and_seconds(int hours, int minutes, int seconds, int hourDigits, string shown)
    {
        Assert.Equal(shown, ClockText.Of(hours, minutes, seconds, hourDigits));
        Assert.Equal(shown, ClockText.Of(hours, minutes, seconds, hourDigits));
    }

    [Fact]
    public void A_second_under_an_hour_is_made_once()
    {
        string first = ClockText.Of(0, 12, 34, hourDigits: 1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        string again = ClockText.Of(0, 12, 34, hourDigits: 1);
        string next = ClockText.Of(0, 47, 1, hourDigits: 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(first, again);
        Assert.Equal("0:47:01", next);
    }

    [Theory]
    [InlineData(0, 0, "00:00")]
    [InlineData(4, 7, "04:07")]
    [InlineData(59, 59, "59:59")]
    public void The_minutes_and_seconds_of_an_hour_are_made_once(int minutes, int seconds, string shown)
    {
        Assert.Equal(shown, ClockText.MinutesAndSeconds(minutes, seconds));
        long before = GC.GetAllocatedBytesForCurrentThread();
        string again = ClockText.MinutesAndSeconds(minutes, seconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(shown, again);
    }

    [Fact]
    public void Timers_with_hours_counting_to_the_same_moment_share_its_text()
    {
        string one = ClockText.Of(7, 59, 58);
        Assert.Same(one, ClockText.Of(7, 59, 58));
        Assert.Equal("07:59:57", ClockText.Of(7, 59, 57));
        Assert.Equal("07:59:58", ClockText.Of(7, 59, 58));
        Assert.Equal("7:59:58", ClockText.Of(7, 59, 58, hourDigits: 1));
    }
}

/*
 * Checks how ClockText writes countdowns, both as a returned string and straight into a label, and
 * that writing into labels allocates nothing. The reading tests compare fixed times with their
 * expected text. The allocation test counts the bytes of its own thread around a long countdown on
 * two labels.
 */
using Skirmora.Engine;
using Skirmora.Game.Shop;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>
/// The free rewards' countdowns: each reads as hours, minutes and seconds, and a label counting
/// down through seconds it has never shown (hours of them) is given their characters and makes
/// no text.
/// </summary>
public class CountdownLabelsMakeNoText
{
    /// <summary>
    /// Negative hours read as 0, and hourDigits is a minimum width: 0 with 2 digits gives "00",
    /// while 123 stays "123".
    /// </summary>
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
        Text label = new GameObject("timer").AddComponent<Text>();
        ClockText.Show(label, hours, minutes, seconds, hourDigits);
        Assert.Equal(shown, label.text);
    }

    [Theory]
    [InlineData(0, 0, "00:00")]
    [InlineData(4, 7, "04:07")]
    [InlineData(59, 59, "59:59")]
    public void The_wheels_video_wait_reads_as_minutes_and_seconds(int minutes, int seconds, string shown)
    {
        Text label = new GameObject("timer").AddComponent<Text>();
        ClockText.ShowMinutesAndSeconds(label, minutes, seconds);
        Assert.Equal(shown, label.text);
    }

    [Fact]
    public void A_countdown_through_new_seconds_makes_no_text()
    {
        Text hours = new GameObject("hours").AddComponent<Text>();
        Text minutes = new GameObject("minutes").AddComponent<Text>();
        // Both labels are written once before measuring, so first-use costs stay out of the count.
        ClockText.Show(hours, 119, 59, 59);
        ClockText.ShowMinutesAndSeconds(minutes, 59, 59);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Runs from 119:59:58 down to 119:40:01, 1,198 different seconds. For example, 431,998
        // splits into 119 hours, 59 minutes and 58 seconds.
        for (int left = 119 * 3600 + 59 * 60 + 58; left > 119 * 3600 + 40 * 60; left--)
        {
            ClockText.Show(hours, left / 3600, left / 60 % 60, left % 60);
            ClockText.ShowMinutesAndSeconds(minutes, left / 60 % 60, left % 60);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The texts are read only after the bytes are counted, so whatever reading costs is not
        // included.
        Assert.Equal("119:40:01", hours.text);
        Assert.Equal("40:01", minutes.text);
    }
}

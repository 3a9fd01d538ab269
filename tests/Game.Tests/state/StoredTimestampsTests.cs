/*
 * Tests SetTime, the component that keeps the reset, flash sale and install times in PlayerPrefs
 * and shows the time left. Make builds the component with its label, and the host's frames and
 * pause notices drive it as the running game would. The tests write a time, run a frame, then read
 * the label, the seconds left or the stored text. SetTime.instant is the one shared keeper, so
 * Dispose clears it after each test.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The three-day reset, the flash sale's end and the first day played, kept in the plain store.</summary>
public class StoredTimestamps : StateTestBase
{
    /// <summary>
    /// A field initialiser runs before the base class constructor, so the host is started ahead of
    /// the base set-up.
    /// </summary>
    private readonly GameHost host = StartHost();

    private static (SetTime time, Text label) Make()
    {
        var go = new GameObject("SetTime");
        // The object stays inactive until time3day is set, so the component has its label by the
        // time it becomes active.
        go.SetActive(false);
        var label = RectTransform.Create("Label", new GameObject("Canvas").AddComponent<Canvas>().transform).gameObject.AddComponent<Text>();
        var time = go.AddComponent<SetTime>();
        time.time3day = label;
        go.SetActive(true);
        return (time, label);
    }

    [Fact]
    public void TheLabelShowsTheTimeLeftToTheThreeDayResetAndEmptiesAfterIt()
    {
        var (time, label) = Make();
        time.WriteTimestamp(KeyData.nextTimeReset, VariableSystem.GetNow + new TimeSpan(2, 3, 4, 5));
        host.Frame(0.02f);
        Assert.Equal("02:03:04:05", label.text);

        // Advancing by exactly the remaining span leaves zero, which already counts as over: the
        // label is empty and does not show 00:00:00:00.
        TrustedClock.Advance(new TimeSpan(2, 3, 4, 5));
        host.Frame(0.02f);
        Assert.Equal("", label.text);
    }

    /// <summary>
    /// Days have at least two digits and grow when needed, as in 123; hours, minutes and seconds
    /// keep two.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, "00:00:00:01")]
    [InlineData(9, 23, 59, 59, "09:23:59:59")]
    [InlineData(123, 4, 5, 6, "123:04:05:06")]
    public void TheTimeLeftReadsAsDaysHoursMinutesAndSeconds(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, SetTime.DaysAndTime(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// The fraction is cut towards zero: -10.2 gives -10, where rounding down would give -11. A
    /// negative count means that the sale ended that many seconds ago.
    /// </summary>
    [Theory]
    [InlineData(90.7, 90)]
    [InlineData(-10.2, -10)]
    public void TheFlashSaleCountsWholeSeconds(double secondsLeft, int shown)
    {
        var (time, _) = Make();
        time.WriteTimestamp(KeyData.endTimeFlashSale, VariableSystem.GetNow.AddSeconds(secondsLeft));
        host.Frame(0.02f);
        Assert.Equal(shown, time.secondsFlashSale);
    }

    [Fact]
    public void ATimeReadsBackToTheTickInTheStoredNumberForm()
    {
        var (time, _) = Make();
        // The added ticks are a fraction of a second finer than a millisecond, so a format that
        // rounds would fail the comparison.
        DateTime moment = VariableSystem.GetNow.AddTicks(1234567);

        time.WriteTimestamp(KeyData.BeginInstal, moment);

        Assert.Equal(moment.ToBinary().ToString(), PlayerPrefs.GetString("BeginInstal", null));
        DateTime back = time.ReadTimestamp(KeyData.BeginInstal, DateTime.MinValue);
        // Both sides are turned into UTC first, so the check is on the instant and does not depend
        // on the kind the read value carries.
        Assert.Equal(moment.ToUniversalTime().Ticks, back.ToUniversalTime().Ticks);
        Assert.False(SecurePrefs.HasKey("BeginInstal"));
    }

    /// <summary>
    /// The three cases are a missing key, a number that stands for no time set, and text that is
    /// not a number. The last must also leave a line in the log.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("soon")]
    public void NoStoredTimeReadsAsTheDefault(string stored)
    {
        var (time, _) = Make();
        if (stored is not null) PlayerPrefs.SetString("nextTimeReset", stored);
        DateTime fallback = new(2030, 1, 1);

        Assert.Equal(fallback, time.ReadTimestamp("nextTimeReset", fallback));
        if (stored == "soon") Assert.Contains(log, line => line.Contains("not a time"));
    }

    [Fact]
    public void AFreshInstallShowsAnEmptyLabelAndASaleJustOver()
    {
        var (time, label) = Make();
        host.Frame(0.02f);
        Assert.Equal("", label.text);
        Assert.Equal(0, time.secondsFlashSale);
    }

    [Fact]
    public void TheDailyResetAndThePauseWriteBackDoNotOverwriteEachOther()
    {
        var (time, _) = Make();
        host.Frame(0.02f);   // started: holds "now" for both times
        DateTime reset = VariableSystem.GetNow.Date.AddDays(3);
        // 1860 seconds is 31 minutes, far from the "now" the component took on its first frame, so
        // a write-back of that old value on pause would show in the checks below.
        DateTime saleEnd = VariableSystem.GetNow.AddSeconds(1860);

        // The daily reset writes through the scene's timestamp keeper.
        SetTime.instant.WriteTimestamp(KeyData.nextTimeReset, reset);
        SetTime.instant.WriteTimestamp(KeyData.endTimeFlashSale, saleEnd);
        host.Frame(0.02f);
        host.NotifyPause(true);

        Assert.Equal(reset.ToBinary().ToString(), PlayerPrefs.GetString("nextTimeReset", null));
        Assert.Equal(saleEnd.ToBinary().ToString(), PlayerPrefs.GetString("endTimeFlashSale", null));
        Assert.Equal(1860, time.secondsFlashSale);
    }

    [Fact]
    public void ResumingReadsTheStoredTimesAgain()
    {
        var (time, _) = Make();
        host.Frame(0.02f);
        // Writes to the store behind the component's back; the resume notice is what makes it drop
        // its held time and read this one.
        PlayerPrefs.SetString("endTimeFlashSale", VariableSystem.GetNow.AddSeconds(300).ToBinary().ToString());

        host.NotifyPause(false);
        host.Frame(0.02f);

        Assert.Equal(300, time.secondsFlashSale);
    }

    [Fact]
    public void ASecondKeeperInTheSceneDestroysItsOwnObject()
    {
        var (first, _) = Make();
        var (second, _) = Make();

        Assert.Same(first, SetTime.instant);
        // A destroyed object converts to false, so this asks whether the second keeper's object is
        // gone while the first one's remains.
        Assert.False(second.gameObject);
        Assert.True(first.gameObject);
    }

    public override void Dispose()
    {
        // The keeper is static and outlives the test. Left set, it would make the next test's
        // SetTime a second keeper, which destroys its own object.
        SetTime.instant = null;
        base.Dispose();
    }
}

/*
 * Drives CountDownTimes through frames, simulated restarts and jumps of the trusted clock. Make
 * builds a timer holding one countdown with a label and a counter on its done event; Init then
 * starts it or picks up what is stored under its key. While the game runs, the time left falls by
 * the frame time. Across a Restart only SecurePrefs carries the countdown over, and
 * TrustedClock.Advance stands for the time spent closed. A test has to call Make again after a
 * restart, because the old timer belongs to the old scene.
 */
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>Stored countdowns: their labels, their done event, and how they run while the game is closed.</summary>
public class Countdowns : StateTestBase
{
    private const float Frame = 0.02f;
    /// <summary>
    /// Restart replaces this host, so a test must use the field afterwards and not a copy taken
    /// earlier.
    /// </summary>
    private GameHost host = StartHost();
    /// <summary>
    /// Counts for every timer made in the test, so a test that reopens a countdown may have to
    /// clear it first.
    /// </summary>
    private int doneEvents;

    /// <summary>
    /// The label takes its prefix from this lookup; asking for another key would show "?" and fail
    /// the label checks.
    /// </summary>
    public Countdowns() => TextLink.GetLocalizedValue = key => key == "EndsIn" ? "Ends in" : "?";

    private CountDownTimes Make(string key, TimeType type, float length)
    {
        var go = new GameObject("Pack");
        // The label hangs under a canvas of its own and not under the timer, so hiding it does not
        // switch the timer off.
        var label = RectTransform.Create("Label", new GameObject("Canvas").AddComponent<Canvas>().transform).gameObject.AddComponent<Text>();
        var timer = go.AddComponent<CountDownTimes>();
        var countdown = new CountDown { keyName = key, type = type, initTime = length, txtCountDownTime = label };
        countdown.DoneCountDown.AddListener(() => doneEvents++);
        timer.countDowns.Add(countdown);
        return timer;
    }

    private static Text Label(CountDownTimes timer) => timer.countDowns[0].txtCountDownTime;

    /// <summary>Quits and starts the game again: the store is read back from disk and the scene is new.</summary>
    private void Restart()
    {
        // Saving has to come before the reset, which drops the values held in memory; otherwise
        // the new session would find nothing stored.
        SecurePrefs.Save();
        SecurePrefs.Reset();
        host = StartHost();
    }

    [Fact]
    public void AFirstStartOfATwoHourCountdownStoresItsTargetAndShowsTheTimeLeft()
    {
        CountDownTimes timer = Make("keyCdTimePack1", TimeType.hours, 2f);

        timer.Init(true);
        host.Frame(Frame);

        DateTime target = DateTime.Parse(SecurePrefs.GetString("keyCdTimePack1", null), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        // Exact equality works because the trusted clock stands still while the frame runs; only
        // the label's time has moved on.
        Assert.Equal(TrustedClock.UtcNow.AddSeconds(7200), target);
        Assert.StartsWith("Ends in : 01:59:5", Label(timer).text);
        Assert.True(Label(timer).gameObject.activeSelf);
        // One frame leaves 7199.98 s, and the fraction is cut off.
        Assert.Equal(7199, timer.GetCurrentTotalSeconds(0));
    }

    [Theory]
    [InlineData(90062f, "Ends in : 1d 01h")]      // one day, one hour, one minute and one second after the frame
    [InlineData(86400f, "Ends in : 23:59:59")]    // one second less than a day after the frame
    [InlineData(3725f, "Ends in : 01:02:04")]
    public void TheLabelShowsDaysOrAClock(float seconds, string shown)
    {
        CountDownTimes timer = Make("keyCdTimePack2", TimeType.Seconds, seconds);
        timer.Init(true);
        // The frame takes off 0.02 s before the label is written, so 3725 becomes 3724.98 and
        // shows as 01:02:04. At 86400 this drops the time below a full day and selects the clock
        // form.
        host.Frame(Frame);
        Assert.Equal(shown, Label(timer).text);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ACountdownRunsOnWhileTheGameIsClosedOnlyWhenItRunsOffGame(bool runOffGame, bool doneAfterPause)
    {
        CountDownTimes timer = Make("keyCdTimePack3", TimeType.Minutes, 10f);
        timer.Init(runOffGame);
        host.RunFrames(3, Frame);

        Restart();
        TrustedClock.Advance(TimeSpan.FromMinutes(15));
        // Clears anything counted before the restart, so only the reopened countdown is measured.
        doneEvents = 0;
        CountDownTimes reopened = Make("keyCdTimePack3", TimeType.Minutes, 10f);
        reopened.Init(runOffGame);

        // No frame has run since Init, so a countdown that ended while the game was closed is
        // finished by Init itself.
        Assert.Equal(doneAfterPause, reopened.countDowns[0].isDone);
        Assert.Equal(doneAfterPause ? 1 : 0, doneEvents);
        Assert.Equal(!doneAfterPause, Label(reopened).gameObject.activeSelf);
        if (!doneAfterPause)
        {
            // The remainder was frozen at quit: still just under ten minutes.
            Assert.Equal(599, reopened.GetCurrentTotalSeconds(0));
            host.Frame(Frame);
            // Three frames left 599.94 s at quit, and reopening keeps the whole 599. One more
            // frame gives 598.98, hence 09:58 and not 09:59.
            Assert.Equal("Ends in : 00:09:58", Label(reopened).text);
            Assert.False(reopened.GetDoneWithIndex(0));
        }
        else Assert.True(reopened.GetDoneWithIndex(0));
    }

    [Fact]
    public void ReachingZeroHidesTheLabelAndRaisesTheDoneEventOnce()
    {
        CountDownTimes timer = Make("keyCdTimePack4", TimeType.Seconds, 1f);
        timer.Init(true);

        // Sixty frames make 1.2 s, so the countdown gets several frames after zero in which a
        // repeated event would show up.
        host.RunFrames(60, Frame);

        Assert.Equal(1, doneEvents);
        Assert.True(timer.countDowns[0].isDone);
        Assert.False(Label(timer).gameObject.activeSelf);
        Assert.Single(log, line => line == "DONE CMNR");
    }

    [Fact]
    public void APackViewThatRestartsFromTheDoneEventKeepsTheRestart()
    {
        CountDownTimes timer = Make("keyCdTimePack5", TimeType.Minutes, 30f);
        timer.Init(true);
        Restart();
        TrustedClock.Advance(TimeSpan.FromHours(1));

        CountDownTimes reopened = Make("keyCdTimePack5", TimeType.Minutes, 30f);
        // The listener restarts the countdown while Init is still raising the event. Init must not
        // mark it done or hide the label afterwards, or the restart would be lost.
        reopened.countDowns[0].DoneCountDown.AddListener(() => reopened.RunAgain(0, 30f));
        reopened.Init(true);

        Assert.Equal(1, doneEvents);
        CountDown c = reopened.countDowns[0];
        Assert.False(c.isDone);
        Assert.True(c.isRun);
        // RunAgain takes its length in the countdown's own unit: 30 minutes are 1800 s.
        Assert.Equal(1800, c.countDownTime);
        Assert.True(Label(reopened).gameObject.activeSelf);
        host.Frame(Frame);
        Assert.Equal("Ends in : 00:29:59", Label(reopened).text);
    }

    [Fact]
    public void ACountdownThatDoesNotRunOffGameFreezesItsRemainderEveryFrame()
    {
        CountDownTimes timer = Make("keyCdTimePack6", TimeType.Seconds, 100f);
        timer.Init(false);
        host.RunFrames(50, Frame);

        TimeSpan frozen = TimeSpan.ParseExact(SecurePrefs.GetString("keyCdTimePack6On", null), "c", CultureInfo.InvariantCulture);
        // Fifty frames take 1 s from 100. The remainder is stored with a minus sign, under the key
        // name with "On" added.
        Assert.InRange(frozen.TotalSeconds, -99.01, -98.99);
    }

    /// <summary>
    /// The first two texts cannot be read at all. The last two are the largest DateTime and the
    /// smallest TimeSpan, which are well formed but leave no room for further arithmetic, and they
    /// must be treated the same way.
    /// </summary>
    [Theory]
    [InlineData("keyCdTimePack7", "next tuesday")]
    [InlineData("keyCdTimePack7On", "a while")]
    [InlineData("keyCdTimePack7", "9999-12-31T23:59:59.9999999Z")]
    [InlineData("keyCdTimePack7On", "-10675199.02:48:05.4775808")]
    public void AStoredTimeThatDoesNotParseRestartsTheCountdown(string key, string text)
    {
        CountDownTimes timer = Make("keyCdTimePack7", TimeType.Minutes, 5f);
        // The first Init writes the stored values; one of them is then spoilt so that the second
        // Init has to read it.
        timer.Init(false);
        SecurePrefs.SetString(key, text);

        timer.Init(false);

        // The countdown starts again at its full five minutes and is not taken as finished.
        Assert.Equal(300, timer.countDowns[0].countDownTime);
        Assert.False(timer.countDowns[0].isDone);
        Assert.Contains(log, line => line.Contains("could not be read") && line.Contains(text));
    }

    [Fact]
    public void AnIndexOutsideTheListDoesNothingExceptForRunAgain()
    {
        CountDownTimes timer = Make("keyCdTimePack8", TimeType.Seconds, 50f);
        timer.Init(true);
        CountDown before = timer.countDowns[0];

        // These are the two values next to 0, the only valid index.
        foreach (int index in new[] { -1, 1 })
        {
            timer.ResetTime(index);
            timer.SetInitTime(index, 5f);
            timer.SetKeyName(index, "other");
            timer.SetDone(index);
            Assert.False(timer.GetDoneWithIndex(index));
            Assert.Equal(0, timer.GetCurrentTotalSeconds(index));
            // RunAgain is the exception because it throws, where the other calls return quietly
            // with false, 0 or no change.
            Assert.Throws<ArgumentOutOfRangeException>(() => timer.RunAgain(index, 5f));
        }
        Assert.Equal(before.keyName, timer.countDowns[0].keyName);
        Assert.Equal(before.initTime, timer.countDowns[0].initTime);
        Assert.True(timer.countDowns[0].isRun);
    }

    [Fact]
    public void SetDoneStopsTheCountdownWhereItIs()
    {
        CountDownTimes timer = Make("keyCdTimePack9", TimeType.Seconds, 50f);
        timer.Init(true);
        host.RunFrames(10, Frame);

        timer.SetDone(0);
        string shown = Label(timer).text;
        host.RunFrames(10, Frame);

        Assert.False(timer.countDowns[0].isRun);
        Assert.False(timer.countDowns[0].runOffGame);
        Assert.Equal(shown, Label(timer).text);
        // Ten frames take 0.2 s from 50, and the 49.8 left shows as 49.
        Assert.Equal("Ends in : 00:00:49", shown);
    }

    [Fact]
    public void KeysAreTrimmedAndTheTestAidSwitchesTheFirstCountdown()
    {
        CountDownTimes timer = Make("x", TimeType.Seconds, 5f);
        // Spaces and the line break have to go, since the name is used as the storage key and
        // would otherwise point to a different entry.
        timer.SetKeyName(0, "  keyCdTimePackThanos \n");
        Assert.Equal("keyCdTimePackThanos", timer.countDowns[0].keyName);

        // Init was not called on this timer, so the running state comes from TEST alone, which
        // also logs the new value.
        timer.TEST();
        Assert.True(timer.countDowns[0].isRun);
        Assert.Contains("DOI=================>True", log);
    }
}

using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.State;

/// <summary>
/// A list of countdowns kept in the enciphered store so that they survive restarts, each showing
/// its remaining time on a label every frame and raising its done event once at zero. "Now" is
/// the trusted clock. A countdown that runs off-game compares its stored target with now; one that
/// does not freezes its remainder under its key + "On" every frame, so a quit at any moment keeps it.
/// Times are stored in invariant round-trip forms: the target as UTC "o" text, the remainder as a
/// constant-format time span (negative while time remains). A stored value that does not parse, or
/// leaves more time than one run of the countdown, restarts it, with a log line.
/// </summary>
public class CountDownTimes : Behaviour
{
    private const string FrozenSuffix = "On";

    public List<CountDown> countDowns = new();

    protected override void Update() => CountDowUpdate();

    private bool Holds(int index) => countDowns is not null && index >= 0 && index < countDowns.Count;

    private static DateTime UtcNow => VariableSystem.GetNow.ToUniversalTime();

    private static double LengthInSeconds(CountDown c) => c.initTime * VariableSystem.GetTimeFactor(c.type);

    // ---- operations, in slot order -----------------------------------------------------------

    /// <summary>The per-frame update: counts every running countdown down and shows what is left.</summary>
    public virtual void CountDowUpdate()
    {
        if (countDowns is null) return;
        for (int i = 0; i < countDowns.Count; i++)
        {
            CountDown c = countDowns[i];
            if (!c.isRun) continue;
            if (c.countDownTime > 0)
            {
                c.countDownTime -= Time.deltaTime;
                Split(ref c, c.countDownTime);
                ShowRemaining(c);
                countDowns[i] = c;
            }
            else if (!c.isDone)
            {
                Debug.LogDebug("DONE CMNR");
                SetLabelShown(c, false);
                c.isDone = true;
                countDowns[i] = c;
                c.DoneCountDown?.Invoke();
                c = countDowns[i];
            }
            if (!c.runOffGame) SetTimePauseOrQuitGame(i, TimeSpan.FromSeconds(-c.countDownTime));
        }
    }

    /// <summary>Whether countdown <paramref name="id"/> is over.</summary>
    public virtual bool GetDoneWithIndex(int id)
    {
        if (!Holds(id)) return false;
        CountDown c = countDowns[id];
        TimeSpan span = c.runOffGame ? UtcNow - ReadTarget(id) : ReadFrozen(id);
        return span > TimeSpan.Zero;
    }

    /// <summary>Loads every countdown from the store and starts it.</summary>
    public virtual void Init(bool runOffGame)
    {
        if (countDowns is null) return;
        for (int i = 0; i < countDowns.Count; i++)
        {
            if (!SecurePrefs.HasKey(countDowns[i].keyName)) ResetTime(i);
            DateTime target = ReadTarget(i);
            CountDown c = countDowns[i];
            c.runOffGame = runOffGame;
            countDowns[i] = c;

            TimeSpan span;
            if (runOffGame) span = UtcNow - target;
            else
            {
                if (!SecurePrefs.HasKey(c.keyName + FrozenSuffix)) SetTimePauseOrQuitGame(i, UtcNow - target);
                span = ReadFrozen(i);
            }

            c = countDowns[i];
            c.stepTime = span;
            bool over = span > TimeSpan.Zero;
            c.isDone = over;
            if (!over) c.countDownTime = Math.Truncate(-span.TotalSeconds);
            SetLabelShown(c, !over);
            c.isRun = true;
            // Written back before the done event: a listener that restarts the countdown keeps its restart.
            countDowns[i] = c;
            if (over) c.DoneCountDown?.Invoke();
        }
    }

    /// <summary>A development aid: switches countdown 0 on or off.</summary>
    public virtual void TEST()
    {
        if (!Holds(0)) return;
        CountDown c = countDowns[0];
        c.isRun = !c.isRun;
        countDowns[0] = c;
        Debug.LogDebug("DOI=================>" + c.isRun);
    }

    /// <summary>Sets a new length for countdown <paramref name="id"/> and restarts every countdown of the list.</summary>
    public virtual void RunAgain(int id, float value)
    {
        if (!Holds(id)) throw new ArgumentOutOfRangeException(nameof(id), id, $"There is no countdown {id}: the list holds {countDowns?.Count ?? 0}.");
        CountDown c = countDowns[id];
        c.isRun = false;
        countDowns[id] = c;
        SetInitTime(id, value);
        ResetAllTime();
        c = countDowns[id];
        c.isRun = true;
        countDowns[id] = c;
    }

    /// <summary>Restarts every countdown from now.</summary>
    public virtual void ResetAllTime()
    {
        if (countDowns is null) return;
        for (int i = 0; i < countDowns.Count; i++) ResetTime(i);
    }

    /// <summary>Restarts one countdown from now: a new target, the full length left.</summary>
    public virtual void ResetTime(int id)
    {
        if (!Holds(id)) return;
        CountDown c = countDowns[id];
        double length = LengthInSeconds(c);
        SecurePrefs.SetString(c.keyName, (UtcNow + TimeSpan.FromSeconds(length)).ToString("o", CultureInfo.InvariantCulture));
        SetLabelShown(c, true);
        c.countDownTime = length;
        c.isDone = false;
        countDowns[id] = c;
        // The frozen remainder restarts with the target, or a restart before the next frame would read the old one.
        if (!c.runOffGame) SetTimePauseOrQuitGame(id, TimeSpan.FromSeconds(-length));
    }

    /// <summary>Sets the length of countdown <paramref name="id"/>, in its unit.</summary>
    public virtual void SetInitTime(int id, float value)
    {
        if (!Holds(id)) return;
        CountDown c = countDowns[id];
        c.initTime = value;
        countDowns[id] = c;
    }

    /// <summary>Sets the stored key of countdown <paramref name="index"/> (surrounding white space trimmed).</summary>
    public virtual void SetKeyName(int index, string key)
    {
        if (!Holds(index)) return;
        CountDown c = countDowns[index];
        c.keyName = key?.Trim() ?? "";
        countDowns[index] = c;
    }

    /// <summary>Whole seconds left.</summary>
    public virtual double GetCurrentTotalSeconds(int index) => Holds(index) ? Math.Truncate(countDowns[index].countDownTime) : 0;

    /// <summary>Stops a countdown where it is and shows its remaining time.</summary>
    public virtual void SetDone(int index)
    {
        if (!Holds(index)) return;
        CountDown c = countDowns[index];
        SetLabelShown(c, true);
        Split(ref c, c.countDownTime);
        ShowRemaining(c);
        c.runOffGame = false;
        c.isRun = false;
        countDowns[index] = c;
    }

    // ---- stored forms ------------------------------------------------------------------------

    private void SetTimePauseOrQuitGame(int id, TimeSpan value) =>
        SecurePrefs.SetString(countDowns[id].keyName + FrozenSuffix, value.ToString("c", CultureInfo.InvariantCulture));

    private DateTime ReadTarget(int id)
    {
        string text = SecurePrefs.GetString(countDowns[id].keyName, null);
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime target)
            && target.Kind == DateTimeKind.Utc && target - UtcNow <= LongestRun(id))
            return target;
        Restart(id, $"target time \"{text}\"");
        DateTime.TryParse(SecurePrefs.GetString(countDowns[id].keyName, null), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out target);
        return target;
    }

    private TimeSpan ReadFrozen(int id)
    {
        string key = countDowns[id].keyName + FrozenSuffix;
        string text = SecurePrefs.GetString(key, null);
        if (TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out TimeSpan span) && span >= -LongestRun(id)) return span;
        // Only a countdown that does not run off-game reads its frozen remainder, so the restart freezes the full length.
        Restart(id, $"remaining time \"{text}\"");
        return TimeSpan.FromSeconds(-LengthInSeconds(countDowns[id]));
    }

    // No run sets a target further ahead than its length: one that is (a date in the far future) is damage.
    private TimeSpan LongestRun(int id) => TimeSpan.FromSeconds(LengthInSeconds(countDowns[id]) + 1);

    private void Restart(int id, string what)
    {
        Debug.LogWarning($"Countdown '{countDowns[id].keyName}': the stored {what} could not be read; the countdown starts again.");
        ResetTime(id);
    }

    // ---- showing -----------------------------------------------------------------------------

    private static void Split(ref CountDown c, double t)
    {
        c.seconds = (int)t % 60;
        c.minutes = (int)(t / 60) % 60;
        c.hours = (int)(t / 3600) % 24;
        c.day = (int)(t / 60 / 60 / 24);
    }

    private static void ShowRemaining(CountDown c)
    {
        if (!c.txtCountDownTime) return;
        // Written every frame as characters: the label takes them only when they read differently.
        var left = new LabelWriter(stackalloc char[64]).Add(TextLink.Get("EndsIn")).Add(" : ");
        if (c.day < 1) left.Clock(c.hours, c.minutes, c.seconds).ShowIn(c.txtCountDownTime);
        else left.Add(c.day).Add("d ").Pair(c.hours).Add('h').ShowIn(c.txtCountDownTime);
        // The engine's text faces have no italic yet; the label keeps its face.
    }

    private static void SetLabelShown(CountDown c, bool shown)
    {
        if (c.txtCountDownTime) c.txtCountDownTime.gameObject.SetActive(shown);
    }
}

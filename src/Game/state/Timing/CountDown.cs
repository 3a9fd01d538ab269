using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>One stored countdown of a <see cref="CountDownTimes"/>.</summary>
public struct CountDown
{
    /// <summary>Preference key of the target time; key + "On" holds the frozen remainder.</summary>
    public string keyName;
    /// <summary>Unit of <see cref="initTime"/>.</summary>
    public TimeType type;
    /// <summary>True: runs against the clock, also while the game is closed; false: only while the game runs.</summary>
    public bool runOffGame;
    /// <summary>Length of one run, in units of <see cref="type"/>.</summary>
    public float initTime;
    /// <summary>Where the remaining time is shown.</summary>
    public Text txtCountDownTime;
    /// <summary>Set in the scene; no rule reads it.</summary>
    public bool showMore;
    /// <summary>The per-frame update counts this countdown down.</summary>
    public bool isRun;
    /// <summary>The countdown reached zero and its done event was raised.</summary>
    public bool isDone;
    /// <summary>Seconds left.</summary>
    public double countDownTime;
    public int day;
    public int hours;
    public int minutes;
    public int seconds;
    /// <summary>The span read by <see cref="CountDownTimes.Init"/>: now minus target, or the frozen remainder.</summary>
    public TimeSpan stepTime;
    /// <summary>Listeners called when the countdown reaches zero.</summary>
    public CountDownEvent DoneCountDown;

    public CountDown()
    {
        keyName = "";
        type = TimeType.Seconds;
        runOffGame = false;
        initTime = 0f;
        txtCountDownTime = null;
        showMore = false;
        isRun = false;
        isDone = false;
        countDownTime = 0;
        day = hours = minutes = seconds = 0;
        stepTime = TimeSpan.Zero;
        DoneCountDown = new CountDownEvent();
    }
}

using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Counts the time the game is played each day, in the menu and in fights alike, and makes the
/// day's five coin rewards ready one after another, each after its own playing time. One instance
/// lives for the whole run; the count is stored as it goes, so it survives a restart. The main
/// menu shows its countdown and pays a ready reward from its reward box; the menu's day reset
/// starts the five steps again.
/// </summary>
public class TimerOnlineReward : Behaviour, IOnlineRewardTimer
{
    public const int Steps = RewardsCatalogue.OnlineSteps;

    public static TimerOnlineReward instance;

    /// <summary>Playing seconds of steps 0 to 4.</summary>
    public float[] timerTarget = Array.Empty<float>();
    public int indexOnlineReward { get; set; }
    /// <summary>Playing seconds counted in the current step.</summary>
    public float countdowntime;
    public float timerCountdown;
    public bool isRunning;
    public bool isDoneRunTime { get; set; }
    public int minute = -1, second = -1;

    /// <summary>Playing seconds between two stores of the count while it runs.</summary>
    public const float StoreEverySeconds = 30f;

    // The count changes every frame, and storing it that often would have the profile written
    // out twice a second all through the menu and every fight. It goes to the store whenever the
    // store is written at once (pause, lost focus, a scene load, quitting) and every half minute of
    // play, so a crash loses at most that much.
    private float storedCount;
    // The run this timer counts for: the store's write-out notice is heard by every subscriber,
    // and a timer left from an earlier host must not write into the profile of a later one.
    private GameHost run;

    protected override void Awake()
    {
        if (instance && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        run = GameHost.Current;
        PrefsAutoSave.Flushing += StoreCount;
    }

    // Not stored here: by the time the object goes, the profile it belongs to may be gone too.
    protected override void OnDestroy() => PrefsAutoSave.Flushing -= StoreCount;

    /// <summary>Puts the playing seconds counted so far in the store.</summary>
    public void StoreCount()
    {
        if (instance != this || run != GameHost.Current)
        {
            PrefsAutoSave.Flushing -= StoreCount;
            return;
        }
        if (!isRunning || isDoneRunTime) return;
        SecurePrefs.SetFloat(KeyData.keyTimerOnlineReward, countdowntime);
        storedCount = countdowntime;
    }

    /// <summary>Loads today's step; its time counts on unless its reward is waiting or the day's five are taken.</summary>
    public void Init()
    {
        indexOnlineReward = SecurePrefs.GetInt(KeyData.keyOnlineRewardIndex, 0);
        isDoneRunTime = SecurePrefs.GetInt(KeyData.keyOnlineRewardDone, 0) != 0;
        countdowntime = SecurePrefs.GetFloat(KeyData.keyTimerOnlineReward, 0f);
        storedCount = countdowntime;
        if (indexOnlineReward >= Steps) return;
        if (!isDoneRunTime) isRunning = true;
        minute = second = -1;
    }

    // The main menu's countdown, looked up rather than kept: the timer outlives every menu, and a
    // label held on after its menu had gone kept the whole menu scene alive through the next fight.
    private static Text Label => MenuManager.Instance?.formMenu ? MenuManager.Instance.formMenu.txtTimer : null;

    protected override void Update()
    {
        if (isDoneRunTime || !isRunning || indexOnlineReward >= timerTarget.Length) return;
        float target = timerTarget[indexOnlineReward];
        if (countdowntime >= target)
        {
            SecurePrefs.SetFloat(KeyData.keyTimerOnlineReward, 0f);
            SecurePrefs.SetInt(KeyData.keyOnlineRewardDone, 1);
            MenuManager.Instance?.formMenu?.OnDoneOnlineReward(true);
            isRunning = false;
            isDoneRunTime = true;
            return;
        }
        // Scaled time: a paused fight does not count.
        countdowntime += Time.deltaTime;
        timerCountdown = target - countdowntime;
        if (countdowntime - storedCount >= StoreEverySeconds || countdowntime < storedCount) StoreCount();
        float left = Math.Max(0f, timerCountdown);
        int m = (int)(left / 60f) % 60, s = (int)left % 60;
        if (m == minute && s == second) return;
        (minute, second) = (m, s);
        ClockText.Show(Label, 0, minute, second, hourDigits: 1);
    }
}

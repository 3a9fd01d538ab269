namespace Skirmora.Game.Menu;

/// <summary>
/// The online-time reward timer (kept across scenes) as the menu reaches it; it sets
/// <see cref="OnlineRewardTimerLink.Current"/> when it is made.
/// </summary>
public interface IOnlineRewardTimer
{
    /// <summary>Today's step, 0 to 5 (5: all five rewards taken).</summary>
    int indexOnlineReward { get; }

    /// <summary>The current step's playing time is reached and its reward waits.</summary>
    bool isDoneRunTime { get; set; }

    /// <summary>Loads the step and restarts its countdown unless all five are taken.</summary>
    void Init();
}

using Skirmora.Engine;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>Makes the online-time reward timer with the first menu scene; later menu scenes find it kept.</summary>
public static class TimerOnlineRewardBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        if (!TimerOnlineReward.instance)
        {
            var timer = new GameObject("TimerOnlineReward").AddComponent<TimerOnlineReward>();
            timer.timerTarget = (float[])parts.catalogue.Rewards.timerTarget.Clone();
            // The menu's start-up reaches it before the new object wakes.
            TimerOnlineReward.instance = timer;
            EngineObject.DontDestroyOnLoad(timer.gameObject);
        }
        // A timer put in its place (a test's) is kept.
        OnlineRewardTimerLink.Current ??= TimerOnlineReward.instance;
    }
}

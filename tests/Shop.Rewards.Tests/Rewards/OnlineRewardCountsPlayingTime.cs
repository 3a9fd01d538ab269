/*
 * Checks the playing-time counter together with the main menu's box that pays for it. The counter
 * adds up running time until the current step's target, then waits for a claim, which pays, moves
 * to the next step and starts from zero. Step, ready mark, day and count are kept in the saved
 * profile, so the tests either write those keys and call Init, or set the running count just short
 * of a target. The scene is then run for a few seconds and the timer, the box and the stored keys
 * are compared.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Rewards;

/// <summary>The online-time reward: playing time counted in the menu and in fights, five steps a day, each paid from the main menu's box.</summary>
public class OnlineRewardCountsPlayingTime : RewardsTestBase
{
    private static float[] Targets => GameCatalogue.Current.Rewards.timerTarget;

    private static TimerOnlineReward Timer => TimerOnlineReward.instance;

    [Fact]
    public void AStepsTimeReadiesTheBoxWhichPaysTheDaysBasePlusAThousandAStep()
    {
        Started();
        Assert.Same(Timer, OnlineRewardTimerLink.Current);
        Run(1f);
        // Started() has already run the menu for 2 s, so up to 3 s may have been counted by now.
        Assert.InRange(Timer.countdowntime, 0.9f, 3.1f);
        // Most of the step's time has gone by.
        Timer.countdowntime = Targets[0] - 1.8f;
        // Of the 1.8 s left, 1.3 remain after this run, shown as one whole second; the next 1.5 s
        // pass the target.
        Run(0.5f);
        Assert.False(Timer.isDoneRunTime);
        Assert.Equal("0:00:01", menu.formMenu.txtTimer.text);
        Run(1.5f);
        Assert.True(Timer.isDoneRunTime);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyOnlineRewardDone));
        Assert.True(menu.formMenu.objNotifyOnline.activeSelf);
        int coins = VariableSystem.Coins;

        menu.formMenu._OnClickGetGiftOnline();
        // The first step adds nothing to the first day's base.
        Assert.Equal(coins + menu.formMenu.lstCoinAddOnline[0], VariableSystem.Coins);
        Assert.Equal(1, Timer.indexOnlineReward);
        Assert.True(Timer.isRunning);
        Assert.Equal(0f, Timer.countdowntime);
    }

    [Fact]
    public void TimeInAFightCountsAndAStartLaterTheSameDayResumes()
    {
        Started();
        Run(10f);
        float counted = Timer.countdowntime;
        TimerOnlineReward before = Timer;
        Fight();
        Run(5f);
        Assert.InRange(Timer.countdowntime, counted + 4.5f, counted + 5.5f);

        // A new start of the game: quitting writes the profile, and the kept timer is gone with the old process.
        GameHost.Existing<PrefsAutoSave>()!.FlushNow();
        EngineObject.Destroy(before.gameObject);
        TimerOnlineReward.instance = null;
        OnlineRewardTimerLink.Current = null;
        Restart();
        Assert.NotSame(before, Timer);
        Assert.NotNull(Timer);
        // Five seconds of fight and two of the restarted menu make about 7; the upper bound leaves
        // a second of slack.
        Assert.InRange(Timer.countdowntime, counted + 4.5f, counted + 8f);
    }

    [Fact]
    public void FromTheEighthDayTheLastBaseIsPaidAndTheFifthRewardEndsTheDay()
    {
        Started();
        SecurePrefs.SetInt(KeyData.keyDayGiftOnline, 9);
        SecurePrefs.SetInt(KeyData.keyOnlineRewardIndex, 3);
        SecurePrefs.SetInt(KeyData.keyOnlineRewardDone, 1);
        // Init takes the keys written above into the running timer. Day 9 lies past the seven
        // bases, so the last one, index 6, is paid, and step index 3 adds 3000.
        Timer.Init();
        int coins = VariableSystem.Coins;
        menu.formMenu._OnClickGetGiftOnline();
        Assert.Equal(coins + menu.formMenu.lstCoinAddOnline[6] + 3000, VariableSystem.Coins);

        Timer.countdowntime = Targets[4];
        Run(0.1f);
        Assert.True(Timer.isDoneRunTime);
        menu.formMenu._OnClickGetGiftOnline();
        Assert.False(menu.formMenu.objBoxOnline.activeSelf);
        Assert.Equal(5, SecurePrefs.GetInt(KeyData.keyOnlineRewardIndex));
        // With index 5 there is no step left to time, so the count must stand exactly still, with
        // no tolerance.
        float counted = Timer.countdowntime;
        Run(1f);
        Assert.Equal(counted, Timer.countdowntime);
        Assert.False(Timer.isDoneRunTime);

        LaterDays(1);
        TodaysGiftTaken();
        Restart();
        Assert.Equal((0, true), (Timer.indexOnlineReward, Timer.isRunning));
    }

    [Fact]
    public void TheCountReachesTheStoreEveryHalfMinuteAndAtEachSceneLoadNotEveryFrame()
    {
        Started();
        float stored = SecurePrefs.GetFloat(KeyData.keyTimerOnlineReward);
        Run(5f);
        // Five seconds on, the profile still holds the count from the start of the half minute.
        Assert.Equal(stored, SecurePrefs.GetFloat(KeyData.keyTimerOnlineReward));
        // Together with the 5 s above, this run is longer than one storing interval, so a write
        // must have fallen within it. The stored value may lag behind the live count, which is the
        // upper bound.
        Run(TimerOnlineReward.StoreEverySeconds);
        Assert.InRange(SecurePrefs.GetFloat(KeyData.keyTimerOnlineReward), stored + TimerOnlineReward.StoreEverySeconds - 0.1f, Timer.countdowntime);

        Run(3f);
        float counted = Timer.countdowntime;
        // Loading the fight has to store the count at once, although only a few seconds have gone
        // by since the last timed write.
        Fight();
        Assert.InRange(SecurePrefs.GetFloat(KeyData.keyTimerOnlineReward), counted, counted + 0.1f);
    }
}

/*
 * Measures managed allocation per frame on one menu host taken through three phases in order:
 * resting with the wheel open, 20 spins, then the wait after one more spin started another way.
 * Run drives the game's own wheel and prints the spinning average, while Report takes the two
 * resting ones. The phases share the host, so each starts from the state the previous one left.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Menu;

/// <summary>
/// "wheel": the bytes a menu frame allocates with the prize wheel open: at rest with every spin
/// there, at rest with both waits counting down, and while the wheel turns (spin after spin).
/// </summary>
internal static class WheelFrames
{
    private const float Step = 1f / 60f;

    public static int Run()
    {
        GameHost host = MenuBenchHost.Start(120);
        MenuBenchHost.RunPastOnlineReward(host);
        MenuManager menu = MenuManager.Instance;
        var wheel = (FormLuckyWheel)menu.formLuckyWheel;
        menu.formMenu._OnClickLuckyWheel();
        host.RunFrames(120, Step);
        MiniGame_Controller rounds = wheel.miniGame_Controller;

        Report("wheel open, every spin there", host, 3000);

        VariableSystem.Coins = 10_000_000;
        const int Spins = 20;
        long turning = 0;
        int turningFrames = 0;
        for (int i = 0; i < Spins; i++)
        {
            rounds.AllowPayRound();
            host.RunFrames(2, Step);
            // The counter covers this thread alone, and the two frames before it keep the spin's
            // start out of the average.
            long before = GC.GetAllocatedBytesForCurrentThread();
            int frames = 0;
            while (wheel.wheel.mIsPlaying) { host.Frame(Step); frames++; }
            turning += GC.GetAllocatedBytesForCurrentThread() - before;
            turningFrames += frames;
            // These frames run outside the measured span: they let the prize popups open, and the
            // closes below clear them before the next spin.
            host.RunFrames(150, Step);
            menu.formPopupGetCoin?.Close();
            menu.formGiftHero?.Close();
            host.RunFrames(60, Step);
        }
        Console.WriteLine($"wheel turning: {turning / (double)turningFrames:F1} bytes allocated per frame ({Spins} spins, {turningFrames} frames)");

        rounds.AllowRound();
        while (rounds.spinning || wheel.wheel.mIsPlaying) host.Frame(Step);
        host.RunFrames(300, Step);
        Report("wheel open, free spin counting down", host, 3000);
        return 0;
    }

    private static void Report(string what, GameHost host, int frames)
    {
        // Runs 300 frames, five seconds at this step, before the first reading so that leftovers
        // of the previous phase are not counted.
        host.RunFrames(300, Step);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames, Step);
        Console.WriteLine($"{what}: {(GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames:F1} bytes allocated per frame ({frames} frames)");
    }
}

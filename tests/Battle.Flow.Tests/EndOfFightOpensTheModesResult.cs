/*
 * Calls OnWin or OnLose on a running fight and checks which screens open, in what order and when,
 * using the names and times logged by the recorded screens. The theories run the same sequence
 * through several modes, while the single tests cover a lose screen that is already open and a won
 * PvP fight without a connection. Game time moves only as frames are run, but the last test also
 * needs real time to pass for the connection check to give up.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The win and lose sequences: 0.1 + 1.5 + 1 + 1.5 + 0.8 = 4.9 s from the fall to the result
/// screen of the mode; a won PvP fight checks the connection first and counts as lost offline.
/// </summary>
public class EndOfFightOpensTheModesResult : FlowTestBase
{
    private const float Sequence = 4.9f;

    [Theory]
    [InlineData("mode=story,level=4", "win open")]
    [InlineData("mode=versus,opponent=12", "win open")]
    [InlineData("mode=challenge", "challenge result won")]
    [InlineData("mode=pvp,opponent=30", "pvp result won")]
    public void AWinShowsTheWinBannerThenTheModesResult(string settings, string result)
    {
        GameManager gm = Running(settings);
        gm.isEndMatch = true;
        float fell = Time.time;
        gm.OnWin();
        Run(Sequence - Step);
        Assert.DoesNotContain(result, screens.Names);
        // Waits on the screen's name, not a fixed time, because a PvP win opens its result only
        // once the connection check has answered.
        RunUntil(() => screens.Names.Contains(result), 1f);

        // The first two names are the intro's banner opening and closing, logged before the win.
        Assert.Equal(new[] { "banner 1", "banner close", result }, screens.Names.Skip(2));
        Assert.Equal(Sequence, screens.At(result) - fell, 1);
        Assert.True(gm.cameraController.isShowTarget1);
    }

    [Theory]
    [InlineData("mode=story,level=4", "lose open")]
    [InlineData("mode=challenge", "challenge result lost")]
    [InlineData("mode=pvp,opponent=30", "pvp result lost")]
    [InlineData("mode=tower,floor=3", "tower result open")]
    public void ALossShowsTheLoseBannerThenTheModesResult(string settings, string result)
    {
        GameManager gm = Running(settings);
        gm.isEndMatch = true;
        float fell = Time.time;
        gm.OnLose();
        Run(Sequence + Step);

        // Counts back from the end because the intro's entries differ by mode: a tower floor also
        // logs its item step.
        Assert.Equal(new[] { "banner 2", "banner close", result }, screens.Names.Skip(screens.Names.Length - 3));
        Assert.Equal(Sequence, screens.At(result) - fell, 1);
        Assert.True(gm.cameraController.isShowTarget2);
    }

    [Fact]
    public void ALoseScreenAlreadyOpenIsNotOpenedAgain()
    {
        GameManager gm = Running("mode=story,level=4");
        // Marked open by hand, so a second opening would be the only way for its name to enter the
        // log.
        screens.Lose.isOpened = true;
        gm.OnLose();
        Run(Sequence + Step);
        Assert.DoesNotContain("lose open", screens.Names);
    }

    [Fact]
    public void OfflineAWonPvpFightShowsALossWithTheDisconnectNotice()
    {
        online = false;
        GameManager gm = Running("mode=pvp,opponent=30");
        gm.isEndMatch = true;
        gm.OnWin();
        // The loss appears only after the check has failed, so up to a second is allowed beyond
        // the sequence.
        RunUntil(() => screens.Names.Contains("pvp result lost"), Sequence + 1f);

        Assert.DoesNotContain("pvp result won", screens.Names);
        Assert.False(gm.isConnected);
        Assert.True(gm.popupDisconnect.activeSelf);
    }

    [Fact]
    public void AProbeThatNeverAnswersCountsAsOfflineAfterItsTimeOutWithoutHoldingTheFrames()
    {
        Skirmora.Game.Core.Util.Utils.ConnectivityProbe = new SilentProbe();
        GameManager gm = Running("mode=pvp,opponent=30");
        gm.timeOutCheckConnection = 0.2f;
        gm.isEndMatch = true;
        gm.OnWin();
        int frames = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The 10 s of real time bound the loop: if the result never comes, the assertion below
        // fails instead of the test hanging.
        while (!screens.Names.Contains("pvp result lost") && clock.Elapsed.TotalSeconds < 10)
        {
            host.Frame(Step);
            frames++;
            // A frame adds Step to game time however fast it runs; the sleep lets real time pass
            // as well, so the time-out can expire.
            Thread.Sleep(1);
        }

        Assert.Contains("pvp result lost", screens.Names);
        // At 0.02 s a frame the sequence alone takes 4.9 / 0.02 = 245 frames, so a higher count
        // means frames kept running during the wait.
        Assert.True(frames > Sequence / Step, "The frames went on while the check was out.");
    }

    private sealed class SilentProbe : Skirmora.Game.Core.Util.IConnectivityProbe
    {
        /// <summary>
        /// The task is never completed and the time-out is ignored, so the caller has to enforce
        /// its own limit.
        /// </summary>
        public Task<bool> ProbeAsync(TimeSpan timeout) => new TaskCompletionSource<bool>().Task;
    }
}

/*
 * Checks how Utils.IsConnection turns the answer of a connectivity probe into one callback on the
 * main thread. Each test sets the static Utils.ConnectivityProbe to a ScriptedProbe, starts the
 * check and then runs frames, since the answer is delivered only while the host runs. Success
 * gives true; failures and time-outs give false. The last tests cover the check's preconditions
 * and the arguments of the shipped TcpConnectivityProbe.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Tests.Core;

/// <summary>A connectivity probe whose answer the test decides.</summary>
public sealed class ScriptedProbe : IConnectivityProbe
{
    /// <summary>
    /// Runs inside ProbeAsync itself, so a test can make the probe throw before any task exists, or
    /// return no task at all.
    /// </summary>
    public Func<TimeSpan, Task<bool>> answer;
    public TimeSpan askedTimeout;

    public Task<bool> ProbeAsync(TimeSpan timeout)
    {
        askedTimeout = timeout;
        return answer(timeout);
    }
}

public sealed class ConnectivityCheck : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and disposes of it afterwards, so the probe saved
    /// here is put back even when a test fails. Without that, a scripted probe would leak into
    /// other tests through the static property.
    /// </summary>
    private readonly IConnectivityProbe shipped = Utils.ConnectivityProbe;

    public void Dispose() => Utils.ConnectivityProbe = shipped;

    /// <summary>
    /// Installs the probe, starts the check and runs up to the given number of frames until the
    /// callback comes. The result stays null if none came, which fails both Assert.True and
    /// Assert.False in the callers.
    /// </summary>
    private static (bool? result, int thread) Ask(GameHost host, ScriptedProbe probe, float timeout, int frames = 5)
    {
        Utils.ConnectivityProbe = probe;
        bool? result = null;
        int thread = -1;
        Utils.IsConnection(ok => { result = ok; thread = Environment.CurrentManagedThreadId; }, timeout);
        Assert.Null(result); // never answered inside the call: the caller's frame goes on
        host.RunUntil(() => result is not null, frames);
        return (result, thread);
    }

    [Fact]
    public void A_probe_that_gets_through_answers_true_on_the_main_thread_in_a_later_frame()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var probe = new ScriptedProbe { answer = _ => Task.FromResult(true) };
        var (result, thread) = Ask(host, probe, 5f);
        Assert.True(result);
        Assert.Equal(host.MainThread.MainThreadId, thread);
        // The time-out is given to the check in seconds as a float and must reach the probe as the
        // equal TimeSpan.
        Assert.Equal(TimeSpan.FromSeconds(5), probe.askedTimeout);
    }

    /// <summary>
    /// Covers four ways to fail: a completed false, a faulted task, an exception thrown before a
    /// task is returned, and a null task from the default arm.
    /// </summary>
    [Theory]
    [InlineData("refused")]
    [InlineData("faulted")]
    [InlineData("throws")]
    [InlineData("null task")]
    public void Every_failure_of_the_probe_answers_false(string failure)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var probe = new ScriptedProbe
        {
            answer = failure switch
            {
                "refused" => _ => Task.FromResult(false),
                "faulted" => _ => Task.FromException<bool>(new IOException("network unreachable")),
                "throws" => _ => throw new InvalidOperationException("no network stack"),
                _ => _ => null,
            },
        };
        Assert.False(Ask(host, probe, 5f).result);
    }

    [Fact]
    public void A_probe_that_never_answers_counts_as_no_connection_after_the_time_out()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var never = new TaskCompletionSource<bool>();
        var probe = new ScriptedProbe { answer = _ => never.Task };
        // With a time-out of zero, the few frames Ask runs are enough to give up on a task that
        // has not completed.
        Assert.False(Ask(host, probe, 0f).result);
        never.SetResult(true); // a late answer changes nothing
        host.RunFrames(2);
    }

    [Fact]
    public void An_answer_from_a_worker_thread_is_delivered_on_the_main_thread()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var probe = new ScriptedProbe { answer = _ => Task.Run(() => true) };
        Utils.ConnectivityProbe = probe;
        bool? result = null;
        int thread = -1;
        Utils.IsConnection(ok => { result = ok; thread = Environment.CurrentManagedThreadId; }, 30f);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The worker finishes at a moment no frame count can predict, so frames run until the
        // answer arrives or 20 seconds of real time pass. The short sleep leaves the worker time
        // to run.
        while (result is null && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            host.Frame(1f / 60f);
            Thread.Sleep(1);
        }
        Assert.True(result);
        Assert.Equal(host.MainThread.MainThreadId, thread);
    }

    [Fact]
    public void The_check_needs_a_callback_and_a_running_host()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        Assert.Throws<ArgumentNullException>(() => Utils.IsConnection(null));
        // The null callback above is refused while the host runs; after the shutdown a valid
        // callback is refused too, as no frame would be left to deliver it.
        host.Shutdown();
        Assert.Throws<InvalidOperationException>(() => Utils.IsConnection(_ => { }));
    }

    [Fact]
    public void The_shipped_probe_checks_its_settings()
    {
        Assert.Throws<ArgumentException>(() => new TcpConnectivityProbe(" "));
        Assert.Throws<ArgumentOutOfRangeException>(() => new TcpConnectivityProbe("example.com", 0));
    }
}

/*
 * Starts a separate process that keeps writing both stores, kills it after a short random delay,
 * and opens the stores to see what survived. Each of the 25 rounds continues in the same folder,
 * so the counters from one round are the lower limit for the next. RunAndKill returns only once
 * the writer has ended, because the stores must not change while they are checked.
 */
using System.Diagnostics;
using Skirmora.Engine;
using Skirmora.PrefsWriter;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A writer killed at any moment leaves each store loadable, holding one whole write: the
/// payload always matches the counter written with it, nothing is set aside, and counters never
/// go back from one kill to the next.
/// </summary>
public class KilledWriterLeavesWholeStores
{
    private const int Kills = 25;

    [Fact]
    public void Both_stores_load_whole_after_every_kill()
    {
        using var folder = new FreshDataFolder();
        using var log = new LogCapture();
        // A fixed seed repeats the same delays, from 0 to 39 ms, on each run.
        var random = new Random(20240611);
        int lastPlain = 0, lastSecure = 0;
        for (int round = 0; round < Kills; round++)
        {
            RunAndKill(folder.Path, TimeSpan.FromMilliseconds(random.Next(0, 40)));

            // The writer is another process and may have made the key file, so the key must come
            // from disk. New store objects are built for the same reason.
            ProfileKey.Forget();
            var plain = new PrefsStore("prefs.json", folder.Path);
            var secure = new EncipheredPrefsStore("profile.dat", folder.Path);
            int p = CheckWhole(plain, round), s = CheckWhole(secure, round);
            // Equal is allowed, since a kill may land before the round's next write is complete.
            Assert.True(p >= lastPlain && s >= lastSecure, $"round {round}: a counter went back ({lastPlain}->{p}, {lastSecure}->{s})");
            lastPlain = p;
            lastSecure = s;
        }
        Assert.Empty(folder.SetAside());
        Assert.Empty(log.Problems);
        Assert.True(lastPlain > Kills, "the writer should have written many times");
    }

    private static int CheckWhole(PrefsStore store, int round)
    {
        int counter = store.GetInt(Payload.CounterKey, -1);
        Assert.True(counter > 0, $"round {round}: '{store.FileName}' lost its counter");
        // The text is worked out from the counter, so a file mixing the counter of one write with
        // the text of another is caught.
        Assert.True(store.GetString(Payload.TextKey, "") == Payload.For(counter), $"round {round}: '{store.FileName}' holds a payload that is not the one of counter {counter}");
        return counter;
    }

    private static void RunAndKill(string dataFolder, TimeSpan after)
    {
        string writer = Path.Combine(AppContext.BaseDirectory, "Skirmora.PrefsWriter.dll");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(writer);
        info.ArgumentList.Add(dataFolder);
        using Process child = Process.Start(info)!;
        // Read in the background from the start, so a writer with much to report cannot block on a
        // full pipe.
        Task<string> errors = child.StandardError.ReadToEndAsync();
        string first;
        try
        {
            Task<string> line = child.StandardOutput.ReadLineAsync();
            first = line.Wait(TimeSpan.FromSeconds(60)) ? line.Result : "(nothing within a minute)";
            // The delay counts from the writer's own signal, so slow process start-up does not use
            // it up. The first round may wait 0 ms, so both stores must have been saved once
            // before "writing" is printed.
            if (first == "writing") Thread.Sleep(after);
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            Assert.True(child.WaitForExit(TimeSpan.FromSeconds(60)), "the killed writer did not end");
        }
        // Stays after the kill: the message is built even when the check passes, and errors.Result
        // waits until the error stream closes.
        Assert.True(first == "writing", $"the writer did not start: {first} {errors.Result}");
    }
}

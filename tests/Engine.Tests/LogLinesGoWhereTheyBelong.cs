/*
 * Debug's log file and console switch are static, so each test here borrows them and must hand
 * them back. xUnit makes a new instance per test: the constructor sends standard error to a
 * StringWriter and turns console output on, and Dispose restores both. In between, a test opens
 * the log in a fresh folder, writes lines, closes it, and reads the file from disk.
 */
using Skirmora.Engine;
using Skirmora.TestSupport;

namespace Skirmora.Engine.Tests;

/// <summary>
/// Every line goes to the log file with its time and level, developer lines included; standard
/// error keeps only warnings and errors. The run before keeps its file, and a run that logs without
/// end stops at the cap instead of filling the disk.
/// </summary>
public class LogLinesGoWhereTheyBelong : IDisposable
{
    private readonly FreshDataFolder folder = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this is the writer in place before
    /// the redirect; wrote keeps the earlier switch the same way.
    /// </summary>
    private readonly TextWriter console = Console.Error;
    private readonly StringWriter captured = new();
    private readonly bool wrote = Debug.WriteToConsole;

    public LogLinesGoWhereTheyBelong()
    {
        Console.SetError(captured);
        Debug.WriteToConsole = true;
    }

    public void Dispose()
    {
        // Closes the log before its folder is disposed, even when a test failed halfway; after a
        // test that closed it itself this is a second call.
        Debug.CloseLogFile();
        Debug.WriteToConsole = wrote;
        Console.SetError(console);
        folder.Dispose();
    }

    private string LogFile => folder.File(Debug.LogFileName);

    [Fact]
    public void The_file_gets_every_level_and_the_console_only_warnings_and_errors()
    {
        Assert.True(Debug.OpenLogFile(LogFile));
        Debug.LogDebug("developer line");
        Debug.Log("information line");
        Debug.LogWarning("warning line");
        Debug.LogError("error line");
        Debug.CloseLogFile();

        string[] lines = File.ReadAllLines(LogFile);
        Assert.Equal(4, lines.Length);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} debug developer line$", lines[0]);
        // Levels are padded to five characters, so two spaces follow info and warn but one follows
        // debug and error.
        Assert.EndsWith(" info  information line", lines[1]);
        Assert.EndsWith(" warn  warning line", lines[2]);
        Assert.EndsWith(" error error line", lines[3]);
        Assert.Equal("[warn] warning line\n[error] error line\n", captured.ToString().Replace("\r\n", "\n"));
    }

    [Fact]
    public void The_run_before_keeps_its_log()
    {
        Debug.OpenLogFile(LogFile);
        Debug.LogDebug("first run");
        // Opened again with no close in between: this call alone must end the first log and move
        // it to the ".old" name.
        Debug.OpenLogFile(LogFile);
        Debug.LogDebug("second run");
        Debug.CloseLogFile();
        Assert.Contains("first run", File.ReadAllText(LogFile + ".old"));
        Assert.DoesNotContain("first run", File.ReadAllText(LogFile));
    }

    [Fact]
    public void A_run_that_logs_without_end_stops_at_the_cap()
    {
        Debug.OpenLogFile(LogFile);
        string line = new('x', 1000);
        // The text alone passes the cap by at least 99,000 bytes, before counting times, levels
        // and line ends.
        for (int i = 0; i < Debug.MaxLogFileBytes / 1000 + 100; i++) Debug.LogDebug(line);
        Debug.CloseLogFile();
        long size = new FileInfo(LogFile).Length;
        Assert.InRange(size, Debug.MaxLogFileBytes - 2000, Debug.MaxLogFileBytes + 2000);
        Assert.Contains("the rest of this run is not written", File.ReadLines(LogFile).Last());
    }

    [Fact]
    public void A_pipe_in_place_of_the_log_is_not_opened()
    {
        if (!OperatingSystem.IsLinux()) return;
        CraftedFiles.MakeOdd("a named pipe", LogFile);
        // Opening a pipe can block until another process opens its far end, so it runs on a task
        // and a hang becomes a failed wait instead of a stuck test run.
        Task<bool> open = Task.Run(() => Debug.OpenLogFile(LogFile));
        Assert.True(open.Wait(TimeSpan.FromSeconds(10)), "opening the log waited on the pipe");
        Assert.False(open.Result);
        Assert.Contains("cannot be written", captured.ToString());
    }
}

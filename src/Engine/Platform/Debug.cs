using System.Globalization;

namespace Skirmora.Engine;

/// <summary>
/// The engine's log. Every line reaches the listeners and, once the program has opened it, the log
/// file (<see cref="OpenLogFile"/>) with its time and level. Standard error gets only what a player
/// needs to see: warnings (a missing device among them) and errors. Debug lines, the game's
/// developer texts, go to the file alone. Callback exceptions are logged here and the frame goes on;
/// tests can ask for them to be thrown instead.
/// </summary>
public static class Debug
{
    /// <summary>The log file's name in the data folder; the one before is kept beside it with ".old" added.</summary>
    public const string LogFileName = "skirmora.log";

    /// <summary>A run that logs more than this stops writing the file, with a line saying so.</summary>
    public const long MaxLogFileBytes = 8 * 1024 * 1024;

    private static readonly object gate = new();
    private static StreamWriter file;
    private static long fileBytes;

    static Debug() => AppDomain.CurrentDomain.ProcessExit += (_, _) => CloseLogFile();

    /// <summary>Every line written, with its level.</summary>
    public static event Action<LogLevel, string> MessageLogged;

    /// <summary>When set, exceptions from callbacks are thrown out of the frame instead of logged.</summary>
    public static bool RethrowExceptions { get; set; }

    /// <summary>When clear, nothing is written to standard error (listeners and the file still get every line).</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static int ErrorCount { get; private set; }

    /// <summary>The open log file, or null.</summary>
    public static string LogFilePath { get; private set; }

    public static void LogDebug(object message) => Write(LogLevel.Debug, message?.ToString() ?? "null");
    public static void Log(object message) => Write(LogLevel.Info, message?.ToString() ?? "null");
    public static void LogWarning(object message) => Write(LogLevel.Warning, message?.ToString() ?? "null");
    public static void LogError(object message) => Write(LogLevel.Error, message?.ToString() ?? "null");

    public static void LogException(Exception e, EngineObject context = null)
    {
        if (RethrowExceptions) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        string where = context is null ? "" : $" (in '{SafeName(context)}')";
        Write(LogLevel.Error, $"{e.GetType().Name}: {e.Message}{where}\n{e.StackTrace}");
    }

    /// <summary>
    /// Writes every later line to <paramref name="path"/> as well, starting the file afresh; the
    /// previous run's file is kept as path + ".old". False (with a warning) when it cannot be opened.
    /// </summary>
    public static bool OpenLogFile(string path)
    {
        string problem;
        lock (gate)
        {
            CloseFile();
            problem = TryOpen(path);
        }
        if (problem is null) return true;
        LogWarning($"The log file '{Path.GetFileName(path)}' cannot be written ({problem}); the log goes to the console only.");
        return false;
    }

    public static void CloseLogFile()
    {
        lock (gate) CloseFile();
    }

    private static string TryOpen(string path)
    {
        // A pipe in its place would hold the start until someone read it.
        string unfit = DataFile.Unfit(path, long.MaxValue, out bool missing);
        if (unfit is not null) return unfit;
        try
        {
            if (!missing) File.Move(path, path + ".old", overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = false };
            fileBytes = 0;
            LogFilePath = path;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file = null;
            return e.Message;
        }
    }

    private static void CloseFile()
    {
        file?.Dispose();
        file = null;
        LogFilePath = null;
    }

    private static string SafeName(EngineObject o)
    {
        try { return o.name; } catch { return o.GetType().Name; }
    }

    private static void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (level == LogLevel.Error) ErrorCount++;
            if (WriteToConsole && level >= LogLevel.Warning)
                Console.Error.WriteLine((level == LogLevel.Warning ? "[warn] " : "[error] ") + text);
            if (file is not null) WriteToFile(level, text);
        }
        MessageLogged?.Invoke(level, text);
    }

    private static void WriteToFile(LogLevel level, string text)
    {
        try
        {
            // Written in pieces rather than as one made line: the fight logs a developer line with
            // many presses and hits, and a line string each time was garbage in every such frame.
            Span<char> stamp = stackalloc char[16];
            DateTime.UtcNow.TryFormat(stamp, out int stampLength, "HH:mm:ss.fff", CultureInfo.InvariantCulture);
            string tag = Tag(level);
            fileBytes += stampLength + 1 + tag.Length + 1 + text.Length + 1;
            if (fileBytes > MaxLogFileBytes)
            {
                file.WriteLine($"The log reached {MaxLogFileBytes} bytes; the rest of this run is not written.");
                CloseFile();
                return;
            }
            file.Write(stamp[..stampLength]);
            file.Write(' ');
            file.Write(tag);
            file.Write(' ');
            file.WriteLine(text);
            // Each line reaches the disk at once, as a crash's last lines matter most.
            file.Flush();
        }
        catch (IOException)
        {
            // A full disk ends the file, never the game.
            CloseFile();
        }
    }

    private static string Tag(LogLevel level) => level switch
    {
        LogLevel.Debug => "debug",
        LogLevel.Info => "info ",
        LogLevel.Warning => "warn ",
        _ => "error",
    };
}

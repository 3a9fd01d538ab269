namespace Skirmora.Engine;

/// <summary>
/// The engine's log: one line per message on standard error, and to every listener. Callback
/// exceptions are logged here and the frame goes on; tests can ask for them to be thrown instead.
/// </summary>
public static class Debug
{
    private static readonly object gate = new();

    /// <summary>Every line written, with its level.</summary>
    public static event Action<LogLevel, string> MessageLogged;

    /// <summary>When set, exceptions from callbacks are thrown out of the frame instead of logged.</summary>
    public static bool RethrowExceptions { get; set; }

    /// <summary>When clear, nothing is written to standard error (listeners still hear every line).</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static int ErrorCount { get; private set; }

    public static void Log(object message) => Write(LogLevel.Info, message?.ToString() ?? "null");
    public static void LogWarning(object message) => Write(LogLevel.Warning, message?.ToString() ?? "null");
    public static void LogError(object message) => Write(LogLevel.Error, message?.ToString() ?? "null");

    public static void LogException(Exception e, EngineObject context = null)
    {
        if (RethrowExceptions) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        string where = context is null ? "" : $" (in '{SafeName(context)}')";
        Write(LogLevel.Error, $"{e.GetType().Name}: {e.Message}{where}\n{e.StackTrace}");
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
            if (WriteToConsole)
            {
                string prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
                Console.Error.WriteLine(prefix + text);
            }
        }
        MessageLogged?.Invoke(level, text);
    }
}

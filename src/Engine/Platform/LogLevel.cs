namespace Skirmora.Engine;

public enum LogLevel
{
    /// <summary>Developer texts: the log file only.</summary>
    Debug = -1,
    Info,
    Warning,
    Error,
}

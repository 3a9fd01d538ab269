namespace Skirmora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

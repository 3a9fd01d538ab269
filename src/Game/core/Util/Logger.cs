using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>A developer log that stays silent unless switched on; nothing in the game switches it on.</summary>
public static class Logger
{
    public static bool isDebug;

    public static void DebugLog(object obj)
    {
        if (isDebug) Debug.LogDebug(obj);
    }

    public static void IsDebug(bool isDb) => isDebug = isDb;
}

namespace Skirmora.Game.State;

/// <summary>
/// What the player state asks of the menu scene, which fills these in when it is built: whether
/// its manager is loaded (the tower counts its soul gifts differently in the two scenes), the
/// hero screen's break-through table (battle power) and the hero roster's rank rows.
/// </summary>
public static class MenuSceneLink
{
    /// <summary>True while the menu scene's manager exists.</summary>
    public static Func<bool> IsMenuLoaded;

    /// <summary>The hero screen's break-through table: entry n - 1 for break-through step n.</summary>
    public static Func<BreakThroughData[]> BreakThroughTable;

    /// <summary>The hero roster's entries grouped in rank rows.</summary>
    public static Func<List<ListPositionRankAvata>> RosterRankRows;

    internal static bool MenuLoaded => IsMenuLoaded?.Invoke() ?? false;
}

namespace Skirmora.Game.Menu;

/// <summary>
/// Where the menu finds the online-time reward timer. Without one, the main menu's reward box
/// follows the stored step and ready mark alone, and no countdown runs.
/// </summary>
public static class OnlineRewardTimerLink
{
    public static IOnlineRewardTimer Current;
}

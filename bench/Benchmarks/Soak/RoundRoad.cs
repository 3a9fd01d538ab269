using System.Reflection;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;

namespace Skirmora.Benchmarks.Soak;

/// <summary>
/// The ways out of a round's fight a player takes: declining the revive offer with its close button,
/// and leaving whatever result screen the fight opened by its home or close button. A screen that is
/// not built yet leaves the player in the fight; the round then goes back to the menu by itself and
/// says so.
/// </summary>
internal static class RoundRoad
{
    private static readonly string[] LeaveButtons = { "_OnClickHome", "_OnClickClose" };

    /// <summary>The open result screen of <paramref name="fight"/>, or null.</summary>
    public static IScreen OpenResult(GameManager fight)
    {
        foreach (IScreen screen in ResultScreens(fight))
            if (screen is { isOpened: true }) return screen;
        return null;
    }

    private static IEnumerable<IScreen> ResultScreens(GameManager fight)
    {
        yield return fight.formWin;
        yield return fight.formLose;
        yield return fight.formResultPvp;
        yield return fight.formResultChallenge;
        yield return fight.formResultPCMode;
    }

    /// <summary>Presses the screen's way home; whether it has one.</summary>
    public static bool Leave(IScreen screen)
    {
        foreach (string name in LeaveButtons)
        {
            MethodInfo press = screen.GetType().GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            if (press is null) continue;
            press.Invoke(screen, null);
            return true;
        }
        return false;
    }

    /// <summary>Declines an open revive offer; whether one was open.</summary>
    public static bool DeclineRevive(GameManager fight)
    {
        if (fight.formSaveMe is not { isOpened: true } offer) return false;
        MethodInfo close = offer.GetType().GetMethod("CloseButton", BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (close is null) return false;
        close.Invoke(offer, null);
        return true;
    }

    /// <summary>
    /// The tower's steps between floors, as a player takes them: on an item floor the first card,
    /// Get and Fight on the bonus offer that follows; the soul offer closed without buying. Whether a
    /// step was taken.
    /// </summary>
    public static bool TowerSteps(GameManager fight)
    {
        if (fight.formShopSpecial is FormBase { isOpened: true } offer)
        {
            offer.Close();
            return true;
        }
        if (fight.popupSelectItem is PopupSelectItem { isOpened: true } choice && choice.lstItems.Count > 0)
        {
            choice._OnClickSelectItems(0);
            choice._OnClickGet();
            return true;
        }
        if (fight.popupSelectItem is PopupSelectItem { popupMoreItems: { isOpened: true } more })
        {
            more._OnClickFight();
            return true;
        }
        return false;
    }

    /// <summary>Closes the popups the menu may offer at its start (the day's challenge), as a player does before going on.</summary>
    public static void CloseMenuOffers(MenuManager menu)
    {
        if (menu.popupDailyChallenge is { isOpened: true } offer) Leave(offer);
    }
}

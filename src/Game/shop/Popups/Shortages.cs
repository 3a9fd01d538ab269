using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// Sends a player who lacks a currency to where it can be had; nothing is taken. The shortage
/// popups are the menu's: in the fight the in-battle soul offer opens the fight's shop itself, so
/// there these only write one line.
/// </summary>
public static class Shortages
{
    /// <summary>Not enough coins: the shop and the free coins.</summary>
    public static void Coins() => Open(MenuManager.Instance ? MenuManager.Instance.formPopupNoCoin : null, "coins");

    /// <summary>Not enough souls: the tower and the souls screen.</summary>
    public static void Souls() => Open(MenuManager.Instance ? MenuManager.Instance.popupNotEnoughSoul : null, "souls");

    /// <summary>Not enough PvP coins: the shop and the free coins (the popup's object is switched on directly).</summary>
    public static void Crystals()
    {
        GameObject popup = MenuManager.Instance ? MenuManager.Instance.objPopupNoCoinPvp : null;
        if (popup) popup.SetActive(true);
        else Debug.Log("Not enough PvP coins, and no shortage popup in this scene.");
    }

    /// <summary>A shortage popup's way to the coin and crystal shop: click, close, the shop.</summary>
    internal static void GoShop(FormBase popup)
    {
        popup.PlaySoundClick();
        popup.Close();
        MenuManager.Instance?._OpenShop();
    }

    /// <summary>A shortage popup's way to the free coins: click, close, the free-coin screen.</summary>
    internal static void GoFree(FormBase popup)
    {
        popup.PlaySoundClick();
        popup.Close();
        if (MenuManager.Instance) MenuScreens.Open(MenuManager.Instance.formFreeCoin, "free-coin screen");
    }

    private static void Open(PopupNoCoin popup, string what)
    {
        if (popup) popup.Open();
        else Debug.Log($"Not enough {what}, and no shortage popup in this scene.");
    }
}

using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// A shortage (coins, souls, a break-through) in the menu: each instance carries the buttons that
/// lead to where the missing thing can be had (the shop, the tower, the souls screen, free coins).
/// It changes no balance.
/// </summary>
public class PopupNoCoin : FormBase
{
    public override void Open() => base.Open();

    public override void Close() => base.Close();

    public void _OnClickGoShop() => Shortages.GoShop(this);

    public void _OnClickPlayMode()
    {
        PlaySoundClick();
        MenuManager menu = MenuManager.Instance;
        if (menu)
        {
            menu.formHero?.Close();
            VariableSystem.gameMode = GameMode.PowerChallenge;
            MenuScreens.Open(menu.formTowerMode, "tower lobby");
        }
        Close();
    }

    public void _OnClickSoulManager()
    {
        PlaySoundClick();
        MenuManager menu = MenuManager.Instance;
        if (menu)
        {
            menu.formHero?.Close();
            MenuScreens.Open(menu.formSoulManager, "souls screen");
        }
        Close();
    }

    public void _OnClickGoFree() => Shortages.GoFree(this);

    public void _OnClickClose()
    {
        if (MenuManager.Instance?.formHero is { isOpened: true } roster) Utils.SetActiveObject(roster.objLstHero, true);
        Close();
    }
}

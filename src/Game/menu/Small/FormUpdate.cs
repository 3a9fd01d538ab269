using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Online;

namespace Skirmora.Game.Menu;

/// <summary>
/// The new-version notice: names the newest version and offers the store page. The menu start-up
/// opens it once a run when a newer version is out, and the mode menu each time it finds one.
/// </summary>
public class FormUpdate : FormBase
{
    public Text txtVer;

    public override void Open()
    {
        base.Open();
        MenuManager.Instance?.formMenu?.SetEnableOutline(false, 0f, false);
        if (txtVer) txtVer.text = "V" + QX_Interface.current.version.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void _OnClickUpdateNow()
    {
        QX_Interface.current.OpenUpdate();
        Close();
    }

    public override void Close()
    {
        MenuManager menu = MenuManager.Instance;
        // The daily gift and the hero gift keep the showcase hidden under them.
        if (menu && !MenuScreens.IsOpen(menu.formDailyGift) && !MenuScreens.IsOpen(menu.formGiftHero))
            menu.formMenu?.SetEnableOutline(true, 0f, false);
        base.Close();
    }
}

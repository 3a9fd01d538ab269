using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The menu of game modes behind the main menu's Play button. Each mode's button sets the kind of
/// fight being prepared and opens the first screen of that mode's road; story and PvP close this
/// menu, the others leave it open beneath their screen. Tournament and the mini games only show a
/// short coming-soon notice. PvP first checks that no newer version of the game is published.
/// </summary>
public class FormSelectMode : FormBase
{
    /// <summary>The coming-soon notice stays this long.</summary>
    public const float ComingSoonSeconds = 1.5f;

    /// <summary>The coming-soon notice, hidden until a mode that is not there yet is pressed.</summary>
    public GameObject imgCommingSoon;
    /// <summary>The balances in the top bar.</summary>
    public Text txtCoin, txtCoinPvp;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        base.Open();
        GetCoin(txtCoin);
        GetGem(txtCoinPvp);
    }

    /// <summary>The click sounds here too, so a button that closes this menu sounds it twice.</summary>
    public override void Close()
    {
        PlaySoundClick();
        base.Close();
    }

    public void _OnClickStoryMode()
    {
        PlaySoundClick();
        Debug.Log("OnClickStoryMode");
        VariableSystem.gameMode = GameMode.Story;
        Menu.formStory.Open();
        Close();
    }

    /// <summary>The versus lobby sets the mode itself when its Fight button is pressed.</summary>
    public void _OnClickVerusMode()
    {
        PlaySoundClick();
        MenuScreens.Open(Menu.formVerus, "versus lobby");
    }

    public void _OnClickTrainingMode()
    {
        PlaySoundClick();
        VariableSystem.gameMode = GameMode.Trainning;
        Menu.formSelectHeroStory.Open();
    }

    public void _OnClickPowerChallenge()
    {
        PlaySoundClick();
        VariableSystem.gameMode = GameMode.PowerChallenge;
        MenuScreens.Open(Menu.formTowerMode, "tower lobby");
    }

    public void _OnClickPvp()
    {
        PlaySoundClick();
        if (!CheckUpdateVersion()) return;
        VariableSystem.gameMode = GameMode.Pvp;
        if (!MenuScreens.Open(Menu.formPvp, "PvP lobby")) return;
        Close();
    }

    public void _OnClickMiniMode()
    {
        PlaySoundClick();
        OpenComingSoon();
        Debug.Log("On Click Minigame Mode");
    }

    public void _OnClickTournamentMode()
    {
        PlaySoundClick();
        OpenComingSoon();
        Debug.Log("On Click Tournament Mode");
    }

    /// <summary>Back to the main menu, whose showcase heroes come back at once.</summary>
    public void _OnClickClose()
    {
        Menu.formMenu.SetEnableOutline(true, 0f, false);
        Close();
    }

    public void OpenComingSoon()
    {
        Utils.SetActiveObject(imgCommingSoon, true);
        StartRoutine(IEOpenComingSoon());
    }

    private IEnumerator IEOpenComingSoon()
    {
        yield return new WaitForSeconds(ComingSoonSeconds);
        Utils.SetActiveObject(imgCommingSoon, false);
    }

    /// <summary>
    /// True when the running game may go on to PvP: no published version is newer. A newer one
    /// opens the update notice instead. Versions are compared number by number: read as one
    /// decimal number, a running "1.0.0" counted as 0 and kept every player out of PvP, and 1.10
    /// counted as older than 1.9.
    /// </summary>
    public bool CheckUpdateVersion()
    {
        QX_Interface services = QX_Interface.current;
        string published = services ? services.version.ToString("R", System.Globalization.CultureInfo.InvariantCulture) : null;
        if (!Utils.IsNewerVersion(published, Application.version)) return true;
        MenuScreens.Open(Menu.formUpdate, "update notice");
        return false;
    }
}

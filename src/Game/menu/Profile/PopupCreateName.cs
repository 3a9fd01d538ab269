using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The first name entry, opened by the tower lobby while no name is stored: it proposes a name
/// made from the device, and stores the name with the lobby's avatar and country, free of charge.
/// </summary>
public class PopupCreateName : FormBase
{
    public const float WarningSeconds = 2f;

    public InputField inputName;
    /// <summary>Shown for a refused name.</summary>
    public Text txtWarning;
    /// <summary>The avatar and country stored with the name, as the opening lobby shows them; pressing one opens its chooser.</summary>
    public Image imgAvt, imgNational;
    public Text txtNational;
    public Button btnAvatar, btnNational;

    public override void Open()
    {
        RandomNameVexa();
        if (inputName)
        {
            inputName.characterLimit = ProfileNames.MaxLength;
            inputName.contentType = InputContentType.EmailAddress;
        }
        base.Open();
    }

    /// <summary>Proposes "Vexa" and digits made from the device's identifier.</summary>
    public void RandomNameVexa()
    {
        if (inputName) inputName.SetTextWithoutNotify(ProfileNames.ProposedName(DeviceInfo.deviceUniqueIdentifier));
    }

    public void _OnClickCreateName()
    {
        string name = inputName ? inputName.text : "";
        if (ProfileNames.IsRefused(name))
        {
            if (txtWarning)
            {
                txtWarning.gameObject.SetActive(true);
                Utils.DelayActiveObj(this, txtWarning.gameObject, false, WarningSeconds);
            }
            return;
        }
        SecurePrefs.SetString(KeyData.keyNamePlayer, name);
        // The tower lobby's current choice goes with the name; without that lobby the stored one stays.
        if (MenuManager.Instance?.formTowerMode is ITowerLobby tower)
        {
            SecurePrefs.SetInt(KeyData.keyIDNational, tower.IdNational);
            SecurePrefs.SetInt(KeyData.keyIdAvtSelected, tower.IdAvt);
        }
        FightServicesLink.SendDataToServer?.Invoke();
        (MenuManager.Instance?.formTowerMode as ITowerLobby)?.formLdPowerMode?.OnGetLeaderboard();
        Close();
    }

    public static bool HasSpecialCharacter(string s) => ProfileNames.HasSpecialCharacter(s);
}

using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The settings screen of the menu: music and sound switches, the language list and the running
/// version. Every change takes effect at once: the menu music starts or stops, every label of
/// every screen is written again in the new language, and the choice is stored.
/// </summary>
public class FormSetting : FormBase
{
    /// <summary>Entry 0 shows while music is off, entry 1 while it is on.</summary>
    public GameObject[] imgOnOffMusic = new GameObject[2];
    /// <summary>Entry 0 shows while sound is off, entry 1 while it is on.</summary>
    public GameObject[] imgOnOffSound = new GameObject[2];
    /// <summary>The five languages in their stored order.</summary>
    public Dropdown dropdownSelect;
    public Text txtVersion;

    public override void Open()
    {
        ShowMarks();
        base.Open();
        if (dropdownSelect) dropdownSelect.SetValueWithoutNotify(SecurePrefs.GetInt(KeyData.keyLanguage, 0));
        if (txtVersion) txtVersion.text = "Ver: " + Application.version;
    }

    /// <summary>The language list's choice: a known language is loaded and every label refreshed; the number is stored either way.</summary>
    public void OnChangeLanguage()
    {
        int value = dropdownSelect ? dropdownSelect.value : 0;
        if (value >= 0 && value <= (int)LanguageChoose.Spanish)
            LocalizationManager.instance?.ChooseLanguage(((LanguageChoose)value).ToString());
        SecurePrefs.SetInt(KeyData.keyLanguage, value);
    }

    public void _OnClickMusic()
    {
        PlaySoundClick();
        VariableSystem.IsMusic = !VariableSystem.IsMusic;
        SoundController.Instance?.PlayMusic(VariableSystem.IsMusic);
        ShowMarks();
    }

    public void _OnClickSound()
    {
        PlaySoundClick();
        VariableSystem.IsSound = !VariableSystem.IsSound;
        ShowMarks();
    }

    public override void Close()
    {
        PlaySoundClick();
        MenuManager.Instance?.formMenu?.SetEnableOutline(true, 0f, false);
        base.Close();
    }

    private void ShowMarks()
    {
        SmallScreenLook.ShowMarks(imgOnOffMusic, VariableSystem.IsMusic);
        SmallScreenLook.ShowMarks(imgOnOffSound, VariableSystem.IsSound);
    }
}

/*
 * Changes music, sound and language on the settings screen and checks that the running menu
 * follows at once, with music and language also read back from SecurePrefs. OpenSettings reaches
 * the screen through the menu's own button. The last test looks at the showcase figure, which
 * gives way to the screen and returns when it closes.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;
using Object = Skirmora.Engine.EngineObject;

namespace Skirmora.Menu.Tests.Small;

/// <summary>The settings screen, clicked through the real loop: music, sound and language take effect at once and are stored.</summary>
public class SettingsChangeLive : MenuTestBase
{
    public SettingsChangeLive()
    {
        TutorialDone();
        // The stamp is made from local time, whose date can differ from that of Midday itself.
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
    }

    private FormSetting OpenSettings()
    {
        MenuManager menu = OpenMenu();
        Run(1.3f);
        Widgets.Click("FormMenu/BtnSetting");
        Run(0.3f);
        var form = Assert.IsType<FormSetting>(menu.formSetting);
        Assert.True(form.isOpened);
        return form;
    }

    /// <summary>
    /// Single throws when no mark or more than one is active, so each use also proves that exactly
    /// one is shown.
    /// </summary>
    private static GameObject Shown(GameObject[] marks) => marks.Single(m => m.activeSelf);

    [Fact]
    public void TheMusicSwitchStopsAndStartsTheMenuMusicAndIsStored()
    {
        FormSetting form = OpenSettings();
        AudioSource music = SoundController.Instance.audioMusic;
        Assert.True(music.isPlaying);
        Assert.Equal("On", Shown(form.imgOnOffMusic).name);

        Drive.Click(Shown(form.imgOnOffMusic).transform);
        Assert.False(VariableSystem.IsMusic);
        // The default is 1, so a 0 can come only from a value that was really stored.
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.isMusic, 1));
        Assert.False(music.isPlaying);
        Assert.Equal("Off", Shown(form.imgOnOffMusic).name);

        // Looked up again because the first press swapped the marks; the earlier one is hidden
        // now.
        Drive.Click(Shown(form.imgOnOffMusic).transform);
        Assert.True(VariableSystem.IsMusic);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void TheSoundSwitchSilencesTheClicks()
    {
        FormSetting form = OpenSettings();
        Drive.Click(Shown(form.imgOnOffSound).transform);
        Assert.False(VariableSystem.IsSound);
        Assert.Equal("Off", Shown(form.imgOnOffSound).name);

        // An earlier click may still be sounding. Stopping it first means that a playing source
        // could come only from the call below.
        SoundController.Instance.audioSound.Stop();
        form.PlaySoundClick();
        Assert.False(SoundController.Instance.audioSound.isPlaying);
    }

    /// <summary>
    /// The stored numbers are 1 for Vietnamese, 2 for Japanese and 3 for Portuguese. None is 0, the
    /// default read below, so a choice that was not saved fails.
    /// </summary>
    [Theory]
    [InlineData("Português", 3, "JOGAR")]
    [InlineData("日本語", 2, "プレイ")]
    [InlineData("Tiếng Việt", 1, "CHƠI")]
    public void ChoosingALanguageRewritesEveryLabelAndStoresIt(string option, int stored, string play)
    {
        FormSetting form = OpenSettings();
        Drive.Click(form.dropdownSelect);
        Run(0.1f);
        // The options exist as texts once the list is open, hence the short run before; the wanted
        // one is found by its wording.
        Drive.Click(Object.FindObjectsOfType<Text>().First(t => t.isActiveAndEnabled && t.text == option));
        Run(0.1f);

        Assert.Equal(stored, SecurePrefs.GetInt(KeyData.keyLanguage, 0));
        // This label belongs to the menu behind the settings, which shows that the change reaches
        // beyond the open form.
        Text playLabel = Widgets.Find("FormMenu/BtnPlay").GetComponentInChildren<Text>(true);
        Assert.Equal(play, playLabel.text);
        Assert.Equal(LocalizationManager.instance.GetLocalizedValue("Setting").ToUpperInvariant(), form.GetComponentsInChildren<Text>(true).First(t => t.GetComponent<LocalizedText>()?.key == Key.Setting).text);
    }

    [Fact]
    public void ClosingBringsTheShowcaseBackAndShowsTheVersion()
    {
        // Set before the screen opens, so the label can pick it up.
        Application.version = "2.4.1";
        FormSetting form = OpenSettings();
        Assert.Equal("Ver: 2.4.1", form.txtVersion.text);
        MenuManager menu = MenuManager.Instance;
        // rd1 is the index of the figure on show, hidden while the settings are open.
        Assert.False(menu.formMenu.objChar1Menu[menu.formMenu.rd1].activeSelf);

        Widgets.Click("FormSetting/Panel /BtnClose");
        Run(0.7f);
        Assert.False(form.isOpened);
        Assert.True(menu.formMenu.objChar1Menu[menu.formMenu.rd1].activeSelf);
    }
}

/*
 * Builds the pause popup and wires its controls to FormPause, which does the actual work. The two
 * switch rows hand their mark objects to the form, and its ShowMarks turns them on or off each
 * time the popup opens or a switch is pressed.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>Builds the pause popup: the music and sound switches, the controls help, and the buttons to go home or to play on.</summary>
public static class FormPauseBuilder
{
    public static FormPause Build(Transform parent)
    {
        // Without a corner button, the popup's own ways out are Home and Resume, and both reach
        // FormPause.Close, which gives time back.
        var (form, panel) = SmallScreenLook.Popup<FormPause>(parent, "FormPause", new Vector2(600f, 500f), Key.Pause, closeButton: false);
        const float width = 520f;
        form.imgOnOffMusic = SmallScreenLook.SwitchRow(panel.content, "Music", Key.Music, 154f, width, form._OnClickMusic);
        form.imgOnOffSound = SmallScreenLook.SwitchRow(panel.content, "Sound", Key.Sound, 72f, width, form._OnClickSound);
        Button control = SmallScreenLook.Button(panel.content, "BtnControl", Key.Control, ButtonKind.Secondary, new Vector2(width, 68f), new Vector2(0f, 150f));
        control.onClick.AddListener(form._OnClickControl);
        Button home = SmallScreenLook.Button(panel.content, "BtnHome", Key.Home, ButtonKind.Danger, new Vector2(250f, 78f), new Vector2(-135f, 48f));
        // The click sound is played here because _GoHome and Close do not call PlaySoundClick
        // themselves, unlike the form's _OnClick handlers.
        home.onClick.AddListener(() =>
        {
            form.PlaySoundClick();
            form._GoHome();
        });
        Button resume = SmallScreenLook.Button(panel.content, "BtnResume", Key.Resume, ButtonKind.Confirm, new Vector2(250f, 78f), new Vector2(135f, 48f));
        resume.onClick.AddListener(() =>
        {
            form.PlaySoundClick();
            form.Close();
        });
        return form;
    }
}

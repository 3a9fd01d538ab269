/*
 * Lays out the settings popup and wires its controls to FormSetting, which sets the switch marks,
 * the selected language and the version text each time it opens.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>Builds the settings screen: a titled panel with the music and sound switches, the language list and the version under them.</summary>
public static class FormSettingBuilder
{
    /// <summary>Each language named in its own tongue, in the stored order.</summary>
    public static readonly string[] LanguageNames = { "English", "Tiếng Việt", "日本語", "Português", "Español" };

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        var (form, panel) = SmallScreenLook.Popup<FormSetting>(parts.screens, "FormSetting", new Vector2(600f, 470f), Key.Setting, closeButton: true);
        parts.manager.formSetting = form;
        panel.close.name = "BtnClose";
        panel.close.onClick.AddListener(form.Close);

        // Row centres lie 84 apart (128, 44, -40) and each row is 72 high, which leaves gaps of
        // 12.
        const float width = 520f;
        form.imgOnOffMusic = SmallScreenLook.SwitchRow(panel.content, "Music", Key.Music, 128f, width, form._OnClickMusic);
        form.imgOnOffSound = SmallScreenLook.SwitchRow(panel.content, "Sound", Key.Sound, 44f, width, form._OnClickSound);

        RectTransform language = UiParts.Place(panel.content, "Language", new Vector2(width, 72f), new Vector2(0f, -40f));
        Text label = UiLabels.Label(language, "", t.headingSize, TextAnchor.MiddleLeft);
        label.rectTransform.Stretch(28f, 250f, 0f, 0f);
        LocalizedText.Attach(label, Key.Language);
        form.dropdownSelect = UiFields.Dropdown(language, LanguageNames, new Vector2(240f, 54f), new Vector2(130f, 0f));
        // The handler drops the passed index and reads form.dropdownSelect, so that field must be
        // set. It casts the index to LanguageChoose and stores it, so reordering LanguageNames
        // alone would load the wrong language.
        form.dropdownSelect.onValueChanged.AddListener(_ => form.OnChangeLanguage());

        RectTransform version = UiParts.Place(panel.content, "Version", new Vector2(width, 36f), new Vector2(0f, -150f));
        // Stays empty until FormSetting.Open writes the version.
        form.txtVersion = UiLabels.Label(version, "", t.smallSize, color: t.textMuted);
    }
}

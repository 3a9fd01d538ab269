/*
 * Builds a mock menu by code and then plays a timed demonstration on it. Build creates the
 * language manager and the two sound players first, because the labels, buttons and demonstration
 * work with them, then the canvas, popup, menu column, language row and sound board. The popup is
 * one shared form: the menu buttons, its own buttons and the demonstration open and close the same
 * instance. Texts are created empty and bound to a language key through Localise, so that a
 * language change reaches them without the scene being rebuilt.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Core;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene for the screen base, the localisation and the sound players: a mock main
/// menu whose labels come from the language tables, a settings popup that opens over its dimmer and
/// closes with its fade, language buttons that switch every label live, and a board of the game's
/// sounds. On its own it runs a demonstration: the popup opens at 0.5 s, the labels turn Vietnamese
/// at 2 s, the popup closes at 3.5 s and opens again in Japanese at 4.5 s; so it goes on every 4 s
/// through the languages. The menu music plays from the start.
/// </summary>
public sealed class ScreensCheckScene : ISceneBuilder
{
    public const string Name = "ScreensCheck";

    /// <summary>
    /// Run takes two entries per cycle and wraps around. With five entries the second cycle ends on
    /// Spanish and the third shows English, then Vietnamese again, so over five cycles each
    /// language is seen in both halves.
    /// </summary>
    private static readonly LanguageChoose[] DemoOrder =
        { LanguageChoose.Vietnamese, LanguageChoose.Japanese, LanguageChoose.Portuguese, LanguageChoose.Spanish, LanguageChoose.English };

    public void Build()
    {
        // Needed before the scene is used: the language buttons and the demonstration go through
        // LocalizationManager.instance.
        LocalizationManager.Ensure();
        SoundController menuSounds = SoundPlayerSetup.MenuPlayer();
        SoundControlInGame fightSounds = SoundPlayerSetup.FightPlayer();

        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        Transform root = canvasObject.transform;
        UiPanels.Backdrop(root);

        Text title = UiLabels.Title(root, "SKIRMORA");
        title.rectTransform.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(600f, 60f));
        title.fontSize = 52f;

        // Built ahead of the menu column, whose click handlers capture it.
        FormBase popup = SettingsPopup(root);
        MenuColumn(root, popup, menuSounds);
        LanguageRow(root, menuSounds);
        SoundBoard(root, menuSounds, fightSounds);
        // The popup is drawn over everything else.
        popup.transform.SetAsLastSibling();

        // The two fields are filled after AddComponent; the demonstration first reads them in its
        // coroutine, started from Start.
        var demo = canvasObject.AddComponent<Demonstration>();
        demo.popup = popup;
        demo.sounds = menuSounds;
        menuSounds.PlayMusic(true);
    }

    private static void MenuColumn(Transform root, FormBase popup, SoundController sounds)
    {
        (Key key, ButtonKind kind)[] entries =
            { (Key.Play, ButtonKind.Primary), (Key.Hero, ButtonKind.Secondary), (Key.Shop, ButtonKind.Secondary), (Key.LuckyWheel, ButtonKind.Confirm), (Key.Setting, ButtonKind.Neutral) };
        for (int i = 0; i < entries.Length; i++)
        {
            // Rows are 86 apart and 70 high, which leaves gaps of 16: the five buttons sit at 150,
            // 64, -22, -108 and -194.
            Button b = UiButtons.Button(root, "", entries[i].kind, new Vector2(300f, 70f), new Vector2(0f, 150f - i * 86f));
            Localise(b.GetComponentInChildren<Text>(true), entries[i].key);
            // Whatever its label says, each menu button opens the settings popup.
            b.onClick.AddListener(() =>
            {
                sounds.PlaySoundClick();
                popup.Open();
            });
        }
        Text sentence = UiLabels.Body(root, "", TextAnchor.MiddleCenter);
        sentence.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(900f, 40f));
        Localise(sentence, Key.TitleWinWorld, small: true);
    }

    private static FormBase SettingsPopup(Transform root)
    {
        RectTransform screen = RectTransform.Create("PopupSetting", root);
        screen.Stretch();
        // The popup stays inactive while it is put together and until Open is called. Text lookups
        // inside it therefore pass true, to include inactive objects.
        screen.gameObject.SetActive(false);
        FormBase form = screen.gameObject.AddComponent<FormBase>();
        form.imgFrameBlack = UiPanels.Dimmer(screen);

        PanelParts panel = UiPanels.Panel(screen, new Vector2(560f, 420f), "", closeButton: true);
        Localise(panel.title, Key.Setting);
        // The animation sits on the panel's root, not on the screen, so the dimmer is a separate
        // object handed to the form on its own.
        ShowHideAnimation animation = panel.root.gameObject.AddComponent<ShowHideAnimation>();
        form.uiController = animation;

        Key[] rows = { Key.Music, Key.Sound };
        for (int i = 0; i < rows.Length; i++)
        {
            Text label = UiLabels.Label(panel.content, "", UiTheme.current.headingSize, TextAnchor.MiddleLeft);
            label.rectTransform.Set(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -20f - i * 64f), new Vector2(-40f, 50f));
            Localise(label, rows[i]).isHaveSpecial = true;
            // A fixed "On" label, a child of the row's label so that it moves with it; it does not
            // read the sound settings.
            Text state = UiLabels.Label(label.transform, "", UiTheme.current.headingSize, TextAnchor.MiddleRight, color: UiTheme.current.textHighlight);
            Localise(state, Key.On);
        }
        Text note = UiLabels.Body(panel.content, "", TextAnchor.MiddleCenter);
        note.rectTransform.Set(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -156f), new Vector2(-20f, 60f));
        LocalizedText joined = Localise(note, Key.DontMissOut, small: true);
        // Three parts make up this one note. The "→ 7" is a literal handed over with the Day key,
        // not a key of its own.
        joined.multiKeyTexts = new[] { new MultiKeyText(Key.DontMissOut), new MultiKeyText(Key.Dailygift), new MultiKeyText(Key.Day, "→ 7") };

        Button ok = UiButtons.Button(panel.content, "", ButtonKind.Confirm, new Vector2(240f, 64f));
        RectTransform.Of(ok.gameObject).Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(240f, 64f));
        Localise(ok.GetComponentInChildren<Text>(true), Key.Continue);
        // The confirm button and the panel's corner button do the same thing: nothing is saved or
        // applied on closing.
        ok.onClick.AddListener(form.Close);
        panel.close.onClick.AddListener(form.Close);
        return form;
    }

    private static void LanguageRow(Transform root, SoundController sounds)
    {
        // The position in this array is cast to LanguageChoose, so the order must match the enum's
        // numeric values; a code added in the wrong place would switch to another language than
        // its label says.
        string[] codes = { "EN", "VI", "JA", "PT", "ES" };
        for (int i = 0; i < codes.Length; i++)
        {
            // A local of its own for each pass: the handler runs long after the loop, when a
            // captured i would be 5 for all the buttons.
            var language = (LanguageChoose)i;
            Button b = UiButtons.Button(root, codes[i], ButtonKind.Neutral, new Vector2(76f, 52f));
            RectTransform.Of(b.gameObject).Set(Vector2.zero, Vector2.zero, new Vector2(0f, 0f), new Vector2(24f + i * 84f, 24f), new Vector2(76f, 52f));
            b.onClick.AddListener(() =>
            {
                sounds.PlaySoundClick();
                LocalizationManager.instance.ChooseLanguage(language.ToString());
            });
        }
    }

    /// <summary>
    /// Pairs a label key with the call that plays the sound. The numbers are positions in the sound
    /// players' own lists, and two rows play a sound and a voice together.
    /// </summary>
    private static void SoundBoard(Transform root, SoundController menu, SoundControlInGame fight)
    {
        (Key key, System.Action play)[] board =
        {
            (Key.Reward, () => menu.PlaySound(1)),
            (Key.Coins, () => menu.PlaySound(5)),
            (Key.Attack, () => { fight.PlaySoundPlayer(3, false, false); fight.PlayVoicePlayer(3); }),
            (Key.Energy, () => fight.PlaySoundPlayer(10, false, true)),
            (Key.Skill, () => { fight.PlaySoundEnemy(1); fight.PlayVoiceEnemy(1); }),
            (Key.Win, () => fight.PlaySoundUI(3)),
        };
        for (int i = 0; i < board.Length; i++)
        {
            // Copied out of the array because the handler runs after the loop, when board[i] would
            // be read with i at 6, past the end.
            System.Action play = board[i].play;
            Button b = UiButtons.Button(root, "", ButtonKind.Secondary, new Vector2(190f, 52f));
            RectTransform.Of(b.gameObject).Set(Vector2.one, Vector2.one, new Vector2(1f, 1f), new Vector2(-24f, -110f - i * 62f), new Vector2(190f, 52f));
            Localise(b.GetComponentInChildren<Text>(true), board[i].key);
            // No click sound is played here, unlike on the other buttons, so the chosen sound is
            // heard alone.
            b.onClick.AddListener(() => play());
        }
    }

    /// <summary>
    /// Returns the attached component so that callers can set further options on it, as the popup's
    /// rows and note do.
    /// </summary>
    private static LocalizedText Localise(Text label, Key key, bool small = false) => LocalizedText.Attach(label, key, small);

    /// <summary>Runs the scene's demonstration on its own.</summary>
    private sealed class Demonstration : Behaviour
    {
        public FormBase popup;
        public SoundController sounds;

        protected override void Start() => StartRoutine(Run());

        /// <summary>
        /// Opens at 0.5 s, then repeats a cycle of 1.5 + 1.5 + 1 = 4 s without end: change the
        /// language while open, close, change it again while closed and reopen. The second change
        /// thus shows whether a hidden popup comes back in the new language.
        /// </summary>
        private IEnumerator Run()
        {
            yield return new WaitForSeconds(0.5f);
            popup.Open();
            sounds.PlaySound(1);
            for (int next = 0; ; next += 2)
            {
                yield return new WaitForSeconds(1.5f);
                LocalizationManager.instance.ChooseLanguage(DemoOrder[next % DemoOrder.Length].ToString());
                yield return new WaitForSeconds(1.5f);
                popup.Close();
                yield return new WaitForSeconds(1f);
                LocalizationManager.instance.ChooseLanguage(DemoOrder[(next + 1) % DemoOrder.Length].ToString());
                popup.Open();
                sounds.PlaySound(1);
            }
        }
    }
}

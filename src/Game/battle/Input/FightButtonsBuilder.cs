/*
 * Creates the fight's control objects once per call to Build and connects them to the code that
 * runs them later. For an action button, Button makes the objects and returns them as a Control,
 * Build copies the needed parts into fields of the panel and the manager, and Action or Hold wires
 * the input. Touch and keyboard meet in the same InputButton, because the wiring adds both trigger
 * listeners and a FightKey. ButtonSkillCanvas then drives cooldowns and marks through the stored
 * references alone, so a part that is not copied stays as it was built. The class itself keeps no
 * state between calls.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Battle;

/// <summary>
/// Builds the fight's controls on the HUD and hands them to the match manager: the direction
/// control at the bottom left with the move-mode switch above it, the action buttons at the bottom
/// right (melee the largest, the three skills around it, block, charge, teleport and the special),
/// each with its key shown on its face, its cooldown fill and countdown, the low-KI marks, and the
/// not-enough-KI notice. Every button is also pressed by its key and gamepad button.
/// A button's face, its key and its marks keep their look in pictures; the cooldown fills, the
/// countdowns and the direction control's knob are drawn over them live.
/// </summary>
public static class FightButtonsBuilder
{
    // The controls sit in the two bottom corners, clear of where the fighters start at 16:9 and at
    // 4:3, and see-through, so a fighter that walks under a button still shows.
    private const float FaceAlpha = 0.5f;
    /// <summary>
    /// The colours are properties rather than static fields, so a build reads the theme current at
    /// that moment instead of the one in force when the class was first used.
    /// </summary>
    private static Color Face => UiTheme.current.panelBottom.WithAlpha(FaceAlpha);
    private static Color FaceTop => UiTheme.current.panelTop.WithAlpha(FaceAlpha);
    private static Color Rim => UiTheme.current.panelRim.WithAlpha(0.8f);
    private static Color Shade => UiTheme.current.dimmer;
    private static Color Countdown => UiTheme.current.textHighlight;
    private static Color LowKi => UiTheme.current.danger.bottom;
    private static Color KeyFace => UiTheme.current.chipBack;

    /// <summary>Builds the controls under the HUD canvas (the manager's canvas group).</summary>
    public static ButtonSkillCanvas Build(GameManager manager)
    {
        // Checked before anything is created, so a call without a HUD leaves no half-built
        // controls and no manager field changed.
        Transform hud = manager.canvasGroup
            ? manager.canvasGroup.transform
            : throw new InvalidOperationException("The fight's controls go on the HUD; build the HUD first.");
        // Anchors from zero to one with zero size make the root cover the whole HUD, so the corner
        // and centre anchors of its children mean the HUD's own corners and centre.
        RectTransform root = Rect(hud, "FightControls", Vector2.zero, Vector2.one, Vector2.zero, Vector2.zero);
        var panel = root.gameObject.AddComponent<ButtonSkillCanvas>();
        // Must exist before the move-mode switch and the buttons are built, since each of them
        // adds its FightKey to this component's list.
        var keyboard = root.gameObject.AddComponent<FightKeyboard>();
        keyboard.hud = manager.canvasGroup;
        manager.btnSkillCanvas = panel;

        manager.directionControl = BuildDirectionControl(root.transform);
        manager.txtModeMove = BuildMoveModeSwitch(root.transform, manager, keyboard);
        manager.objNotEnoughKI = BuildNotEnoughKI(root.transform);

        // Anchor of all the action buttons: offsets from it are negative in x to go inward and
        // positive in y to go up. Melee at (-72, 72) with size 100 has radius 50, which leaves 22
        // units to the right and bottom edges.
        var corner = new Vector2(1f, 0f);
        var buttons = new List<InputButton>();
        Control melee = Button(root.transform, "Melee", Caption(Key.FightAttack), "J", corner, new Vector2(-72f, 72f), 100f);
        panel.imgMeleeAtk = melee.Image;
        Action(keyboard, melee, KeyCode.J, GamepadButton.South, b => b.OnMeleeAtk(), buttons);

        // The panel ticks the spam cooldown with a null label, so no countdown text is made here
        // and the shrinking disc alone shows the time left.
        Control spam = Button(root.transform, "Spam", Caption(Key.FightShot), "U", corner, new Vector2(-172f, 60f), 64f);
        panel.imgSkill1 = spam.Image;
        panel.imgCdSkill1 = spam.Cooldown;
        // The slot numbers must agree with ShowLowKiMarks, which compares slot 0 with the spam
        // cost, 1 and 2 with the two power costs and 3 with the teleport cost. A swapped slot
        // would light the mark on the wrong button.
        panel.lstObjNotify[0] = spam.LowKi;
        Action(keyboard, spam, KeyCode.U, GamepadButton.West, b => b.OnAtkSkill1(), buttons);

        Control power1 = Button(root.transform, "Power1", Caption(Key.FightPower), "I", corner, new Vector2(-151f, 151f), 64f, withCountdown: true);
        panel.imgPower1 = power1.Image;
        panel.imgCdPower1 = power1.Cooldown;
        // Countdown texts go to the manager while the discs go to the panel, because the panel's
        // Update reads the texts from the manager.
        manager.txtCdPower1 = power1.CountdownText;
        panel.lstObjNotify[1] = power1.LowKi;
        // Both power buttons call this one method and are told apart by the argument, 0 here and 1
        // for Power2.
        Action(keyboard, power1, KeyCode.I, GamepadButton.North, b => b.OnPowerSkill_1(0), buttons);

        Control power2 = Button(root.transform, "Power2", Caption(Key.FightUltimate), "O", corner, new Vector2(-91f, 182f), 64f, withCountdown: true);
        panel.imgPower2 = power2.Image;
        panel.imgCdPower2 = power2.Cooldown;
        manager.txtCdPower2 = power2.CountdownText;
        panel.lstObjNotify[2] = power2.LowKi;
        Action(keyboard, power2, KeyCode.O, GamepadButton.RightShoulder, b => b.OnPowerSkill_1(1), buttons);

        Control charge = Button(root.transform, "ChargeKI", Caption(Key.FightCharge), "L", corner, new Vector2(-36f, 174f), 60f);
        panel.imgRegen = charge.Image;
        // Hold wires the same three calls for charge and block, so this flag and IsInputBlock are
        // what distinguish the two InputButtons here.
        charge.Input.IsInputChagreKI = true;
        Hold(keyboard, charge, KeyCode.L, GamepadButton.RightTrigger, buttons);

        Control block = Button(root.transform, "Block", Caption(Key.FightBlock), "K", corner, new Vector2(-250f, 40f), 60f);
        panel.imgBlock = block.Image;
        block.Input.IsInputBlock = true;
        Hold(keyboard, block, KeyCode.K, GamepadButton.LeftShoulder, buttons);

        Control teleport = Button(root.transform, "Teleport", Caption(Key.FightTeleport), "Space", corner, new Vector2(-36f, 260f), 60f, withCountdown: true);
        panel.imgTeleport = teleport.Image;
        panel.imgCdTele = teleport.Cooldown;
        manager.txtCdTeleport = teleport.CountdownText;
        panel.lstObjNotify[3] = teleport.LowKi;
        Action(keyboard, teleport, KeyCode.Space, GamepadButton.East, b => b.OnTeleport(), buttons);

        Control special = Button(root.transform, "Special", Caption(Key.FightBreak), "B", corner, new Vector2(-112f, 262f), 60f, withCountdown: true);
        panel.imgSkillSpecial = special.Image;
        panel.imgCdSpecialSkill = special.Cooldown;
        manager.txtCdSpecial = special.CountdownText;
        // A disc of its own, because CooldownDisplay.Tick controls the fill and visibility of the
        // cooldown disc and would overwrite the break-through's running time there.
        panel.imgCdUsingBreak = Overlay(special.Image.transform, "UsingBreak", new Color(1f, 0.85f, 0.3f, 0.45f));
        // Made without a rim, so it starts hidden. The panel shows it when the special countdown
        // ends with the uses spent: with limitUseBreak 2, once indexUseBreak has reached 2.
        panel.objLimistUseBreak = Mark(special.Image.transform, "NoUsesLeft", "X", LowKi, new Vector2(0.5f, 0.5f), 44f);
        // Hidden until the panel's Init finds limitUseBreak above 0. It is still wired and listed
        // below, so showing it needs no further setup.
        special.Image.gameObject.SetActive(false);
        Action(keyboard, special, KeyCode.B, GamepadButton.LeftTrigger, b => b.OnUsingSkillBreak(), buttons);

        // Taken after the last Action or Hold call: a button added later would be missing from
        // arrInput, and the panel's Init would not initialise it.
        panel.arrInput = buttons.ToArray();
        return panel;
    }

    // A countdown to the hundredth fits in these (as NumberTexts.Hundredths writes it).
    private const int CountdownCharacters = 16;

    /// <summary>
    /// Carries one button's parts from Button to Build and the wiring methods; it is a plain
    /// object, not a component in the scene.
    /// </summary>
    private sealed class Control
    {
        public Image Image;
        public InputButton Input;
        public EventTrigger Trigger;
        public Image Cooldown;
        /// <summary>
        /// Null unless the button was made with withCountdown.
        /// </summary>
        public Text CountdownText;
        public GameObject LowKi;
    }

    /// <summary>
    /// The corner serves as both anchors and the pivot is central, so "at" places the button's
    /// centre. Children are added from back to front: caption, cooldown disc, countdown, key,
    /// low-KI mark.
    /// </summary>
    private static Control Button(Transform parent, string name, string caption, string key, Vector2 corner, Vector2 at, float size, bool withCountdown = false)
    {
        RectTransform r = Rect(parent, "Btn" + name, corner, corner, at, new Vector2(size, size), pivot: new Vector2(0.5f, 0.5f));
        var c = new Control { Image = r.gameObject.AddComponent<Image>() };
        c.Image.shape = ImageShape.Ellipse;
        c.Image.SetGradient(Face, FaceTop);
        c.Image.outlineColor = Rim;
        c.Image.outlineWidth = 3f;
        // Keeps the face as a picture; the parts that change during a countdown carry DrawnLive
        // instead, and a new animated child needs the same treatment.
        r.gameObject.AddComponent<KeptPicture>();
        c.Trigger = r.gameObject.AddComponent<EventTrigger>();
        c.Input = r.gameObject.AddComponent<InputButton>();

        // The text box is 4 units narrower than the button, 96 for melee and 60 for a 64-unit
        // skill. Translated captions vary in length, hence the Shrink that follows.
        Text captionText = Label(r.transform, "Caption", caption, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(size - 4f, 30f), size >= 96f ? 20f : 13f, Color.white);
        UiLabels.Shrink(captionText, 9);
        c.Cooldown = Overlay(r.transform, "Cooldown", Shade);
        if (withCountdown)
        {
            // Starts empty and inactive; CooldownDisplay.Tick shows it and writes the time while
            // the countdown runs, then hides it.
            c.CountdownText = Label(r.transform, "Countdown", "", new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(size, 28f), 20f, Countdown, active: false);
            c.CountdownText.gameObject.AddComponent<DrawnLive>();
            // Matches the 16-character buffer that Tick formats into, so the two sizes should
            // change together.
            c.CountdownText.MakeRoomFor(CountdownCharacters);
        }
        // Drawn over the cooldown shade: a one-letter key sits on the button's shoulder, a longer name along its top edge.
        Mark(r.transform, "Key", key, KeyFace, key.Length > 1 ? new Vector2(0.5f, 1f) : new Vector2(0.86f, 0.86f), 24f, Rim);
        // Without a rim, Mark leaves it inactive until the panel finds too little KI. At 0.14 it
        // sits diagonally opposite a one-letter key at 0.86.
        c.LowKi = Mark(r.transform, "LowKi", LocalizationManager.TextOf(Key.FightLowEnergy), LowKi, new Vector2(0.14f, 0.14f), 24f);
        return c;
    }

    /// <summary>
    /// Wires a button that acts once per press: touch and key both run the same act, and the touch
    /// acts on pointer down, without waiting for the release.
    /// </summary>
    private static void Action(FightKeyboard keyboard, Control c, KeyCode key, GamepadButton pad, Action<InputButton> act, List<InputButton> buttons)
    {
        InputButton button = c.Input;
        c.Trigger.onPointerDown.AddListener(_ => act(button));
        keyboard.keys.Add(new FightKey { key = key, pad = pad, image = c.Image, button = button, onPress = () => act(button) });
        buttons.Add(button);
    }

    /// <summary>
    /// Wires a button that lasts while it is held, so the release is forwarded as well as the
    /// press. Its FightKey has no onPress; it is marked isHeld and carries the InputButton instead.
    /// </summary>
    private static void Hold(FightKeyboard keyboard, Control c, KeyCode key, GamepadButton pad, List<InputButton> buttons)
    {
        InputButton button = c.Input;
        c.Trigger.onPointerDown.AddListener(_ => button.OnPointDown());
        c.Trigger.onPointerUp.AddListener(_ => button.OnPointUp());
        c.Trigger.onUpdateSelected.AddListener(_ => button.OnUpdateSelected());
        keyboard.keys.Add(new FightKey { key = key, pad = pad, image = c.Image, button = button, isHeld = true });
        buttons.Add(button);
    }

    private static Joystick BuildDirectionControl(Transform parent)
    {
        var corner = new Vector2(0f, 0f);
        // Centre 104 and size 170 make the pad span 19 to 189 units from both edges. The move-mode
        // switch starts at 216 - 18 = 198, 9 units above it; enlarging the pad uses up that gap.
        RectTransform pad = Rect(parent, "DirectionControl", corner, corner, new Vector2(104f, 104f), new Vector2(170f, 170f), pivot: new Vector2(0.5f, 0.5f));
        Image padImage = pad.gameObject.AddComponent<Image>();
        padImage.shape = ImageShape.Ellipse;
        padImage.color = UiTheme.current.panelInset;
        padImage.outlineColor = Rim;
        padImage.outlineWidth = 3f;
        pad.gameObject.AddComponent<KeptPicture>();
        RectTransform knob = Rect(pad.transform, "Knob", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(72f, 72f));
        Image knobImage = knob.gameObject.AddComponent<Image>();
        knobImage.shape = ImageShape.Ellipse;
        knobImage.SetGradient(Face, FaceTop);
        knobImage.outlineColor = Rim;
        knobImage.outlineWidth = 3f;
        // Lets touches on the knob reach the pad beneath, which holds the Joystick.
        knobImage.raycastTarget = false;
        knob.gameObject.AddComponent<DrawnLive>();
        var control = pad.gameObject.AddComponent<Joystick>();
        control.handle = knob;
        return control;
    }

    private static Text BuildMoveModeSwitch(Transform parent, GameManager manager, FightKeyboard keyboard)
    {
        var corner = new Vector2(0f, 0f);
        RectTransform r = Rect(parent, "MoveMode", corner, corner, new Vector2(104f, 216f), new Vector2(150f, 36f), pivot: new Vector2(0.5f, 0.5f));
        Image face = r.gameObject.AddComponent<Image>();
        face.shape = ImageShape.RoundedRectangle;
        face.cornerRadius = 14f;
        face.SetGradient(Face, FaceTop);
        face.outlineColor = Rim;
        face.outlineWidth = 2f;
        r.gameObject.AddComponent<KeptPicture>();
        // The engine's Button component, not the Button method above: a type argument looks up
        // types only. Having no InputButton, the switch is not part of arrInput.
        var button = r.gameObject.AddComponent<Button>();
        button.onClick.AddListener(manager.OnChangeMoveDir);
        keyboard.keys.Add(new FightKey { key = KeyCode.M, pad = GamepadButton.Back, image = face, onPress = manager.OnChangeMoveDir });
        Mark(r.transform, "Key", "M", KeyFace, new Vector2(1f, 0.5f), 26f, Rim);
        // Shows the mode in force at build time; the returned text becomes manager.txtModeMove.
        // The shift of -8 makes the label end 51 units right of centre, clear of the key badge
        // that begins at 62.
        Text label = Label(r.transform, "Label", manager.isMove8Direction ? GameManager.TextMove8Dir : GameManager.TextMove4Dir,
            new Vector2(0.5f, 0.5f), new Vector2(-8f, 0f), new Vector2(118f, 32f), 16f, Color.white);
        UiLabels.Shrink(label, 10);
        return label;
    }

    private static GameObject BuildNotEnoughKI(Transform parent)
    {
        var centre = new Vector2(0.5f, 0.5f);
        // Built inactive, 150 units above the middle of the HUD, so showing the notice only takes
        // activating the returned object.
        Text notice = Label(parent, "NotEnoughKI", Caption(Key.NotEnoughKI), centre, new Vector2(0f, 150f), new Vector2(620f, 60f), 40f, LowKi, active: false);
        notice.outlineWidth = 3f;
        UiLabels.Shrink(notice, 24);
        // Shown again and again with the same words: drawn from a picture after the first time.
        notice.gameObject.AddComponent<KeptPicture>();
        return notice.gameObject;
    }

    /// <summary>A disc over the whole button, hidden; the countdown shrinks it like a clock hand.</summary>
    private static Image Overlay(Transform button, string name, Color color)
    {
        RectTransform r = Rect(button, name, Vector2.zero, Vector2.one, Vector2.zero, Vector2.zero);
        Image overlay = r.gameObject.AddComponent<Image>();
        overlay.shape = ImageShape.Ellipse;
        overlay.color = color;
        // Makes the disc follow fillAmount, which Tick sets to timer / rate: 0.5 s left of the
        // teleport's 2 s gives 0.25, a quarter of the disc.
        overlay.type = ImageType.Filled;
        overlay.fillMethod = FillMethod.Radial360;
        overlay.fillOrigin = 2;
        overlay.fillClockwise = true;
        // The disc covers the whole button, so it must let touches through to the face.
        overlay.raycastTarget = false;
        r.gameObject.AddComponent<DrawnLive>();
        r.gameObject.SetActive(false);
        return overlay;
    }

    /// <summary>A small round badge with a short text: a key shown on its button (with a rim), or a mark that starts hidden; drawn over the cooldown fill, it keeps a picture of its own.</summary>
    private static GameObject Mark(Transform button, string name, string text, Color color, Vector2 at, float size, Color? rim = null)
    {
        // The width grows with the text but is never below the height. At size 24, "J" needs 10 +
        // 12 = 22 and stays 24 wide, while "Space" needs 50 + 12 = 62 and becomes a pill.
        RectTransform r = Rect(button, name, at, at, Vector2.zero, new Vector2(MathF.Max(size, text.Length * 10f + 12f), size), pivot: new Vector2(0.5f, 0.5f));
        Image badge = r.gameObject.AddComponent<Image>();
        badge.shape = ImageShape.RoundedRectangle;
        badge.cornerRadius = size / 2f;
        badge.color = color;
        badge.raycastTarget = false;
        r.gameObject.AddComponent<KeptPicture>();
        if (rim is { } edge)
        {
            badge.outlineColor = edge;
            badge.outlineWidth = 2f;
        }
        Label(r.transform, "Text", text, new Vector2(0.5f, 0.5f), Vector2.zero, r.sizeDelta, size * 0.58f, Color.white);
        // The rim doubles as the sign of a key badge: with one the badge is visible at once,
        // without one it waits to be activated. Giving a warning mark a rim would show it from the
        // start.
        bool isKey = rim is not null;
        r.gameObject.SetActive(isKey);
        return r.gameObject;
    }

    /// <summary>A button's caption in the player's language, in capitals as the buttons print them.</summary>
    private static string Caption(Key key) => LocalizationManager.TextOf(key).ToUpperInvariant();

    /// <summary>
    /// Creates bold centred text around a single anchor point; pass active: false for text that
    /// other code reveals later.
    /// </summary>
    private static Text Label(Transform parent, string name, string content, Vector2 anchor, Vector2 at, Vector2 size, float fontSize, Color color, bool active = true)
    {
        RectTransform r = Rect(parent, name, anchor, anchor, at, size, pivot: new Vector2(0.5f, 0.5f));
        Text text = r.gameObject.AddComponent<Text>();
        text.text = content;
        text.fontSize = fontSize;
        text.fontStyle = FontStyle.Bold;
        text.color = color;
        text.alignment = TextAnchor.MiddleCenter;
        text.outlineWidth = 2f;
        r.gameObject.SetActive(active);
        return text;
    }

    /// <summary>
    /// With equal anchors, size is the element's own size and "at" its offset from that point; with
    /// anchors zero to one, size is added to the parent's, so zero fills it. A missing pivot means
    /// the centre.
    /// </summary>
    private static RectTransform Rect(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 at, Vector2 size, Vector2? pivot = null)
    {
        RectTransform r = RectTransform.Create(name, parent);
        r.Set(anchorMin, anchorMax, pivot ?? new Vector2(0.5f, 0.5f), at, size);
        return r;
    }
}

/*
 * Builds ready-to-use controls from plain shapes and hands back the engine component that drives
 * each one. A builder reads the current theme once, places a root under the parent, layers its
 * images from back to front, then adds the control to the root and wires it to those images.
 * Colours are therefore set at build time, and later changes come from the control itself. The
 * switch needs one part more: a small behaviour on its root that reads the toggle late in each
 * frame and moves the knob to match.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>Check boxes, on/off switches, sliders and the on-screen direction pad in the game's look.</summary>
public static class UiControls
{
    /// <summary>A check box with a label at its right.</summary>
    public static Toggle Checkbox(Transform parent, string label, Vector2 size, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Checkbox " + label, size, position);
        float box = size.y;
        // The box is a square as tall as the control, set half its width in from the left-middle
        // anchor. With a height of 40 it is 40 by 40 and its offset is 20.
        RectTransform boxRoot = UiParts.Place(root, "Box", new Vector2(box, box), new Vector2(box * 0.5f, 0f), new Vector2(0f, 0.5f));
        Image back = boxRoot.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, box * 0.25f);
        back.color = t.checkBack;
        back.outlineColor = t.fieldRim;
        back.outlineWidth = 2.5f;
        RectTransform mark = UiIcons.Check(boxRoot, box * 0.78f, t.checkMark);
        // The icon's root carries no image of its own; the mark is drawn by a child, so the image
        // has to be looked up below it before the toggle can show and hide it.
        Image markImage = mark.GetComponentInChildren<Image>();
        Text text = UiLabels.Label(root, label, MathF.Min(t.bodySize, size.y * 0.6f), TextAnchor.MiddleLeft);
        // The text begins 12 units after the box, so a height of 40 gives a left inset of 52.
        text.rectTransform.Stretch(box + 12f, 0f, 0f, 0f);
        // A transparent image over the whole root lets the label and the gap take clicks too, not
        // just the small box.
        Image hit = root.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        Toggle toggle = root.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = back;
        toggle.graphic = markImage;
        toggle.colors = UiButtons.Tints(t);
        return toggle;
    }

    /// <summary>A sliding on/off switch (green when on).</summary>
    public static Toggle Switch(Transform parent, Vector2 size, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Switch", size, position);
        float radius = size.y * 0.5f;
        Image off = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(off, radius);
        off.color = t.switchOff;
        off.outlineColor = Color.black.WithAlpha(0.25f);
        off.outlineWidth = 2f;
        // The lit layer covers the dark one completely. As the toggle's graphic it is shown only
        // while the switch is on, so the dark layer below needs no change of its own.
        Image on = UiParts.Layer(root, "On");
        UiParts.Rounded(on, radius);
        on.SetGradient(t.switchOn, t.switchOn.Shade(0.3f));
        on.outlineColor = t.switchOn.Shade(-0.4f);
        on.outlineWidth = 2f;
        // Leaves 4 units above and below the knob. SwitchKnob uses the same 4 units as its side
        // gap, so change both together.
        float knobSize = size.y - 8f;
        RectTransform knob = UiParts.Place(root, "Knob", new Vector2(knobSize, knobSize), Vector2.zero, new Vector2(0f, 0.5f));
        UiParts.Shadow(knob, knobSize * 0.5f, 8f, new Vector2(0f, -2f));
        Image knobFace = UiParts.Layer(knob, "Face");
        knobFace.shape = ImageShape.Ellipse;
        knobFace.SetGradient(t.knob.Shade(-0.15f), t.knob);
        Toggle toggle = root.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = off;
        toggle.graphic = on;
        toggle.colors = UiButtons.Tints(t);
        toggle.tintAllGraphics = true;
        // The knob was placed at the left anchor without regard to the state; this behaviour gives
        // it its real position on its first update.
        SwitchKnob slide = root.gameObject.AddComponent<SwitchKnob>();
        slide.toggle = toggle;
        slide.knob = knob;
        return toggle;
    }

    /// <summary>A slider on a dark track with a round knob; the fill uses the experience colours.</summary>
    public static Slider Slider(Transform parent, Vector2 size, Vector2 position = default)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Slider", size, position);
        Image hit = root.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        float trackHeight = size.y * 0.4f;
        Image track = UiParts.Place(root, "Track", new Vector2(0f, trackHeight)).gameObject.AddComponent<Image>();
        // Replaces the size given to Place: the track now stretches with the root but stays one
        // knob width shorter, half at each end. A slider of 300 by 40 gets a track of 260 by 16,
        // so the knob's centre can reach both track ends without the knob leaving the root.
        track.rectTransform.Set(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(-size.y, trackHeight));
        UiParts.Rounded(track, trackHeight * 0.5f);
        track.color = t.trackBack;
        track.outlineColor = t.trackRim;
        track.outlineWidth = 2f;
        track.raycastTarget = false;
        RectTransform area = RectTransform.Create("Fill Area", track.transform);
        area.Stretch(3f, 3f, 3f, 3f);
        Image fill = UiParts.Layer(area, "Fill");
        // The radius shrinks by the same 3 units as the fill area's inset, which keeps the fill's
        // round ends parallel to the track's.
        UiParts.Rounded(fill, trackHeight * 0.5f - 3f);
        fill.SetGradient(t.experienceBottom, t.experienceTop);
        RectTransform handleArea = RectTransform.Create("Handle Area", track.transform);
        handleArea.Stretch();
        RectTransform handle = RectTransform.Create("Handle", handleArea);
        // Only the width is fixed here. The height comes from the handle's anchors within the
        // track, which is why the knob below has to reach beyond it.
        handle.sizeDelta = new Vector2(size.y, 0f);
        UiParts.Shadow(handle, size.y * 0.5f, 8f, new Vector2(0f, -2f));
        // Negative insets grow the knob past the thin track until it is round. At a height of 40
        // the track is 16, so 12 is added above and below: 16 + 24 = 40, equal to the handle's
        // width.
        Image knob = UiParts.Layer(handle, "Knob", 0f, 0f, -(size.y - trackHeight) * 0.5f, -(size.y - trackHeight) * 0.5f);
        knob.shape = ImageShape.Ellipse;
        knob.SetGradient(t.knob.Shade(-0.15f), t.knob);
        knob.outlineColor = t.experienceBottom;
        knob.outlineWidth = 3f;
        Slider slider = root.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle;
        slider.targetGraphic = knob;
        slider.colors = UiButtons.Tints(t);
        return slider;
    }

    /// <summary>The on-screen direction pad: a faint ring with a knob that follows the finger.</summary>
    public static Joystick Joystick(Transform parent, float diameter, Vector2 position = default, Vector2? anchor = null)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(parent, "Direction Pad", new Vector2(diameter, diameter), position, anchor);
        Image pad = root.gameObject.AddComponent<Image>();
        pad.shape = ImageShape.Ellipse;
        pad.color = t.joystickBase;
        pad.outlineColor = t.joystickRim;
        pad.outlineWidth = 3f;
        for (int i = 0; i < 4; i++)
        {
            // Small arrows at the four points of the ring.
            RectTransform arrow = UiIcons.ArrowDown(root, diameter * 0.1f, t.joystickRim);
            // The unrotated arrow points down, so quarter turns make it point down, right, up and
            // left in that order.
            arrow.transform.localRotation = i * 90f;
            // The angle starts at -90 degrees to match the arrow's own direction, so each arrow
            // sits on the side it points to. With a diameter of 200, r is 80: the first arrow
            // lands at (0, -80) and the second at (80, 0).
            float a = (i * 90f - 90f) * Mathf.Deg2Rad, r = diameter * 0.4f;
            arrow.anchoredPosition = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        float knobSize = diameter * 0.44f;
        RectTransform knob = UiParts.Place(root, "Knob", new Vector2(knobSize, knobSize));
        UiParts.Shadow(knob, knobSize * 0.5f, 12f, new Vector2(0f, -4f));
        Image face = UiParts.Layer(knob, "Face");
        face.shape = ImageShape.Ellipse;
        face.SetGradient(t.joystickKnobBottom, t.joystickKnobTop);
        face.outlineColor = Color.white.WithAlpha(0.9f);
        face.outlineWidth = 2f;
        Joystick stick = root.gameObject.AddComponent<Joystick>();
        // The stick moves this transform, so the shadow and face must stay children of the knob to
        // travel with it.
        stick.handle = knob;
        return stick;
    }

    /// <summary>Slides a switch's knob to the side its toggle is on.</summary>
    private sealed class SwitchKnob : Behaviour
    {
        public Toggle toggle;
        public RectTransform knob;
        /// <summary>
        /// How far the knob has slid, from 0 (off) to 1 (on). The negative start means it has not
        /// been placed yet.
        /// </summary>
        private float at = -1f;

        protected override void LateUpdate()
        {
            // Both references are assigned after the component is added, and either object may be
            // destroyed later, so nothing moves until both exist.
            if (!toggle || !knob) return;
            float target = toggle.isOn ? 1f : 0f;
            // The first update jumps straight to the current state, so a switch that starts on
            // does not slide when it appears. After that the knob moves 8 units of travel a
            // second, a full slide in an eighth of a second, in unscaled time so that it still
            // works while the game is paused.
            at = at < 0f ? target : Mathf.MoveTowards(at, target, Time.unscaledDeltaTime * 8f);
            Rect r = RectTransform.Of(gameObject).rect;
            // The nearest the knob's centre may come to either end. For a switch of 80 by 40 the
            // knob is 32, the inset is 20 and the centre runs from 20 to 60. The width is read on
            // each update, so a resized switch stays correct.
            float inset = 4f + knob.sizeDelta.x * 0.5f;
            var place = new Vector2(Mathf.Lerp(inset, r.width - inset, at), 0f);
            if (knob.anchoredPosition != place) knob.anchoredPosition = place;
        }
    }
}

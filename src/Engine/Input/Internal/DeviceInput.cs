/*
 * Fills an InputFrame with what MonoGame reports for the keyboard, mouse, touch panel and first
 * gamepad, polled in that order. Keys are only ever switched on, touches are appended and an
 * absent gamepad writes nothing, so the target frame should be cleared before Read. The previous
 * frame serves only to work out how far each finger moved. Wheel movement comes from totals
 * remembered in this object, so one instance has to be kept from frame to frame.
 */
using Xna = Microsoft.Xna.Framework;
using XnaInput = Microsoft.Xna.Framework.Input;
using XnaTouch = Microsoft.Xna.Framework.Input.Touch;

namespace Skirmora.Engine;

/// <summary>Reads the window's keyboard, mouse, touch screen and first gamepad through MonoGame.</summary>
internal sealed class DeviceInput
{
    // MonoGame counts the wheel in 120ths of a notch, added up since the window opened.
    private const float WheelUnitsPerNotch = 120f;
    /// <summary>
    /// Wheel totals seen at the last read; they mean nothing until wheelKnown is true.
    /// </summary>
    private int lastWheel, lastHorizontalWheel;
    private bool wheelKnown;
    /// <summary>
    /// Set by the first exception from the touch panel and not reset, so this object stops asking
    /// for touches from then on.
    /// </summary>
    private bool touchFailed;

    public void Read(InputFrame into, InputFrame previous)
    {
        ReadKeyboard(into);
        ReadMouse(into);
        ReadTouches(into, previous);
        ReadGamepad(into);
    }

    private static void ReadKeyboard(InputFrame into)
    {
        XnaInput.KeyboardState state = XnaInput.Keyboard.GetState();
        XnaInput.Keys[] table = KeyMap.ToMonoGame;
        // The index is the KeyCode value and is used for both arrays, so the table may not be
        // longer than into.keys. Entry 0 is skipped, and keys without a MonoGame counterpart are
        // marked None.
        for (int i = 1; i < table.Length; i++)
            if (table[i] != XnaInput.Keys.None && state.IsKeyDown(table[i])) into.keys[i] = true;
    }

    private void ReadMouse(InputFrame into)
    {
        XnaInput.MouseState m = XnaInput.Mouse.GetState();
        into.mousePresent = true;
        into.mousePosition = new Vector2(m.X, m.Y);
        into.mouseButtons[0] = m.LeftButton == XnaInput.ButtonState.Pressed;
        into.mouseButtons[1] = m.RightButton == XnaInput.ButtonState.Pressed;
        into.mouseButtons[2] = m.MiddleButton == XnaInput.ButtonState.Pressed;
        // The first read has no earlier total to subtract, so it only records one; otherwise all
        // turning so far would arrive as one jump. Later, a total going from 240 to 480 gives (480
        // - 240) / 120 = 2 notches.
        if (wheelKnown)
            into.wheel = new Vector2((m.HorizontalScrollWheelValue - lastHorizontalWheel) / WheelUnitsPerNotch, (m.ScrollWheelValue - lastWheel) / WheelUnitsPerNotch);
        lastWheel = m.ScrollWheelValue;
        lastHorizontalWheel = m.HorizontalScrollWheelValue;
        wheelKnown = true;
    }

    private void ReadTouches(InputFrame into, InputFrame previous)
    {
        if (touchFailed) return;
        try
        {
            if (!XnaTouch.TouchPanel.GetCapabilities().IsConnected) return;
            foreach (XnaTouch.TouchLocation t in XnaTouch.TouchPanel.GetState())
            {
                var p = new Vector2(t.Position.X, t.Position.Y);
                Vector2 delta = Vector2.zero;
                // Fingers are matched by id. One at (100, 50) last frame and (103, 50) now gets a
                // delta of (3, 0); one with no match keeps zero.
                foreach (Touch old in previous.touches)
                    if (old.fingerId == t.Id) delta = p - old.position;
                // Moved or stationary is decided by the delta, not by MonoGame's own state, so a
                // finger reported as moved at an unchanged position is Stationary.
                TouchPhase phase = t.State switch
                {
                    XnaTouch.TouchLocationState.Pressed => TouchPhase.Began,
                    XnaTouch.TouchLocationState.Released => TouchPhase.Ended,
                    XnaTouch.TouchLocationState.Invalid => TouchPhase.Canceled,
                    _ => delta == Vector2.zero ? TouchPhase.Stationary : TouchPhase.Moved,
                };
                into.touches.Add(new Touch(t.Id, p, delta, phase));
            }
        }
        catch (Exception e)
        {
            // Some desktop back ends have no touch support at all; mouse input still works.
            touchFailed = true;
            // Logged once, since the flag makes later reads return early. Touches added before the
            // exception stay in the frame.
            Debug.LogWarning($"Touch input is not available: {e.Message}");
        }
    }

    private static void ReadGamepad(InputFrame into)
    {
        XnaInput.GamePadState pad = XnaInput.GamePad.GetState(Xna.PlayerIndex.One);
        // Without a pad, the sticks, buttons and padConnected keep whatever the frame already
        // held.
        if (!pad.IsConnected) return;
        into.padConnected = true;
        into.leftStick = new Vector2(pad.ThumbSticks.Left.X, pad.ThumbSticks.Left.Y);
        into.rightStick = new Vector2(pad.ThumbSticks.Right.X, pad.ThumbSticks.Right.Y);
        bool[] b = into.padButtons;
        b[(int)GamepadButton.South] = pad.Buttons.A == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.East] = pad.Buttons.B == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.West] = pad.Buttons.X == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.North] = pad.Buttons.Y == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.LeftShoulder] = pad.Buttons.LeftShoulder == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.RightShoulder] = pad.Buttons.RightShoulder == XnaInput.ButtonState.Pressed;
        // Triggers are analogue, from 0 to 1, and count as pressed only above half way: 0.6 is
        // pressed, exactly 0.5 is not.
        b[(int)GamepadButton.LeftTrigger] = pad.Triggers.Left > 0.5f;
        b[(int)GamepadButton.RightTrigger] = pad.Triggers.Right > 0.5f;
        b[(int)GamepadButton.Back] = pad.Buttons.Back == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.Start] = pad.Buttons.Start == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.LeftStick] = pad.Buttons.LeftStick == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.RightStick] = pad.Buttons.RightStick == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.DPadUp] = pad.DPad.Up == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.DPadDown] = pad.DPad.Down == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.DPadLeft] = pad.DPad.Left == XnaInput.ButtonState.Pressed;
        b[(int)GamepadButton.DPadRight] = pad.DPad.Right == XnaInput.ButtonState.Pressed;
    }
}

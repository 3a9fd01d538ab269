/*
 * Checks that keys, a pointer drag and a gamepad stick all feed the same joystick readings: two
 * axes, an angle and a release flag. Build makes the host, pad and knob and runs one frame; each
 * test then changes the simulated input and runs a frame before reading, since the stick follows
 * the input frame by frame. Simulated keys and buttons stay down until they are let go.
 */
using Skirmora.Engine;
using Skirmora.Engine.Tests.Interface;

namespace Skirmora.Engine.Tests.Devices;

public class JoystickAxes
{
    // A 200x200 pad with its centre at screen (200, 500).
    private static (GameHost host, Joystick stick, RectTransform knob) Build()
    {
        GameHost host = Ui.Host();
        Canvas canvas = Ui.Canvas();
        Image pad = Ui.Panel(canvas.transform, "pad", 100, 400, 200, 200);
        pad.shape = ImageShape.Ellipse;
        Joystick stick = pad.gameObject.AddComponent<Joystick>();
        stick.handle = RectTransform.Create("knob", pad.transform);
        host.RunFrames(1);
        return (host, stick, stick.handle);
    }

    /// <summary>
    /// Angles are measured clockwise from straight up: W is 0, D is 90, A is -90 and S is 180.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.D, 1f, 0f, 90f)]
    [InlineData(KeyCode.RightArrow, 1f, 0f, 90f)]
    [InlineData(KeyCode.A, -1f, 0f, -90f)]
    [InlineData(KeyCode.W, 0f, 1f, 0f)]
    [InlineData(KeyCode.UpArrow, 0f, 1f, 0f)]
    [InlineData(KeyCode.S, 0f, -1f, 180f)]
    [InlineData(KeyCode.DownArrow, 0f, -1f, 180f)]
    public void Each_direction_key_gives_full_tilt_on_its_axis_and_its_angle(KeyCode key, float h, float v, float angle)
    {
        var (host, stick, _) = Build();
        Input.simulated.PressKey(key);
        host.RunFrames(1);

        Assert.Equal(h, stick.Horizontal, 3);
        Assert.Equal(v, stick.Vertical, 3);
        // 180 and -180 are the same direction, so either sign is accepted for straight down.
        Assert.Equal(angle, MathF.Abs(stick.Angle) == 180f ? 180f : stick.Angle, 3);
    }

    [Fact]
    public void Two_keys_together_give_a_diagonal_of_length_one()
    {
        var (host, stick, _) = Build();
        Input.simulated.PressKey(KeyCode.W);
        Input.simulated.PressKey(KeyCode.D);
        host.RunFrames(1);

        // Full tilt on both axes would have length 1.414; scaled to length one, each axis becomes
        // 1 / 1.414 = 0.7071.
        Assert.Equal(0.7071f, stick.Horizontal, 3);
        Assert.Equal(0.7071f, stick.Vertical, 3);
        Assert.Equal(45f, stick.Angle, 3);
    }

    [Fact]
    public void Letting_go_of_the_keys_raises_one_release_and_sets_the_flag_until_the_reader_clears_it()
    {
        var (host, stick, _) = Build();
        int releases = 0;
        stick.onRelease.AddListener(() => releases++);
        Input.simulated.PressKey(KeyCode.A);
        host.RunFrames(3);
        Assert.False(stick.released);

        Input.simulated.ReleaseKey(KeyCode.A);
        host.RunFrames(3);

        // Three frames pass after the key goes up, yet the event comes once, not in each frame at
        // rest.
        Assert.Equal(1, releases);
        Assert.True(stick.released);
        Assert.Equal(Vector2.zero, stick.Direction);
        // The reader clears the flag, and a stick that stays at rest does not set it again.
        stick.released = false;
        host.RunFrames(1);
        Assert.False(stick.released);
    }

    [Fact]
    public void Dragging_the_pad_follows_the_finger_and_moves_the_knob_within_its_range()
    {
        var (host, stick, knob) = Build();
        // The drag ends 200 pixels right of the centre, twice the pad's radius of 100, so the tilt
        // is held at 1 and the knob at radius times handleRange. The button stays down for the
        // next move.
        Ui.Drag(host, new Vector2(200, 500), new Vector2(400, 500), release: false);

        Assert.Equal(1f, stick.Horizontal, 3);
        Assert.Equal(0f, stick.Vertical, 3);
        Assert.Equal(new Vector2(100f * stick.handleRange, 0f), knob.anchoredPosition);

        // Screen y grows downwards, so 450 is 50 pixels above the centre: 50 / 100 gives an upward
        // tilt of 0.5.
        Input.simulated.MoveMouse(new Vector2(200, 450));
        host.RunFrames(1);
        Assert.Equal(0.5f, stick.Vertical, 3);

        Input.simulated.ReleaseMouse();
        host.RunFrames(1);
        Assert.True(stick.released);
        Assert.Equal(Vector2.zero, knob.anchoredPosition);
    }

    [Fact]
    public void The_gamepad_stick_drives_it_and_small_tilts_inside_the_dead_zone_count_as_none()
    {
        var (host, stick, _) = Build();
        // This tilt is only about 0.07 long. The later one, (-0.6, 0.8), has length 1 and comes
        // through unchanged.
        Input.simulated.SetLeftStick(new Vector2(0.05f, 0.05f));
        host.RunFrames(1);
        Assert.Equal(Vector2.zero, stick.Direction);

        Input.simulated.SetLeftStick(new Vector2(-0.6f, 0.8f));
        host.RunFrames(1);
        Assert.Equal(-0.6f, stick.Horizontal, 3);
        Assert.Equal(0.8f, stick.Vertical, 3);
    }

    [Fact]
    public void An_inactive_pad_or_one_under_a_group_that_blocks_input_gives_nothing()
    {
        var (host, stick, _) = Build();
        Input.simulated.PressKey(KeyCode.D);
        // The group sits on the canvas, the pad's parent, so the stick has to heed groups above it
        // and not just its own object.
        CanvasGroup hud = stick.transform.parent.gameObject.AddComponent<CanvasGroup>();
        hud.blocksRaycasts = false;
        host.RunFrames(1);
        Assert.Equal(0f, stick.Horizontal);

        // The key has been down all along; unblocking is enough for it to count, without a new
        // press.
        hud.blocksRaycasts = true;
        host.RunFrames(1);
        Assert.Equal(1f, stick.Horizontal);

        // Deactivating the pad in mid-tilt also counts as letting go: the axis returns to zero and
        // the flag is set although D is still down.
        stick.gameObject.SetActive(false);
        host.RunFrames(1);
        Assert.Equal(0f, stick.Horizontal);
        Assert.True(stick.released);
    }
}

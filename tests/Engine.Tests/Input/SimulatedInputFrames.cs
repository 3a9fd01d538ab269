/*
 * Input queued on Input.simulated is spread over the frames that follow, and these tests pin the
 * order. A test makes a GameHost, queues its events without running a frame, then runs frames and
 * reads Input, or the record a KeyWatcher kept, to see what each frame showed. The last two tests
 * need no host: they turn key names into KeyCode values and back.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Devices;

public class SimulatedInputFrames
{
    [Fact]
    public void A_tap_given_between_frames_shows_as_a_down_frame_then_an_up_frame()
    {
        var host = new GameHost(new HeadlessRenderer(320, 200));
        var watcher = new GameObject("w").AddComponent<KeyWatcher>();
        watcher.key = KeyCode.Space;
        // This frame runs before the tap and accounts for the leading empty entry; the three
        // frames after the tap give the other three.
        host.RunFrames(1);

        Input.simulated.TapKey(KeyCode.Space);
        host.RunFrames(3);

        Assert.Equal(new[] { "", "down held", "up", "" }, watcher.seen);
    }

    [Fact]
    public void A_click_lands_where_it_was_aimed_even_when_the_pointer_moves_straight_after()
    {
        var host = new GameHost(new HeadlessRenderer(320, 200));
        SimulatedInput sim = Input.simulated;
        sim.Click(new Vector2(10, 20));
        // Queued with no frame in between, so a single overwritten pointer position would put the
        // click at (300, 150). The click takes frames 1 and 2 for down and up, and the move shows
        // by frame 3.
        sim.MoveMouse(new Vector2(300, 150));

        host.RunFrames(1);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.Equal(new Vector3(10, 20), Input.mousePosition);
        host.RunFrames(1);
        Assert.True(Input.GetMouseButtonUp(0));
        host.RunFrames(1);
        Assert.Equal(new Vector3(300, 150), Input.mousePosition);
    }

    [Fact]
    public void Typed_text_and_wheel_turns_last_one_frame()
    {
        var host = new GameHost(new HeadlessRenderer(320, 200));
        Input.simulated.Type("ab\b");
        Input.simulated.Scroll(-1.5f);

        host.RunFrames(1);
        Assert.Equal("ab\b", Input.inputString);
        Assert.Equal(-1.5f, Input.mouseScrollDelta.y);
        host.RunFrames(1);
        Assert.Equal("", Input.inputString);
        Assert.Equal(0f, Input.mouseScrollDelta.y);
    }

    [Fact]
    public void Touches_begin_move_and_end_in_order()
    {
        var host = new GameHost(new HeadlessRenderer(320, 200));
        SimulatedInput sim = Input.simulated;
        sim.BeginTouch(3, new Vector2(50, 50));
        sim.MoveTouch(3, new Vector2(60, 55));
        sim.EndTouch(3);
        var phases = new List<TouchPhase>();
        // Four frames for three touch events: the last must report no touch, or a fourth phase
        // would be added and the comparison would fail.
        for (int i = 0; i < 4; i++)
        {
            host.RunFrames(1);
            if (Input.touchCount > 0) phases.Add(Input.GetTouch(0).phase);
        }

        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended }, phases);
    }

    [Theory]
    [InlineData(KeyCode.LeftArrow, "Left Arrow")]
    [InlineData(KeyCode.Alpha7, "7")]
    [InlineData(KeyCode.Return, "Enter")]
    [InlineData(KeyCode.F10, "F10")]
    [InlineData(KeyCode.Keypad3, "Keypad 3")]
    [InlineData(KeyCode.PageUp, "Page Up")]
    [InlineData(KeyCode.Slash, "/")]
    public void Keys_have_readable_names_that_read_back_to_the_same_key(KeyCode key, string name)
    {
        Assert.Equal(name, Input.KeyName(key));
        // Upper case ("LEFT ARROW") shows that reading a name ignores case; the enum's own
        // spelling ("LeftArrow") is tried after it.
        Assert.True(Input.TryParseKey(name.ToUpperInvariant(), out KeyCode back));
        Assert.Equal(key, back);
        Assert.True(Input.TryParseKey(key.ToString(), out back));
        Assert.Equal(key, back);
    }

    [Fact]
    public void A_name_that_is_no_key_is_refused()
    {
        Assert.False(Input.TryParseKey("Hyper", out _));
        Assert.False(Input.TryParseKey("", out _));
    }
}

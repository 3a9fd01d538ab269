/*
 * Checks the timed moves of a transform's local position: where they end, when they call back, and
 * what stops them. Each test makes its own headless host, starts moves on fresh objects and runs
 * frames of 0.02 s until the move's time is over.
 */
using Skirmora.Engine;
using Move = Skirmora.Game.Core.Util.Action;

namespace Skirmora.Game.Tests.Core;

public class LocalMoves
{
    [Fact]
    public void A_move_reaches_its_target_in_its_time_and_then_calls_back_once()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var panel = new GameObject("Panel").transform;
        panel.localPosition = new Vector3(0f, 1f, 5f);
        int calls = 0;
        Move.MoveToX(panel, 10f, 0.5f, () => calls++);

        // After 0.2 s of a 0.5 s move the panel must be strictly between its ends. The 20 frames
        // that follow bring the total to 0.6 s, and the count of 1 shows that the extra frames do
        // not call back again.
        host.RunFrames(10, 0.02f);
        Assert.InRange(panel.localPosition.x, 0.1f, 9.9f);
        Assert.Equal(0, calls);

        host.RunFrames(20, 0.02f);
        Assert.Equal(new Vector3(10f, 1f, 5f), panel.localPosition);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Moves_to_a_point_flatten_z_and_moves_by_a_distance_start_from_the_call()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var a = new GameObject("A").transform;
        a.localPosition = new Vector3(1f, 1f, 3f);
        var b = new GameObject("B").transform;
        b.localPosition = new Vector3(1f, 1f, 3f);
        var c = new GameObject("C").transform;
        c.localPosition = new Vector3(2f, -1f, 0f);

        Move.MoveTo(a, 4f, 5f, 0.2f);
        Move.MoveBy(b, 2f, -1f, 0.2f);
        Move.MoveByY(c, 3f, 0f);
        host.RunFrames(15, 0.02f);

        Assert.Equal(new Vector3(4f, 5f, 0f), a.localPosition);
        // The distance is added to x and y at the call, (1 + 2, 1 - 1), while z drops from 3 to 0.
        Assert.Equal(new Vector3(3f, 0f, 0f), b.localPosition);
        // A duration of zero is allowed and still arrives: -1 + 3 = 2.
        Assert.Equal(new Vector3(2f, 2f, 0f), c.localPosition);
    }

    [Fact]
    public void A_move_of_a_destroyed_object_ends_without_its_callback()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var panel = new GameObject("Panel");
        bool called = false;
        Move.MoveToY(panel.transform, 3f, 0.5f, () => called = true);
        // One frame gets the move under way before its object goes; the 40 after it last 0.8 s,
        // well past the planned end.
        host.Frame(0.02f);
        EngineObject.Destroy(panel);
        host.RunFrames(40, 0.02f);
        Assert.False(called);
    }

    [Fact]
    public void A_callback_may_start_the_next_move()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var panel = new GameObject("Panel").transform;
        Move.MoveToX(panel, 1f, 0.1f, () => Move.MoveToY(panel, 2f, 0.1f));
        // The two moves of 0.1 s follow each other, so 0.4 s leaves room for both.
        host.RunFrames(20, 0.02f);
        Assert.Equal(new Vector3(1f, 2f, 0f), panel.localPosition);
    }
}

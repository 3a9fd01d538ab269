/*
 * Checks line and trail geometry by stepping a host and reading either the points a component
 * holds or the triangles it hands to a recording renderer. Make builds the recorder, the host and
 * a camera, and each test then adds its own line or trail. Trails are moved by the small MoveRight
 * behaviour, so the spacing and age of their points follow from its speed and the frame step. The
 * slow-motion test builds its own headless host and changes the shared time scale, which it has to
 * put back.
 */
using Skirmora.Engine;
using Skirmora.TestSupport;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>Line points read and set one by one, bands drawn with their widths, and trails that age.</summary>
public class LinesAndTrails
{
    private const float Step = 1f / 32f;

    /// <summary>
    /// No object is ever handed to the host, yet it steps and draws those made after it, so the
    /// tests build the host before their own objects.
    /// </summary>
    private static (GameHost, TriangleRecorder) Make()
    {
        var drawn = new TriangleRecorder();
        var host = new GameHost(drawn);
        new GameObject("camera").AddComponent<Camera>();
        return (host, drawn);
    }

    [Fact]
    public void Points_are_set_and_read_one_by_one_and_a_missing_one_is_a_clear_error()
    {
        Make();
        var line = new GameObject("rope").AddComponent<LineRenderer>();
        Assert.Equal(2, line.positionCount);
        line.SetPosition(1, new Vector3(3, 4));
        // Growing keeps the points already set and fills the new places with zero; shrinking,
        // further down, puts the higher indices out of range again.
        line.positionCount = 4;
        Assert.Equal(new Vector3(3, 4), line.GetPosition(1));
        Assert.Equal(Vector3.zero, line.GetPosition(3));
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(4, Vector3.one));
        Assert.Contains("has 4 points", e.Message);
        line.positionCount = 1;
        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(1));
    }

    /// <summary>
    /// Width follows the distance along the line: the corner is 2 units into a length of 4, so it
    /// is halfway from 0.2 to 0.6, which is 0.4. Its mitre lies on the diagonal, giving (1.8, 0.2)
    /// inside and (2.2, -0.2) outside. Two segments of two triangles make the 12 vertices.
    /// </summary>
    [Fact]
    public void A_line_narrows_or_widens_along_its_length_with_mitred_corners()
    {
        var (host, drawn) = Make();
        var line = new GameObject("beam").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(0, 0), new Vector3(2, 0), new Vector3(2, 2) });
        line.startWidth = 0.2f;
        line.endWidth = 0.6f;
        host.Frame(Step);
        Assert.Equal(12, drawn.vertices.Count);
        var points = drawn.vertices.Select(v => v.position).ToList();
        Assert.Contains(points, p => Near(p, new Vector2(0, 0.1f)));        // start: half of 0.2 each side
        Assert.Contains(points, p => Near(p, new Vector2(1.8f, 0.2f)));     // corner: half of 0.4, mitred
        Assert.Contains(points, p => Near(p, new Vector2(2.2f, -0.2f)));
        Assert.Contains(points, p => Near(p, new Vector2(2.3f, 2f)));       // end: half of 0.6
    }

    [Fact]
    public void A_line_in_its_own_space_moves_with_its_object()
    {
        var (host, drawn) = Make();
        var line = new GameObject("web").AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.SetPosition(1, new Vector3(1, 0));
        line.transform.position = new Vector3(4, 1);
        host.Frame(Step);
        // Point 0 stays at the object's origin and point 1 is one unit to its right, so with the
        // object at (4, 1) the band's middle is at (4.5, 1).
        Assert.Equal(4.5f, drawn.Centre().x, 3);
        Assert.Equal(1f, drawn.Centre().y, 3);
    }

    [Fact]
    public void A_tween_moves_one_point_of_a_line()
    {
        var (host, _) = Make();
        var line = new GameObject("rope").AddComponent<LineRenderer>();
        line.TweenPosition(0, new Vector3(0, 8), 0.25f).SetEase(Ease.Linear);
        // Four of the tween's eight frames, so a linear move from 0 to 8 has reached 4.
        host.RunFrames(4, Step);
        Assert.Equal(new Vector3(0, 4), line.GetPosition(0));
        // A bad index fails in the call itself, before any frame is run.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.TweenPosition(5, Vector3.one, 1f));
    }

    [Fact]
    public void A_trail_keeps_points_for_its_time_and_stops_growing_when_not_emitting()
    {
        var (host, drawn) = Make();
        var trail = new GameObject("dash").AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        var mover = trail.gameObject.AddComponent<MoveRight>();
        mover.speed = 4f;
        host.RunFrames(32, Step);
        // A point goes once its age reaches the trail's time, 16 frames here. After frame 32 the
        // point of frame 16 has just gone, leaving those of frames 17 to 32. Index 0 is the
        // oldest, laid at x = 17 * 4 / 32 = 2.125.
        Assert.Equal(16, trail.positionCount);
        Assert.Equal(4f * 17 / 32f, trail.GetPosition(0).x, 4);   // the oldest left, 0.5 s ago less one step
        Assert.True(drawn.vertices.Count > 0);

        // With no new points, one old point expires each frame, so 16 fall to 8 and then to none.
        trail.emitting = false;
        host.RunFrames(8, Step);
        Assert.Equal(8, trail.positionCount);
        host.RunFrames(8, Step);
        Assert.Equal(0, trail.positionCount);

        trail.emitting = true;
        host.RunFrames(4, Step);
        trail.Clear();
        Assert.Equal(0, trail.positionCount);
    }

    // In slow motion a trail's time holds more frames: the dark beam's (0.35 s) outgrew the 32 points a
    // trail starts with, at every copy's first run in a match, until its room was made as it was built.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trail_given_room_for_its_time_in_slow_motion_keeps_every_point_without_growing(bool roomAhead)
    {
        var host = new GameHost(new HeadlessRenderer(320, 200)) { DrawFrames = false };
        var trail = new GameObject("beam").AddComponent<TrailRenderer>();
        trail.time = 0.35f;
        trail.minVertexDistance = 0.01f;
        var mover = trail.gameObject.AddComponent<MoveRight>();
        mover.speed = 20f;
        // More than the 53 or so points the trail will hold, so its storage need not grow while
        // bytes are counted.
        if (roomAhead) trail.MakeRoomFor(64);
        host.RunFrames(2, 1f / 60f);
        // The scale is static and would slow whatever runs next, hence the finally that restores
        // it even when an assertion fails.
        Time.timeScale = 0.4f;
        try
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Ninety frames are 0.6 s of game time, longer than the trail's 0.35 s, so it fills
            // completely. Each frame moves the object about 0.13 units, well over the minimum
            // distance, so none is skipped.
            host.RunFrames(90, 1f / 60f);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;

            // 0.35 s of game time is 52 or 53 frames of a 60th of a second at 0.4 speed.
            Assert.InRange(trail.positionCount, 51, 54);
            if (roomAhead) Assert.Equal(0, made);
            else Assert.True(made > 0, "a trail without room grew its points");
        }
        finally { Time.timeScale = 1f; }
    }

    [Fact]
    public void A_trail_does_not_leave_points_while_its_object_stands_still()
    {
        var (host, _) = Make();
        var trail = new GameObject("idle").AddComponent<TrailRenderer>();
        host.RunFrames(20, Step);
        // One and not zero: the trail keeps a point where the object stands, but adds no more
        // until it moves.
        Assert.Equal(1, trail.positionCount);
    }

    private sealed class MoveRight : Behaviour
    {
        public float speed;
        /// <summary>
        /// Uses the scaled frame time, so slow motion shortens each step as well as stretching the
        /// trail's life in frames.
        /// </summary>
        protected internal override void Update() => transform.Translate(speed * Time.deltaTime, 0f);
    }

    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
}

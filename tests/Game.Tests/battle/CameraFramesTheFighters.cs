/*
 * Places two bare transforms, steps the host, and checks the CameraController's zoom, position,
 * framing flags and shakes. The camera eases toward its goal a little each frame, so tests of the
 * final view run long enough to settle, while others step a single frame to see which target was
 * picked. Shake tests that compare positions first let the camera settle and then switch smoothing
 * off, so that only the shake can move it. Some tests also count the thread's allocated bytes,
 * since shaking during a fight must make no garbage.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The fight camera's framing: who it frames, how its zoom follows the fighters' distance, its limits and its shakes.</summary>
public class CameraFramesTheFighters : FightTestBase
{
    private readonly CameraController cam;
    private readonly Transform player;
    private readonly Transform opponent;

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts from this rig, with both
    /// fighters framed and a 60 degree view.
    /// </summary>
    public CameraFramesTheFighters()
    {
        var cameraObject = new GameObject("Main Camera");
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        cam = cameraObject.AddComponent<CameraController>();
        cam.isDualTarget = true;
        cam.maxXLeft = -6.5f;
        cam.maxXRight = 6.5f;
        cam.maxYTop = 3f;
        cam.offset = new Vector3(0f, 1.6f, 0f);
        player = new GameObject("Player").transform;
        opponent = new GameObject("Opponent").transform;
        cam.target1 = player;
        cam.target2 = opponent;
    }

    private float FieldOfView => cam.GetComponent<Camera>().fieldOfView;

    /// <summary>
    /// At the default height of -4.4 the offset of 1.6 puts the camera's goal at y = -2.8, which is
    /// below the usual lower limit of 0.
    /// </summary>
    private void Place(float playerX, float opponentX, float y = -4.4f)
    {
        player.position = new Vector3(playerX, y, 0f);
        opponent.position = new Vector3(opponentX, y, 0f);
    }

    /// <summary>
    /// The expected x is the fighters' midpoint, then limited if the view is wide. At 10 and 14.9
    /// it stays 12.45 although that is past 6.5; at 10 and 15 the midpoint 12.5 is held at 6.5; at
    /// -12 and 2 it is -5, already inside. The height follows the same rule: -2.8 when near, raised
    /// to 0 when wide.
    /// </summary>
    [Theory]
    // Fighters within 5 of each other: the near view, aimed at them without limits.
    [InlineData(10f, 14.9f, 45f, 12.45f, -2.8f)]
    // From 5 on: the wide view, held inside the limits (x at most 6.5, y at least 0).
    [InlineData(10f, 15f, 60f, 6.5f, 0f)]
    [InlineData(-12f, 2f, 60f, -5f, 0f)]
    public void TheZoomAndTheLimitsFollowTheFightersDistance(float playerX, float opponentX, float fov, float x, float y)
    {
        Place(playerX, opponentX);
        // One step closes just 4 percent of the zoom's remaining gap, so the view needs a long run
        // to come within the tolerance.
        Run(6f);

        Assert.Equal(fov, FieldOfView, 1);
        Assert.Equal(x, cam.transform.position.x, 2);
        Assert.Equal(y, cam.transform.position.y, 2);
        Assert.Equal(-10f, cam.transform.position.z, 3);
        // Despite its name, centerPosition holds twice the horizontal distance: fighters at -12
        // and 2 give 28, while distance gives 14.
        Assert.Equal(MathF.Abs(playerX - opponentX) * 2f, cam.centerPosition, 3);
        Assert.Equal(MathF.Abs(playerX - opponentX), cam.distance, 3);
    }

    [Fact]
    public void TheZoomMovesPartWayEachFrame()
    {
        Place(0f, 4f);
        host.Frame(Step);
        // One step of 0.02 s covers 2 × 0.02 of the way from 60 toward 45.
        Assert.Equal(60f + (45f - 60f) * 0.04f, FieldOfView, 3);
    }

    [Fact]
    public void ACloseUpNarrowsTheViewAndIgnoresTheLimits()
    {
        // Fighters 1.5 apart would get the near view of 45, so reaching 30 shows that the close-up
        // overrides it. The opponent at 15.5 also stands well past the right limit of 6.5.
        Place(14f, 15.5f);
        cam.isShowTarget2 = true;
        cam.isZoomIn = true;
        Run(6f);

        Assert.Equal(30f, FieldOfView, 1);
        // The close-up drops the lower limit to -50, which lets the camera sit at -2.8; the first
        // frame after it ends restores 0.
        Assert.Equal(-50f, cam.maxYBottom);
        Assert.Equal(15.5f, cam.transform.position.x, 2);
        Assert.Equal(-2.8f, cam.transform.position.y, 2);

        cam.isZoomIn = false;
        host.Frame(Step);
        Assert.Equal(0f, cam.maxYBottom);
    }

    /// <summary>
    /// The constructor leaves isDualTarget on, so all three flags are set in the first frame.
    /// Clearing them one by one moves the centre from -3 to 3 and then to the midpoint, 0.
    /// </summary>
    [Fact]
    public void ThePlayerIsFramedBeforeTheOpponentAndTheOpponentBeforeBoth()
    {
        Place(-3f, 3f);
        cam.isShowTarget1 = true;
        cam.isShowTarget2 = true;
        host.Frame(Step);
        Assert.Equal(player.position.x, cam.centerPoint.x, 4);

        cam.isShowTarget1 = false;
        host.Frame(Step);
        Assert.Equal(opponent.position.x, cam.centerPoint.x, 4);

        cam.isShowTarget2 = false;
        host.Frame(Step);
        Assert.Equal(0f, cam.centerPoint.x, 4);
    }

    [Fact]
    public void WithNoFlagTheCameraKeepsTheLastFraming()
    {
        Place(-2f, 1f);
        host.Frame(Step);
        cam.isDualTarget = false;
        Place(8f, 12f);
        Run(1f);

        // The centre stays at the old midpoint of -2 and 1 instead of moving to the new one, 10.
        // Its y is the fighters' own -4.4, since the offset is not part of centerPoint.
        Assert.Equal(-0.5f, cam.centerPoint.x, 4);
        Assert.Equal(-4.4f, cam.centerPoint.y, 4);
    }

    [Fact]
    public void ARotationShakeOfOneAndAHalfSecondsJoltsOnceAndEnds()
    {
        Place(-4f, 4f);
        host.Frame(Step);
        cam.ShakeCamera();

        // No frame has run since the call, so the first jolt and the zeroed duration are the work
        // of ShakeCamera itself.
        Assert.True(cam.isRunning);
        Assert.False(cam.isSmoothMoves);
        Assert.Equal(0f, cam.shakeDuration);
        Assert.NotEqual(Vector3.zero, cam.transform.localEulerAngles);

        Run(0.1f);
        Assert.False(cam.isRunning);
        Assert.True(cam.isSmoothMoves);
        Assert.Equal(Vector3.zero, cam.transform.localEulerAngles);
        // The end of the shake restores the amount and duration, so the next call starts from the
        // same values.
        Assert.Equal((6f, 1.5f), (cam.shakeAmount, cam.shakeDuration));
    }

    [Fact]
    public void EveryRotationShakeRunsAsTheFirstAndMakesNoGarbage()
    {
        Place(-4f, 4f);
        host.Frame(Step);
        for (int i = 0; i < 3; i++)
        {
            cam.ShakeCamera();
            Assert.True(cam.isRunning);
            Run(0.1f);
            Assert.False(cam.isRunning);
            Assert.Equal(Vector3.zero, cam.transform.localEulerAngles);
            Assert.Equal((6f, 1.5f), (cam.shakeAmount, cam.shakeDuration));
        }
        // Counting starts after three complete shakes, so anything allocated on first use stays
        // out of the sum.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            cam.ShakeCamera();
            Run(0.1f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void APositionShakeJoltsTheCameraAndPutsItBack()
    {
        Place(-4f, 4f);
        Run(6f);
        // With smoothing on, the follow movement would mix with the jolt and the exact comparison
        // with the starting position would mean nothing.
        cam.isSmoothMoves = false;
        Vector3 before = cam.transform.position;

        cam.ShakeCamera(0.3f, 0.5f, true);
        host.Frame(Step);
        Assert.NotEqual(before, cam.transform.position);
        Assert.InRange(MathF.Abs(cam.transform.position.x - before.x), 0f, 0.5f);

        // Together with the frame above this makes 0.42 s, longer than the shake's 0.3 s.
        Run(0.4f);
        Assert.Equal(before, cam.transform.position);
    }

    // A beam's hits every frame each shake for a while: running matches have had 18 shakes going at
    // once, more than the camera once made ahead, and its spares then outgrew their stack.
    [Theory]
    [InlineData(1)]
    [InlineData(18)]
    [InlineData(30)]
    public void PositionShakesPilingUpMakeNoGarbageAndAllEnd(int atOnce)
    {
        Place(-4f, 4f);
        Run(6f);
        cam.isSmoothMoves = false;

        // Unlike the rotation test, this counts from the very first shake, so whatever the shakes
        // need must exist before it.
        long made = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < atOnce; i++)
        {
            // Each shake lasts 0.5 s, or 25 steps of 0.02 s, and one starts per step. With 18 they
            // all overlap, while with 30 the earliest end before the last begins, so finished ones
            // are mixed with new ones.
            cam.ShakeCamera(0.5f, 0.2f, true);
            host.Frame(Step);
        }
        Run(0.6f);
        made = GC.GetAllocatedBytesForCurrentThread() - made;
        // The position is taken once the last shake's time is over; one still running would move
        // the camera during the extra 0.2 s.
        Vector3 settled = cam.transform.position;
        Run(0.2f);

        Assert.Equal(0, made);
        Assert.Equal(settled, cam.transform.position);
    }
}

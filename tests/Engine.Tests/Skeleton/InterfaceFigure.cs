/*
 * Puts a SkeletonGraphic on a canvas, runs the host's frames with game time stopped, and checks
 * that its animation advances and its triangles reach the screen until its object is deactivated.
 */
using Skirmora.Engine;
using Skirmora.Engine.Tests.Interface;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>The interface variant: a figure drawn inside its rectangle on a canvas.</summary>
public class InterfaceFigure
{
    [Fact]
    public void A_preview_draws_inside_its_rectangle_and_animates_while_the_game_is_paused()
    {
        GameHost host = Ui.Host();
        using var folder = new TinyRigFolder();
        Canvas canvas = Ui.Canvas();
        RectTransform box = Ui.Box(canvas.transform, "Preview", 100, 100, 200, 300);
        var preview = box.gameObject.AddComponent<SkeletonGraphic>();
        preview.skeletonData = folder.Load();
        preview.AnimationName = "swing";

        Time.timeScale = 0f;
        host.RunFrames(30);
        // Time scale is static, so it is restored before the assertions; a failed one then cannot
        // leave later tests paused.
        Time.timeScale = 1f;

        // Thirty frames of 1/60 s make 0.5 s of track time despite the zero time scale.
        Assert.Equal(0.5f, preview.AnimationState.GetCurrent(0).TrackTime, 2);
        Assert.True(Ui.Screen.LastFrameTriangles > 50);

        box.gameObject.SetActive(false);
        host.RunFrames(1);
        Assert.True(Ui.Screen.LastFrameTriangles < 10);
    }
}

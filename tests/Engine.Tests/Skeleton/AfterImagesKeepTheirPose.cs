using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>
/// An after-image shows the figure as it stood when the image was left, however long it waits to be
/// drawn and wherever the figure has gone since.
/// </summary>
public class AfterImagesKeepTheirPose
{
    /// <summary>Keeps the corners of every triangle it is given.</summary>
    private const float PixelsPerUnit = 100f;
    private const float Detail = SkeletonGhost.DetailPixels / PixelsPerUnit;

    private sealed class CornerRecorder : IRenderer
    {
        public readonly List<Vector2> corners = new();
        public int Width => 640;
        public int Height => 360;
        public bool DrawsPixels => false;
        // A hundred pixels to a unit: the tiny rig's arm about a hundred pixels long.
        public Affine2D View => new(PixelsPerUnit, 0, 0, PixelsPerUnit, 0, 0);
        public void BeginFrame(Color clearColor) { }
        public void SetView(Affine2D view) { }
        public void SetBlend(BlendMode mode) { }
        public void FillTriangles(Texture texture, ReadOnlySpan<Vertex2D> vertices)
        {
            foreach (Vertex2D v in vertices) corners.Add(v.position);
        }
        public void DrawTexture(Texture texture, Rect source, Affine2D transform, Color tint) { }
        public void DrawText(string text, float size, TextStyle style, Affine2D transform, Color color) { }
        public Vector2 MeasureText(string text, float size, TextStyle style) => Vector2.zero;
        public void PushClip(Rect pixels) { }
        public void PopClip() { }
        public void EndFrame() { }
        public bool SaveScreenshot(string path) => false;
    }

    [Fact]
    public void An_after_image_drawn_later_is_the_pose_it_was_left_in_not_the_figures_pose_now()
    {
        var host = new GameHost(new HeadlessRenderer(640, 360)) { DrawFrames = false };
        using var folder = new TinyRigFolder();
        var go = new GameObject("fighter");
        var figure = go.AddComponent<SkeletonAnimation>();
        figure.skeletonData = folder.Load();
        figure.initialSkinName = "1";
        figure.AnimationName = "swing";
        var ghost = go.AddComponent<SkeletonGhost>();
        ghost.ghostingEnabled = true;
        ghost.spawnInterval = 100f;
        ghost.fadeTime = 100f;
        host.RunFrames(1);
        Assert.Equal(1, ghost.GhostCount);

        // The silhouette of the pose now is what the image was left with (the figure poses in its
        // update, the image is left after it).
        var expected = new List<Vertex2D>();
        SkeletonPainter.AppendSilhouette(expected, figure.skeleton, go.transform.localToWorld, Color.white, Detail);
        Assert.True(expected.Count > 9);

        go.transform.position = new Vector3(200f, 50f, 0f);
        host.RunFrames(20);
        var now = new List<Vertex2D>();
        SkeletonPainter.AppendSilhouette(now, figure.skeleton, go.transform.localToWorld, Color.white, Detail);
        var drawn = new CornerRecorder();
        ghost.Draw(drawn);

        Assert.Equal(expected.Select(v => v.position), drawn.corners);
        Assert.NotEqual(now.Select(v => v.position), drawn.corners);
        // Drawn again, the image is the same.
        drawn.corners.Clear();
        ghost.Draw(drawn);
        Assert.Equal(expected.Select(v => v.position), drawn.corners);
    }
}

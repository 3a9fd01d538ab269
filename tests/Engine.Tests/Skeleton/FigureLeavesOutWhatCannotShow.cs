/*
 * Compares two drawings of the same posed figure, one fully opaque and one with alpha just below
 * 1, by rasterising both in software. The test poses a game rig, measures it in skeleton units,
 * fits it to a square picture and collects a triangle list for each alpha. Composite turns each
 * list into a float image, using Cross for coverage and interpolation. The images must agree
 * within a small rounding margin while the opaque list is at least a fifth shorter.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>
/// An opaque figure leaves out the outline rims that lie under other parts and draws its shaded
/// fills without overlap; the picture is the one an almost opaque figure (which draws everything)
/// makes, pixel for pixel, with far fewer triangles.
/// </summary>
public class FigureLeavesOutWhatCannotShow
{
    private const int Size = 220;

    [Theory]
    [InlineData("IronMan", "idle")]
    [InlineData("Hulk", "idle")]
    [InlineData("Venom", "atk_finish_combo")]
    [InlineData("WonderWoman", "skill_2")]
    public void The_opaque_figure_draws_the_same_pixels_with_fewer_triangles(string rig, string animation)
    {
        SkeletonData data = GameRigs.Rig(rig);
        var skeleton = new Engine.Skeleton(data);
        var state = new AnimationState(data);
        state.SetAnimation(0, animation, true);
        // The order matters: Update moves the track to 0.3 s, Apply writes that pose to the bones,
        // and UpdateWorldTransform carries it into world positions.
        state.Update(0.3f);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
        // Skeleton space (y up) to a picture the figure fills to nine tenths of its height, y down.
        var plain = new List<Vertex2D>();
        // Drawn in skeleton units just to measure the posed figure; the scale and offsets below
        // come from these extents.
        SkeletonPainter.AppendFigure(plain, skeleton, Affine2D.Identity, Color.white, 0f);
        float top = plain.Max(v => v.position.y), bottom = plain.Min(v => v.position.y);
        float middle = (plain.Max(v => v.position.x) + plain.Min(v => v.position.x)) / 2f;
        float k = Size * 0.9f / (top - bottom);
        // With Size 220 the scale makes the figure 198 pixels tall. Its lowest point lands at y =
        // 209 and its highest at y = 11, and its horizontal middle at x = 110.
        var toPixels = new Affine2D(k, 0, 0, -k, Size / 2f - middle * k, Size * 0.95f + bottom * k);

        var opaque = new List<Vertex2D>();
        SkeletonPainter.AppendFigure(opaque, skeleton, toPixels, Color.white, 0f, feather: 1.1f, detail: SkeletonPainter.DetailPixels);
        // An alpha this close to 1 makes the painter draw everything, yet changes a blended layer
        // by about 0.0001, far below the margin of 1.5 / 255 (about 0.006).
        skeleton.color = new Color(1f, 1f, 1f, 0.9999f);
        var everything = new List<Vertex2D>();
        SkeletonPainter.AppendFigure(everything, skeleton, toPixels, Color.white, 0f, feather: 1.1f, detail: SkeletonPainter.DetailPixels);

        Assert.True(opaque.Count < everything.Count * 0.8f, $"{opaque.Count / 3} triangles against {everything.Count / 3}");
        float[] a = Composite(opaque), b = Composite(everything);
        int covered = 0;
        for (int i = 0; i < a.Length; i++)
        {
            Assert.True(MathF.Abs(a[i] - b[i]) <= 1.5f / 255f, $"pixel {i / 3 % Size},{i / 3 / Size} differs by {MathF.Abs(a[i] - b[i]) * 255f:F1}/255");
            // Untouched entries keep the exact background value, so exact comparison is enough.
            // The count is of colour channels, three to a pixel, and must pass 4840; two blank
            // pictures would agree but fail there.
            if (a[i] != Background) covered++;
        }
        Assert.True(covered > Size * Size / 10, "the figure covers the picture");
    }

    private const float Background = 0.5f;

    // Each pixel centre takes every triangle over it in order, blended as the window's renderer blends.
    private static float[] Composite(List<Vertex2D> triangles)
    {
        var rgb = new float[Size * Size * 3];
        Array.Fill(rgb, Background);
        for (int t = 0; t + 2 < triangles.Count; t += 3)
        {
            Vertex2D p = triangles[t], q = triangles[t + 1], r = triangles[t + 2];
            float area = Cross(p.position, q.position, r.position);
            // Degenerate triangles cover no area and would make the weights below divide by zero
            // or nearly so.
            if (MathF.Abs(area) < 1e-9f) continue;
            // The bounding box is clamped to the picture; a triangle wholly outside leaves a start
            // beyond its end, and the loops do not run.
            int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(p.position.x, MathF.Min(q.position.x, r.position.x))));
            int x1 = Math.Min(Size - 1, (int)MathF.Ceiling(MathF.Max(p.position.x, MathF.Max(q.position.x, r.position.x))));
            int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(p.position.y, MathF.Min(q.position.y, r.position.y))));
            int y1 = Math.Min(Size - 1, (int)MathF.Ceiling(MathF.Max(p.position.y, MathF.Max(q.position.y, r.position.y))));
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    var c = new Vector2(x + 0.5f, y + 0.5f);
                    // Barycentric weights: each is 1 at its own vertex and 0 on the opposite edge.
                    // Dividing by the signed area makes them positive inside for either winding,
                    // which matters because toPixels flips y.
                    float wp = Cross(q.position, r.position, c) / area, wq = Cross(r.position, p.position, c) / area, wr = 1f - wp - wq;
                    if (wp < 0f || wq < 0f || wr < 0f) continue;
                    float alpha = p.color.a * wp + q.color.a * wq + r.color.a * wr;
                    int i = (y * Size + x) * 3;
                    // Moves the stored value towards the interpolated colour by alpha: 0.5 under a
                    // colour of 1 at alpha 0.5 becomes 0.75. The result depends on triangle order,
                    // so the list must be walked from first to last.
                    rgb[i] += ((p.color.r * wp + q.color.r * wq + r.color.r * wr) - rgb[i]) * alpha;
                    rgb[i + 1] += ((p.color.g * wp + q.color.g * wq + r.color.g * wr) - rgb[i + 1]) * alpha;
                    rgb[i + 2] += ((p.color.b * wp + q.color.b * wq + r.color.b * wr) - rgb[i + 2]) * alpha;
                }
        }
        return rgb;
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, p; the sign tells on which side of the line from
    /// a to b the point p lies.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);
}

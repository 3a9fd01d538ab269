/*
 * Checks how a skeleton's facing, tint, fill phase and skin show up in the triangles that
 * SkeletonPainter.AppendFigure adds to a list. Each test loads the small rig from its own
 * TinyRigFolder, disposed when the test ends, so no state passes between tests. Assertions read
 * the vertices' positions and colours or the skeleton's own properties, without rendering
 * anything. Bone positions are read after UpdateWorldTransform.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

public class FacingAndLook
{
    /// <summary>
    /// Starts from reversed extremes so that the first vertex sets both ends; an empty list comes
    /// back as (MaxValue, MinValue).
    /// </summary>
    private static (float Min, float Max) XRange(List<Vertex2D> tris)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (Vertex2D v in tris) { min = MathF.Min(min, v.position.x); max = MathF.Max(max, v.position.x); }
        return (min, max);
    }

    [Fact]
    public void Flipping_mirrors_the_figure_about_its_feet()
    {
        using var folder = new TinyRigFolder();
        var skeleton = new Engine.Skeleton(folder.Load());
        skeleton.UpdateWorldTransform();
        Vector2 tip = skeleton.FindBone("arm").worldTip;
        var right = new List<Vertex2D>();
        SkeletonPainter.AppendFigure(right, skeleton, Affine2D.Identity, Color.white, 0f);

        skeleton.FlipX = true;
        skeleton.UpdateWorldTransform();
        Vector2 flippedTip = skeleton.FindBone("arm").worldTip;
        var left = new List<Vertex2D>();
        SkeletonPainter.AppendFigure(left, skeleton, Affine2D.Identity, Color.white, 0f);

        Assert.Equal(-tip.x, flippedTip.x, 4);
        Assert.Equal(tip.y, flippedTip.y, 4);
        (float rMin, float rMax) = XRange(right);
        (float lMin, float lMax) = XRange(left);
        // Mirroring about x = 0 swaps the ends as well as the signs: a range of -1 to 3 becomes -3
        // to 1, so the left minimum answers to the right maximum.
        Assert.Equal(-rMax, lMin, 3);
        Assert.Equal(-rMin, lMax, 3);
        // Also rules out two empty lists, whose reversed extremes would satisfy both equalities
        // above.
        Assert.True(rMax > 1f); // the arm points right before the flip
    }

    [Fact]
    public void Tint_multiplies_every_colour_and_alpha_zero_draws_nothing()
    {
        using var folder = new TinyRigFolder();
        var skeleton = new Engine.Skeleton(folder.Load());
        skeleton.color = new Color(0.5f, 0.5f, 0.5f, 1f);
        var tris = new List<Vertex2D>();
        SkeletonPainter.AppendFigure(tris, skeleton, Affine2D.Identity, Color.white, 0f);
        Assert.All(tris, v => Assert.True(v.color.r <= 0.5f + 1e-4f && v.color.g <= 0.5f + 1e-4f));

        skeleton.color = new Color(1f, 1f, 1f, 0f);
        // AppendFigure adds to the list it is given, so the first figure must go before emptiness
        // can mean that nothing was drawn.
        tris.Clear();
        SkeletonPainter.AppendFigure(tris, skeleton, Affine2D.Identity, Color.white, 0f);
        Assert.Empty(tris);
    }

    [Fact]
    public void A_full_fill_phase_paints_the_whole_figure_in_the_fill_colour()
    {
        using var folder = new TinyRigFolder();
        var skeleton = new Engine.Skeleton(folder.Load());
        var tris = new List<Vertex2D>();
        SkeletonPainter.AppendFigure(tris, skeleton, Affine2D.Identity, Color.cyan, 1f);
        Assert.NotEmpty(tris);
        // The expected colour borrows each vertex's own alpha, so this compares red, green and
        // blue and leaves alpha free.
        Assert.All(tris, v => Assert.Equal(Color.cyan.WithAlpha(v.color.a), v.color));
    }

    [Fact]
    public void Skins_change_colours_and_an_unknown_skin_keeps_the_look()
    {
        using var folder = new TinyRigFolder();
        var skeleton = new Engine.Skeleton(folder.Load());
        Assert.Equal("0", skeleton.Skin.name);
        Assert.True(skeleton.SetSkin("1"));
        var tris = new List<Vertex2D>();
        SkeletonPainter.AppendFigure(tris, skeleton, Affine2D.Identity, Color.white, 0f);
        Assert.Contains(tris, v => v.color == new Color(0, 1, 0));
        // A refused name returns false and leaves the skin chosen last, "1", rather than going
        // back to the starting "0".
        Assert.False(skeleton.SetSkin("7"));
        Assert.Equal("1", skeleton.Skin.name);
    }
}

using System.Runtime.InteropServices;
using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// Paints a hero's avatar from its data: the head and shoulders of its own fighter (its rig in its
/// skin, standing in its guard) on a disc of its aura colour, so an avatar always shows the
/// fighter the player gets.
/// </summary>
public static class PortraitPainter
{
    private static readonly Color Outline = Color.Hex("#12121C");

    // The share of the avatar's height the figure's crop spans, in skeleton units per unit of the
    // rig's scale, and how far below the head bone's base the crop is centred.
    private const float CropHeight = 1.45f;
    private const float CropDrop = 0.02f;
    private const float DiscRadius = 46.5f;

    public static Texture Paint(HeroLook hero, SkeletonData rig, int size = 128)
    {
        var canvas = new ArtCanvas(size, size);
        Color aura = hero.AuraColor;
        canvas.Circle(new Vector2(50, 50), 49, Outline);
        canvas.Circle(new Vector2(50, 50), DiscRadius, Fill.Radial(aura.Shade(0.35f), aura.Shade(-0.65f), new Vector2(50, 40), 52));
        if (rig is not null) canvas.Layer(Figure(hero, rig, size), InsideDisc);
        canvas.Ring(new Vector2(50, 50), DiscRadius + 0.6f, DiscRadius - 2.4f, aura.Shade(0.5f), 0.8f);
        return canvas.ToTexture($"portrait_hero{hero.HeroId}");
    }

    // Soft edge one design unit wide at the disc's rim.
    private static float InsideDisc(float x, float y)
    {
        float d = Vector2.Distance(new Vector2(x, y), new Vector2(50, 50));
        return Mathf.Clamp01(DiscRadius - d);
    }

    private static TriangleLayer Figure(HeroLook hero, SkeletonData rig, int size)
    {
        var figure = new SkeletonFigure { skeletonData = rig, initialSkinName = hero.Skin.ToString(), AnimationName = rig.HasAnimation("idle") ? "idle" : null };
        figure.Initialize(true);
        figure.Update(0.2f);
        Bone head = figure.skeleton.FindBone("head") ?? figure.skeleton.Bones[0];
        float span = CropHeight * rig.scale, pixelsPerUnit = size / span;
        Vector2 centre = new(head.world.tx, head.world.ty + CropDrop * rig.scale);
        // Skeleton space (y up) to avatar pixels (y down), the head in the upper middle.
        var toPixels = new Affine2D(pixelsPerUnit, 0, 0, -pixelsPerUnit,
            size / 2f - centre.x * pixelsPerUnit, size * 0.5f + centre.y * pixelsPerUnit);
        var triangles = new List<Vertex2D>();
        SkeletonPainter.AppendFigure(triangles, figure.skeleton, toPixels, Color.white, 0f);
        var layer = new TriangleLayer(size, size);
        layer.Draw(CollectionsMarshal.AsSpan(triangles));
        return layer;
    }
}

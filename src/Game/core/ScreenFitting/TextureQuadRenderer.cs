using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Draws a texture over a quad of <see cref="size"/> world units centred on its object, the texture
/// repeating: <see cref="mainTextureOffset"/> (in texture widths and heights) slides it inside the
/// quad, wrapping round at the edges.
/// </summary>
public class TextureQuadRenderer : Renderer
{
    public Texture texture;
    public Vector2 size = new(1f, 1f);
    public Color color = Color.white;
    public Vector2 mainTextureOffset;

    protected override void Draw(IRenderer renderer)
    {
        if (texture is null || color.a <= 0f) return;
        float u = Wrap(mainTextureOffset.x), v = Wrap(mainTextureOffset.y);
        // The quad shows the texture from (u, v) on, in up to four pieces where it wraps round.
        foreach ((float from, float to, float at) in Pieces(u))
        foreach ((float fromY, float toY, float atY) in Pieces(v))
        {
            var source = new Rect(from * texture.Width, fromY * texture.Height, (to - from) * texture.Width, (toY - fromY) * texture.Height);
            if (source.width <= 0f || source.height <= 0f) continue;
            // Unit square (top left 0,0) onto the piece of the quad: x to the right, y down.
            float w = (to - from) * size.x, h = (toY - fromY) * size.y;
            float left = -size.x / 2f + at * size.x, top = size.y / 2f - atY * size.y;
            var piece = new Affine2D(w, 0, 0, -h, left, top);
            renderer.DrawTexture(texture, source, transform.localToWorld.Multiply(piece), color);
        }
    }

    private static float Wrap(float f) => f - MathF.Floor(f);

    // (texture start, texture end, where in the quad the piece begins), all as fractions.
    private static (float from, float to, float at)[] Pieces(float offset) =>
        offset <= 0f ? new[] { (0f, 1f, 0f) } : new[] { (offset, 1f, 0f), (0f, offset, 1f - offset) };
}

namespace Skirmora.Engine;

/// <summary>
/// Draws a filled and/or outlined shape centred on its object: a rectangle of <see cref="size"/>,
/// a rounded rectangle, a circle of diameter <see cref="size"/>.x, or a polygon through
/// <see cref="points"/>. A different <see cref="gradientTop"/> shades the fill from bottom to top.
/// </summary>
public class ShapeRenderer : Renderer
{
    // Working lists for one shape at a time, shared by every shape (they draw on the main thread, one
    // after another): a shape of its own would grow its lists afresh, and a fight's effects bring new ones in.
    private static readonly List<Vertex2D> local = new(256);
    private static readonly List<Vertex2D> world = new(256);
    private static readonly List<Vector2> ring = new(48);

    // Shapes are made and drawn on the main thread: its working lists in the tessellator are made
    // with the first shape (while a scene loads), not by the first rounded one drawn.
    static ShapeRenderer() => ShapeTessellator.MakeRoomOnThisThread();

    public ShapeKind shape = ShapeKind.Rectangle;
    public Vector2 size = Vector2.one;
    public float cornerRadius = 0.1f;
    public Color fillColor = Color.white;
    public Color? gradientTop;
    public bool filled = true;
    public Color outlineColor = Color.black;
    public float outlineWidth;
    public List<Vector2> points = new();
    public BlendMode blend = BlendMode.Alpha;

    protected internal override void Draw(IRenderer renderer)
    {
        local.Clear();
        Rect r = new(-size.x / 2f, -size.y / 2f, size.x, size.y);
        Color top = gradientTop ?? fillColor;
        if (filled && (fillColor.a > 0 || top.a > 0))
        {
            switch (shape)
            {
                case ShapeKind.Rectangle: ShapeTessellator.Rectangle(local, r, fillColor, top); break;
                case ShapeKind.RoundedRectangle: ShapeTessellator.RoundedRectangle(local, r, cornerRadius, fillColor, top); break;
                case ShapeKind.Circle: ShapeTessellator.Circle(local, Vector2.zero, size.x / 2f, fillColor, top); break;
                case ShapeKind.Polygon: ShapeTessellator.Polygon(local, points, fillColor, top); break;
            }
        }
        if (outlineWidth > 0f && outlineColor.a > 0f)
        {
            switch (shape)
            {
                case ShapeKind.Rectangle: ShapeTessellator.RectangleOutline(local, r, 0f, outlineWidth, outlineColor); break;
                case ShapeKind.RoundedRectangle: ShapeTessellator.RectangleOutline(local, r, cornerRadius, outlineWidth, outlineColor); break;
                case ShapeKind.Circle:
                    ring.Clear();
                    for (int i = 0; i < 48; i++) { float a = i * MathF.PI / 24f; ring.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * (size.x / 2f)); }
                    ShapeTessellator.Polyline(local, ring, outlineWidth, outlineColor, closed: true);
                    break;
                case ShapeKind.Polygon: ShapeTessellator.Polyline(local, points, outlineWidth, outlineColor, closed: true); break;
            }
        }
        if (local.Count == 0) return;
        Affine2D m = transform.localToWorld;
        world.Clear();
        foreach (Vertex2D v in local) world.Add(new Vertex2D(m.Apply(v.position), v.color));
        renderer.SetBlend(blend);
        renderer.FillTriangles(null, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(world));
        renderer.SetBlend(BlendMode.Alpha);
    }
}

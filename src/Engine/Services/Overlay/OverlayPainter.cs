namespace Skirmora.Engine;

/// <summary>The few shapes the overlays draw: panels, buttons, text, a progress ring, a close cross.</summary>
internal sealed class OverlayPainter
{
    // The overlays take their colours from the canvas style, so a game's look restyles them too.
    private static CanvasStyle Style => CanvasStyle.current;
    public static Color Ink => Style.text;
    public static Color Muted => Style.textMuted;
    public static Color Accent => Style.accentTop;
    public static Color AccentDark => Style.accentBottom;
    public static Color PanelTop => Style.panelTop;
    public static Color PanelBottom => Style.panelBottom;
    public static Color Plain => Style.plainTop;
    public static Color PlainDark => Style.plainBottom;

    private readonly List<Vertex2D> scratch = new(512);
    private IRenderer r;

    public void Begin(IRenderer renderer) => r = renderer;

    public void Fill(Rect area, Color bottom, Color top, float radius = 0f)
    {
        scratch.Clear();
        // Screen y grows downwards: the tessellator's "top" colour goes to the larger y, so swap.
        ShapeTessellator.RoundedRectangle(scratch, area, radius, top, bottom);
        r.FillTriangles(null, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scratch));
    }

    public void Outline(Rect area, float radius, float width, Color color)
    {
        scratch.Clear();
        ShapeTessellator.RectangleOutline(scratch, area, radius, width, color);
        r.FillTriangles(null, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scratch));
    }

    public void Disc(Vector2 centre, float radius, Color color)
    {
        scratch.Clear();
        ShapeTessellator.Circle(scratch, centre, radius, color, color);
        r.FillTriangles(null, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scratch));
    }

    /// <summary>A ring filled clockwise from the top by <paramref name="amount"/> (0 to 1).</summary>
    public void Ring(Vector2 centre, float radius, float width, float amount, Color color)
    {
        int steps = Math.Max(1, (int)(64 * Math.Clamp(amount, 0f, 1f)));
        scratch.Clear();
        var points = new List<Vector2>(steps + 1);
        for (int i = 0; i <= steps; i++)
        {
            float a = -MathF.PI / 2f + i / (float)steps * MathF.PI * 2f * Math.Clamp(amount, 0f, 1f);
            points.Add(new Vector2(centre.x + MathF.Cos(a) * radius, centre.y + MathF.Sin(a) * radius));
        }
        ShapeTessellator.Polyline(scratch, points, width, color, closed: false);
        r.FillTriangles(null, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scratch));
    }

    public void Cross(Vector2 centre, float size, float width, Color color)
    {
        scratch.Clear();
        float h = size / 2f;
        ShapeTessellator.Segment(scratch, new Vector2(centre.x - h, centre.y - h), new Vector2(centre.x + h, centre.y + h), width, color);
        ShapeTessellator.Segment(scratch, new Vector2(centre.x - h, centre.y + h), new Vector2(centre.x + h, centre.y - h), width, color);
        r.FillTriangles(null, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scratch));
    }

    /// <summary>One line of text centred on <paramref name="centre"/>.</summary>
    public void Text(string text, Vector2 centre, float size, Color color, TextStyle style = TextStyle.Regular)
    {
        Vector2 m = r.MeasureText(text, size, style);
        r.DrawText(text, size, style, Affine2D.FromTrs(centre.x - m.x / 2f, centre.y - m.y / 2f, 0f, 1f, 1f), color);
    }

    /// <summary>A button with a label; returns its area for hit-testing.</summary>
    public Rect Button(Rect area, string label, bool primary)
    {
        Fill(new Rect(area.x, area.y + 4f, area.width, area.height), primary ? AccentDark : PlainDark, primary ? AccentDark : PlainDark, area.height / 2f);
        Fill(area, primary ? AccentDark : PlainDark, primary ? Accent : Plain, area.height / 2f);
        Text(label, area.center, area.height * 0.42f, primary ? Style.accentLabel : Ink, TextStyle.Bold);
        return area;
    }
}

namespace Skirmora.Engine;

/// <summary>Draws text in the world, <see cref="fontSize"/> world units high, centred vertically on its object.</summary>
public class TextRenderer : Renderer
{
    public string text = "";
    public float fontSize = 0.5f;
    public Color color = Color.white;
    public TextAlignment alignment = TextAlignment.Center;
    public TextStyle style = TextStyle.Regular;

    protected internal override void Draw(IRenderer renderer)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0f) return;
        Vector2 m = renderer.MeasureText(text, fontSize, style);
        float x = alignment switch { TextAlignment.Left => 0f, TextAlignment.Right => -m.x, _ => -m.x / 2f };
        // Text is laid out with y down from its top-left corner; the world has y up.
        var place = new Affine2D(1, 0, 0, -1, x, m.y / 2f);
        renderer.DrawText(text, fontSize, style, transform.localToWorld.Multiply(place), color);
    }
}

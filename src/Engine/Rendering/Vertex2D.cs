namespace Skirmora.Engine;

/// <summary>One corner of a drawn triangle: where it lands, its colour and its texture coordinate.</summary>
public struct Vertex2D
{
    public Vector2 position;
    public Color color;
    public Vector2 uv;

    public Vertex2D(Vector2 position, Color color, Vector2 uv = default)
    {
        this.position = position;
        this.color = color;
        this.uv = uv;
    }
}

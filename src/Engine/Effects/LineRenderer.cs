namespace Skirmora.Engine;

/// <summary>
/// A line through a list of points, read and set one by one, drawn as a band whose width goes from
/// <see cref="startWidth"/> at the first point to <see cref="endWidth"/> at the last and whose colour
/// goes from <see cref="startColor"/> to <see cref="endColor"/>, both along the line's length. Points
/// are world positions, or positions in the object's own space when <see cref="useWorldSpace"/> is
/// off (widths stay in world units); their z is ignored. It starts with two points at the origin.
/// </summary>
public class LineRenderer : Renderer
{
    private Vector3[] positions = { Vector3.zero, Vector3.zero };
    private int count = 2;
    // Shared working lists (lines draw on the main thread, one after another), so a new line grows none of its own.
    private static readonly List<StripMesh.Point> strip = new(64);
    private static readonly List<Vertex2D> vertices = new(256);

    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public Color startColor = Color.white;
    public Color endColor = Color.white;
    public bool useWorldSpace = true;
    public BlendMode blend = BlendMode.Alpha;

    /// <summary>How many points the line has; growing it adds points at the origin, shrinking drops the last ones.</summary>
    public int positionCount
    {
        get => count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "A line cannot have fewer than 0 points.");
            if (value > positions.Length) System.Array.Resize(ref positions, Math.Max(value, positions.Length * 2));
            for (int i = count; i < value; i++) positions[i] = Vector3.zero;
            count = value;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        CheckIndex(index);
        positions[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        CheckIndex(index);
        return positions[index];
    }

    /// <summary>Replaces every point (the count becomes the list's).</summary>
    public void SetPositions(IReadOnlyList<Vector3> points)
    {
        if (points is null) throw new ArgumentNullException(nameof(points));
        positionCount = points.Count;
        for (int i = 0; i < points.Count; i++) positions[i] = points[i];
    }

    private void CheckIndex(int index)
    {
        if ((uint)index >= (uint)count)
            throw new ArgumentOutOfRangeException(nameof(index), $"Line '{name}' has {count} points; there is no point {index}.");
    }

    protected internal override void Draw(IRenderer renderer)
    {
        if (count < 2) return;
        Affine2D m = transform.localToWorld;
        float total = 0f;
        for (int i = 1; i < count; i++) total += Vector2.Distance(positions[i - 1], positions[i]);
        strip.Clear();
        float run = 0f;
        for (int i = 0; i < count; i++)
        {
            if (i > 0) run += Vector2.Distance(positions[i - 1], positions[i]);
            float share = total > 0f ? run / total : i / (float)(count - 1);
            Vector2 p = positions[i];
            strip.Add(new StripMesh.Point(useWorldSpace ? p : m.Apply(p), Mathf.LerpUnclamped(startWidth, endWidth, share), Color.Lerp(startColor, endColor, share)));
        }
        StripMesh.Draw(renderer, strip, vertices, blend);
    }
}

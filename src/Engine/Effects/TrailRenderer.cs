namespace Skirmora.Engine;

/// <summary>
/// A fading band behind a moving object. While <see cref="emitting"/>, it leaves a point each time
/// its object has moved <see cref="minVertexDistance"/> from the last one, and its newest end
/// follows the object; a point lives <see cref="time"/> seconds of game time. Width and colour go
/// from <see cref="startWidth"/>/<see cref="startColor"/> at the object to
/// <see cref="endWidth"/>/<see cref="endColor"/> at points <see cref="time"/> old. It records after
/// the frame's moves (late update) and starts empty each time it is enabled.
/// </summary>
public class TrailRenderer : Renderer
{
    private struct TrailPoint
    {
        public Vector2 position;
        public float born;
    }

    private TrailPoint[] points = new TrailPoint[32];
    private int first, count;
    // Shared working lists (trails draw on the main thread, one after another), so a new trail grows none of its own.
    private static readonly List<StripMesh.Point> strip = new(64);
    private static readonly List<Vertex2D> vertices = new(256);

    /// <summary>Seconds a point stays.</summary>
    public float time = 0.5f;

    public float startWidth = 0.2f;
    public float endWidth;
    public Color startColor = Color.white;
    public Color endColor = new(1f, 1f, 1f, 0f);
    public float minVertexDistance = 0.1f;
    public bool emitting = true;
    public BlendMode blend = BlendMode.Alpha;

    /// <summary>The points left behind so far (the moving head is not one of them).</summary>
    public int positionCount => count;

    /// <summary>Point <paramref name="index"/>, 0 being the oldest.</summary>
    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"Trail '{name}' has {count} points; there is no point {index}.");
        return points[(first + index) % points.Length].position;
    }

    /// <summary>
    /// Makes room for <paramref name="most"/> points ahead (a point a frame over the trail's time at
    /// the slowest the game runs), so that the trail never grows in the middle of play; copies of the
    /// trail have the same room.
    /// </summary>
    public void MakeRoomFor(int most)
    {
        if (most <= points.Length) return;
        var room = new TrailPoint[most];
        for (int i = 0; i < count; i++) room[i] = points[(first + i) % points.Length];
        points = room;
        first = 0;
    }

    /// <summary>Forgets every point.</summary>
    public void Clear()
    {
        first = 0;
        count = 0;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void LateUpdate()
    {
        float now = Time.time;
        while (count > 0 && Time.Reached(now - points[first].born, time))
        {
            first = (first + 1) % points.Length;
            count--;
        }
        if (!emitting) return;
        Vector2 here = transform.position;
        if (count > 0 && Vector2.Distance(Newest().position, here) < MathF.Max(minVertexDistance, 1e-4f)) return;
        if (count == points.Length) Grow();
        points[(first + count) % points.Length] = new TrailPoint { position = here, born = now };
        count++;
    }

    private TrailPoint Newest() => points[(first + count - 1) % points.Length];

    private void Grow() => MakeRoomFor(points.Length * 2);

    protected internal override void Draw(IRenderer renderer)
    {
        if (count == 0 || time <= 0f) return;
        float now = Time.time;
        strip.Clear();
        for (int i = 0; i < count; i++)
        {
            TrailPoint p = points[(first + i) % points.Length];
            strip.Add(Look(p.position, (now - p.born) / time));
        }
        if (emitting) strip.Add(Look(transform.position, 0f));
        StripMesh.Draw(renderer, strip, vertices, blend);
    }

    private StripMesh.Point Look(Vector2 at, float age)
    {
        age = Mathf.Clamp01(age);
        return new StripMesh.Point(at, Mathf.Lerp(startWidth, endWidth, age), Color.Lerp(startColor, endColor, age));
    }
}

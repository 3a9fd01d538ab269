namespace Skirmora.Engine;

/// <summary>
/// A path through points, walked at an even speed: <see cref="At"/> maps a share of the path's
/// length to a point. Curved paths are kept as short straight pieces, <c>resolution</c> per span.
/// </summary>
internal sealed class PathCurve
{
    // Room for the longest straight path a fight runs (a dark beam round its victim across the arena
    // has about 60 points), so that a longer path than the last grows no list mid-match.
    internal const int PointsAhead = 64;
    private readonly List<Vector3> points = new(PointsAhead);
    private readonly List<float> distance = new(PointsAhead);
    private readonly List<Vector3> controls = new(PointsAhead);

    internal PathCurve() { }

    /// <summary>Lays the path afresh from <paramref name="start"/> through the waypoints, in the lists it already has.</summary>
    internal void Lay(Vector3 start, IReadOnlyList<Vector3> waypoints, PathMode mode, int resolution)
    {
        points.Clear();
        distance.Clear();
        controls.Clear();
        controls.Add(start);
        for (int i = 0; i < waypoints.Count; i++) controls.Add(waypoints[i]);
        if (mode == PathMode.Linear || controls.Count < 3) points.AddRange(controls);
        else
        {
            int steps = Math.Max(1, resolution);
            points.Add(controls[0]);
            for (int i = 0; i + 1 < controls.Count; i++)
            {
                Vector3 p1 = controls[i], p2 = controls[i + 1];
                Vector3 p0 = i > 0 ? controls[i - 1] : p1 * 2f - p2;
                Vector3 p3 = i + 2 < controls.Count ? controls[i + 2] : p2 * 2f - p1;
                for (int s = 1; s <= steps; s++) points.Add(CatmullRom(p0, p1, p2, p3, s / (float)steps));
            }
        }
        float total = 0f;
        distance.Add(0f);
        for (int i = 1; i < points.Count; i++)
        {
            total += Vector3.Distance(points[i - 1], points[i]);
            distance.Add(total);
        }
        Length = total;
    }

    internal float Length { get; private set; }

    internal Vector3 At(float share)
    {
        if (points.Count == 1 || Length <= 0f) return points[^1];
        float d = Mathf.Clamp01(share) * Length;
        int lo = 0, hi = distance.Count - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) / 2;
            if (distance[mid] <= d) lo = mid; else hi = mid;
        }
        float span = distance[hi] - distance[lo];
        return span <= 0f ? points[hi] : Vector3.LerpUnclamped(points[lo], points[hi], (d - distance[lo]) / span);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}

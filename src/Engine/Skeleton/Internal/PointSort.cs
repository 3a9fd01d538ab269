namespace Skirmora.Engine;

/// <summary>
/// Sorts points by x, then y, in the engine's own code: the library's sort over a point type is
/// compiled afresh at every start and calls its comparison through a delegate, and rig loading
/// sorts a few thousand small point sets before a fight's first frame. Points equal in both
/// coordinates are the same point, so the order among them does not matter.
/// </summary>
internal static class PointSort
{
    private const int InsertionLimit = 16;

    public static void ByXThenY(Span<Vector2> points)
    {
        while (points.Length > InsertionLimit)
        {
            int split = Partition(points);
            // Recurse into the smaller side so the depth stays logarithmic.
            if (split < points.Length - split - 1)
            {
                ByXThenY(points[..split]);
                points = points[(split + 1)..];
            }
            else
            {
                ByXThenY(points[(split + 1)..]);
                points = points[..split];
            }
        }
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 p = points[i];
            int j = i - 1;
            while (j >= 0 && Compare(points[j], p) > 0)
            {
                points[j + 1] = points[j];
                j--;
            }
            points[j + 1] = p;
        }
    }

    /// <summary>The order of the library's float comparison: by x, ties by y.</summary>
    public static int Compare(Vector2 a, Vector2 b) => a.x != b.x ? a.x.CompareTo(b.x) : a.y.CompareTo(b.y);

    // Median of three as the pivot, moved to the end; the pivot's final place is returned.
    private static int Partition(Span<Vector2> points)
    {
        int last = points.Length - 1, middle = last / 2;
        if (Compare(points[middle], points[0]) < 0) Swap(points, middle, 0);
        if (Compare(points[last], points[0]) < 0) Swap(points, last, 0);
        if (Compare(points[last], points[middle]) < 0) Swap(points, last, middle);
        Swap(points, middle, last);
        Vector2 pivot = points[last];
        int store = 0;
        for (int i = 0; i < last; i++)
            if (Compare(points[i], pivot) < 0) Swap(points, i, store++);
        Swap(points, store, last);
        return store;
    }

    private static void Swap(Span<Vector2> points, int a, int b) => (points[a], points[b]) = (points[b], points[a]);
}

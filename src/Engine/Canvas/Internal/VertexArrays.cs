namespace Skirmora.Engine;

/// <summary>
/// Arrays for the interface's kept shapes, in sizes of powers of two, handed back when their graphic
/// goes: a screen or a fight built again (the next fight's skill buttons and their cooldown wheels)
/// takes the arrays the last one left instead of making its own, and a shape whose count moves a
/// little each frame (a wheel filling) stays inside its size. Used on the main thread only.
/// </summary>
internal static class VertexArrays
{
    private const int SmallestShift = 4;
    // Enough of each size for a busy screen's worth; arrays beyond it are left to the collector.
    private const int KeptPerSize = 512;
    private static readonly Stack<Vertex2D[]>[] free = new Stack<Vertex2D[]>[27];

    public static Vertex2D[] Rent(int atLeast)
    {
        int bucket = Bucket(atLeast);
        Stack<Vertex2D[]> kept = free[bucket];
        return kept is { Count: > 0 } ? kept.Pop() : new Vertex2D[1 << (bucket + SmallestShift)];
    }

    public static void Return(Vertex2D[] array)
    {
        if (array.Length < 1 << SmallestShift || (array.Length & (array.Length - 1)) != 0) return;
        int bucket = Bucket(array.Length);
        Stack<Vertex2D[]> kept = free[bucket] ??= new Stack<Vertex2D[]>(16);
        if (kept.Count < KeptPerSize) kept.Push(array);
    }

    private static int Bucket(int atLeast)
    {
        int shift = SmallestShift;
        while ((1 << shift) < atLeast) shift++;
        return shift - SmallestShift;
    }
}

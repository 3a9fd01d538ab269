namespace Skirmora.Engine;

/// <summary>Reusable lists for per-frame interface work, so walking the interface allocates nothing.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> free = new();

    public static List<T> Get() => free.Count > 0 ? free.Pop() : new List<T>(16);

    public static void Release(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}

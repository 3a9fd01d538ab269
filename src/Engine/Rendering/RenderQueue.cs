namespace Skirmora.Engine;

/// <summary>The enabled world renderers, drawn back to front each frame.</summary>
public static class RenderQueue
{
    // A fight has well over a thousand renderers switched on at its busiest (two rigs, their effects
    // and every shot and spark): lists that doubled past their first size did so mid-fight.
    private const int Room = 4096;
    private static readonly List<Renderer> renderers = new(Room);
    private static readonly List<Renderer> sorted = new(Room);
    private static int registrations;

    public static int Count => renderers.Count;

    internal static void Add(Renderer r)
    {
        if (renderers.Contains(r)) return;
        r.registration = ++registrations;
        renderers.Add(r);
    }

    internal static void Remove(Renderer r) => renderers.Remove(r);

    internal static void Reset()
    {
        renderers.Clear();
        registrations = 0;
    }

    /// <summary>Draws every visible renderer through the renderer's current view.</summary>
    public static void DrawAll(IRenderer target, Camera camera)
    {
        sorted.Clear();
        sorted.AddRange(renderers);
        sorted.Sort(static (a, b) =>
        {
            int c = a.layerRank.CompareTo(b.layerRank);
            if (c != 0) return c;
            c = a.sortingOrder.CompareTo(b.sortingOrder);
            return c != 0 ? c : a.registration.CompareTo(b.registration);
        });
        foreach (Renderer r in sorted)
        {
            if (!r.isActiveAndEnabled) continue;
            try { r.Draw(target); }
            catch (Exception e) { Debug.LogException(e); }
        }
        target.SetBlend(BlendMode.Alpha);
    }
}

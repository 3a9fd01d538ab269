namespace Skirmora.Engine;

/// <summary>A loaded scene: its name and its root objects.</summary>
public sealed class Scene
{
    // Room for more roots than a fight has: its effects and shots are handed out at the root, and a
    // slow-motion flurry of hit effects outgrew the list in the middle of a match.
    private const int RootsAhead = 1024;
    internal readonly List<GameObject> roots = new(RootsAhead);

    internal Scene(string name) => this.name = name;

    public string name { get; }
    public bool isLoaded { get; internal set; } = true;
    public int rootCount => roots.Count;

    public GameObject[] GetRootGameObjects()
    {
        var list = new List<GameObject>(roots.Count);
        foreach (GameObject g in roots) if (!g.isDestroyed) list.Add(g);
        return list.ToArray();
    }

    public override string ToString() => name;
}

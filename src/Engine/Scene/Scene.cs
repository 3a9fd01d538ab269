namespace Skirmora.Engine;

/// <summary>A loaded scene: its name and its root objects.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = new();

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

using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight's screens that no fight shows before its end (the results, the PvP gift cards, the shops
/// and their popups): they were a tenth of a start into a fight. Each group is built on a frame of its
/// own from the second fight frame on, during the intro, in its place among the other screens; the
/// match manager builds every group left the moment anything asks for one of their screens sooner.
/// </summary>
internal sealed class LateScreens : Behaviour
{
    private readonly List<(GameObject place, Action<Transform> build)> groups = new();
    private int built;
    private bool building, firstFrameSeen;

    /// <summary>Holds a place for a group at the end of <paramref name="screens"/>' screens, to be built later.</summary>
    internal void Add(Transform screens, Action<Transform> build)
    {
        var place = new GameObject("LaterScreens", screens);
        place.SetActive(false);
        groups.Add((place, build));
    }

    /// <summary>Builds every group not built yet (nothing while a group is being built: a group reads only groups before it).</summary>
    internal void Finish()
    {
        while (!building && built < groups.Count) BuildNext();
    }

    protected override void Update()
    {
        // The first fight frame shows without them.
        if (!firstFrameSeen) { firstFrameSeen = true; return; }
        if (!building && built < groups.Count) BuildNext();
        if (built == groups.Count) enabled = false;
    }

    private void BuildNext()
    {
        (GameObject place, Action<Transform> build) = groups[built++];
        Transform screens = place.transform.parent;
        int before = screens.childCount;
        building = true;
        try { SceneManager.BuildMore(() => build(screens)); }
        finally { building = false; }
        // What the group added went to the end; it belongs where its place was held.
        int at = place.transform.GetSiblingIndex();
        for (int k = 0, added = screens.childCount - before; k < added; k++)
            screens.GetChild(before + k).SetSiblingIndex(at + k);
        Destroy(place);
    }
}

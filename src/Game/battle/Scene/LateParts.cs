using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The parts of the fight scene that its first frame does not show: the hero skills' templates (no
/// skill is cast before the intro ends) and the screens of a fight's end (the results, the PvP gift
/// cards, the shops and their popups). Together they were a fifth of a start into a fight. Each part
/// is built on a frame of its own from the second fight frame on, during the intro, a screen in its
/// place among the other screens; the match manager builds every part left the moment anything asks
/// for one of them sooner.
/// </summary>
internal sealed class LateParts : Behaviour
{
    private readonly List<(GameObject place, Action<Transform> build)> parts = new();
    private int built;
    private bool building, firstFrameSeen;

    /// <summary>A part that is no screen, to be built later.</summary>
    internal void Add(Action build) => parts.Add((null, _ => build()));

    /// <summary>Holds a place for screens at the end of <paramref name="screens"/>' children, to be built there later.</summary>
    internal void AddScreens(Transform screens, Action<Transform> build)
    {
        var place = new GameObject("LaterScreens", screens);
        place.SetActive(false);
        parts.Add((place, build));
    }

    /// <summary>Builds every part not built yet (nothing while a part is being built: a part reads only parts before it).</summary>
    internal void Finish()
    {
        while (!building && built < parts.Count) BuildNext();
    }

    protected override void Update()
    {
        // The first fight frame shows without them.
        if (!firstFrameSeen) { firstFrameSeen = true; return; }
        if (!building && built < parts.Count) BuildNext();
        if (built == parts.Count) enabled = false;
    }

    private void BuildNext()
    {
        (GameObject place, Action<Transform> build) = parts[built++];
        Transform screens = place ? place.transform.parent : null;
        int before = screens ? screens.childCount : 0;
        building = true;
        try { SceneManager.BuildMore(() => build(screens)); }
        finally { building = false; }
        if (!place) return;
        // What the part added went to the end; it belongs where its place was held.
        int at = place.transform.GetSiblingIndex();
        for (int k = 0, added = screens.childCount - before; k < added; k++)
            screens.GetChild(before + k).SetSiblingIndex(at + k);
        Destroy(place);
    }
}

namespace Skirmora.Engine;

/// <summary>
/// Finds the raycast targets under a screen point, walking each canvas layer in drawing order so
/// that the last target found on the highest layer is the topmost one.
/// </summary>
internal static class CanvasRaycaster
{
    private static readonly List<Graphic> layerHits = new();

    /// <summary>Fills <paramref name="results"/> with the targets under the point, topmost first.</summary>
    public static void Raycast(IReadOnlyList<Canvas> layers, Vector2 screenPoint, List<Graphic> results)
    {
        results.Clear();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            Canvas layer = layers[i];
            if (!layer || !layer.isActiveAndEnabled) continue;
            layerHits.Clear();
            GameObject root = layer.gameObject;
            bool groupsAllow = root.transform.parent is null || CanvasGroup.AllowsRaycasts(root.transform.parent.gameObject);
            Walk(root, root, screenPoint, groupsAllow, layerHits);
            for (int k = layerHits.Count - 1; k >= 0; k--) results.Add(layerHits[k]);
        }
    }

    private static void Walk(GameObject go, GameObject layerRoot, Vector2 point, bool groupsAllow, List<Graphic> hits)
    {
        if (!go.activeInHierarchy) return;
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            if (c is Canvas canvas && go != layerRoot && canvas.enabled && canvas.overrideSorting) return;
            if (c is CanvasGroup g && g.enabled) groupsAllow = g.ignoreParentGroups ? g.blocksRaycasts : groupsAllow && g.blocksRaycasts;
        }
        if (groupsAllow)
        {
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Graphic graphic && graphic.isActiveAndEnabled && graphic.raycastTarget && graphic.IsRaycastLocationValid(point))
                    hits.Add(graphic);
        }
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IClipper clipper && clipper.clipsChildren && !clipper.ClipContains(point)) return;
        List<Transform> children = go.transform.children;
        for (int i = 0; i < children.Count; i++) Walk(children[i].gameObject, layerRoot, point, groupsAllow, hits);
    }
}

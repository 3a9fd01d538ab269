namespace Skirmora.Engine;

/// <summary>
/// Places a canvas's objects from the top down: each rectangle takes its size from its fitter,
/// then its place from its anchors in its parent, then arranges its children if it has a layout group.
/// Inactive branches are left until they are shown.
/// </summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root) => Visit(root.gameObject);

    private static void Visit(GameObject go)
    {
        // One walk over the components finds all three (the pass runs every frame over every node).
        RectTransform rt = null;
        ContentSizeFitter fitter = null;
        LayoutGroup group = null;
        List<Component> components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            switch (c)
            {
                case RectTransform r when rt is null && !r.isDestroyed: rt = r; break;
                case ContentSizeFitter f when fitter is null && !f.isDestroyed: fitter = f; break;
                case LayoutGroup g when group is null && g.isActiveAndEnabled: group = g; break;
            }
        }
        if (rt is not null)
        {
            if (fitter is not null && fitter.isActiveAndEnabled) fitter.Fit(rt);
            rt.Apply();
            if (group is not null)
            {
                List<RectTransform> children = ListPool<RectTransform>.Get();
                LayoutSizes.Children(rt, children);
                group.Arrange(rt, children);
                ListPool<RectTransform>.Release(children);
            }
        }
        List<Transform> kids = go.transform.children;
        for (int i = 0; i < kids.Count; i++)
            if (kids[i].gameObject.activeSelf) Visit(kids[i].gameObject);
    }
}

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
        RectTransform rt = go.GetComponent<RectTransform>();
        if (rt is not null)
        {
            ContentSizeFitter fitter = go.GetComponent<ContentSizeFitter>();
            if (fitter is not null && fitter.isActiveAndEnabled) fitter.Fit(rt);
            rt.Apply();
            LayoutGroup group = LayoutSizes.Group(rt);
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

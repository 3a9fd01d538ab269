namespace Skirmora.Engine;

/// <summary>
/// Fades and switches input for a whole branch of the interface: <see cref="alpha"/> multiplies
/// everything drawn under it, <see cref="interactable"/> off makes every control under it
/// non-interactive, <see cref="blocksRaycasts"/> off lets pointer events pass through it as if it
/// were not there. Nested groups multiply and combine, unless a group ignores its parents.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha_ = 1f;

    /// <summary>Kept within 0 to 1.</summary>
    public float alpha
    {
        get => alpha_;
        set => alpha_ = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;

    /// <summary>Whether the groups over an object let its controls work.</summary>
    internal static bool AllowsInteraction(GameObject go) => Allows(go, static g => g.interactable);

    /// <summary>Whether the groups over an object let pointer events reach it.</summary>
    internal static bool AllowsRaycasts(GameObject go) => Allows(go, static g => g.blocksRaycasts);

    // The nearest groups decide, up to one that ignores its parents.
    private static bool Allows(GameObject go, Func<CanvasGroup, bool> flag)
    {
        for (Transform t = go.transform; t is not null; t = t.parent)
        {
            CanvasGroup g = t.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.enabled) continue;
            if (!flag(g)) return false;
            if (g.ignoreParentGroups) return true;
        }
        return true;
    }
}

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

    // The nearest groups decide, up to one that ignores its parents. Every control asks this every
    // frame, up its whole branch: each object's components are tested against this one sealed kind
    // directly, where the shared generic lookup tested each through the runtime's cast cache.
    private static bool Allows(GameObject go, Func<CanvasGroup, bool> flag)
    {
        for (Transform t = go.transform; t is not null; t = t.parent)
        {
            CanvasGroup g = On(t.gameObject);
            if (g is null || !g.enabled) continue;
            if (!flag(g)) return false;
            if (g.ignoreParentGroups) return true;
        }
        return true;
    }

    /// <summary>The object's first group not destroyed, as <see cref="GameObject.GetComponent{T}"/> finds it.</summary>
    private static CanvasGroup On(GameObject go)
    {
        List<Component> components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup g && !g.isDestroyed) return g;
        return null;
    }
}

using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// The object a power slot's charge took from the pool and its release has not yet set going.
/// The charge hook runs each time the caster's animator comes back to its charge state, and a
/// teleport or a swing still under way when the skill was pressed pulls the animator out of the
/// charge and back every other frame; each run used to take another copy, and all but the last
/// stood in the arena for the rest of the fight while the pool ran dry. A later run of the hook
/// readies this same copy again, and a use that starts while an earlier charge's copy was never
/// released hands that copy back first. The hand-out number tells this charge's copy from the same
/// copy handed out again after a hit on the caster sent it back to its pool.
/// </summary>
public struct ChargedObject
{
    private GameObject copy;
    private int handOut;

    /// <summary>
    /// The charge's copy of element <paramref name="index"/> of <paramref name="templates"/>, placed
    /// at <paramref name="at"/> as a spawn places it: the one an earlier run of this charge took, else a
    /// new one from the pool (none, and an error naming the list, when the fight has no such template).
    /// </summary>
    public GameObject Take(GameObject[] templates, int index, Vector3 at, string list)
    {
        GameObject template = templates is not null && index >= 0 && index < templates.Length ? templates[index] : null;
        if (IsOurs && template is not null && ReferenceEquals(ObjectPool.TemplateOf(copy), template) && copy.activeSelf)
            return ObjectPool.Place(copy, null, at, Vector3.zero);
        Drop();
        copy = SlotCaster.SpawnFrom(templates, index, at, list);
        handOut = ObjectPool.HandOutOf(copy);
        return copy;
    }

    /// <summary>The release set the copy going: from here on it ends by itself.</summary>
    public void Released() => copy = null;

    /// <summary>Hands back a copy that was charged and never released; nothing when there is none.</summary>
    public void Drop()
    {
        if (IsOurs) ObjectPool.Release(copy);
        copy = null;
    }

    private readonly bool IsOurs => copy && handOut != 0 && ObjectPool.HandOutOf(copy) == handOut;
}

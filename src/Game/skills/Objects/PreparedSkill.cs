using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// The release of an object a charge prepared. Between the charge and the release the caster's
/// hit reaction may have destroyed the object (or a later use replaced it); the first version
/// released whatever the slot still held and failed on the missing object, so a hit during a
/// charge broke the skill's release. Here a missing object, or one that no longer carries the
/// class, releases nothing.
/// </summary>
public static class PreparedSkill
{
    /// <summary>The prepared object's <typeparamref name="T"/>, or null when the object is gone, inactive or carries none.</summary>
    public static T Find<T>(GameObject prepared) where T : class
    {
        if (!prepared || !prepared.activeInHierarchy) return null;
        return prepared.GetComponent<T>();
    }

    /// <summary>Releases the prepared object's skill; false (and nothing done) when it is no longer there.</summary>
    public static bool Release<T>(GameObject prepared) where T : BaseSkill
    {
        T skill = Find<T>(prepared);
        if (skill is null) return false;
        skill.Action();
        return true;
    }
}

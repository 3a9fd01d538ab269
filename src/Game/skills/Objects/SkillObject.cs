using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// The common frame of the power skills' objects: the side set by each class's own readying, the
/// tag of the side, the fighters the object reads, and the skill interface, whose members none of
/// these objects has a use for (a class that answers one overrides it). Most objects here end by
/// being destroyed, so the pool makes a fresh copy from the template the next time and no state of a
/// finished strike carries into the next; the ones an ultimate puts out by the dozen go back to the
/// pool instead (<see cref="RecycleAfter"/>), and their readying puts back whatever a use changed.
/// </summary>
public abstract class SkillObject : BaseSkill, ISkill
{
    /// <summary>What a few classes log before refusing an unused member (our own words, naming no one).</summary>
    protected const string UnusedMemberLog = "A skill object's unused member was called";

    /// <summary>Sets the side and tags <paramref name="tagged"/> (the object itself when empty) with the side's tag.</summary>
    protected void SetSide(TargetType side, string playerTag, string enemyTag, GameObject tagged = null)
    {
        types = side;
        (tagged ? tagged : gameObject).tag = side == TargetType.Enemy ? enemyTag : playerTag;
    }

    /// <summary>The fighter object this object strikes: the computer's for a player's object, the player's otherwise.</summary>
    protected GameObject VictimObject => SkillSide.VictimObject(types);

    /// <summary>The fighter object of this object's own side.</summary>
    protected GameObject OwnerObject => SkillSide.OwnerObject(types);

    private static readonly Action<object> RecycleNow = static obj => ObjectPool.Recycle((GameObject)obj);

    /// <summary>
    /// Hands the object back to the pool after <paramref name="seconds"/>. The call runs on the object
    /// itself, so an object handed back sooner (a hit, the caster's hit reaction) drops it and a later
    /// use of the same copy is never cut short by an old timer.
    /// </summary>
    protected void RecycleAfter(float seconds) => CallAfter(seconds, RecycleNow, gameObject);

    public virtual TargetType CheckTarget() => throw new NotImplementedException();
    public virtual float TakeDamage() => throw new NotImplementedException();
    public virtual float GetDame() => throw new NotImplementedException();
    public virtual int GetIdEffectHit() => throw new NotImplementedException();
}

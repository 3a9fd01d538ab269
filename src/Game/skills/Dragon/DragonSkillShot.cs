using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>The power-2 dragon: five of them rise around the caster and are started together; each dives 1.3 s after its start and goes back to the pool when the dive ends.</summary>
public class DragonSkillShot : HomingDragon
{
    private static readonly WaitForSeconds Dive = new(1.3f);

    protected override WaitForSeconds DiveDelay => Dive;

    protected override void EndDive() => ObjectPool.Recycle(gameObject);
}

using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>The power-2 dragon: five of them rise around the caster and are started together; each dives 1.3 s after its start and is destroyed when the dive ends.</summary>
public class DragonSkillShot : HomingDragon
{
    private static readonly WaitForSeconds Dive = new(1.3f);

    protected override WaitForSeconds DiveDelay => Dive;

    protected override void EndDive() => Destroy(gameObject);
}

/*
 * Turns a catalogue entry into a moving skill object by adding the component and copying the
 * entry's settings onto it, with the defaults below standing in for settings the entry leaves out.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"mover": a <see cref="SkillsMovement"/> with its speed and five switches.</summary>
public sealed class MoverFamily : ISkillFamily
{
    /// <summary>The mover's switches as the catalogue writes them.</summary>
    public sealed class Settings
    {
        public float speed = 14f;
        public bool moveNormal = true;
        public bool moveUp;
        public bool rotate = true;
        public bool mirroredTurn;
        public bool rightForPlayer = true;
    }

    public string Name => "mover";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        var mover = template.AddComponent<SkillsMovement>();
        Apply(mover, s);
    }

    /// <summary>
    /// Takes the base type PooledMover, so other code in the assembly can set a different mover
    /// from the same settings.
    /// </summary>
    internal static void Apply(PooledMover mover, Settings s)
    {
        mover.speed = s.speed;
        mover.isMoveNormal = s.moveNormal;
        mover.isMoveUp = s.moveUp;
        mover.isRotation = s.rotate;
        // The catalogue's names part from the fields' here: mirroredTurn and rightForPlayer feed
        // the next two switches.
        mover.isUltimateDeadPool = s.mirroredTurn;
        mover.isCheckChangeScale = s.rightForPlayer;
    }
}

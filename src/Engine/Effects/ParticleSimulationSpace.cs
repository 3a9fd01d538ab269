namespace Skirmora.Engine;

/// <summary>Whether live particles move with their emitter.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>Particles live in the object's space and follow it.</summary>
    Local,

    /// <summary>Particles stay where they were emitted when the object moves.</summary>
    World,
}

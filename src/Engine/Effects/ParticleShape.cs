namespace Skirmora.Engine;

/// <summary>Where particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>From a line <c>shapeRadius</c> either side of the object, up its local y axis, spread up to <c>shapeAngle</c> degrees either side.</summary>
    Cone,

    /// <summary>From inside a circle of <c>shapeRadius</c>, outward in every direction.</summary>
    Circle,
}

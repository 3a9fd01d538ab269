namespace Skirmora.Engine;

/// <summary>How a rigid body moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces, velocity and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity or by its transform; contacts never push it.</summary>
    Kinematic,

    /// <summary>Never moves by itself; its transform may still be moved by code.</summary>
    Static,
}

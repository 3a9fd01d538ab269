using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// Common base of both fighter bases: caches the fighter's transform, rigid body and body box
/// collider. Each accessor returns its cache while it holds a live component; otherwise it looks the
/// component up on the fighter's own object again (empty when there is none). Code that needs any
/// other collider fetches it from the object itself.
/// </summary>
public abstract class FighterBehaviour : Behaviour
{
    private Transform _transform;
    private Rigidbody2D _rig;
    private BoxCollider2D _boxColl2D;
    /// <summary>Declared beside the others; no accessor fills it.</summary>
    protected CircleCollider2D _CircleColl2D;

    /// <summary>The fighter's transform (hides the component's own accessor with the cached one).</summary>
    public new Transform transform => _transform ? _transform : _transform = gameObject.transform;

    public Rigidbody2D rigidbody2D => _rig ? _rig : _rig = GetComponent<Rigidbody2D>();

    /// <summary>The body collider; switching it off lets objects pass through the fighter.</summary>
    public BoxCollider2D boxCollider2D => _boxColl2D ? _boxColl2D : _boxColl2D = GetComponent<BoxCollider2D>();
}

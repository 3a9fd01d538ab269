using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

/// <summary>Small fight-like scenes for the physics tests: a ground strip, fighters and shots.</summary>
internal static class PhysicsScene
{
    /// <summary>Fixed step of the tests: one physics step per frame.</summary>
    internal const float Step = 0.02f;

    /// <summary>Top of the ground made by <see cref="Ground"/>.</summary>
    internal const float GroundTop = -4.5f;

    internal static GameHost NewHost() => new(new HeadlessRenderer(1280, 720)) { DrawFrames = false };

    internal static void Run(this GameHost host, int steps) => host.RunFrames(steps, Step);

    /// <summary>A static strip 40 wide whose top is at <see cref="GroundTop"/>, tagged "Ground".</summary>
    internal static BoxCollider2D Ground()
    {
        var go = new GameObject("ground") { tag = "Ground" };
        go.transform.position = new Vector3(0f, GroundTop - 0.5f, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(40f, 1f);
        return box;
    }

    /// <summary>A dynamic 1 x 2 box standing for a fighter.</summary>
    internal static Rigidbody2D Fighter(string name, Vector2 at, float gravityScale = 1f)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = gravityScale;
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 2f);
        return body;
    }

    /// <summary>A collider without a body (moved by its transform), trigger or solid.</summary>
    internal static CircleCollider2D Shot(string name, Vector2 at, bool trigger = true, float radius = 0.25f)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.isTrigger = trigger;
        return circle;
    }

    /// <summary>A floating fighter with a listening log and a trigger shot already overlapping it.</summary>
    internal static (Rigidbody2D fighter, CircleCollider2D shot, ContactLog fighterLog) ShotInsideFighter()
    {
        Rigidbody2D fighter = Fighter("fighter", Vector2.zero, gravityScale: 0f);
        CircleCollider2D shot = Shot("shot", new Vector2(0.2f, 0f));
        return (fighter, shot, fighter.Listen<ContactLog>());
    }

    internal static T Listen<T>(this Component c) where T : Behaviour, new() => c.gameObject.AddComponent<T>();
}

/// <summary>Writes every contact callback it gets as "Kind:other".</summary>
public sealed class ContactLog : Behaviour
{
    public readonly List<string> log = new();
    public ContactPoint2D firstContact;
    public int enterContactCount;
    public Vector2 enterRelativeVelocity;
    public Collider2D enterOwnCollider;
    public Transform enterTransform;

    public int Count(string entry) => log.Count(e => e == entry);

    private void OnTriggerEnter2D(Collider2D other) => log.Add("TriggerEnter:" + other.name);
    private void OnTriggerStay2D(Collider2D other) => log.Add("TriggerStay:" + other.name);
    private void OnTriggerExit2D(Collider2D other) => log.Add("TriggerExit:" + other.name);

    private void OnCollisionEnter2D(Collision2D c)
    {
        log.Add("CollisionEnter:" + c.gameObject.name);
        enterContactCount = c.contactCount;
        if (c.contactCount > 0) firstContact = c.GetContact(0);
        enterRelativeVelocity = c.relativeVelocity;
        enterOwnCollider = c.otherCollider;
        enterTransform = c.transform;
    }

    private void OnCollisionStay2D(Collision2D c) => log.Add("CollisionStay:" + c.gameObject.name);
    private void OnCollisionExit2D(Collision2D c) => log.Add("CollisionExit:" + c.gameObject.name);
}

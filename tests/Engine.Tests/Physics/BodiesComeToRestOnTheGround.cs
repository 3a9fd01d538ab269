/*
 * Checks how dynamic bodies answer gravity: they settle on the ground, fall in proportion to
 * gravityScale, follow a changed world gravity and keep velocities set while a scene is being
 * built. Each test makes a new host before anything else, because Physics2D.gravity is static and
 * a new host puts it back to its usual value. Bodies are then built, stepped at 0.02 s a step and
 * compared with the motion worked out by hand.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

public class BodiesComeToRestOnTheGround
{
    [Theory]
    [InlineData("box", 1f, 1f)]
    [InlineData("box", 2f, 5f)]
    [InlineData("circle", 1f, 1f)]
    public void A_falling_body_settles_on_the_ground_top(string shape, float gravityScale, float mass)
    {
        GameHost host = PhysicsScene.NewHost();
        PhysicsScene.Ground();
        var go = new GameObject("faller");
        go.transform.position = new Vector3(0.5f, 3f, 2f);
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = gravityScale;
        body.mass = mass;
        float halfHeight;
        if (shape == "box") { go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 2f); halfHeight = 1f; }
        else { go.AddComponent<CircleCollider2D>().radius = 0.5f; halfHeight = 0.5f; }

        host.Run(200);

        Vector3 p = go.transform.position;
        // The centre of a resting body lies half its height above the ground. For the box that is
        // -4.5 + 1 = -3.5, so anything from -3.52 to -3.47 passes.
        Assert.InRange(p.y, PhysicsScene.GroundTop + halfHeight - 0.02f, PhysicsScene.GroundTop + halfHeight + 0.03f);
        Assert.Equal(0.5f, p.x, 3);
        Assert.Equal(2f, p.z);
        Assert.True(body.velocity.magnitude < 0.05f, $"still moving at {body.velocity}");
    }

    [Fact]
    public void Gravity_scale_sets_how_fast_a_body_falls_and_zero_floats()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D normal = PhysicsScene.Fighter("normal", new Vector2(-5f, 0f), 1f);
        Rigidbody2D heavy = PhysicsScene.Fighter("heavy", new Vector2(0f, 0f), 2f);
        Rigidbody2D floating = PhysicsScene.Fighter("floating", new Vector2(5f, 0f), 0f);

        host.Run(25);

        float fallNormal = -normal.transform.position.y, fallHeavy = -heavy.transform.position.y;
        Assert.True(fallNormal > 1f, $"fell {fallNormal}");
        Assert.Equal(2f * fallNormal, fallHeavy, 3);
        Assert.Equal(0f, floating.transform.position.y);
        // 25 steps of 0.02 s make 0.5 s, so the speed is 9.81 * 0.5 = 4.905 downwards.
        Assert.Equal(-9.81 * 0.5, normal.velocity.y, 1e-4);
    }

    [Fact]
    public void Changed_world_gravity_pulls_every_body_that_way()
    {
        GameHost host = PhysicsScene.NewHost();
        Physics2D.gravity = new Vector2(3f, 0f);
        Rigidbody2D body = PhysicsScene.Fighter("drifter", Vector2.zero);

        host.Run(50);

        Assert.Equal(3f, body.velocity.x, 3);
        Assert.Equal(0f, body.velocity.y);
        // One second at 3 units per second squared covers about 1.5 units, well past this bound.
        Assert.True(body.transform.position.x > 1f);
    }

    [Fact]
    public void A_new_host_starts_with_the_usual_gravity()
    {
        PhysicsScene.NewHost();
        Physics2D.gravity = Vector2.zero;
        PhysicsScene.NewHost();
        Assert.Equal(new Vector2(0f, -9.81f), Physics2D.gravity);
    }

    [Fact]
    public void Values_set_inside_a_scene_builder_hold_once_the_body_joins()
    {
        GameHost host = PhysicsScene.NewHost();
        Physics2D.gravity = Vector2.zero;
        Rigidbody2D body = null;
        // The builder fills in body when the scene loads, and both velocities are set before any
        // step has run, so they must survive the body's entry into the world.
        SceneManager.Register("arena", () =>
        {
            body = PhysicsScene.Fighter("thrown", Vector2.zero);
            body.velocity = new Vector2(2f, 0f);
            body.angularVelocity = 90f;
        });
        SceneManager.LoadScene("arena");
        host.Run(50);

        Assert.Equal(2f, body.velocity.x, 4);
        Assert.Equal(90f, body.angularVelocity, 3);
        Assert.InRange(body.transform.position.x, 1.9f, 2.1f);
    }
}

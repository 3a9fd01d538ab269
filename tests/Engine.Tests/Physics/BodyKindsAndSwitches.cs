/*
 * Covers what sets body kinds apart and what may change on a live body: kinematic flight, leaving
 * and rejoining the simulation, reuse from a pool, MovePosition, and gravity or constraints
 * altered between steps or inside a callback. Each test starts with a new host, builds its
 * objects, then alternates changes with host.Run and checks transforms and logged contacts.
 * KinematicRocket supplies the projectile for two of the tests, and Lander reacts to the ground as
 * a fighter would. The last test runs no steps and checks only that bad values are refused.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

public class BodyKindsAndSwitches
{
    /// <summary>A kinematic rocket at the origin flying right at 5 a second and turning at 90 degrees a second.</summary>
    private static Rigidbody2D KinematicRocket()
    {
        var rocket = new GameObject("rocket");
        var body = rocket.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        rocket.AddComponent<CircleCollider2D>().radius = 0.2f;
        body.velocity = new Vector2(5f, 0f);
        body.angularVelocity = 90f;
        return body;
    }

    [Fact]
    public void A_kinematic_rocket_flies_by_its_velocity_and_turn_and_is_not_stopped_by_a_fighter()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D body = KinematicRocket();
        GameObject rocket = body.gameObject;
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(2f, 0f), gravityScale: 0f);
        ContactLog log = fighter.Listen<ContactLog>();

        host.Run(50);

        // 50 steps of 0.02 s are one second, which gives exactly 5 units and 90 degrees. On the
        // way the rocket meets the fighter's near side at 1.5, and the contact must not slow it.
        Assert.Equal(5f, rocket.transform.position.x, 3);
        Assert.Equal(0f, rocket.transform.position.y);
        Assert.Equal(90f, rocket.transform.rotation, 2);
        Assert.Equal(1, log.Count("CollisionEnter:rocket"));
        Assert.True(fighter.transform.position.x > 2f, "the rocket pushed the fighter aside");
    }

    [Fact]
    public void A_body_switched_out_of_the_simulation_neither_falls_nor_touches_and_resumes_where_it_was()
    {
        GameHost host = PhysicsScene.NewHost();
        var (fighter, _, log) = PhysicsScene.ShotInsideFighter();
        fighter.gravityScale = 1f;
        // The shot overlaps from the start, so the first step logs the enter and the second the
        // stay.
        host.Run(2);
        float y = fighter.transform.position.y;

        fighter.simulated = false;
        host.Run(10);
        Assert.Equal(y, fighter.transform.position.y);
        // Leaving the simulation ends the overlap with a single exit, and the ten steps after it
        // add nothing more to the log.
        Assert.Equal(new[] { "TriggerEnter:shot", "TriggerStay:shot", "TriggerExit:shot" }, log.log);

        fighter.simulated = true;
        host.Run(1);
        Assert.True(fighter.transform.position.y < y);
    }

    [Fact]
    public void A_pooled_rocket_handed_out_again_starts_afresh_from_its_new_place_on_the_same_body()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D body = KinematicRocket();
        GameObject rocket = body.gameObject;
        // A force given to a kinematic body must leave nothing behind. If it were kept until the
        // rocket turns dynamic, it would throw the rocket upwards and out of the y range checked
        // below.
        body.AddForce(new Vector2(0f, 100f));
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(-1.5f, 0f), gravityScale: 0f);
        fighter.constraints = RigidbodyConstraints2D.FreezeAll;
        ContactLog log = fighter.Listen<ContactLog>();
        host.Run(10);
        // The rocket flew right, away from the fighter at -1.5, so the one contact counted at the
        // end can only come from its second flight.
        Assert.Empty(log.log);
        var aetherBody = body.body;

        // Back to the pool, then out again as a falling shot thrown the other way.
        rocket.SetActive(false);
        host.Run(1);
        rocket.transform.position = new Vector3(0f, 0f, 0f);
        rocket.transform.rotation = 0f;
        body.bodyType = RigidbodyType2D.Dynamic;
        body.angularVelocity = 0f;
        body.velocity = new Vector2(-5f, 0f);
        rocket.SetActive(true);
        host.Run(6);

        // Pooling must reuse the same underlying physics body, even across the change from
        // kinematic to dynamic.
        Assert.Same(aetherBody, body.body);
        // Six steps are 0.12 s, so the rocket moves -5 * 0.12 = -0.6 sideways and falls about
        // 0.08. Any leftover of its first flight would show here.
        Assert.Equal(-0.6f, rocket.transform.position.x, 3);
        Assert.InRange(rocket.transform.position.y, -0.2f, -0.01f);
        Assert.Equal(0f, rocket.transform.rotation, 3);
        // The rocket's centre is at -0.6 and touches the fighter's side at -1 when it reaches
        // -0.8, so these steps are enough for the hit.
        host.Run(6);
        Assert.Equal(1, log.Count("CollisionEnter:rocket"));
    }

    [Fact]
    public void Move_position_brings_a_kinematic_body_exactly_there_in_one_step_then_it_stays()
    {
        GameHost host = PhysicsScene.NewHost();
        var go = new GameObject("platform");
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<BoxCollider2D>();
        host.Run(1);

        body.MovePosition(new Vector2(3f, -1f));
        host.Run(1);
        Assert.Equal(new Vector2(3f, -1f), (Vector2)go.transform.position);
        // The move must not linger as velocity, or these steps would carry the platform past its
        // target.
        host.Run(5);
        Assert.Equal(new Vector2(3f, -1f), (Vector2)go.transform.position);
        Assert.Equal(Vector2.zero, body.velocity);
    }

    [Fact]
    public void Switching_a_knocked_down_fighter_to_fall_and_then_freezing_it_on_landing_works_at_run_time()
    {
        GameHost host = PhysicsScene.NewHost();
        PhysicsScene.Ground();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(0f, 2f), gravityScale: 0f);
        fighter.constraints = RigidbodyConstraints2D.FreezeAll;
        var lander = fighter.gameObject.AddComponent<Lander>();
        host.Run(10);
        Assert.Equal(2f, fighter.transform.position.y);

        fighter.gravityScale = 2f;
        // Y is released so that gravity can act, while X and rotation stay held to bring the
        // fighter down straight and level. The drop of 5.5 units at double gravity takes about
        // 0.75 s, well within the 100 steps.
        fighter.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        host.Run(100);

        Assert.Equal(1, lander.landings);
        Assert.Equal(0f, fighter.gravityScale);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, fighter.constraints);
        // The box is 2 tall, so its centre rests near -4.5 + 1 = -3.5; the band runs from -3.6 to
        // -3.45.
        Assert.InRange(fighter.transform.position.y, PhysicsScene.GroundTop + 0.9f, PhysicsScene.GroundTop + 1.05f);
    }

    [Fact]
    public void Bad_values_are_refused_with_the_value_named()
    {
        PhysicsScene.NewHost();
        var go = new GameObject("x");
        var body = go.AddComponent<Rigidbody2D>();
        var box = go.AddComponent<BoxCollider2D>();
        var circle = go.AddComponent<CircleCollider2D>();

        Assert.Equal("mass", Assert.Throws<ArgumentOutOfRangeException>(() => body.mass = 0f).ParamName);
        Assert.Equal("velocity", Assert.Throws<ArgumentOutOfRangeException>(() => body.velocity = new Vector2(float.NaN, 0f)).ParamName);
        Assert.Equal("size", Assert.Throws<ArgumentOutOfRangeException>(() => box.size = new Vector2(-1f, 1f)).ParamName);
        Assert.Equal("radius", Assert.Throws<ArgumentOutOfRangeException>(() => circle.radius = float.PositiveInfinity).ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics2D.IgnoreLayerCollision(3, 32));
        // A refused assignment leaves the earlier value in place. Neither property was ever set
        // successfully here, so both still hold their defaults.
        Assert.Equal(1f, body.mass);
        Assert.Equal(Vector2.one, box.size);
    }

    /// <summary>
    /// Changes its own body from inside the contact callback, so the test also covers gravity and
    /// constraints being altered while a contact is being reported.
    /// </summary>
    private sealed class Lander : Behaviour
    {
        public int landings;

        // What the fighter does when it lands after a knock-down: stop falling and hold still.
        private void OnCollisionEnter2D(Collision2D collision)
        {
            // Touching anything not tagged Ground neither counts as a landing nor stops the fall.
            if (!collision.gameObject.CompareTag("Ground")) return;
            landings++;
            var body = GetComponent<Rigidbody2D>();
            body.gravityScale = 0f;
            body.constraints = RigidbodyConstraints2D.FreezeAll;
        }
    }
}

/*
 * Checks that frozen axes hold against gravity, set velocities, forces, landings and impacts,
 * while free axes still move. Each case builds a new host, sets constraints on a body from
 * PhysicsScene.Fighter, runs steps and compares the transform. Held values are compared exactly,
 * because even a tiny drift would add up over a long fight.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

public class FreezeConstraintsHold
{
    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, true, false)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, false, true)]
    [InlineData(RigidbodyConstraints2D.FreezePosition, true, true)]
    [InlineData(RigidbodyConstraints2D.None, false, false)]
    public void A_frozen_axis_keeps_its_place_under_gravity_velocity_and_a_push(RigidbodyConstraints2D constraints, bool xHeld, bool yHeld)
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D body = PhysicsScene.Fighter("fighter", new Vector2(1f, 2f));
        body.constraints = constraints;
        body.velocity = new Vector2(3f, 1f);
        body.AddForce(new Vector2(50f, 0f));

        host.Run(30);

        Vector3 p = body.transform.position;
        // This works both ways: a held axis must keep its exact start value, and a free one must
        // have left it.
        Assert.Equal(xHeld, p.x == 1f);
        Assert.Equal(yHeld, p.y == 2f);
        if (xHeld) Assert.Equal(0f, body.velocity.x);
        if (yHeld) Assert.Equal(0f, body.velocity.y);
    }

    [Fact]
    public void A_frozen_turn_stays_level_when_the_body_lands_on_a_corner()
    {
        // The unfrozen body is the control. It must turn away from 30 degrees, which shows that
        // the landing really twists a body.
        foreach (bool frozen in new[] { true, false })
        {
            GameHost host = PhysicsScene.NewHost();
            PhysicsScene.Ground();
            Rigidbody2D body = PhysicsScene.Fighter("fighter", new Vector2(0f, 0f));
            body.transform.rotation = 30f;
            if (frozen) body.constraints = RigidbodyConstraints2D.FreezeRotation;

            host.Run(150);

            if (frozen)
            {
                Assert.Equal(30f, body.transform.rotation);
                Assert.Equal(0f, body.angularVelocity);
            }
            else Assert.NotEqual(30f, body.transform.rotation, 1);
        }
    }

    [Fact]
    public void A_fully_frozen_fighter_is_not_shoved_by_a_body_thrown_at_it_but_code_can_still_move_it()
    {
        GameHost host = PhysicsScene.NewHost();
        // Without gravity the thrown body flies level and hits the standing one squarely.
        Physics2D.gravity = Vector2.zero;
        Rigidbody2D standing = PhysicsScene.Fighter("standing", Vector2.zero);
        standing.constraints = RigidbodyConstraints2D.FreezeAll;
        Rigidbody2D thrown = PhysicsScene.Fighter("thrown", new Vector2(-3f, 0f));
        thrown.velocity = new Vector2(10f, 0f);
        ContactLog log = standing.Listen<ContactLog>();

        host.Run(40);

        Assert.Equal(1, log.Count("CollisionEnter:thrown"));
        Assert.Equal(Vector2.zero, (Vector2)standing.transform.position);
        Assert.Equal(0f, standing.transform.rotation);
        // Two boxes 1 wide touch with their centres 1 apart, so the thrown body can get no further
        // than about -1; 0.1 is left as slack.
        Assert.True(thrown.transform.position.x < -0.9f, $"thrown body went through to {thrown.transform.position}");

        // Constraints bind the simulation only, so a position set by code must be taken over and
        // then held.
        standing.transform.position = new Vector3(4f, 1f, 0f);
        host.Run(5);
        Assert.Equal(new Vector2(4f, 1f), (Vector2)standing.transform.position);
    }
}

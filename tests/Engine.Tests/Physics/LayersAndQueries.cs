/*
 * Covers which colliders may touch and which ones a query finds. The first test switches layer
 * pairs off and on between steps and follows the effect in a ContactLog. The others ask Physics2D
 * directly with circles, boxes and rays, at distances chosen to fall just inside or just outside
 * the ground.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

public class LayersAndQueries
{
    private const int FighterLayer = 8, ShotLayer = 9;

    [Fact]
    public void Ignored_layers_stop_touching_until_the_pair_is_allowed_again()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", Vector2.zero, gravityScale: 0f);
        fighter.gameObject.layer = FighterLayer;
        CircleCollider2D shot = PhysicsScene.Shot("shot", new Vector2(0.2f, 0f));
        shot.gameObject.layer = ShotLayer;
        Physics2D.IgnoreLayerCollision(ShotLayer, FighterLayer);
        ContactLog log = fighter.Listen<ContactLog>();
        host.Run(3);
        Assert.Empty(log.log);
        // The pair was given as shot then fighter and is read the other way round, so the rule
        // must not depend on order.
        Assert.True(Physics2D.GetIgnoreLayerCollision(FighterLayer, ShotLayer));

        Physics2D.IgnoreLayerCollision(FighterLayer, ShotLayer, false);
        host.Run(1);
        Assert.Equal(new[] { "TriggerEnter:shot" }, log.log);

        // Changing the layer and ignoring the new pair while the two overlap must end the contact
        // with an exit.
        shot.gameObject.layer = 0;
        Physics2D.IgnoreLayerCollision(0, FighterLayer);
        host.Run(1);
        Assert.Equal("TriggerExit:shot", log.log[^1]);
    }

    [Fact]
    public void A_fighter_finds_the_ground_under_its_feet_by_circle_box_and_ray()
    {
        // No step is run here, so queries must see the ground as soon as it is made.
        PhysicsScene.NewHost();
        BoxCollider2D ground = PhysicsScene.Ground();
        ground.gameObject.layer = 3;
        // A mask has one bit per layer, so layer 3 is 1 << 3 = 8 and ~groundMask selects the rest.
        const int groundMask = 1 << 3;

        Assert.Same(ground, Physics2D.OverlapCircle(new Vector2(1f, PhysicsScene.GroundTop + 0.05f), 0.1f, groundMask));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1f, PhysicsScene.GroundTop + 0.3f), 0.1f, groundMask));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1f, PhysicsScene.GroundTop + 0.05f), 0.1f, ~groundMask));
        // With a half height of 0.25, the box reaches 0.05 below the top from 0.2 but stays 0.05
        // clear from 0.3. Turned by 45 degrees, its corner reaches about 0.35 down and touches
        // again.
        Assert.Same(ground, Physics2D.OverlapBox(new Vector2(-3f, PhysicsScene.GroundTop + 0.2f), new Vector2(0.5f, 0.5f), 0f));
        Assert.Null(Physics2D.OverlapBox(new Vector2(-3f, PhysicsScene.GroundTop + 0.3f), new Vector2(0.5f, 0.5f), 0f));
        Assert.Same(ground, Physics2D.OverlapBox(new Vector2(-3f, PhysicsScene.GroundTop + 0.3f), new Vector2(0.5f, 0.5f), 45f));

        RaycastHit2D hit = Physics2D.Raycast(new Vector2(2f, 0f), Vector2.down, 10f, groundMask);
        Assert.True(hit);
        Assert.Same(ground, hit.collider);
        Assert.Equal(PhysicsScene.GroundTop, hit.point.y, 1);
        Assert.Equal(1f, hit.normal.y, 3);
        Assert.Equal(-PhysicsScene.GroundTop, hit.distance, 1);
        // The ground is 4.5 below the start, so a ray of length 4 falls short.
        Assert.False(Physics2D.Raycast(new Vector2(2f, 0f), Vector2.down, 4f, groundMask));
        Assert.False(Physics2D.Raycast(new Vector2(2f, 0f), Vector2.up));
    }

    [Fact]
    public void A_ray_cast_down_from_inside_a_fighter_passes_its_own_collider_and_finds_the_ground()
    {
        PhysicsScene.NewHost();
        BoxCollider2D ground = PhysicsScene.Ground();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(0f, PhysicsScene.GroundTop + 1.2f));

        RaycastHit2D hit = Physics2D.Raycast(fighter.transform.position, Vector2.down, 2f);

        Assert.Same(ground, hit.collider);
        // The distance is measured from the fighter's centre, 1.2 above the ground; a hit on its
        // own box would give a different collider.
        Assert.Equal(1.2f, hit.distance, 2);
    }

    [Fact]
    public void An_overlap_with_several_colliders_answers_the_earliest_made()
    {
        GameHost host = PhysicsScene.NewHost();
        CircleCollider2D first = PhysicsScene.Shot("first", Vector2.zero);
        PhysicsScene.Shot("second", new Vector2(0.1f, 0f));
        PhysicsScene.Shot("third", new Vector2(-0.1f, 0f));
        host.Run(1);

        // All three circles reach into the query, so the order of creation decides.
        Assert.Same(first, Physics2D.OverlapCircle(Vector2.zero, 0.5f));
    }
}

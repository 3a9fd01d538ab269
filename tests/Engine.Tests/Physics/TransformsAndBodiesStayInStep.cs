/*
 * Checks that changes made through transforms, collider shapes and added or destroyed components
 * reach the physics world in the next step, and that the motion of bodies comes back to the
 * transforms. A test makes its host first, builds a small scene, usually runs a few steps to
 * settle it, then makes a change, runs again and reads positions or the text entries of a
 * ContactLog. The distances rest on a fighter 1 wide: one at x 2 covers x 1.5 to 2.5. Two of the
 * tests share HitBox and StillTarget.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

public class TransformsAndBodiesStayInStep
{
    [Fact]
    public void Moving_a_falling_body_by_its_transform_carries_on_the_fall_from_there()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D body = PhysicsScene.Fighter("fighter", Vector2.zero);
        // Ten steps of falling give the body a downward speed that the move must not reset.
        host.Run(10);
        Vector2 before = body.velocity;

        body.transform.position = new Vector3(7f, 10f, 0f);
        host.Run(1);

        Assert.Equal(7f, body.transform.position.x);
        // before.y is negative, so the body has to lie at or below 10 by at most one step at the
        // old speed, with 0.01 to spare for what gravity adds meanwhile.
        Assert.InRange(body.transform.position.y, 10f + before.y * PhysicsScene.Step - 0.01f, 10f);
        Assert.True(body.velocity.y < before.y, "the fall goes on from the new place");
    }

    [Fact]
    public void A_body_moved_onto_a_shot_touches_it_in_the_same_step()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(-10f, 0f), gravityScale: 0f);
        PhysicsScene.Shot("shot", new Vector2(5f, 0f));
        ContactLog log = fighter.Listen<ContactLog>();
        host.Run(2);

        fighter.transform.position = new Vector3(5f, 0f, 0f);
        host.Run(1);

        // Comparing the whole log also proves that the two steps spent 15 units apart reported
        // nothing.
        Assert.Equal(new[] { "TriggerEnter:shot" }, log.log);
    }

    [Fact]
    public void Moving_the_ground_moves_where_a_fighter_lands()
    {
        GameHost host = PhysicsScene.NewHost();
        BoxCollider2D ground = PhysicsScene.Ground();
        host.Run(1);
        // The ground has already been through a step, so this moves a collider the world holds
        // instead of placing a new one.
        ground.transform.position = new Vector3(0f, -1f, 0f);
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(0f, 3f));

        host.Run(150);

        // The ground's top lies 0.5 above its centre, at -0.5, and the fighter's centre rests 1
        // above that: y 0.5, compared to one decimal place.
        Assert.Equal(-0.5f + 1f, fighter.transform.position.y, 1);
    }

    [Fact]
    public void A_child_hit_box_moves_with_its_fighter_and_with_its_own_local_place()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D attacker = PhysicsScene.Fighter("attacker", Vector2.zero, gravityScale: 0f);
        var fist = new GameObject("fist", attacker.transform);
        fist.transform.localPosition = new Vector3(0.6f, 0f, 0f);
        BoxCollider2D fistBox = HitBox(fist);
        ContactLog targetLog = StillTarget();
        // At local x 0.6 the fist ends at 0.75, short of the target's edge at 1.5.
        host.Run(2);
        Assert.Empty(targetLog.log);
        Assert.Same(attacker, fistBox.attachedRigidbody);

        // The fist now spans 1.25 to 1.55 and crosses that edge by 0.05, though its body has not
        // moved.
        fist.transform.localPosition = new Vector3(1.4f, 0f, 0f);
        host.Run(1);
        Assert.Equal(new[] { "TriggerEnter:fist" }, targetLog.log);

        // Both places change before one step: 0.8 + 0.6 is the same 1.4 as before, so the contact
        // goes on as a stay. Taking the fist's move without the attacker's would end it.
        fist.transform.localPosition = new Vector3(0.6f, 0f, 0f);
        attacker.transform.position = new Vector3(0.8f, 0f, 0f);
        host.Run(1);
        Assert.Equal("TriggerStay:fist", targetLog.log[^1]);

        attacker.transform.position = new Vector3(-3f, 0f, 0f);
        host.Run(1);
        Assert.Equal("TriggerExit:fist", targetLog.log[^1]);
    }

    // A move reaches the transforms below through their parents: the second move of a frame, made
    // while the tree is still to be worked out, and a move to a new parent count as much as the first.
    [Fact]
    public void A_hit_box_under_a_plain_holder_follows_every_move_of_the_holder_and_a_new_parent()
    {
        GameHost host = PhysicsScene.NewHost();
        var holder = new GameObject("holder");
        holder.transform.position = new Vector3(-3f, 0f, 0f);
        var blade = new GameObject("blade", holder.transform);
        HitBox(blade);
        ContactLog targetLog = StillTarget();
        host.Run(2);
        Assert.Empty(targetLog.log);

        // The first place, x 0, misses the target and the second, x 2, is its centre, so the enter
        // shows that the later move counted.
        holder.transform.position = new Vector3(0f, 0f, 0f);
        holder.transform.position = new Vector3(2f, 0f, 0f);
        host.Run(1);
        Assert.Equal(2f, blade.transform.position.x, 4);
        Assert.Equal(new[] { "TriggerEnter:blade" }, targetLog.log);

        holder.transform.position = new Vector3(0f, 0f, 0f);
        holder.transform.position = new Vector3(-3f, 0f, 0f);
        host.Run(1);
        Assert.Equal("TriggerExit:blade", targetLog.log[^1]);

        var other = new GameObject("other");
        other.transform.position = new Vector3(2f, 0f, 0f);
        // Settles the new parent first, so that only the change of parent can carry the blade to
        // the target.
        host.Run(1);
        // With worldPositionStays false the blade keeps its local zero, which under the new parent
        // is x 2.
        blade.transform.SetParent(other.transform, worldPositionStays: false);
        host.Run(1);
        Assert.Equal(2f, blade.transform.position.x, 4);
        Assert.Equal("TriggerEnter:blade", targetLog.log[^1]);
    }

    /// <summary>
    /// Adds a trigger box that reaches 0.15 to either side of its object, the figure the fist's
    /// distances are worked out from.
    /// </summary>
    private static BoxCollider2D HitBox(GameObject on)
    {
        var box = on.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.3f, 0.3f);
        box.isTrigger = true;
        return box;
    }

    // A fighter held still at x 2, listening for what touches it.
    private static ContactLog StillTarget()
    {
        Rigidbody2D target = PhysicsScene.Fighter("target", new Vector2(2f, 0f), gravityScale: 0f);
        target.constraints = RigidbodyConstraints2D.FreezeAll;
        return target.Listen<ContactLog>();
    }

    [Fact]
    public void Growing_a_collider_by_size_or_scale_reaches_what_it_did_not_before()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", Vector2.zero, gravityScale: 0f);
        CircleCollider2D orb = PhysicsScene.Shot("orb", new Vector2(2f, 0f), radius: 0.5f);
        ContactLog log = fighter.Listen<ContactLog>();
        host.Run(2);
        Assert.Empty(log.log);

        // The radius becomes 0.5 * 3.2 = 1.6, so the orb reaches from 2 down to 0.4, past the
        // fighter's edge at 0.5. Only x is stretched: the circle has to go by the larger scale.
        orb.transform.localScale = new Vector3(3.2f, 1f, 1f);
        host.Run(1);
        Assert.Equal(new[] { "TriggerEnter:orb" }, log.log);

        orb.transform.localScale = Vector3.one;
        host.Run(1);
        Assert.Equal("TriggerExit:orb", log.log[^1]);

        // At scale 1 again, a radius of 2 reaches x 0, so this enter comes from the size alone.
        orb.radius = 2f;
        host.Run(1);
        Assert.Equal("TriggerEnter:orb", log.log[^1]);
    }

    [Fact]
    public void A_collider_added_under_an_existing_body_moves_with_it_and_one_left_alone_becomes_static()
    {
        GameHost host = PhysicsScene.NewHost();
        var go = new GameObject("crate");
        var box = go.AddComponent<BoxCollider2D>();
        host.Run(3);
        Assert.Null(box.attachedRigidbody);
        Assert.Equal(0f, go.transform.position.y);

        // The body arrives on an object whose collider is already in the world, and has to take
        // that collider over.
        var body = go.AddComponent<Rigidbody2D>();
        host.Run(10);
        Assert.Same(body, box.attachedRigidbody);
        Assert.True(go.transform.position.y < 0f);

        EngineObject.Destroy(body);
        // One step lets the removal take effect before the height is noted; after that it must not
        // change at all.
        host.Run(1);
        float y = go.transform.position.y;
        host.Run(10);
        Assert.Null(box.attachedRigidbody);
        Assert.Equal(y, go.transform.position.y);
    }

    [Fact]
    public void A_copy_of_a_fighter_template_is_a_body_of_its_own()
    {
        GameHost host = PhysicsScene.NewHost();
        GameObject template = GameObject.CreateTemplate("fighter");
        template.AddComponent<Rigidbody2D>().gravityScale = 0f;
        template.AddComponent<BoxCollider2D>();
        GameObject a = EngineObject.Instantiate(template, new Vector3(-2f, 0f, 0f));
        // Copied from the first copy, not from the template, and before either velocity is set.
        GameObject b = EngineObject.Instantiate(a, new Vector3(2f, 0f, 0f));
        a.GetComponent<Rigidbody2D>().velocity = new Vector2(1f, 0f);
        b.GetComponent<Rigidbody2D>().velocity = new Vector2(0f, 1f);

        host.Run(50);

        // Fifty steps at speed 1 cover 1 unit, 0.02 a step. The axis a body was given no speed on
        // stays exact, so neither copy picks up the other's velocity.
        Assert.Equal(-1f, a.transform.position.x, 3);
        Assert.Equal(0f, a.transform.position.y);
        Assert.Equal(2f, b.transform.position.x);
        Assert.Equal(1f, b.transform.position.y, 3);
        Assert.Equal(Vector3.zero, template.transform.position);
    }
}

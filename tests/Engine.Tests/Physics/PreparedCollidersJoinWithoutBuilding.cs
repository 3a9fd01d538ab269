using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

/// <summary>
/// A switched-off collider prepared ahead joins the world on its first switching on with the body and
/// fixture made for it (nothing built in that step), where it is found as any other; one a rigid body
/// carries joins that body with the fixture made for it, wherever the body has gone meanwhile.
/// </summary>
public class PreparedCollidersJoinWithoutBuilding
{
    private static (GameObject shot, long bytes) FirstStep(GameHost host, bool prepared, Vector2 at)
    {
        CircleCollider2D c = PhysicsScene.Shot("shot", at);
        c.gameObject.SetActive(false);
        host.Run(2);
        if (prepared) Physics2D.Prepare(c.gameObject);
        long before = GC.GetAllocatedBytesForCurrentThread();
        c.gameObject.SetActive(true);
        host.Run(1);
        return (c.gameObject, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_prepared_shot_builds_nothing_in_its_first_step_and_is_found_where_it_stands()
    {
        GameHost host = PhysicsScene.NewHost();
        PhysicsScene.Ground();
        FirstStep(host, prepared: true, new Vector2(-6f, 0f));
        var (_, unprepared) = FirstStep(host, prepared: false, new Vector2(-3f, 0f));
        var (shot, prepared) = FirstStep(host, prepared: true, new Vector2(3f, 1f));

        Assert.True(unprepared > 500, $"a shot's first step built {unprepared} B");
        Assert.Equal(0, prepared);
        Assert.Same(shot, Physics2D.OverlapCircle(new Vector2(3f, 1f), 0.1f)?.gameObject);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0f, 1f), 0.1f));
    }

    [Fact]
    public void A_strike_box_a_rigid_body_carries_is_made_for_that_body_and_joins_it_without_building()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(0f, 2f), gravityScale: 0f);
        var strike = new GameObject("strike box", fighter.transform).AddComponent<BoxCollider2D>();
        strike.transform.localPosition = new Vector3(3f, 0f, 0f);
        strike.isTrigger = true;
        strike.enabled = false;
        host.Run(2);
        Physics2D.Prepare(fighter.gameObject);
        // The fighter moves before its first swing: the box is kept where it sits on its body.
        fighter.transform.position = new Vector3(-2f, 2f, 0f);
        host.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        strike.enabled = true;
        host.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(strike.gameObject, Physics2D.OverlapCircle(new Vector2(1f, 2f), 0.1f)?.gameObject);
        Assert.Same(fighter.gameObject, Physics2D.OverlapCircle(new Vector2(-2f, 2f), 0.1f)?.gameObject);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(3f, 2f), 0.1f));
    }
}

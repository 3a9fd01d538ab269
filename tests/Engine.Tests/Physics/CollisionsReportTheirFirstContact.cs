/*
 * Checks the data handed to collision callbacks: contact points, normals, relative velocity,
 * colliders and the empty contact list on exit. Two tests read what ContactLog kept from the enter
 * callback, while the third uses its own ExitRecorder, as ContactLog logs only the name on exit.
 * Listeners are added before the first step so that no callback is missed.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

public class CollisionsReportTheirFirstContact
{
    [Fact]
    public void Landing_reports_a_contact_on_the_ground_top_under_the_body_with_normals_facing_each_side()
    {
        GameHost host = PhysicsScene.NewHost();
        ContactLog groundLog = PhysicsScene.Ground().Listen<ContactLog>();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(2f, 0f));
        ContactLog fighterLog = fighter.Listen<ContactLog>();

        host.Run(100);

        Assert.Equal(1, fighterLog.Count("CollisionEnter:ground"));
        Assert.Equal(1, groundLog.Count("CollisionEnter:fighter"));
        Assert.Contains("CollisionStay:ground", fighterLog.log);
        // A flat foot on a flat top may touch at one or two points.
        Assert.InRange(fighterLog.enterContactCount, 1, 2);
        ContactPoint2D hit = fighterLog.firstContact;
        Assert.InRange(hit.point.y, PhysicsScene.GroundTop - 0.1f, PhysicsScene.GroundTop + 0.1f);
        // The fighter spans x from 1.5 to 2.5; 0.01 is allowed on either side.
        Assert.InRange(hit.point.x, 1.49f, 2.51f);
        // The normal points towards the object receiving the callback: up for the fighter, down
        // for the ground.
        Assert.Equal(1f, hit.normal.y, 3);
        Assert.Equal(-1f, groundLog.firstContact.normal.y, 3);
        Assert.Equal(hit.point, groundLog.firstContact.point);
        // The fighter falls, yet y is positive, because the value is the other side's velocity as
        // seen from the receiver.
        Assert.True(fighterLog.enterRelativeVelocity.y > 3f, $"relative velocity {fighterLog.enterRelativeVelocity}");
        Assert.Equal("ground", fighterLog.enterTransform.name);
        Assert.Same(fighter.GetComponent<BoxCollider2D>(), fighterLog.enterOwnCollider);
    }

    [Fact]
    public void A_solid_shot_striking_a_fighter_from_the_left_touches_its_left_side()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", Vector2.zero, gravityScale: 0f);
        fighter.constraints = RigidbodyConstraints2D.FreezeAll;
        CircleCollider2D shot = PhysicsScene.Shot("shot", new Vector2(-1.2f, 0.3f), trigger: false);
        ContactLog shotLog = shot.Listen<ContactLog>();

        // The shot's right edge starts at -0.95 and the fighter's side is at -0.5, so contact
        // comes after about five moves of 0.1. Stopping at the first callback keeps the shot from
        // sinking in deeper.
        for (int i = 0; i < 10 && shotLog.log.Count == 0; i++)
        {
            shot.transform.position += new Vector3(0.1f, 0f, 0f);
            host.Run(1);
        }

        Assert.Equal("CollisionEnter:fighter", shotLog.log[0]);
        Assert.Equal(-0.5f, shotLog.firstContact.point.x, 1);
        Assert.Equal(0.3f, shotLog.firstContact.point.y, 1);
        Assert.Equal(-1f, shotLog.firstContact.normal.x, 3);
    }

    [Fact]
    public void Lifting_a_body_off_the_ground_sends_one_exit_without_contacts()
    {
        GameHost host = PhysicsScene.NewHost();
        PhysicsScene.Ground();
        // The foot starts 0.1 above the ground, so the body lands well within 20 steps.
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(0f, -3.4f));
        var exits = fighter.gameObject.AddComponent<ExitRecorder>();
        host.Run(20);
        Assert.Equal(0, exits.count);

        fighter.transform.position = new Vector3(0f, 5f, 0f);
        host.Run(3);

        Assert.Equal(1, exits.count);
        Assert.Equal(0, exits.contactCountAtExit);
        Assert.Throws<ArgumentOutOfRangeException>(() => exits.lastCollision.GetContact(0));
    }

    private sealed class ExitRecorder : Behaviour
    {
        public int count;
        /// <summary>
        /// Starts at -1 so that a 0 can only have been written by the callback.
        /// </summary>
        public int contactCountAtExit = -1;
        public Collision2D lastCollision;

        private void OnCollisionExit2D(Collision2D collision)
        {
            count++;
            contactCountAtExit = collision.contactCount;
            lastCollision = collision;
        }
    }
}

using nkast.Aether.Physics2D.Collision.Shapes;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

/// <summary>
/// A collider that grows, is pushed along by its offset or turns under its body keeps its fixture and
/// has it reshaped, and the reshaped fixture touches exactly as a freshly built one would.
/// </summary>
public class HitBoxesReshapeInPlace
{
    public static TheoryData<string, Affine2D, Vector2, Vector2> Frames => new()
    {
        { "plain", Affine2D.Identity, new Vector2(0.5f, 0f), new Vector2(1f, 0.4f) },
        { "turned", Affine2D.FromTrs(0.3f, -0.2f, 0.52f, 1f, 1f), new Vector2(2f, 0.1f), new Vector2(3f, 0.2f) },
        { "mirrored", Affine2D.FromTrs(0f, 0f, 0f, -1f, 1f), new Vector2(1.2f, 0f), new Vector2(0.8f, 0.3f) },
        { "upside down", Affine2D.FromTrs(1f, 1f, 2.4f, 1f, -2f), new Vector2(-0.4f, 0.6f), new Vector2(0.5f, 0.5f) },
        { "skewed", new Affine2D(1f, 0.3f, 0.5f, 1f, 0f, 0f), Vector2.zero, new Vector2(2f, 1f) },
        { "scaled to nothing", Affine2D.FromTrs(4f, 2f, 0f, 0f, 1f), new Vector2(0.5f, 0f), new Vector2(1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_reshaped_box_has_the_corners_normals_and_mass_of_a_new_one(string frame, Affine2D toBody, Vector2 offset, Vector2 size)
    {
        var fresh = (PolygonShape)ShapeBuilder.Box(toBody, offset, size);
        var reshaped = (PolygonShape)ShapeBuilder.Box(Affine2D.FromTrs(-7f, 3f, 1.1f, 2f, -0.5f), new Vector2(0.1f, 0.2f), new Vector2(0.3f, 0.9f));

        Assert.True(ShapeBuilder.ReshapeBox(reshaped, toBody, offset, size), frame);

        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(fresh.Vertices[i].X, reshaped.Vertices[i].X, 5);
            Assert.Equal(fresh.Vertices[i].Y, reshaped.Vertices[i].Y, 5);
            Assert.Equal(fresh.Normals[i].X, reshaped.Normals[i].X, 5);
            Assert.Equal(fresh.Normals[i].Y, reshaped.Normals[i].Y, 5);
        }
        Assert.Equal(fresh.MassData.Area, reshaped.MassData.Area, 5);
        Assert.Equal(fresh.MassData.Centroid.X, reshaped.MassData.Centroid.X, 4);
        Assert.Equal(fresh.MassData.Centroid.Y, reshaped.MassData.Centroid.Y, 4);
        Assert.Equal(fresh.MassData.Inertia, reshaped.MassData.Inertia, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_beam_hit_box_pushed_along_its_offset_reaches_the_fighter_on_the_step_it_gets_there(float facing)
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(4f * facing, 0f), gravityScale: 0f);
        ContactLog log = fighter.Listen<ContactLog>();
        // Aimed with its x axis at the fighter, as a beam is: mirrored when it shoots to the left.
        var beam = new GameObject("beam");
        beam.transform.localScale = new Vector3(facing, 1f, 1f);
        var box = beam.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.6f, 0.3f);
        host.Run(1);
        var fixture = box.fixture;

        // The box's far edge reaches the fighter's near side (at 3.5) once the offset passes 3.2.
        int entered = -1;
        for (int step = 1; step <= 40 && entered < 0; step++)
        {
            box.offset = new Vector2(0.1f * step, 0f);
            host.Run(1);
            if (log.log.Count > 0) entered = step;
        }
        box.offset = Vector2.zero;
        host.Run(1);

        Assert.InRange(entered, 32, 33);
        Assert.Equal(new[] { "TriggerEnter:beam", "TriggerExit:beam" }, log.log);
        Assert.Same(fixture, box.fixture);
    }

    [Fact]
    public void A_fighter_whose_box_shrinks_and_turns_settles_on_the_ground_at_its_new_height()
    {
        GameHost host = PhysicsScene.NewHost();
        PhysicsScene.Ground();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", new Vector2(0f, 0f));
        var box = fighter.GetComponent<BoxCollider2D>();
        host.Run(100);
        Assert.Equal(PhysicsScene.GroundTop + 1f, fighter.transform.position.y, 1);
        var fixture = box.fixture;

        // Crouching: half as tall, the box's foot kept on the ground by its offset; then turning round.
        box.size = new Vector2(1f, 1f);
        box.offset = new Vector2(0f, -0.5f);
        fighter.transform.localScale = new Vector3(-1f, 1f, 1f);
        host.Run(100);

        Assert.Equal(PhysicsScene.GroundTop + 1f, fighter.transform.position.y, 1);
        Assert.Equal(0f, fighter.transform.position.x, 2);
        Assert.Same(fixture, box.fixture);
    }
}

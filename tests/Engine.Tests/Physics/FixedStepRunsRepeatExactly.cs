/*
 * Guards determinism: the same scene, built and stepped twice in one process, must give the same
 * floats to the last bit and the same callbacks in the same order. RunFight builds everything on a
 * new host and samples each fighter and crate after every frame. Recorder components meanwhile
 * append to one shared list, so the order of callbacks between objects is compared too. Drift
 * moves the shots through their transforms.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

public class FixedStepRunsRepeatExactly
{
    [Fact]
    public void Two_runs_of_the_same_fight_give_bit_identical_positions_and_the_same_callbacks()
    {
        (List<int> positions, List<string> callbacks) first = RunFight();
        (List<int> positions, List<string> callbacks) second = RunFight();

        // 14 bodies with three values over 250 frames give 10500 entries. This check and the two
        // after it make sure the runs were eventful, since two empty runs would also be equal.
        Assert.True(first.positions.Count > 1000);
        Assert.Contains(first.callbacks, c => c.Contains("CollisionEnter"));
        Assert.Contains(first.callbacks, c => c.Contains("TriggerExit"));
        Assert.Equal(first.positions, second.positions);
        Assert.Equal(first.callbacks, second.callbacks);
    }

    /// <summary>Two fighters, a tumbling pile of crates and shots crossing them, run for five seconds.</summary>
    private static (List<int>, List<string>) RunFight()
    {
        GameHost host = PhysicsScene.NewHost();
        var callbacks = new List<string>();
        PhysicsScene.Ground();
        var bodies = new List<Transform>();
        for (int i = 0; i < 2; i++)
        {
            Rigidbody2D fighter = PhysicsScene.Fighter("fighter" + i, new Vector2(i == 0 ? -4f : 4f, 1f));
            fighter.constraints = RigidbodyConstraints2D.FreezeRotation;
            // The list is handed over before any step runs, because Recorder writes to it without
            // a null check.
            fighter.gameObject.AddComponent<Recorder>().into = callbacks;
            bodies.Add(fighter.transform);
        }
        for (int i = 0; i < 12; i++)
        {
            var crate = new GameObject("crate" + i);
            // Crates form four columns 0.9 apart, each crate 0.7 higher than the one before. Crate
            // 5 starts at x -0.6 and y 5.5, turned by 85 degrees.
            crate.transform.position = new Vector3(-1.5f + (i % 4) * 0.9f, 2f + i * 0.7f, 0f);
            crate.transform.rotation = i * 17f;
            var body = crate.AddComponent<Rigidbody2D>();
            body.angularVelocity = i * 10f;
            if (i % 2 == 0) crate.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.6f);
            else crate.AddComponent<CircleCollider2D>().radius = 0.35f;
            bodies.Add(crate.transform);
        }
        for (int i = 0; i < 6; i++)
        {
            // Heights run from -2.5 down to -4, level with fighters standing on the ground, so the
            // shots pass through them and cause trigger callbacks.
            CircleCollider2D shot = PhysicsScene.Shot("shot" + i, new Vector2(-8f + i, -2.5f - 0.3f * i));
            shot.gameObject.AddComponent<Recorder>().into = callbacks;
            shot.gameObject.AddComponent<Drift>().speed = 4f + i;
        }

        var positions = new List<int>();
        for (int frame = 0; frame < 250; frame++)
        {
            host.RunFrames(1, PhysicsScene.Step);
            foreach (Transform t in bodies)
            {
                // Comparing raw bits leaves no tolerance: even 0 and -0 count as different.
                positions.Add(BitConverter.SingleToInt32Bits(t.position.x));
                positions.Add(BitConverter.SingleToInt32Bits(t.position.y));
                positions.Add(BitConverter.SingleToInt32Bits(t.rotation));
            }
        }
        return (positions, callbacks);
    }

    private sealed class Recorder : Behaviour
    {
        public List<string> into;
        private void OnCollisionEnter2D(Collision2D c) => into.Add($"{name} CollisionEnter {c.gameObject.name} {c.GetContact(0).point}");
        private void OnCollisionExit2D(Collision2D c) => into.Add($"{name} CollisionExit {c.gameObject.name}");
        private void OnTriggerEnter2D(Collider2D other) => into.Add($"{name} TriggerEnter {other.name}");
        private void OnTriggerExit2D(Collider2D other) => into.Add($"{name} TriggerExit {other.name}");
    }

    private sealed class Drift : Behaviour
    {
        public float speed;
        protected internal override void Update() => transform.position += new Vector3(speed * Time.deltaTime, 0f, 0f);
    }
}

/*
 * Times a physics step in which shots keep entering and leaving two fixed fighters. Setup builds
 * the arena, Flight moves each shot through its transform and wraps it at the edges, and
 * HitCounter answers the trigger callbacks. The wrapping keeps the number of shots constant, so
 * the load lasts however many steps are run.
 */
using BenchmarkDotNet.Attributes;
using Skirmora.Engine;

namespace Skirmora.Benchmarks;

/// <summary>
/// One fixed step of a headless host in a fight: two fighters standing on the ground and 100 shots
/// (trigger colliders moved by their transforms) crossing the arena, some through the fighters,
/// with the fighters' hit handlers answering the trigger callbacks.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private GameHost host;

    [Params(100)]
    public int Shots;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HeadlessRenderer(1280, 720)) { DrawFrames = false };
        var ground = new GameObject("ground") { tag = "Ground" };
        ground.transform.position = new Vector3(0f, -5f, 0f);
        ground.AddComponent<BoxCollider2D>().size = new Vector2(40f, 1f);
        for (int i = 0; i < 2; i++)
        {
            var fighter = new GameObject(i == 0 ? "player" : "enemy") { tag = i == 0 ? "Player" : "enemy" };
            // The two-unit-high box centred at -3.5 has its feet at -4.5, exactly the top of the
            // ground.
            fighter.transform.position = new Vector3(i == 0 ? -4f : 4f, -3.5f, 0f);
            var body = fighter.AddComponent<Rigidbody2D>();
            // No gravity and frozen axes hold the fighters in place, so the shots always cross the
            // same targets.
            body.gravityScale = 0f;
            body.constraints = RigidbodyConstraints2D.FreezeAll;
            fighter.AddComponent<BoxCollider2D>().size = new Vector2(1f, 2f);
            fighter.AddComponent<HitCounter>();
        }
        for (int i = 0; i < Shots; i++)
        {
            var shot = new GameObject("shot " + i) { tag = "collSkill_Spam" };
            // Spreads the shots over the 36-unit width in ten rows: shot 50 starts at x 0.5, y
            // -4.2. The fighters reach up to -2.5, so the top row, at -1.95 with radius 0.3,
            // passes over them.
            shot.transform.position = new Vector3(-18f + (i * 0.37f) % 36f, -4.2f + (i % 10) * 0.25f, 0f);
            var circle = shot.AddComponent<CircleCollider2D>();
            circle.radius = 0.3f;
            circle.isTrigger = true;
            shot.AddComponent<Flight>().speed = i % 2 == 0 ? 15f : -15f;
        }
        host.RunFrames(50, Time.fixedDeltaTime);
    }

    [Benchmark]
    public void FixedStep() => host.Frame(Time.fixedDeltaTime);

    [GlobalCleanup]
    public void Cleanup() => host.Shutdown();

    private sealed class Flight : Behaviour
    {
        public float speed;

        protected override void FixedUpdate()
        {
            Vector3 p = transform.position;
            p.x += speed * Time.deltaTime;
            // Shifting by the full width keeps the overshoot, so 18.2 becomes -17.8 and the
            // spacing between shots survives the wrap.
            if (p.x > 18f) p.x -= 36f;
            else if (p.x < -18f) p.x += 36f;
            transform.position = p;
        }
    }

    private sealed class HitCounter : Behaviour
    {
        public int hits;

        private void OnTriggerEnter2D(Collider2D other)
        {
            if (other.CompareTag("collSkill_Spam")) hits++;
        }
    }
}

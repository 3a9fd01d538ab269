using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// An object retired instead of destroyed (a pooled copy handed back where it was once destroyed)
/// has its end called at the very point its destroy with the same delay would have come: in the
/// same frame, after that frame's late updates, so it stays in the world to the same last frame.
/// One destroyed first never has its end called.
/// </summary>
public class RetiredObjectsEndWhereTheirDestroyWouldCome
{
    private const float Step = 0.02f;

    /// <summary>Notes in its late update whether the two objects are still there, and asks for both ends in its update.</summary>
    private sealed class Asker : Behaviour
    {
        public GameObject retired, destroyed;
        public float delay;
        public bool asked;
        public readonly List<string> log = new();

        protected internal override void Update()
        {
            if (asked) return;
            asked = true;
            Destroy(destroyed, delay);
            Retire(retired, delay, Ended, 7);
        }

        protected internal override void LateUpdate()
        {
            if (retired.activeSelf) log.Add($"retired there @{Time.frameCount}");
            if (destroyed) log.Add($"destroyed there @{Time.frameCount}");
        }

        private void Ended(GameObject go, int token)
        {
            log.Add($"retired ended ({token}) @{Time.frameCount}");
            go.SetActive(false);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.033f)]
    public void The_end_comes_in_the_frame_and_at_the_point_of_the_destroy(float delay)
    {
        var host = new GameHost();
        var asker = new GameObject("asker").AddComponent<Asker>();
        asker.retired = new GameObject("retired");
        asker.destroyed = new GameObject("destroyed");
        asker.delay = delay;
        var destroyedAt = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            host.Frame(Step);
            if (!asker.destroyed && destroyedAt.Count == 0) destroyedAt.Add(Time.frameCount);
        }

        int ended = asker.log.FindIndex(l => l.StartsWith("retired ended"));
        Assert.True(ended >= 0, string.Join(", ", asker.log));
        Assert.Equal($"retired ended (7) @{destroyedAt.Single()}", asker.log[ended]);
        // Both were there through the last frame's late update, and neither after it.
        string[] there = asker.log.Where(l => l.Contains("there")).ToArray();
        Assert.Equal(there.Where(l => l.StartsWith("destroyed")).Select(l => l.Replace("destroyed", "")),
            there.Where(l => l.StartsWith("retired")).Select(l => l.Replace("retired", "")));
        Assert.Contains($"retired there @{destroyedAt.Single()}", there);
    }

    [Fact]
    public void An_object_destroyed_first_is_never_ended()
    {
        var host = new GameHost();
        var go = new GameObject("gone");
        int ends = 0;
        EngineObject.Retire(go, 0.05f, (_, _) => ends++, 0);
        EngineObject.Destroy(go);
        host.RunFrames(10, Step);
        var other = new GameObject("gone at once");
        EngineObject.Retire(other, 0f, (_, _) => ends++, 0);
        EngineObject.DestroyImmediate(other);
        host.RunFrames(2, Step);
        Assert.Equal(0, ends);
    }
}

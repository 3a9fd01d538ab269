using System.Collections;
using System.Runtime.CompilerServices;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// Once a scene has been replaced and the new one has run its first frames, nothing the engine
/// keeps for its own use still reaches the old scene's objects: the runner's spare routine holders
/// once named the last behaviour each ran for, and so kept its whole scene alive. What the engine
/// holds for a call by name, an ended tween nobody kept and a drawn canvas lets the old scene go
/// before the next one even builds, so the two are never in memory together.
/// </summary>
public class AGoneSceneIsLetGo
{
    private sealed class Busy : Behaviour
    {
        public IEnumerator Wait(float seconds)
        {
            yield return new WaitForSeconds(seconds);
        }

        public void Ping() { }
    }

    public static TheoryData<string, bool> Uses => new()
    {
        { "delayed call", true },
        { "delayed call", false },
        { "frame steps", true },
        { "frame steps", false },
        { "forgotten routine", true },
        { "forgotten routine", false },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void A_behaviour_is_not_kept_by_the_holder_of_what_it_ran(string use, bool endedBeforeTheLoad)
    {
        var host = new GameHost();
        SceneManager.Register("First", () => { });
        SceneManager.Register("Next", () => { });
        SceneManager.LoadScene("First");
        WeakReference busy = StartIn(use, endedBeforeTheLoad ? 0f : 10f);
        host.RunFrames(3);

        SceneManager.LoadScene("Next");
        host.RunFrames(2);

        Assert.False(StillThere(busy), $"the {use} kept its behaviour");
    }

    [Theory]
    [InlineData("call by name")]
    [InlineData("forgotten move")]
    [InlineData("forgotten path")]
    [InlineData("canvas")]
    [InlineData("plain object")]
    public void The_scene_left_is_let_go_before_the_next_builds(string use)
    {
        var host = new GameHost();
        bool keptWhileBuilding = true;
        WeakReference left = null;
        SceneManager.Register("First", () => { });
        SceneManager.Register("Next", () => keptWhileBuilding = StillThere(left));
        SceneManager.LoadScene("First");
        left = UseIn(use);
        host.RunFrames(10);

        SceneManager.LoadScene("Next");

        Assert.False(keptWhileBuilding, $"the {use} kept the scene left while the next built");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference UseIn(string use)
    {
        var go = new GameObject("used");
        switch (use)
        {
            case "call by name": go.AddComponent<Busy>().Invoke(nameof(Busy.Ping), 0f); break;
            case "forgotten move": go.transform.TweenMoveAndForget(Vector3.one, 0.02f, Ease.Linear); break;
            case "forgotten path": go.transform.TweenPathAndForget(new[] { Vector3.one, Vector3.zero }, 0.02f); break;
            case "canvas": go.AddComponent<Canvas>(); break;
        }
        return new WeakReference(go);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StartIn(string use, float seconds)
    {
        var b = new GameObject("busy").AddComponent<Busy>();
        switch (use)
        {
            case "delayed call": b.CallAfter(seconds, static _ => { }); break;
            case "frame steps": b.CallEachFrame(static s => Time.time < (float)s, seconds); break;
            default: b.StartRoutineAndForget(b.Wait(seconds)); break;
        }
        return new WeakReference(b);
    }

    private static bool StillThere(WeakReference what)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return what.IsAlive;
    }
}

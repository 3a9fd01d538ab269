using System.Collections;
using System.Runtime.CompilerServices;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// Once a scene has been replaced and the new one has run its first frames, nothing the engine
/// keeps for its own use still reaches the old scene's objects: the runner's spare routine holders
/// once named the last behaviour each ran for, and so kept its whole scene alive.
/// </summary>
public class AGoneSceneIsLetGo
{
    private sealed class Busy : Behaviour
    {
        public IEnumerator Wait(float seconds)
        {
            yield return new WaitForSeconds(seconds);
        }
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

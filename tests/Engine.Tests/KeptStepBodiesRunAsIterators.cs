using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A routine written as kept steps resumes on the same frames as the iterator it stands for, goes
/// back to its shelf when it ends (so starting it again makes nothing), and a run stopped from outside
/// is never handed out again while its routine could still hold it.
/// </summary>
public class KeptStepBodiesRunAsIterators
{
    private const float Step = 0.02f;
    private static readonly WaitForSeconds Short = new(0.05f);

    private sealed class Runner : Behaviour
    {
        public readonly List<string> log = new();
        public readonly StepBodyShelf<Steps> shelf = new();
        public int steps;

        public IEnumerator Iterator(string what)
        {
            log.Add(what + "0@" + Time.frameCount);
            yield return Short;
            log.Add(what + "1@" + Time.frameCount);
            yield return null;
            log.Add(what + "2@" + Time.frameCount);
        }

        public Steps Kept(string what) => (Steps)shelf.Take().Named(what).For(this);
    }

    private sealed class Steps : StepBody<Runner>
    {
        private string what;

        public Steps Named(string name)
        {
            what = name;
            return this;
        }

        protected override bool Step(Runner runner, int step)
        {
            runner.steps++;
            if (what is not null) runner.log.Add(what + step + "@" + Time.frameCount);
            return step switch
            {
                0 => Yield(1, Short),
                1 => Yield(2, null),
                _ => End(),
            };
        }
    }

    private static readonly Action<Runner> Note = static r => r.log.Add("second@" + Time.frameCount);

    [Fact]
    public void Kept_steps_and_two_parts_resume_on_the_frames_an_iterator_would()
    {
        var host = new GameHost();
        var r = new GameObject("runner").AddComponent<Runner>();
        r.StartRoutineAndForget(r.Iterator("i"));
        r.StartRoutineAndForget(r.Kept("k"));
        r.StartRoutineAndForget(new TwoPartRoutine<Runner>().For(r, static x => { x.log.Add("first@" + Time.frameCount); return Short; }, Note));
        host.RunFrames(8, Step);

        string[] iterator = r.log.Where(l => l.StartsWith('i')).Select(l => l[1..]).ToArray();
        string[] kept = r.log.Where(l => l.StartsWith('k')).Select(l => l[1..]).ToArray();
        Assert.Equal(3, iterator.Length);
        Assert.Equal(iterator, kept);
        Assert.Equal(new[] { "first" + iterator[0][1..], "second" + iterator[1][1..] }, r.log.Where(l => l.StartsWith('f') || l.StartsWith('s')));
    }

    [Fact]
    public void An_ended_body_is_used_again_and_a_stopped_one_is_not()
    {
        var host = new GameHost();
        var r = new GameObject("runner").AddComponent<Runner>();
        Steps first = r.Kept("a");
        r.StartRoutineAndForget(first);
        host.RunFrames(8, Step);
        Assert.Same(first, r.Kept("b"));

        // Stopped halfway (its object switched off): the body stays with its routine, and the next start gets another.
        Steps stopped = r.Kept("c");
        r.StartRoutineAndForget(stopped);
        r.gameObject.SetActive(false);
        host.RunFrames(2, Step);
        r.gameObject.SetActive(true);
        Assert.NotSame(stopped, r.Kept("d"));

        for (int i = 0; i < 4; i++) { r.StartRoutineAndForget(r.Kept(null)); host.RunFrames(8, Step); }
        r.steps = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) { r.StartRoutineAndForget(r.Kept(null)); host.RunFrames(8, Step); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(20 * 3, r.steps);
    }
}

using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A routine written as kept steps resumes on the same frames as the iterator it stands for, goes
/// back to its shelf when it ends (so starting it again makes nothing), and a run stopped from outside
/// is never handed out again while its routine could still hold it, but goes back to its shelf once
/// the runner has let the stopped routine go (it was once never used again: every cut-short use of a
/// skill made its shelf make another).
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
    public void An_ended_body_is_used_again_and_a_stopped_one_only_once_its_routine_is_let_go()
    {
        var host = new GameHost();
        var r = new GameObject("runner").AddComponent<Runner>();
        Steps first = r.Kept("a");
        r.StartRoutineAndForget(first);
        host.RunFrames(8, Step);
        Assert.Same(first, r.Kept("b"));

        // Stopped halfway (its object switched off): the body stays with its routine, and a start now gets another...
        Steps stopped = r.Kept("c");
        r.StartRoutineAndForget(stopped);
        r.gameObject.SetActive(false);
        Assert.NotSame(stopped, r.Kept("d"));
        // ...until the runner has let the stopped routine go: then it is on its shelf again, and runs as new.
        host.RunFrames(2, Step);
        r.gameObject.SetActive(true);
        Steps again = r.Kept("e");
        Assert.Same(stopped, again);
        r.StartRoutineAndForget(again);
        host.RunFrames(8, Step);
        Assert.Equal(new[] { "e0", "e1", "e2" }, r.log.Where(l => l.StartsWith('e')).Select(l => l[..2]));

        for (int i = 0; i < 4; i++) { r.StartRoutineAndForget(r.Kept(null)); host.RunFrames(8, Step); }
        r.steps = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) { r.StartRoutineAndForget(r.Kept(null)); host.RunFrames(8, Step); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(20 * 3, r.steps);
    }

    // Uses cut short again and again (a hit on the caster stops its charge's runs): the shelf's bodies
    // come back each time, so the shelf never makes another.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Runs_cut_short_again_and_again_make_no_body(bool stoppedByItsBehaviour)
    {
        var host = new GameHost();
        var r = new GameObject("runner").AddComponent<Runner>();
        for (int i = 0; i < 3; i++) { r.StartRoutineAndForget(r.Kept(null)); host.RunFrames(8, Step); }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int cut = 0; cut < 20; cut++)
        {
            r.StartRoutineAndForget(r.Kept(null));
            host.Frame(Step);
            if (stoppedByItsBehaviour) r.StopAllRoutines();
            else
            {
                r.gameObject.SetActive(false);
                r.gameObject.SetActive(true);
            }
            host.RunFrames(2, Step);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(24)]
    public void A_shelf_made_with_room_for_many_runs_at_once_makes_no_body_for_them(int ahead)
    {
        var shelf = new StepBodyShelf<Steps>(ahead);
        var taken = new Steps[ahead];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < ahead; i++) taken[i] = shelf.Take();
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, made);
        Assert.Equal(ahead, taken.Distinct().Count());
    }
}

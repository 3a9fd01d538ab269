using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// Which per-frame callbacks a kind of behaviour fills in is looked up when the kind is first added,
/// not when its first object is switched on: a pooled copy of a kind no object had shown yet, switched
/// on in the middle of a match, makes nothing for it (the look-up, by reflection, made a few hundred bytes there).
/// </summary>
public class KindsSwitchedOnLateMakeNothing
{
    private const float Step = 0.02f;

    private sealed class Warm : Behaviour
    {
        public int updates;
        protected internal override void Update() => updates++;
    }

    private sealed class ShownLate : Behaviour
    {
        public int updates, lateUpdates;
        protected internal override void Update() => updates++;
        protected internal override void LateUpdate() => lateUpdates++;
    }

    [Fact]
    public void A_copy_of_a_kind_first_switched_on_mid_run_makes_nothing_and_runs_its_callbacks()
    {
        var host = new GameHost(new HeadlessRenderer(320, 200)) { DrawFrames = false };
        var warm = new GameObject("warm");
        warm.SetActive(false);
        Warm warmed = warm.AddComponent<Warm>();
        var copy = new GameObject("copy");
        copy.SetActive(false);
        ShownLate late = copy.AddComponent<ShownLate>();
        host.RunFrames(3, Step);
        // Another kind first, so that only the late kind's own first showing is measured.
        warm.SetActive(true);
        host.RunFrames(3, Step);

        long before = GC.GetAllocatedBytesForCurrentThread();
        copy.SetActive(true);
        host.RunFrames(3, Step);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(warmed.updates > 0);
        Assert.Equal((3, 3), (late.updates, late.lateUpdates));
        Assert.Equal(0, made);
    }
}

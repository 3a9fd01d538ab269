using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

public class AnimationQueueing
{
    private static (AnimationState State, List<string> Log) Recorded()
    {
        using var folder = new TinyRigFolder();
        var state = new AnimationState(folder.Load());
        var log = new List<string>();
        state.Start += e => log.Add("start " + e.Name);
        state.Interrupt += e => log.Add("interrupt " + e.Name);
        state.End += e => log.Add("end " + e.Name);
        state.Complete += e => log.Add("complete " + e.Name);
        state.Event += (e, ev) => log.Add(ev.name + " " + e.Name);
        return (state, log);
    }

    [Fact]
    public void A_queued_animation_starts_when_the_one_before_has_played_through_in_callback_order()
    {
        (AnimationState state, List<string> log) = Recorded();
        state.SetAnimation(0, "swing", false);
        state.AddAnimation(0, "wave", true, 0f);
        for (int i = 0; i < 12; i++) state.Update(0.1f);

        Assert.Equal(new[] { "start swing", "hit swing", "complete swing", "end swing", "start wave" }, log);
        Assert.Equal("wave", state.GetCurrent(0).Name);
        // 1.2 s in all: 1 s of the swing, then 0.2 s of the wave.
        Assert.Equal(0.2f, state.GetCurrent(0).TrackTime, 3);
    }

    [Fact]
    public void Entry_callbacks_come_before_the_state_callbacks_of_the_same_moment()
    {
        (AnimationState state, List<string> log) = Recorded();
        TrackEntry entry = state.SetAnimation(0, "swing", false);
        entry.Event += (e, ev) => log.Add("entry " + ev.name);
        entry.Complete += e => log.Add("entry complete");
        state.Update(1.5f);

        Assert.Equal(new[] { "start swing", "entry hit", "hit swing", "entry complete", "complete swing" }, log);
    }

    [Fact]
    public void Setting_over_a_playing_animation_interrupts_it_and_drops_its_queue_without_starting_it()
    {
        (AnimationState state, List<string> log) = Recorded();
        state.SetAnimation(0, "swing", true);
        TrackEntry queued = state.AddAnimation(0, "wave", false, 0f);
        state.Update(0.1f);
        state.SetAnimation(0, "wave", true);

        Assert.Equal(new[] { "start swing", "end wave", "interrupt swing", "end swing", "start wave" }, log);
        Assert.True(queued.IsEnded);
        Assert.Null(state.GetCurrent(0).Next);
    }

    [Fact]
    public void A_positive_delay_counts_from_the_start_of_the_previous_animation()
    {
        (AnimationState state, List<string> log) = Recorded();
        state.SetAnimation(0, "swing", true);
        state.AddAnimation(0, "wave", false, 0.3f);
        state.Update(0.2f);
        Assert.Equal("swing", state.GetCurrent(0).Name);
        state.Update(0.2f);
        Assert.Equal("wave", state.GetCurrent(0).Name);
        Assert.Equal(0.1f, state.GetCurrent(0).TrackTime, 3);
        Assert.Contains("hit swing", log);
    }

    [Fact]
    public void A_callback_that_sets_another_animation_takes_effect_at_once()
    {
        (AnimationState state, List<string> log) = Recorded();
        TrackEntry swing = state.SetAnimation(0, "swing", false);
        swing.Event += (_, _) => state.SetAnimation(0, "wave", false);
        state.Update(2f);

        // The swing's own event handler ran first and replaced it, so nothing more is said about the swing.
        Assert.Equal("wave", state.GetCurrent(0).Name);
        Assert.Equal(new[] { "start swing", "interrupt swing", "end swing", "start wave" }, log);
    }

    [Fact]
    public void An_unknown_animation_name_logs_an_error_and_leaves_the_track_as_it_was()
    {
        (AnimationState state, _) = Recorded();
        state.SetAnimation(0, "swing", true);
        int errors = Debug.ErrorCount;
        Assert.Null(state.SetAnimation(0, "no_such_move", true));
        Assert.Null(state.AddAnimation(0, "no_such_move", true, 0f));
        Assert.Equal(errors + 2, Debug.ErrorCount);
        Assert.Equal("swing", state.GetCurrent(0).Name);
    }

    [Fact]
    public void A_higher_track_overrides_the_bones_it_moves_and_the_time_scales_multiply()
    {
        using var folder = new TinyRigFolder();
        SkeletonData data = folder.Load();
        var skeleton = new Engine.Skeleton(data);
        var state = new AnimationState(data) { DefaultMix = 0f, TimeScale = 2f };
        state.SetAnimation(0, "swing", true);
        TrackEntry top = state.SetAnimation(1, "wave", true);
        top.TimeScale = 0.5f;
        state.Update(0.25f);
        state.Apply(skeleton);

        // track 1 shows the wave at 0.25 s (2 x 0.5 x 0.25), half-way from -90 to 90.
        Assert.Equal(0.25f, top.TrackTime, 4);
        Assert.Equal(0f, skeleton.FindBone("arm").rotation, 3);
        Assert.Equal(0.5f, state.GetCurrent(0).TrackTime, 4);
    }
}

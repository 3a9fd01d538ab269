/*
 * Checks how AnimationState turns elapsed time into completions, events and bone rotations. Update
 * advances the track and raises the callbacks, Apply writes the resulting pose to a Skeleton, and
 * the tests then read the arm's rotation. The tests that need an exact pose set DefaultMix to 0,
 * so that no earlier pose is blended in; the last one sets a mix time and checks the blend itself.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

public class LoopAndOneShot
{
    [Theory]
    [InlineData(false, 0.1f, 35, 1, 1)]   // a one-shot completes once and hits once
    [InlineData(true, 0.1f, 35, 3, 4)]    // 3.5 s of a 1 s loop: three completions, four hits (0.25, 1.25, 2.25, 3.25)
    [InlineData(true, 0.7f, 5, 3, 4)]     // big steps still see every loop and event
    [InlineData(true, 2.5f, 1, 2, 3)]     // one step over several loops
    public void Completions_and_events_follow_the_loop_flag(bool loop, float step, int steps, int completes, int hits)
    {
        using var folder = new TinyRigFolder();
        var state = new AnimationState(folder.Load());
        int completed = 0, hit = 0;
        state.Complete += _ => completed++;
        state.Event += (_, e) => { if (e.name == "hit") hit++; };
        state.SetAnimation(0, "swing", loop);
        // Apply is not called here: the callbacks come from advancing time alone.
        for (int i = 0; i < steps; i++) state.Update(step);
        Assert.Equal(completes, completed);
        Assert.Equal(hits, hit);
    }

    [Fact]
    public void A_one_shot_holds_its_last_frame_and_a_loop_wraps()
    {
        using var folder = new TinyRigFolder();
        SkeletonData data = folder.Load();
        var skeleton = new Engine.Skeleton(data);
        // Without a zero mix, the loop started below could still carry part of the one-shot's
        // final pose.
        var state = new AnimationState(data) { DefaultMix = 0f };
        TrackEntry once = state.SetAnimation(0, "swing", false);
        state.Update(1.5f);
        state.Apply(skeleton);
        Assert.True(once.IsComplete);
        Assert.Equal(1f, once.AnimationTime, 4);
        Assert.Equal(90f, skeleton.FindBone("arm").rotation, 3);

        TrackEntry looped = state.SetAnimation(0, "swing", true);
        state.Update(1.5f);
        state.Apply(skeleton);
        // 1.5 s into a 1 s loop is 0.5 s, where the arm is halfway between -90 and 90 degrees, at
        // 0.
        Assert.Equal(0.5f, looped.AnimationTime, 4);
        Assert.Equal(0f, skeleton.FindBone("arm").rotation, 3);
    }

    [Theory]
    [InlineData("smooth", 0.25f, -63.64f)]   // slow out: a quarter of the time covers less than a quarter of the way
    [InlineData("linear", 0.25f, -45f)]
    [InlineData("stepped", 0.99f, -90f)]
    [InlineData("snap", 0.25f, 33.05f)]      // fast out: most of the way early
    public void Keys_are_reached_by_their_ease(string ease, float time, float expected)
    {
        // The ease is written on the key being arrived at and shapes the whole way to it. The arm
        // goes from -90 to 90, so linear at 0.25 gives -90 + 180 * 0.25 = -45, while smooth covers
        // about 0.146 of the way and gives -63.64.
        string anims = $$"""{ "move": { "keys": [ { "t": 0, "pose": "down" }, { "t": 1, "pose": "up", "ease": "{{ease}}" } ] } }""";
        using var folder = new TinyRigFolder(anims);
        SkeletonData data = folder.Load();
        var skeleton = new Engine.Skeleton(data);
        var state = new AnimationState(data) { DefaultMix = 0f };
        state.SetAnimation(0, "move", false);
        state.Update(time);
        state.Apply(skeleton);
        Assert.Equal(expected, skeleton.FindBone("arm").rotation, 1);
    }

    [Fact]
    public void A_new_animation_blends_in_from_the_pose_shown_before()
    {
        using var folder = new TinyRigFolder();
        SkeletonData data = folder.Load();
        var skeleton = new Engine.Skeleton(data);
        var state = new AnimationState(data) { DefaultMix = 0.2f };
        state.SetAnimation(0, "swing", false);
        state.Update(1f);
        state.Apply(skeleton);                       // arm at 90
        state.SetAnimation(0, "wave", false);        // wave starts at -90
        state.Update(0.1f);
        state.Apply(skeleton);
        float wave = -90f + 180f * (0.5f - 0.5f * MathF.Cos(0.2f * MathF.PI)); // the wave's own value at 0.1 s
        // 0.1 s into a 0.2 s mix weighs both sides equally. The wave alone stands at about -72.81,
        // so the arm is at (90 - 72.81) / 2, about 8.59.
        Assert.Equal((90f + wave) / 2f, skeleton.FindBone("arm").rotation, 2);
        state.Update(0.1f);
        state.Apply(skeleton);
        // The mix time has now fully passed, so the old pose no longer counts and the arm has the
        // wave's own value, about -27.81.
        Assert.Equal(-90f + 180f * (0.5f - 0.5f * MathF.Cos(0.4f * MathF.PI)), skeleton.FindBone("arm").rotation, 2);
    }
}

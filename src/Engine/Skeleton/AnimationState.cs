namespace Skirmora.Engine;

/// <summary>
/// Plays a rig's animations on numbered tracks. Each track shows one animation at a time and keeps a
/// queue of animations to follow it; higher tracks are laid over lower ones for the bones they move.
/// <see cref="SetAnimation(int, string, bool)"/> replaces what a track shows at once (blending from the
/// current pose over <see cref="DefaultMix"/> seconds); <see cref="AddAnimation(int, string, bool, float)"/>
/// queues. <see cref="Update"/> advances time and calls back (see <see cref="TrackEntry"/> for the
/// order); <see cref="Apply"/> poses a skeleton. A name the rig does not have logs an error and sets
/// nothing (the call returns null), so a missing clip never stops the game.
/// </summary>
public sealed class AnimationState
{
    private const int Channels = 5;
    // The lists keep their slots (and pose buffers) when the state is reset; the first usedTracks are in use.
    // A figure shows one or two animations and queues one or two more: a few entries are made with the
    // state, so that a figure's first animations in a match (a robot's, an ally's) make nothing.
    private const int EntriesAhead = 4;
    private readonly List<TrackEntry> tracks = new(2);
    private readonly List<TrackEntry> endedEntries = new(EntriesAhead * 2);
    private readonly Stack<TrackEntry> spareEntries = new(EntriesAhead * 2);
    private readonly List<float[]> appliedPose = new();
    private readonly List<float[]> mixPose = new();
    private readonly List<bool> hasApplied = new();
    private readonly List<bool> hasMixPose = new();
    private int usedTracks;

    public AnimationState(SkeletonData data)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        for (int i = 0; i < EntriesAhead; i++) spareEntries.Push(new TrackEntry());
        // Track 0, with its pose buffers, is the one every figure plays on.
        EnsureTrack(0);
        usedTracks = 0;
    }

    public SkeletonData Data { get; }

    /// <summary>Multiplies the speed of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds of blending given to each newly set animation.</summary>
    public float DefaultMix { get; set; } = 0.1f;

    public int TrackCount => usedTracks;

    public event Action<TrackEntry> Start;
    public event Action<TrackEntry> Interrupt;
    public event Action<TrackEntry> End;
    public event Action<TrackEntry> Complete;
    public event Action<TrackEntry, SkeletonEvent> Event;

    public TrackEntry GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < usedTracks ? tracks[trackIndex] : null;

    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop)
    {
        SkeletonClip clip = Find(animationName);
        return clip is null ? null : SetAnimation(trackIndex, clip, loop);
    }

    /// <summary>Shows <paramref name="animation"/> on the track from its start, dropping what was queued.</summary>
    public TrackEntry SetAnimation(int trackIndex, SkeletonClip animation, bool loop)
    {
        if (animation is null) throw new ArgumentNullException(nameof(animation));
        if (trackIndex < 0) throw new ArgumentOutOfRangeException(nameof(trackIndex));
        EnsureTrack(trackIndex);
        TrackEntry entry = NewEntry(trackIndex, animation, loop);
        TrackEntry old = tracks[trackIndex];
        if (old is not null)
        {
            DisposeQueue(old.Next);
            old.Next = null;
            Freeze(trackIndex);
            tracks[trackIndex] = null;
            old.OnInterrupt();
            Interrupt?.Invoke(old);
            EndEntry(old);
        }
        else hasMixPose[trackIndex] = false;
        tracks[trackIndex] = entry;
        StartEntry(entry);
        return entry;
    }

    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay)
    {
        SkeletonClip clip = Find(animationName);
        return clip is null ? null : AddAnimation(trackIndex, clip, loop, delay);
    }

    /// <summary>
    /// Queues <paramref name="animation"/> after the last animation of the track. With
    /// <paramref name="delay"/> above 0 it starts that many seconds after the previous one started;
    /// with 0 or less, when the previous one has played once through, plus <paramref name="delay"/>
    /// (so -0.1 starts a tenth of a second early). On an empty track it starts now, held at its first
    /// frame for <paramref name="delay"/> seconds.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, SkeletonClip animation, bool loop, float delay)
    {
        if (animation is null) throw new ArgumentNullException(nameof(animation));
        if (trackIndex < 0) throw new ArgumentOutOfRangeException(nameof(trackIndex));
        EnsureTrack(trackIndex);
        TrackEntry last = tracks[trackIndex];
        if (last is null)
        {
            TrackEntry first = SetAnimation(trackIndex, animation, loop);
            first.TrackTime = -MathF.Max(0f, delay);
            return first;
        }
        while (last.Next is not null) last = last.Next;
        TrackEntry entry = NewEntry(trackIndex, animation, loop);
        entry.previous = last;
        entry.Delay = delay > 0f ? delay : MathF.Max(0f, last.Animation.duration + delay);
        last.Next = entry;
        return entry;
    }

    /// <summary>Ends the track's animation and its queue; the bones it moved go back to the setup pose.</summary>
    public void ClearTrack(int trackIndex)
    {
        TrackEntry e = GetCurrent(trackIndex);
        if (e is null) return;
        tracks[trackIndex] = null;
        hasMixPose[trackIndex] = false;
        hasApplied[trackIndex] = false;
        DisposeQueue(e.Next);
        e.Next = null;
        EndEntry(e);
    }

    public void ClearTracks()
    {
        for (int i = 0; i < usedTracks; i++) ClearTrack(i);
    }

    /// <summary>
    /// As new: no tracks, no listeners, the default time scale and mix. What the tracks held ends
    /// without callbacks (its listeners belong to the figure as it was), and is used again.
    /// </summary>
    internal void Reset()
    {
        Start = null;
        Interrupt = null;
        End = null;
        Complete = null;
        Event = null;
        for (int i = 0; i < usedTracks; i++)
        {
            for (TrackEntry e = tracks[i]; e is not null;)
            {
                TrackEntry next = e.Next;
                e.Next = null;
                if (!e.IsEnded)
                {
                    e.IsEnded = true;
                    endedEntries.Add(e);
                }
                e = next;
            }
            tracks[i] = null;
        }
        usedTracks = 0;
        TimeScale = 1f;
        DefaultMix = 0.1f;
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds (times the time scales) and calls back.</summary>
    public void Update(float delta)
    {
        if (delta < 0f || float.IsNaN(delta)) delta = 0f;
        // What ended before this update has had its callbacks and may be used again.
        foreach (TrackEntry e in endedEntries) spareEntries.Push(e);
        endedEntries.Clear();
        delta *= TimeScale;
        for (int i = 0; i < usedTracks; i++) UpdateTrack(i, delta);
    }

    /// <summary>Poses <paramref name="skeleton"/>: setup pose, then each track in order, blending new animations in.</summary>
    public void Apply(Skeleton skeleton)
    {
        skeleton.SetToSetupPose();
        Bone[] bones = skeleton.BoneArray;
        for (int i = 0; i < usedTracks; i++)
        {
            TrackEntry e = tracks[i];
            if (e is null) continue;
            float time = e.AnimationTime;
            float alpha = e.MixDuration > 0f && hasMixPose[i] ? Mathf.Clamp01(e.mixTime / e.MixDuration) : 1f;
            BoneTimeline[] timelines = e.Animation.Timelines;
            if (alpha < 1f)
            {
                float[] from = mixPose[i];
                if (i == 0)
                    for (int b = 0; b < bones.Length; b++)
                        for (int c = 0; c < Channels; c++)
                            bones[b].Set((BoneChannel)c, Mathf.LerpUnclamped(from[b * Channels + c], bones[b].Setup((BoneChannel)c), alpha));
                for (int t = 0; t < timelines.Length; t++)
                {
                    BoneTimeline tl = timelines[t];
                    Bone bone = bones[tl.boneIndex];
                    float target = bone.FromKeyed(tl.channel, tl.Evaluate(time));
                    bone.Set(tl.channel, Mathf.LerpUnclamped(from[tl.boneIndex * Channels + (int)tl.channel], target, alpha));
                }
            }
            else
            {
                for (int t = 0; t < timelines.Length; t++)
                {
                    BoneTimeline tl = timelines[t];
                    Bone bone = bones[tl.boneIndex];
                    bone.Set(tl.channel, bone.FromKeyed(tl.channel, tl.Evaluate(time)));
                }
            }
            Record(i, bones);
        }
    }

    // ---- inside ------------------------------------------------------------------------------

    private TrackEntry NewEntry(int trackIndex, SkeletonClip animation, bool loop)
    {
        TrackEntry entry = spareEntries.Count > 0 ? spareEntries.Pop() : new TrackEntry();
        entry.Reset(trackIndex, animation, loop);
        entry.MixDuration = DefaultMix;
        return entry;
    }

    private SkeletonClip Find(string animationName)
    {
        SkeletonClip clip = Data.FindAnimation(animationName);
        if (clip is null) Debug.LogError($"Rig '{Data.name}' has no animation '{animationName}'.");
        return clip;
    }

    private void EnsureTrack(int index)
    {
        int size = Data.bones.Count * Channels;
        for (; usedTracks <= index; usedTracks++)
        {
            if (usedTracks < tracks.Count)
            {
                tracks[usedTracks] = null;
                hasApplied[usedTracks] = false;
                hasMixPose[usedTracks] = false;
                continue;
            }
            tracks.Add(null);
            appliedPose.Add(new float[size]);
            mixPose.Add(new float[size]);
            hasApplied.Add(false);
            hasMixPose.Add(false);
        }
    }

    private void Record(int track, Bone[] bones)
    {
        // Every bone of every figure, every frame: the channels are read straight, in BoneChannel's order.
        float[] pose = appliedPose[track];
        for (int b = 0; b < bones.Length; b++)
        {
            Bone bone = bones[b];
            int at = b * Channels;
            pose[at] = bone.rotation;
            pose[at + 1] = bone.x;
            pose[at + 2] = bone.y;
            pose[at + 3] = bone.scaleX;
            pose[at + 4] = bone.scaleY;
        }
        hasApplied[track] = true;
    }

    // The pose last shown on the track becomes the pose the next animation blends from.
    private void Freeze(int track)
    {
        hasMixPose[track] = hasApplied[track];
        if (hasApplied[track]) Array.Copy(appliedPose[track], mixPose[track], appliedPose[track].Length);
    }

    private void StartEntry(TrackEntry e)
    {
        e.OnStart();
        if (!e.IsEnded) Start?.Invoke(e);
    }

    private void EndEntry(TrackEntry e)
    {
        if (e.IsEnded) return;
        e.IsEnded = true;
        endedEntries.Add(e);
        e.OnEnd();
        End?.Invoke(e);
    }

    private void DisposeQueue(TrackEntry e)
    {
        while (e is not null)
        {
            TrackEntry next = e.Next;
            e.Next = null;
            EndEntry(e);
            e = next;
        }
    }

    private void UpdateTrack(int track, float delta)
    {
        TrackEntry e = tracks[track];
        if (e is null) return;
        e.mixTime += delta;
        float step = delta * e.TimeScale;
        for (int guard = 0; guard < 64; guard++)
        {
            float from = e.TrackTime, to = from + step;
            TrackEntry next = e.Next;
            if (next is null || to < next.Delay)
            {
                Advance(e, from, to);
                return;
            }
            float switchAt = MathF.Max(from, next.Delay);
            Advance(e, from, switchAt);
            if (tracks[track] != e) return; // a callback set another animation
            float leftover = e.TimeScale != 0f ? (to - switchAt) / e.TimeScale : 0f;
            e.Next = null;
            Freeze(track);
            tracks[track] = next;
            next.previous = null;
            EndEntry(e);
            if (tracks[track] != next) return;
            StartEntry(next);
            if (tracks[track] != next) return;
            e = next;
            step = leftover * e.TimeScale;
            e.mixTime = leftover;
        }
    }

    // Calls back for the events and completions between two track times, in time order.
    private void Advance(TrackEntry e, float from, float to)
    {
        e.TrackTime = to;
        if (to < 0f) return;
        if (from < 0f) from = 0f;
        SkeletonClip clip = e.Animation;
        float d = clip.duration;
        if (d <= 0f)
        {
            if (e.IsComplete && !e.Loop) return;
            FireEvents(e, 0f, float.MaxValue, true);
            if (!e.IsEnded) CompleteEntry(e);
            return;
        }
        if (!e.Loop)
        {
            if (e.IsComplete) return;
            bool completes = to >= d;
            FireEvents(e, from, MathF.Min(to, d), completes);
            if (completes && !e.IsEnded) CompleteEntry(e);
            return;
        }
        int cycle = (int)MathF.Floor(from / d);
        for (int guard = 0; guard < 1000 && !e.IsEnded; guard++, cycle++)
        {
            float start = cycle * d, end = start + d;
            FireEvents(e, MathF.Max(from, start) - start, MathF.Min(to, end) - start, to >= end);
            if (e.IsEnded || to < end) return;
            if (from < end) CompleteEntry(e);
            if (to <= end) return;
        }
    }

    // Events whose time t satisfies from <= t < to, or t <= to too when the clip ends here.
    private void FireEvents(TrackEntry e, float from, float to, bool throughEnd)
    {
        IReadOnlyList<SkeletonEvent> events = e.Animation.events;
        for (int i = 0; i < events.Count && !e.IsEnded; i++)
        {
            float t = events[i].time;
            if (t < from) continue;
            if (t > to || (t == to && !throughEnd)) break;
            e.OnEvent(events[i]);
            if (!e.IsEnded) Event?.Invoke(e, events[i]);
        }
    }

    private void CompleteEntry(TrackEntry e)
    {
        e.IsComplete = true;
        e.OnComplete();
        if (!e.IsEnded) Complete?.Invoke(e);
    }
}

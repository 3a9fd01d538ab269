namespace Skirmora.Engine;

/// <summary>
/// A named animation of a rig: bone timelines over <see cref="duration"/> seconds and the events the
/// data places on it. A clip only knows how to pose bones at a time; playing, looping and queueing
/// belong to <see cref="AnimationState"/>.
/// </summary>
public sealed class SkeletonClip
{
    private readonly BoneTimeline[] timelines;
    private readonly bool[] keyed;

    internal SkeletonClip(string name, float duration, BoneTimeline[] timelines, SkeletonEvent[] events, int boneCount)
    {
        this.name = name;
        this.duration = duration;
        this.timelines = timelines;
        this.events = events;
        keyed = new bool[boneCount * 5];
        foreach (BoneTimeline t in timelines) keyed[t.boneIndex * 5 + (int)t.channel] = true;
    }

    public readonly string name;
    public readonly float duration;

    /// <summary>The events in time order.</summary>
    public readonly IReadOnlyList<SkeletonEvent> events;

    internal BoneTimeline[] Timelines => timelines;

    internal int TimelineCount => timelines.Length;

    /// <summary>Whether the clip moves that channel of that bone.</summary>
    internal bool Keys(int boneIndex, BoneChannel channel) => keyed[boneIndex * 5 + (int)channel];

    /// <summary>Whether the clip moves the bone at all.</summary>
    public bool KeysBone(int boneIndex)
    {
        for (int c = 0; c < 5; c++)
            if (keyed[boneIndex * 5 + c]) return true;
        return false;
    }

    public override string ToString() => $"{name} ({duration:0.###} s)";
}

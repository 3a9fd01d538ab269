namespace Skirmora.Engine;

/// <summary>
/// One animation set or queued on a track of an <see cref="AnimationState"/>. Its callbacks come in
/// this order: <see cref="Start"/> when it becomes the track's current animation; <see cref="Event"/>
/// for each data event its time passes; <see cref="Complete"/> each time it reaches its end (every
/// loop for a looping one, once for a one-shot, which then holds its last frame);
/// <see cref="Interrupt"/> when another animation is set over it; <see cref="End"/> last, when it
/// leaves the track for any reason. After <see cref="End"/> the entry is never called again, and from
/// the state's next update on it may be handed out for another animation: keep none past its End.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry() { }

    /// <summary>Makes the entry as new for <paramref name="animation"/>: no time, no queue, no listeners.</summary>
    internal void Reset(int trackIndex, SkeletonClip animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        TimeScale = 1f;
        MixDuration = 0f;
        Delay = 0f;
        TrackTime = 0f;
        IsComplete = false;
        IsEnded = false;
        Next = null;
        Start = Interrupt = End = Complete = null;
        Event = null;
        mixTime = 0f;
        previous = null;
    }

    public int TrackIndex { get; private set; }
    public SkeletonClip Animation { get; private set; }
    public string Name => Animation.name;
    public bool Loop { get; set; }

    /// <summary>Multiplies the speed of this animation alone.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds of blending from the pose before this animation into it.</summary>
    public float MixDuration { get; set; }

    /// <summary>For a queued entry, seconds of the previous entry's time after which this one starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>Seconds played on the track (keeps growing after a one-shot has finished).</summary>
    public float TrackTime { get; set; }

    /// <summary>The time inside the animation that is shown: wrapped for a loop, held at the end for a one-shot.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Animation.duration;
            if (TrackTime <= 0f || d <= 0f) return 0f;
            if (Loop) return TrackTime % d;
            return TrackTime < d ? TrackTime : d;
        }
    }

    /// <summary>True once the animation has reached its end at least once.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The entry queued to play after this one; null when none.</summary>
    public TrackEntry Next { get; internal set; }

    /// <summary>True after <see cref="End"/>.</summary>
    public bool IsEnded { get; internal set; }

    public event Action<TrackEntry> Start;
    public event Action<TrackEntry> Interrupt;
    public event Action<TrackEntry> End;
    public event Action<TrackEntry> Complete;
    public event Action<TrackEntry, SkeletonEvent> Event;

    internal float mixTime;
    internal TrackEntry previous;

    internal void OnStart() => Start?.Invoke(this);
    internal void OnInterrupt() => Interrupt?.Invoke(this);
    internal void OnEnd() => End?.Invoke(this);
    internal void OnComplete() => Complete?.Invoke(this);
    internal void OnEvent(SkeletonEvent e) => Event?.Invoke(this, e);

    public override string ToString() => $"{TrackIndex}:{Name}{(Loop ? " (loop)" : "")}";
}

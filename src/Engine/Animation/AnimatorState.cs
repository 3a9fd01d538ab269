namespace Skirmora.Engine;

/// <summary>
/// A named state of a controller: how long it lasts, whether it loops, how fast it plays, the
/// animation it shows, its transitions (tested in the order added), its timed events and its hooks.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions_ = new();
    private readonly List<AnimationEvent> events_ = new();
    private readonly List<StateHook> hooks_ = new();
    private string motion_;

    private readonly AnimatorController owner;

    internal AnimatorState(AnimatorController owner, string name, float length, bool loop, float speed)
    {
        this.owner = owner;
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.speed = speed;
    }

    public string name { get; }

    /// <summary>Seconds of one play at speed 1 (above 0).</summary>
    public float length { get; }

    public bool loop { get; }

    /// <summary>Multiplies the animator's own speed; below 0 counts as 0.</summary>
    public float speed { get; }

    /// <summary>The animation a renderer shows for this state; the state's name unless set.</summary>
    public string motion
    {
        get => motion_ ?? name;
        set => motion_ = string.IsNullOrEmpty(value) ? null : value;
    }

    public IReadOnlyList<AnimatorTransition> transitions => transitions_;

    // Filled by the controller's check (see AnimatorController.checkedAnyState).
    internal AnimatorTransition[] checkedTransitions = System.Array.Empty<AnimatorTransition>();

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => events_;

    public IReadOnlyList<StateHook> hooks => hooks_;

    public AnimatorTransition AddTransition(string destination)
    {
        if (string.IsNullOrEmpty(destination)) throw new ArgumentException("A transition needs a destination state.", nameof(destination));
        var t = new AnimatorTransition(owner, destination);
        transitions_.Add(t);
        owner.MarkChanged();
        return t;
    }

    /// <summary>Places a call of <paramref name="functionName"/> at <paramref name="time"/> seconds into the state.</summary>
    public AnimatorState AddEvent(float time, string functionName, object argument = null)
    {
        if (string.IsNullOrEmpty(functionName)) throw new ArgumentException("An event needs the name of the operation it calls.", nameof(functionName));
        if (!(time >= 0f && time <= length))
            throw new ArgumentOutOfRangeException(nameof(time), $"Event '{functionName}' at {time} s lies outside state '{name}' (0 to {length} s).");
        int at = events_.Count;
        while (at > 0 && events_[at - 1].time > time) at--;
        events_.Insert(at, new AnimationEvent(time, functionName, argument));
        return this;
    }

    /// <summary>Attaches a hook; every animator using the controller gets its own copy of it.</summary>
    public AnimatorState AddHook(StateHook hook)
    {
        hooks_.Add(hook ?? throw new ArgumentNullException(nameof(hook)));
        owner.MarkChanged();
        return this;
    }

    public override string ToString() => $"{name} ({length} s{(loop ? ", loop" : "")})";
}

namespace Skirmora.Engine;

/// <summary>
/// A way out of a state (or out of any state) into <see cref="destination"/>. It is taken on the
/// first animator step on which every condition holds and, when it has an exit time, the state has
/// played that far. Transitions are instant: the destination starts at its beginning.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions_ = new();

    private readonly AnimatorController owner;

    internal AnimatorTransition(AnimatorController owner, string destination)
    {
        this.owner = owner;
        this.destination = destination;
    }

    public string destination { get; }
    public IReadOnlyList<AnimatorCondition> conditions => conditions_;

    // Worked out by the controller's check, so an animator's step tests its conditions by position
    // instead of looking every parameter up by name (a fighter tests dozens of conditions a frame).
    internal AnimatorState destinationState;
    internal AnimatorCondition[] checkedConditions = System.Array.Empty<AnimatorCondition>();
    internal int[] parameterIndices = System.Array.Empty<int>();

    /// <summary>When set, the transition waits for <see cref="exitTime"/>.</summary>
    public bool hasExitTime { get; private set; }

    /// <summary>
    /// In lengths of the state. In a non-looping state, or from 1 upward, it holds once the state has
    /// played that far; below 1 in a looping state it holds at that point of every loop.
    /// </summary>
    public float exitTime { get; private set; }

    /// <summary>For transitions from any state: whether it may restart the state it leads to. Off by default.</summary>
    public bool canTransitionToSelf { get; private set; }

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        if (string.IsNullOrEmpty(parameter)) throw new ArgumentException("A condition needs a parameter name.", nameof(parameter));
        conditions_.Add(new AnimatorCondition(parameter, mode, threshold));
        owner.MarkChanged();
        return this;
    }

    /// <summary>Holds while the bool or trigger is set.</summary>
    public AnimatorTransition If(string parameter) => When(parameter, AnimatorConditionMode.If);

    /// <summary>Holds while the bool is clear.</summary>
    public AnimatorTransition IfNot(string parameter) => When(parameter, AnimatorConditionMode.IfNot);

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        if (normalizedTime < 0f || float.IsNaN(normalizedTime)) throw new ArgumentOutOfRangeException(nameof(normalizedTime), "An exit time cannot be negative.");
        hasExitTime = true;
        exitTime = normalizedTime;
        owner.MarkChanged();
        return this;
    }

    public AnimatorTransition AllowTransitionToSelf(bool allow = true)
    {
        canTransitionToSelf = allow;
        return this;
    }

    public override string ToString() => $"-> {destination}" + (hasExitTime ? $" at {exitTime}" : "") +
        (conditions_.Count > 0 ? " when " + string.Join(" && ", conditions_) : "");
}

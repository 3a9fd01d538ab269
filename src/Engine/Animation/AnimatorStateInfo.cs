namespace Skirmora.Engine;

/// <summary>A snapshot of the state an animator is in.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState state, float seconds)
    {
        name = state?.name;
        motion = state?.motion;
        length = state?.length ?? 0f;
        loop = state?.loop ?? false;
        speed = state?.speed ?? 0f;
        normalizedTime = state is null ? 0f : seconds / state.length;
    }

    /// <summary>The state's name; null before the animator has entered any state.</summary>
    public readonly string name;

    /// <summary>The name of the animation the state shows.</summary>
    public readonly string motion;

    public readonly float length;
    public readonly bool loop;
    public readonly float speed;

    /// <summary>Time in the state over its length: the whole part counts the loops done (it passes 1 in a finished non-looping state too).</summary>
    public readonly float normalizedTime;

    public bool IsName(string stateName) => name is not null && name == stateName;

    public override string ToString() => name is null ? "(no state)" : $"{name} @ {normalizedTime:0.###}";
}

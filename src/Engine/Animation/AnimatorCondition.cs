namespace Skirmora.Engine;

/// <summary>One test of a transition: a parameter, how it is tested and, for numbers, the threshold.</summary>
public readonly struct AnimatorCondition
{
    public AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        this.parameter = parameter;
        this.mode = mode;
        this.threshold = threshold;
    }

    public readonly string parameter;
    public readonly AnimatorConditionMode mode;
    public readonly float threshold;

    public override string ToString() => mode switch
    {
        AnimatorConditionMode.If => parameter,
        AnimatorConditionMode.IfNot => "!" + parameter,
        _ => $"{parameter} {mode} {threshold}",
    };
}

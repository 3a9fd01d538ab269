namespace Skirmora.Engine;

/// <summary>A named parameter of a controller with the value every animator starts from.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, float defaultValue)
    {
        this.name = name;
        this.type = type;
        this.defaultValue = defaultValue;
    }

    public string name { get; }
    public AnimatorParameterType type { get; }

    /// <summary>The starting value; bools and triggers use 0 for clear and 1 for set.</summary>
    public float defaultValue { get; }
}

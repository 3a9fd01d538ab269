namespace Skirmora.Engine;

/// <summary>
/// A call placed at a moment of a state: when the state's time passes <see cref="time"/> (seconds
/// from the state's start; again on every loop of a looping state) the operation named
/// <see cref="functionName"/> is called on every component of the animator's object that has it.
/// </summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(float time, string functionName, object argument)
    {
        this.time = time;
        this.functionName = functionName;
        this.argument = argument;
    }

    public float time { get; }
    public string functionName { get; }

    /// <summary>Handed to an operation that takes one argument; null calls the one without.</summary>
    public object argument { get; }
}

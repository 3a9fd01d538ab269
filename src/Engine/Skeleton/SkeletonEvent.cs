namespace Skirmora.Engine;

/// <summary>A named moment of an animation (a hit frame, a release), with optional values from the data.</summary>
public sealed class SkeletonEvent
{
    public SkeletonEvent(string name, float time, int intValue = 0, float floatValue = 0f, string stringValue = null)
    {
        this.name = name;
        this.time = time;
        this.intValue = intValue;
        this.floatValue = floatValue;
        this.stringValue = stringValue;
    }

    public readonly string name;

    /// <summary>Seconds from the start of the animation.</summary>
    public readonly float time;

    public readonly int intValue;
    public readonly float floatValue;
    public readonly string stringValue;

    public override string ToString() => $"{name}@{time:0.###}";
}

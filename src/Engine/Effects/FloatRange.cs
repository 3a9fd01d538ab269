namespace Skirmora.Engine;

/// <summary>A number drawn anew for every particle, evenly between <see cref="min"/> and <see cref="max"/>; a plain number converts to a range of one value.</summary>
public struct FloatRange
{
    public float min;
    public float max;

    public FloatRange(float value) { min = value; max = value; }
    public FloatRange(float min, float max) { this.min = min; this.max = max; }

    public static implicit operator FloatRange(float value) => new(value);

    internal readonly float Pick(float share) => min + (max - min) * share;

    public override readonly string ToString() => min == max ? min.ToString("0.###") : $"{min:0.###} to {max:0.###}";
}

namespace Skirmora.Engine;

/// <summary>The keys of one channel of one bone: times ascending, a value and an arriving ease per key.</summary>
internal sealed class BoneTimeline
{
    public BoneTimeline(int boneIndex, BoneChannel channel, float[] times, float[] values, KeyframeEase[] eases)
    {
        this.boneIndex = boneIndex;
        this.channel = channel;
        this.times = times;
        this.values = values;
        this.eases = eases;
    }

    public readonly int boneIndex;
    public readonly BoneChannel channel;
    public readonly float[] times;
    public readonly float[] values;
    public readonly KeyframeEase[] eases;

    /// <summary>The keyed value at <paramref name="time"/>; before the first key the first value, after the last the last.</summary>
    public float Evaluate(float time)
    {
        int n = times.Length;
        if (time <= times[0] || n == 1) return values[0];
        if (time >= times[n - 1]) return values[n - 1];
        int hi = 1;
        while (times[hi] < time) hi++;
        int lo = hi - 1;
        float span = times[hi] - times[lo];
        float t = span <= 0f ? 1f : (time - times[lo]) / span;
        return values[lo] + (values[hi] - values[lo]) * KeyframeCurve.Apply(eases[hi], t);
    }
}

namespace Skirmora.Engine;

/// <summary>
/// One bone of a rig as loaded: its parent, its setup pose relative to the parent (position,
/// rotation in degrees counter-clockwise, scale) and its length along its own x axis. The root bone
/// has no parent (<see cref="parentIndex"/> -1). Bones come parents first, so a bone's index is
/// always greater than its parent's.
/// </summary>
public sealed class BoneData
{
    public BoneData(int index, string name, int parentIndex)
    {
        this.index = index;
        this.name = name;
        this.parentIndex = parentIndex;
    }

    public readonly int index;
    public readonly string name;
    public readonly int parentIndex;

    public float x;
    public float y;
    public float rotation;
    public float scaleX = 1f;
    public float scaleY = 1f;
    public float length;

    /// <summary>Degrees of an idle sway added on top of any animation (capes, tails, hair); 0 for none.</summary>
    public float swayDegrees;

    /// <summary>Seconds per sway cycle.</summary>
    public float swayPeriod = 1.6f;

    /// <summary>Where in its cycle the sway starts, 0 to 1, so chained bones ripple.</summary>
    public float swayPhase;

    public override string ToString() => name;
}

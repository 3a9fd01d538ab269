namespace Skirmora.Engine;

/// <summary>
/// A bone of one figure while it plays: its current local pose (set from the setup pose, then by
/// the animations) and its transform into the skeleton's space, worked out parents first.
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone parent)
    {
        this.data = data;
        this.parent = parent;
        SetToSetupPose();
    }

    public readonly BoneData data;
    public readonly Bone parent;

    public float x;
    public float y;
    public float rotation;
    public float scaleX;
    public float scaleY;

    /// <summary>Bone space to skeleton space, valid after <see cref="Skeleton.UpdateWorldTransform"/>.</summary>
    public Affine2D world { get; private set; } = Affine2D.Identity;

    public string name => data.name;

    /// <summary>The bone's origin in skeleton space.</summary>
    public Vector2 worldPosition => new(world.tx, world.ty);

    /// <summary>The bone's tip (its origin plus its length along its x axis) in skeleton space.</summary>
    public Vector2 worldTip => world.Apply(new Vector2(data.length, 0f));

    /// <summary>The direction of the bone in skeleton space, in degrees.</summary>
    public float worldRotation => MathF.Atan2(world.b, world.a) * Mathf.Rad2Deg;

    public void SetToSetupPose()
    {
        x = data.x;
        y = data.y;
        rotation = data.rotation;
        scaleX = data.scaleX;
        scaleY = data.scaleY;
    }

    internal float Get(BoneChannel channel) => channel switch
    {
        BoneChannel.Rotate => rotation,
        BoneChannel.X => x,
        BoneChannel.Y => y,
        BoneChannel.ScaleX => scaleX,
        _ => scaleY,
    };

    internal void Set(BoneChannel channel, float value)
    {
        switch (channel)
        {
            case BoneChannel.Rotate: rotation = value; break;
            case BoneChannel.X: x = value; break;
            case BoneChannel.Y: y = value; break;
            case BoneChannel.ScaleX: scaleX = value; break;
            default: scaleY = value; break;
        }
    }

    /// <summary>The setup value of a channel, and what a keyed value means against it.</summary>
    internal float Setup(BoneChannel channel) => channel switch
    {
        BoneChannel.Rotate => data.rotation,
        BoneChannel.X => data.x,
        BoneChannel.Y => data.y,
        BoneChannel.ScaleX => data.scaleX,
        _ => data.scaleY,
    };

    internal float FromKeyed(BoneChannel channel, float keyed) =>
        channel >= BoneChannel.ScaleX ? Setup(channel) * keyed : Setup(channel) + keyed;

    internal void UpdateWorld(in Affine2D rootTransform)
    {
        // Most bones of a figure hold the same local pose from frame to frame (a clip keys a few of
        // them): the sine and cosine are worked out again only when the pose moved.
        if (x != localX || y != localY || rotation != localRotation || scaleX != localScaleX || scaleY != localScaleY)
        {
            localX = x;
            localY = y;
            localRotation = rotation;
            localScaleX = scaleX;
            localScaleY = scaleY;
            local = Affine2D.FromTrs(x, y, rotation * Mathf.Deg2Rad, scaleX, scaleY);
        }
        world = parent is null ? rootTransform.Multiply(local) : parent.world.Multiply(local);
    }

    // The local pose the transform below was made from (NaN at first, so the first update makes it).
    private float localX = float.NaN, localY, localRotation, localScaleX, localScaleY;
    private Affine2D local;

    public override string ToString() => data.name;
}

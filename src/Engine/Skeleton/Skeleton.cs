namespace Skirmora.Engine;

/// <summary>
/// One figure's pose and look over shared <see cref="SkeletonData"/>: its bones, its skin (which
/// parts show, in which colours), its tint and its facing. The skeleton's space has the feet at the
/// origin and the figure facing +x; <see cref="FlipX"/> mirrors it to face -x.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Color[] partFill;
    private readonly Color[] partOutline;
    private readonly bool[] partShown;

    public Skeleton(SkeletonData data)
    {
        this.data = data ?? throw new ArgumentNullException(nameof(data));
        bones = new Bone[data.bones.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            BoneData b = data.bones[i];
            bones[i] = new Bone(b, b.parentIndex < 0 ? null : bones[b.parentIndex]);
        }
        partFill = new Color[data.parts.Count];
        partOutline = new Color[data.parts.Count];
        partShown = new bool[data.parts.Count];
        if (data.SkinCount > 0) SetSkin(data.SkinNames[0]);
        UpdateWorldTransform();
    }

    public readonly SkeletonData data;

    public IReadOnlyList<Bone> Bones => bones;

    // The same bones, for the pose pass that walks every channel of every figure each frame.
    internal Bone[] BoneArray => bones;

    public SkinData Skin { get; private set; }

    /// <summary>As new: the setup pose in the first skin, untinted, unscaled, facing right, its sway at its start.</summary>
    internal void Reset()
    {
        color = Color.white;
        FlipX = false;
        ScaleX = 1f;
        ScaleY = 1f;
        time = 0f;
        SetToSetupPose();
        if (data.SkinCount > 0) SetSkin(data.SkinNames[0]);
        UpdateWorldTransform();
    }

    /// <summary>Multiplies every colour of the figure; alpha 0 makes it vanish, black makes a silhouette.</summary>
    public Color color = Color.white;

    /// <summary>Mirrors the figure to face left.</summary>
    public bool FlipX;

    public float ScaleX = 1f;
    public float ScaleY = 1f;

    /// <summary>Seconds the figure has been updated for; drives the idle sway of capes and tails.</summary>
    public float time;

    public Bone FindBone(string boneName)
    {
        int i = data.FindBoneIndex(boneName);
        return i < 0 ? null : bones[i];
    }

    /// <summary>Changes the look to the skin of that name; false (the look unchanged) when the rig has no such skin.</summary>
    public bool SetSkin(string skinName)
    {
        SkinData skin = data.FindSkin(skinName);
        if (skin is null) return false;
        Skin = skin;
        for (int i = 0; i < partShown.Length; i++)
        {
            PartData p = data.parts[i];
            partShown[i] = (p.extra is null || skin.HasExtra(p.extra)) && (p.unless is null || !skin.HasExtra(p.unless));
            partFill[i] = (skin.palette.TryGetValue(p.colorKey, out Color c) ? c : Color.magenta).Shade(p.tone);
            partOutline[i] = skin.palette.TryGetValue(p.outlineKey, out Color o) ? o : Color.black;
        }
        return true;
    }

    internal bool IsPartShown(int part) => partShown[part];
    internal Color PartFill(int part) => partFill[part];
    internal Color PartOutline(int part) => partOutline[part];

    public void SetToSetupPose()
    {
        foreach (Bone b in bones) b.SetToSetupPose();
    }

    /// <summary>Adds the idle sway the data gives some bones (capes, tails), after the animations have posed them.</summary>
    internal void ApplySway()
    {
        foreach (Bone b in bones)
        {
            BoneData d = b.data;
            if (d.swayDegrees == 0f || d.swayPeriod <= 0f) continue;
            b.rotation += d.swayDegrees * MathF.Sin((time / d.swayPeriod + d.swayPhase) * MathF.PI * 2f);
        }
    }

    /// <summary>Works out every bone's transform into skeleton space (with the figure's scale and facing).</summary>
    public void UpdateWorldTransform()
    {
        float s = data.scale;
        var root = new Affine2D((FlipX ? -ScaleX : ScaleX) * s, 0, 0, ScaleY * s, 0, 0);
        foreach (Bone b in bones) b.UpdateWorld(root);
    }
}

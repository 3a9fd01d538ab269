namespace Skirmora.Engine;

/// <summary>
/// Everything loaded for one rig: bones (parents first), parts in draw order, skins by name and
/// animations by name. Shared and never changed while playing; each figure on screen has its own
/// <see cref="Skeleton"/> and <see cref="AnimationState"/> over it.
/// </summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, int> boneIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkinData> skins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkeletonClip> animations = new(StringComparer.Ordinal);
    private readonly List<string> skinNames = new();

    internal SkeletonData(string name, IReadOnlyList<BoneData> bones, IReadOnlyList<PartData> parts)
    {
        this.name = name;
        this.bones = bones;
        this.parts = parts;
        foreach (BoneData b in bones) boneIndex[b.name] = b.index;
    }

    public readonly string name;
    public readonly IReadOnlyList<BoneData> bones;

    /// <summary>The parts back to front.</summary>
    public readonly IReadOnlyList<PartData> parts;

    /// <summary>A place for listings: the rig's number among the game's rigs.</summary>
    public int order;

    /// <summary>A short description of the rig's design.</summary>
    public string label = "";

    /// <summary>The whole figure's scale (a giant is larger than a speedster).</summary>
    public float scale = 1f;

    /// <summary>The folder or file the rig came from, for messages.</summary>
    public string source = "";

    public IReadOnlyList<string> SkinNames => skinNames;
    public IReadOnlyCollection<string> AnimationNames => animations.Keys;
    public int SkinCount => skinNames.Count;

    public int FindBoneIndex(string boneName) => boneName is not null && boneIndex.TryGetValue(boneName, out int i) ? i : -1;

    public BoneData FindBone(string boneName)
    {
        int i = FindBoneIndex(boneName);
        return i < 0 ? null : bones[i];
    }

    public SkinData FindSkin(string skinName) => skinName is not null && skins.TryGetValue(skinName, out SkinData s) ? s : null;

    public SkeletonClip FindAnimation(string animationName) =>
        animationName is not null && animations.TryGetValue(animationName, out SkeletonClip c) ? c : null;

    public bool HasAnimation(string animationName) => FindAnimation(animationName) is not null;

    internal void AddSkin(SkinData skin)
    {
        if (!skins.ContainsKey(skin.name)) skinNames.Add(skin.name);
        skins[skin.name] = skin;
    }

    internal void AddAnimation(SkeletonClip clip) => animations[clip.name] = clip;

    public override string ToString() => name;
}

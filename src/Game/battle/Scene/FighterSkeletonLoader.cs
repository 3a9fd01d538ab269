using Skirmora.Engine;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Battle;

/// <summary>
/// Gives a fight rig its skeleton the first time the rig is picked or wakes: a fight builds every rig
/// on both sides but shows two of them, and reading a rig's data is the costly part.
/// </summary>
public sealed class FighterSkeletonLoader : Behaviour
{
    public Characters rig;
    public bool facesLeft;

    /// <summary>Reads the rig's data and builds its skeleton (in skin 0, on "idle", facing its side) unless that is done.</summary>
    public void Load()
    {
        var skeleton = GetComponent<SkeletonAnimation>();
        if (!skeleton || skeleton.skeletonData is not null) return;
        skeleton.skeletonData = SkeletonLibrary.Get(rig.ToString()) ?? throw FighterRigBuilder.Missing(rig);
        skeleton.Initialize(true);
        skeleton.Face(facesLeft);
    }

    /// <summary>The rig object, with its skeleton built.</summary>
    public static GameObject Loaded(GameObject rigObject)
    {
        if (rigObject && rigObject.GetComponent<FighterSkeletonLoader>() is { } loader) loader.Load();
        return rigObject;
    }

    protected override void Awake() => Load();
}

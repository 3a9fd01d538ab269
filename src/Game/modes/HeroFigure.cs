using Skirmora.Engine;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Modes;

/// <summary>
/// A fighter rig drawn on the interface, standing in its idle pose; heroes on the right side face
/// left. A screen that holds every rig makes them unread (<see cref="CreateUnread"/>): a rig's data
/// is read the first time the rig is shown (<see cref="Loaded"/>), since reading all 26 took most
/// of the menu's start.
/// </summary>
public sealed class HeroFigure : Behaviour
{
    public Characters rig;

    /// <summary>A figure of rig <paramref name="rig"/> in skin <paramref name="skin"/>, filling a rectangle <paramref name="height"/> skeleton units tall.</summary>
    public static SkeletonGraphic Create(Transform parent, string name, int rig, int skin, float height, bool faceLeft)
    {
        SkeletonGraphic figure = CreateUnread(parent, name, rig, height, faceLeft);
        figure.initialSkinName = skin.ToString();
        figure.GetComponent<HeroFigure>().Load();
        return figure;
    }

    /// <summary>A figure of rig <paramref name="rig"/> whose data is read when it is first shown.</summary>
    public static SkeletonGraphic CreateUnread(Transform parent, string name, int rig, float height, bool faceLeft)
    {
        RectTransform rt = RectTransform.Create(name, parent);
        var figure = rt.gameObject.AddComponent<SkeletonGraphic>();
        figure.raycastTarget = false;
        figure.figureHeight = height;
        rt.gameObject.AddComponent<HeroFigure>().rig = (Characters)rig;
        // Mirrored by its rectangle, so a new skin or animation keeps the facing.
        if (faceLeft) rt.transform.localScale = new Vector3(-1f, 1f, 1f);
        return figure;
    }

    /// <summary>The figure on <paramref name="rigObject"/>, its rig read.</summary>
    public static SkeletonGraphic Loaded(GameObject rigObject)
    {
        if (!rigObject) return null;
        rigObject.GetComponent<HeroFigure>()?.Load();
        return rigObject.GetComponent<SkeletonGraphic>();
    }

    /// <summary>Reads the rig and builds the figure on "idle" unless that is done.</summary>
    public void Load()
    {
        var figure = GetComponent<SkeletonGraphic>();
        if (!figure || figure.skeletonData is not null) return;
        figure.skeletonData = SkeletonLibrary.Get(rig.ToString());
        figure.AnimationName = figure.skeletonData is { } data && data.HasAnimation("idle") ? "idle" : null;
        figure.Initialize(true);
    }

    protected override void Awake() => Load();
}

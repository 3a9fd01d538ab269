using Skirmora.Engine;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Modes;

/// <summary>A fighter rig drawn on the interface, standing in its idle pose; heroes on the right side face left.</summary>
internal static class HeroFigure
{
    /// <summary>A figure of rig <paramref name="rig"/> in skin <paramref name="skin"/>, filling a rectangle <paramref name="height"/> skeleton units tall.</summary>
    public static SkeletonGraphic Create(Transform parent, string name, int rig, int skin, float height, bool faceLeft)
    {
        RectTransform rt = RectTransform.Create(name, parent);
        var figure = rt.gameObject.AddComponent<SkeletonGraphic>();
        figure.raycastTarget = false;
        figure.skeletonData = SkeletonLibrary.Get(((Characters)rig).ToString());
        figure.initialSkinName = skin.ToString();
        figure.AnimationName = figure.skeletonData is { } data && data.HasAnimation("idle") ? "idle" : null;
        figure.figureHeight = height;
        figure.Initialize(true);
        // Mirrored by its rectangle, so a new skin or animation keeps the facing.
        if (faceLeft) rt.transform.localScale = new Vector3(-1f, 1f, 1f);
        return figure;
    }
}

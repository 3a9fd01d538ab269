using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// A fighter's strike box: the child hit box that the power skills' dashes, pulls and close
/// strikes switch on and ready with their hit values. It spans the fighter's body well out to either
/// side, so it reaches an opponent a dash stops beside or past or a pull drags in, whichever way the
/// fighter faces; it stays off between strikes.
/// </summary>
public static class SkillStrikeBox
{
    /// <summary>The child's name, by which the skills find it under the fighter.</summary>
    public const string ChildName = "skill1PowerCaptain";
    // The computer's speedster arms its box on arriving three units past the player, and its strike
    // must still land there: the box reaches 3.6 units to either side of the caster's middle.
    private const float Width = 7.2f, Height = 2.4f;

    /// <summary>The strike box of the fighter whose transform is <paramref name="fighter"/>, or none.</summary>
    public static GameObject Of(Transform fighter) => fighter ? fighter.Find(ChildName)?.gameObject : null;

    /// <summary>Adds the box, switched off, under a rig of figure scale <paramref name="size"/>.</summary>
    internal static GameObject Build(Transform rig, float size)
    {
        var box = new GameObject(ChildName, rig);
        box.AddComponent<SkillHitCollider>();
        var area = box.AddComponent<BoxCollider2D>();
        area.isTrigger = true;
        area.size = new Vector2(Width * size, Height * size);
        area.offset = new Vector2(0f, Height * size / 2f);
        box.SetActive(false);
        return box;
    }
}

using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>The pieces the families build their templates from: looked children, hit children, dressed beams and figures.</summary>
public static class FamilyParts
{
    /// <summary>A child object at <paramref name="at"/>, drawn with <paramref name="look"/> when there is one.</summary>
    public static GameObject Child(GameObject parent, string name, SkillLookData look, string where, float[] at = null)
    {
        var child = new GameObject(name, parent.transform);
        if (at is { Length: 2 }) child.transform.localPosition = new Vector3(at[0], at[1], 0f);
        else if (at is not null) throw new FormatException($"{where}: \"{name}\" needs a place of two numbers.");
        if (look is not null) SkillLookBuilder.Build(child, look, where + " " + name);
        return child;
    }

    /// <summary>A child trigger that hands its overlaps to the parent skill's contact rule.</summary>
    public static ChildCollision HitChild(GameObject parent, string name, SkillColliderData collider, bool enabled, string where)
    {
        var child = new GameObject(name, parent.transform);
        Collider2D c = SkillTemplateBuilder.AddCollider(child, collider ?? new SkillColliderData { radius = 0.6f }, where + " " + name)!;
        c.enabled = enabled;
        return child.AddComponent<ChildCollision>();
    }

    /// <summary>
    /// A beam on <paramref name="owner"/>: a child object carrying the core line, in its own space
    /// from its origin along +x (the far point at the data's start), with a wide glow line and a
    /// crackle line under it that follow the core, so moving or turning the core's object moves all.
    /// </summary>
    public static LineRenderer Beam(GameObject owner, string name, SkillBeamData data, string where)
    {
        Color core = SkillColors.Parse(data.core, where + " beam core");
        Color coreEnd = data.coreEnd is null ? core : SkillColors.Parse(data.coreEnd, where + " beam core end");
        Color glow = SkillColors.Parse(data.glow, where + " beam glow");
        LineRenderer main = Line(owner, name, data.width, core, coreEnd, SkillLookBuilder.Order + 2);
        GameObject holder = main.gameObject;
        main.SetPosition(1, new Vector3(data.start, 0f, 0f));
        var look = holder.AddComponent<BeamLook>();
        look.source = main;
        // The glow bands are blended, not added, so the beam keeps its colour on a bright stage.
        look.glow = Line(holder, name + " Glow", data.width * data.glowWidth, glow.WithAlpha(glow.a * 0.75f), glow.WithAlpha(glow.a * 0.55f), SkillLookBuilder.Order - 1);
        look.glow.blend = BlendMode.Alpha;
        look.glowFactor = data.glowWidth;
        look.halo = Line(holder, name + " Halo", data.width * data.glowWidth * 1.7f, glow.WithAlpha(glow.a * 0.28f), glow.WithAlpha(glow.a * 0.12f), SkillLookBuilder.Order - 3);
        look.halo.blend = BlendMode.Alpha;
        look.haloFactor = data.glowWidth * 1.7f;
        if (data.crackle is not null)
        {
            Color c = SkillColors.Parse(data.crackle, where + " beam crackle");
            look.crackle = Line(holder, name + " Crackle", data.width * 0.2f, c, c.WithAlpha(0.5f), SkillLookBuilder.Order + 3);
            // Its points are made here, so that every copy has them: a copy once grew its line at its first frame in a match.
            look.crackle.positionCount = BeamLook.CrackleSegments + 1;
            look.crackleReach = data.crackleReach;
        }
        if (data.tip is not null) look.tip = Child(holder, name + " Tip", data.tip, where).transform;
        return main;
    }

    /// <summary>A two-point additive line in its object's own space.</summary>
    public static LineRenderer Line(GameObject parent, string name, float width, Color start, Color end, int order)
    {
        var line = new GameObject(name, parent.transform).AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.positionCount = 2;
        line.startWidth = width;
        line.endWidth = width;
        line.startColor = start;
        line.endColor = end;
        line.blend = BlendMode.Additive;
        line.sortingOrder = order;
        return line;
    }

    /// <summary>
    /// A figure of a fighter rig on <paramref name="on"/> itself (so a routine finds it with the
    /// object's own components), filled toward the skill's colour; the rig's "scale" scales the object.
    /// The rig is read when a copy first shows: a fight builds every hero's summons and thrown figures,
    /// and reading their rigs up front was a quarter of its start.
    /// </summary>
    public static SkeletonAnimation Figure(GameObject on, SkillRigData data, string where)
    {
        if (!SkeletonLibrary.Has(data.rig))
            throw new FormatException($"{where}: the figure's \"rig\" is none of the rig folder's rigs.");
        if (data.scale != 1f) on.transform.localScale = new Vector3(data.scale, data.scale, 1f);
        var figure = on.AddComponent<SkeletonAnimation>();
        figure.rigName = data.rig;
        figure.initialSkinName = data.skin;
        figure.AnimationName = data.animation;
        figure.loop = data.loop;
        figure.sortingOrder = SkillLookBuilder.Order - 5;
        figure.fillColor = SkillColors.Parse(data.tint, where + " figure tint");
        figure.fillPhase = data.fill;
        return figure;
    }

    /// <summary>The class named by a family's "class" setting, one of <paramref name="known"/>.</summary>
    public static string Class(string name, string where, params string[] known)
    {
        if (name is not null && Array.IndexOf(known, name) >= 0) return name;
        throw new FormatException($"{where}: \"class\" is \"{name}\"; it must be one of {string.Join(", ", known)}.");
    }
}

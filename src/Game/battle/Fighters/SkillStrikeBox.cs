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
    private const float FlareSize = 3.6f;
    private const int FlareOrder = 36;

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
        Flare(box.transform, size);
        box.SetActive(false);
        return box;
    }

    // While the box is on the fighter strikes in a white-hot flare of streaks, so a close strike
    // reads as a blow even where the rig's own pose is quick.
    private static void Flare(Transform box, float size)
    {
        var halo = new GameObject("Flare", box).AddComponent<ShapeRenderer>();
        halo.transform.localPosition = new Vector3(0f, Height * size / 2f, 0f);
        halo.shape = ShapeKind.Circle;
        halo.size = new Vector2(FlareSize * size, FlareSize * size);
        halo.fillColor = new Color(1f, 0.9f, 0.7f, 0.22f);
        halo.blend = BlendMode.Additive;
        halo.sortingOrder = FlareOrder;
        var streaks = new GameObject("Streaks", box).AddComponent<ParticleSystem>();
        streaks.transform.localPosition = halo.transform.localPosition;
        streaks.looping = true;
        streaks.duration = 0.5f;
        streaks.rateOverTime = 90f;
        streaks.bursts.Add(new ParticleBurst(0f, 36));
        streaks.shape = ParticleShape.Circle;
        streaks.shapeRadius = 0.4f * size;
        streaks.startSpeed = new FloatRange(6f, 12f);
        streaks.startLifetime = new FloatRange(0.12f, 0.25f);
        streaks.startSize = new FloatRange(0.5f * size, 0.9f * size);
        streaks.startColor = new Color(1f, 0.95f, 0.8f, 1f);
        streaks.colorOverLifetimeEnd = new Color(1f, 0.55f, 0.2f, 0f);
        streaks.look = ParticleLook.Streak;
        streaks.blend = BlendMode.Additive;
        streaks.maxParticles = 80;
        streaks.sortingOrder = FlareOrder + 1;
    }
}

using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// Dresses a growing beam: each frame its glow line and crackle line take the core line's points
/// and widths (the glow wider, the crackle wandering about the axis, new every frame), and its tip
/// rides the far point. The skill class moves only the core line.
/// </summary>
public class BeamLook : Behaviour
{
    public const int CrackleSegments = 10;

    public LineRenderer source;
    public LineRenderer glow;
    public float glowFactor = 2.6f;
    /// <summary>A wider, fainter band round the glow, so the beam's edge falls off softly.</summary>
    public LineRenderer halo;
    public float haloFactor = 4.2f;
    public LineRenderer crackle;
    public float crackleReach = 0.7f;
    public Transform tip;

    private uint seed = 2463534242u;

    protected override void LateUpdate()
    {
        if (!source) return;
        Vector3 a = source.GetPosition(0), b = source.GetPosition(source.positionCount - 1);
        float w = MathF.Max(source.startWidth, source.endWidth);
        if (glow)
        {
            glow.SetPosition(0, a);
            glow.SetPosition(1, b);
            glow.startWidth = source.startWidth * glowFactor;
            glow.endWidth = source.endWidth * glowFactor;
        }
        if (halo)
        {
            halo.SetPosition(0, a);
            halo.SetPosition(1, b);
            halo.startWidth = source.startWidth * haloFactor;
            halo.endWidth = source.endWidth * haloFactor;
        }
        if (crackle) Crackle(a, b, w);
        if (tip)
        {
            tip.localPosition = new Vector3(b.x, b.y, 0f);
            bool shown = w > 0.01f && (b - a).magnitude > 0.05f;
            if (tip.gameObject.activeSelf != shown) tip.gameObject.SetActive(shown);
        }
    }

    private void Crackle(Vector3 a, Vector3 b, float width)
    {
        if (crackle.positionCount != CrackleSegments + 1) crackle.positionCount = CrackleSegments + 1;
        Vector3 d = b - a;
        var side = new Vector3(-d.y, d.x, 0f);
        float length = side.magnitude;
        if (length > 0f) side /= length;
        float reach = width * crackleReach;
        for (int i = 0; i <= CrackleSegments; i++)
        {
            float t = i / (float)CrackleSegments;
            float off = i == 0 || i == CrackleSegments ? 0f : (Next() * 2f - 1f) * reach;
            crackle.SetPosition(i, a + d * t + side * off);
        }
        crackle.startWidth = width * 0.3f;
        crackle.endWidth = width * 0.16f;
    }

    // A small generator of its own, so the look's flicker never moves the fight's random draws.
    private float Next()
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return (seed & 0xFFFFFF) / 16777216f;
    }
}

namespace Skirmora.Game.Skills;

/// <summary>
/// A curve of up to three keys for the ball volley. Keys given by time and value are flat; the
/// key added afterward gets a smooth tangent (the slope between its neighbours, flat at an end).
/// Before the first key and after the last the curve holds its end values. A struct, so each
/// ball's curves live in its routine without allocating.
/// </summary>
public struct BallCurve
{
    private float t0, v0, s0, t1, v1, s1, t2, v2, s2;
    private int count;

    public BallCurve(float time0, float value0, float time1, float value1)
    {
        t0 = time0; v0 = value0; s0 = 0f;
        t1 = time1; v1 = value1; s1 = 0f;
        t2 = v2 = s2 = 0f;
        count = 2;
    }

    /// <summary>Adds a third key in time order with a smooth tangent.</summary>
    public void AddSmoothKey(float time, float value)
    {
        if (count != 2) return;
        if (time < t0) { (t2, v2, s2) = (t1, v1, s1); (t1, v1, s1) = (t0, v0, s0); (t0, v0) = (time, value); s0 = 0f; }
        else if (time < t1) { (t2, v2, s2) = (t1, v1, s1); (t1, v1) = (time, value); s1 = (v2 - v0) / (t2 - t0); }
        else { (t2, v2) = (time, value); s2 = 0f; }
        count = 3;
    }

    public readonly float Evaluate(float t)
    {
        if (t <= t0) return v0;
        if (t <= t1 || count == 2) return t >= t1 ? v1 : Hermite(t, t0, v0, s0, t1, v1, s1);
        return t >= t2 ? v2 : Hermite(t, t1, v1, s1, t2, v2, s2);
    }

    private static float Hermite(float t, float ta, float va, float sa, float tb, float vb, float sb)
    {
        float span = tb - ta;
        if (span <= 0f) return vb;
        float u = (t - ta) / span, u2 = u * u, u3 = u2 * u;
        return (2f * u3 - 3f * u2 + 1f) * va + (u3 - 2f * u2 + u) * span * sa + (-2f * u3 + 3f * u2) * vb + (u3 - u2) * span * sb;
    }
}

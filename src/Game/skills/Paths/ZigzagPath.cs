using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// The jagged paths of the dark beams. From a start B to an end E, with m = |E - B| and n = m
/// truncated, point j of the zigzag is B + step·j + side(step)·r·m/4 (step = (E - B)/n, side the
/// step turned a quarter clockwise, r drawn from -1 to 1 per point). Starts closer than one unit
/// take one step: the first version divided by a step count of 0 there and made a path of no
/// points, which the beam could not follow.
/// </summary>
public static class ZigzagPath
{
    /// <summary>The number of zigzag steps from B to E (at least one).</summary>
    public static int Steps(Vector3 b, Vector3 e) => Math.Max(1, (int)Vector3.Distance(b, e));

    /// <summary>Writes the n zigzag points of the line from <paramref name="b"/> along <paramref name="d"/> into <paramref name="into"/> from <paramref name="at"/>.</summary>
    public static void Fill(Vector3[] into, int at, Vector3 b, Vector3 d, float m, int n)
    {
        Vector3 step = d / n;
        var side = new Vector3(step.y, -step.x, 0f);
        for (int j = 0; j < n; j++) into[at + j] = b + step * j + side * (GameRandom.Range(-1f, 1f) * m / 4f);
    }

    /// <summary>The forward path: the zigzag, then a point 10 units on from its last point toward E.</summary>
    public static Vector3[] Forward(Vector3 b, Vector3 e)
    {
        int n = Steps(b, e);
        float m = Vector3.Distance(b, e);
        var all = new Vector3[n + 1];
        Fill(all, 0, b, e - b, m, n);
        all[n] = all[n - 1] + PooledMover.Normalised(e - all[n - 1]) * 10f;
        return all;
    }

    /// <summary>
    /// The backward path: out the other way to the victim mirrored through the start, down 20 under
    /// the line of play, across beneath the victim to its far side, and back in zigzag onto it.
    /// </summary>
    public static Vector3[] Backward(Vector3 b, Vector3 e, out Vector3[] all1, out Vector3[] all2)
    {
        int n = Steps(b, e);
        float m = Vector3.Distance(b, e);
        Vector3 mirror = 2f * b - e;
        all1 = new Vector3[n + 1];
        Fill(all1, 0, b, b - e, m, n);
        all1[n] = mirror;
        all2 = new Vector3[n + 1];
        for (int i = 0; i <= n; i++) all2[i] = all1[i] + 2f * (e - b);
        var all3 = new Vector3[2 * n + 4];
        Array.Copy(all1, all3, n + 1);
        Vector3 down = new(0f, -20f, 0f);
        all3[n + 1] = mirror + down;
        all3[n + 2] = mirror + down + 3f * (e - b);
        all3[n + 3] = all2[0];
        for (int i = 0; i <= n - 2; i++) all3[n + 4 + i] = all2[i];
        all3[2 * n + 3] = e;
        return all3;
    }

    /// <summary>The loop of the ultimate: from the victim over the midpoint to behind the caster, under and back.</summary>
    public static Vector3[] Loop(Vector3 b, Vector3 e)
    {
        Vector3 mid = (e + b) / 2f, up = new(0f, 5f, 0f);
        return new[] { e, mid + up, 2f * b - e, mid - up, e };
    }
}

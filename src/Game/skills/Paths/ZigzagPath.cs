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

    /// <summary>The most points a path of the arena takes (the backward path across it has about 60), for the lists kept by each beam.</summary>
    public const int MostPoints = 64;

    /// <summary>Adds the n zigzag points of the line from <paramref name="b"/> along <paramref name="d"/> to <paramref name="into"/>.</summary>
    public static void Fill(List<Vector3> into, Vector3 b, Vector3 d, float m, int n)
    {
        Vector3 step = d / n;
        var side = new Vector3(step.y, -step.x, 0f);
        for (int j = 0; j < n; j++) into.Add(b + step * j + side * (GameRandom.Range(-1f, 1f) * m / 4f));
    }

    /// <summary>The forward path into <paramref name="into"/> (emptied first): the zigzag, then a point 10 units on from its last point toward E.</summary>
    public static void Forward(Vector3 b, Vector3 e, List<Vector3> into)
    {
        int n = Steps(b, e);
        float m = Vector3.Distance(b, e);
        into.Clear();
        Fill(into, b, e - b, m, n);
        into.Add(into[n - 1] + PooledMover.Normalised(e - into[n - 1]) * 10f);
    }

    /// <summary>
    /// The backward path into <paramref name="into"/> (emptied first): out the other way to the victim
    /// mirrored through the start, down 20 under the line of play, across beneath the victim to its
    /// far side, and back in zigzag onto it (the outward zigzag moved over by twice B to E).
    /// </summary>
    public static void Backward(Vector3 b, Vector3 e, List<Vector3> into)
    {
        int n = Steps(b, e);
        float m = Vector3.Distance(b, e);
        Vector3 mirror = 2f * b - e;
        Vector3 over = 2f * (e - b);
        into.Clear();
        Fill(into, b, b - e, m, n);
        into.Add(mirror);
        Vector3 down = new(0f, -20f, 0f);
        into.Add(mirror + down);
        into.Add(mirror + down + 3f * (e - b));
        into.Add(into[0] + over);
        for (int i = 0; i <= n - 2; i++) into.Add(into[i] + over);
        into.Add(e);
    }

    /// <summary>The loop of the ultimate into <paramref name="into"/> (emptied first): from the victim over the midpoint to behind the caster, under and back.</summary>
    public static void Loop(Vector3 b, Vector3 e, List<Vector3> into)
    {
        Vector3 mid = (e + b) / 2f, up = new(0f, 5f, 0f);
        into.Clear();
        into.Add(e);
        into.Add(mid + up);
        into.Add(2f * b - e);
        into.Add(mid - up);
        into.Add(e);
    }
}

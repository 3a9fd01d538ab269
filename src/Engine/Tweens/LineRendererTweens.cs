namespace Skirmora.Engine;

/// <summary>Tweens of a line's points; the target is the line.</summary>
public static class LineRendererTweens
{
    /// <summary>Moves point <paramref name="index"/> to <paramref name="to"/>; does nothing once the line has fewer points.</summary>
    public static Tweener<Vector3> TweenPosition(this LineRenderer line, int index, Vector3 to, float seconds)
    {
        if (line && (index < 0 || index >= line.positionCount))
            throw new ArgumentOutOfRangeException(nameof(index), $"Line '{line.name}' has {line.positionCount} points; there is no point {index}.");
        return TweenFactory.For(line,
            () => index < line.positionCount ? line.GetPosition(index) : to,
            p => { if (index < line.positionCount) line.SetPosition(index, p); },
            to, seconds, ValueMaths.Vector3);
    }

    /// <summary>
    /// A point move the caller does not keep, as <see cref="TweenPosition"/>: its tween goes back to
    /// the engine when it ends, so a line drawn out and back on every cast makes no garbage.
    /// <c>Tween.Kill(line)</c> still stops it.
    /// </summary>
    public static void TweenPositionAndForget(this LineRenderer line, int index, Vector3 to, float seconds)
    {
        if (line && (index < 0 || index >= line.positionCount))
            throw new ArgumentOutOfRangeException(nameof(index), $"Line '{line.name}' has {line.positionCount} points; there is no point {index}.");
        if (index >= KeptPoints)
        {
            TweenPosition(line, index, to, seconds);
            return;
        }
        TweenFactory.Forgotten(line, PointGetters[index], PointSetters[index], to, seconds);
    }

    // The getters and setters of the first points, made once. A point the line no longer has is left
    // alone, and reads as the origin (the kept tween's reads as its end): neither is ever seen.
    private const int KeptPoints = 8;
    private static readonly Func<object, Vector3>[] PointGetters = Enumerable.Range(0, KeptPoints)
        .Select(i => (Func<object, Vector3>)(o => { var line = (LineRenderer)o; return i < line.positionCount ? line.GetPosition(i) : default; })).ToArray();
    private static readonly Action<object, Vector3>[] PointSetters = Enumerable.Range(0, KeptPoints)
        .Select(i => (Action<object, Vector3>)((o, p) => { var line = (LineRenderer)o; if (i < line.positionCount) line.SetPosition(i, p); })).ToArray();
}

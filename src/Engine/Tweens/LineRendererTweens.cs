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
}

namespace Skirmora.Engine;

/// <summary>
/// A full-window panel of a service stand-in (an advertisement, a purchase dialog) shown by
/// <see cref="OverlaySystem"/> above everything. It lays itself out for the window's size, draws
/// with <see cref="OverlayPainter"/> and names its buttons, which the system presses on a click.
/// </summary>
internal abstract class OverlayPanel
{
    /// <summary>The buttons of the last layout, hit-tested in order.</summary>
    public readonly List<(Rect area, Action press)> buttons = new();

    public bool IsClosed { get; private set; }

    /// <summary>Moves the panel's time on by unscaled seconds.</summary>
    public virtual void Tick(float seconds) { }

    /// <summary>Draws the panel for a window of the renderer's size and lists its buttons.</summary>
    public abstract void Draw(IRenderer renderer, OverlayPainter paint);

    /// <summary>Takes the panel off the screen (its owner reports what that means).</summary>
    public void Dismiss() => IsClosed = true;
}

namespace Skirmora.Game.Core;

/// <summary>
/// A screen as another screen or a scene's manager sees it: whether it is open, and its open and
/// close. Every <see cref="FormBase"/> is one; the managers hold screens that later parts of the
/// game will build through interfaces derived from this, so a scene runs without them.
/// </summary>
public interface IScreen
{
    /// <summary>True from <see cref="Open"/> until the screen is really hidden.</summary>
    bool isOpened { get; }

    void Open();

    void Close();
}

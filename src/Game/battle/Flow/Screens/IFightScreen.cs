namespace Skirmora.Game.Battle;

/// <summary>
/// What the fight asks of one of its screens (the result screens, the pause screen): the screen
/// base's open state and its two operations. The screens of the game modes and the menu shell
/// implement it; the match manager holds them in its screen fields and never creates one.
/// </summary>
public interface IFightScreen
{
    /// <summary>True from <see cref="Open"/> until the screen is really hidden.</summary>
    bool isOpened { get; }

    void Open();

    void Close();
}

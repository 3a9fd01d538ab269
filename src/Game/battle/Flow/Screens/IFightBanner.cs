namespace Skirmora.Game.Battle;

/// <summary>
/// The fight's banner screen: <see cref="_Init"/> opens it with one banner (0 the fight banner,
/// 1 the win banner, 2 the lose banner, 3 "Stage " and the tower floor); <see cref="OnClose"/> fades
/// the banner out and closes the screen.
/// </summary>
public interface IFightBanner
{
    /// <summary>Banner shown at the start of every fight.</summary>
    public const int Fight = 0;
    public const int Win = 1;
    public const int Lose = 2;
    /// <summary>"Stage " followed by the tower floor.</summary>
    public const int Stage = 3;

    void _Init(int _idShow);

    void OnClose();
}

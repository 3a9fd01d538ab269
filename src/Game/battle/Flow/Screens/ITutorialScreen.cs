namespace Skirmora.Game.Battle;

/// <summary>
/// The first fight's tutorial screen as the match manager opens and ends it: the intro opens it,
/// and the end of its script clears <see cref="isTutorial"/>. What the fighter and the buttons read
/// of it is <see cref="IFightTutorial"/>.
/// </summary>
public interface ITutorialScreen : IFightScreen, IFightTutorial
{
    /// <summary>The tutorial's script runs (blocked hits then cost nothing).</summary>
    new bool isTutorial { get; set; }
}

namespace Skirmora.Game.Battle;

/// <summary>The first fight's tutorial screen, as far as the fight reads and ends it.</summary>
public interface ITutorialScreen : IFightScreen
{
    /// <summary>The tutorial's script runs (blocked hits then cost nothing).</summary>
    bool isTutorial { get; set; }
}

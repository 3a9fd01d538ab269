using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The revive offer shown at the player's first fall: it counts down 10 s and calls
/// <see cref="GameManager.OnLose"/> when the time runs out or the player declines; a granted revive
/// calls <see cref="GameManager.OnOpenAreyouReady"/>, whose panel's control calls
/// <see cref="GameManager.OnSaveMe"/>.
/// </summary>
public interface IReviveOffer : IFightScreen
{
    /// <summary>The are-you-ready panel shown before the revive.</summary>
    GameObject objPnAreyouready { get; }

    /// <summary>Stops the offer's countdown.</summary>
    void StopCount();
}

using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>
/// The versus lobby's first-visit guide as the lobby reaches it. The lobby opens it the first time
/// a player who owns hero 43 comes in (then stores "keyTutorialVersus" = 1), gives each step the
/// control it points at, and moves it on: picking the player's fighter (step 0), locking it (1),
/// picking the opponent (2), its fight button (6) and the map's fight button (7) call
/// <see cref="OnNextGuide"/>; the controls of steps 3 to 5 call <see cref="CheckTutorial"/> with their step.
/// </summary>
public interface IVersusTutorial : IScreen
{
    bool isTutorial { get; }
    int indexTut { get; }

    void OnNextGuide();

    /// <summary>Moves on only when <paramref name="_id"/> is the current step.</summary>
    void CheckTutorial(int _id);

    /// <summary>The control step <paramref name="step"/> points at; step 0's pointer moves onto it when the guide opens.</summary>
    void SetStepTarget(int step, Transform target);
}

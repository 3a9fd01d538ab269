using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The player's fighter variant that sets up 4 s after it starts (when the intro hands over to the
/// fight) and runs also while the fight is paused.
/// </summary>
public class PlayerView : CharController
{
    private const float SetUpDelay = 4f;

    protected override void Start() => StartRoutineAndForget(SetUpAfter(SetUpDelay));

    private IEnumerator SetUpAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        // The manager set the fighter up at load; the tower's items applied during the intro must stand.
        InitFromVariant();
    }

    protected override void Update()
    {
        if (!gameManager) return;
        UpdatePlayer();
        UpdateAnimator();
    }
}

using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The 3-2-1 countdown that restarts a halted tower fight (shown when the in-fight soul offer
/// closes). Each showing counts from 3, one number a second of game time; after "1" the fight runs
/// again and the countdown hides, unless the tower's item choice is open, in which case it stops
/// and leaves "1" on screen.
/// </summary>
public class Countdown : Behaviour
{
    private const int From = 3;
    private static readonly WaitForSeconds OneSecond = new(1f);

    public Text txtCountDown;
    /// <summary>The number still to show; 3 at each showing.</summary>
    public int timeCountDown;

    private Routine counting;

    protected override void OnEnable() => OnCountDown();

    /// <summary>Runs the countdown again from 3, as on showing.</summary>
    public void OnCountDown()
    {
        if (counting is { IsRunning: true }) counting.Stop();
        timeCountDown = From;
        counting = StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        while (timeCountDown > 0)
        {
            if (txtCountDown) txtCountDown.text = timeCountDown.ToString();
            timeCountDown--;
            yield return OneSecond;
        }

        GameManager manager = GameManager.Instance;
        if (!manager) yield break;
        if (manager.popupSelectItem is { isOpened: true }) yield break;
        manager.isStartMatch = true;
        manager.isEndMatch = false;
        manager.isRunningTime = true;
        gameObject.SetActive(false);
    }
}

namespace Skirmora.Game.Battle;

// What the opponent calls on the match manager when it is hit and when it falls: the combo
// counters, the knock-down's slow motion and the win. They belong to the manager's play loop and end
// of fight; until those are in, these entry points keep only the combo counts (which the hits rely
// on) and hand the rest to hooks the play loop fills in.
public partial class GameManager
{
    /// <summary>Shows the player's (or the opponent's) combo counter after a landed hit.</summary>
    public void ShowHitDame(bool _isPlayer) => ShowComboCounter(_isPlayer);

    /// <summary>Ends the player's (or the opponent's) combo: its counter is hidden and its count back to 0.</summary>
    public void HideTxtHitDame(bool _isPlayer)
    {
        if (_isPlayer) countHitDamePlayer = 0;
        else countHitDameEnemy = 0;
        HideComboCounter(_isPlayer);
    }

    /// <summary>Slows the fight to <paramref name="timeScale"/> for <paramref name="duration"/> seconds of real time.</summary>
    public void PlaySlowMotionEffect(float timeScale, float duration) => StartSlowMotion(timeScale, duration);

    /// <summary>Starts the win sequence; the opponent that fell has set <see cref="isEndMatch"/> first.</summary>
    public void OnWin() => StartWinSequence();

    partial void ShowComboCounter(bool isPlayer);
    partial void HideComboCounter(bool isPlayer);
    partial void StartSlowMotion(float timeScale, float duration);
    partial void StartWinSequence();
}

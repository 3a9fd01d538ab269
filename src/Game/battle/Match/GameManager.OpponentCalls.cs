namespace Skirmora.Game.Battle;

// What the opponent calls on the match manager when it is hit and when it falls: the knock-down's
// slow motion and the win. They belong to the manager's play loop and end of fight, which fill in
// the hooks. (The combo counters are the HUD controls'.)
public partial class GameManager
{
    /// <summary>Slows the fight to <paramref name="timeScale"/> for <paramref name="duration"/> seconds of real time.</summary>
    public void PlaySlowMotionEffect(float timeScale, float duration) => StartSlowMotion(timeScale, duration);

    /// <summary>Starts the win sequence; the opponent that fell has set <see cref="isEndMatch"/> first.</summary>
    public void OnWin() => StartWinSequence();

    partial void StartSlowMotion(float timeScale, float duration);
    partial void StartWinSequence();
}

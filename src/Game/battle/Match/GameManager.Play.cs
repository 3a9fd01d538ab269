using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

// Per-frame play: the HUD refresh, the two clocks and the return from slow motion, and the pause
// button. The combo counters, the KI notice and the move-mode control are the HUD controls'.
public partial class GameManager
{
    /// <summary>Time left of the player's break-through.</summary>
    public Text txtTimerSpecial;
    /// <summary>The outline image effect over the fighters, switched off when the intro ends.</summary>
    public Behaviour outlineEffect;

    protected override void Update()
    {
        if (isStartMatch) RefreshHud();
        if (isRunningTime) timeDuration += Time.deltaTime;
        // The pause holds the time scale at 0; only slow motion comes back by itself.
        if (!isPaused) SlowMotion.Step(ref slomoDur, Time.unscaledDeltaTime);
    }

    private void RefreshHud()
    {
        if (charController)
        {
            if (imgHealthChar) imgHealthChar.fillAmount = charController.Hp / charController.MaxHp;
            if (imgKiChar) imgKiChar.fillAmount = charController.Ki / charController.MaxKi;
            if (txtKiPlayer) NumberTexts.Show(txtKiPlayer, (int)charController.Ki);
        }
        // The opponent's HP bar is written by its damage code.
        if (enemyController)
        {
            if (imgKIEnemy) imgKIEnemy.fillAmount = enemyController.Ki / enemyController.maxKI;
            if (txtKiEnemy) NumberTexts.Show(txtKiEnemy, (int)enemyController.Ki);
        }
        if (txtHitEnemy) NumberTexts.Show(txtHitEnemy, countHitDameEnemy);
        if (txtHitPlayer) NumberTexts.Show(txtHitPlayer, countHitDamePlayer);
        if (!isEndMatch && !isPaused) timePlaying += Time.deltaTime;
    }

    // The knock-downs' and the power-2 release's slow motion (PlaySlowMotionEffect): the time scale
    // becomes timeScale for duration real seconds, then climbs back to 1; a new call starts it over.
    partial void StartSlowMotion(float timeScale, float duration)
    {
        Time.timeScale = timeScale;
        slomoDur = duration;
    }

    /// <summary>The pause button: time stops and the pause screen opens. Ignored once the fight is over or when the scene has no pause screen.</summary>
    public void OnClickPause()
    {
        if (isEndMatch || formPause is null) return;
        Time.timeScale = 0f;
        isPaused = true;
        SetAnimatorSpeed(0f);
        formPause.Open();
    }

    private void SetAnimatorSpeed(float speed)
    {
        if (charController && charController.anim) charController.anim.speed = speed;
        if (enemyController && enemyController.anim) enemyController.anim.speed = speed;
    }
}

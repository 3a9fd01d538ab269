using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

// Per-frame play: the HUD refresh, the two clocks and the return from slow motion; the pause
// button, the combo counters, the notice that KI is lacking and the move-mode control.
public partial class GameManager
{
    private const float NotEnoughKISeconds = 0.5f;

    /// <summary>Notice that the KI does not pay for the chosen action.</summary>
    public GameObject objNotEnoughKI;
    /// <summary>Label of the move-mode control.</summary>
    public Text txtModeMove;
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
            if (txtKiPlayer) txtKiPlayer.text = NumberTexts.Of((int)charController.Ki);
        }
        // The opponent's HP bar is written by its damage code.
        if (enemyController)
        {
            if (imgKIEnemy) imgKIEnemy.fillAmount = enemyController.Ki / enemyController.maxKI;
            if (txtKiEnemy) txtKiEnemy.text = NumberTexts.Of((int)enemyController.Ki);
        }
        if (txtHitEnemy) txtHitEnemy.text = NumberTexts.Of(countHitDameEnemy);
        if (txtHitPlayer) txtHitPlayer.text = NumberTexts.Of(countHitDamePlayer);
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

    /// <summary>Shows the notice that KI is lacking for half a second; a second notice while one shows is dropped.</summary>
    public void PlayNotEnoughKI()
    {
        if (!objNotEnoughKI || objNotEnoughKI.activeSelf) return;
        objNotEnoughKI.SetActive(true);
        Utils.DelayActiveObj(this, objNotEnoughKI, false, NotEnoughKISeconds);
    }

    // The combo counters (ShowHitDame, HideTxtHitDame): a landed hit raises the hitter's count,
    // shows the hitter's counter with its pop and hides and zeroes the other side's, so each counter
    // shows an unbroken run of hits.
    partial void ShowComboCounter(bool isPlayer)
    {
        GameObject counter = isPlayer ? objTxtHitPlayer : objTxtHitEnemy;
        if (!counter) return;
        counter.SetActive(true);
        Animator pop = counter.GetComponent<Animator>();
        if (pop) pop.Play(isPlayer ? "animHitCombo" : "animHitComboR");
    }

    partial void HideComboCounter(bool isPlayer) => SetActive(isPlayer ? objTxtHitPlayer : objTxtHitEnemy, false);

    /// <summary>The move-mode control: four or eight directions.</summary>
    public void OnChangeMoveDir()
    {
        isMove8Direction = !isMove8Direction;
        if (txtModeMove) txtModeMove.text = isMove8Direction ? "Move 8 Dir" : "Move 4 Dir";
    }
}

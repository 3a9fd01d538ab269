using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

// The fight HUD's controls: the direction control, the skill button panel with its countdown
// labels, the move-mode switch, the not-enough-KI notice and the two combo counters.
public partial class GameManager
{
    private const float NotEnoughKIShown = 0.5f;
    /// <summary>The move-mode switch's label with eight-direction movement on, in the player's language.</summary>
    public static string TextMove8Dir => LocalizationManager.TextOf(Key.FightMove8Dir);
    /// <summary>The move-mode switch's label with eight-direction movement off.</summary>
    public static string TextMove4Dir => LocalizationManager.TextOf(Key.FightMove4Dir);

    /// <summary>The on-screen direction control the player's fighter walks by.</summary>
    public Joystick directionControl;
    /// <summary>The skill button panel.</summary>
    public ButtonSkillCanvas btnSkillCanvas;
    /// <summary>Countdown texts written by the skill button panel.</summary>
    public Text txtCdPower1;
    public Text txtCdPower2;
    public Text txtCdTeleport;
    public Text txtCdSpecial;
    /// <summary>Label of the move-mode control.</summary>
    public Text txtModeMove;
    /// <summary>The notice that the KI does not pay for the chosen action.</summary>
    public GameObject objNotEnoughKI;

    /// <summary>Shows the not-enough-KI notice for half a second; a second one while it shows is dropped.</summary>
    public void PlayNotEnoughKI()
    {
        if (!objNotEnoughKI || objNotEnoughKI.activeSelf) return;
        objNotEnoughKI.SetActive(true);
        Utils.DelayActiveObj(this, objNotEnoughKI, false, NotEnoughKIShown);
    }

    /// <summary>Shows one side's combo counter with its count and replays its pop.</summary>
    public void ShowHitDame(bool _isPlayer)
    {
        GameObject counter = _isPlayer ? objTxtHitPlayer : objTxtHitEnemy;
        Text count = _isPlayer ? txtHitPlayer : txtHitEnemy;
        if (count) NumberTexts.Show(count, _isPlayer ? countHitDamePlayer : countHitDameEnemy);
        if (!counter) return;
        counter.SetActive(true);
        Animator pop = counter.GetComponent<Animator>();
        if (pop) pop.Play(_isPlayer ? "animHitCombo" : "animHitComboR");
    }

    /// <summary>Hides one side's combo counter and ends its run: the other side has landed a hit.</summary>
    public void HideTxtHitDame(bool _isPlayer)
    {
        if (_isPlayer)
        {
            if (objTxtHitPlayer) objTxtHitPlayer.SetActive(false);
            countHitDamePlayer = 0;
        }
        else
        {
            if (objTxtHitEnemy) objTxtHitEnemy.SetActive(false);
            countHitDameEnemy = 0;
        }
    }

    /// <summary>The move-mode control: walking in eight directions or in four.</summary>
    public void OnChangeMoveDir()
    {
        isMove8Direction = !isMove8Direction;
        if (txtModeMove) txtModeMove.text = isMove8Direction ? TextMove8Dir : TextMove4Dir;
    }

    partial void SetSkillButtonIcons(int heroId)
    {
        if (btnSkillCanvas) btnSkillCanvas.SetSkinBtn(heroId);
    }
}

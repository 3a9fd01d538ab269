using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

// The fight buttons' requests: block, KI charge, melee and the three skills. Each is refused
// silently while a rule says so; a skill short of KI plays the refusal sound and shows the
// not-enough-KI notice and changes nothing else.
public partial class CharController
{
    /// <summary>A block cannot start with less KI than this.</summary>
    public const float KiToStartBlock = 10f;
    /// <summary>With the Destruction support item, the chance in a hundred that a paid skill sets off the destroy-all cut-in.</summary>
    public const float DestroyAllChance = 5f;

    /// <summary>Holds the block (shield shown) with true; lets it go with false.</summary>
    public override void Block(bool _isCheck)
    {
        if (!_isCheck)
        {
            IsBlock = false;
            return;
        }
        if (isMove || isAttack || isBlock || isHit || isFalling || isStandUp || isChargeKI || isSkill1 || isPowerSkill || isChargeSkill) return;
        if (Ki < KiToStartBlock) return;
        IsBlock = true;
    }

    /// <summary>
    /// Charges one step of KI (the charge button calls it every frame it is held) with true; stops
    /// the charge with false.
    /// </summary>
    public override void OnChargeKI(bool _isCheck)
    {
        if (!_isCheck)
        {
            isChargeKI = false;
            ShowObject(effChargeKI, false);
            return;
        }
        if (isMove || isAttack || isBlock || isChargeSkill || isPowerSkill || isHit || isFalling || isStandUp) return;
        FightSoundLink.PlaySoundPlayer?.Invoke(PlayerSounds.ChargeKI, false, true);
        isChargeKI = true;
        Ki = Mathf.Min(Ki + incPowerKI, MaxKi);
        ShowObject(effChargeKI, true);
    }

    public override void OnMeleeAtk()
    {
        if (isFalling || isStandUp || isChargeSkill || isPowerSkill || isChargeKI) return;
        activeMeleeAtk.ActiveSkill();
        CountTutorialMelee();
    }

    /// <summary>Steps 2 and 3 of the tutorial ask for two and four melee presses.</summary>
    private static void CountTutorialMelee()
    {
        int needed = FightTutorialLink.IsAtStep(2) ? 2 : FightTutorialLink.IsAtStep(3) ? 4 : 0;
        if (needed == 0) return;
        IFightTutorial tutorial = FightTutorialLink.Current;
        tutorial.countMeleeAtk += 1;
        if (tutorial.countMeleeAtk == needed) tutorial.OnNextGuide();
    }

    public override void OnSkillSpam()
    {
        if (IsSkillRefused(activeSkillSpam) || !TryPayKi(kiUsingSkill1, kiUsingSkill1)) return;
        if (FightTutorialLink.IsAtStep(4) && Ki < kiUsingSkill1) FightTutorialLink.Next();
        FirePaidSkill(activeSkillSpam, SkillButton.Spam);
    }

    public override void OnSkillPower1()
    {
        if (IsSkillRefused(activeSkillPower1) || !TryPayKi(kiUsingPower1, kiUsingPower1)) return;
        powerSkillCount = 0f;
        FirePaidSkill(activeSkillPower1, SkillButton.Power1);
    }

    public override void OnSkillPower2()
    {
        if (IsSkillRefused(activeSkillPower2)) return;
        // The tutorial's last lesson fires the ultimate whatever the KI; the full cost is still paid.
        float check = FightTutorialLink.IsAtStep(9) ? 0f : kiUsingPower2;
        if (!TryPayKi(check, kiUsingPower2)) return;
        powerSkillCount = 1f;
        FirePaidSkill(activeSkillPower2, SkillButton.Power2);
    }

    /// <summary>
    /// A paid skill: the destroy-all chance, the button's countdown over the slot's cooldown, the
    /// charge aura hidden (the charge flag is left alone), and the slot pressed.
    /// </summary>
    private void FirePaidSkill(BaseActiveSkill slot, SkillButton button)
    {
        OnSkillDestruction();
        ButtonSkillCanvas panel = SkillPanel;
        if (panel) panel.StartCountdown(button, slot.TimeCooldown);
        HideChargeAura();
        slot.ActiveSkill();
    }

    private bool IsSkillRefused(BaseActiveSkill slot) =>
        isFalling || isStandUp || isSpecialMeleeAtk || isChargeSkill || isPowerSkill || isChargeKI || !slot || slot.IsCooldown;

    /// <summary>
    /// Pays <paramref name="cost"/> when the KI reaches <paramref name="check"/>; otherwise the refusal
    /// sound and the notice. A payment never takes KI below 0: where the check is waived (the
    /// tutorial's ultimate) the skill fires and KI stops at 0 instead of going negative.
    /// </summary>
    private bool TryPayKi(float check, float cost)
    {
        if (Ki < check)
        {
            PlayerSounds.PlayRefusal();
            if (gameManager) gameManager.PlayNotEnoughKI();
            return false;
        }
        Ki = Mathf.Max(Ki - cost, 0f);
        return true;
    }

    /// <summary>
    /// The destroy-all chance of a paid skill or teleport. The tower's Destruction support item is
    /// what gives the chance; without it nothing is drawn.
    /// </summary>
    private void OnSkillDestruction()
    {
        if (!isDestruction) return;
        if (GameRandom.Range(0f, 100f) >= DestroyAllChance) return;
        // The cut-in's sweep must reach a frozen opponent too.
        if (enemy) enemy.isFeeze = false;
        SkillDestroyAllLink.Open?.Invoke();
    }

    private void HideChargeAura()
    {
        if (effChargeKI && effChargeKI.activeSelf) effChargeKI.SetActive(false);
    }

    private ButtonSkillCanvas SkillPanel => gameManager ? gameManager.btnSkillCanvas : null;

    private static void ShowObject(GameObject obj, bool show)
    {
        if (obj) obj.SetActive(show);
    }
}

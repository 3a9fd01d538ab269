using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

// The break-through: a transformation of limited uses per fight that raises the damage for the
// break-through row's time, with an aura by the hero's special-skill kind. Also the tower's
// ComboOfGod window, which the opponent's damage opens.
public partial class CharController
{
    private const float HudFadeSeconds = 0.2f;
    private const float AuraUpSeconds = 0.1f, ChargeSeconds = 1.5f;
    private const float EndDelaySeconds = 0.2f;
    private const float EnlargedAuraScale = 1.25f;

    /// <summary>
    /// The special button: the transformation starts unless the special cooldown runs, the fighter is
    /// busy (special melee, down, standing up, teleporting, charging or firing a power skill, walking)
    /// or this fight's uses are spent. The opponent stands frozen and the HUD is hidden while it plays.
    /// </summary>
    public void OnUsingSkillBreak()
    {
        bool cooldown = false;
        IsSpecialCooldownRunning(ref cooldown);
        if (cooldown || isSpecialMeleeAtk || isFalling || isStandUp || isTeleport || isChargeSkill || isPowerSkill || isMove) return;
        if (indexUseBreak >= limitUseBreak) return;

        idSkill = AuraKind();
        damageSaved = Damage;
        Damage += Damage * dataBreak.percentIncrease / 100f;
        if (enemy) enemy.isFeeze = true;
        GameManager gm = Manager;
        gm.SetHudInput(false);
        FadeHud(gm, 0f);
        StartRoutineAndForget(IEShowOzaru());
    }

    private int AuraKind()
    {
        CharacterInfor infor = CharacterInfor.instance;
        if (!infor || Id < 0 || Id >= infor.imageHeroAndSkills.Length) return -1;
        return infor.imageHeroAndSkills[Id].TypeSpecialSkill;
    }

    private IEnumerator IEShowOzaru()
    {
        OnActiveAura(true);
        yield return new WaitForSeconds(AuraUpSeconds);
        isChargeKI = true;
        SetActive(effChargeKI, true);
        yield return new WaitForSeconds(ChargeSeconds);
        isChargeKI = false;
        SetActive(effChargeKI, false);
        InitSkillButtons();
        StartSpecialCooldown();
        isUsingBreakThrough = true;
        indexUseBreak += 1;
        timerDuringBreak = dataBreak.timeDuring;
        if (enemy) enemy.isFeeze = false;
        GameManager gm = Manager;
        gm.SetHudInput(true);
        FadeHud(gm, 1f);
    }

    private static void FadeHud(GameManager gm, float to)
    {
        CanvasGroup hud = gm.canvasGroup;
        if (hud) Tween.To(hud, () => hud.alpha, a => hud.alpha = a, to, HudFadeSeconds);
    }

    /// <summary>
    /// The transformation's clock, one step of <paramref name="dt"/> a frame from the fighter's
    /// per-frame work (not while the fight is paused or over): the panel shows the time left; at 0 the
    /// transformation ends.
    /// </summary>
    internal void RunBreakThrough(float dt)
    {
        GameManager gm = Manager;
        if (!isUsingBreakThrough || gm.isPaused || gm.isEndMatch) return;
        timerDuringBreak -= dt;
        ShowBreakTimer(dataBreak.timeDuring > 0 ? timerDuringBreak / dataBreak.timeDuring : 0f);
        if (gm.txtTimerSpecial) gm.txtTimerSpecial.text = NumberTexts.Of((int)MathF.Round(Math.Max(timerDuringBreak, 0f), MidpointRounding.ToEven));
        if (timerDuringBreak > 0f) return;

        timerDuringBreak = 0f;
        isUsingBreakThrough = false;
        HideBreakTimer();
        if (gm.txtTimerSpecial) gm.txtTimerSpecial.text = "";
        _ = OnEndSkillBreak();
    }

    /// <summary>Ends a transformation 200 ms later: the aura goes and the damage is what it was before.</summary>
    public async Task OnEndSkillBreak()
    {
        try
        {
            await GameDelay.Seconds(EndDelaySeconds, unscaled: true);
            if (!this) return;
            OnActiveAura(false);
            Damage = damageSaved;
            isUsingBreakThrough = false;
        }
        catch (Exception e)
        {
            // Nobody awaits this task: a fault here would otherwise vanish with it.
            Debug.LogException(e);
        }
    }

    /// <summary>The transformation's aura of kind <see cref="idSkill"/> on or off.</summary>
    public void OnActiveAura(bool isActive)
    {
        GameManager gm = Manager;
        switch (idSkill)
        {
            case 0:
                if (gm.Reactor)
                {
                    if (isActive) gm.Reactor.Open();
                    else gm.Reactor.Close();
                }
                SetActive(effElectTric, isActive);
                break;
            case 1:
                SetActive(effFire, isActive);
                if (isActive)
                {
                    scaleSave = transform.localScale.x;
                    transform.localScale = new Vector3(EnlargedAuraScale, EnlargedAuraScale, EnlargedAuraScale);
                }
                else
                {
                    transform.localScale = new Vector3(scaleSave, scaleSave, scaleSave);
                }
                break;
            case 2:
                SetActive(effFire, isActive);
                if (isActive) SwapMapForBackdrop(gm);
                else
                {
                    SetActive(gm.bgrSkill, false);
                    if (NoBgrSave >= 0 && NoBgrSave < gm.arrBg.Length) SetActive(gm.arrBg[NoBgrSave], true);
                }
                break;
            case 3:
                if (skeletonRig && skeletonRig.valid) skeletonRig.skeleton.color = isActive ? Color.black : Color.white;
                SetActive(effUniversal, isActive);
                break;
        }
    }

    private void SwapMapForBackdrop(GameManager gm)
    {
        for (int i = 0; i < gm.arrBg.Length; i++)
        {
            if (!gm.arrBg[i] || !gm.arrBg[i].activeSelf) continue;
            gm.arrBg[i].SetActive(false);
            NoBgrSave = i;
            SetActive(gm.bgrSkill, true);
            return;
        }
    }

    /// <summary>The tower's ComboOfGod window opens (it closes 5 s later).</summary>
    public void OnActiveComboOfGod()
    {
        timerComboOfGod = 0f;
        isActiveComboOfGod = true;
    }

    /// <summary>The break-through row's damage increase applied to <paramref name="_dame"/>.</summary>
    public float OnGetIncreaseDamage(float _dame) => dataBreak.percentIncrease / 100f * _dame;

    // The fighter's per-frame work runs the transformation's clock and turns the reactor with it.
    partial void RunBreakThroughCountdown(float dt) => RunBreakThrough(dt);

    partial void TurnReactorEffect(bool faceLeft)
    {
        GameManager gm = Manager;
        if (gm && gm.Reactor) gm.Reactor.SetScale(faceLeft);
    }

    // The skill panel: its special cooldown, which starts from its full length once the
    // transformation is on, and its image of the transformation's time left.
    private void IsSpecialCooldownRunning(ref bool running)
    {
        ButtonSkillCanvas panel = Manager.btnSkillCanvas;
        running = panel && panel.isCdSpecial;
    }

    private void StartSpecialCooldown()
    {
        ButtonSkillCanvas panel = Manager.btnSkillCanvas;
        if (!panel) return;
        panel.timerCdSpecial = panel.rateCdSpecial;
        panel.isCdSpecial = true;
    }

    private void ShowBreakTimer(float fill)
    {
        Image image = Manager.btnSkillCanvas ? Manager.btnSkillCanvas.imgCdUsingBreak : null;
        if (!image) return;
        if (!image.gameObject.activeSelf) image.gameObject.SetActive(true);
        image.fillAmount = fill;
    }

    private void HideBreakTimer()
    {
        Image image = Manager.btnSkillCanvas ? Manager.btnSkillCanvas.imgCdUsingBreak : null;
        if (image) image.gameObject.SetActive(false);
    }
}

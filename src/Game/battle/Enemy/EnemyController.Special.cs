using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>Per-frame bookkeeping and the PvP bot's transformation, a timed aura that changes its looks only.</summary>
public partial class EnemyController
{
    // The transformation's wind-up before the aura shows.
    private const float TransformWindUp = 2f;

    /// <summary>Facing, the melee slot's flags, the light-hit timer and the transformation timer.</summary>
    public override void UpdateEnemy()
    {
        IsScaleCheck = transform.position.x < player.transform.position.x;
        FaceRight(IsScaleCheck);

        if (activeMeleeAtk)
        {
            IsAttack = activeMeleeAtk.isActive;
            anim.SetBool("Attack1", IsAttack);
            timePressed = activeMeleeAtk.timePressed;
            anim.SetFloat("attackCount", timePressed);
        }

        if (IsHit)
        {
            timerHitNormal += Time.deltaTime;
            if (timerHitNormal > RateHit)
            {
                timerHitNormal = 0f;
                IsHit = false;
                if (!IsDie && !IsBlock) aiState = AIState.ResetAI;
            }
        }

        if (isUsingBreakThrough)
        {
            timerUsingBreak += Time.deltaTime;
            if (timerUsingBreak >= limitTimeBreak)
            {
                timerUsingBreak = 0f;
                OnEndSkillSpecial();
                isUsingBreakThrough = false;
            }
        }
    }

    /// <summary>
    /// Starts the PvP bot's transformation, once per fight (the match manager calls it a few seconds
    /// in): a two-second wind-up in which the bot charges without gaining KI, stands frozen and the
    /// player's touch input is off, then the aura for the break-through row's time.
    /// </summary>
    public async void OnUsingSpecialSkill()
    {
        GameManager gm = manager;
        if (VariableSystem.gameMode != GameMode.Pvp || !gm || !gm.isStartMatch || gm.isEndMatch) return;
        try
        {
            IsRegenKi = true;
            isFeeze = true;
            SetTouchInput(gm, false);
            isTransformSpecial = true;
            // Game time, not the wall clock: the wind-up halts with the pause and replays exactly in a fixed-step run.
            await GameDelay.Seconds(TransformWindUp);
            if (!this || !gm) return;
            IsRegenKi = false;
            isUsingBreakThrough = true;
            isTransformSpecial = false;
            OnActiveAura(true);
            gm.enemyController.isFeeze = false;
            SetTouchInput(gm, true);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>Ends the transformation's aura.</summary>
    public void OnEndSkillSpecial()
    {
        OnActiveAura(false);
        timerUsingBreak = 0f;
        isUsingBreakThrough = false;
    }

    /// <summary>Switches the aura of the shown hero's special-skill kind on or off.</summary>
    public void OnActiveAura(bool isActive)
    {
        GameManager gm = manager;
        idSkill = SpecialSkillKind();
        switch (idSkill)
        {
            case 0:
                ShowReactor(isActive);
                SetShown(effElectTric, isActive);
                break;
            case 1:
                SetShown(effFire, isActive);
                if (isActive)
                {
                    scaleSave = transform.localScale.x;
                    transform.localScale = new Vector3(1.25f, 1.25f, 1.25f);
                }
                else
                {
                    transform.localScale = new Vector3(scaleSave, scaleSave, scaleSave);
                }
                break;
            case 2:
                SetShown(effFire, isActive);
                if (isActive) HideBackgroundForAura(gm);
                else
                {
                    SetShown(gm.bgrSkill, false);
                    if (gm.arrBg is { } maps && NoBgrSave >= 0 && NoBgrSave < maps.Length) SetShown(maps[NoBgrSave], true);
                }
                break;
            case 3:
                SetTint(isActive ? Color.black : Color.white);
                SetShown(effUniversal, isActive);
                break;
        }
    }

    private void HideBackgroundForAura(GameManager gm)
    {
        if (gm.arrBg is null) return;
        for (int i = 0; i < gm.arrBg.Length; i++)
        {
            if (!gm.arrBg[i] || !gm.arrBg[i].activeSelf) continue;
            gm.arrBg[i].SetActive(false);
            NoBgrSave = i;
            SetShown(gm.bgrSkill, true);
            return;
        }
    }

    // The kind of the shown hero in the heroes' presentation table; a hero without an entry has no aura.
    private int SpecialSkillKind()
    {
        ImageHeroAndSkill[] images = CharacterInfor.instance ? CharacterInfor.instance.imageHeroAndSkills : null;
        return images is not null && Id >= 0 && Id < images.Length ? images[Id].TypeSpecialSkill : -1;
    }
}
